using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

/// <summary>
/// The mailbox's screen: the server's posts followed by the day's monthly rewards or, while the tutorial runs, only its gift.
/// The server's calls are <see cref="PostRequests"/>', the grants <see cref="PostGrants"/>', the day's rewards
/// <see cref="MonthlyReward"/>'s, the tutorial's part <see cref="MailboxTutorial"/>'s, and the count on the mailbox button
/// <see cref="PostBadge"/>'s.
/// </summary>
public sealed partial class PostControl : Singleton<PostControl>
{
    /// <summary>
    /// The most server posts listed at once, so that no answer can stall a frame. Receive-all takes the rest too.
    /// </summary>
    const int MaxServerRows = 50;

    /// <summary>A count of the rows, with a label under it. A template may leave it out.</summary>
    public SceneObject? postQuantityIcon;

    readonly List<PostItem> rows = [];
    readonly Dictionary<MonthlyReward, PostItem> monthlyRows = [];
    readonly PostRequests requests;
    Template postPrefab = null!;
    SceneObject content = null!, existGroup = null!, nonExistGroup = null!, takeEachNote = null!;
    RigGraphic graphic = null!;
    Button getAllPost = null!;
    Text emptyTitle = null!, emptyMessage = null!;

    bool isTakingAll;

    public PostControl() => requests = new PostRequests(this);

    public int postQuantity => rows.Count;

    public void GetPost()
    {
        if (MailboxTutorial.IsRunning)
            GetPostTutorial();
        else if (LoginController.isLogon)
            RequestList();
        Refresh();
    }

    public void GetPostTutorial()
    {
        if (rows.Count == 0 && MailboxTutorial.Gift is { } post)
            AddRow(post, PostItemType.DEFAULT);
    }

    /// <summary>Adds a row for each monthly reward that is offered and has none.</summary>
    public void CheckMonthlyProduct()
    {
        foreach (var reward in MonthlyReward.Offered())
        {
            if (!monthlyRows.TryGetValue(reward, out var row) || !rows.Contains(row))
                monthlyRows[reward] = AddRow(reward.ToPost(), PostItemType.GET_IMMEDIATELY, reward.MarkTaken);
        }
    }

    public void Refresh()
    {
        existGroup.SetActive(postQuantity != 0);
        nonExistGroup.SetActive(postQuantity == 0);
        postQuantityIcon?.SetActive(postQuantity != 0);
        postQuantityIcon?.GetInChildren<Text>()[0].Value = $"{postQuantity}";

        // The tutorial's gift is taken by its own button, which the tutorial points at.
        bool canTakeAll = postQuantity != 0 && !MailboxTutorial.IsRunning;
        getAllPost.Object.SetActive(canTakeAll);
        getAllPost.Interactable = !isTakingAll;
        takeEachNote.SetActive(!canTakeAll);

        emptyTitle.Value = LocalizationManager.GetByKey(requests.IsFetching ? "post_fetching" : "post_empty_title");
        emptyMessage.Enabled = !requests.IsFetching;
    }

    /// <summary>Takes every row: the server's posts through the server, and the device's own, such as today's gifts.</summary>
    public void OnClickGetAllPostButton()
    {
        if (MailboxTutorial.IsRunning || isTakingAll)
            return;

        Log.Info(nameof(OnClickGetAllPostButton));
        if (!rows.Exists(row => row.IsOnServer))
        {
            TakeAll([]);
            return;
        }

        if (!LoginController.isLogon)
            return;

        isTakingAll = true;
        Refresh();
        PostRequests.TakeAll(OnTakenAll);
    }

    public void OnSucceedLoad() => GetPost();

    public void OnCurrentCostumeChanged() =>
        MyUtility.SetSpineGraphicSkin(graphic, DataLoader.Instance.CurrentCharacter?.character_spine);

    /// <summary>Sees off the rows whose gifts have been granted.</summary>
    internal void Dismiss(Predicate<PostItem> isTaken)
    {
        Sound.Instance.Play(Sound.Others.GetFruits);
        foreach (var row in rows.FindAll(isTaken))
        {
            if (row.Added is { } added && content.Parent!.WorldRect.Contains(row.Object.WorldPosition))
                row.Celebrate(Object, added);
        }

        RemoveRows(isTaken);
        Refresh();
    }

    protected override void OnCreated() => postPrefab = Resources.LoadTemplate(PostItem.TemplatePath)!;

    protected override void OnFirstFrame()
    {
        OnCurrentCostumeChanged();
        Prefs.OnCurrentCostumeChanged.Add(this, OnCurrentCostumeChanged);
        Delay(0, () => GPGSController.Instance.OnSucceedLoadFromCloud.Add(this, OnSucceedLoad));
        GetPost();

        // The tutorial lists none of the waiting posts, so they are still news when it ends.
        if (!MailboxTutorial.IsRunning)
            PostBadge.Clear();
    }

    void RequestList() => requests.List(OnListed);

    /// <summary>Lists the server's posts that are still to be settled, and the day's rewards after them.</summary>
    void OnListed(List<UserPost>? listed)
    {
        if (listed != null)
        {
            var posts = PostGrants.Unsettled(listed);
            Log.Info($"postQuantity : {posts.Count}");
            RemoveRows(row => row.IsOnServer || posts.Count > 0);
            foreach (var post in posts.Take(MaxServerRows))
                AddRow(post, PostItemType.DEFAULT);
        }

        CheckMonthlyProduct();
        Refresh();
    }

    /// <summary>Grants what the server handed over, even when this mailbox has closed since.</summary>
    void OnTakenAll(List<UserPost>? posts)
    {
        isTakingAll = false;
        if (!IsAlive)
        {
            if (posts != null)
                PostGrants.GrantAll(posts);
            return;
        }

        if (posts != null)
        {
            TakeAll(posts);
            RequestList();
        }

        Refresh();
    }

    /// <summary>
    /// Grants what the server handed over and takes each of the device's rows through its own grant, all in one save, and
    /// sees the rows off.
    /// </summary>
    void TakeAll(List<UserPost> serverPosts)
    {
        var deviceRows = rows.FindAll(row => !row.IsOnServer);
        Preferences.Together(() =>
        {
            var added = PostGrants.GrantAll(serverPosts);
            var byId = serverPosts.Select((post, i) => (post.Id, Added: added[i])).Where(post => post.Added != null)
                .ToDictionary(post => post.Id, post => post.Added);
            foreach (var row in rows.FindAll(row => row.IsOnServer))
                row.TakenWith(byId.GetValueOrDefault(row.Post.Id));
            foreach (var row in deviceRows)
                row.Take();
        });
        Dismiss(row => row.IsOnServer || deviceRows.Contains(row));
    }

    PostItem AddRow(UserPost post, PostItemType type, Action? callback = null)
    {
        var row = postPrefab.Instantiate(content).Require<PostItem>();
        row.Initialize(post, type, callback);
        rows.Add(row);
        return row;
    }

    // Not at once: the row's own button may still be calling its listeners.
    void RemoveRows(Predicate<PostItem> match)
    {
        foreach (var row in rows.FindAll(match))
            row.Object.Hidden().Destroy();
        rows.RemoveAll(match);
    }
}
