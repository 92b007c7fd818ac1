namespace Zoveth.Tools.Art.Pig;

/// <summary>The arrow that nudges along the road out of the start cell, clear of the pig who stands there.</summary>
static class StartArrow
{
    /// <summary>Upward it starts farther out, to clear the pig's head.</summary>
    static readonly (string Name, int Turn, int Distance)[] Ways =
        [("right", 0, 66), ("up", 90, 106), ("left", 180, 66), ("down", 270, 58)];

    public static void Write(ArtWriter art)
    {
        const string Arrow = "M-16-9H-1V-20L20 0L-1 20V9H-16Z";
        string picture = art.PigPiece("effects/arrow", Stroke(Arrow, Ink.White, 10)
            + Brush.Solid(Arrow, Ink.Gold, Brush.Gleam("M-11-4H4V-9", 3)));
        art.Rig("start_arrow", $"bone way\nbone arrow way\nslot arrow arrow {picture}\n" + Each(Ways, way => $"""

            clip start_arrow_{way.Name} 0.9
              way.rot 0:{way.Turn}
              arrow.x {Keys.Swing(0.9, 1, way.Distance, way.Distance + 12)}
              arrow.sx 0:0.92 0.25:1.1 0.5:1 0.9:0.92
              arrow.sy 0:1.06 0.25:0.94 0.5:1 0.9:1.06

            """));
    }
}
