/*
 * Checks how dialogs stack, close and answer the back key, and how touch blocks and popups stand
 * in their way. The class starts at home, and DialogController holds the open dialogs, of which
 * "current" is the one on top. The helpers Open and Back run the host for half a second after
 * acting, so that a test goes on only when the change has settled.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;

namespace Zoveth.Tests;

public sealed class DialogTests() : HostedTest(new HeadlessHost().AtHome())
{
    static DialogController Dialogs => DialogController.Instance;

    /// <summary>
    /// STACK hides the first dialog until the second closes, OVER_CURRENT leaves it in view, and
    /// REPLACE_CURRENT ends it for good.
    /// </summary>
    [Theory]
    [InlineData(DialogShow.STACK, false, true)]
    [InlineData(DialogShow.OVER_CURRENT, true, true)]
    [InlineData(DialogShow.REPLACE_CURRENT, false, false)]
    public void TheFirstDialogMeetsASecond(DialogShow option, bool staysVisible, bool comesBack)
    {
        int emptied = 0;
        Dialogs.onDialogsClosed.Add(() => emptied++);
        var first = Open(DialogType.QuitGame, DialogShow.STACK);
        // Without an option a second dialog is refused while one is open, and null comes back.
        Assert.Null(Dialogs.ShowDialog(DialogType.Ok));

        var second = Open(DialogType.Ok, option);
        Assert.Equal((second, staysVisible), (Dialogs.current, first.Object.ActiveInHierarchy));

        host.Tap("Button OK");
        host.Run(0.5f);
        // Closing the second dialog empties the screen only after REPLACE_CURRENT, so only then is
        // onDialogsClosed raised.
        Assert.Equal((comesBack ? first : null, comesBack, comesBack ? 0 : 1),
            (Dialogs.current, host.CanTouch("Button Yes"), emptied));
    }

    [Fact]
    public void OnePressOfTheBackKeyDoesOneThing()
    {
        var under = Open(DialogType.YesNo, DialogShow.STACK);
        Dialogs.ShowDialog(DialogType.Ok, DialogShow.OVER_CURRENT);
        Back();
        Assert.Equal([under], Dialogs.dialogs);
        Back();
        Assert.Empty(Dialogs.dialogs);
        // With no dialog left, the back key at home asks whether to quit, and Yes requests it.
        Back();
        host.Tap("Button Yes");
        Assert.True(host.Engine.QuitRequested);
    }

    /// <summary>
    /// Null stands for no dialog, both before and after the key. Leaving the shortcut dialog leads
    /// to the pause dialog, while the other two lead straight back to the stage.
    /// </summary>
    [Theory]
    [InlineData(null, DialogType.Pause)]
    [InlineData(DialogType.Pause, null)]
    [InlineData(DialogType.IngameShortCut, DialogType.Pause)]
    [InlineData(DialogType.SkipLevel, null)]
    public void TheBackKeyInAStageLeadsFromOneDialogToAnother(DialogType? before, DialogType? after)
    {
        host.AtStage(0, 3);
        if (before != null)
            Open(before.Value, DialogShow.STACK);
        Back();
        Assert.Equal(after, Dialogs.current?.dialogType);
    }

    [Theory]
    [InlineData("tutorial progress")]
    [InlineData("touch blocked")]
    [InlineData("loading")]
    public void TheBackKeyIsRefusedIn(string obstacle)
    {
        // The obstacle's name chooses what is switched on below and is also the end of the log
        // line expected.
        var dialog = Open(DialogType.Ok, DialogShow.STACK);
        if (obstacle == "tutorial progress")
            TutorialController.Flag = TutorialFlag.STEP_2;
        TouchBlockController.Instance.SetActive(obstacle == "touch blocked");
        PopupManager.Instance.Loading(obstacle == "loading");
        Back();
        Assert.True(dialog.IsShowing());
        Assert.Single(host.Log.Lines, $"[GameMaster] Unavailable Backbutton in {obstacle}");
    }

    [Fact]
    public void TheDailyPrizeIsGrantedOnceAndOnlyOkLeavesIt()
    {
        long before = Balance(ID_MONEY.COIN);
        Dialogs.ShowConfirmDailyBonusDialog("Earn Daily Bonus ", ID_MONEY.COIN, 30, 1, null, DialogShow.OVER_CURRENT);
        // The back key must leave this dialog open, or the OK button could not be found next.
        Back();
        // The position is kept so that the second tap lands on the same spot even if the button is
        // already going away. Only 30 coins may arrive.
        var ok = host.Find("Button OK").WorldPosition;
        host.Tap(ok);
        host.Tap(ok);
        Assert.Equal(before + 30, Balance(ID_MONEY.COIN));
    }

    [Fact]
    public void TheTouchBlockLastsUntilItsLastHolderLetsGo()
    {
        Open(DialogType.Ok, DialogShow.STACK);
        var block = TouchBlockController.Instance;
        // Letting go without holding must not count as minus one, or the next hold would be
        // cancelled out. Both blinks are over by 0.6 seconds, so after 1.1 seconds only the
        // explicit hold still blocks.
        block.SetActive(false);
        block.SetActive(true);
        block.Blink(0.5f);
        host.Run(0.1f);
        block.Blink(0.5f);
        host.Run(1);
        Assert.False(host.CanTouch("Button OK"));
        block.SetActive(false);
        Assert.True(host.CanTouch("Button OK"));
    }

    [Fact]
    public void AConfirmPopupRunsItsCallbackAndGoes()
    {
        int calls = 0;
        PopupManager.Instance.OpenConfirmPopup("Hello", "", () => calls++);
        host.Step();
        // With an empty text for it, the title is not shown.
        Assert.False(host.Sees("Confirm/Background/Title"));
        host.Tap("Button OK");
        Assert.Equal((1, false), (calls, host.Sees("Confirm")));
    }

    /// <summary>
    /// Takes only options that open a dialog in the given state, since a refusal would return null.
    /// </summary>
    Dialog Open(DialogType type, DialogShow option)
    {
        var dialog = Dialogs.ShowDialog(type, option)!;
        host.Run(0.5f);
        return dialog;
    }

    void Back()
    {
        host.Back();
        host.Run(0.5f);
    }
}
