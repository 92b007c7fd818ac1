namespace Zoveth.Foundation;

/// <summary>Ties the toggle on its object to the music switch.</summary>
public sealed class ToggleMusic : Component
{
    protected override void OnFirstFrame()
    {
        var toggle = Object.Require<Toggle>();
        toggle.IsOn = Music.Instance.IsEnabled();
        toggle.OnValueChanged.Add(isOn => Music.Instance.SetEnabled(isOn, true));
    }
}

/// <summary>Ties the toggle on its object to the sound switch.</summary>
public sealed class ToggleSound : Component
{
    protected override void OnFirstFrame()
    {
        var toggle = Object.Require<Toggle>();
        toggle.IsOn = Sound.Instance.IsEnabled();
        toggle.OnValueChanged.Add(isOn => Sound.Instance.SetEnabled(isOn));
    }
}

/// <summary>Plays a button sound when its object is pressed.</summary>
public sealed class TouchSoundButtonViewHandler : Component, IPressHandler
{
    public Sound.Button soundType;

    public void OnPointerDown(PointerEvent pointer) => Sound.Instance.PlayButton(soundType);
}

/// <summary>Plays an effect when its object is pressed.</summary>
public sealed class TouchSoundViewHandler : Component, IPressHandler
{
    public Sound.Others soundType;

    public void OnPointerDown(PointerEvent pointer) => Sound.Instance.Play(soundType);
}

/// <summary>Starts the audio source on its object after a second.</summary>
public sealed class PlayAudio : Component
{
    protected override void OnFirstFrame() => Object.Require<AudioSource>().PlayDelayed(1);
}
