/*
 * Checks that rating opens only a web address and that records survive a trip through Base64 text.
 */
using Zoveth.Headless;

namespace Zoveth.Tests;

public sealed class UtilityTests
{
    [Theory]
    [InlineData("https://example.test/zoveth", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void RatingOpensTheStorePageOnlyWhenItIsAWebAddress(string url, bool opens)
    {
        // The doubled dollar sign makes {{url}} the interpolation and leaves single braces to the
        // JSON.
        using var host = new HeadlessHost(new HeadlessOptions { Settings = $$"""{ "storeUrl": "{{url}}" }""" });

        AppRecords.RateGame();

        Assert.Equal(opens ? [url] : [], host.Device.OpenedUrls);
        // Rating counts as done even when no page was opened.
        Assert.True(AppRecords.HasRated);
    }

    [Fact]
    public void ARecordComesBackFromItsTextAndOtherTextIsNoRecord()
    {
        var back = RecordText.FromBase64<Sample>(RecordText.ToBase64(new Sample { name = "돼지", stars = [3, 0, 2] }))!;

        Assert.Equal("돼지", back.name);
        Assert.Equal([3, 0, 2], back.stars);
        // The last text is well formed but holds a number, not a record.
        Assert.All(["", "not Base64!", "AAAA", RecordText.ToBase64(5)], text => Assert.Null(RecordText.FromBase64<Sample>(text)));
    }

    sealed class Sample
    {
        public string name = "";
        public List<int> stars = [];
    }
}
