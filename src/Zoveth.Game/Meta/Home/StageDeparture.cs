using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The ways into the current stage.</summary>
static class StageDeparture
{
    const float HeartSeconds = 1.5f;

    /// <summary>Leaves at once, with the sound of a button.</summary>
    public static void ForFree()
    {
        Scene.Load(SceneNames.Main, fade: true);
        Sound.Instance.PlayButton(Sound.Button.Positive);
    }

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
