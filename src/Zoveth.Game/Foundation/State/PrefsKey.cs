/*
 * Gathers the texts under which state is kept in the preference store, so that code sharing an
 * entry shares one constant. Prefs, TutorialController and StoredTutorial hand these to
 * Preferences, which does the reading and writing. Nothing here checks a value: range checks and
 * defaults belong to the code that reads it.
 */
namespace Zoveth.Foundation;

/// <summary>Key texts of the preference store. Players' saves depend on them: never change one.</summary>
public static class PrefsKey
{
    public const string KEY_SHOW_ADS_GACHA = "show_ads_gacha";
    public const string KEY_REWIND_GACHA = "rewind_gacha";
    /// <summary>
    /// Holds a TutorialFlag as its number, 0 for STEP_1 up to 7 for FINISHED, so reordering that
    /// enum would change what a save means.
    /// </summary>
    public const string KEY_TUTORIAL_FLAG = "tutorial_flag";

    /// <summary>The last tutorial step whose gift has been handed out.</summary>
    public const string KEY_TUTORIAL_GIFT = "tutorial_gift";

    /// <summary>Names a <see cref="ConstantInt"/> row, not a stored value.</summary>
    public const string KEY_GACHA_REQUIRE_ASSET_COUNT = "gacha_require_asset_count";

    public const string currentMode = "currentMode";
    /// <summary>
    /// Prefs copies the world here on each get and set of its currentWorld, but takes the value
    /// from fruitsCurrentWorld. Changing this entry alone does not move the player.
    /// </summary>
    public const string currentWorld = "currentWorld";
    public const string currentLevel = "currentLevel";
    public const string currentCostume = "PLAYER_COSTUME";
    public const string currentCostumeId = "currentCostumeId";
    public const string costume = "costume";
    /// <summary>
    /// Prefs writes this through Raise, which stores only a larger number: with 3 stored, writing 2
    /// leaves 3.
    /// </summary>
    public const string fruitsLastWorld = "fruitsLastWorld";
    public const string fruitsLastLevel = "fruitsLastLevel";
    public const string fruitsCurrentWorld = "fruitsCurrentWorld";
    public const string fruitsCurrentLevel = "fruitsCurrentLevel";
    public const string ShortcutLastWorld = "ShortcutLastWorld";
    public const string ShortcutLastLevel = "ShortcutLastLevel";
    public const string ShortcutCurrentWorld = "ShortcutCurrentWorld";
    public const string ShortcutCurrentLevel = "ShortcutCurrentLevel";
    /// <summary>
    /// Differs from the reserved hint below only in its capital, so a slip of case still compiles
    /// and names another entry.
    /// </summary>
    public const string Hint = "Hint";
    public const string CURRENCY = "coins";
    public const string FirstTutorial = "firstTutorial";
    public const string Interstitial_Clear = "interstitial_clear";
    public const string LastGoogleLogin = "lastGoogleLogin";
    public const string TogglePushNotification = "togglePushNotification";

    // Reserved: nothing is stored under these.
    public const string KEY_GACHA_CHANGE_STRAW_TO_HINT = "gacha_change_straw_to_hint";
    public const string KEY_GACHA_CHANGE_BRANCH_TO_HINT = "gacha_change_branch_to_hint";
    public const string KEY_REWARD_ADS_ADD_HEART = "reward_ads_add_heart";
    public const string KEY_REWARD_ADS_ADD_FRUITS = "reward_ads_add_fruits";
    public const string gameMoney = "gameMoney";
    public const string hint = "hint";
    public const string SAVE_VERSION_CODE = "save_version_code";
    public const string CURRENT_LEVEL = "current_level";
}
