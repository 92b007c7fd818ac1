using Zoveth.Foundation;
using Zoveth.Meta;

namespace Zoveth.Stage;

public sealed partial class Board
{
    const float HintStepSeconds = 0.1f;

    /// <summary>This stage's hint has been paid for.</summary>
    bool usedHint;

    bool hintBeginShowing;

    /// <summary>The whole line is on show.</summary>
    public bool hintShowing { get; private set; }

    /// <summary>Draws the solution cell by cell, or hides it again. The first time in a stage costs a hint.</summary>
    public void ShowHint()
    {
        var stage = MainController.instance;
        if (hintBeginShowing || stage is { isComplete: true })
            return;

        Sound.Instance.PlayButton(Sound.Button.Positive);
        if (hintShowing)
        {
            HideHint();
            return;
        }

        usedHint = usedHint || stage is { IsTrial: true }
            || Preferences.Together(() => GameMoneyController.Instance.UseGameMoney(ID_MONEY.HINT, 1));
        if (usedHint)
            StartRoutine(CoShowHint());
    }

    public void HideHint()
    {
        foreach (var cell in hintRegion.Children)
            cell.SetActive(false);
        hintShowing = false;
    }

    IEnumerator<Wait> CoShowHint()
    {
        hintBeginShowing = true;
        foreach (var cell in hintRegion.Children)
        {
            cell.SetActive(true);
            yield return Wait.Seconds(HintStepSeconds);
        }

        hintBeginShowing = false;
        hintShowing = true;
    }
}
