using System.Runtime.InteropServices;

namespace Zoveth.Platform;

/// <summary>The run's random source. The host seeds it, so a test can repeat a run.</summary>
public static class Rng
{
    public static Random Source => Engine.Current.Random;

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when the range is empty.
    /// </summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Source.NextSingle();

    public static void Shuffle<T>(this List<T> list) => Source.Shuffle(CollectionsMarshal.AsSpan(list));
}
