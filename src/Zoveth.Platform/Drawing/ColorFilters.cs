/*
 * Turns a tint and an optional material into the Skia filter that a draw call carries. Painter
 * asks for filters while it records a frame, and each is kept for later calls with the same key.
 * Recorded calls still hold them, so Painter trims the table only as the next frame begins.
 */
using SkiaSharp;

namespace Zoveth.Platform;

/// <summary>The colour filter for each tint and material, kept so that steady frames allocate nothing.</summary>
sealed class ColorFilters : IDisposable
{
    // An animated tint passes through many colours; starting afresh now and then bounds the table.
    const int Limit = 512;

    readonly Dictionary<(uint Tint, Material? Material), SKColorFilter> filters = [];

    public SKColorFilter? For(Color tint, Material? material)
    {
        // Painter puts alpha in the paint's colour, so a fade reuses one filter.
        var opaque = tint.WithAlpha(1).ToSkia();
        if (opaque == SKColors.White && material == null)
            return null;
        if (filters.TryGetValue(((uint)opaque, material), out var filter))
            return filter;

        return filters[((uint)opaque, material)] = material == null
            ? SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix(Matrix(tint, material));
    }

    /// <summary>For between frames, when no filter is in use.</summary>
    public void Trim()
    {
        if (filters.Count >= Limit)
            Dispose();
    }

    /// <summary>
    /// Leaves an empty table that can be filled again, which Trim relies on.
    /// </summary>
    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    static float[] Matrix(Color tint, Material material)
    {
        ReadOnlySpan<float> luma = [0.299f, 0.587f, 0.114f], gain = [tint.R, tint.G, tint.B];
        float[] matrix = new float[20];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                // Saturation 0 leaves the luma weights, which sum to 1, so greys keep their level.
                float saturated = float.Lerp(luma[column], row == column ? 1 : 0, material.Saturation);
                matrix[row * 5 + column] = saturated * material.Contrast * gain[row];
            }

            // Contrast pivots on mid grey: at contrast 0.5 and brightness 0, 0.5 becomes 0.5 * 0.5
            // + 0.25 = 0.5.
            matrix[row * 5 + 4] = ((1 - material.Contrast) / 2 + material.Brightness) * gain[row];
        }

        matrix[18] = 1;
        return matrix;
    }
}

static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// The cast truncates, so adding a half rounds: 0.5 gives 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
