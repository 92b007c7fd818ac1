/*
 * Defines looping clips as drawings for slots plus text lines of time:value keys. The particle
 * effects share the rig's five loose bones: Stream sends them along a path one after another, and
 * Wander flies them in figures of eight. A loop must end as it began, so swings come in whole
 * numbers and sampled paths repeat after one loop. In the keys y grows upwards, while in the
 * drawings it grows downwards.
 */
using static Zoveth.Tools.Art.MapDecoration;
using static Zoveth.Tools.Art.Scenery;

namespace Zoveth.Tools.Art;

/// <summary>The map's smoke, fire, weather and lights.</summary>
static class MapEffects
{
    public static readonly MapDecoration Smoke = new("smoke", 4, default,
        [("bit*", Puff(Ink.White, "#DCE2EC", 0, (-7, 1, 11), (7, 2, 10), (0, -6, 11)))],
        Stream(4, (_, age) => new(22 * age * age + 5 * MathF.Sin(age * 7), 78 * age), growth: 1.1));

    public static readonly MapDecoration Flame = new("flame", 1.6, default,
        [
            ("body", Shape("M0 0C-30 0-24-28-13-38L-9-28Q-10-48 3-60Q4-42 15-34C28-20 24 0 0 0Z", "#FF7A3C", 3.5)),
            ("front", Shape("M0-3C-16-3-12-20 1-34C4-22 18-3 0-3Z", "#FFE066", 0)),
            ("bit*", Circle(0, 0, 3, Ink.Gold, 0)),
        ],
        Swing("body.sy", 1.6, 3, 0.88, 1.1) + Swing("body.rot", 1.6, 2, -5, 5) + Swing("front.scale", 1.6, 4, 1, 0.78) +
        Stream(1.6, (i, age) => new((i - 2) * 9 * age, 40 + 50 * age), growth: 0));

    /// <summary>
    /// The factor i * 2 % Bits - 2 gives the bits the columns -2, 0, 2, -1 and 1, so flakes that
    /// follow each other do not fall side by side.
    /// </summary>
    public static readonly MapDecoration Snowfall = new("snowfall", 7, default,
        [("bit*", Stroke("M0-8V8M-7-4L7 4M7-4L-7 4", "#A9CBE8", 6) + Stroke("M0-8V8M-7-4L7 4M7-4L-7 4", Ink.White, 2.5))],
        Stream(7, (i, age) => new((i * 2 % Bits - 2) * 56 + 16 * MathF.Sin(age * 9 + i), 230 * (1 - age)), growth: 0));

    public static readonly MapDecoration Bubbles = Fizz("bubbles", Circle(0, 0, 7, "#C9FFFA", 2.5) +
        Circle(-2, -2, 2, Ink.White, 0));

    public static readonly MapDecoration Embers = Fizz("embers", Circle(0, 0, 7, "#FFB13C", 2.5) +
        Circle(-1, -1, 3.5, "#FFF0A0", 0));

    /// <summary>
    /// A glint lasts 0.8 seconds and the next starts 0.5 seconds after it, so two overlap briefly.
    /// The last one ends at 2.9, just inside the loop of 3.
    /// </summary>
    public static readonly MapDecoration Glints = new("glints", 3, default, [("bit*", Glow(18, 18, Ink.White) + Glint(15))],
        Times(Bits, i => $"bit{i}.x 0:{(i * 2 % Bits - 2) * 26}\nbit{i}.y 0:{i * 3 % Bits * 17 - 10}\n" +
            $"bit{i}.scale 0:0 {0.1 + i * 0.5:0.#}:0 {0.45 + i * 0.5:0.##}:1:back {0.9 + i * 0.5:0.#}:0\n"));

    public static readonly MapDecoration Fireflies = new("fireflies", 8, default,
        [("bit*", Glow(17, 17, "#FFF7A0") + Circle(0, 0, 4, "#FFFBD0", 0))],
        Times(Bits, i => Wander(i, 8, 90, 50) + Swing($"bit{i}.alpha", 8, 3 + i % 3, 1, 0.25)));

    /// <summary>
    /// Must stay below the clips: static fields are initialised in textual order, and a clip
    /// declared later would still be null here.
    /// </summary>
    public static readonly MapDecoration[] All = [Smoke, Flame, Snowfall, Bubbles, Embers, Glints, Fireflies];

    /// <summary>Lines that fly a bit round a figure of eight above the origin, each on its own part of it.</summary>
    public static string Wander(int bit, double seconds, double reachX, double reachY) =>
        Sampled($"bit{bit}.x", seconds, t => reachX * Math.Sin(Math.Tau * t + bit * 2.2), 32) +
        Sampled($"bit{bit}.y", seconds, t => reachY * (1 + Math.Sin(2 * Math.Tau * t + bit * 1.3)), 32);

    static MapDecoration Fizz(string name, string bubble) =>
        new(name, 3, default, [("bit*", bubble)],
            Stream(3, (i, age) => new((i * 2 % Bits - 2) * 20 + 4 * MathF.Sin(age * 8), 52 * age), 0.6));

    /// <summary>
    /// Lines that send the bits one after another along a path, fading in and out so that the jump back is not seen.
    /// </summary>
    static string Stream(double seconds, Func<int, float, Vector2> path, double growth) => Times(Bits, i =>
    {
        const int steps = 20;
        // Bits run 4 steps apart, which needs steps to be a multiple of Bits. Bit 2 at t 0.5 is at
        // step 18, age 18/19; two steps later it is back at age 0. Rounding removes the error of
        // the fraction t.
        float Age(double t) => (float)((Math.Round(t * steps) + i * steps / Bits) % steps / (steps - 1));
        return Sampled($"bit{i}.x", seconds, t => path(i, Age(t)).X, steps) +
            Sampled($"bit{i}.y", seconds, t => path(i, Age(t)).Y, steps) +
            Sampled($"bit{i}.alpha", seconds, t => Math.Min(0.95, Math.Min(8 * Age(t), 2.2 * (1 - Age(t)))), steps) +
            (growth > 0 ? Sampled($"bit{i}.scale", seconds, t => 0.45 + growth * Age(t), steps) : "");
    });
}
