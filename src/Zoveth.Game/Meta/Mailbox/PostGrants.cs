using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

/// <summary>
/// What the mailbox's posts pay, and their grants. A server post is settled once for each server and account, in the record
/// that this device keeps of them (<see cref="GrantedPosts"/>): granted, or found to be no gift.
/// </summary>
public static class PostGrants
{
    /// <summary>Grants the post and saves. A server post is granted only once.</summary>
    /// <returns>What was added, as <see cref="GrantAll"/> answers it; null without a post.</returns>
    public static long? Grant(UserPost? post)
    {
        if (post != null)
            return GrantAll([post])[0];

        DialogController.Instance.ShowOkDialog("Error", "PostData not exist", null, DialogShow.REPLACE_CURRENT);
        return null;
    }

    /// <summary>
    /// Grants the posts in order, and saves them as one with the record of the server posts among them, those with an id.
    /// A post that is no gift grants nothing. Once that is on disk the server, if it listens, hears which posts it may mark
    /// as taken.
    /// </summary>
    /// <returns>
    /// For each post in order, what was added: less than it pays, or 0, when a balance is at its most. Null for a server post
    /// whose gift had been granted already.
    /// </returns>
    public static List<long?> GrantAll(IEnumerable<UserPost> posts)
    {
        List<long> serverPosts = [];
        var added = Preferences.Together(() =>
        {
            var record = GrantedPosts.Open();
            List<long?> added = [];
            foreach (var post in posts)
            {
                if (post.Id != 0)
                    serverPosts.Add(post.Id);
                if (post.Id != 0 && !record.Add(post.Id))
                {
                    added.Add(null);
                    continue;
                }

                if (Payable(post) is > 0 and var amount)
                {
                    added.Add(Pay(post, amount));
                }
                else
                {
                    Log.Warning(NoGift(post));
                    added.Add(0);
                }
            }

            record.Store();
            return added;
        });

        TellTaken(serverPosts);
        return added;
    }

    /// <summary>
    /// What a grant of the post pays: its amount, but no more than a balance holds or, for hot time, than the longest that the
    /// game itself gives. 0 when it is no gift: an amount of 0 or less, or an asset that this game does not have.
    /// </summary>
    public static long Payable(UserPost post)
    {
        if (post.AssetCount <= 0 || post.AssetId is < int.MinValue or > int.MaxValue)
            return 0;

        var data = DataLoader.Instance;
        return post.AssetType switch
        {
            AssetType.GAME_MONEY when data.MoneyDictionary.GetValueOrDefault((int)post.AssetId) is { } money =>
                Math.Min(post.AssetCount, money.Most),
            AssetType.COSTUME when data.CharacterDictionary.ContainsKey((int)post.AssetId) => 1,
            AssetType.HOTTIME => Math.Min(post.AssetCount, HotTimeController.LongestGiven),
            _ => 0,
        };
    }

    /// <summary>
    /// Leaves out the posts already settled, which a server lists again when its mark of them did not last, and those that
    /// are no gift, which are settled now without a grant; the server hears again that all these are taken. The record
    /// forgets what the server no longer lists.
    /// </summary>
    public static List<UserPost> Unsettled(List<UserPost> posts)
    {
        List<long> settled = [];
        List<UserPost> open = [];
        Preferences.Together(() =>
        {
            var record = GrantedPosts.Open();
            record.KeepListed(posts.Select(post => post.Id));
            foreach (var post in posts)
            {
                if (record.Contains(post.Id))
                {
                    settled.Add(post.Id);
                }
                else if (Payable(post) <= 0)
                {
                    Log.Warning(NoGift(post));
                    record.Add(post.Id);
                    settled.Add(post.Id);
                }
                else
                {
                    open.Add(post);
                }
            }

            record.Store();
        });

        TellTaken(settled);
        return open;
    }

    /// <summary>
    /// Grants a payable amount of the post's asset, and answers what was added. Money stops at its most; hot time from the
    /// mailbox tops up what is left to no more than the longest that the game itself gives, however many posts bring it.
    /// </summary>
    static long Pay(UserPost post, long amount) => post.AssetType == AssetType.HOTTIME
        ? HotTimeController.AddHotTimeUpTo(amount, HotTimeController.LongestGiven)
        : AssetController.AddAssetCounted(post.AssetType, post.AssetId, amount);

    static string NoGift(UserPost post) =>
        $"[Mailbox] Post {post.Id} is no gift ({post.AssetCount} of asset {post.AssetId} of kind {(int)post.AssetType}), "
        + "so it is taken without a grant.";

    /// <summary>Tells a server that listens, once the store is on disk, that the gifts of these posts are granted.</summary>
    static void TellTaken(List<long> postIds)
    {
        if (postIds.Count > 0 && App.Service<ServerEndpoint>().OnGrantSaved is { } tell)
            Preferences.WhenSaved(() => tell(postIds));
    }
}
