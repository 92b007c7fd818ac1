/*
 * Composes the board's tiles as vector drawings from the colours and motifs of one theme. Write
 * walks through the road shapes and hands each to Sliding, Fixed, Start or Goal, which lay a Slab
 * or Planks first and the road and ornaments over it. Later strings cover earlier ones, so the
 * order of the sums is the order of the layers. Coordinates run from the tile's centre, with y
 * pointing down.
 */
namespace Zoveth.Tools.Art;

/// <summary>The forty pieces of a theme, and the hole that shows where there is none.</summary>
sealed class BoardPieces(BoardTheme theme)
{
    public const double Cell = 2 * RoadShape.Half;

    /// <summary>Wider than the cell, so that the house and its glow can overhang.</summary>
    const double GoalSize = 170;

    /// <summary>
    /// The verge lane is 9 wider than this, so 4.5 units of it show on either side of the road.
    /// </summary>
    const double RoadWidth = 40;
    const int Variants = 3;

    public void Write(ArtWriter art, string folder)
    {
        art.Centred($"{folder}/hole", Cell, Cell, Hole());

        // The null in front gives number 00 to the piece without a road, and the through roads
        // count from 01 in the order of RoadShape.Through. Reordering that list renames the
        // pictures.
        RoadShape?[] shapes = [null, .. RoadShape.Through.Select(entry => entry.Road)];
        foreach (var (number, road) in shapes.Index())
        {
            Piece($"lock{number:00}", Fixed(road));
            for (int variant = 0; variant < Variants; variant++)
                Piece($"normal{number:00}_{variant + 1}", Sliding(road, variant, number));
        }

        (RoadShape Road, int Start, int Goal)[] ends =
            [(RoadShape.Up, 0, 1), (RoadShape.Down, 2, 4), (RoadShape.Left, 3, 2), (RoadShape.Right, 1, 3)];
        // Starts are numbered from 0 and goals from 1, each in an order of its own: the road that
        // leads up gives b_start00, b_goal01 and, lit, b_goal01_1.
        foreach (var (road, start, goal) in ends)
        {
            Piece($"start{start:00}", Start(road));
            Piece($"goal{goal:00}", Goal(road, lit: false), GoalSize);
            Piece($"goal{goal:00}_1", Goal(road, lit: true), GoalSize);
        }

        void Piece(string name, string body, double size = Cell) => art.Centred($"{folder}/tile/b_{name}", size, size, body);
    }

    /// <summary>Keeps a road's round ends inside the cell, so that it meets the next one squarely.</summary>
    public static string WithinCell(string body) => Clip("cell", Box(-Cell / 2, -Cell / 2, Cell, Cell, 0, Ink.White, 0), body);

    /// <summary>
    /// The lighter box begins 10 units lower than the dark one and ends level with it, which leaves
    /// a dark strip along the top as the shadow of the rim.
    /// </summary>
    string Hole() =>
        Box(-59, -59, 118, 118, 16, Ink.Mix(theme.Well, "#000000", 0.42), 0)
        + Box(-59, -49, 118, 108, 16, Ink.Mix(theme.Well, "#000000", 0.22), 0)
        + Fade(0.07, Each([(-28, 30, 6), (-16, 38, 3), (30, -18, 4)], (x, y, radius) =>
            Oval(x, y, radius * 1.4, radius, Ink.White, 0)));

    string Sliding(RoadShape? shape, int variant, int number)
    {
        // Quarter turns of one mottle tell the pieces apart: number 3 in variant 2 is turned by
        // 450 degrees, which looks like 90.
        string mottle = Fade(0.13,
            At(0, -4, Oval(-24, -22, 27, 19, Ink.White, 0) + Oval(30, 28, 18, 13, Ink.White, 0), 1, 90 * (variant + number)));
        string slab = Slab(theme.Ground, theme.Soil, 17, mottle);
        if (shape is not { } road)
            return slab + At(-39, 34, theme.Speck(variant)) + At(40, -38, theme.Speck(variant + 1))
                + At(0, -4, theme.Ornament(variant));
        return slab + Each(road.Verges(variant).Index(), (i, spot) => At(spot.X, spot.Y, theme.Speck(variant + number + i)))
            + Road(road);
    }

    string Fixed(RoadShape? shape)
    {
        string dark = Ink.Shade(theme.Stone, 0.3);
        string wear = Box(-54, -53, 108, 99, 5, Ink.Shade(theme.Stone, 0.08), 0)
            + Stroke("M-62 10l11 3l5 9l9 2M62 -22l-10 2l-6 8", dark, 2.4);
        string boss = Shape("M0 -32L28 -4L0 24L-28 -4Z", dark, 0)
            + Shape("M0 -32L28 -4L0 18L-28 -4Z", Ink.Light(theme.Stone, 0.25), 0) + Rivet(0, -5);
        return Slab(theme.Stone, Ink.Shade(theme.Stone, 0.42), 7, wear) + (shape is { } road ? Road(road) : boss)
            + Each([-47, 47], x => Rivet(x, -48) + Rivet(x, 43));
    }

    /// <summary>
    /// The underlay lies between verge and road surface. With a radius of 37 under a disc of 32 it
    /// leaves a ring 5 units wide, broken where the road runs out.
    /// </summary>
    string Start(RoadShape road) =>
        Planks() + Road(road, Circle(0, 0, 37, theme.Verge, 0))
        + Circle(0, 0, 32, Ink.Cream, 0) + Circle(0, 0, 25, Ink.Red, 0) + Star(0, 1, 16, 8, Ink.Cream, 0);

    string Goal(RoadShape road, bool lit)
    {
        // The house keeps to the far side of the cell and so leaves its road in view.
        var (x, y, scale) = road.Turn switch
        {
            0 => (0, 58, 1),
            90 => (-24, 28, 1.14),
            180 => (0, 22, 1.14),
            _ => (24, 28, 1.14),
        };
        // The halo follows the house only in part and so keeps within the picture: for a house at
        // x = -24 its centre is at -12, and a radius of 73 then just reaches the edge at -85.
        string halo = lit ? StageLight.Halo("halo", x / 2.0, (y - 40) / 4.0, 73, "#FFF07A") : "";
        string sparkles = lit ? Vista.Stand(ShopPictures.Sparkle, (-54, -48, 0.65), (58, -58, 0.5), (54, 44, 0.55)) : "";
        return Planks() + Road(road) + halo + At(x, y, Shadow(0, 1, 43, 8) + theme.Home(lit), scale) + sparkles;
    }

    string Planks()
    {
        string seam = Ink.Shade(theme.Deck, 0.32);
        // Boards are 29 units high, and the pale bands lie on the second and the fourth. The nails
        // at -47, -18, 11 and 40 sit in the middle of the four boards.
        return Slab(theme.Deck, Ink.Shade(theme.Deck, 0.42), 12,
            Fade(0.14, Box(-62, -33, 124, 29, 0, Ink.White, 0) + Box(-62, 25, 124, 29, 0, Ink.White, 0))
            + Stroke("M-62 -33H62M-62 -4H62M-62 25H62", seam, 2.4)
            + Times(4, row => Pair(Circle(53, 29 * row - 47, 2, seam, 0))));
    }

    /// <param name="underlay">Widens the verge, under the road's surface.</param>
    string Road(RoadShape road, string underlay = "") =>
        WithinCell(road.Lane(theme.Verge, RoadWidth + 9) + underlay + road.Lane(theme.RoadColor, RoadWidth) + theme.Paving(road));

    /// <summary>
    /// The face is 9 units shorter than the side beneath it, and that strip shows as the thickness
    /// of the piece. The outline comes last, without a fill, to cover the edges of face and
    /// texture. The texture isn't clipped, so it must keep within the face by itself.
    /// </summary>
    static string Slab(string face, string side, double corner, string texture) =>
        Box(-63, -63, 126, 126, corner, side, 0) + Box(-63, -63, 126, 117, corner, face, 0) + texture
        + Stroke("M-47 -56H47", Ink.Light(face, 0.55), 4) + Box(-63, -63, 126, 126, corner, Ink.None, 4);

    static string Rivet(double x, double y) => Circle(x, y, 7, "#8A8683", 3) + Circle(x - 1.6, y - 1.8, 2.4, "#F1EFEA", 0);
}
