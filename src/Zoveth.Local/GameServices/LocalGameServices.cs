using System.Text.Json;

namespace Zoveth.Local;

/// <summary>Game services for one player on this device. Achievements and saved games are in the data folder.</summary>
public sealed class LocalGameServices(DataFolder data) : IGameServices
{
    public const string AchievementsName = "Achievements", LeaderboardName = "Leaderboard";

    const string ProgressFile = "achievements.json";

    bool hasSavedGames;

    public Outcome SigningIn { get; set; }

    public Outcome Reporting { get; set; }

    /// <summary>What becomes of opening a saved game.</summary>
    public Outcome Opening { get; set; }

    /// <summary>What becomes of reading or committing a saved game.</summary>
    public Outcome Transferring { get; set; }

    /// <summary>Each run starts signed out.</summary>
    public bool IsSignedIn { get; set; }

    /// <summary>The highest progress reported for each achievement.</summary>
    public Dictionary<string, double> Progress => field ??= ReadProgress();

    public void Activate(bool savedGames, bool debugLog) => hasSavedGames = savedGames;

    public void Authenticate(Action<bool> done) => SigningIn.Answer(success =>
    {
        IsSignedIn = success;
        done(success);
    });

    public void SignOut() => IsSignedIn = false;

    public void ReportProgress(string achievement, double progress, Action<bool> done) =>
        Reporting.Answer(success => done(success && IsSignedIn && Record(achievement, progress)));

    public void ShowAchievements() => AchievementsScreen.Open(Progress);

    public void ShowLeaderboards(Action closed) => LeaderboardScreen.Open(closed);

    // There is one device and no cache, so neither the source nor a conflict can arise.
    public void OpenSavedGame(string name, SavedGameSource source, SavedGameConflict conflict, Action<ISavedGame?> done) =>
        Opening.Answer(success =>
            done(success && IsSignedIn && hasSavedGames ? new LocalSavedGame(data, name, Transferring) : null));

    bool Record(string achievement, double progress)
    {
        if (progress <= Progress.GetValueOrDefault(achievement))
            return true;

        var next = new Dictionary<string, double>(Progress) { [achievement] = progress };
        if (!data.TryWrite(ProgressFile, JsonSerializer.Serialize(next)))
            return false;

        Progress[achievement] = progress;
        return true;
    }

    Dictionary<string, double> ReadProgress()
    {
        try
        {
            return data.TryRead(ProgressFile) is { Length: > 0 } text
                ? JsonSerializer.Deserialize<Dictionary<string, double>>(text) ?? []
                : [];
        }
        catch (JsonException)
        {
            Log.Warning($"[LocalGameServices] {ProgressFile} is damaged and starts afresh.");
            return [];
        }
    }
}
