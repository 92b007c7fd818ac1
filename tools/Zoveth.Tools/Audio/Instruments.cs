/*
 * Holds the table from which ScoreReader makes its starting voices, one for each instrument. Most
 * entries set the numbers of an instrument record directly, while the plucked strings get their
 * modes from a formula in Plucked. The instances are shared by all scores, so an instrument must
 * keep no state between notes.
 */
namespace Zoveth.Tools.Audio;

/// <summary>The band, under the names that scores use.</summary>
static class Instruments
{
    /// <summary>
    /// The three numbers of a mode are its ratio, gain and life. Gains matter only against one
    /// another and the knock, since the mixer levels each voice by its measured loudness. The
    /// numbers that end a Blown entry are harmonic strengths from the fundamental up. A drum starts
    /// at 0.125 * 2.2 = 0.275 times its note and settles at 0.125, so pitch 72 (523 Hz) sinks to
    /// about 65 Hz.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        ["marimba"] = new Struck(1.5, 0.002, new(1, 1, 1), new(2, 0.05, 0.5), new(4, 0.4, 0.28), new(9.9, 0.1, 0.1)),
        ["vibes"] = new Struck(4, 0.003, new(1, 1, 1), new(1.004, 0.2, 1), new(4, 0.22, 0.3), new(10, 0.04, 0.08))
        {
            Damping = 0.5,
        },
        ["kalimba"] = new Struck(1.9, 0.002, new(1, 1, 1), new(2, 0.14, 0.5), new(3, 0.06, 0.3), new(5.9, 0.25, 0.08)),
        ["musicbox"] = new Struck(3.2, 0.001, new(1, 1, 1), new(1.002, 0.3, 0.9), new(2, 0.15, 0.5), new(6.27, 0.16, 0.12)),
        ["bell"] = new Struck(2.8, 0.001, new(1, 1, 1), new(2.76, 0.18, 0.25), new(5.4, 0.07, 0.1)),
        ["pan"] = new Struck(1.5, 0.006, new(1, 1, 1), new(2.003, 0.6, 0.8), new(3.01, 0.25, 0.5), new(4.02, 0.1, 0.3)),
        ["block"] = new Struck(0.16, 0.001, new(1, 1, 1), new(2.57, 0.4, 0.5), new(4.2, 0.15, 0.3)) { Knock = 0.8 },
        ["guitar"] = Plucked(ring: 2.4, place: 0.19, dullness: 1.3) with { Damping = 0.35 },
        ["ukulele"] = Plucked(ring: 1.3, place: 0.27, dullness: 1.15) with { Damping = 0.12 },
        ["harp"] = Plucked(ring: 2.2, place: 0.38, dullness: 1.6) with { Damping = 0.9 },
        ["pizzicato"] = Plucked(ring: 0.6, place: 0.22, dullness: 1.3) with { Attack = 0.006 },
        ["bass"] = Plucked(ring: 1.4, place: 0.24, dullness: 1.7) with { Attack = 0.008, Damping = 0.08 },
        ["flute"] = new Blown(0.045, 0.09, Breath: 0.22, Vibrato: 0.005, 1, 0.3, 0.12, 0.04, 0.015),
        ["ocarina"] = new Blown(0.03, 0.07, Breath: 0.13, Vibrato: 0.006, 1, 0.06, 0.07),
        ["clarinet"] = new Blown(0.03, 0.07, Breath: 0.08, Vibrato: 0.002, 1, 0.05, 0.45, 0.06, 0.2, 0.03, 0.06),
        ["pad"] = new Blown(0.4, 0.6, Breath: 0.03, Vibrato: 0.003, 1, 0.35, 0.15, 0.06),
        ["shaker"] = new Rustle(Ratio: 12, Q: 1.4, Swell: 0.2, MaxSeconds: 0.1),
        ["brush"] = new Rustle(Ratio: 5, Q: 0.6, Swell: 0.05, MaxSeconds: 0.18),
        ["swish"] = new Rustle(Ratio: 1, Q: 1.8, Swell: 0.35, MaxSeconds: 3),
        ["bubble"] = new Bent(Ratio: 1, Bend: -0.45, Seconds: 0.14),
        ["bongo"] = new Bent(Ratio: 1, Bend: 0.25, Seconds: 0.16),
        ["drum"] = new Bent(Ratio: 0.125, Bend: 1.2, Seconds: 0.24),
        ["oink"] = new Oink(),
    };

    /// <summary>A string, whose harmonics depend on where it is plucked and die from the top down.</summary>
    static Struck Plucked(double ring, double place, double dullness) => new(ring, 0.002,
    [
        .. Enumerable.Range(1, 16).Select(n =>
            new Mode(n, Math.Sin(Math.PI * n * place) / Math.Pow(n, dullness), 1 / (0.65 + 0.35 * n))),
    ]);
}
