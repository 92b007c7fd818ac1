/*
 * Builds one rig with four clips, mushroom, milk, water and honey, for what is left on a cell. The
 * clips share one Troupe, which numbers the extras across all of them and so keeps bone names
 * distinct. The liquids also store their own puddle and drop pictures while their clip text is
 * made.
 */
using static Zoveth.Tools.Art.StageLight;

namespace Zoveth.Tools.Art;

/// <summary>What some costumes leave behind on each cell of the walk.</summary>
static class TrailRig
{
    /// <summary>
    /// Length of each clip in seconds. Some keys, such as the puddle's last at 1.4, are written out
    /// and must be changed along with it.
    /// </summary>
    const double Length = 1.4;

    public static void Write(ArtWriter art)
    {
        art.Piece("stage/trail/mushroom", -25, -46, 50, 52, Mushroom());
        var extras = new Troupe();
        // This runs before the rig text is put together because each call adds bones and slots to
        // extras as it returns its clip lines.
        string clips = $"clip mushroom {Length}\n{Mushrooms(extras)}"
            + Splash(art, extras, "milk", "#FFFDF6", 66) + Splash(art, extras, "water", "#6CCBFF", 84) + Honey(art, extras);
        art.Rig("character_effect", $"{extras.Bones}\n{extras.Slots}\n{clips}");
    }

    /// <summary>
    /// Each sprout is given as x, y, scale and start. Its life is Length less its start, so the
    /// three vanish together at 1.4. Starts must stay early enough for the growth keys, up to start
    /// + 0.4, to come before the shrinking that begins at 1.1.
    /// </summary>
    static string Mushrooms(Troupe extras) =>
        Each([(38, 12, 0.75, 0.1), (-38, -14, 1, 0), (26, -48, 0.9, 0.2)], ((int X, int Y, double Scale, double Start) sprout) =>
            extras.Add("stage/trail/mushroom", $"root x={sprout.X} y={sprout.Y} scale={sprout.Scale}",
                $"sy {sprout.Start}:0 {sprout.Start + 0.3:0.#}:1:back 1.1:1 {Length}:0:anticipate",
                $"sx {sprout.Start}:0.3 {sprout.Start + 0.4:0.#}:1:back", "rot 0.3:0 0.55:9 0.8:-7 1.1:0",
                Troupe.Visible(sprout.Start, Length - sprout.Start, 0.9)))
        + extras.Burst(SparklePicture, 4, 0, 62, 0.15, 0.6, 0.55);

    static string Splash(ArtWriter art, Troupe extras, string liquid, string color, double height)
    {
        var (puddle, drop) = WriteLiquid(art, liquid, color);
        return $"\nclip {liquid} {Length}\n" + extras.Add(puddle, "root y=-14", "scale 0:0.2 0.3:1:back 1:1 1.4:0.8",
            Troupe.Visible(0, Length, 0.65))
            + Times(6, i =>
            {
                // Side runs from -2.5 to 2.5, and outer drops fly further but lower: for water,
                // the outermost peak at 51.5 and the inner two at 77.5. The turn from 160 to 15
                // degrees keeps a drop's tip trailing, first on the way up and then on the way
                // down.
                double side = i - 2.5, start = 0.03 * (i % 3), top = height - 13 * Math.Abs(side);
                return extras.Add(drop, $"root y=-10 scale={1 - i % 2 * 0.25}", $"x {start}:{side * 8} 0.75:{side * 25}:out",
                    $"y {start}:0 0.36:{top}:out 0.75:-12:in", $"rot 0.15:{Math.Sign(side) * 160} 0.6:{Math.Sign(side) * 15}",
                    Troupe.Visible(start, 0.75, 0.85));
            });
    }

    /// <summary>Too thick to splash: it drips and spreads.</summary>
    static string Honey(ArtWriter art, Troupe extras)
    {
        var (puddle, drop) = WriteLiquid(art, "honey", "#FFB624");
        return $"\nclip honey {Length}\n"
            + extras.Add(puddle, "root y=-14", "scale 0.2:0.1 0.45:0.6:out 0.65:0.8:out 0.9:1:out",
                Troupe.Visible(0.2, Length - 0.2))
            + Times(3, i =>
            {
                // Drops fall at x 0, 22 and -22 and land at 0.35, 0.55 and 0.75. The puddle's
                // growth keys at 0.45, 0.65 and 0.9 follow those landings, so retime them
                // together. A drop stretches to 1.5 just before it lands and flattens to 0.4 just
                // after.
                double start = 0.2 * i, end = start + 0.35;
                return extras.Add(drop, $"root x={(i + 1) % 3 * 22 - 22} scale=1.25", $"y {start:0.##}:62 {end:0.##}:-8:in",
                    $"sy {start:0.##}:0.7 {end - 0.05:0.##}:1.5 {end + 0.05:0.##}:0.4", Troupe.Visible(start, 0.42, 0.85));
            })
            + extras.Twinkle(SparklePicture, 30, 2, 0.7, 0.5, 0.7);
    }

    static (string Puddle, string Drop) WriteLiquid(ArtWriter art, string liquid, string color)
    {
        string puddle = $"stage/trail/{liquid}_puddle", drop = $"stage/trail/{liquid}_drop";
        art.Centred(puddle, 116, 64,
            Shape("M-40 -8C-46 -24 -20 -24 -10 -19C0 -28 26 -26 28 -16C50 -20 58 -2 42 5"
                + "C50 20 24 25 12 19C0 29 -26 26 -27 16C-54 18 -58 -4 -40 -8Z", color, 3)
            + Oval(6, 5, 24, 8, Ink.Shade(color, 0.08), 0) + Stroke("M-28 -6Q-18 -13 -6 -11", Ink.White, 4));
        art.Centred(drop, 24, 32, Shape("M0 -13C4 -6 9 -1 9 4A9 9 0 0 1 -9 4C-9 -1 -4 -6 0 -13Z", color, 2.6)
            + Circle(-3, 3, 2.2, Ink.White, 0));
        return (puddle, drop);
    }

    /// <summary>
    /// The foot is at the origin, so scaling sy from 0 makes it grow out of the ground.
    /// </summary>
    static string Mushroom() =>
        Shape("M-7 -20H7L9 -3Q0 3 -9 -3Z", Ink.Cream, 3.2) + Shape("M-21 -20C-21 -48 21 -48 21 -20Q0 -13 -21 -20Z", Ink.Red, 3.2)
        + Circle(-10, -27, 3.4, Ink.White, 0) + Circle(2, -34, 3.2, Ink.White, 0) + Circle(11, -25, 3, Ink.White, 0);
}
