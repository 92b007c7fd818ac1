namespace Zoveth.Platform;

public enum SavedGameSource
{
    CacheOrNetwork,
    NetworkOnly,
}

/// <summary>Which of two conflicting versions of a saved game holds.</summary>
public enum SavedGameConflict
{
    UseFirstVersion,
    UseLastKnownGood,
}

/// <summary>The player's account, with its achievements, leaderboards and saved games. Answers come on the main loop.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    void Activate(bool savedGames, bool debugLog);

    void Authenticate(Action<bool> done);

    void SignOut();

    /// <summary>A progress of 100 completes the achievement.</summary>
    void ReportProgress(string achievement, double progress, Action<bool> done);

    void ShowAchievements();

    void ShowLeaderboards(Action closed);

    /// <summary>Answers null when it fails. A name that was never saved opens as an empty saved game.</summary>
    void OpenSavedGame(string name, SavedGameSource source, SavedGameConflict conflict, Action<ISavedGame?> done);
}

public interface ISavedGame
{
    /// <summary>True until it is committed.</summary>
    bool IsOpen { get; }

    void Commit(string description, byte[] contents, Action<bool> done);

    /// <summary>Answers null when it fails.</summary>
    void Read(Action<byte[]?> done);
}
