/*
 * Builds a flat list of preference key names and a list of odd numbers and texts, and writes one
 * value under one key on request. All is put together once, when the class is first used, from
 * literal names and from prefixes that Join crosses with ids, worlds and stages. Suffixes taken
 * from the game's enums and shipped level counts follow the game by themselves, while the literal
 * names and CharacterCount have to be kept in step by hand. Nonsense holds only ints and strings,
 * the two types that Store can write.
 */
using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Headless;

/// <summary>The keys of the preference store, and values that the game would never write under them.</summary>
public static class StoredKeys
{
    /// <summary>
    /// A count, not the highest id: the ranges built from it start at 0, so the last suffix is 25.
    /// </summary>
    public const int CharacterCount = 26;

    /// <summary>
    /// Separated by spaces and line breaks alike, so names may be wrapped freely, but none may
    /// contain a space.
    /// </summary>
    const string Plain = """
        currentMode currentWorld currentLevel fruitsCurrentWorld fruitsCurrentLevel fruitsLastWorld fruitsLastLevel
        ShortcutCurrentWorld ShortcutCurrentLevel ShortcutLastWorld ShortcutLastLevel
        continue_play_mode continue_play_world continue_play_level PLAYER_COSTUME currentCostumeId costume terms age gender
        TotalClearCount interstitial_clear lastgetdailybonus todaygetdailybonuscount firstTutorial lastGoogleLogin
        togglePushNotification noti_3_ruby noti_4_ruby noti_5_ruby noti_6_ruby noti_7_ruby TotalPlayTime music_enabled
        sound_enabled numof_enter_scene_Home numof_enter_scene_Main android_version ios_version wp_version rate_game
        ba ia ra bi ii ri tutorial_flag tutorial_gift level_editor_world_index level_editor_level_index level_editor_level_mode
        level_editor_board_size HotTimeEndDate HotTimeSetDate TotalGachaCount TotalRouletteCount coins Hint LastSaveTime
        TotalPurchaseCount UserAccountId Token has_review_record has_review_record_14 TotalRewardShownCount 0_terms 4_home
        first_stage dailybonuschargedate
        """;

    /// <summary>Of the keys that each world or stage has, those of the first two worlds and the last.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        .. Plain.Split((char[])[' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries),
        .. Join("show_ads_gacha rewind_gacha reward_ads_bonus_fruit reward_ads_bonus_heart", ["_date", "_count"]),
        .. Join("gamemoney_ gamemoney_regen_", Enum.GetValues<ID_MONEY>().Cast<int>()),
        .. Join("building_ character_ build_start_ building_brick_ building_end_date_ building_start_date_",
            Enumerable.Range(0, CharacterCount)),
        .. Join("TotalPlayTimeCharacter_ TotalEquipCharacterCount_", Enumerable.Range(0, CharacterCount)),
        .. Join("key_last_monthly_received_", Enumerable.Range(1, 12).SelectMany(id => Join($"{id}_", [0, 1, 2]))),
        .. Join("AchieveReport_", typeof(AchievementID).GetFields().Select(id => id.GetValue(null))),
        .. Join("unlocked_level_fruits_ unlock_world_fruits_ unlocked_level_shortcut_ unlock_world_shortcut_", Worlds),
        .. Join("num_star_fruits_ best_move_fruits_ first_clear_Fruits_ SignIn_Fruits_",
            Worlds.SelectMany(world => Join($"{world}_", Enumerable.Range(0, ShippedLevels.StagesPerWorld)))),
    ];

    /// <summary>Numbers and texts.</summary>
    public static IReadOnlyList<object> Nonsense { get; } =
    [
        int.MinValue, -1, 1, 7, 99, int.MaxValue,
        "", "<b>{0},,\0🐷", "99999999999999999999", "2026-13-45T25:61:00", "0001-01-01T00:00:00", "8999-12-31T23:59:59",
        "9999-12-31T23:59:59.9999999",
    ];

    /// <summary>
    /// World indexes start at 0, hence the last is the count less one. Each world listed here adds
    /// StagesPerWorld keys for every stage prefix, which is why the list is kept short.
    /// </summary>
    static int[] Worlds => [0, 1, ShippedLevels.WorldCount - 1];

    /// <summary>
    /// The value's own type picks the setter, whatever kind the key normally holds, so a text can
    /// land under a key that is read as a number. Anything but an int or a string fails at the
    /// cast.
    /// </summary>
    public static void Store(string key, object value)
    {
        if (value is int number)
            Preferences.SetInt(key, number);
        else
            Preferences.SetString(key, (string)value);
    }

    /// <summary>
    /// Pairs each prefix with every suffix, prefix by prefix: "a_ b_" with 0 and 1 gives a_0, a_1,
    /// b_0, b_1. Calls nest, so id 1 first becomes 1_0, 1_1 and 1_2, and then
    /// key_last_monthly_received_1_0 and so on. Prefixes need exactly one space between them, as a
    /// second would yield an empty prefix.
    /// </summary>
    static IEnumerable<string> Join<T>(string prefixes, IEnumerable<T> suffixes) =>
        prefixes.Split(' ').SelectMany(prefix => suffixes.Select(suffix => $"{prefix}{suffix}"));
}
