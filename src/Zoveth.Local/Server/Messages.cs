using System.Text.Json;
using System.Text.Json.Serialization;
using Zoveth.Online;

namespace Zoveth.Local;

/// <summary>A command as it arrives, with every member that any command has.</summary>
sealed record Envelope(
    string? Handler, string? Action, string? Token, string? UserAccountId, string? SocialKey, long? UserPostId);

/// <summary>An answer as it leaves. Members without a value are left out.</summary>
sealed record Answer(ServerResult ServerResult = ServerResult.SUCCESS, string? Message = null)
{
    public static readonly JsonSerializerOptions Format = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    public string? Token { get; init; }
    public UserAccount? UserAccount { get; init; }
    public List<ControlHotTime>? ControlHotTimeList { get; init; }
    public int? PostCount { get; init; }
    public List<UserPost>? UserPostList { get; init; }
}
