/*
 * Supplies the colours, motifs and moving extras of the cave stage. BoardPieces and BoardFrame ask
 * for the colours and small drawings, while BoardFamily calls for Background and then Animate.
 * Those two share Clusters, so a crystal that is moved there takes its glow and sparkle along. Gem
 * serves the ground marks and the frame alike.
 */
using static Zoveth.Tools.Art.Scenery;
using static Zoveth.Tools.Art.Vista;

namespace Zoveth.Tools.Art;

/// <summary>A crystal mine: violet rock, a cart track and a tray of pit props.</summary>
sealed class CaveBoard : BoardTheme
{
    /// <summary>
    /// Used for cracks and pebbles on the ground, and also mixed into the shaded side of a gem.
    /// </summary>
    const string Crack = "#7562AE";

    /// <summary>The clusters of the background, which the backdrop sets glowing.</summary>
    static readonly (double X, double Y, double Scale, string Color)[] Clusters =
        [(22, 362, 1.1, Aqua), (440, 348, 0.8, Rose), (704, 366, 1, Aqua), (52, 1166, 1, Rose), (684, 1170, 0.9, Aqua)];

    public override string Ground => "#9884D0";
    public override string Soil => "#65529E";
    public override string Stone => "#BDBCC4";
    public override string RoadColor => "#F2CF8A";
    public override string Verge => "#5A468C";
    public override string FrameColor => "#9A6A48";
    public override string Well => "#342A4E";

    /// <summary>
    /// The sleepers are laid first and the rails over them. A rail is two lanes at the same offset
    /// of 10 from the middle, a dark one 5 wide and a pale one 1.8 wide that leaves dark edges.
    /// </summary>
    public override string Paving(RoadShape road) =>
        road.Marks(21.6, _ => Box(-17, -3.5, 34, 7, 2, "#C8965A", 0))
        + Each([-10, 10], rail => road.Lane("#7C7088", 5, rail) + road.Lane("#E9E6F2", 1.8, rail));

    /// <summary>
    /// Numbers wrap round after four, so 6 gives the same pebbles as 2. Callers can therefore add
    /// variant, piece number and position without a check.
    /// </summary>
    public override string Speck(int number) => (number % 4) switch
    {
        0 => Gem(Aqua),
        1 => Stroke("M-10 -5l7 3l3 7l9 2M-3 -2l6 -5", Crack, 2.6),
        2 => Oval(-4, 0, 6.5, 5, Crack, 0) + Oval(7, 6, 3.4, 2.6, Crack, 0) + Oval(-5, -1.5, 3, 1.6, "#B7A7E4", 0),
        _ => At(-2, -2, Gem(Rose), 0.8, 20) + At(8, 7, Glint(4)),
    };

    public override string Ornament(int variant) => variant switch
    {
        0 => At(0, 28, Crystals(), 0.6),
        1 => At(0, 24, GlowCaps(Rose), 0.66),
        _ => At(0, 32, Stalagmite("#B7A7E4"), 0.52),
    };

    /// <summary>
    /// Painted from back to front: the stem, the shade under the cap, then the cap, which covers
    /// the top of both, and last the spots, window and door.
    /// </summary>
    public override string Home(bool lit) =>
        Shape("M-24 -44Q-34 -14 -29 0H29Q34 -14 24 -44Z", Ink.Cream, HomeParts.Outline)
        + Box(-24, -42, 48, 10, 0, Ink.Shade(Ink.Cream, 0.15), 0)
        + Shape("M-42 -44C-42 -94 42 -94 42 -44Q42 -36 30 -37Q0 -41 -30 -37Q-42 -36 -42 -44Z", lit
            ? "#5FE3DA" : "#3FBDC0", HomeParts.Outline)
        + Each([(-26, -53, 6.0), (-13, -71, 4), (27, -52, 5), (17, -69, 4.5)], (x, y, radius) =>
            Circle(x, y, radius, "#E4FFFA", 0))
        + HomeParts.Window(0, -55, 8, lit) + HomeParts.Door(lit);

    public override string FrameTrim()
    {
        string bolt = Circle(0, 0, 3.2, "#E9E6F2", 2);
        // Drawn for the top left corner, with its arms reaching right and down to 56.
        string bracket = Shape("M-16 56V12Q-16 -16 12 -16H56V13H24Q13 13 13 24V56Z", "#7C7A92", 4) + At(42, -2, bolt)
            + At(-2, 42, bolt)
            + At(1, 1, Circle(0, 0, 13, "#3C3560", 3) + Gem(Aqua));
        // The inner At moves the bracket out to the corner and the outer one turns it about the
        // centre of the board, so one drawing serves all four corners.
        return BoardFrame.Grain(FrameColor) + Times(4, i => At(0, 0, At(-BoardFrame.Rim, -BoardFrame.Rim, bracket), 1, 90 * i))
            + BoardFrame.OnEachSide(_ => Box(-15, -16, 30, 30, 4, "#7C7A92", 3.5) + bolt);
    }

    /// <summary>
    /// Layers run from the far wall to the near floor. The remainders only vary the heights: the
    /// rocks rise 90, 120, 150, 180 and then 90 again, and the stalactites hang 110, 188, 162 and
    /// 136 deep before they repeat.
    /// </summary>
    public override string Background() =>
        Sky("#241C44", "#4C3F8A") + At(560, 250, Glow(240, 170, "#6FB8E8"))
        + Times(9, i => At(90 * i + 10, 330, Shape($"M-50 0L-8 {-90 - i * 5 % 4 * 30}q8 -14 16 0L50 0Z", "#43377A", 0)))
        + Times(10, i => At(80 * i, 0, Shape($"M-56 0L-8 {110 + i * 7 % 4 * 26}q8 16 16 0L56 0Z", "#392E6A", 0)))
        + Each([(14, 1.35), (128, 0.7), (182, 0.45), (300, 0.6), (470, 0.95), (540, 0.55), (640, 0.75), (706, 1.4)],
            (x, scale) => At(x, -6, Spike("#66559F"), scale, 180))
        + Land("#5A4A96", 310, 330, 300, 322) + Stand(Stalagmite(), (110, 352, 0.55), (340, 350, 0.45))
        + Stand(GlowCaps(), (230, 350, 0.6))
        + Land("#52438C", 700, 660, 720) + Land("#483A7E", 1050, 1075, 1035, 1060)
        + Oval(360, 1152, 250, 56, "#3F6FA8", 0) + Oval(360, 1158, 226, 44, "#4C93BE", 0)
        + Stroke("M190 1168h50M470 1170h44", Aqua, 3)
        + Strew(Speck) + Each(Clusters, cluster => At(cluster.X, cluster.Y, Crystals(cluster.Color), cluster.Scale));

    public override void Animate(Backdrop backdrop)
    {
        foreach (var (i, (x, y, scale, color)) in Clusters.Index())
        {
            // The offset grows with the scale, to keep the glow on the body of the cluster: the
            // first, at y = 362 and scale 1.1, glows at 311.4. Adding i to the cycles makes the
            // clusters pulse out of step, yet a whole number of times in the loop.
            backdrop.Add(StageLight.HaloPicture, x, y - 46 * scale, 1.3 * scale, $"tint 0:{color}",
                $"alpha {Backdrop.Sway(8 + i, 0.05, 0.55)}");
            backdrop.Twinkle(x + 8, y - 84 * scale, i);
        }

        string bat = backdrop.Picture("bat", 84, 48, Bat());
        // Three laps in 36 take 12 each. Starting 0.6 of the way, the bat jumps back at 4.8, 16.8
        // and 28.8, and the 7.2 left bring it to 0.6 again, where the loop closes. The quick
        // squeeze in height is the wingbeat.
        backdrop.Cross(bat, 108, 0.9, 3, 0.6, $"sy {Backdrop.Sway(84, 1, 0.6)}", $"y {Backdrop.Sway(18, -14, 14)}");
        backdrop.Cross(bat, 62, 0.62, 2, 0.25, $"sy {Backdrop.Sway(96, 1, 0.6)}", $"y {Backdrop.Sway(15, 12, -12)}");

        string firefly =
            backdrop.Picture("firefly", 28, 28, StageLight.Halo("glow", 0, 0, 13, "#E4FF8A") + Circle(0, 0, 3, Ink.White, 0));
        // The index sets each fly's rhythm: number 4 sways 4 times across, 11 times up and down,
        // and fades 16 times in a loop.
        foreach (var (i, (x, y)) in new[] { (20, 560), (700, 700), (18, 880), (110, 1060), (630, 1056), (660, 170),
            (200, 90) }.Index())
            backdrop.Wander(firefly, x, y, 1, 26, i, $"alpha {Backdrop.Sway(12 + i, 1, 0.25)}");
    }

    /// <summary>
    /// Three facets over one another: the whole stone in a duller tone, its left side in the full
    /// colour and a light top.
    /// </summary>
    static string Gem(string color) =>
        Shape("M0 -10L8 -2L0 10L-8 -2Z", Ink.Mix(color, Crack, 0.3), 0) + Shape("M0 -10L3 -2L0 10L-8 -2Z", color, 0)
        + Shape("M0 -10L3 -2H-8Z", Ink.Light(color, 0.6), 0);

    /// <summary>
    /// The body is drawn after the wings and ears and hides where they join.
    /// </summary>
    static string Bat() =>
        Pair(Shape("M8 -2Q20 -22 38 -12Q34 -4 36 4Q28 0 24 8Q16 2 8 10Z", "#9C7FD8", 2.6)
            + Shape("M3 -10L10 -20L12 -5Z", "#B79BEB", 2.6))
        + Circle(0, 1, 13, "#B79BEB", 2.6) + Pair(Circle(5, -1, 2.2, Ink.Cocoa, 0)) + Stroke("M-3 5Q0 8 3 5", Ink.Cocoa, 1.8);
}
