using System.Text;
using Zoveth.Foundation;

namespace Zoveth.Online;

// The record holds the server token, so neither it nor its text is ever logged.
public sealed partial class GPGSController
{
    const string SaveName = "save";

    string saveData = "";

    public Signal OnSucceedSaveToCloud { get; set; } = new();

    /// <summary>Raised with the record read, for the game to take, before <see cref="OnSucceedLoadFromCloud"/>.</summary>
    public Signal<SAVEDATA> OnReadFromCloud { get; set; } = new();

    /// <summary>Raised once the game has taken the record. The scene then reloads.</summary>
    public Signal OnSucceedLoadFromCloud { get; set; } = new();

    /// <summary>Raised when what was read is no record.</summary>
    public Signal OnFailedLoadFromCloud { get; set; } = new();

    /// <summary>A save or a load is under way, behind the loading indicator; another is ignored meanwhile.</summary>
    public bool Connecting
    {
        get;
        set
        {
            field = value;
            PopupManager.Instance.Loading(value);
        }
    }

    public void SaveToCloud(SAVEDATA data)
    {
        if (!BeginConnecting())
            return;

        saveData = RecordText.ToBase64(data);
        Services.OpenSavedGame(SaveName, SavedGameSource.NetworkOnly, SavedGameConflict.UseFirstVersion, OnSavedGameOpenedToSave);
    }

    public void LoadFromCloud()
    {
        if (!BeginConnecting())
            return;

        Log.Info(nameof(LoadFromCloud));
        Services.OpenSavedGame(
            SaveName, SavedGameSource.NetworkOnly, SavedGameConflict.UseLastKnownGood, OnSavedGameOpenedToRead);
    }

    bool BeginConnecting()
    {
        if (Connecting)
            return false;

        Connecting = IsSignedIn;
        return Connecting;
    }

    void OnSavedGameOpenedToSave(ISavedGame? game)
    {
        if (game == null)
        {
            Connecting = false;
            Log.Info("Failed To Save to Cloud");
            return;
        }

        byte[] bytes = Encoding.UTF8.GetBytes(saveData);
        Log.Info(nameof(OnSavedGameOpenedToSave));
        Log.Info("SaveGame");
        Log.Info($"SaveGame b\n{bytes.Length}");
        game.Commit($"Saved at {DateTimeController.Now}", bytes, OnSavedGameWritten);
    }

    void OnSavedGameWritten(bool success)
    {
        Connecting = false;
        if (!success)
        {
            Log.Error("[GPGS] Failed to Save to Cloud");
            return;
        }

        Log.Info(nameof(OnSavedGameWritten));
        OnSucceedSaveToCloud.Raise();
    }

    void OnSavedGameOpenedToRead(ISavedGame? game)
    {
        if (game == null)
        {
            Connecting = false;
            return;
        }

        Log.Info(nameof(OnSavedGameOpenedToRead));
        Log.Info($"LoadGameData: {game.IsOpen}");
        game.Read(OnSavedGameDataRead);
    }

    void OnSavedGameDataRead(byte[]? bytes)
    {
        Connecting = false;
        if (bytes == null)
        {
            Log.Info("Failed OnSavedGameDataRead");
            return;
        }

        Log.Info($"OnSavedGameDataRead : {bytes.Length}");
        if (RecordText.FromBase64<SAVEDATA>(Encoding.UTF8.GetString(bytes)) is { } record)
        {
            OnReadFromCloud.Raise(record);
            OnSucceedLoadFromCloud.Raise();
        }
        else
        {
            OnFailedLoadFromCloud.Raise();
        }
    }
}
