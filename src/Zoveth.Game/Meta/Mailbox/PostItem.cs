using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

public enum PostItemType
{
    /// <summary>Taken through the server.</summary>
    DEFAULT,

    /// <summary>Granted on the device at once.</summary>
    GET_IMMEDIATELY,
}

/// <summary>One gift in the mailbox.</summary>
public sealed partial class PostItem : Component
{
    /// <summary>
    /// More than a label can hold. The server's texts are cut here, as laying out any length could stall a frame.
    /// </summary>
    const int MaxTextLength = 200;

    Button getButton = null!;
    Image icon = null!;
    Text quantityLabel = null!, titleLabel = null!, messageLabel = null!, expiryLabel = null!;
    UserPost post = null!;
    PostItemType postItemType;
    Action? callback;
    bool isTaken;

    /// <summary>
    /// The owner of the commands that take posts. It outlives dialogs and scenes, because the server marks a post as taken
    /// whether or not the mailbox is still there for the answer.
    /// </summary>
    internal static Component Courier => HttpManager.Instance;

    internal bool IsOnServer => postItemType == PostItemType.DEFAULT;

    /// <summary>What taking the post added, to show; null until it is taken, or when this take added nothing new.</summary>
    internal long? Added { get; private set; }

    internal UserPost Post => post;

    /// <summary>Grants the post and saves. A server post is granted only once.</summary>
    /// <returns>What was added, as <see cref="GetPostItems"/> answers it; null without a post.</returns>
    public static long? GetPostItem(UserPost? post)
    {
        if (post != null)
            return GetPostItems([post])[0];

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
    public static List<long?> GetPostItems(IEnumerable<UserPost> posts)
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
                    added.Add(Grant(post, amount));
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
    /// Grants a payable amount of the post's asset, and answers what was added. Money stops at its most; hot time from the
    /// mailbox tops up what is left to no more than the longest that the game itself gives, however many posts bring it.
    /// </summary>
    static long Grant(UserPost post, long amount) => post.AssetType == AssetType.HOTTIME
        ? HotTimeController.AddHotTimeUpTo(amount, HotTimeController.LongestGiven)
        : AssetController.AddAssetCounted(post.AssetType, post.AssetId, amount);

    /// <summary>
    /// What a grant of the post pays: its amount, but no more than a balance holds or, for hot time, than the longest that the
    /// game itself gives. 0 when it is no gift: an amount of 0 or less, or an asset that this game does not have.
    /// </summary>
    internal static long Payable(UserPost post)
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

    internal static string NoGift(UserPost post) =>
        $"[Mailbox] Post {post.Id} is no gift ({post.AssetCount} of asset {post.AssetId} of kind {(int)post.AssetType}), "
        + "so it is taken without a grant.";

    /// <summary>Tells a server that listens, once the store is on disk, that the gifts of these posts are granted.</summary>
    internal static void TellTaken(List<long> postIds)
    {
        if (postIds.Count > 0 && App.Service<ServerEndpoint>().OnGrantSaved is { } tell)
            Preferences.WhenSaved(() => tell(postIds));
    }

    /// <param name="type">While the tutorial runs every post is granted on the device, whatever this says.</param>
    /// <param name="callback">Runs after the grant.</param>
    public void Initialize(UserPost postData, PostItemType type, Action? callback)
    {
        post = postData;
        this.callback = callback;
        postItemType = TutorialController.Instance.IsProgressing ? PostItemType.GET_IMMEDIATELY : type;
        Refresh();
    }

    public void Refresh()
    {
        icon.Picture = AssetController.GetAssetIconSprite(post.AssetType, post.AssetId) ?? Resources.Picture("Icon/gift");
        quantityLabel.Value = $"x{Payable(post)}";
        titleLabel.Value = Cut(post.Title);
        messageLabel.Value = Cut(post.Message);
        expiryLabel.Value = post.ExpireUse ? TimeLeft(post.ExpireEnd) : "";
    }

    public void OnClickGetButton()
    {
        if (!IsOnServer)
        {
            OnGetPostItem();
            return;
        }

        getButton.Interactable = false;
        Courier.StartRoutine(ReceiveUserPost.MakeRoutine(Courier, HandleResponseReceiveUserPost, post));
    }

    /// <summary>A success grants the post even when this row has gone. After a failure the row can be tapped again.</summary>
    public void HandleResponseReceiveUserPost(HttpResponse response)
    {
        if (response.IsSuccess)
            OnGetPostItem();
        else if (IsAlive)
            getButton.Interactable = true;
    }

    public void OnGetPostItem()
    {
        // The list may have been rebuilt meanwhile, with another row for this post.
        if (Take())
            PostControl.Existing?.Dismiss(row => row == this || (post.Id != 0 && row.post.Id == post.Id));
    }

    /// <summary>
    /// Grants the gift and runs the callback, such as the mark of a monthly reward, as one save. False when the row has been
    /// taken already.
    /// </summary>
    internal bool Take()
    {
        if (isTaken)
            return false;

        isTaken = true;
        Preferences.Together(() =>
        {
            Added = GetPostItem(post);
            callback?.Invoke();
        });
        return true;
    }

    /// <summary>Marks the row as taken by a grant made elsewhere, such as Take all's, which added that much.</summary>
    internal void TakenWith(long? added) => (isTaken, Added) = (true, added);

    static string Cut(string? text) => string.Concat((text ?? "").EnumerateRunes().Take(MaxTextLength));

    // A date without a zone counts as UTC. Expiry is only shown: enforcing it is up to the server.
    static string TimeLeft(DateTime end) => ((end.Kind == DateTimeKind.Local ? end.ToUniversalTime() : end) - App.UtcNow) switch
    {
        { TotalDays: >= 2 } left => LocalizationManager.Format("post_days_left", left.Days),
        { TotalHours: >= 2 } left => LocalizationManager.Format("post_hours_left", (int)left.TotalHours),
        _ => LocalizationManager.GetByKey("post_ends_soon"),
    };
}
