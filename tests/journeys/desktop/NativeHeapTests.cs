using Zuvor.Desktop;

namespace Zuvor.Journeys;

public sealed class NativeHeapTests
{
    /// <summary>
    /// Each change of scene asks for a trim: it must not load the C library again, nor leave garbage, nor pile trims up in
    /// the pool's queue when the pool is too busy to run them at once.
    /// </summary>
    [Fact]
    public void A_trim_is_asked_for_without_allocating()
    {
        const int Asked = 50;
        NativeHeap.TrimSoon();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Asked; i++)
            NativeHeap.TrimSoon();

        // Less than an object each, however many the pool has still to run.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Asked * 16);
    }
}
