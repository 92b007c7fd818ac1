using System.Text.Json.Serialization;

namespace Zoveth.Online;

/// <summary>A row of one of the game server's tables. Its members travel as JSON under exactly these names.</summary>
public abstract class BaseModel
{
    public long Id { get; set; }
    public DateTime UpdatedAt { get; set; }
    public DateTime CreatedAt { get; set; }

    /// <summary>The client made this row itself; the next merge into its table drops it.</summary>
    [JsonIgnore]
    public bool Temporary { get; set; }
}

/// <summary>A row that belongs to an account.</summary>
public abstract class BaseUserModel : BaseModel
{
    public long UserAccountId { get; set; }
}
