/*
 * Plays a newcomer's first session as one long test: the opening choices, the tutorial, the mini
 * puzzle, a reward for an ad, the mailbox and the closet, then a restart. Each leg starts from the
 * screen and balances that the one before it left, so the order of the steps matters. Belongings
 * folds progress and balances into one string, which must read the same before and after the
 * restart.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;

namespace Zoveth.Tests;

public sealed class FirstHourTests
{
    /// <summary>
    /// Trailing zeros are trimmed, so that "3320000" shows as "332"; a zero between other digits
    /// stays.
    /// </summary>
    static string Belongings =>
        $"{TutorialController.Flag}, stars {Prefs.GetAllClearLevelData(LevelMode.Fruits).TrimEnd('0')}, "
        + $"costume {Prefs.CurrentCostumeId}, bonuses {Prefs.TodayGetDailyBonusCount}, "
        + string.Join(", ", Enum.GetValues<ID_MONEY>().Select(money => $"{money} {Balance(money)}"));

    [Fact]
    public void ANewPlayerGetsThroughItByPointerAloneAndKeepsEverything()
    {
        using var host = new HeadlessHost();
        Scene.Load(0);
        host.TapWhenReady("AGE_31_TO_40");
        host.Tap("Female");
        host.Tap("ButtonConfirm");
        host.RunUntilScene(SceneNames.Home);

        host.FinishTutorial(skipsStages: false);
        Assert.Equal((10, true), (Prefs.UnlockedLevelTotal, Prefs.FirstTutorial));

        host.TapWhenReady("TabHome");
        host.Run(1);
        host.OpenMiniPuzzle().SolveMiniPuzzle();
        host.RunUntil(() => DialogController.Instance.IsDialogShowing(DialogType.DailyBonusResult));
        host.Run(1);
        host.TapWhenReady("Button OK");
        host.Run(1);
        host.DismissAd();
        Assert.Equal(1, Prefs.TodayGetDailyBonusCount);

        long hearts = Balance(ID_MONEY.HEART);
        host.TapWhenReady("ButtonShop");
        host.TapWhenReady("Product1/Button");
        host.WatchAd();
        host.TapWhenReady("Button OK");
        host.TapWhenReady("Button Close");
        // Any rise passes, so the size of the reward can change without breaking this check.
        Assert.True(Balance(ID_MONEY.HEART) > hearts);

        long hints = Balance(ID_MONEY.HINT);
        Assert.True(host.Sees("ButtonPost/RemainQuantity"));
        host.TapWhenReady("ButtonPost");
        host.TapWhenReady("ExistGroup/Button");
        // This wait needs exactly five more hints; a gift of another size would never satisfy it.
        host.RunUntil(() => Balance(ID_MONEY.HINT) == hints + 5);
        host.TapWhenReady("Button Close");

        host.TapWhenReady("TabCloset");
        host.Run(1);
        host.Tap("Item1");
        host.TapWhenReady("ButtonEquip");
        Assert.Equal(1, Prefs.CurrentCostumeId);

        string before = Belongings;
        host.Restart();
        // Loading scene 0 now leads to Home without the age and gender taps, which shows that
        // those answers were kept too.
        Scene.Load(0);
        host.RunUntilScene(SceneNames.Home);
        Assert.Equal(before, Belongings);
        host.TapWhenReady("Main/Play");
        host.RunUntilScene(SceneNames.Main);
        Assert.Equal(10, Prefs.CurrentLevelTotal);
    }
}
