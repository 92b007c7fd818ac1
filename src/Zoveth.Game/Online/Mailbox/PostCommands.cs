/*
 * Defines the commands that list the account's posts, receive them all, or receive one. Each
 * MakeRoutine creates a command and hands it to Run with the owner and handler, while MakeRequest
 * supplies the request that passes the answer to Keep. The class names are sent as command names
 * through nameof, so renaming a class changes what the server is asked.
 */
namespace Zoveth.Online;

/// <summary>A command of the server's "Post" handler.</summary>
public abstract class PostCommand : ServerCommand
{
    protected const string Handler = "Post", ListMember = "UserPostList";

    /// <summary>The posts of an answer; null when it holds no array of them.</summary>
    public static List<UserPost>? PostsIn(HttpResponse response) =>
        response.Read<UserPost?[]>(ListMember)?.OfType<UserPost>().ToList();
}

public sealed class GetUserPostList : PostCommand
{
    public static IEnumerator<Wait> MakeRoutine(Component owner, Action<HttpResponse>? handler) =>
        new GetUserPostList().Run(owner, handler);

    public override IEnumerator<Wait> MakeRequest() => GetUserPost();

    // The list may be null, but not missing.
    static bool HasList(HttpResponse response) =>
        response.ResponseObject!.TryGetPropertyValue(ListMember, out var list) && (list == null || PostsIn(response) != null);

    IEnumerator<Wait> GetUserPost()
    {
        // Looks again every second, without a limit, until there is a token. The envelope is built
        // after this wait, so it does not carry the empty one.
        while (StoredAccount.Token == "")
            yield return Wait.Seconds(1);

        var request =
            RequestUtility.Send(RequestUtility.CreateObjectWithSession(Handler, nameof(GetUserPostList)), Keep, HasList);
        // Passes on each wait of the inner request, since an iterator cannot simply return
        // another.
        while (request.MoveNext())
            yield return request.Current;
    }
}

/// <summary>
/// Stricter than the list command: a null list fails the check here, while an empty array passes.
/// </summary>
public sealed class ReceiveAllUserPost : PostCommand
{
    public static IEnumerator<Wait> MakeRoutine(Component owner, Action<HttpResponse>? handler) =>
        new ReceiveAllUserPost().Run(owner, handler);

    public override IEnumerator<Wait> MakeRequest() => ReceiveAllPost();

    IEnumerator<Wait> ReceiveAllPost() =>
        RequestUtility.Send(
            RequestUtility.CreateObjectWithSession(Handler, nameof(ReceiveAllUserPost)), Keep,
            response => PostsIn(response) != null);
}

public sealed class ReceiveUserPost(UserPost post) : PostCommand
{
    public static IEnumerator<Wait> MakeRoutine(Component owner, Action<HttpResponse>? handler, UserPost post) =>
        new ReceiveUserPost(post).Run(owner, handler);

    public override IEnumerator<Wait> MakeRequest() => ReceivePost();

    /// <summary>
    /// Sends just the post's id, and gives no check of the answer's content.
    /// </summary>
    IEnumerator<Wait> ReceivePost()
    {
        var envelope = RequestUtility.CreateObjectWithSession(Handler, nameof(ReceiveUserPost));
        envelope["UserPostId"] = post.Id;
        return HttpConstant.MakeHttpRequest(envelope, Keep);
    }
}
