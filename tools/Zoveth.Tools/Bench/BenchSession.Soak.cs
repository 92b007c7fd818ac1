using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Online;

namespace Zoveth.Tools.Bench;

/// <summary>
/// A long evening, hurried: round after round of stages, a gacha draw, a house built in the closet and a look at the mailbox.
/// What stays resident after the first minute is set against what stays at the end, both in the game's own time and both at
/// the end of a round.
/// </summary>
sealed partial class BenchSession
{
    const double EveningSeconds = 600, FirstSeconds = 60;

    // Friends 1 to 25 have houses.
    const int Friends = 25;

    int rolls, builds, visits, stagesPlayed;

    void PlayEvening()
    {
        // As a player who has been asked for a review, which would otherwise stop the stages once.
        ReviewController.SetReviewRecordAll(true);
        ReturnWith(stagesCleared: 4 * ShippedLevels.StagesPerWorld);
        double start = Time.Elapsed, first = 0;
        host.WatchesMemory = true;
        while (Time.Elapsed - start < EveningSeconds)
        {
            PlayRound();
            RollGacha();
            BuildHouse();
            VisitMailbox();

            // Both figures are read at the same point of a round, where the same pages have been seen.
            if (first == 0 && Time.Elapsed - start >= FirstSeconds)
            {
                first = Memory.Settled();
                Figures.Note($"after the first round past a minute, at {Time.Elapsed - start:0} s: {Memory.Describe()}");
            }
        }

        Figures.Print("soak_growth", Memory.Settled() - first, "MB");
        Figures.Note($"after {Time.Elapsed - start:0} s: {Memory.Describe()}");
        Figures.Note($"{stagesPlayed} stages, {rolls} gacha draws, {builds} houses built, {visits} visits to the mailbox");
    }

    void PlayRound()
    {
        EnterStage();
        PlayStages();
        LeaveStage();
        stagesPlayed += Stages;
    }

    void RollGacha()
    {
        GameMoneyController.Instance.SetGameMoney(ID_MONEY.CASH, 1000);
        host.RollGacha(rolls++ % 2 == 0 ? 1 : 9);
        host.Run(1);
        host.TapWhenReady("ButtonOK");
        host.Run(0.5f);
    }

    /// <summary>The next friend's house, with all that it costs given; a house already built is only looked at.</summary>
    void BuildHouse()
    {
        foreach (var money in (ID_MONEY[])[ID_MONEY.BRICK, ID_MONEY.COIN, ID_MONEY.CASH])
            GameMoneyController.Instance.SetGameMoney(money, 10_000);
        Tap("TabCloset");
        host.Run(1);
        host.SelectCharacter(1 + builds % Friends);
        if (host.CanTouch("ButtonBrick"))
        {
            host.FillHouse();
            foreach (string step in (string[])["ButtonBuilding", "ButtonProgress", "ButtonOK"])
            {
                Tap(step);
                host.Run(1.5f);
            }
        }

        builds++;
        Tap("TabHome");
        host.Run(1);
    }

    void VisitMailbox()
    {
        Tap("ButtonPost");
        host.Run(1);
        if (host.CanTouch("ExistGroup/Button"))
            host.Tap("ExistGroup/Button");
        host.Run(1);
        Tap("Button Close");
        host.Run(0.5f);
        visits++;
    }
}
