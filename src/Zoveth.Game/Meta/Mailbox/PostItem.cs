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

    internal bool IsOnServer => postItemType == PostItemType.DEFAULT;

    /// <summary>What taking the post added, to show; null until it is taken, or when this take added nothing new.</summary>
    internal long? Added { get; private set; }

    internal UserPost Post => post;

    /// <param name="type">While the tutorial runs every post is granted on the device, whatever this says.</param>
    /// <param name="callback">Runs after the grant.</param>
    public void Initialize(UserPost postData, PostItemType type, Action? callback)
    {
        post = postData;
        this.callback = callback;
        postItemType = MailboxTutorial.IsRunning ? PostItemType.GET_IMMEDIATELY : type;
        Refresh();
    }

    public void Refresh()
    {
        icon.Picture = AssetController.GetAssetIconSprite(post.AssetType, post.AssetId) ?? Resources.Picture("Icon/gift");
        quantityLabel.Value = $"x{PostGrants.Payable(post)}";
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
        PostRequests.Take(post, OnTakeAnswered);
    }

    /// <summary>A success grants the post even when this row has gone. After a failure the row can be tapped again.</summary>
    public void OnTakeAnswered(bool isHandedOver)
    {
        if (isHandedOver)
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
            Added = PostGrants.Grant(post);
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
