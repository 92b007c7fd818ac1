/*
 * Checks which achievements reach the game services, and when. Tests raise totals or hand out
 * houses and characters, step a frame so that reports can go out, and read Earned, which lists the
 * achievements whose progress has arrived as complete. A report that fails must go out later, and
 * one that succeeded must not be sent again.
 */
using Zoveth.Composition;
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Local;
using Zoveth.Meta;
using Zoveth.Online;
using static Zoveth.Online.AchievementID;

namespace Zoveth.Tests;

public sealed class AchievementTests : HostedTest
{
    IEnumerable<string> Earned =>
        host.GameServices.Progress.Where(pair => pair.Value == AchievementController.Complete).Select(pair => pair.Key).Order();

    [Fact]
    public void ANewPlayerIsSignedInAndEarnsNothingEvenWithoutTheTables()
    {
        // As every scene of the game is, this one is handed the game's answers.
        OnlineHooks.Current = SceneServices.AnswersToOnline();
        host.Show(Tree.Node("Services").With<GPGSController>().With<UserCharacterController>());
        host.Run(0.5f);
        Assert.Equal((true, true), (GPGSController.IsSignedIn, Prefs.LastGoogleLogin));
        Assert.Empty(Earned);
    }

    /// <summary>
    /// In both cases the total reaches 99 while no report gets through. The total outlives the
    /// restart, and the next sign-in reports what it has reached, which excludes 999.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAchievementThatCouldNotBeReportedGoesOutWithTheNextSignIn(bool wasSignedOut)
    {
        host.AtHome();
        host.GameServices.IsSignedIn = !wasSignedOut;
        host.GameServices.Reporting = Outcome.Fails;
        GachaController.TotalGachaCount = 99;
        host.Step();
        Assert.DoesNotContain(achievement_gacha_99, Earned);

        host.Restart();
        host.Load(SceneNames.Intro);
        host.Run(0.5f);
        Assert.Contains(achievement_gacha_99, Earned);
        Assert.DoesNotContain(achievement_gacha_999, Earned);
    }

    [Fact]
    public void EachAchievementIsReportedOnce()
    {
        host.AtHome();
        // Drops what was logged on the way home, so that the reports made below are counted alone.
        host.Log.Clear();
        // The second round sets the same totals again, so five reports after both rounds mean that
        // it sent none. Going from 999 to 1000 within one frame must not report twice either.
        for (int frame = 0; frame < 2; frame++)
        {
            GachaController.TotalGachaCount = 999;
            GachaController.TotalGachaCount++;
            AdvertisementManager.TotalRewardShownCount = 100;
            host.Step();
        }

        Assert.Equal(5, host.Log.Lines.Count(line => line.EndsWith("ReportProgress finished : True", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheLastHouseAndTheLastCharacterEarnTheirAchievements()
    {
        host.AtHome();
        var characters = UserCharacterController.Instance;
        // Character 1 is left out, so that its house and then the character itself complete the
        // two sets one after the other.
        foreach (int id in DataLoader.Instance.CharacterDictionary.Keys.Where(id => id != 1))
        {
            characters.AddBuilding(id);
            characters.AddCharacter(id);
        }

        AssetController.AddAsset(AssetType.GAME_MONEY, (long)ID_MONEY.COIN, 1000);
        characters.FinishBuild(1);
        host.Step();
        Assert.Contains(achievement_build_count, Earned);
        Assert.DoesNotContain(achievement_collect_all_character, Earned);
        characters.PurchaseCharacter(1);
        host.Step();
        Assert.Contains(achievement_collect_all_character, Earned);
    }
}
