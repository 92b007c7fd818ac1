using System.Runtime.InteropServices;

namespace Zoveth.Desktop;

/// <summary>
/// Keeps the C heap from holding on to what the game has freed. A raster is a block of a megabyte or so, made on one thread
/// and freed on another. Once such a block has been freed, glibc by default serves every block up to that size from its
/// heaps, where the holes between blocks still in use stay resident; given a fixed threshold it maps each large block on its
/// own and unmaps it when it is freed. Smaller blocks still leave free pages inside the heaps, which a trim gives back.
/// </summary>
static unsafe class NativeHeap
{
    // mallopt's parameter for the size from which a block is mapped on its own. Setting it stops the threshold from rising.
    const int MmapThreshold = -3;
    const int LargeBlock = 128 << 10;

    // mallopt's parameter for the most heaps that threads share. By default each thread that meets another in a heap may get
    // one of its own, up to eight for each core: the drawing and raster threads then keep some 20 MB free between them, which
    // no other thread reuses. Two heaps keep about 3 MB free.
    const int ArenaMax = -8;
    const int Heaps = 2;

    static delegate* unmanaged<nuint, int> trim;

    /// <summary>Does nothing on other systems, or where the C library is another one.</summary>
    public static void Configure()
    {
        if (trim != null || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "gnu_get_libc_version", out _)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint mallopt)
            || !NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trimmer))
            return;

        ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlock);
        ((delegate* unmanaged<int, int, int>)mallopt)(ArenaMax, Heaps);
        trim = (delegate* unmanaged<nuint, int>)trimmer;
    }

    /// <summary>Gives the free pages inside the C heap back to the system. It takes well under a millisecond.</summary>
    public static void Trim()
    {
        if (trim != null)
            trim(0);
    }
}
