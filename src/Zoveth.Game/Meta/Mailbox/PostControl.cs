using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

/// <summary>
/// The mailbox: the server's posts followed by the day's monthly rewards or, while the tutorial runs, only its gift.
/// </summary>
public sealed partial class PostControl : Singleton<PostControl>
{
    const float RetrySeconds = 5;

    /// <summary>
    /// The most server posts listed at once, so that no answer can stall a frame. Receive-all takes the rest too.
    /// </summary>
    const int MaxServerRows = 50;

    static readonly RunLocal<int> newPostQuantity = new();

    /// <summary>How often a mailbox has opened and cleared the badge in this run.</summary>
    static readonly RunLocal<int> badgeClearings = new();
    static readonly RunLocal<Signal> postQuantityChanged = new(() => new Signal());

    /// <summary>A count of the rows, with a label under it. A template may leave it out.</summary>
    public SceneObject? postQuantityIcon;

    readonly List<PostItem> rows = [];
    readonly Dictionary<MonthlyReward, PostItem> monthlyRows = [];
    Template postPrefab = null!;
    SceneObject content = null!, existGroup = null!, nonExistGroup = null!, takeEachNote = null!;
    RigGraphic graphic = null!;
    Button getAllPost = null!;
    Text emptyTitle = null!, emptyMessage = null!;

    /// <summary>The list has been asked for and has not come yet.</summary>
    bool isFetching;

    bool isTakingAll;

    /// <summary>The count on the mailbox button: set at each login, and cleared when the mailbox opens.</summary>
    public static int NewPostQuantity
    {
        get => newPostQuantity.Value;
        set
        {
            newPostQuantity.Value = value;
            onPostQuantityChanged.Raise();
        }
    }

    /// <summary>
    /// Sets the badge after a login to the posts that the mailbox would show. The server's count takes in posts that it lists
    /// again though their gifts were granted, and posts that are no gift, so when it counts any, its list is asked for and
    /// sorted as the mailbox sorts it. Without that list the mailbox shows nothing, not even the day's rewards, so neither does
    /// the badge. A mailbox that opens meanwhile has cleared the badge, and the list changes it no more.
    /// </summary>
    internal static void CountWaitingPosts(int serverCount)
    {
        if (serverCount <= 0)
        {
            NewPostQuantity = DueMonthlyRewards;
            return;
        }

        int clearings = badgeClearings.Value;
        PostItem.Courier.StartRoutine(GetUserPostList.MakeRoutine(PostItem.Courier, response =>
        {
            if (badgeClearings.Value == clearings && response.IsSuccess && PostCommand.PostsIn(response) is { } listed)
                NewPostQuantity = int.CreateSaturating((long)Unsettled(WithIds(listed)).Count + DueMonthlyRewards);
        }));
    }

    /// <summary>Raised by every write of <see cref="NewPostQuantity"/>, even of the same count.</summary>
    public static Signal onPostQuantityChanged => postQuantityChanged.Value;

    public int postQuantity => rows.Count;

    /// <summary>The day's rewards that the mailbox offers: those due that give anything.</summary>
    static int DueMonthlyRewards => MonthlyReward.DueToday().Count(reward => PostItem.Payable(reward.ToPost()) > 0);

    public void GetPost()
    {
        if (TutorialController.Instance.IsProgressing)
            GetPostTutorial();
        else if (LoginController.isLogon)
            RequestList();
        Refresh();
    }

    /// <summary>The gift shows only between the tutorial's touch on the mailbox button and its touch on the gift.</summary>
    public void GetPostTutorial()
    {
        if (rows.Count == 0 && TutorialController.Instance.TutorialIndex == 1
            && DevicePosts.OfTutorial(TutorialController.Flag) is { } post)
            AddRow(post, PostItemType.DEFAULT);
    }

    /// <summary>Adds a row for each monthly reward that is due and has none, of those that give anything.</summary>
    public void CheckMonthlyProduct()
    {
        foreach (var reward in MonthlyReward.DueToday())
        {
            if (PostItem.Payable(reward.ToPost()) <= 0)
                continue;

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
        bool canTakeAll = postQuantity != 0 && !TutorialController.Instance.IsProgressing;
        getAllPost.Object.SetActive(canTakeAll);
        getAllPost.Interactable = !isTakingAll;
        takeEachNote.SetActive(!canTakeAll);

        emptyTitle.Value = LocalizationManager.GetByKey(isFetching ? "post_fetching" : "post_empty_title");
        emptyMessage.Enabled = !isFetching;
    }

    /// <summary>Takes every row: the server's posts through the server, and the device's own, such as today's gifts.</summary>
    public void OnClickGetAllPostButton()
    {
        if (TutorialController.Instance.IsProgressing || isTakingAll)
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
        PostItem.Courier.StartRoutine(ReceiveAllUserPost.MakeRoutine(PostItem.Courier, HandleResponseGetAllUserPost));
    }

    public void HandleResponseGetUserPost(HttpResponse response)
    {
        if (response.IsError)
        {
            Log.Info("HandleResponseGetUserPost Failed");
            Delay(RetrySeconds, RequestList);
            return;
        }

        Log.Info(nameof(HandleResponseGetUserPost));
        isFetching = false;
        if (PostCommand.PostsIn(response) is { } listed)
        {
            var posts = Unsettled(WithIds(listed));
            Log.Info($"postQuantity : {posts.Count}");
            RemoveRows(row => row.IsOnServer || posts.Count > 0);
            foreach (var post in posts.Take(MaxServerRows))
                AddRow(post, PostItemType.DEFAULT);
        }

        CheckMonthlyProduct();
        Refresh();
    }

    /// <summary>Grants what the server handed over, even when this mailbox has closed since.</summary>
    public void HandleResponseGetAllUserPost(HttpResponse response)
    {
        isTakingAll = false;
        var posts = response.IsSuccess ? WithIds(PostCommand.PostsIn(response) ?? []) : null;
        if (posts != null)
            Log.Info(nameof(HandleResponseGetAllUserPost));

        if (!IsAlive)
        {
            if (posts != null)
                PostItem.GetPostItems(posts);
            return;
        }

        if (posts != null)
        {
            TakeAll(posts);
            RequestList();
        }

        Refresh();
    }

    public void OnSucceedLoad() => GetPost();

    public void OnCurrentCostumeChanged() =>
        MyUtility.SetSpineGraphicSkin(graphic, DataLoader.Instance.CurrentCharacter?.character_spine);

    /// <summary>
    /// Leaves out the posts already settled, which a server lists again when its mark of them did not last, and those that
    /// are no gift, which are settled now without a grant; the server hears again that all these are taken. The record
    /// forgets what the server no longer lists.
    /// </summary>
    static List<UserPost> Unsettled(List<UserPost> posts)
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
                else if (PostItem.Payable(post) <= 0)
                {
                    Log.Warning(PostItem.NoGift(post));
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

        PostItem.TellTaken(settled);
        return open;
    }

    /// <summary>
    /// The posts of a server's answer but those without an id, which could not be told apart from one another: their gifts
    /// might come any number of times.
    /// </summary>
    static List<UserPost> WithIds(List<UserPost> posts)
    {
        int without = posts.RemoveAll(post => post.Id == 0);
        if (without > 0)
            Log.Warning($"[Mailbox] {without} posts of the server have no id, so they are left out.");
        return posts;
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
            var added = PostItem.GetPostItems(serverPosts);
            var byId = serverPosts.Select((post, i) => (post.Id, Added: added[i])).Where(post => post.Added != null)
                .ToDictionary(post => post.Id, post => post.Added);
            foreach (var row in rows.FindAll(row => row.IsOnServer))
                row.TakenWith(byId.GetValueOrDefault(row.Post.Id));
            foreach (var row in deviceRows)
                row.Take();
        });
        Dismiss(row => row.IsOnServer || deviceRows.Contains(row));
    }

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
        if (!TutorialController.Instance.IsProgressing)
        {
            badgeClearings.Value++;
            NewPostQuantity = 0;
        }
    }

    void RequestList()
    {
        isFetching = true;
        StartRoutine(GetUserPostList.MakeRoutine(this, HandleResponseGetUserPost));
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
