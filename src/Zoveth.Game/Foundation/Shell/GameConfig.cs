/*
 * Holds tuning values in init-only properties, so an instance is fixed once built. The shared
 * instance takes the defaults: periods and amounts read 0, ids read empty, and skipping a level
 * costs 20. Version strings and promotion records sit beside it as plain data.
 */
namespace Zoveth.Foundation;

/// <summary>The game's tuning that is not game data.</summary>
public sealed class GameConfig
{
    public static GameConfig Current { get; } = new();

    public AdSettings admob { get; init; } = new();
    public int interstitialAdPeriod { get; init; }
    public int rewardedVideoPeriod { get; init; }
    public int rewardedVideoAmount { get; init; }
    public string androidPackageID { get; init; } = "";
    public string iosAppID { get; init; } = "";
    public string facebookPageID { get; init; } = "";

    /// <summary>The social-features switch.</summary>
    public bool enableFacebookFeatures { get; init; }

    /// <summary>In coins.</summary>
    public int skipLevelCost { get; init; } = 20;

    /// <summary>
    /// Every string has a default, so the bare new() above gives three empty ones.
    /// </summary>
    public sealed record AdSettings(string Banner = "", string Interstitial = "", string Rewarded = "");
}

public static class GameVersion
{
    public const string ANDROID = "1.0.0", IOS = "1.0", WP = "1.0.0.0";
}

/// <summary>A promotion of another title.</summary>
public sealed record Promote(
    string type, string package, string featureUrl, int featureWidth, int featureHeight,
    string message, string rewardType, int rewardValue, string rewardMessage);

/// <summary>
/// Equality compares the list by reference, so equal entries in separate lists don't match.
/// </summary>
public sealed record Promotes(List<Promote> promotes);

public sealed class GameState;

public sealed class SellReadMe : Component;
