namespace Zoveth.Platform;

/// <summary>What the application notes about itself in the preference store.</summary>
public static class AppRecords
{
    const string RatedKey = "rate_game";

    public static bool HasRated => Preferences.GetInt(RatedKey) == 1;

    /// <summary>The address of the game's page in a store; empty when it has none.</summary>
    public static string StoreUrl => Settings.GetString("storeUrl");

    /// <summary>Counts one more entry into the scene and answers the total: 1 the first time.</summary>
    public static int CountSceneEntry(string sceneName)
    {
        string key = "numof_enter_scene_" + sceneName;
        int count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        return count;
    }

    public static void SetVersions(string android, string ios, string windowsPhone)
    {
        Preferences.SetString("android_version", android);
        Preferences.SetString("ios_version", ios);
        Preferences.SetString("wp_version", windowsPhone);
    }

    /// <summary>False when there is no store page or it cannot be opened.</summary>
    public static bool OpenStorePage() => App.OpenUrl(StoreUrl);

    /// <summary>Opens the store page and records that the player has rated.</summary>
    public static void RateGame()
    {
        OpenStorePage();
        Preferences.SetInt(RatedKey, 1);
    }
}
