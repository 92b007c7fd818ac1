/*
 * Draws the hanging sign's rope, board and tag, and writes the rig that drops and swings them. The
 * pictures use y down and the rig y up, so a point at -116 in the board's drawing is at 116 on the
 * rig. Board and bones share WellPitch, which keeps the three wells under the bones for their
 * texts.
 */
namespace Zoveth.Tools.Art;

/// <summary>
/// The sign that hangs over the board and carries the stage's name and move counts. Its origin is the middle of the sign.
/// </summary>
static class SignRig
{
    const string Rope = "#E9CF9A";
    const double WellPitch = 120;

    public static void Write(ArtWriter art)
    {
        art.Piece("stage/sign/rope", -10, -150, 20, 162, Cord("M0 -150V0", Rope, 4, 2.5));
        art.Piece("stage/sign/board", -198, -130, 396, 220, Board());
        art.Piece("stage/sign/tag", -134, -6, 268, 76, Tag());
        // The offsets of hook and sign cancel out, which leaves the sign at the root while it
        // swings about the gold ring at its top. The tag stays flat until 0.45, shortly before the
        // sign lands at 0.5.
        art.Rig("top_panel", $"""
            bone hook root y=116
            bone sign hook y=-116
            bone title sign y=43
            bone moves sign x={-WellPitch} y=-25
            bone target sign y=-25
            bone best sign x={WellPitch} y=-25
            bone tag sign y=-74
            bone shortcut tag y=-38

            slot rope hook stage/sign/rope
            slot tag tag -
            slot board sign stage/sign/board

            clip stagepanel 1.8
              hook.y 0:330 0.5:0:back
              hook.rot 0:5 0.5:-3.5 0.85:2.2 1.2:-1.1 1.5:0.4 1.8:0

            clip movelimit 1.8 like stagepanel
              tag.show 0:stage/sign/tag
              tag.sy 0.45:0 0.8:1:back
              tag.rot 0.5:0 0.85:-4 1.2:3 1.5:-1 1.8:0

            clip fruits 1.8 like stagepanel

            clip shortcut 1.8 like movelimit
            """);
    }

    /// <summary>
    /// Wells stand at -120, 0 and 120, each 112 wide, leaving gaps of 8. Their y of 25 matches the
    /// bones' -25, so move both together.
    /// </summary>
    static string Board() =>
        Cord("M-112 -72L0 -116L112 -72", Rope, 4, 2.5) + Circle(0, -116, 8, Ink.Gold, 3.5)
        + Box(-192, -60, 384, 144, 24, Ink.DarkWood) + Box(-192, -76, 384, 151, 24, Ink.Wood)
        + Stroke("M-166 -68H166", Ink.Light(Ink.Wood, 0.45), 4)
        + Fade(0.45, Stroke("M-178 -28h34m10 4h16M130 -54h26M146 -24h32", Ink.DarkWood, 2.5))
        + Pair(Box(105, -83, 14, 17, 5, "#A7A29B", 3.5) + Circle(172, -55, 3.5, Ink.DarkWood, 0))
        + Times(3, i => At(WellPitch * (i - 1), 25,
            Box(-56, -38, 112, 76, 15, "#EBD9B4", 0) + Box(-56, -32, 112, 70, 15, Ink.Cream, 0)
                + Box(-56, -38, 112, 76, 15, Ink.None, 3.5)));

    /// <summary>
    /// The label's middle is at y 38, where the rig puts the shortcut bone. The cords start at the
    /// origin, so scaling the tag's height unrolls it from there.
    /// </summary>
    static string Tag() =>
        Pair(Cord("M84 0V18", Rope, 4, 2.5)) + Box(-128, 20, 256, 46, 18, Ink.Shade(Ink.Red, 0.3), 4)
        + Box(-128, 15, 256, 46, 18, Ink.Red, 4)
        + Stroke("M-108 21H30", Ink.Light(Ink.Red), 3) + Box(46, 21, 74, 34, 13, Ink.Cream, 3);
}
