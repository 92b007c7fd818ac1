namespace Zoveth.Desktop;

static class SystemLocale
{
    /// <summary>The language that the user likes best; on Linux, that of LANG.</summary>
    public static unsafe SystemLanguage Detect()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 }
            ? Classify(PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country))
            : SystemLanguage.English;
    }

    internal static SystemLanguage Classify(string? language, string? region) => (language, region) switch
    {
        ("en" or "C" or "POSIX", _) => SystemLanguage.English,
        ("ko", _) => SystemLanguage.Korean,
        ("ja", _) => SystemLanguage.Japanese,
        ("zh", "TW" or "HK" or "MO") => SystemLanguage.ChineseTraditional,
        ("zh", "CN" or "SG") => SystemLanguage.ChineseSimplified,
        ("zh", _) => SystemLanguage.Chinese,
        _ => SystemLanguage.Other,
    };
}
