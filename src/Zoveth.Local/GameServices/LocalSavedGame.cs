namespace Zoveth.Local;

/// <summary>A saved game in a file of its own. It is encrypted, since it can hold the server token.</summary>
sealed class LocalSavedGame(DataFolder data, string name, Outcome outcome) : ISavedGame
{
    readonly string file = Uri.EscapeDataString(name) + ".saved";

    public bool IsOpen { get; private set; } = true;

    public void Commit(string description, byte[] contents, Action<bool> done)
    {
        IsOpen = false;
        outcome.Answer(success => done(success && data.TryWrite(file, SecurePreferences.Seal(file, contents))));
    }

    /// <summary>A file that is missing or has been tampered with reads as empty.</summary>
    public void Read(Action<byte[]?> done) =>
        outcome.Answer(success =>
            done(success && data.TryRead(file) is { } text ? SecurePreferences.Unseal(file, text) ?? [] : null));
}
