using System.Runtime.InteropServices;

namespace Zoveth.Platform;

/// <summary>What kind of thing a path names, which .NET does not tell: every kind of file there reads as a normal one.</summary>
static class FileKind
{
    const int CurrentFolder = -100, TypeOnly = 1, StatxSize = 256, ModeOffset = 28, TypeBits = 0xF000, RegularFile = 0x8000;

    /// <summary>
    /// Whether the path names a regular file, after its links. Opening a pipe waits until something writes to it, and a
    /// device may never end, so a file that the game only reads must be regular. Where the system cannot tell, a file that
    /// exists counts as one.
    /// </summary>
    public static bool IsRegularFile(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.Exists(path);

        byte[] status = new byte[StatxSize];
        try
        {
            if (Statx(CurrentFolder, path, 0, TypeOnly, status) != 0)
                return false;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return File.Exists(path);
        }

        return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) == RegularFile;
    }

    [DllImport("libc", EntryPoint = "statx")]
    static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
