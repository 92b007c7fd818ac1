/*
 * Shows loading indicators and confirm popups on a canvas layer of its own. There are two separate
 * indicators: Loading switches the one that Build made, while popupLoadingOn and popupLoadingOff,
 * also reached through EventManager, create and destroy one from a template. Confirm popups are
 * instantiated from their template, filled in by child path and queued, and OpenPopup searches
 * that queue.
 */
namespace Zoveth.Foundation;

/// <summary>The loading indicator, and small notices that stand outside the dialog stack.</summary>
public sealed class PopupManager : Singleton<PopupManager>
{
    const string LoadingPath = "UI/Loading", ConfirmPath = "UI/ConfirmPopup";

    /// <summary>Every confirm popup opened, oldest first.</summary>
    public readonly Queue<SceneObject> queue = [];

    /// <summary>
    /// loading is the template instance and null while none is up; loadingTransform is the
    /// indicator from Build, hidden or shown but kept.
    /// </summary>
    SceneObject? loading, canvas, loadingTransform;

    /// <summary>The newest confirm popup that is still open.</summary>
    public SceneObject? OpenPopup => queue.LastOrDefault(popup => popup.IsAlive);

    public static SceneObject Build()
    {
        var indicator = BuildLoading().Hidden();
        var layer = Layer("Popups", Layers.Popup, indicator);
        return layer.With(new PopupManager { canvas = layer, loadingTransform = indicator });
    }

    public void Loading(bool on) => loadingTransform?.SetActive(on);

    /// <summary>
    /// Tells only of the indicator from Build, not of one opened by popupLoadingOn.
    /// </summary>
    public bool IsLoading() => loadingTransform is { ActiveSelf: true };

    public void popupLoadingOn()
    {
        // Calls are not counted: a repeated On does nothing, and a single Off ends the loading
        // however many came before.
        if (loading != null)
            return;

        Log.Info("LoadingOn");
        // Build has already set the canvas; the search serves an instance made without it.
        canvas ??= Scene.Find("Canvas");
        loading = Resources.LoadTemplate(LoadingPath)?.Instantiate(canvas);
    }

    public void popupLoadingOff()
    {
        if (loading == null)
            return;

        Log.Info("LoadingOff");
        loading.Destroy();
        loading = null;
    }

    /// <summary>Message and title are localization keys or finished texts; an empty title leaves the ribbon out.</summary>
    public void OpenConfirmPopup(string message, string title = "", Action? callback = null)
    {
        if (Resources.LoadTemplate(ConfirmPath)?.Instantiate(canvas) is not { } popup)
        {
            Log.Error($"[PopupManager] Failed to load prefab : {ConfirmPath}");
            return;
        }

        popup.Name = "Confirm";
        // The callback runs before the popup is destroyed, so during it this popup is still alive
        // and OpenPopup can return it.
        popup.Find<Button>("Background/Button OK")!.OnClick.Add(() =>
        {
            callback?.Invoke();
            popup.Destroy();
        });
        popup.Find("Background/Title")!.SetActive(title != "");
        popup.Find<Text>("Background/Title/Text")!.Value = LocalizationManager.GetByKey(title);
        popup.Find<Text>("Background/TextField")!.Value = LocalizationManager.GetByKey(message);
        queue.Enqueue(popup);
    }

    protected override void OnFirstFrame()
    {
        EventManager.Instance.AddListener("POPUP_LOADING_ON", popupLoadingOn);
        EventManager.Instance.AddListener("POPUP_LOADING_OFF", popupLoadingOff);
    }

    [Template(LoadingPath)]
    static SceneObject BuildLoading() =>
        Layer("Loading", Layers.Loading, Wash("Dim", Palette.Shade).Solid(), Skeleton("Spinner", "loading", "wait"));

    /// <summary>
    /// OpenConfirmPopup finds these children by name, such as "Background/Button OK", and relies on
    /// their being there, so rename them in both places.
    /// </summary>
    [Template(ConfirmPath)]
    static SceneObject BuildConfirm() =>
        Layer("ConfirmPopup", Layers.Popup,
            Dim().Solid(),
            Panel("Background", title: null, new Vector2(560, 400),
                Label("TextField", size: 32).Sized(450, 140).At(0, 46),
                TextButton("Button OK", Tint.Green, "ui_ok").At(Anchor.Bottom, 0, 116).Clicky()));
}
