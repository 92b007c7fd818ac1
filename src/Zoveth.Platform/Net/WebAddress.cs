namespace Zoveth.Platform;

static class WebAddress
{
    /// <summary>
    /// Null for anything but an absolute http or https address:
    /// other schemes can reach files or start programs.
    /// </summary>
    public static Uri? Parse(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
