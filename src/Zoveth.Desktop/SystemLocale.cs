namespace Zoveth.Desktop;

static class SystemLocale
{
    /// <summary>The language that the user likes best; on Linux, that of LC_ALL, LC_MESSAGES or LANG.</summary>
    public static unsafe SystemLanguage Detect()
    {
        if (Override(Environment.GetEnvironmentVariable) is { } language)
            return language;

        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 }
            ? Classify(PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country))
            : SystemLanguage.English;
    }

    /// <summary>
    /// The language of the variables that outrank LANG, which SDL does not read. "C" names no language: scripts and
    /// containers set it for the sake of sorting and encoding.
    /// </summary>
    internal static SystemLanguage? Override(Func<string, string?> variable)
    {
        foreach (string name in (string[])["LC_ALL", "LC_MESSAGES"])
        {
            if (variable(name)?.Split('_', '.', '@') is [not ("" or "C" or "POSIX") and var language, .. var rest])
                return Classify(language, rest.FirstOrDefault());
        }

        return null;
    }

    static SystemLanguage Classify(string? language, string? region) => (language, region) switch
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
