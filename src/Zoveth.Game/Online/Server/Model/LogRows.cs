/*
 * Describes the logged actions as one row type each, and the context that takes them. A concrete
 * row passes its LogType to BaseLogModel and adds only the details of its own action; the account
 * comes from BaseUserModel.
 */
using System.Text.Json.Serialization;
using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>
/// The numbers are written out because 3 is skipped: CLEAR_STAGE is the fourth member, yet its
/// value is 4.
/// </summary>
public enum LogType { NONE = 0, BUY_COSTUME = 1, CHANGE_ASSET = 2, CLEAR_STAGE = 4, SEE_AD = 5 }

/// <summary>A row in which the server records something that an account did.</summary>
public abstract class BaseLogModel(LogType logType) : BaseUserModel
{
    /// <summary>
    /// Set once by the subclass's constructor and left out of the JSON, so a reader must know the
    /// kind from the row's type.
    /// </summary>
    [JsonIgnore]
    public LogType LogType { get; } = logType;
}

public sealed class BuyCostumeLog() : BaseLogModel(LogType.BUY_COSTUME)
{
    public long CostumeId { get; set; }
}

public sealed class ChangeAssetLog() : BaseLogModel(LogType.CHANGE_ASSET)
{
    public AssetType AssetType { get; set; }
    public long AssetId { get; set; }
    public long AssetChangeCount { get; set; }
    public long AssetResultCount { get; set; }
    public string? Where { get; set; }
}

public sealed class ClearStageLog() : BaseLogModel(LogType.CLEAR_STAGE)
{
    public long StageId { get; set; }
}

public sealed class SeeAdLog() : BaseLogModel(LogType.SEE_AD)
{
    public string? Where { get; set; }
}

/// <summary>The server's tables of log rows. The client keeps none.</summary>
public interface ILogContext
{
    IEnumerable<ChangeAssetLog> AssetLogTable { get; }

    void Add<T>(T? row) where T : BaseLogModel;
}
