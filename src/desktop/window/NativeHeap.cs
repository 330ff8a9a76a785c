using System.Runtime.InteropServices;

namespace Zuvor.Desktop;

/// <summary>
/// How the C allocator keeps the pixels that Skia asks it for. Rasters of a few megabytes come and go as screens change.
/// glibc takes each large block freed as a sign to keep blocks of that size on its own heaps from then on, where the
/// holes that they leave stay resident: after a long sitting as much again as the rasters that are kept. With a fixed
/// threshold each large block is mapped on its own, and given back when it is freed.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;

    // Small rasters and Skia's own working memory are many and short-lived: the heap serves them faster.
    private const int LargeBlock = 256 << 10;

    public static void Tune()
    {
        // Other C libraries have their own ways, and no such call.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            return;
        ((delegate* unmanaged[Cdecl]<int, int, int>)mallopt)(MmapThreshold, LargeBlock);
    }
}
