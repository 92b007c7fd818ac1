using Zoveth.Foundation;
using Zoveth.Meta;
using Zoveth.Puzzle;

namespace Zoveth.Stage;

/// <summary>What a finished stage is worth, and what it changes.</summary>
public static class StageResult
{
    public const int LastStage = ShippedLevels.StagesPerWorld - 1, LastWorld = ShippedLevels.WorldCount - 1;

    const float TwoStarRatio = 0.75f;

    /// <summary>0 to 3: the fruits, or in other modes the slides against the target. Over a move limit it is 0.</summary>
    public static int CountStars(Level level, int fruits, int moves)
    {
        if (level.flagShortcut && moves > level.targetMove)
            return 0;

        return level.mode == LevelMode.Fruits
            ? fruits
            : ((float)level.targetMove / moves) switch { >= 1 => 3, >= TwoStarRatio => 2, _ => 1 };
    }

    /// <summary>
    /// Pays for the stars that the current stage did not have yet, stores them, opens the stage's treasure box on its first
    /// clear and moves the frontier, and saves all of it as one: a kill never keeps the money without the stars or the
    /// box's flag, which would pay it again. The box that this result opened, or null.
    /// </summary>
    public static FirstClearReward? Record(Level level, int stars) => Preferences.Together(() =>
    {
        var (world, stage) = (Prefs.currentWorld, Prefs.currentLevel);
        int stored = Prefs.GetNumStar(world, stage), gain = stars - stored;
        if (gain > 0)
            GameMoneyController.Instance.AddGameMoney(ID_MONEY.CASH, gain);
        LogStageEvent("stage_played", level, new("stageResult", gain > 0 ? "Clear" : "Failed"), new("starCount", gain));

        if (stars > 0 && stored == 0)
            TryClearBonus();

        Prefs.SetNumStar(world, stage, stars);
        var box = stars > 0 ? TreasureBoxes.Open(world, stage) : null;
        if (stars > 0 && world == Prefs.unlockedWorld && stage >= Prefs.unlockedLevel)
            MoveFrontierPast(world, stage);
        return box;
    });

    /// <summary>Sends an event about the current stage.</summary>
    public static void LogStageEvent(string name, Level level, params LogParam[] details) =>
        LogController.LogEvent(name,
        [
            new("stage", Prefs.CurrentLevelTotal), PlayerEvents.PlayTime, PlayerEvents.Character,
            new("stageType", level.flagShortcut ? 2 : 1), .. details,
        ]);

    /// <summary>The stage after the current one. After the very last it names a world that does not exist.</summary>
    public static (int World, int Stage) NextStage() => Math.DivRem(Prefs.CurrentLevelTotal + 1, ShippedLevels.StagesPerWorld);

    static void TryClearBonus()
    {
        var trait = CharacterTraitType.CLEAR_BONUS_FOREST + Prefs.currentTheme;
        if (!EquippedTrait.Is(trait) || !MyUtility.CheckProbability(EquippedTrait.Value))
            return;

        GameMoneyController.Instance.AddGameMoney(ID_MONEY.CASH, 1);
        EquippedTrait.Announce(BonusPlacement.Stage);
    }

    static void MoveFrontierPast(int world, int stage)
    {
        if (stage < LastStage)
        {
            Prefs.unlockedLevel = stage + 1;
        }
        else
        {
            if (world < LastWorld)
            {
                Prefs.unlockedWorld = world + 1;
                LogWorldEvent("worldmap_open", world + 1);
            }

            LogWorldEvent("worldmap_clear", world);
        }

        AchievementController.UpdateStageClear();
        Preferences.Save();
    }

    static void LogWorldEvent(string name, int world) =>
        LogController.LogEvent(name, new("worldmap", world), PlayerEvents.PlayTime, PlayerEvents.Character);
}
