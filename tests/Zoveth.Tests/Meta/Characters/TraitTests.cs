/*
 * Plays one scenario for a character trait twice, first without the trait and then, after a wiped
 * save and a restart, with it equipped, and compares each result with the number listed for it.
 * Control goes from the theory through CaseOf, which picks a delegate, into a helper that drives
 * the home page, a stage, the gacha, the shop or the closet through host. The two plays differ
 * only in the shared wear field, which the helpers call between setting up their scene and taking
 * the step that the trait affects. A new scenario must call wear at that point too, or both plays
 * give the plain result.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Stage;
using static Zoveth.Foundation.CharacterTraitType;
using static Zoveth.Foundation.ID_MONEY;

namespace Zoveth.Tests;

/// <summary>Each trait at its shipped strength, played by pointer; only a chance is raised to a certainty.</summary>
public sealed class TraitTests : EconomyTest
{
    /// <summary>Needs 10 bricks, 300 seconds and 90 coins.</summary>
    const int Dash = 2;

    /// <summary>
    /// Does nothing for the plain play and is replaced before the second. xUnit builds a new
    /// instance for each case, so an equipped trait does not carry over.
    /// </summary>
    Action wear = () => { };

    /// <summary>
    /// A trait added to the enum joins the theory by itself and fails in CaseOf until it is given a
    /// scenario there.
    /// </summary>
    public static TheoryData<CharacterTraitType> TraitsThatARuleReads =>
        [.. Enum.GetValues<CharacterTraitType>().Except([NONE, REWARD_NO_ADS])];

    [Theory]
    [MemberData(nameof(TraitsThatARuleReads))]
    public void ATraitChangesWhatThePlainPigGets(CharacterTraitType trait)
    {
        // Only picks the scenario; nothing runs until play is invoked, so one delegate can serve
        // both plays.
        var (play, plain, withTrait) = CaseOf(trait);
        Assert.Equal(plain, play());

        // What the first play saved must go before the restart, or its balances would feed the
        // second play.
        Preferences.DeleteAll();
        host.Restart();
        // The range pattern compares enum values, so it relies on the clear bonuses standing
        // together from forest to cave.
        wear = () => Equip(trait, trait is NO_USE_HEART or (>= CLEAR_BONUS_FOREST and <= CLEAR_BONUS_CAVE) ? 1 : null);
        Assert.Equal(withTrait, play());
    }

    (Func<long> Play, long Plain, long WithTrait) CaseOf(CharacterTraitType trait) => trait switch
    {
        NO_USE_HEART => (HeartsAfterAStart, 4, 5),
        STAGE_FAST_RUN => (UnitsWalkedInAFrame, 7, 14),
        STAGE_MUSHROOM => (() => Trails("mushroom"), 0, 1),
        STAGE_MILK => (() => Trails("milk"), 0, 1),
        STAGE_WATER => (() => Trails("water"), 0, 1),
        STAGE_HONEY => (() => Trails("honey"), 0, 1),
        CLEAR_BONUS_FOREST => (() => FruitForAFirstClear(NAME_WORLD.Forest), 3, 4),
        CLEAR_BONUS_SNOW => (() => FruitForAFirstClear(NAME_WORLD.Snow), 3, 4),
        CLEAR_BONUS_DESERT => (() => FruitForAFirstClear(NAME_WORLD.Desert), 3, 4),
        CLEAR_BONUS_CAVE => (() => FruitForAFirstClear(NAME_WORLD.Cave), 3, 4),
        GACHA_REWIND => (RewindsInADay, 0, 3),
        GACHA_CHANGE_STRAW_TO_FRUIT => (() => GainFromNineRolls(STRAW, CASH), -27, -18),
        GACHA_CHANGE_BRANCH_TO_FRUIT => (() => GainFromNineRolls(BRANCH, CASH), -27, -18),
        GACHA_CHANGE_STRAW_TO_HINT => (() => GainFromNineRolls(STRAW, HINT), 0, 9),
        GACHA_CHANGE_BRANCH_TO_HINT => (() => GainFromNineRolls(BRANCH, HINT), 0, 9),
        GACHA_COIN_MAX => (() => FullPrizesInNineRolls(COIN), 0, 9),
        GACHA_HINT_MAX => (() => FullPrizesInNineRolls(HINT), 0, 9),
        GACHA_BRICK_MAX => (() => FullPrizesInNineRolls(BRICK), 0, 9),
        GACHA_DISCOUNT => (() => GainFromNineRolls(COIN, CASH), -27, -21),
        BUILD_DURATION => (SecondsToBuild, 300, 150),
        CHARACTER_DISCOUNT => (CoinsLeftAfterACall, 0, 18),
        HOTTIME_DURATION => (() => FromTheShop(product: 4, HotTimeSeconds), 900, 1350),
        REWARD_ADS_BONUS_HEART => (() => FromTheShop(product: 1, () => Balance(HEART)), 10, 11),
        REWARD_ADS_BONUS_FRUIT => (() => FromTheShop(product: 3, () => Balance(CASH)), 6, 7),
        _ => throw new ArgumentException($"No case shows {trait} at work."),
    };

    static long HotTimeSeconds() => SecondsUntil(HotTimeController.GetHotTimeEndDate());

    /// <summary>
    /// Rounds up to whole tens to absorb the seconds that pass during play: 893.4 s left gives
    /// 89.34, then 90, then 900.
    /// </summary>
    static long SecondsUntil(DateTime end) => (long)Math.Ceiling((end - App.Now).TotalSeconds / 10) * 10;

    void GoHome()
    {
        host.AtHome(stagesCleared: 9);
        wear();
    }

    void SolveAStage(NAME_WORLD theme = NAME_WORLD.Forest)
    {
        host.AtStage((int)theme, stage: 3);
        wear();
        host.SolveBoard();
    }

    long HeartsAfterAStart()
    {
        GoHome();
        host.Tap("Play");
        host.RunUntilScene(SceneNames.Main);
        return Balance(HEART);
    }

    /// <summary>
    /// Measures the pig across a single step after the board is solved, and rounds away the
    /// floating-point remainder.
    /// </summary>
    long UnitsWalkedInAFrame()
    {
        SolveAStage();
        var pig = Board.instance!.ballController.Object;
        var from = pig.WorldPosition;
        host.Step();
        return (long)Math.Round(Vector2.Distance(from, pig.WorldPosition));
    }

    long Trails(string clip)
    {
        SolveAStage();
        return Board.instance!.boardEffectRegion!.GetInChildren<RigGraphic>().Count(effect => effect.CurrentClip == clip);
    }

    long FruitForAFirstClear(NAME_WORLD theme)
    {
        SolveAStage(theme);
        host.AwaitResult();
        return Balance(CASH);
    }

    /// <summary>
    /// Nine plain rolls use up the 27 fruit, 3 each. If each prize becomes one fruit, 9 come back
    /// and the gain is -18; with the discount the rolls cost 21 in all.
    /// </summary>
    long GainFromNineRolls(ID_MONEY prize, ID_MONEY watched, int mostInAPrize = 1)
    {
        GoHome();
        OnlyPrize(prize, max: mostInAPrize);
        Purse.SetGameMoney(CASH, 27);
        // Read after the purse is set, so that the 27 fruit do not count as gain.
        long before = Balance(watched);
        host.RollGacha(9);
        return Balance(watched) - before;
    }

    long FullPrizesInNineRolls(ID_MONEY prize)
    {
        // Rolls for the prize labels left on screen; the gain itself is ignored.
        GainFromNineRolls(prize, prize, mostInAPrize: 9999);
        return Scene.FindAll<Text>().Count(label => label.Value == "x9999");
    }

    long RewindsInADay()
    {
        GainFromNineRolls(COIN, COIN);
        int rewinds = 0;
        // The limit ends the loop if the button stays for good; the result of 10 then fails
        // against the expected 3.
        for (; host.Sees("ButtonBonus") && rewinds < 10; rewinds++)
        {
            host.TapWhenReady("ButtonBonus");
            host.AwaitPrizes();
        }

        return rewinds;
    }

    long SecondsToBuild()
    {
        host.InCloset(bricks: 10, coins: 90).SelectCharacter(Dash);
        // Must come before the build starts, as the end date read below is set with the duration
        // that holds then.
        wear();
        host.FillHouse();
        host.Tap("ButtonBuilding");
        return SecondsUntil(Characters.GetUserCharacter(Dash)!.endBuildDate);
    }

    long CoinsLeftAfterACall()
    {
        // The seconds were rounded up, so skipping them reaches the end of the build. The plain
        // call then takes all 90 coins, and the discounted one takes 72 and leaves 18.
        Skip(SecondsToBuild());
        host.Run(2);
        host.DismissAd();
        host.TapWhenReady("ButtonCallCharacter");
        return Balance(COIN);
    }

    /// <summary>
    /// The outcome is a delegate so that it is read after the ad has been watched, not when the
    /// arguments are evaluated.
    /// </summary>
    long FromTheShop(int product, Func<long> outcome)
    {
        GoHome();
        host.Tap("ButtonShop");
        host.TapWhenReady($"Product{product}/Button");
        host.WatchAd();
        return outcome();
    }
}
