/*
 * Checks the player's stored progress: stages, stars, costumes, daily counts and play time. Most
 * tests write through Prefs or a controller and read back through it, and some look at the raw
 * Preferences entry to see what is really stored. Worlds and stages count from zero, with 50
 * worlds of 60 stages, so a running stage number is world * 60 + stage and ends at 2999.
 */
using Zoveth.Foundation;
using Zoveth.Meta;
using static Zoveth.Foundation.LevelMode;

namespace Zoveth.Tests;

public sealed class PrefsTests : EconomyTest
{
    [Fact]
    public void TheFrontierEndsAtTheFirstLockedWorldAndAtTheLastStage()
    {
        Assert.Equal((0, -1), (Prefs.UnlockedLevelTotal, Prefs.bestMove));

        // Worlds 0 to 2 become complete and world 3 is open up to stage 7: 3 * 60 + 7 = 187. World
        // 5 is unlocked too, but locked world 4 stops the frontier before it.
        Prefs.SetUnlockToWorldLevel(Fruits, 3, 7);
        Prefs.UnlockWorld("fruits", 5);
        Assert.Equal((3, 187), (Prefs.unlockedWorld, Prefs.UnlockedLevelTotal));
        // A finished world is stored as 60, one past its last stage, and is read as 59.
        Assert.Equal((60, 59), (Preferences.GetInt("unlocked_level_fruits_2"), Prefs.GetUnlockedLevel(Fruits, 2)));
        Assert.Equal(0, Prefs.GetUnlockedWorld(Shortcut));

        // Stage 75 and world 50 do not exist, so the frontier stays at 49 * 60 + 59 = 2999.
        Prefs.SetUnlockToWorldLevel(Fruits, 49, 75);
        Prefs.UnlockWorld("fruits", 50);
        Assert.Equal(2999, Prefs.UnlockedLevelTotal);

        // Setting an earlier point also takes progress back: 60 + 2 = 62.
        Prefs.SetUnlockToWorldLevel(Fruits, 1, 2);
        Assert.Equal(62, Prefs.UnlockedLevelTotal);
    }

    [Fact]
    public void TheFurthestStageGrowsOnlyInTheFurthestWorld()
    {
        (Prefs.currentWorld, Prefs.currentLevel) = (5, 10);
        (Prefs.currentWorld, Prefs.currentLevel) = (2, 40);

        // The return to world 2 moves the current stage to 2 * 60 + 40 = 160 but leaves the
        // furthest one at world 5, stage 10.
        Assert.Equal((5, 10), (Prefs.GetLastWorld(), Prefs.GetLastLevel()));
        Assert.Equal((160, 2), (Prefs.CurrentLevelTotal, Prefs.currentTheme));
    }

    [Fact]
    public void StarsKeepTheBestAndTravelAsDigits()
    {
        Prefs.SetNumStar(0, 2, 3);
        // One digit stands for one stage. Stage 0 gets 2, the unreadable "x" counts as 0, and
        // stage 2 keeps its 3 against the new 1. The final "1" has index 60 and so belongs to
        // stage 0 of world 1.
        Prefs.SetAllClearLevelData(Fruits, "2x1" + new string('0', 57) + "1");
        string all = Prefs.GetAllClearLevelData(Fruits);
        Assert.Equal((3000, "2030", 1), (all.Length, all[..4], Prefs.GetNumStar(1, 0)));

        // When forced, the new digits replace better ones too: stage 2 falls from 3 to 1.
        Prefs.SetAllClearLevelData(Fruits, "0?1", forcedOverwrite: true);
        Assert.StartsWith("0010", Prefs.GetAllClearLevelData(Fruits));

        // Here a 2 is no valid flag and reads as 0. The text has 4002 digits, and those beyond the
        // 3000 stages must not create an entry for world 50.
        Prefs.SetAllFirstClearData(Fruits, "12" + new string('1', 4000));
        Assert.StartsWith("101", Prefs.GetAllFirstClearData(Fruits));
        Assert.False(Preferences.HasKey("first_clear_Fruits_50_0"));
    }

    [Fact]
    public void CostumeFlagsArePaddedToTheCast()
    {
        int raised = 0;
        Preferences.SetString("costume", "1,0,");
        Prefs.OnCostumeDataChanged.Add(() => raised++);

        Prefs.SetCostumeData(2, true);
        Prefs.SetCostumeData(99, true);

        // The two stored flags grow to 26. Index 99 lies outside, so it changes nothing and raises
        // no event.
        Assert.Equal("1,0,1," + string.Concat(Enumerable.Repeat("0,", 23)), Prefs.CostumeAllData);
        Assert.Equal([false, true, false, false], new[] { -1, 2, 3, 26 }.Select(Prefs.GetCostumeData));
        Assert.Equal(1, raised);
    }

    /// <summary>
    /// Only a later date resets the count; a clock set back keeps it. The month and year ends
    /// matter because the day number alone falls from 31 to 1 there, although the date is later.
    /// </summary>
    [Theory]
    [InlineData("2026-01-31T00:01", "2026-01-31T23:59", 3)]
    [InlineData("2026-01-31T23:50", "2026-02-01T00:05", 0)]
    [InlineData("2026-12-31T12:00", "2027-01-01T12:00", 0)]
    [InlineData("2026-05-10T12:00", "2026-05-09T12:00", 3)]
    [InlineData("2027-02-01T00:10", "2027-01-31T23:00", 3)]
    [InlineData("2027-01-01T00:10", "2026-12-31T23:00", 3)]
    public void DailyCountsStartAgainOnALaterCalendarDay(DateTime written, DateTime read, int expected)
    {
        host.Clock.Now = written;
        Prefs.TodayGetDailyBonusCount = 3;
        PrefsController.SetIntRelatedDay("videos", 3);

        host.Clock.Now = read;
        Assert.Equal((expected, expected), (Prefs.TodayGetDailyBonusCount, PrefsController.GetIntRelatedDay("videos")));
    }

    [Fact]
    public void PlayTimeGoesToWhoeverIsEquipped()
    {
        // Eight steps make 2 seconds for character 0, and five make 1.25 for character 4. Only
        // whole seconds are reported, so the total of 3.25 reads as 3.
        host.Step(8, 0.25f);
        Prefs.CurrentCostumeId = 4;
        host.Step(5, 0.25f);

        Assert.Equal(3, PlayTimeController.PlayTime);
        Assert.Equal((2, 1), (PlayTimeController.GetPlayTimeCharacter(0), PlayTimeController.GetPlayTimeCharacter(4)));
    }

    [Theory]
    [InlineData(99)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData("nonsense")]
    [InlineData("0001-01-01T00:00:00")]
    [InlineData("9999-12-31T23:59:59")]
    public void AnyStoredValueReadsAsSomethingUsable(object stored)
    {
        string[] keys =
        [
            "fruitsCurrentWorld", "fruitsCurrentLevel", "unlocked_level_fruits_0", "num_star_fruits_0_0", "currentCostumeId",
            "lastgetdailybonus", "todaygetdailybonuscount", "HotTimeEndDate", "building_end_date_1", "building_brick_1",
        ];
        foreach (string key in keys)
        {
            if (stored is int number)
                Preferences.SetInt(key, number);
            else
                Preferences.SetString(key, (string)stored);
        }

        // Hearts have to be below their maximum for the regeneration time to matter.
        Purse.SetGameMoney(ID_MONEY.HEART, 0);
        Preferences.SetString("gamemoney_regen_5", $"{stored}");
        // The reload makes the controllers start again from the damaged entries.
        Reload();

        Assert.InRange(Prefs.CurrentLevelTotal, 0, 2999);
        Assert.InRange(Prefs.unlockedLevel, 0, 59);
        Assert.InRange(Prefs.GetNumStar(0, 0), 0, 3);
        Assert.Equal(0, Data.CurrentCharacter!.id);
        Assert.True(Prefs.TodayGetDailyBonusCount >= 0);
        Assert.Equal(DateTimeController.Now, Prefs.LastGetDailyBonus);
        Assert.InRange(Purse.GetGameMoney(ID_MONEY.HEART)!.SecondsToNextUnit, 0, 180);
        // The upper bound is what is missing without any bricks; a huge stored number may push the
        // result far below zero.
        Assert.InRange(Characters.GetUserCharacter(1)!.MissingBricks, int.MinValue + 1, 6);
        Assert.False(HotTimeController.IsActivatedHotTime());
    }
}
