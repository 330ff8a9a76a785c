using System.Runtime.InteropServices;

namespace Zuvor.Desktop;

/// <summary>
/// How the C allocator keeps the pixels that Skia asks it for. Rasters of a few megabytes come and go as screens change.
/// glibc takes each large block freed as a sign to keep blocks of that size on its own heaps from then on, where the
/// holes that they leave stay resident: after a long sitting as much again as the rasters that are kept. With a fixed
/// threshold each large block is mapped on its own, and given back when it is freed. And each of the window's drawing
/// threads would have a heap of its own, each keeping free memory that the others cannot use: two heaps hold 7 MB less.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3, ArenaMax = -8;

    // Small rasters and Skia's own working memory are many and short-lived: the heap serves them faster. Above this, a
    // label's or a card's raster left a hole when it was dropped: 4 MB of them at the end of a long sitting.
    private const int LargeBlock = 64 << 10;

    // Found once for the run. Other C libraries have their own ways, and no such calls: then these are null.
    private static readonly delegate* unmanaged[Cdecl]<int, int, int> Mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)Find("mallopt");
    private static readonly delegate* unmanaged[Cdecl]<nuint, int> MallocTrim = (delegate* unmanaged[Cdecl]<nuint, int>)Find("malloc_trim");

    /// <summary>The trim as a work item of the pool: asked for at every change of scene, it allocates nothing there.</summary>
    private static readonly Trimming Trim = new();

    /// <summary>
    /// Gives the free pages inside the heaps back to the system. Small rasters, text and Skia's working memory leave holes
    /// there that glibc keeps resident; a scene's change frees the most of them, and is when this is worth its walk.
    /// </summary>
    public static void TrimSoon()
    {
        if (MallocTrim != null)
            Trim.Queue();
    }

    public static void Tune()
    {
        if (Mallopt == null)
            return;
        Mallopt(MmapThreshold, LargeBlock);
        Mallopt(ArenaMax, 2);
    }

    private static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var export)
            ? export : 0;

    private sealed class Trimming : IThreadPoolWorkItem
    {
        // One trim waiting is enough: scenes changed quickly, or a pool too busy to run it soon, would otherwise pile up
        // walks of heaps that the first has given back already, and grow the pool's queue.
        private int waiting;

        public void Queue()
        {
            if (Interlocked.Exchange(ref waiting, 1) == 0)
                ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        public void Execute()
        {
            Interlocked.Exchange(ref waiting, 0);
            MallocTrim(0);
        }
    }
}
