/*
 * Supplies the colours, motifs and moving extras of the desert stage. The small drawings are
 * centred on the origin or stand on it, and BoardPieces and BoardFrame place them. Background uses
 * the canvas's own coordinates and scatters the same Speck that marks the pieces. Animate then
 * adds haze, birds, tumbleweeds and gusts to the clip that BoardFamily has just begun on the
 * shared backdrop.
 */
using static Zoveth.Tools.Art.Scenery;
using static Zoveth.Tools.Art.Vista;

namespace Zoveth.Tools.Art;

/// <summary>Dunes in the afternoon: sand, a terracotta pavement and a tray inlaid with turquoise.</summary>
sealed class DesertBoard : BoardTheme
{
    const string Ripple = "#E5B356";
    const string Dome = "#8E6BE0";
    const string Turquoise = "#45C4BC";

    public override string Ground => "#FCDC82";
    public override string Soil => "#D9A247";
    public override string Stone => "#B9B2AC";
    /// <summary>
    /// Replaces the brown default of BoardTheme, which the forest and the cave keep, for the planks
    /// of start and goal.
    /// </summary>
    public override string Deck => "#62C9BF";
    public override string RoadColor => "#E8905C";
    public override string Verge => "#AB5A36";
    public override string FrameColor => "#E7B273";
    public override string Well => "#7A4630";

    /// <summary>
    /// The upright joint changes sides from row to row, at 6 and then at -6, as in laid brick. The
    /// highlight changes with it and stays on the longer brick: from -14 to -5 in even rows, from 2
    /// to 11 in odd ones.
    /// </summary>
    public override string Paving(RoadShape road) =>
        road.Marks(21.6, i => Stroke($"M-19 0H19M{(i % 2 == 0 ? 6 : -6)} 0v19", "#CB7245", 2.2)
            + Stroke(i % 2 == 0 ? "M-14 5h9" : "M2 5h9", "#F5B086", 2.6));

    public override string Speck(int number) => (number % 4) switch
    {
        0 => Stroke("M-11 -3q5 -5 10 0t10 0M-7 6q5 -5 10 0", Ripple, 2.8),
        1 => Stroke("M0 9V-9M0 4Q-7 4 -7 -3M0 1Q7 1 7 -5", "#7DBB5E", 4.6),
        2 => Oval(-4, 0, 6, 4.5, Ripple, 0) + Oval(7, 6, 3.4, 2.6, Ripple, 0) + Oval(-5, -1.5, 3, 1.6, "#FFF0BE", 0),
        _ => At(0, 6, Tuft("#C99A45"), 0.9),
    };

    public override string Ornament(int variant) => variant switch
    {
        0 => At(0, 36, Cactus(), 0.56),
        1 => At(0, 24, BarrelCactus(), 0.85),
        _ => At(0, 18, Rocks(Sandstone), 0.6),
    };

    /// <summary>
    /// The gold cornice, from -47 to -37, comes after dome and wall and covers the seam between
    /// them at -44 to -42. The dome in turn covers the foot of the pennant.
    /// </summary>
    public override string Home(bool lit) =>
        HomeParts.Pennant(0, -70) + Shape("M-25 -44C-32 -66 -8 -68 0 -77C8 -68 32 -66 25 -44Z", Dome, HomeParts.Outline)
        + Stroke("M-17 -52Q-17 -61 -7 -65", Ink.Light(Dome), 3.5) + Box(-34, -42, 68, 42, 3, "#FFF0D2", HomeParts.Outline)
        + Box(-32, -38, 64, 7, 0, "#EBCFA0", 0) + Box(-39, -47, 78, 10, 4, Ink.Gold, 3.5)
        + Pair(HomeParts.Window(22, -21, 5.5, lit)) + HomeParts.Door(lit, "#3C8FC9");

    /// <summary>
    /// Thirteen marks, 44 apart, run from -264 to 264. The count is odd, so a side has a lozenge at
    /// both ends, and the marks stop short of the corner studs, which begin at 290.
    /// </summary>
    public override string FrameTrim() =>
        BoardFrame.OnEachSide(_ => Times(13, i => At(44 * i - 264, 0,
            i % 2 == 0 ? Shape("M-13 0L0 -7L13 0L0 7Z", Turquoise, 2) : Stroke("M-13 3l6.5 -6l6.5 6l6.5 -6l6.5 6", "#B9683E",
                2.8))))
        + BoardFrame.OnEachCorner(Circle(0, 0, 17, Ink.Gold, 4) + Circle(0, 0, 9, Turquoise, 3)
            + Circle(-2.5, -2.5, 2.4, Ink.White, 0));

    public override string Background() =>
        Sky("#FFA978", "#FFF0B8") + At(630, 140, Glow(130, 130, Ink.White) + Sun(), 0.8)
        + Stand(Shape("M-110 0L-70 -50L-60 -120H10L18 -84H56L66 -40L110 0Z", "#F5AE7C", 0), (40, 270, 1.1), (710, 275, 0.9))
        + Land("#F5C878", 262, 240, 275, 250) + Stand(Pyramid(), (470, 290, 0.75))
        + Land("#FAD88A", 330, 342, 305, 330, 312) + Stand(Cactus(), (120, 350, 0.45), (370, 350, 0.4))
        + Stand(Palm(), (6, 385, 1.25)) + Stand(Cactus(), (702, 385, 1.1))
        + Land("#F6CE78", 700, 660, 720) + Land("#F2C266", 1050, 1075, 1035, 1060) + Strew(Speck)
        + Stand(Cactus(), (44, 1160, 0.88)) + Stand(BarrelCactus(), (92, 1174, 0.6), (640, 1174, 0.55))
        + Stand(Rocks("#D98F5C"), (700, 1168, 0.85));

    public override void Animate(Backdrop backdrop)
    {
        string haze = backdrop.Picture("haze", 170, 40,
            Fade(0.6, Box(-80, -2, 130, 16, 8, Ink.Cream, 0) + Box(-36, -15, 116, 16, 8, Ink.Cream, 0)));
        // Both banks of haze make one lap in the loop and so drift at the same speed, and their
        // phases keep them 0.45 of the way apart.
        backdrop.Cross(haze, 40, 1, 1, 0.3);
        backdrop.Cross(haze, 104, 0.8, 1, 0.75);

        string bird = backdrop.Picture("bird", 44, 24, Pair(Stroke("M0 6Q7 -10 18 -2", Ink.Cocoa, 3.5)));
        // The second bird flies at (530, 128), smaller at 0.7, and beats its wings 34 times
        // against 30.
        for (int i = 0; i < 2; i++)
            backdrop.Wander(bird, 490 + 40 * i, 112 + 16 * i, 1 - 0.3 * i, 30, i, $"sy {Backdrop.Sway(30 + 4 * i, 1, 0.3)}");

        // One scribble is repeated at every 60 degrees in two alternating browns, over a faint
        // disc that fills the gaps.
        string weed = backdrop.Picture("tumbleweed", 60, 60, Fade(0.35, Circle(0, 0, 23, Ink.DarkWood, 0))
            + Times(6, i => At(0, 0, Stroke("M-22 6C-24 -22 14 -30 18 -6C20 10 -4 14 -8 0M20 12l6 3", i % 2 == 0
                ? "#8E6236" : "#C08F4E", 2.6), 1, 60 * i)));
        // The rotation must end on whole turns, or the weed would jerk when the clip repeats. Here
        // -4320 degrees are 12 turns, 4 for each of the 3 laps, and the 30 hops make 10 a lap. The
        // sign makes it roll to the right, the way it travels.
        backdrop.Cross(weed, 1150, 1, 3, 0.1, $"rot linear 0:0 {Backdrop.Length}:-4320", $"y {Backdrop.Sway(30, 0, 20)}");
        backdrop.Cross(weed, 330, 0.55, 2, 0.4, $"rot linear 0:0 {Backdrop.Length}:-3600", $"y {Backdrop.Sway(26, 0, 10)}");

        string gust = backdrop.Picture("gust", 110, 36, Fade(0.7, Stroke("M-50 6H30a9 9 0 1 0 -9 -10M-30 14H48", Ink.Cream, 3)));
        // More laps mean more speed: the near gust crosses in 7.2, the far one in 9.
        backdrop.Cross(gust, 1050, 1, 5, 0.6);
        backdrop.Cross(gust, 312, 0.8, 4, 0.2);
    }
}
