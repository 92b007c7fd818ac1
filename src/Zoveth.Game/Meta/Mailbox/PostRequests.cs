using Zoveth.Online;

namespace Zoveth.Meta;

/// <summary>
/// The mailbox's calls to the server's posts. A mailbox asks for the list, and again after a failure for as long as it lasts.
/// A take goes out through <see cref="Courier"/>, as does the badge's list: the server marks a post as taken whether or not
/// the mailbox is still there for the answer. Every answer comes without the posts that have no id.
/// </summary>
sealed class PostRequests(Component mailbox)
{
    const float RetrySeconds = 5;

    /// <summary>The owner of the commands that outlive dialogs and scenes.</summary>
    public static Component Courier => HttpManager.Instance;

    /// <summary>The list has been asked for and has not come yet.</summary>
    public bool IsFetching { get; private set; }

    /// <summary>
    /// Asks for the list until it comes: <paramref name="listed"/> gets its posts, or null when the answer holds none.
    /// </summary>
    public void List(Action<List<UserPost>?> listed)
    {
        IsFetching = true;
        mailbox.StartRoutine(GetUserPostList.MakeRoutine(mailbox, response =>
        {
            if (response.IsError)
            {
                Log.Info("HandleResponseGetUserPost Failed");
                mailbox.Delay(RetrySeconds, () => List(listed));
                return;
            }

            Log.Info("HandleResponseGetUserPost");
            IsFetching = false;
            listed(PostCommand.PostsIn(response) is { } posts ? WithIds(posts) : null);
        }));
    }

    /// <summary>
    /// Asks for the list once, for the badge: <paramref name="listed"/> gets its posts, unless <paramref name="isWanted"/>
    /// says that it is too late for them, or the answer is a failure or holds none.
    /// </summary>
    public static void ListOnce(Func<bool> isWanted, Action<List<UserPost>> listed) =>
        Courier.StartRoutine(GetUserPostList.MakeRoutine(Courier, response =>
        {
            if (isWanted() && response.IsSuccess && PostCommand.PostsIn(response) is { } posts)
                listed(WithIds(posts));
        }));

    /// <summary>Takes all the account's posts: <paramref name="taken"/> gets those handed over, or null on a failure.</summary>
    public static void TakeAll(Action<List<UserPost>?> taken) =>
        Courier.StartRoutine(ReceiveAllUserPost.MakeRoutine(Courier, response =>
        {
            var posts = response.IsSuccess ? WithIds(PostCommand.PostsIn(response) ?? []) : null;
            if (posts != null)
                Log.Info("HandleResponseGetAllUserPost");
            taken(posts);
        }));

    /// <summary>Takes one post: <paramref name="answered"/> hears whether the server handed it over.</summary>
    public static void Take(UserPost post, Action<bool> answered) =>
        Courier.StartRoutine(ReceiveUserPost.MakeRoutine(Courier, response => answered(response.IsSuccess), post));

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
}
