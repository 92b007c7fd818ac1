using SkiaSharp;
using Zoveth.Foundation;
using Zoveth.Meta;

namespace Zoveth.Headless;

/// <summary>
/// Finds words that an <see cref="Overlay"/> drawn after them hides, and pictures that it is to keep clear of. It looks at
/// the pixels drawn, one canvas unit to a pixel: a word is covered where the overlay shows within a few pixels of its ink,
/// and nothing opaque drawn in between hides that ink already.
/// </summary>
public static class CoverCheck
{
    /// <summary>How near to a word's ink an overlay may come, in pixels: a hand that touches a word is on it.</summary>
    const int Margin = 10;

    /// <summary>The alpha from which a pixel shows, and the fewest pixels that make a word covered.</summary>
    const byte Shows = 40;

    const int FewestPixels = 4;

    public static IEnumerable<string> FindCovered(this HeadlessHost host)
    {
        var drawers = new List<(SceneObject Drawer, int First, int End)>();
        using var renderer = new Renderer(host.Engine) { Drawers = drawers };
        var list = renderer.Record(new Viewport((int)Canvas.Size.X, (int)Canvas.Size.Y));
        using var player = new DrawListPlayer();

        foreach (var overlay in drawers.Select(drawer => drawer.Drawer.GetInParents<Overlay>()).OfType<Overlay>().Distinct())
        {
            if (overlay is { Enabled: true, ShowsWhole: true } && IsCut(list, player, drawers, overlay))
                yield return $"{overlay.Object} is cut off by the edge of the screen";
        }

        foreach (var overlay in drawers.Select(drawer => drawer.Drawer.GetInParents<Overlay>()).OfType<Overlay>().Distinct())
        {
            if (overlay is { Enabled: true, PointsAt: { } pointsAt } && pointsAt() is { } aimed)
            {
                foreach (string fault in FindHidden(list, player, drawers, overlay, aimed))
                    yield return fault;
            }
        }

        var over = drawers.Where(drawer => drawer.Drawer.GetInParents<Overlay>() is { Enabled: true }).ToList();
        var covered = new Dictionary<(SceneObject Overlay, SceneObject Covered), int>();
        foreach (var (drawer, first, end) in over)
        {
            var overlay = drawer.GetInParents<Overlay>()!;
            foreach (var (under, underFirst, underEnd) in drawers)
            {
                if (underEnd > first || under.IsWithin(overlay.Object) || WhatItIs(under, overlay) is not { } what)
                    continue;

                int pixels = 0;
                for (int below = underFirst; below < underEnd; below++)
                {
                    for (int above = first; above < end; above++)
                        pixels += Overlap(list, player, below, above);
                }

                if (pixels > 0)
                    covered[(overlay.Object, what)] = covered.GetValueOrDefault((overlay.Object, what)) + pixels;
            }
        }

        foreach (var ((overlay, what), pixels) in covered)
        {
            if (pixels < FewestPixels)
                continue;

            yield return what.GetInChildren<Text>(includeInactive: false).Find(text => text.Value != "") is { } words
                ? $"{overlay} covers {what}: \"{words.Value}\" ({pixels} px)"
                : $"{overlay} covers {what} ({pixels} px)";
        }
    }

    /// <summary>
    /// The words, or what is to be kept clear, that a drawer shows; null for any other. The map's stage numbers are scenery
    /// while the home pages lie over the map.
    /// </summary>
    static SceneObject? WhatItIs(SceneObject drawer, Overlay overlay)
    {
        if (overlay.KeepsClearOf?.Invoke(drawer) is { } kept)
            return kept;

        bool isScenery = drawer.GetInParents<Canvas>() is { SortOrder: <= Layers.Map }
            && HomeController.Instance?.IsHomeCanvasActivated() == true;
        return drawer.Graphic is Text { Value.Length: > 0 } && !isScenery ? drawer : null;
    }

    /// <summary>The pictures of what the overlay points at of whose ink it shows over more than a quarter.</summary>
    static IEnumerable<string> FindHidden(DrawList list, DrawListPlayer player,
        List<(SceneObject Drawer, int First, int End)> drawers, Overlay overlay, SceneObject aimed)
    {
        var own = drawers.Where(drawer => drawer.Drawer.IsWithin(overlay.Object)).ToList();
        foreach (var (under, first, end) in drawers)
        {
            // What lies over the screen from within the target, such as its speech bubble, is not its picture.
            if (!under.IsWithin(aimed) || under.GetInParents<Overlay>() != null || first == end
                || own.Exists(drawer => drawer.First < end))
                continue;

            var reach = Enumerable.Range(first, end - first).Select(index => list.Calls[index].Reach)
                .Aggregate((all, part) => all.Union(part)).Intersect(list.Viewport.Pixels);
            if (reach.Width < 1 || reach.Height < 1)
                continue;

            var box = SKRectI.Round(reach.ToSkia());
            byte[] drawn = Alphas(list, player, first, end, box);
            var shown = own.Select(drawer => Alphas(list, player, drawer.First, drawer.End, box)).ToList();
            int ink = 0, hidden = 0;
            for (int i = 0; i < drawn.Length; i++)
            {
                if (drawn[i] < Shows)
                    continue;

                ink++;
                hidden += shown.Exists(alphas => alphas[i] >= Shows) ? 1 : 0;
            }

            if (hidden * 4 > ink)
                yield return $"{overlay.Object} hides {under}, which it points at ({hidden} of {ink} px)";
        }
    }

    /// <summary>Whether a call of the overlay would show pixels past the edge of the picture.</summary>
    static bool IsCut(
        DrawList list, DrawListPlayer player, List<(SceneObject Drawer, int First, int End)> drawers, Overlay overlay)
    {
        var screen = SKRectI.Round(new SKRect(0, 0, list.Viewport.Width, list.Viewport.Height));
        foreach (var (drawer, first, end) in drawers)
        {
            if (!drawer.IsWithin(overlay.Object))
                continue;

            for (int index = first; index < end; index++)
            {
                var call = list.Calls[index];
                var area = call.Kind == DrawKind.Copy ? call.Area : call.Matrix.MapRect(call.Area);
                var box = SKRectI.Ceiling(area, outwards: true);
                if (screen.Contains(box))
                    continue;

                using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
                using (var canvas = new SKCanvas(bitmap))
                {
                    canvas.Clear();
                    player.PlayOne(list, index, canvas, new SKPointI(box.Left, box.Top), isClipped: false);
                }

                var bytes = bitmap.GetPixelSpan();
                for (int y = 0; y < box.Height; y++)
                {
                    for (int x = 0; x < box.Width; x++)
                    {
                        if (bytes[(y * box.Width + x) * 4 + 3] >= Shows && !screen.Contains(box.Left + x, box.Top + y))
                            return true;
                    }
                }
            }
        }

        return false;
    }

    /// <summary>The pixels where one call shows over, or next to, what an earlier one drew.</summary>
    static int Overlap(DrawList list, DrawListPlayer player, int below, int above)
    {
        var (under, over) = (list.Calls[below], list.Calls[above]);
        var part = under.Reach.Grow(Margin).Intersect(over.Reach).Intersect(list.Viewport.Pixels);
        if (part.Width < 1 || part.Height < 1)
            return 0;

        var box = SKRectI.Round(part.ToSkia());
        var around = SKRectI.Inflate(box, Margin, Margin);

        // Ink that what is drawn in between hides already is out of sight.
        byte[] drawn = Alphas(list, player, below, around);
        byte[] between = Alphas(list, player, below + 1, above, around);
        for (int i = 0; i < drawn.Length; i++)
        {
            if (between[i] == byte.MaxValue)
                drawn[i] = 0;
        }

        var ink = Near(drawn, around.Width, around.Height);
        byte[] shown = Alphas(list, player, above, box);
        int pixels = 0;
        for (int y = 0; y < box.Height; y++)
        {
            for (int x = 0; x < box.Width; x++)
            {
                if (shown[y * box.Width + x] >= Shows && ink[(y + Margin) * around.Width + x + Margin])
                    pixels++;
            }
        }

        return pixels;
    }

    /// <summary>The alpha of each pixel of <paramref name="box"/> that the call draws, drawn alone.</summary>
    static byte[] Alphas(DrawList list, DrawListPlayer player, int index, SKRectI box) =>
        Alphas(list, player, index, index + 1, box);

    /// <summary>The alpha of each pixel of <paramref name="box"/> that the calls from first to end draw together.</summary>
    static byte[] Alphas(DrawList list, DrawListPlayer player, int first, int end, SKRectI box)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            var part = box.ToRect();
            for (int index = first; index < end; index++)
            {
                if (list.Calls[index].Reach.Overlaps(part))
                    player.PlayOne(list, index, canvas, new SKPointI(box.Left, box.Top));
            }
        }

        var bytes = bitmap.GetPixelSpan();
        byte[] alphas = new byte[box.Width * box.Height];
        for (int i = 0; i < alphas.Length; i++)
            alphas[i] = bytes[i * 4 + 3];
        return alphas;
    }

    /// <summary>Which pixels lie within <see cref="Margin"/> of one that shows.</summary>
    static bool[] Near(byte[] alphas, int width, int height)
    {
        var across = new bool[alphas.Length];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (alphas[y * width + x] < Shows)
                    continue;

                for (int column = Math.Max(x - Margin, 0); column <= Math.Min(x + Margin, width - 1); column++)
                    across[y * width + column] = true;
            }
        }

        var near = new bool[alphas.Length];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (!across[y * width + x])
                    continue;

                for (int row = Math.Max(y - Margin, 0); row <= Math.Min(y + Margin, height - 1); row++)
                    near[row * width + x] = true;
            }
        }

        return near;
    }
}
