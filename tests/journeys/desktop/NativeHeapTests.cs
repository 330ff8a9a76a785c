using Zuvor.Desktop;

namespace Zuvor.Journeys;

public sealed class NativeHeapTests
{
    /// <summary>Each change of scene asks for a trim: it must not load the C library again, nor leave garbage.</summary>
    [Fact]
    public void A_trim_is_asked_for_without_allocating()
    {
        const int Asked = 50;
        NativeHeap.TrimSoon();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Asked; i++)
        {
            NativeHeap.TrimSoon();
            // As scenes change: the pool's queue has room again by the next.
            Thread.Sleep(2);
        }

        // Less than an object each; the pool may grow its queue once.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Asked * 16);
    }
}
