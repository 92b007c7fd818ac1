namespace Zoveth.Tools.Audio;

static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of the time in seconds, in order.</summary>
    public static float[] Generate(double seconds, Func<double, double> valueAt)
    {
        var samples = new float[Samples(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)valueAt((double)i / Rate);
        return samples;
    }

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="x"/> does, and is flat outside.</summary>
    public static double Ease(double x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);

    public static double Noise(this Random random) => random.NextDouble() * 2 - 1;

    /// <summary>Mixes <paramref name="source"/> in, dropping what falls beyond the end.</summary>
    public static void Add(this float[] target, ReadOnlySpan<float> source, double gain = 1, int at = 0)
    {
        for (int i = 0; i < source.Length && at + i < target.Length; i++)
            target[at + i] += (float)(source[i] * gain);
    }

    /// <summary>Eases the first and the last so many seconds from and to silence, in place.</summary>
    public static float[] Fade(this float[] samples, double start, double end)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= (float)(Ease(i / (start * Rate)) * Ease((samples.Length - 1 - i) / (end * Rate)));
        return samples;
    }

    public static float[] HighPassed(this float[] samples, double hertz)
    {
        var filter = new Filter(hertz, 0.707);
        return Array.ConvertAll(samples, sample => (float)filter.Next(sample).High);
    }
}

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
sealed class Filter(double hertz, double q)
{
    double slope = SlopeAt(hertz), bandState, lowState;

    public Filter Tune(double newHertz)
    {
        slope = SlopeAt(newHertz);
        return this;
    }

    public (double Low, double Band, double High) Next(double input)
    {
        double high = (input - (1 / q + slope) * bandState - lowState) / (1 + slope * (slope + 1 / q));
        double band = slope * high + bandState;
        double low = slope * band + lowState;
        bandState = band + slope * high;
        lowState = low + slope * band;
        return (low, band / q, high);
    }

    static double SlopeAt(double hertz) => Math.Tan(Math.PI * Math.Min(hertz / Signal.Rate, 0.45));
}

static class Levels
{
    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Peak(float[][] channels) => 20 * Math.Log10(channels.Max(channel => channel.Max(MathF.Abs)));

    /// <summary>
    /// Perceived level in decibels, close to LUFS: treble counts more, deep bass less, and pauses and tails not at all.
    /// A single channel counts as played on both speakers.
    /// </summary>
    public static double Loudness(params float[][] channels)
    {
        int blockLength = Signal.Samples(0.2);
        var blocks = new double[channels[0].Length / blockLength + 1];
        foreach (float[] channel in channels)
        {
            Filter rumble = new(38, 0.5), treble = new(1500, 0.5);
            for (int i = 0; i < channel.Length; i++)
            {
                double sample = rumble.Next(channel[i]).High;
                sample += 0.58 * (sample - treble.Next(sample).Low);
                blocks[i / blockLength] += sample * sample * 2 / channels.Length / blockLength;
            }
        }
        double gate = blocks.Max() / 30;
        return 10 * Math.Log10(blocks.Where(power => power >= gate).Average()) - 0.7;
    }
}
