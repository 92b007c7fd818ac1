using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

/// <summary>Gives every player the starting character, and holds the record last received from the cloud.</summary>
public sealed class PlayerData : Singleton<PlayerData>
{
    static readonly RunLocal<SAVEDATA> savedata = new(() => new SAVEDATA());

    public static SAVEDATA Savedata
    {
        get => savedata.Value;
        set
        {
            // A new instance starts with an empty record, so it has to exist before this one is stored.
            _ = Instance;
            savedata.Value = value;
        }
    }

    // The preference store is the only home of the player's state, so these four have nothing to carry either way.
    public void SavePleyerDataToLocal() { }

    public void LoadPlayerDataFromLocal() { }

    public void LoadPlayerDataFromCloud() { }

    public void SavePlayerDataToCloud() { }

    public void HandleResponseCreateUserAccount(HttpResponse response)
    {
        if (!response.IsSuccess)
            DialogController.Instance.ShowOkDialog("Error", "Failed to Save", null, DialogShow.REPLACE_CURRENT);
    }

    protected override void OnCreated() => savedata.Value = new SAVEDATA();

    protected override void OnFirstFrame()
    {
        AssetController.AddAsset(AssetType.COSTUME, Character.StarterId, 1);
        Log.Info($"CurrentCostume : {Prefs.CurrentCostumeId}");
        Delay(0, () => GPGSController.Instance.OnSucceedLoadFromCloud.Add(this, SavePleyerDataToLocal));
    }
}
