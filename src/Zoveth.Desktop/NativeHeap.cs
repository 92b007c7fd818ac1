using System.Runtime.InteropServices;

namespace Zoveth.Desktop;

/// <summary>
/// Keeps the C heap from holding on to the memory that rasters leave behind. A raster takes a block of a megabyte or so,
/// made on one thread and freed on another. By default glibc, once such a block has been freed, serves every block up to
/// that size from its heaps, and the holes between the blocks still in use stay resident: a long evening grew by a
/// hundred megabytes that way. Given a fixed threshold it maps each large block on its own and unmaps it when freed.
/// </summary>
static unsafe class NativeHeap
{
    // mallopt's parameter for the size from which a block is mapped on its own; setting it also stops the threshold from rising.
    const int MmapThreshold = -3;
    const int LargeBlock = 128 << 10;

    static int isSet;

    /// <summary>Does nothing on other systems, or where the C library is another one.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref isSet, 1) == 1
            || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "gnu_get_libc_version", out _)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint mallopt))
            return;

        ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlock);
    }
}
