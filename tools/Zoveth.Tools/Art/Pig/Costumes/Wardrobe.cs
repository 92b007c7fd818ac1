/*
 * Builds the costumes as an ordered list whose positions serve as ids: index 0 is the plain pig
 * with which PigSkins compares every other costume.
 */
namespace Zoveth.Tools.Art.Pig;

/// <summary>The characters' costumes.</summary>
static partial class Wardrobe
{
    /// <summary>Every costume, by character id.</summary>
    public static IReadOnlyList<Costume> All =>
    [
        Pipi, Cupid, Dash, Tock, Ember, Barley, Dune, Button, Sleuth, Midas, Trixie, Fern, Moomoo,
        Sage, Splash, Nugget, Hazel, Patch, Shadow, Berry, Bumble, Mason, Flurry, Rivet, Jolly, Basil,
    ];

    static Costume Pipi => new() { Outfit = view => PigBody.Bare(view) + Garments.Neckerchief(view, Ink.Red) };
}
