namespace Zoveth.Foundation;

public enum LanguageType
{
    ENGLISH,
    KOREAN,
    JAPANESE,
    CHINESE_SIMPLIFIED,
    CHINESE_TRADITIONAL,
}

/// <summary>One text in every language. "%d" marks the place of a value, since the file allows no braces.</summary>
public sealed class LocalizationText
{
    public string keycode = "";
    public string? korean;
    public string? english;
    public string? japanese;
    public string? chinese_simplified;
    public string? chinese_traditional;

    /// <summary>A note for translators; never shown.</summary>
    public string? description;

    public string? In(LanguageType language) => language switch
    {
        LanguageType.KOREAN => korean,
        LanguageType.JAPANESE => japanese,
        LanguageType.CHINESE_SIMPLIFIED => chinese_simplified,
        LanguageType.CHINESE_TRADITIONAL => chinese_traditional,
        _ => english,
    };

    public override string ToString() => keycode;
}
