using Zoveth.Foundation;

namespace Zoveth.Meta;

// The choice between the two modes. Players have only one, so the panel is reached from the debug panel alone.
public sealed partial class HomeController
{
    const string ModePanelPath = "Horizontal Scroll Snap/Content/Home/Main/Modes";

    /// <summary>Shows on each mode's button how far through all the stages that mode is.</summary>
    public void InitProgressBar()
    {
        foreach (var (name, mode) in new[] { ("StarMode", LevelMode.Fruits), ("ClassicMode", LevelMode.Shortcut) })
        {
            int world = Prefs.GetUnlockedWorld(mode);
            float stage = Prefs.GetUnlockedLevel(mode, world) + world * ShippedLevels.StagesPerWorld;
            Object.Find<Slider>($"{ModePanelPath}/{name}/Progress")?.Value = stage / ShippedLevels.StageCount;
        }
    }

    /// <summary>Starts the current stage, in the mode chosen by <see cref="STAR"/> or <see cref="CLASSIC"/>.</summary>
    public void OnClick(int index)
    {
        if (index is STAR or CLASSIC)
            Prefs.currentMode = Prefs.ModeWord(index == STAR ? LevelMode.Fruits : LevelMode.Shortcut);
        StageDeparture.ForFree();
    }

    void ToggleModePanel()
    {
        Toggle(Object.Find(DebugPanelName)!);
        Toggle(Object.Find(ModePanelPath)!);
        InitProgressBar();
    }

    SceneObject ModePanel() =>
        Row("Modes", 20,
            ModeButton("StarMode", "Icon/star", STAR),
            ModeButton("ClassicMode", "Icon/classic", CLASSIC)).Hidden();

    SceneObject ModeButton(string name, string icon, int index) =>
        PushButton(name, Tint.Blue, () => OnClick(index),
            Icon("Image", icon, 80).At(0, 28),
            ProgressBar("Progress", Palette.Gold).Sized(170, 32).At(0, -34).With(new CanvasGroup { TakesInput = false }))
            .Sized(220, 160);
}
