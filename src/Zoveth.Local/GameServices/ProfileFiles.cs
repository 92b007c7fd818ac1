using System.Text;

namespace Zoveth.Local;

/// <summary>Files for a stand-in, to which a faulty disk is a failed request like any other.</summary>
static class ProfileFiles
{
    /// <summary>Empty when the file is missing, and null when it cannot be read.</summary>
    public static string? TryRead(this DataFolder data, string name)
    {
        string? text = null;
        Try(name, () => text = File.Exists(data.PathOf(name)) ? File.ReadAllText(data.PathOf(name)) : "");
        return text;
    }

    public static bool TryWrite(this DataFolder data, string name, string text) =>
        Try(name, () => data.Write(name, Encoding.UTF8.GetBytes(text)));

    static bool Try(string name, Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[LocalGameServices] {name}: {exception.Message}");
            return false;
        }
    }
}
