using Zoveth.Foundation;
using Zoveth.Meta;

namespace Zoveth.Headless;

/// <summary>Stored states to start a run from, so that not every test has to play its way there.</summary>
public static class Players
{
    /// <summary>
    /// Stores a player who has answered the consent questions, finished both tutorials and cleared that
    /// many stages with three stars.
    /// </summary>
    public static void StoreRegular(int stagesCleared = 0)
    {
        StoreConsent();
        StoreStages(stagesCleared);
        Prefs.FirstTutorial = true;
        TutorialController.Flag = TutorialFlag.FINISHED;
    }

    /// <summary>Stores what a first start leaves behind on its way to the home scene.</summary>
    public static void StoreConsent()
    {
        Prefs.Terms = true;
        Prefs.Age = PRIVACY_AGE_GROUP.AGE_26_TO_30;
        Prefs.Gender = PRIVACY_GENDER_GROUP.GENDER_FEMALE;

        // A real run has signed in during the intro.
        App.Service<Local.LocalGameServices>().IsSignedIn = true;
    }

    /// <summary>Stores that many stages as cleared with three stars, and their treasure boxes as paid.</summary>
    public static void StoreStages(int stagesCleared)
    {
        int frontier = Math.Min(stagesCleared, ShippedLevels.StageCount - 1);
        var (world, stage) = Math.DivRem(frontier, ShippedLevels.StagesPerWorld);
        Prefs.SetAllClearLevelData(LevelMode.Fruits, new string('3', stagesCleared), forcedOverwrite: true);
        Prefs.SetAllFirstClearData(LevelMode.Fruits, new string('1', stagesCleared));
        Prefs.SetUnlockToWorldLevel(LevelMode.Fruits, world, stage);
        (Prefs.currentWorld, Prefs.currentLevel) = (world, stage);
    }

    /// <summary>Opens the home scene as a <see cref="StoreRegular">regular player</see> and lets it settle.</summary>
    public static HeadlessHost AtHome(this HeadlessHost host, int stagesCleared = 0)
    {
        StoreRegular(stagesCleared);
        host.Load(SceneNames.Home);
        host.Run(1.5f);
        return host;
    }
}
