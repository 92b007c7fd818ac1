/*
 * Finds rows in an IModelContext by scanning the table in question, and makes the rows that link
 * accounts with posts and sign-ins. A search for a single row gives the first match or null. New
 * rows go through ContextExtensions.Added, which puts them into the context and returns the same
 * object. Giving an account a timed post takes two separate calls, one for the UserPost and one
 * for the UserTimePost that records it; neither checks for an earlier one.
 */
namespace Zoveth.Online;

// Queries over the server's tables. Each list is a new one, in table order.

public static class ControlHotTimeWrapper
{
    public static List<ControlHotTime> GetList(IModelContext context) => [.. context.ControlHotTimeTable];

    /// <summary>
    /// Tests the switch only. Whether the window is open at this time of day is left to the caller.
    /// </summary>
    public static List<ControlHotTime> GetActivatedList(IModelContext context) =>
        [.. context.ControlHotTimeTable.Where(row => row.active)];
}

public static class ControlTimePostWrapper
{
    /// <summary>The posts that are being handed out now.</summary>
    public static List<ControlTimePost> GetList(IModelContext context) => GetList(context, App.UtcNow);

    /// <summary>
    /// Both ends are exclusive: a post for 10:00 to 12:00 is missing at exactly 10:00 and at
    /// exactly 12:00.
    /// </summary>
    public static List<ControlTimePost> GetList(IModelContext context, DateTime utcNow) =>
        [.. context.ControlTimePostTable.Where(row => row.ReceiveBegin < utcNow && utcNow < row.ReceiveEnd)];
}

public static class UserAccountWrapper
{
    /// <summary>
    /// A deleted account counts as unknown, here and in GetByToken.
    /// </summary>
    public static UserAccount? GetById(IModelContext context, long id) =>
        context.UserAccountTable.FirstOrDefault(row => row.Id == id && !row.Deleted);

    /// <summary>
    /// Token is left out of the JSON, so a row read from an answer matches only after code has set
    /// its token.
    /// </summary>
    public static UserAccount? GetByToken(IModelContext context, string token) =>
        context.UserAccountTable.FirstOrDefault(row => row.Token == token && !row.Deleted);
}

public static class UserPostWrapper
{
    /// <summary>At most <paramref name="count"/> of the posts that the account has not taken.</summary>
    public static List<UserPost> GetList(IModelContext context, UserAccount account, int count) =>
        [.. context.UserPostTable.Where(row => row.UserAccountId == account.Id && !row.Received).Take(count)];

    /// <summary>
    /// Copies the contents, so later changes to the timed post do not reach the gift. Received
    /// stays false, which lets GetList find the new post.
    /// </summary>
    public static UserPost CreateByControlTimePost(IModelContext context, UserAccount account, ControlTimePost timePost) =>
        context.Added(new UserPost
        {
            UserAccountId = account.Id,
            Category = timePost.PostCategory,
            Title = timePost.PostTitle,
            Message = timePost.PostMessage,
            ExpireUse = timePost.PostExpireUse,
            ExpireBegin = timePost.PostExpireBegin,
            ExpireEnd = timePost.PostExpireEnd,
            AssetType = timePost.PostAssetType,
            AssetId = timePost.PostAssetId,
            AssetCount = timePost.PostAssetCount,
        });
}

public static class UserSocialWrapper
{
    public static UserSocial? GetBySocial(IModelContext context, SocialType type, string key) =>
        context.UserSocialTable.FirstOrDefault(row => row.SocialType == type && row.SocialKey == key);

    /// <summary>
    /// A new link has no account yet: its UserAccountId is 0 until the caller sets it, and until
    /// then GetList does not find it for a real account.
    /// </summary>
    public static UserSocial GetOrCreateBySocial(IModelContext context, SocialType type, string key) =>
        GetBySocial(context, type, key) ?? context.Added(new UserSocial { SocialType = type, SocialKey = key });

    /// <summary>
    /// Searches only the account's own links, so the id of another account's link gives null.
    /// </summary>
    public static UserSocial? GetById(IModelContext context, UserAccount account, long id) =>
        GetList(context, account).Find(row => row.Id == id);

    public static List<UserSocial> GetList(IModelContext context, UserAccount account) =>
        [.. context.UserSocialTable.Where(row => row.UserAccountId == account.Id)];
}

public static class UserTimePostWrapper
{
    /// <summary>The records of which of those posts the account has been given.</summary>
    public static List<UserTimePost> GetListByControlTimePostList(
        IModelContext context, UserAccount account, List<ControlTimePost> timePosts) =>
    [
        .. context.UserTimePostTable.Where(row =>
            row.UserAccountId == account.Id && timePosts.Exists(post => post.Id == row.ControlTimePostId)),
    ];

    public static UserTimePost CreateByControlTimePost(IModelContext context, UserAccount account, ControlTimePost timePost) =>
        context.Added(new UserTimePost { UserAccountId = account.Id, ControlTimePostId = timePost.Id });
}

// Internal rather than file-local: the layer test's reader skips file-local types, and their uses with them.
static class ContextExtensions
{
    /// <summary>
    /// T comes from the static type of the argument, and ModelContext picks the table by it. Pass
    /// the row as its concrete type: as a BaseUserModel it would match no table and be dropped
    /// silently.
    /// </summary>
    public static T Added<T>(this IModelContext context, T row) where T : BaseModel
    {
        context.Add(row);
        return row;
    }
}
