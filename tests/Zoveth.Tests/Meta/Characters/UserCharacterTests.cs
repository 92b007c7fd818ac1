/*
 * Follows a character from bricks through building to purchase, and checks how traits, fruit and a
 * clock set back change that path. Each test starts with 100 coins, fruit and bricks from the
 * constructor, so a final balance shows directly what was spent. Calls must come in the order
 * bricks, build, finish, purchase, and the tests make them too early or twice to show that they
 * are refused. Reload stands between steps where the state has to come back from the save.
 */
using Zoveth.Foundation;
using Zoveth.Meta;
using static Zoveth.Foundation.ID_MONEY;

namespace Zoveth.Tests;

public sealed class UserCharacterTests : EconomyTest
{
    public UserCharacterTests()
    {
        foreach (var kind in new[] { COIN, CASH, BRICK })
            Purse.SetGameMoney(kind, 100);
    }

    [Fact]
    public void ACharacterComesStepByStepAndEachStepSurvivesTheScene()
    {
        Assert.True(Characters.HasCharacter(0));
        Assert.True(Characters.AddBrick(1, 4));
        // An or-chain under Assert.False runs to its end only while each call is refused, so one
        // assertion checks all three. Four bricks do not yet complete the six that the house
        // takes.
        Assert.False(Characters.StartBuild(1) || Characters.PurchaseCharacter(1) || Characters.AddBrick(1, -1));

        Reload();
        // Only two of these five bricks are taken, as four are already in: 100 - 6 leaves the 94
        // checked below.
        Assert.True(Characters.AddBrick(1, 5) && Characters.StartBuild(1));

        Reload();
        Assert.False(Characters.AddBrick(1, 1) || Characters.StartBuild(1) || Characters.FinishBuild(1));
        Skip(Data.CharacterDictionary[1].building_duration);
        // Once the time is up there is nothing to buy off, so the call is refused and the fruit
        // stays at 100.
        Assert.False(Characters.FinishBuildImmediately(1));
        Assert.True(Characters.FinishBuild(1) && Characters.PurchaseCharacter(1));

        Reload();
        Assert.False(Characters.PurchaseCharacter(1));
        // The six bricks and a price of 30 coins are gone, and no fruit.
        Assert.Equal((94, 100, 70), (Balance(BRICK), Balance(CASH), Balance(COIN)));
        // The starter, character 0, is owned but not counted, so character 1 makes the count one.
        Assert.Equal((1, 24, 24),
            (Characters.GetHasCharacterCount(), Characters.GetHasntCharacterCount(), Characters.GetHasntBuildingCount()));
        Assert.Equal(["house_build", "house_built", "character_open"], host.Events().Select(sent => sent.Name));
    }

    [Fact]
    public void ABuildIsShortenedByTheTraitAndEndedByFruit()
    {
        // A round duration makes the 30% cut readable: 100 s becomes 70 s.
        Data.CharacterDictionary[1].building_duration = 100;
        Equip(CharacterTraitType.BUILD_DURATION, 0.3);
        Characters.AddBrick(1, 6);
        Characters.StartBuild(1);
        Assert.Equal(70, DateTimeController.RemainSeconds(Characters.GetUserCharacter(1)!.endBuildDate), 0.001);

        Assert.True(Characters.FinishBuildImmediately(1) && Characters.HasBuilding(1));
        // Ending the 70 s that are left costs 3 fruit, and the event reports the same 3.
        Assert.Equal((97, 3), (Balance(CASH), host.Events("house_built")[0]["quickAssetCount"]));
    }

    /// <summary>
    /// The clock goes back a day behind a build of character 1, which takes 600 s, or 420 s when started with a trait that
    /// shortens builds by 30%. A build saved before builds kept their start takes at most what the row says.
    /// </summary>
    [Theory]
    [InlineData(false, false, 600)]
    [InlineData(true, false, 420)]
    [InlineData(true, true, 600)]
    public void ABuildThatTheClockIsSetBackBehindTakesItsOwnDurationFromThen(bool isShortened, bool isOlderSave, int left)
    {
        if (isShortened)
            Equip(CharacterTraitType.BUILD_DURATION, 0.3);
        Assert.True(Characters.AddBrick(1, 6) && Characters.StartBuild(1));
        // Takes the trait off after the start, so the 420 s can come only from the saved build and
        // not from what is worn at the reload.
        Prefs.CurrentCostumeId = Character.StarterId;
        // Without its saved start the build falls back to the row's 600 s, though it was started
        // with 420 s.
        if (isOlderSave)
            Preferences.DeleteKey(UserCharacter.PREFIX_START_BUILD_DATE + 1);

        Skip(-86_400);
        Reload();
        // Uncorrected, a day back would leave 86,400 s more to wait.
        Assert.Equal(left, DateTimeController.RemainSeconds(Characters.GetUserCharacter(1)!.endBuildDate), 0.1);
        // One second before the end the build must still refuse to finish; the next second lets
        // it.
        Skip(left - 1);
        Reload();
        Assert.False(Characters.FinishBuild(1));
        Skip(1);
        Assert.True(Characters.FinishBuild(1));
    }

    /// <summary>
    /// The call costs 30 coins. A quarter off gives 22.5, charged as 23, which leaves 77; a
    /// discount above 1 makes the call free and pays nothing out.
    /// </summary>
    [Theory]
    [InlineData(0.25, 77)]
    [InlineData(1.5, 100)]
    public void TheEquippedCharactersDiscountLowersTheCall(double discount, int coinsLeft)
    {
        Equip(CharacterTraitType.CHARACTER_DISCOUNT, discount);
        // Gives the finished house directly, so that the purchase is the only step that touches
        // the coins.
        Characters.AddBuilding(1);

        Assert.True(Characters.PurchaseCharacter(1));
        Assert.Equal((coinsLeft, 21), (Balance(COIN), host.Events("character_bonus")[0]["trait"]));
    }

    [Fact]
    public void EquippingReportsTheTimesBefore()
    {
        Characters.EquipCharacter(2);
        Characters.EquipCharacter(2);

        Assert.Equal(CharacterTraitType.STAGE_FAST_RUN, Characters.GetCurrentUserCharacterTrait());
        // The event carries the count from before the equip, so the first one reports 0 and the
        // second 1.
        Assert.Equal([0, 1], host.Events("character_selected").Select(sent => sent["selectCount"]));
    }
}
