namespace Zoveth.Foundation;

/// <summary>When the back key may act at all, in a dialog or in the scene under it.</summary>
public static class BackKey
{
    /// <summary>False, with a log line, while the tutorial runs, touches are blocked or the loading indicator shows.</summary>
    public static bool IsAllowed()
    {
        string? obstacle =
            StoredTutorial.IsProgressing ? "tutorial progress"
            : TouchBlockController.Instance.GetActive() ? "touch blocked"
            : PopupManager.Instance.IsLoading() ? "loading"
            : null;
        if (obstacle != null)
            Log.Info($"[GameMaster] Unavailable Backbutton in {obstacle}");
        return obstacle == null;
    }
}
