namespace Zoveth.Foundation;

public static class MyRandom
{
    /// <summary>True with that chance in a hundred; never for 0.</summary>
    public static bool GetBool(float percentage) => Rng.Source.GetBool(percentage);

    /// <inheritdoc cref="GetBool(float)"/>
    public static bool GetBool(this Random source, float percentage) => source.NextDoubleInclude() * 100 > 100 - percentage;
}

public static class StaticRandom
{
    /// <summary>The run's one random source.</summary>
    public static Random Instance => Rng.Source;
}

public static class RandomExtension
{
    /// <summary>From 0 to 1 with both ends included.</summary>
    public static double NextDoubleInclude(this Random source) => source.Next(int.MaxValue) / (double)(int.MaxValue - 1);
}
