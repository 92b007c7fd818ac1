namespace Zoveth.Meta;

/// <summary>What can be granted. The same numbers travel in the game server's posts.</summary>
public enum AssetType
{
    NONE = 0,
    GAME_MONEY = 1,
    COSTUME = 2,
    HOTTIME = 4,
}

/// <summary>One granted asset.</summary>
/// <param name="assetID">The kind of money or the character.</param>
/// <param name="assetCount">An amount of money, or seconds of hot time.</param>
/// <param name="replaceAssetID">What a trait had the gacha pay in place of <paramref name="assetID"/>; 0 for nothing.</param>
public readonly record struct AssetStruct(AssetType assetType, long assetID, int assetCount, long replaceAssetID = 0)
{
    /// <summary>The id that the gacha really paid.</summary>
    public long PaidAssetID => replaceAssetID != 0 ? replaceAssetID : assetID;
}
