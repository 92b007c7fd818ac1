/*
 * Draws desert plants and landforms as markup strings, with their foot at the origin and the
 * shadow first. Shapes follow from back to front, shaded on the right and lit on the left by tints
 * of their base colour. The cacti borrow Daisy for their flowers, and the palm mirrors its fronds
 * with Pair.
 */
namespace Zoveth.Tools.Art;

static partial class Scenery
{
    public const string Sandstone = "#E3A765";
    /// <summary>
    /// Both cacti derive their ribs and highlights from this colour, so changing it recolours them
    /// whole.
    /// </summary>
    const string CactusGreen = "#62B85C";

    /// <summary>A tall cactus with two arms and a flower, 96 x 136.</summary>
    public static string Cactus()
    {
        // Both arms start at x = 6 or -6, inside the stem's half width of 16, so the stem hides
        // the joints.
        const string arms = "M-6-44H-20Q-35-44-35-60V-80M6-60H20Q35-60 35-76V-96";
        // The half circle of radius 16 lifts the top from -108 to -124, where the flower sits.
        const string stem = "M-16 0V-108a16 16 0 0 1 32 0V0Q0 5-16 0Z";
        // The arms' highlights run 3 to the left of their centre lines, -35 and 35.
        return Shadow(0, 0, 38, 9) + Cord(arms, CactusGreen, 17) + Stroke("M-38-64V-80M32-82V-96", Ink.Light(CactusGreen), 3.5) +
            Solid(stem, CactusGreen,
                Stroke("M8-6V-108", Ink.Shade(CactusGreen), 6) + Stroke("M-6-14V-106", Ink.Light(CactusGreen), 4)) +
            At(6, -124, Daisy("#FF7FA3"));
    }

    /// <summary>A round cactus in flower, 56 x 60.</summary>
    public static string BarrelCactus(string petals = "#FF7FA3") =>
        Shadow(0, 0, 30, 7) +
        Solid("M-19 0C-38-24-20-48 0-48S38-24 19 0Q0 5-19 0Z", CactusGreen,
            Stroke("M0-44V0M-7-44Q-22-24-10-2M7-44Q22-24 10-2", Ink.Shade(CactusGreen, 0.25), 3), 4) + At(0, -49, Daisy(petals));

    /// <summary>A coconut palm leaning right, 180 x 190.</summary>
    public static string Palm()
    {
        // Drawn pointing right from the crown, so a negative turn raises it and a positive one
        // lets it droop.
        static string Frond(double turn, string color) =>
            At(0, 0, Shape("M0 0C14-34 62-36 84 6L66-1L60 6L48-4L40 4L30-5Z", color, 4) +
                Stroke("M16-13Q38-25 60-14", Ink.Light(color, 0.3), 3), turn: turn);
        // The crown sits at x = 19, midway between the trunk's upper corners at 12 and 26. The
        // lighter fronds are painted over the darker ones, and the nuts over them all.
        return Shadow(8, 0, 50, 10) +
            Solid("M-13 0Q-14-76 12-134L26-130Q8-70 13 0Q0 5-13 0Z", "#C8945A",
                Stroke("M-12-24Q0-18 11-24M-10-50Q0-44 11-49M-6-76Q4-70 14-74M1-102Q9-96 19-99", Ink.Shade("#C8945A", 0.4), 3)) +
            At(19, -134, Pair(Frond(-42, Needle)) + Pair(Frond(28, Needle)) + Pair(Frond(-4, Leaf)) +
                Circle(-9, 8, 9, "#8A5A35", 3.5) + Circle(8, 10, 9, "#8A5A35", 3.5));
    }

    /// <summary>A stepped pyramid with a golden tip, 300 x 200.</summary>
    public static string Pyramid() =>
        Shadow(14, 0, 164, 20) +
        Solid("M0-196L150-16L50 10L-150-4Z", "#F6CB7A",
            Shape("M0-196L150-16L50 10Z", "#D99C55", 0) +
            Stroke("M-120-42L40-31L120-52M-90-81L30-72L90-88M-60-119L20-114L60-124M-84-39V-2M-52-78V-38M4-73V-34M-22-116V-76" +
                "M84-43V0M60-80V-38", "#C48A47", 3) + Stroke("M0-196L50 10", width: 3.5)) +
        Shape("M0-196L35-154L12-148L-35-151Z", Ink.Gold) + Shape("M-44 3L-41-34L-15-32L-12 6Z", "#7A4E33", 4);

    /// <summary>A flat-topped tower of banded rock, 190 x 150.</summary>
    public static string Mesa(string color = "#E08A5A") =>
        Shadow(0, 0, 106, 14) +
        Solid("M-96 0L-74-36L-70-90L-52-98L-40-92L-38-136L-22-148L34-146L50-134L54-78L68-70L72-34L96 0L40 9L-30 10Z", color,
            Shape("M24-126L50-134L54-78L68-70L72-34L96 0L40 9L30-34Z", Ink.Shade(color, 0.22), 0) +
            Shape("M-38-136L-22-148L34-146L50-134L24-126L-16-127ZM-70-90L-52-98L-40-92L-42-82L-58-82Z",
                Ink.Light(color, 0.4), 0) +
            Stroke("M-34-104L-14-98L22-99M-66-54L-26-47L24-51", Ink.Light(color, 0.28), 7) +
            Stroke("M-40-92L-43-62M-74-36L-34-27L30-34L72-34M-6-84V-66M8-122V-112M-34-27L-42-8", Ink.Shade(color, 0.35), 3.5)) +
        At(-66, 12, Pebble(color), 0.9);
}
