namespace Zoveth.Foundation;

/// <summary>
/// Every text that the player reads, in the device's language. It works at any time, even while a scene is built.
/// </summary>
public static class LocalizationManager
{
    static readonly IReadOnlyDictionary<SystemLanguage, LanguageType> DIC_LANGUAGE = new Dictionary<SystemLanguage, LanguageType>
    {
        [SystemLanguage.Korean] = LanguageType.KOREAN,
        [SystemLanguage.Japanese] = LanguageType.JAPANESE,
        [SystemLanguage.Chinese] = LanguageType.CHINESE_SIMPLIFIED,
        [SystemLanguage.ChineseSimplified] = LanguageType.CHINESE_SIMPLIFIED,
        [SystemLanguage.ChineseTraditional] = LanguageType.CHINESE_TRADITIONAL,
    };

    static readonly RunLocal<List<Refresher>> listRefresher = new(() => []);

    public static LanguageType Language => DIC_LANGUAGE.GetValueOrDefault(App.Language, LanguageType.ENGLISH);

    /// <summary>
    /// The text to show, with "{0}" where a value goes. A key without a text shows as itself, so that it gets noticed.
    /// </summary>
    public static string GetByKey(string? key) =>
        key != null && GetByKeyInternal(key, Language) is { } raw
            ? raw.Replace(@"\ n", @"\n").Replace(@"\n", "\n").Replace("%d", "{0}")
            : "";

    /// <summary>The text to show, with the value in its place.</summary>
    public static string Format(string key, object value) => GetByKey(key).Replace("{0}", value.ToString());

    /// <summary>
    /// The text as the sheet has it: null when its record lacks the language, and the key when there is no record.
    /// </summary>
    public static string? GetByKeyInternal(string key, LanguageType language) =>
        GameDataFile.Shipped.Texts.TryGetValue(key, out var row) ? row.In(language) : key;

    public static bool IsExistKey(string key) => GameDataFile.Shipped.Texts.ContainsKey(key);

    public static void AttachRefresher(Refresher refresher)
    {
        if (!listRefresher.Value.Contains(refresher))
            listRefresher.Value.Add(refresher);
    }

    public static void DettachRefresher(Refresher refresher) => listRefresher.Value.Remove(refresher);

    /// <summary>Has every registered label look its text up again.</summary>
    public static void Refresh()
    {
        foreach (var refresher in listRefresher.Value.ToArray())
        {
            if (refresher.IsAlive)
                refresher.Refresh();
        }
    }
}
