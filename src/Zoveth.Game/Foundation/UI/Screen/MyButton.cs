namespace Zoveth.Foundation;

/// <summary>The action of the button on its object.</summary>
public class MyButton : Component
{
    public virtual void OnButtonClick() => Sound.Instance.PlayButton(Sound.Button.Positive);

    protected override void OnFirstFrame() => Object.Get<Button>()?.OnClick.Add(OnButtonClick);
}

public sealed class ButtonQuitGame : MyButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        App.Quit();
    }
}

public sealed class ButtonRate : MyButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        RateGame();
    }

    /// <summary>Opens the store page and records that the player has rated.</summary>
    public static void RateGame()
    {
        JobWorker.Existing?.onLink2Store.Raise();
        AppRecords.RateGame();
    }
}
