using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>One granted asset.</summary>
/// <param name="assetID">The kind of money or the character.</param>
/// <param name="assetCount">An amount of money, or seconds of hot time.</param>
/// <param name="replaceAssetID">What a trait had the gacha pay in place of <paramref name="assetID"/>; 0 for nothing.</param>
public readonly record struct AssetStruct(AssetType assetType, long assetID, int assetCount, long replaceAssetID = 0)
{
    /// <summary>The id that the gacha really paid.</summary>
    public long PaidAssetID => replaceAssetID != 0 ? replaceAssetID : assetID;
}
