using Zoveth.Foundation;
using Zoveth.LevelTools;
using Zoveth.Meta;

namespace Zoveth.Composition;

/// <summary>Answers the back key, in every scene, whenever the dialog on top does not. One press does one thing.</summary>
public sealed class GameMaster : Component
{
    static readonly RunLocal<GameMaster?> sInstance = new();

    public static GameMaster? Instance => sInstance.Value;

    public static void OnBackButton()
    {
        // The editor lies outside the game's flow: a tutorial that is under way does not hold its key.
        if (Scene.Name == SceneNames.LevelEditor)
        {
            LevelEditorController.instance?.OnBackButton();
            return;
        }

        if (!BackKey.IsAllowed())
            return;

        if (Scene.Name == SceneNames.Home)
            OnBackButtonHome();
        else if (Scene.Name == SceneNames.Main)
            OnBackButtonMain();
    }

    public static void OnBackButtonHome()
    {
        var dialogs = DialogController.Instance;
        if (dialogs.current is { } dialog)
        {
            if (dialog.enableEscape)
                dialog.Close();
        }
        else if (HomeController.Instance is { } home && !home.IsHomeCanvasActivated())
        {
            home.SetHomeCanvasActive(true);
        }
        else if (ClosetCharacterInfoButton.Existing is { IsInView: true } info)
        {
            info.Close();
        }
        else
        {
            dialogs.ShowYesNoDialog("popup_quit_title", "popup_quit_message", App.Quit, null, DialogShow.REPLACE_CURRENT);
        }
    }

    public static void OnBackButtonMain()
    {
        var dialogs = DialogController.Instance;
        if (dialogs.IsDialogShowing(DialogType.Pause))
            dialogs.CloseCurrentDialog();
        else if (dialogs.current?.dialogType is not (DialogType.Win or DialogType.Settings or DialogType.SkipLevel))
            dialogs.ShowDialog(DialogType.Pause, DialogShow.REPLACE_CURRENT);
    }

    protected override void OnCreated()
    {
        if (Instance is { IsAlive: true })
        {
            Object.DestroyImmediate();
            return;
        }

        sInstance.Value = this;
        Object.SurvivesSceneLoad = true;
    }

    protected override void OnFrame()
    {
        if (!Input.KeyDown(Key.Escape))
            return;

        // A confirm popup covers the dialogs, so the key must not reach what is under it.
        if (PopupManager.Instance.OpenPopup is { } popup && Input.TakeKey(Key.Escape))
            popup.Find<Button>("Background/Button OK")!.OnClick.Raise();
        else if (DialogController.Instance.current is not { TakesBackKey: true } && Input.TakeKey(Key.Escape))
            OnBackButton();
    }
}
