/*
 * Checks how SystemLocale.Override picks a language from environment variables, which a lambda
 * supplies in place of the real ones.
 */
using Zoveth.Desktop;

namespace Zoveth.Tests;

public sealed class SystemLocaleTests
{
    /// <summary>
    /// An empty LC_ALL is passed over, so "ja" decides.
    /// </summary>
    [Theory]
    [InlineData("zh_TW.UTF-8", "ko_KR", SystemLanguage.ChineseTraditional)]
    [InlineData("", "ja", SystemLanguage.Japanese)]
    [InlineData("C.UTF-8", null, null)]
    public void TheFirstVariableThatNamesALanguageOutranksLang(string all, string? messages, SystemLanguage? expected) =>
        Assert.Equal(expected, SystemLocale.Override(name => name == "LC_ALL" ? all : messages));
}
