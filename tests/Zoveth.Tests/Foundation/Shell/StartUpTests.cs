/*
 * Follows the game from its first scene through consent to home, and checks the downloads made on
 * the way. Each test makes its own host, since language, settings and network are chosen in its
 * options. A FakeNetwork answers the requests, so the download tests need no real server.
 */
using System.Net;
using Zoveth.Foundation;
using Zoveth.Headless;

namespace Zoveth.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void TheTermsBoxesShowWholeLinesAndSayThatTheyScroll()
    {
        using var host = new HeadlessHost(new HeadlessOptions { Language = SystemLanguage.Korean });
        Scene.Load(0);
        host.RunUntilScene(SceneNames.Consent);
        host.RunUntil(() => host.Sees("Terms/ScrollThumb/Thumb"));
        var view = host.Find("Terms/Scroll View").Require<ScrollView>();
        // The height of one line is the unit in which all scroll positions below are measured.
        float line = Text.LineAdvance(view.Content.GetInChildren<Text>()[0].FontSize);

        // Each pair is one gesture: a wheel turn if notches is not zero, otherwise a drag. The
        // offset carries over, and the last turn of 30 notches must reach the end.
        foreach (var (notches, drag) in ((float, float)[])[(-1, 0), (0, 97), (-30, 0)])
        {
            if (notches != 0)
                host.Wheel(view.Viewport.WorldRect.Center, notches);
            else
                host.Drag("Terms/Scroll View", new Vector2(0, drag));
            host.Run(2);
            Assert.True(view.Offset > 0);
            // The top edge, the visible height and the bottom edge must each be a whole number of
            // lines. A length of 2.5 lines is 0.5 away from the nearest whole number and fails.
            Assert.All([view.Offset, view.Viewport.Size.Y, view.Offset + view.Viewport.Size.Y],
                length => Assert.Equal(0, length / line - MathF.Round(length / line), 0.01));
        }

        Assert.Equal(view.Range, view.Offset, 0.01);
    }

    [Theory]
    [InlineData(SystemLanguage.English, false)]
    [InlineData(SystemLanguage.Korean, true)]
    public void ANewPlayerAnswersOnceAndReachesHome(SystemLanguage language, bool seesTerms)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Language = language });
        Scene.Load(0);
        host.RunUntilScene(SceneNames.Consent);
        Assert.Equal(seesTerms, host.Sees("Terms/Check"));
        if (seesTerms)
        {
            host.TapWhenReady("Terms/Check");
            host.Tap("Background/Button");
            host.Tap("PersonalInfo/Check");
            host.Tap("Background/Button");
        }

        // Confirming with an age but no gender does not finish, and neither does the back key. The
        // age can still be changed, so 31 to 40 is stored and not 14 to 19.
        host.TapWhenReady("AGE_14_TO_19");
        host.Tap("ButtonConfirm");
        host.Back();
        host.Tap("AGE_31_TO_40");
        host.Tap("Female");
        host.Tap("ButtonConfirm");
        host.RunUntilScene(SceneNames.Home);
        Assert.Equal((seesTerms, PRIVACY_AGE_GROUP.AGE_31_TO_40, PRIVACY_GENDER_GROUP.GENDER_FEMALE),
            (Prefs.Terms, Prefs.Age, Prefs.Gender));

        // The second run gets no taps at all: the stored answers alone must lead it home.
        host.Restart();
        Scene.Load(0);
        host.RunUntilScene(SceneNames.Home);
    }

    /// <summary>
    /// A number is stored as its text, and a key missing from the answer keeps its old value, as
    /// "ra" does. An answer that is no JSON object changes nothing, which leaves two empty strings
    /// before "old".
    /// </summary>
    [Theory]
    [InlineData("""{"ba": "x", "ia": 7, "other": 1}""", "x 7 old")]
    [InlineData("[1]", "  old")]
    [InlineData("<html>", "  old")]
    public void TheStartUpTextStoresWhatItHas(string answer, string expected)
    {
        using var host = new HeadlessHost(new HeadlessOptions
        {
            Settings = """{"startupHost": "http://localhost/"}""",
            Network = new FakeNetwork(request => request.RequestUri!.AbsolutePath == "/games/felt_harrow_analytic.txt"
                ? new HttpResponseMessage { Content = new StringContent(answer) }
                : new HttpResponseMessage(HttpStatusCode.NotFound)),
        });
        Preferences.SetString("ra", "old");
        host.Load(SceneNames.Consent);
        host.Run(0.5f);
        Assert.Equal(expected, $"{Preferences.GetString("ba")} {Preferences.GetString("ia")} {Preferences.GetString("ra")}");
    }

    [Fact]
    public void APictureThatKeepsFailingIsGivenUp()
    {
        int requests = 0;
        using var host = new HeadlessHost(new HeadlessOptions
        {
            Network = new FakeNetwork(_ => new HttpResponseMessage(HttpStatusCode.NotFound) { ReasonPhrase = $"{++requests}" }),
        });
        Scene.Add(new SceneObject("Photo")).Add(new Photo { url = "http://localhost/me.png" }).Load();
        host.Run(2);
        // One first try and two repeats, after which no more requests follow.
        Assert.Equal(3, requests);
    }
}
