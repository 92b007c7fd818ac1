using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>A window of global hot time. While active it opens every day, between the times of day of its two dates.</summary>
public sealed class ControlHotTime : BaseModel
{
    public DateTime HotTimeBegin { get; set; }
    public DateTime HotTimeEnd { get; set; }
    public bool active { get; set; }
}

/// <summary>A post that the server hands to every account that connects between two UTC dates.</summary>
public sealed class ControlTimePost : BaseModel
{
    public DateTime ReceiveBegin { get; set; }
    public DateTime ReceiveEnd { get; set; }
    public string? PostCategory { get; set; }
    public string? PostTitle { get; set; }
    public string? PostMessage { get; set; }
    public AssetType PostAssetType { get; set; }
    public long PostAssetId { get; set; }
    public int PostAssetCount { get; set; }
    public bool PostExpireUse { get; set; }
    public DateTime PostExpireBegin { get; set; }
    public DateTime PostExpireEnd { get; set; }
}
