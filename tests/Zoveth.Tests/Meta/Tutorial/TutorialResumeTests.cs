/*
 * Checks that a tutorial broken off at any touch, or stored at some step, can still be finished,
 * with its gifts paid once. The tests play up to a chosen step and index, then quit or let time
 * pass, and hand over to FinishTutorial. After a restart, AsNewcomer has to bring the player back
 * into the game before the tutorial can go on.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;

namespace Zoveth.Tests;

public sealed class TutorialResumeTests
{
    /// <summary>
    /// Turns the driver's list of touches into test cases, so each touch is a case of its own.
    /// </summary>
    public static TheoryData<TutorialFlag, int> Touches
    {
        get
        {
            var touches = new TheoryData<TutorialFlag, int>();
            foreach (var (step, index) in TutorialDriver.Touches)
                touches.Add(step, index);
            return touches;
        }
    }

    [Theory]
    [MemberData(nameof(Touches))]
    public void APlayerWhoQuitsAtATouchFinishesWithEachGiftOnce(TutorialFlag step, int index)
    {
        using var host = new HeadlessHost().AsNewcomer();
        long hearts = Balance(ID_MONEY.HEART), coins = Balance(ID_MONEY.COIN), bricks = Balance(ID_MONEY.BRICK);
        host.FollowTutorialTo(step, index);
        Assert.Equal((step, index), TutorialDriver.Position);

        host.Restart();
        host.AsNewcomer();
        // At this touch the player is already beyond the start of step 7, so the sums cannot be
        // taken there.
        if ((step, index) != (TutorialFlag.STEP_7, 2))
        {
            // Before the draw, whose prizes would blur the sums. The one stage played has cost a heart.
            host.FollowTutorialTo(TutorialFlag.STEP_7);
            // The heart gift of 20 less the one heart played makes 19. Coins and bricks are back
            // where they began, because the tutorial has the player spend what it gives.
            Assert.Equal((hearts + 19, coins, bricks),
                (Balance(ID_MONEY.HEART), Balance(ID_MONEY.COIN), Balance(ID_MONEY.BRICK)));
        }

        host.FinishTutorial();

        Assert.Equal(TutorialFlag.FINISHED, TutorialController.Flag);
        Assert.True(UserCharacterController.Instance.HasCharacter(1));
        Assert.Equal(9, GachaController.TotalGachaCount);
        Assert.True(host.CanTouch("TabHome"));
    }

    [Theory]
    [InlineData(TutorialFlag.STEP_2)]
    [InlineData(TutorialFlag.STEP_4)]
    [InlineData(TutorialFlag.STEP_5)]
    [InlineData(TutorialFlag.STEP_6)]
    public void AStoredStepCanBeFinishedFarPastTheTenthStageWithAnEmptyPurse(TutorialFlag step)
    {
        using var host = new HeadlessHost();
        Players.StoreRegular(stagesCleared: 70);
        // Set after the regular player is stored, so that this step is the one in force.
        TutorialController.Flag = step;

        host.AsNewcomer().FinishTutorial();

        Assert.Equal((70, 9), (Prefs.UnlockedLevelTotal, GachaController.TotalGachaCount));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    public void ABuildThatEndsByItselfLeadsOnToTheCoins(int index, bool quits)
    {
        using var host = new HeadlessHost().AsNewcomer();
        host.FollowTutorialTo(TutorialFlag.STEP_4, index);
        long fruit = Balance(ID_MONEY.CASH);

        // An hour is enough for the build to end without a touch, while the game runs or, in the
        // last case, before it is started again.
        host.Clock.Advance(TimeSpan.FromHours(1));
        if (quits)
            host.Restart();
        (quits ? host.AsNewcomer() : host).Run(1.5f);
        host.RunUntil(() => TutorialDriver.Highlighted != null);

        // The highlight must have moved on to the mailbox, and the build's end must leave the
        // fruit as it was.
        Assert.Equal(("ButtonPost", fruit), (TutorialDriver.Highlighted!.Name, Balance(ID_MONEY.CASH)));
        host.FinishTutorial();
    }
}
