namespace Zoveth.Foundation;

/// <summary>
/// Something that <see cref="LocalizationManager.Refresh"/> reaches, from its first frame until it is destroyed.
/// </summary>
public class Refresher : Component
{
    public virtual void Refresh() { }

    protected override void OnFirstFrame() => LocalizationManager.AttachRefresher(this);

    protected override void OnDestroyed() => LocalizationManager.DettachRefresher(this);
}

/// <summary>Fills the label on its object from a key.</summary>
public sealed class LocalizationTextRefresher : Refresher
{
    public string keycode = "";
    public string prefix = "";
    public string suffix = "";

    public Text? Text => Object.Get<Text>();

    public void SetKeycode(string keycode)
    {
        this.keycode = keycode;
        Refresh();
    }

    public override void Refresh()
    {
        if (!string.IsNullOrEmpty(keycode))
            Text?.Value = prefix + LocalizationManager.GetByKey(keycode) + suffix;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Refresh();
    }
}
