/*
 * Turns the collected items into the block's SVG text. Draw merges this block's items with its
 * neighbours', shifted by one block height, drops what lies outside the picture, and sorts the
 * rest by layer and then by foot. Above must be set, Below may be null, and the neighbours must
 * already hold their items, or whatever reaches over the border is cut off at the seam.
 */
using static Zoveth.Tools.Art.MapPaths;

namespace Zoveth.Tools.Art;

sealed partial class MapBlock
{
    readonly List<Item> items = [];

    enum Layer { Ground, Marks, Terrain, Flat, Road, Crossing, Standing }

    /// <summary>
    /// A drawing that spans <paramref name="Top"/> to <paramref name="Bottom"/>; in a layer, lower feet draw later.
    /// </summary>
    sealed record Item(Layer Layer, float Foot, float Top, float Bottom, string Drawing)
    {
        /// <summary>
        /// The foot moves along with the drawing, so a neighbour's tree still sorts correctly among
        /// this block's own.
        /// </summary>
        public Item Moved(float by) => new(Layer, Foot + by, Top + by, Bottom + by, At(0, by, Drawing));
    }

    /// <summary>Draws the block with whatever its neighbours reach into it, so that the pictures join without a seam.</summary>
    public string Draw()
    {
        // The neighbours' roads are not needed here: this block's road was built with their bends
        // and already runs past both ends.
        Item[] all =
        [
            .. Above!.items.Select(item => item.Moved(-Height)),
            .. items,
            new(Layer.Road, 0, 0, Height, DrawRoad()),
            .. Below?.items.Select(item => item.Moved(Height)) ?? [],
        ];
        return string.Join('\n', all
            .Where(item => item.Bottom > 0 && item.Top < Height)
            .OrderBy(item => item.Layer).ThenBy(item => item.Foot)
            .Select(item => item.Drawing));
    }

    string DrawRoad()
    {
        var (fill, edge) = plan.Theme.Road;
        string gradients = "";
        if (plan.Border is var (y, lower, upper))
        {
            gradients = Blend("fill", y, upper.Road.Fill, lower.Road.Fill) + Blend("edge", y, upper.Road.Edge, lower.Road.Edge);
            fill = "url(#fill)";
            edge = "url(#edge)";
        }
        var dots = road.Dots.Where(dot => dot.Y is > -4 and < Height + 4);
        return gradients + Tinted(0.07, Stroke(road.Path, Ink.Cocoa, MapRoad.Width + 24)) +
            Stroke(road.Path, edge, MapRoad.Width + 10) + Stroke(road.Path, fill, MapRoad.Width) +
            Stroke(Stamp(dots, "h.1"), edge, 5.5);
    }

    /// <summary>
    /// The blend runs from 30 above y to 70 below it, so a border at 130 changes colour between 100
    /// and 200.
    /// </summary>
    static string Blend(string id, float y, string upper, string lower) =>
        $"<linearGradient id=\"{id}\" gradientUnits=\"userSpaceOnUse\" x1=\"0\" x2=\"0\" y1=\"{y - 30}\" y2=\"{y + 70}\">" +
        $"<stop stop-color=\"{upper}\"/><stop offset=\"1\" stop-color=\"{lower}\"/></linearGradient>";
}
