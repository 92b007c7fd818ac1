using static Zoveth.Tools.Audio.Signal;

namespace Zoveth.Tools.Audio;

/// <summary>A note as an instrument is asked to play it.</summary>
readonly record struct Tone(double Hertz, double EndHertz, double Seconds, double Velocity)
{
    public double HertzAt(double time) => Hertz == EndHertz ? Hertz : Hertz * Math.Pow(EndHertz / Hertz, Ease(time / Seconds));
}

abstract record Instrument
{
    /// <summary>The samples of one note, beginning and ending in silence. The mixer scales them by the velocity.</summary>
    public abstract float[] Play(Tone tone, Random random);
}

/// <summary>One vibration of a body: its frequency over the note's, its strength, and its share of the ring time.</summary>
readonly record struct Mode(double Ratio, double Gain, double Life);

/// <summary>A bar, tine, block or string that is struck and left to ring, as a sum of decaying sines.</summary>
/// <param name="Ring">Seconds in which the note A4 falls by 60 dB; lower notes ring longer.</param>
/// <param name="Attack">Seconds of contact; a softer beater takes longer.</param>
sealed record Struck(double Ring, double Attack, params Mode[] Modes) : Instrument
{
    /// <summary>Seconds in which the player silences the note once it is over.</summary>
    public double Damping { get; init; } = double.PositiveInfinity;

    /// <summary>The strength of the beater's own noise.</summary>
    public double Knock { get; init; } = 0.15;

    public override float[] Play(Tone tone, Random random)
    {
        double ring = Ring * Math.Sqrt(440 / tone.Hertz);
        double seconds = Math.Min(ring, tone.Seconds + Damping);
        var samples = new float[Samples(seconds)];
        foreach (var (ratio, gain, life) in Modes.Where(mode => mode.Ratio * tone.Hertz < 12000))
        {
            // A gentler stroke excites the upper modes less.
            Complex phasor = gain * Math.Pow(tone.Velocity, Math.Log2(ratio) / 2);
            double lifeSamples = ring * life * Rate;
            var turn = Complex.FromPolarCoordinates(Math.Pow(0.001, 1 / lifeSamples), Math.Tau * ratio * tone.Hertz / Rate);
            for (int i = 0; i < samples.Length && i < 2 * lifeSamples; i++, phasor *= turn)
                samples[i] += (float)phasor.Imaginary;
        }
        var body = new Filter(Math.Min(tone.Hertz * 3, 3500), 1);
        samples.Add(Generate(0.04, time => body.Next(random.Noise()).Band * Math.Exp(-time / 0.005)), Knock);
        return samples.Fade(Attack, Math.Min(Damping, seconds / 4));
    }
}

/// <summary>A held note with breath and a vibrato that blooms late, as a player's does.</summary>
sealed record Blown(double Attack, double Release, double Breath, double Vibrato, params double[] Harmonics) : Instrument
{
    public override float[] Play(Tone tone, Random random)
    {
        var air = new Filter(tone.Hertz * 2, 2.5);
        double phase = 0, vibratoRate = 5 + 0.4 * random.Noise();
        return Generate(tone.Seconds + Release / 2, time =>
        {
            double waver = Math.Sin(Math.Tau * vibratoRate * time) * Ease((time - 0.12) / 0.35);
            double scoop = 0.012 * Math.Exp(-time / 0.025);
            phase += Math.Tau * tone.HertzAt(time) * (1 + Vibrato * waver - scoop) / Rate;
            double sample = 0;
            for (int i = 0; i < Harmonics.Length; i++)
                sample += Harmonics[i] * Math.Sin((i + 1) * phase);
            double breath = Breath * air.Next(random.Noise()).Band * (1 + 2 * Math.Exp(-time / 0.04));
            return (sample + breath) * (1 + 0.07 * waver) * (0.7 + 0.3 * Math.Exp(-time / 0.5));
        }).Fade(Attack, Release);
    }
}

/// <summary>A band of noise around <paramref name="Ratio"/> times the note, dying away by the end of the note.</summary>
/// <param name="Swell">The share of its length that it takes to rise.</param>
sealed record Rustle(double Ratio, double Q, double Swell, double MaxSeconds) : Instrument
{
    public override float[] Play(Tone tone, Random random)
    {
        double seconds = Math.Min(tone.Seconds, MaxSeconds);
        Filter first = new(tone.Hertz, Q), second = new(tone.Hertz, Q);
        return Generate(seconds, time =>
        {
            double centre = tone.HertzAt(time) * Ratio;
            return second.Tune(centre).Next(first.Tune(centre).Next(random.Noise()).Band).Band * Math.Exp(-2 * time / seconds);
        }).Fade(seconds * Swell, seconds * (1 - Swell));
    }
}

/// <summary>A sine that bends onto its pitch as it dies: from below it is a bubble, from above a drum.</summary>
sealed record Bent(double Ratio, double Bend, double Seconds) : Instrument
{
    public override float[] Play(Tone tone, Random random)
    {
        double phase = 0;
        return Generate(Seconds, time =>
        {
            phase += Math.Tau * tone.Hertz * Ratio * (1 + Bend * Math.Exp(-time / 0.014)) / Rate;
            return (Math.Sin(phase) + 0.15 * Math.Sin(2 * phase)) * Math.Exp(-5 * time / Seconds);
        }).Fade(0.003, Seconds / 3);
    }
}

/// <summary>The pig's voice: a rough buzz through two resonances that move from "o" to "i".</summary>
sealed record Oink : Instrument
{
    public override float[] Play(Tone tone, Random random)
    {
        Filter throat = new(500, 4), snout = new(1000, 6);
        double phase = 0;
        return Generate(tone.Seconds, time =>
        {
            phase += Math.Tau * tone.HertzAt(time) / Rate;
            double buzz = 0.3 * random.Noise();
            for (int harmonic = 1; harmonic <= 14; harmonic++)
                buzz += Math.Sin(harmonic * phase) / harmonic;
            buzz *= 1 + 0.45 * Math.Sin(Math.Tau * 42 * time);
            double vowel = Ease(time / tone.Seconds);
            return throat.Tune(620 - 220 * vowel).Next(buzz).Band + 1.4 * snout.Tune(1000 + 1300 * vowel).Next(buzz).Band;
        }).Fade(0.015, tone.Seconds * 0.4);
    }
}
