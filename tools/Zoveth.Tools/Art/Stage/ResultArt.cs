/*
 * Draws the pictures and rig text shown when a board is solved or lost. Write stores the sunburst
 * and balloon directly, then has one method build the board's sparkle rig and another the
 * ribbon's. Both rig methods use a Troupe of their own, which gathers bones and slots as extras
 * are added. The clip lines must therefore be built before Bones and Slots are read into the rig
 * text.
 */
using static Zoveth.Tools.Art.StageLight;

namespace Zoveth.Tools.Art;

/// <summary>The celebration: sparkles over the solved board, and the win dialog's ribbon, sunburst and thought balloon.</summary>
static class ResultArt
{
    public static void Write(ArtWriter art)
    {
        art.Centred("stage/win/sunburst", 440, 440, ShopPictures.Rays(218) + Halo("core", 0, 0, 150, "#FFEFA8"));
        art.Centred("stage/win/balloon", 230, 180, Balloon());
        WriteBoardSparkles(art);
        WriteBanner(art);
    }

    static void WriteBoardSparkles(ArtWriter art)
    {
        var extras = new Troupe();
        // The fixed seed repeats the same scatter from run to run. Values are drawn in argument
        // order, x, y, then scale, so adding or reordering a draw shifts all later sparkles.
        var random = new Random(7);
        // A wave that crosses the board from its lower left corner.
        string wave = Times(25, i =>
        {
            // Cells lie 120 apart around the centre, so column 0 is at -240 and column 4 at 240.
            // The delay grows with column + row, from 0 to 0.64, and the last sparkle ends at
            // 1.29, inside the 1.4 clip.
            int column = i % 5, row = i / 5;
            return extras.Twinkle(SparklePicture, 120 * column - 240 + random.Next(-38, 38),
                120 * row - 240 + random.Next(-38, 38),
                0.08 * (column + row), 0.65, 0.9 + random.NextDouble());
        });
        string stars = extras.Burst(StarPicture, 12, 0, 350, 0, 0.95, 1.1);
        art.Rig("board_result", $"{extras.Bones}\n{extras.Slots}\nclip complete 1.4\n{wave}{stars}");
    }

    static void WriteBanner(ArtWriter art)
    {
        foreach (var (clip, color) in new[] { ("complete", Ink.Red), ("fail", "#7F9CC4") })
        {
            art.Piece($"stage/win/{clip}_band", -240, -62, 480, 120, Band(color));
            art.Piece($"stage/win/{clip}_tail", -58, -32, 164, 104, Tail(color));
        }

        var extras = new Troupe();
        // Eight extras form an arc from x -259 to 259. The middle pair starts at 0.29 and the
        // outer pair at 0.53, which ends at 1.33, before the clip does.
        string cheer = Times(8, i =>
            extras.Twinkle(i % 2 == 0 ? StarPicture : SparklePicture, 74 * i - 259, 96 - 4 * Math.Pow(i - 3.5, 2) - i % 2 * 10,
                0.25 + 0.08 * Math.Abs(i - 3.5), 0.8, 1.1));
        // The flip bone mirrors its child, so tailL lands at -205 with the same x as tailR, and
        // one tail* key turns the two symmetrically. The cheer lines must stay above "clip fail"
        // to belong to the winning clip.
        art.Rig("result_banner", $"""
            bone ribbon root
            bone tailR ribbon x=205 y=-8
            bone flip ribbon sx=-1
            bone tailL flip x=205 y=-8
            bone text ribbon y=10
            {extras.Bones}
            slot tailL tailL -
            slot tailR tailR -
            slot band ribbon -
            {extras.Slots}
            clip complete 1.4
              band.show 0:stage/win/complete_band
              tail*.show 0:stage/win/complete_tail
              ribbon.sx 0:0.05 0.35:1:back
              ribbon.sy 0:0.5 0.3:1:back
              tail*.rot 0:-25 0.4:10 0.65:-5 0.9:2 1.2:0
              text.scale 0.25:0.3 0.55:1:back
              event text 0.25
            {cheer}
            clip fail 1.4
              band.show 0:stage/win/fail_band
              tail*.show 0:stage/win/fail_tail
              band,tailL,tailR.alpha 0:0 0.15:1
              ribbon.y 0:90 0.55:0:bounce
              ribbon.rot 0.6:0 1:-2.5:bounce
              tail*.rot 0.4:0 1.1:-12
              event text 0.3
            """);
    }

    static string Band(string color)
    {
        // The outline is used twice: filled first, then stroked without a fill at the end, so that
        // the shade and highlight cannot cover its edge.
        const string Outline = "M-234 -34Q0 -76 234 -34V52Q0 10 -234 52Z";
        return Shape(Outline, color, 0) + Shape("M-234 40Q0 -2 234 40V52Q0 10 -234 52Z", Ink.Shade(color, 0.16), 0)
            + Stroke("M-218 -26Q0 -63 218 -26", Ink.Light(color, 0.4), 4) + Shape(Outline, Ink.None, 5);
    }

    static string Tail(string color) =>
        Shape("M-36 -26Q34 -22 98 -6L68 24L88 66Q30 54 -36 54Z", Ink.Shade(color, 0.18), 5)
        + Shape("M-36 54V26L29 42Z", Ink.Shade(color, 0.6), 4);

    static string Balloon() =>
        Circle(-92, 76, 7, Ink.White, 3.5) + Circle(-70, 57, 11, Ink.White, 3.5)
        + Shape("M-80 -54A34 30 0 0 1 -26 -70A38 28 0 0 1 34 -70A34 30 0 0 1 84 -52A34 36 0 0 1 86 12A34 28 0 0 1 34 30"
            + "A40 26 0 0 1 -28 30A34 28 0 0 1 -82 12A36 36 0 0 1 -80 -54Z", Ink.White, 4);
}
