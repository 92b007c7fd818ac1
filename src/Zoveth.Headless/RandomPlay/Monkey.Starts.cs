using Zoveth.Foundation;
using Zoveth.Meta;

namespace Zoveth.Headless;

// The players that a run starts as. Consecutive seeds take them in turn.
public sealed partial class Monkey
{
    static readonly SystemLanguage[] Languages = Enum.GetValues<SystemLanguage>();

    static readonly Start[] Starts =
    [
        new("fresh install", _ => { }),
        new("mid-tutorial", StoreLearner),
        new("rich", random => StoreRegular(random, money: 50_000)),
        new("broke", random => StoreRegular(random, money: 0)),
        new("last stage", _ => Players.StoreRegular(ShippedLevels.StageCount - 1)),
        new("developer", random => StoreRegular(random, money: 100), DevMode: true),
        new("collector", StoreCollector),
        new("damaged store", StoreDamaged),
    ];

    /// <summary>Every start comes up once in this many seeds.</summary>
    public static int StartCount => Starts.Length;

    static void StoreLearner(Random random)
    {
        var step = (TutorialFlag)random.Next(1, (int)TutorialFlag.FINISHED);
        Players.StoreRegular(step == TutorialFlag.STEP_2 ? TutorialScript.FirstStages - 2 : TutorialScript.FirstStages);
        TutorialController.Flag = step;
    }

    /// <summary>Half of these players are about to finish a world.</summary>
    static void StoreRegular(Random random, int money)
    {
        int stage = random.Next(2) == 0 ? ShippedLevels.StagesPerWorld - 1 : random.Next(10, ShippedLevels.StagesPerWorld);
        Players.StoreRegular(random.Next(ShippedLevels.WorldCount) * ShippedLevels.StagesPerWorld + stage);
        foreach (var kind in Enum.GetValues<ID_MONEY>())
            Preferences.SetInt(UserGameMoney.PREFIX_GAMEMONEY_COUNT + (int)kind, money);
    }

    /// <summary>Has most characters and wears one, so that the traits come into play.</summary>
    static void StoreCollector(Random random)
    {
        StoreRegular(random, money: 2000);
        int worn = random.Next(StoredKeys.CharacterCount);
        foreach (int id in Enumerable.Range(0, StoredKeys.CharacterCount).Where(id => id == worn || random.Next(4) > 0))
        {
            PrefsController.SetBool(UserCharacter.PREFIX_BUILDING + id, true);
            PrefsController.SetBool(UserCharacter.PREFIX_CHARACTER + id, true);
        }

        Prefs.CurrentCostumeId = worn;
    }

    static void StoreDamaged(Random random)
    {
        Players.StoreRegular(random.Next(ShippedLevels.StagesPerWorld));
        foreach (string key in StoredKeys.All.Where(_ => random.Next(2) == 0))
            StoredKeys.Store(key, StoredKeys.Nonsense[random.Next(StoredKeys.Nonsense.Count)]);

        // The tutorial leaves no choice, so that is where a strange state can trap a player.
        if (random.Next(3) > 0)
            TutorialController.Flag = (TutorialFlag)random.Next((int)TutorialFlag.FINISHED);
    }

    sealed record Start(string Name, Action<Random> Store, bool DevMode = false);
}
