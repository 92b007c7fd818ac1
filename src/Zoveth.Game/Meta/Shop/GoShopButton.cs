using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>Makes the button on its object ask the player, and then leave for the home scene's first page.</summary>
public sealed class GoShopButton : Component
{
    static readonly RunLocal<bool> isPanelWanted = new();

    Button? button;

    /// <summary>Read and cleared by the home screen when it starts.</summary>
    public static bool showShopPanel
    {
        get => isPanelWanted.Value;
        set => isPanelWanted.Value = value;
    }

    protected override void OnCreated()
    {
        button = Object.Get<Button>();
        if (button == null)
            Log.Error("Failed to find button");
        button?.OnClick.Add(Ask);
    }

    static void Ask() =>
        DialogController.Instance.ShowYesNoDialog("Shop", "popup_go_shop_message", Go, null, DialogShow.REPLACE_CURRENT);

    static void Go()
    {
        showShopPanel = true;
        Scene.Load(SceneNames.Home, fade: true);
    }
}
