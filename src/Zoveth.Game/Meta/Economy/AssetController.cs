using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The one way in which rewards are handed out and taken back, and their names and icons.</summary>
public static class AssetController
{
    static readonly RunLocal<bool> flagEventListener = new(() => true);

    /// <summary>While false, balances change without their notifications. Setting it true raises them all once.</summary>
    public static bool FlagEventListener
    {
        get => flagEventListener.Value;
        set
        {
            flagEventListener.Value = value;
            if (value)
                Refresh();
        }
    }

    public static void Refresh() => GameMoneyController.Existing?.InvokeOnValueChangedAll();

    /// <summary>Grants money, a character or seconds of hot time; false for any other kind.</summary>
    public static bool AddAsset(AssetType assetType, long assetID, long assetCount) =>
        Change(assetType, (int)assetID, assetCount, owned: true);

    /// <summary>
    /// Grants as <see cref="AddAsset(AssetType, long, long)"/> does, and answers what was added: less than the count, or 0,
    /// when a balance is at its most; 1 for a character that was not owned, else 0; the seconds that hot time was lengthened.
    /// </summary>
    public static long AddAssetCounted(AssetType assetType, long assetID, long assetCount)
    {
        long before = Held();
        return AddAsset(assetType, assetID, assetCount) ? Math.Max(Held() - before, 0) : 0;

        long Held() => assetType switch
        {
            AssetType.GAME_MONEY => GameMoneyController.Instance.GetGameMoneyCount((int)assetID),
            AssetType.COSTUME => UserCharacterController.Instance.GetUserCharacter((int)assetID)?.hasCharacter == true ? 1 : 0,
            _ => HotTimeController.GetHotTimeEndDate().Ticks / TimeSpan.TicksPerSecond,
        };
    }

    /// <summary>Grants the asset under its own id, not its replacement.</summary>
    public static bool AddAsset(AssetStruct asset) => AddAsset(asset.assetType, asset.assetID, asset.assetCount);

    /// <summary>Undoes a grant. A balance stops at 0.</summary>
    public static bool RemoveAsset(AssetType assetType, long assetID, long assetCount) =>
        Change(assetType, (int)assetID, -assetCount, owned: false);

    /// <summary>Takes the asset back under its own id, not its replacement.</summary>
    public static bool RemoveAsset(AssetStruct asset) => RemoveAsset(asset.assetType, asset.assetID, asset.assetCount);

    /// <summary>
    /// Only money's name is localized: a character's is its key, and hot time's is fixed. Empty for what is unknown.
    /// </summary>
    public static string GetAssetName(AssetType assetType, long assetID) => assetType switch
    {
        AssetType.GAME_MONEY => LocalizationManager.GetByKey(MoneyRow(assetID)?.name),
        AssetType.COSTUME => DataLoader.Instance.CharacterDictionary.GetValueOrDefault((int)assetID)?.name_key ?? "",
        AssetType.HOTTIME => "핫타임",
        _ => "",
    };

    /// <inheritdoc cref="GetAssetName(AssetType, long)"/>
    public static string GetAssetName(int assetType, long assetID) => GetAssetName((AssetType)assetType, assetID);

    /// <summary>The name in the player's language, whatever the kind.</summary>
    public static string GetLocalizedAssetName(AssetType assetType, long assetID) =>
        LocalizationManager.GetByKey(assetType == AssetType.HOTTIME ? "ui_hottime_title" : GetAssetName(assetType, assetID));

    public static Picture? GetAssetIconSprite(AssetType assetType, long assetID) => assetType switch
    {
        AssetType.GAME_MONEY => GetGameMoneyIconSprite(assetID),
        AssetType.COSTUME => Resources.Picture("UI/ui_icon_costume"),
        AssetType.HOTTIME => Resources.Picture("Icon/ui_icon_hottime"),
        _ => null,
    };

    public static Picture? GetGameMoneyIconSprite(long gameMoneyID) =>
        MoneyRow(gameMoneyID) is { } row ? Resources.Picture("Icon/" + row.icon) : null;

    static GameMoney? MoneyRow(long id) => DataLoader.Instance.MoneyDictionary.GetValueOrDefault((int)id);

    static bool Change(AssetType type, int id, long amount, bool owned)
    {
        switch (type)
        {
            case AssetType.GAME_MONEY:
                GameMoneyController.Instance.AddGameMoney(id, amount);
                return true;
            case AssetType.COSTUME when owned:
                UserCharacterController.Instance.AddCharacter(id);
                return true;
            case AssetType.COSTUME:
                UserCharacterController.Instance.RemoveCharacter(id);
                return true;
            case AssetType.HOTTIME:
                HotTimeController.AddHotTime(amount);
                return true;
            default:
                return false;
        }
    }
}
