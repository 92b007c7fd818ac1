using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>Makes the toggle on its object one switch for effects and music. The track that is playing is left alone.</summary>
public sealed class WorldMapToggleSound : Component
{
    public void UpdateUI(bool isOn)
    {
        Sound.Instance.SetEnabled(isOn);
        Music.Instance.SetEnabled(isOn, false);
    }

    protected override void OnFirstFrame()
    {
        var toggle = Object.Require<Toggle>();
        toggle.IsOn = Music.Instance.IsEnabled();
        Music.Instance.SetEnabled(toggle.IsOn, false);
        toggle.OnValueChanged.Add(UpdateUI);
    }
}
