/*
 * Returns icons as drawing strings centred on the origin, so callers can place and scale them with
 * At. Later parts in a string cover earlier ones, which makes the order of the terms part of the
 * design. Several icons paint a body without an outline, add bands of colour, and draw the outline
 * last so that it runs unbroken over the edges. In Shop, five stripes widen from 12.8 units at the
 * top to 16.8 at the bottom, so they fill the awning from 64 to 84 units wide.
 */
using static Zoveth.Tools.Art.KitPaint;

namespace Zoveth.Tools.Art;

/// <summary>The colour icons of menus and tabs, each within 46 units of the origin.</summary>
static class MenuIcons
{
    /// <summary>
    /// Shared at several sizes. Where a small star is outlined, its line is drawn thicker to
    /// survive the scaling: 7 in Calendar becomes about 3.4 at 0.48.
    /// </summary>
    public const string StarOutline =
        "M-5-37Q0-45 5-37L14-18L36-15Q44-13 39-6L23 9L27 32Q28 41 19 37L0 27L-19 37" +
        "Q-28 41-27 32L-23 9L-39-6Q-44-13-36-15L-14-18Z";

    /// <summary>A market stall under a striped awning.</summary>
    public static string Shop =>
        Box(-32, -14, 64, 40, 2, "#8A6238", 4) + At(-12, 8, Fruit.Apple(), 0.4) + At(13, 8, Fruit.Orange(), 0.4) +
        Slab(-37, 15, 74, 25, 6, 7, Tone.Timber, 4) + Stroke("M-26 25H-8M8 28H26", DarkWood, 2.5) +
        Times(5, stripe => Shape(
            $"M{-32 + 12.8 * stripe:0.#}-39h12.8L{-25.2 + 16.8 * stripe:0.#}-17v3a8.4 8.4 0 0 1-16.8 0v-3Z",
            stripe % 2 == 0 ? Red : White, 0)) +
        Shape($"M-32-39H32L42-17v3{Times(5, _ => "a8.4 8.4 0 0 1-16.8 0")}v-3Z", None, 4);

    /// <summary>
    /// The slab's own line is 0 because the red header would cover part of it; the separate box
    /// draws the outline afterwards.
    /// </summary>
    public static string Calendar =>
        Slab(-36, -33, 72, 74, 13, 7, Tone.Paper, 0) + Shape("M-36-11V-20Q-36-33-23-33H23Q36-33 36-20V-11Z", Red, 4) +
        Box(-36, -33, 72, 74, 13, None) + Pair(Cord("M17-39V-27", White, 5, 3)) +
        At(0, 14, Plump(StarOutline, Tone.Honey, 7), 0.48);

    /// <summary>
    /// The dark band from 0 to 9 reads as the lid's shadow. The lid reaches down to 2 and hides the
    /// rest, along with the top of the ribbon. The knot follows the lid so that it lies on top.
    /// </summary>
    public static string Present =>
        Slab(-31, -4, 62, 44, 7, 7, Tone.Berry, 0) + Box(-31, 0, 62, 9, 0, Tone.Berry.Deep, 0) + Box(-31, -4, 62, 44, 7, None) +
        Box(-8, 0, 16, 40, 0, Gold, 3.5) +
        Pair(Shape("M0-19C6-44 34-46 29-28Q26-18 0-19Z", Gold, 4) + Stroke("M9-23Q15-29 20-29", Tone.Honey.Deep, 3.5)) +
        Box(-38, -19, 76, 21, 6, Light(Red, 0.15)) + Box(-9, -19, 18, 21, 0, Light(Gold, 0.2), 3.5) +
        Oval(0, -22, 8, 7, Gold, 3.5) +
        Gleam("M-30-11H-19", 4, 0.6);

    /// <summary>
    /// The star spans about -41 to 38 in height, so moving it down 2 roughly centres it.
    /// </summary>
    public static string GoldStar =>
        At(0, 2, Plump(StarOutline, new("#FFDA45", "#F2A425")) + Gleam("M-26-8L-10-10L-3-24", 4.5, 0.85));

    /// <summary>A grass piece with a bend of road.</summary>
    public static string RoadPiece =>
        Slab(-38, -39, 76, 79, 14, 8, Tone.Leaf, 0) + Shape("M-13-39A51 51 0 0 0 38 12V-14A25 25 0 0 1 13-39Z", "#F8DFA5", 3) +
        Times(4, step => At(38, -39, Circle(-38, 0, 2, DarkWood, 0), 1, -15 - 20 * step)) + At(-19, 15, Scenery.Daisy(), 0.8) +
        Box(-38, -39, 76, 79, 14, None);

    /// <summary>
    /// The second ribbon crosses over the first, and the disc, whose top is at -15, hides their
    /// lower ends at -4.
    /// </summary>
    public static string Medal =>
        Shape("M30-42H10L-10-4H10Z", Tone.Sky.Deep, 4) + Shape("M-30-42H-10L10-4H-10Z", Blue, 4) +
        At(0, 14, Plump(Disc(29), Tone.Honey) + Circle(0, 0, 20, "#EFA526", 0) +
            At(0, 0, Shape(StarOutline, "#FFF0A0", 0), 0.39));

    /// <summary>
    /// The bowl covers the inner ends of the handles and the top of the stem, and the foot covers
    /// the stem's lower end.
    /// </summary>
    public static string Cup =>
        Pair(Cord("M22-27H36Q39-4 15 1", Gold, 5, 3.5)) + Box(-6, 6, 12, 22, 2, Tone.Honey.Deep, 4) +
        At(0, -14, Plump("M-25-24H25V-6C25 34-25 34-25-6Z", Tone.Honey) + Gleam("M-17-15V-4", 4.5)) +
        At(1, -16, Shape(StarOutline, "#FFF6C8", 0), 0.3) + Slab(-22, 25, 44, 16, 5, 5, Tone.Timber, 4);

    /// <summary>
    /// The heart's line of 10 shrinks to 3 at this scale, and the outer At tilts the finished
    /// letter as one piece.
    /// </summary>
    public static string Letter =>
        At(0, 0, Slab(-39, -27, 78, 56, 8, 6, new(White, Tone.Paper.Deep)) + Stroke("M-35 24L-11 2M35 24L11 2", Wood, 3) +
            Shape("M-36-26H36L5 5Q0 9-5 5Z", Cream, 3.5) +
            At(0, 5, Shape(MoneyIcons.HeartOutline, Tone.Rose.Face, 10), 0.3), 1, -7);

    /// <summary>
    /// The gable has no outline and overlaps the wall, so it hides most of the wall's top line and
    /// the two read as one surface. The roof then covers the gable's slanted edges.
    /// </summary>
    public static string House =>
        Box(17, -38, 13, 26, 2, "#C98B63", 4) + Slab(-30, -12, 60, 52, 5, 7, Tone.Paper) + Shape("M-30-8L0-32L30-8", Cream, 0) +
        Cord("M-36-4L0-35L36-4", Red, 10, 4) + Gleam("M-31-10L-4-34", 3, 0.45) + Circle(0, -8, 6.5, "#BFE6FF", 3.2) +
        At(0, 40, Scenery.Door(Scenery.Bark), 0.66);

    public static string PigFace => At(0, 6, Pig.PigHead.Portrait(), 0.68);

    /// <summary>
    /// The balls need no clipping: the farthest reach about 28 units from the globe's centre, line
    /// included, against a radius of 29. The globe's outline is drawn after them, and the base
    /// covers its lower end.
    /// </summary>
    public static string CapsuleMachine =>
        Circle(0, -11, 29, "#DDF3FF", 0) +
        Each([(-13, 1, Green), (13, 1, Tone.Plum.Face), (-8, -15, Tone.Rose.Face), (10, -17, Blue), (0, 2, Gold)],
            ball => Circle(ball.Item1, ball.Item2, 9, ball.Item3, 2.8)) +
        Circle(0, -11, 29, None, 4) + Gleam("M-22-16Q-19-28-9-32", 4, 1) + Box(-12, -44, 24, 9, 4, Red, 3.5) +
        At(0, 27, Plump("M-22-15H22L28 10Q29 15 23 15H-23Q-29 15-28 10Z", Tone.Berry, 4)) +
        Circle(0, 27, 8.5, Gold, 3) + Stroke("M-3 30L3 24", Cocoa, 3);
}
