using Zoveth.Foundation;

namespace Zoveth.Meta;

public sealed class TutorialChecker : Singleton<TutorialChecker>
{
    /// <summary>Takes the tutorial up where it stands.</summary>
    public void Check()
    {
        if (TutorialController.Instance.IsProgressing)
            TutorialController.Instance.StartTutorialFlow();
        else
            AchievementController.CheckTutorialClear();
    }
}

/// <summary>Runs the tutorial check when its scene starts.</summary>
public sealed class TermsChecker : Component
{
    protected override void OnFirstFrame() => TutorialChecker.Instance.Check();
}
