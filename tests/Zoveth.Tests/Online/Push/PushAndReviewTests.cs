/*
 * Tests the push connection and the review request. Each test makes its own host, because the
 * settings or the outcome of connecting must be in place before the home scene starts. Results are
 * read from the log, the record of the review and the pages opened on the device.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Local;
using Zoveth.Online;

namespace Zoveth.Tests;

public sealed class PushAndReviewTests
{
    [Fact]
    public void TheConnectionIsRetriedEveryFiveSecondsAndHandlersNeverPileUp()
    {
        using var host = new HeadlessHost();
        host.Messaging.Connecting = Outcome.Fails;
        host.AtHome();
        // Only the lines after the reload count; handlers left by the first scene would then
        // double them.
        host.Log.Clear();
        host.Load(SceneNames.Home);
        int connected = 0;
        PushNotificationController.Instance.OnEngagementConnected.Add(() => connected++);
        // Attempts at 0, 5 and 10 seconds give the three failures. The next one succeeds and ends
        // the retries, hence one connection.
        host.Run(11);
        host.Messaging.Connecting = Outcome.Succeeds;
        host.Messaging.Deliver(new PushMessage("farm"));
        host.Run(11);

        Assert.Equal((1, 3, 1), (connected, Logged("The connection failed"), Logged("HandleOnReceivedMessage : farm")));

        int Logged(string text) => host.Log.Lines.Count(line => line == $"[PushNotificationController] {text}");
    }

    [Theory]
    [InlineData("Button Yes", "https://store.example/zoveth", true, 1)]
    [InlineData("Button Yes", "", true, 0)]
    [InlineData("Button No", "https://store.example/zoveth", false, 0)]
    public void OnlyYesOpensTheStoreAndIsRecorded(string button, string store, bool isRecorded, int pagesOpened)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Settings = $$"""{"storeUrl": "{{store}}"}""" }).AtHome();
        ReviewController.RequestReview();
        host.Run(0.5f);
        host.Tap(button);
        host.Run(0.5f);
        Assert.Equal((isRecorded, false), (ReviewController.HasReviewRecordAll(), DialogController.Instance.IsDialogShowing()));
        Assert.Equal(Enumerable.Repeat(store, pagesOpened), host.Device.OpenedUrls);
    }
}
