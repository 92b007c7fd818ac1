/*
 * Keeps the achievement ids as compile-time constants, each with a text equal to its own name. A
 * constant may be renamed, but its text must stay.
 */
namespace Zoveth.Online;

/// <summary>The achievements as they are registered with the game services. Players' saves depend on these texts.</summary>
public static class AchievementID
{
    public const string achievement_tutorial_clear = "achievement_tutorial_clear";
    public const string achievement_clear_all_stage = "achievement_clear_all_stage";
    public const string achievement_collect_all_character = "achievement_collect_all_character";
    public const string achievement_build_count = "achievement_build_count";
    public const string achievement_gacha_99 = "achievement_gacha_99";
    public const string achievement_gacha_999 = "achievement_gacha_999";
    /// <summary>
    /// The number is part of the text; nothing here turns it into a threshold.
    /// </summary>
    public const string achievement_ads_view_10 = "achievement_ads_view_10";
    public const string achievement_ads_view_50 = "achievement_ads_view_50";
    public const string achievement_ads_view_100 = "achievement_ads_view_100";
}
