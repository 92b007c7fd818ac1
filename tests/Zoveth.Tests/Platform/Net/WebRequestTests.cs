/*
 * Drives web requests and picture downloads through a headless host whose network is a function
 * from request to answer, so no test needs a server. A request is configured, sent, and then
 * polled through IsDone while the host steps frames, since its result arrives only as frames run.
 * An HTTP status of any kind counts as an answer, while a failure to get one shows in Error.
 */
using System.Net;
using Zoveth.Headless;
using WebRequest = Zoveth.Platform.WebRequest;

namespace Zoveth.Tests;

public sealed class WebRequestTests
{
    const string Site = "https://example.test";

    [Fact]
    public void HeadersAndBodyGoOutAndAnyStatusComesBack()
    {
        // The answer echoes what was sent behind a byte order mark, which the expected text lacks,
        // so Text has to drop it.
        using var host = HostWith(request => new HttpResponseMessage(HttpStatusCode.Conflict)
        {
            Content = new StringContent(
                $"\uFEFF{request.Method} {request.Content!.Headers.ContentType} {request.Headers.GetValues("X-App").Single()} "
                + new StreamReader(request.Content.ReadAsStream()).ReadToEnd()),
        });
        using var request = WebRequest.Put(Site, "돼지");
        request.Headers["Content-Type"] = "application/json";
        request.Headers["X-App"] = "7";

        request.Send();
        host.RunUntil(() => request.IsDone);

        Assert.Equal((null, 409, false), (request.Error, request.Status, request.IsSuccess));
        Assert.Equal("PUT application/json 7 돼지", request.Text);
    }

    [Theory]
    [InlineData(Site + "/silent")]
    [InlineData(Site + "/huge")]
    [InlineData(Site + "/refused")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void AFailureEndsAsATransportError(string url)
    {
        // A null answer leaves the request to its timeout, and 101 bytes is one over the limit of
        // 100. The file URL would get a one-byte success here, so its error has to arise before
        // the network is asked.
        using var host = HostWith(request => request.RequestUri!.AbsolutePath switch
        {
            "/silent" => null,
            "/refused" => throw new HttpRequestException("refused"),
            var path => new HttpResponseMessage { Content = new ByteArrayContent(new byte[path == "/huge" ? 101 : 1]) },
        });
        using var request = WebRequest.Get(url);
        (request.TimeoutSeconds, request.MaxAnswerBytes) = (5, 100);

        request.Send();
        host.RunUntil(() => request.IsDone, limitSeconds: 6);

        Assert.NotNull(request.Error);
        Assert.Equal((0, ""), (request.Status, request.Text));
    }

    [Fact]
    public void APictureDownloadCompletesInALaterFrameWithThePictureOrNothing()
    {
        // Each URL's last segment names a file in the data folder; for "missing" the read throws,
        // which makes that download fail.
        using var host = HostWith(request => new HttpResponseMessage
        {
            Content = new ByteArrayContent(File.ReadAllBytes(App.Service<DataFolder>().PathOf(request.RequestUri!.Segments[^1]))),
        });
        host.SavePicture(host.Data.PathOf("photo"), scale: 0.1f);
        host.Data.Write("page", "<html>"u8);
        var owner = host.Show(Tree.Node("Owner")).Add(new AudioSource());
        List<Vector2?> sizes = [];

        foreach (string name in (string[])["photo", "page", "missing"])
            PictureDownload.Start(owner, $"{Site}/{name}", picture => sizes.Add(picture?.Size));
        Assert.Empty(sizes);
        host.Step(2);

        Assert.Equal([new Vector2(72, 128), null, null], sizes);
    }

    static HeadlessHost HostWith(Func<HttpRequestMessage, HttpResponseMessage?> answer) =>
        new(new HeadlessOptions { Network = new FakeNetwork(answer) });
}
