namespace Zoveth.Tools.Bench;

/// <summary>Prints the figures on standard output, and what lies behind them on standard error.</summary>
static class Figures
{
    public static void Print(string name, double value, string unit) =>
        System.Console.WriteLine(FormattableString.Invariant($"{name} {value:0.#} {unit}"));

    /// <summary>Prints how many times <paramref name="reference"/> the value is.</summary>
    public static void PrintRatio(string name, double value, double reference) =>
        System.Console.WriteLine(FormattableString.Invariant($"{name} {value / reference:0.00} x"));

    /// <summary>Prints the worst of the samples, or the one that this share of them does not exceed.</summary>
    public static void Report(string name, string unit, List<double> samples, double share = 1)
    {
        samples.Sort();
        Print(name, Percentile(samples, share), unit);
        Note($"{samples.Count} samples, median {Percentile(samples, 0.5):0.0}, worst {samples[^1]:0.0}");
    }

    public static void Note(string text) => System.Console.Error.WriteLine($"  ({text})");

    static double Percentile(List<double> sorted, double share) => sorted[(int)Math.Ceiling(sorted.Count * share) - 1];
}
