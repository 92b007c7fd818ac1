/*
 * Plays the economy through the host's screens: stages are won and the gacha is rolled until one
 * character can be paid for, which is then built, equipped and looked for again after a restart.
 * EarnFruit makes one round trip from the home scene to a stage and back, and Settle follows the
 * steps that may leave an animation or an ad behind. State lives in the host, so the order of the
 * taps matters.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Online;
using Zoveth.Stage;
using static Zoveth.Foundation.ID_MONEY;

namespace Zoveth.Tests;

public sealed class WholeEconomyTests : EconomyTest
{
    /// <summary>Needs 6 bricks, 3 fruit to finish at once, and 30 coins; sometimes starts a stage for free.</summary>
    const int Friend = 1;

    // Nothing is given to the player and no table is changed: every fruit, brick and coin is earned on screen.
    [Fact]
    public void FruitFromTheBoardBecomesACharacterWhoseTraitWorks()
    {
        host.AtHome(stagesCleared: 3);
        ReviewController.SetReviewRecordAll(true);
        var needs = Data.CharacterDictionary[Friend];
        for (int stages = 0; Balance(BRICK) < needs.building_asset_count || Balance(COIN) < needs.price_coin; stages++)
        {
            // The limit turns an economy that yields too little into a failure instead of an
            // endless loop.
            Assert.True(stages < 40, "The first character is too far away.");
            EarnFruit();
            host.RollGacha(1);
            host.Tap("ButtonOK");
            Settle();
        }

        // One more stage, since the rolls may have spent the fruit that finishing the building at
        // once costs.
        EarnFruit();
        host.Tap("TabCloset");
        host.Run(1);
        host.SelectCharacter(Friend);
        host.FillHouse();
        foreach (string step in (string[])["ButtonBuilding", "ButtonProgress", "ButtonOK", "ButtonCallCharacter", "ButtonEquip"])
        {
            host.TapWhenReady(step);
            Settle();
        }

        Assert.Equal((0, Friend), (Balance(CASH), Prefs.CurrentCostumeId));
        Assert.Equal("costume1", Assert.Single(Scene.FindAll<PigController>()).graphic.Skin);

        // After a restart the costume can only come from what was stored.
        host.Restart();
        host.Load(SceneNames.Home);
        for (int starts = 0; host.Events("character_bonus").Count == 0; starts++)
        {
            Assert.True(starts < 40, "No stage started for free.");
            EarnFruit(onBoard: () => Assert.Equal("costume1", Board.instance!.ballController.graphic.Skin));
        }

        // The loop ends right after the first bonus, so the last heart event belongs to the stage
        // that was free.
        Assert.Equal(0, host.Events("use_heart")[^1]["useHeartCount"]);
    }

    void EarnFruit(Action? onBoard = null)
    {
        // Lets a heart grow back before each stage, or a long run of stages could run out of them.
        Skip(Data.MoneyDictionary[(int)HEART].regenerate_rate);
        host.Tap("TabHome");
        Settle();
        host.TapWhenReady("Play");
        Settle();
        host.RunUntilScene(SceneNames.Main);
        onBoard?.Invoke();
        host.WinStage();
        Settle();
        host.TapWhenReady("Menu");
        host.RunUntilScene(SceneNames.Home);
        Settle();
    }

    void Settle()
    {
        host.Run(1.5f);
        host.DismissAd();
    }
}
