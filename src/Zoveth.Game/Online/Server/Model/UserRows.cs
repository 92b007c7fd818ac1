using System.Text.Json.Serialization;
using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>A device's anonymous account.</summary>
public sealed class UserAccount : BaseModel
{
    public string? Name { get; set; }

    [JsonIgnore]
    public string? Token { get; set; }

    public bool Deleted { get; set; }
    public DateTime LastConnectedAt { get; set; }
}

/// <summary>A gift in the mailbox.</summary>
public sealed class UserPost : BaseUserModel
{
    public string? Category { get; set; }
    public bool Received { get; set; }
    public string? Title { get; set; }
    public string? Message { get; set; }
    public bool ExpireUse { get; set; }
    public DateTime ExpireBegin { get; set; }
    public DateTime ExpireEnd { get; set; }
    public AssetType AssetType { get; set; }
    public long AssetId { get; set; }
    public long AssetCount { get; set; }
}

public enum SocialType { NONE, FACEBOOK, GOOGLE, KAKAO }

/// <summary>A link between an account and an outside sign-in service.</summary>
public sealed class UserSocial : BaseUserModel
{
    public SocialType SocialType { get; set; }
    public string? SocialKey { get; set; }
    public string? Email { get; set; }
    public DateTime BindAt { get; set; }
}

/// <summary>The record that an account has been given a <see cref="ControlTimePost"/>.</summary>
public sealed class UserTimePost : BaseUserModel
{
    public long ControlTimePostId { get; set; }
}
