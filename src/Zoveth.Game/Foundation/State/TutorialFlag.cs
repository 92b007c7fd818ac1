namespace Zoveth.Foundation;

/// <summary>The step of the guided tutorial that the player has reached.</summary>
public enum TutorialFlag
{
    STEP_1,
    STEP_2,
    STEP_3,
    STEP_4,
    STEP_5,
    STEP_6,
    STEP_7,
    FINISHED,
}

/// <summary>The tutorial's stored step, which its controller moves on.</summary>
public static class StoredTutorial
{
    /// <summary>A stored value that is no step counts as the nearest that is.</summary>
    public static TutorialFlag Flag =>
        (TutorialFlag)Math.Clamp(Preferences.GetInt(PrefsKey.KEY_TUTORIAL_FLAG), 0, (int)TutorialFlag.FINISHED);

    public static bool IsProgressing => Flag < TutorialFlag.FINISHED;
}
