/*
 * Fills the data folder with unusable values, files or folders, then checks that a player can
 * still get from the logo to a won stage. Each test does its damage through a fresh HeadlessHost
 * and hands over to StartAndWinAStage, which restarts the game so that it meets the damage as it
 * starts. Reaching the end of that walk is the main proof; the test of the other files also
 * asserts the login.
 */
using System.Text;
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Online;

namespace Zoveth.Tests;

/// <summary>Whatever the data folder holds, the game gets home and into a stage.</summary>
public sealed class DamagedDataTests
{
    public static TheoryData<int> NonsenseIndexes => [.. Enumerable.Range(0, StoredKeys.Nonsense.Count)];

    [Theory]
    [MemberData(nameof(NonsenseIndexes))]
    public void NonsenseUnderEveryKeyStillLetsThePlayerReachAndWinAStage(int index)
    {
        using var host = new HeadlessHost();
        foreach (string key in StoredKeys.All)
            StoredKeys.Store(key, StoredKeys.Nonsense[index]);

        StartAndWinAStage(host);
    }

    [Fact]
    public void NoHeartsAndARefillClockCenturiesAheadStillLetThePlayerReachAndWinAStage()
    {
        using var host = new HeadlessHost();
        Players.StoreRegular();
        // Subtracting even 1 from the lowest int would wrap round to a huge balance in unchecked
        // arithmetic, so this tests more than an empty purse.
        Preferences.SetInt("gamemoney_5", int.MinValue);
        Preferences.SetDate("gamemoney_regen_5", new DateTime(2999, 1, 1));

        StartAndWinAStage(host);
    }

    [Fact]
    public void TheTutorialsFriendCalledButWithoutAHouseStillLetsThePlayerReachAndWinAStage()
    {
        using var host = new HeadlessHost();
        Players.StoreRegular(TutorialScript.FirstStages);
        TutorialController.Flag = TutorialFlag.STEP_4;
        Preferences.SetInt("character_1", 1);

        StartAndWinAStage(host);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\u00ff{\"")]
    [InlineData("null")]
    [InlineData("""{"Accounts":[null],"achievement_gacha_99":1e999}""")]
    [InlineData("""{"Accounts":[{"Row":{"Id":1},"TokenHash":"","Posts":[null]}],"achievement_gacha_99":-1e300}""")]
    [InlineData("""{"serverUrl":7,"serverKey":[],"adAppKey":null,"storeUrl":{},"startupHost":true}""")]
    [InlineData("""{"serverUrl":"http://[","serverKey":"x","adAppKey":"","storeUrl":"::","startupHost":"\n:/"}""")]
    [InlineData("""{"serverUrl":"\ud800","adAppKey":"\udfff","\ud800":1}""")]
    public void NonsenseInEveryOtherFileStillLetsThePlayerReachAndWinAStage(string contents)
    {
        using var host = new HeadlessHost();
        Players.StoreRegular();
        foreach (string file in OtherFiles)
            host.Data.Write(file, Encoding.Latin1.GetBytes(contents));

        StartAndWinAStage(host);
        Assert.True(LoginController.isLogon || contents.Contains("http://["));
    }

    [Fact]
    public void AFolderInPlaceOfEveryOtherFileStillLetsThePlayerReachAndWinAStage()
    {
        using var host = new HeadlessHost();
        Players.StoreRegular();
        // A folder under the file's name makes both reading and writing that file fail, whereas a
        // file with bad contents can still be opened and replaced.
        foreach (string file in OtherFiles)
            Directory.CreateDirectory(host.Data.PathOf(file));

        StartAndWinAStage(host);
    }

    static string[] OtherFiles =>
        ["settings.json", "server.json", "achievements.json", "save.saved", "analytics.jsonl", "prefs.key"];

    static void StartAndWinAStage(HeadlessHost host)
    {
        host.Restart();
        host.Load(SceneNames.Logo);
        host.FindWayToStage();
        host.WinStage();
    }
}
