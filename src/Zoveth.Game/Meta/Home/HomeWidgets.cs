using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

/// <summary>The room that a full-screen view gives up to the banner.</summary>
static class BannerSpace
{
    const float Taken = 150;

    /// <summary>The bottom margin to build a view with, so that after <see cref="Leave"/> it ends at the banner's top.</summary>
    public const float MarginBefore = Layers.BannerHeight - Taken;

    /// <summary>Raises the bottom edge of a view whose pivot is its middle.</summary>
    public static void Leave(SceneObject view, string logLabel)
    {
        if (AdMobManager.Instance is { } ads)
            Log.Info($"{logLabel} : {ads.bannerHeight}");
        view.SizeDelta -= new Vector2(0, Taken);
        view.LocalPosition += new Vector2(0, Taken / 2);
    }
}

/// <summary>Keeps the paged view on its object clear of the banner.</summary>
public sealed class HomeBannerSizeControl : Component
{
    protected override void OnFirstFrame()
    {
        BannerSpace.Leave(Object, "HomeBannerSize");
        Log.Info($"rect : {Object.Rect}");
        Object.Require<PagedView>().Restart();
    }
}

/// <summary>A notice that starts hidden.</summary>
public sealed class HomeGetANewCostume : Component
{
    protected override void OnFirstFrame() => Object.SetActive(false);
}

/// <summary>Reports each touch on its object to analytics.</summary>
public sealed class TouchHomeToggleEvent : Component, IPressHandler
{
    public int touchState;

    public void OnPointerDown(PointerEvent pointer) => PlayerEvents.LogTouch(touchState);
}
