namespace Zoveth.Platform;

/// <summary>Where a line may end: between words in English and Korean, phrases in Japanese, and characters in Chinese.</summary>
static class LineBreaks
{
    public const string SentenceEnds = "。！？!?.", ClauseEnds = SentenceEnds + "、，；,;";

    const string NeverStartsLine = "、。，．！？：；）」』】”ー…～・ッャュョっゃゅょ!?,.:;)%";
    const string NeverEndsLine = "（「『【“(";

    public static bool Allows(int before, int after, SystemLanguage language)
    {
        if (after == ' ' || before == ' ')
            return after != ' ';

        // A number stays with the word that counts it.
        if (!(IsIdeographic(before) || IsIdeographic(after)) || before is >= '0' and <= '9'
            || NeverStartsLine.Contains((char)after) || NeverEndsLine.Contains((char)before))
            return false;

        return language != SystemLanguage.Japanese || ClauseEnds.Contains((char)before) || StartsPhrase(before, after);
    }

    // Endings and particles are written in hiragana, so a phrase starts where they stop, or after the object's particle.
    // The polite prefixes belong to the word that follows them.
    static bool StartsPhrase(int before, int after) =>
        before == 'を' || (IsHiragana(before) && before is not ('お' or 'ご') && !IsHiragana(after));

    static bool IsHiragana(int code) => code is >= 0x3041 and <= 0x309F;

    static bool IsIdeographic(int code) =>
        code is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
