using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

/// <summary>Gives every player the starting character, and holds the record last received from the cloud.</summary>
public sealed class PlayerData : Singleton<PlayerData>
{
    static readonly RunLocal<SAVEDATA> savedata = new(() => new SAVEDATA());

    /// <summary>The record last read from the cloud, in this scene.</summary>
    public static SAVEDATA Savedata => savedata.Value;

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
        // A frame later, because the game services replace their events on their own first frame.
        Delay(0, () =>
        {
            var services = GPGSController.Instance;
            services.OnReadFromCloud.Add(this, record => savedata.Value = record);
            services.OnSucceedLoadFromCloud.Add(this, SavePleyerDataToLocal);
        });
    }
}
