using SkiaSharp;

namespace Zoveth.Desktop;

/// <summary>Loads on worker threads, while the window opens, what would otherwise stall the first frames.</summary>
static class WarmUp
{
    const string IconPath = "UI/window_icon";
    const int IconSide = 128;

    /// <summary>The result is the window's icon.</summary>
    public static Task<SKBitmap> Start(SystemLanguage language)
    {
        // Where the pictures are recorded ahead, the SVG reader is never loaded, and warming it would only take memory.
        if (!ContentIndex.Of(ContentFolder.Locate()).Parsed.IsRecordedAhead)
            Task.Run(Picture.WarmUp);
        Task.Run(() =>
        {
            Fonts.Find('A', language);
            if (language is not (SystemLanguage.English or SystemLanguage.Other))
                Fonts.Find('\u4E00', language);
        });
        return Task.Run(DrawIcon);
    }

    static SKBitmap DrawIcon()
    {
        var picture = ContentIndex.Of(ContentFolder.Locate()).LoadPicture(IconPath) ?? throw new FileNotFoundException(IconPath);
        using var surface = SKSurface.Create(new SKImageInfo(IconSide, IconSide));
        surface.Canvas.Scale(IconSide / picture.Size.X, IconSide / picture.Size.Y);
        picture.Render(surface.Canvas);

        var icon = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        surface.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, 0);
        return icon;
    }
}
