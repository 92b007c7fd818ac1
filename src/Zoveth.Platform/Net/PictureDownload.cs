namespace Zoveth.Platform;

public static class PictureDownload
{
    /// <summary>
    /// Fetches a PNG, JPEG or WebP picture.
    /// The completion runs in a later frame, with null when no picture arrived.
    /// </summary>
    public static Routine Start(Component owner, string url, Action<Picture?> completion) =>
        owner.StartRoutine(Fetch(owner, url, completion));

    static IEnumerator<Wait> Fetch(Component owner, string url, Action<Picture?> completion)
    {
        using var request = WebRequest.Get(url);
        yield return request.SendAndWait(owner);
        completion(request.IsSuccess ? Picture.Decode(request.Bytes) : null);
    }
}
