/*
 * Draws what sits above the landscape and saves it through the ArtWriter, with Write as the way
 * in. Emblem and CaveWall only return SVG text, which Write places and saves as pictures.
 * WriteCloud saves its two pieces before its rig, because the rig's slots name them by the paths
 * that FittedPiece returns.
 */
using static Zoveth.Tools.Art.MapDecoration;
using static Zoveth.Tools.Art.Scenery;

namespace Zoveth.Tools.Art;

/// <summary>What lies over the landscape: the frontier's cloud, the cave's walls, and the themes' emblems.</summary>
static class MapOverlays
{
    public static void Write(ArtWriter art)
    {
        WriteCloud(art);
        art.Picture("WorldMap/rock_left", 64, MapBlock.Height, CaveWall(seed: 1));
        // Mirroring sends the wall to negative x, so it is moved by the picture's width to bring
        // its outer side to the right edge.
        art.Picture("WorldMap/rock_right", 64, MapBlock.Height, At(64, 0, Mirror(CaveWall(seed: 2))));

        string[] emblems =
        [
            Emblem("#BFE8FF", MapTheme.Forest, At(0, 22, Tree(Leaf, Ink.Red), 0.28)),
            Emblem("#7FB8EE", MapTheme.Snowfield, At(0, 23, Snowman(), 0.37)),
            Emblem("#FFB37A", MapTheme.Desert, Circle(14, -12, 8, "#FFF0A8", 0) + At(-2, 23, Cactus(), 0.34)),
            Emblem("#3F3470", MapTheme.Cave, At(0, 18, Crystals(), 0.42)),
        ];
        // The array's order sets the file names: Forest becomes ui_stageicon1 and Cave
        // ui_stageicon4.
        foreach (var (i, emblem) in emblems.Index()) art.Picture($"UI/ui_stageicon{i + 1}", 72, 72, At(36, 36, emblem));
    }

    /// <summary>
    /// The ground oval's top is at 36 - 27 = 9, so props set at y 18 to 23 stand on it. The outline
    /// comes last, over the clipped edge of ground and prop.
    /// </summary>
    static string Emblem(string sky, MapTheme theme, string prop) =>
        Circle(0, 0, 31, sky, 0) + Clip("disc", Circle(0, 0, 31, sky, 0), Oval(0, 36, 52, 27, theme.Ground[1], 0) + prop) +
        Circle(0, 0, 31, Ink.None, 4);

    /// <summary>
    /// The origin is the middle of the block's top edge. Each layer of the bank is a half and its mirror image.
    /// </summary>
    static void WriteCloud(ArtWriter art)
    {
        (double X, double Y, double Radius)[] low =
            [(-160, 104, 70), (-62, 118, 62), (30, 102, 66), (112, 116, 56), (186, 108, 62)];
        (double X, double Y, double Radius)[] high = [(-170, 46, 72), (-92, 70, 60), (-10, 44, 72), (76, 68, 58), (164, 50, 70)];
        string far = art.FittedPiece("WorldMap/cloud/far",
            MapPaths.Tinted(0.14, At(0, 12, Shape(Discs(low), Ink.Cocoa, 0))) + Puff("#E4EEFB", "#C9DAF2", 0, low));
        string near = art.FittedPiece("WorldMap/cloud/near",
            Puff(Ink.White, "#EDF4FD", 0, high) + Box(-246, -50, 484, 104, 44, Ink.White, 0));

        // The right halves reuse the left pictures under bones with sx=-1. In cloud_act the halves
        // close in by 16, then part by 420; the far layer is gone at 1.2 s, the near one at 1.5 s.
        art.Rig("WorldMap/cloud", $"""
            bone farL x=-190
            bone farR x=190 sx=-1
            bone nearL x=-164
            bone nearR x=164 sx=-1

            slot farL farL {far}
            slot farR farR {far}
            slot nearL nearL {near}
            slot nearR nearR {near}

            clip wait 8
              {Swing("far*.x", 8, 1, -10, 10)}  {Swing("near*.x", 8, 1, 10, -10)}  {Swing("near*.y", 8, 2, 0, 5)}
            clip cloud_act 1.5
              farL,nearL.x 0:0 0.25:16 1.5:-420:in
              farR,nearR.x 0:0 0.25:-16 1.5:420:in
              far*.alpha 0.5:1 1.2:0
              near*.alpha 0.8:1 1.5:0
            """);
    }

    /// <summary>
    /// Dark boulders down the left edge of the screen, with a few gems in them. Both ends show, so both are whole.
    /// </summary>
    static string CaveWall(int seed)
    {
        var random = new Random(seed);
        return Times(14, i =>
        {
            // At most 55, which with the outline still fits the picture's width of 64.
            int reach = random.Next(30, 56);
            string boulder = Solid($"M-10-62L{reach - 16}-52L{reach}-22L{reach - 4} 24L{reach - 22} 54L-10 62Z",
                i % 2 == 0 ? "#43386F" : "#3A3062",
                Stroke($"M{reach - 22}-40L{reach - 11}-19L{reach - 13} 4", "#5C4E8F", 5), 4);
            // The seed also picks the boulder in every four that has a gem: seed 1 gives 1, 5, 9
            // and 13, in turn Aqua and Rose. The gem is drawn first, so the boulder hides its
            // foot.
            return At(0, 66 + i * 88, (i % 4 == seed ? At(reach - 20, -38, Crystal(i % 8 < 4 ? Aqua : Rose), 0.34, 42) : "") +
                boulder);
        });
    }
}
