namespace Zoveth.Headless;

/// <summary>A device that only notes what it was asked to open.</summary>
public sealed class RecordedDevice : IDevice
{
    public List<string> OpenedUrls { get; } = [];

    public bool OpenUrl(Uri address)
    {
        OpenedUrls.Add(address.AbsoluteUri);
        return true;
    }
}
