using Zoveth.Foundation;

namespace Zoveth.Stage;

/// <summary>Swaps a screen's default look for the game's.</summary>
public sealed class MonoUtilSelector : Component
{
    public SceneObject? Default, Zoveths;

    protected override void OnCreated()
    {
        Default?.SetActive(false);
        Zoveths?.SetActive(true);
    }
}

/// <summary>Dresses a screen in the game's look by a list of small changes.</summary>
public sealed class ZovethsController : Component
{
    const float FontGrowth = 1.3f;

    public List<ImageSwap> headImg = [], centerImg = [], footImg = [];
    public List<OffsetPos> headOffset = [], centerOffset = [], footOffset = [];
    public List<DeActiveImage> deactive = [];
    public List<SceneObject> activeObj = [];

    /// <summary>The font family that <see cref="fontChanges"/> take; null for the usual one.</summary>
    public string? replacedFont;

    public List<Text> fontChanges = [];
    public List<Scaler> scalers = [];

    protected override void OnFirstFrame()
    {
        Apply(headImg, headOffset);
        Apply(centerImg, centerOffset);
        Apply(footImg, footOffset);
        deactive.ForEach(entry => entry.img.Enabled = false);
        activeObj.ForEach(node => node.SetActive(true));
        foreach (var text in fontChanges)
        {
            text.FontFamily = replacedFont;
            text.FontSize = MathF.Truncate(text.FontSize * FontGrowth);
        }
        scalers.ForEach(entry => entry.obj.Scale *= entry.scale);
    }

    static void Apply(List<ImageSwap> swaps, List<OffsetPos> offsets)
    {
        swaps.ForEach(swap => swap.Bg.Picture = swap.newBg);
        offsets.ForEach(entry => entry.obj.LocalPosition += entry.offset);
    }

    public sealed record ImageSwap(Image Bg, Picture? newBg);

    public sealed record OffsetPos(SceneObject obj, Vector2 offset);

    /// <summary>The image is disabled whatever <paramref name="value"/> says.</summary>
    public sealed record DeActiveImage(Image img, bool value);

    public sealed record Scaler(SceneObject obj, float scale);
}

/// <summary>Shows the panel and the objects of the current play mode.</summary>
public sealed class InitializeFromMode : Component
{
    public SceneObject? modePanelSpine;
    public List<SceneObject> fruitsObjects = [], shortcutObjects = [];

    protected override void OnFirstFrame()
    {
        bool isShortcut = Prefs.GetCurrentMode() == LevelMode.Shortcut;
        MyUtility.SetSpineGraphicAnimation(modePanelSpine, isShortcut ? "shortcut" : "fruits", loop: false);
        fruitsObjects.ForEach(node => node.SetActive(!isShortcut));
        shortcutObjects.ForEach(node => node.SetActive(isShortcut));
    }
}
