namespace Zoveth.Tools.Audio;

/// <summary>A small warm room: eight delay lines that feed one another and lose treble on every round.</summary>
static class Reverb
{
    const double DecaySeconds = 1.4;
    const double Brightness = 0.55;

    // Primes, so that echoes never pile up on one another.
    static readonly int[] DelayLengths = [1009, 1201, 1427, 1637, 1871, 2113, 2411, 2713];
    static readonly int[] DiffuserLengths = [113, 197, 337, 557];

    /// <summary>The echoes alone, left and right, as long as <paramref name="input"/>.</summary>
    public static float[][] Echoes(float[] input)
    {
        input = DiffuserLengths.Aggregate(input.HighPassed(180), Diffuse);
        float[][] output = [new float[input.Length], new float[input.Length]];
        double[][] lines = [.. DelayLengths.Select(length => new double[length])];
        double[] kept = [.. DelayLengths.Select(length => Math.Pow(0.001, length / (DecaySeconds * Signal.Rate)))];
        var heard = new double[lines.Length];
        for (int i = 0; i < input.Length; i++)
        {
            double sum = 0;
            for (int n = 0; n < lines.Length; n++)
                sum += heard[n] += Brightness * (lines[n][i % lines[n].Length] * kept[n] - heard[n]);
            for (int n = 0; n < lines.Length; n++)
            {
                // A Householder reflection spreads each line over the others and keeps the energy.
                lines[n][i % lines[n].Length] = input[i] + heard[n] - 2 * sum / lines.Length;
                output[n % 2][i] += (float)(heard[n] * (n % 4 < 2 ? 0.3 : -0.3));
            }
        }
        return output;
    }

    /// <summary>An all-pass stage, which smears an attack so that its echoes don't flutter.</summary>
    static float[] Diffuse(float[] input, int delay)
    {
        var output = new float[input.Length];
        for (int i = 0; i < input.Length; i++)
            output[i] = -0.6f * input[i] + (i < delay ? 0 : input[i - delay] + 0.6f * output[i - delay]);
        return output;
    }
}
