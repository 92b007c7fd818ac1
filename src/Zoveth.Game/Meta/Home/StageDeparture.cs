namespace Zoveth;

/// <summary>The way from the home scene into a stage that has been paid for.</summary>
static class StageDeparture
{
    const float HeartSeconds = 1.5f;

    /// <summary>Blocks touches while the spent heart is shown, which in hot time it is not, and then loads the stage.</summary>
    public static void Begin(Component owner, Action? beforeLoad = null)
    {
        TouchBlockController.Instance.SetActive(true);
        owner.Delay(HotTimeController.IsActivatedHotTime() ? 0 : HeartSeconds, () =>
        {
            TouchBlockController.Instance.SetActive(false);
            beforeLoad?.Invoke();
            Scene.Load(SceneNames.Main, fade: true);
        });
    }
}
