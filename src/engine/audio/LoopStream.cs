namespace Zuvor.Engine;

/// <summary>
/// One playing of a loop, synthesised on a worker a second or so ahead of the voice: a minute of music would otherwise
/// be megabytes held for as long as the game runs. Each round of the loop is made afresh from its start, to the same
/// samples as the whole loop.
/// </summary>
internal sealed class LoopStream : ClipSamples
{
    /// <summary>1.4 s at 24 kHz, while a block takes about half a millisecond to make.</summary>
    private const int Capacity = 1 << 15;

    /// <summary>A few blocks at a time: a worker of the pool that the window draws with is never kept long.</summary>
    private const int Refill = 4 * Performance.Block;

    private readonly short[] ring = new short[Capacity];
    private readonly float[] levels = new float[Performance.Block];
    private readonly short[] pcm = new short[Performance.Block];
    private readonly Performance performance;
    private readonly int length;
    private readonly float scale;
    private readonly short[] start;
    private readonly Action<LoopStream> queue;
    private long written, reached;
    private int filling;

    /// <param name="opening">The loop's scale, and its first samples, onto which its end rings.</param>
    /// <param name="queue">Where a fill is run; a worker of the pool unless a test steps it.</param>
    public LoopStream(Recipe recipe, (float Scale, short[] Start) opening, Action<LoopStream>? queue = null)
    {
        performance = new Performance(recipe);
        length = recipe.Length;
        (scale, start) = opening;
        this.queue = queue ?? (stream => ThreadPool.UnsafeQueueUserWorkItem(queued => queued.Fill(), stream, preferLocal: false));
        Reached(0);
    }

    public override bool Has(long index) => index < Volatile.Read(ref written);

    public override short this[long index] => ring[index & (Capacity - 1)];

    public override void Reached(long index)
    {
        Volatile.Write(ref reached, index);
        Wake();
    }

    /// <summary>Starts a fill where the ring has room for one and none is running.</summary>
    private void Wake()
    {
        if (Volatile.Read(ref written) - Volatile.Read(ref reached) <= Capacity - Refill && Interlocked.Exchange(ref filling, 1) == 0)
            queue(this);
    }

    /// <summary>Makes samples up to a ring's length past the voice. Only one fill runs at a time, and only it writes.</summary>
    internal void Fill()
    {
        var next = written;
        var end = Math.Min(next + Refill, Volatile.Read(ref reached) + Capacity);
        while (next + Performance.Block <= end)
        {
            var at = (int)(next % length);
            if (at == 0 && next > 0)
                performance.Restart();
            var block = levels.AsSpan(0, Math.Min(Performance.Block, length - at));
            var samples = pcm.AsSpan(0, block.Length);
            performance.Render(block);
            Recipe.Quantise(block, scale, samples);
            if (at < start.Length)
                start.AsSpan(at, Math.Min(start.Length - at, samples.Length)).CopyTo(samples);
            for (var i = 0; i < samples.Length; i++)
                ring[(next + i) & (Capacity - 1)] = samples[i];
            next += samples.Length;
            Volatile.Write(ref written, next);
        }

        // A voice that moved on while this fill ran found it busy and started none: nothing else would wake for it. The
        // exchange is a full fence, so that Wake's reads of the voice's place come after the flag is down: a plain write
        // could be passed by them, and a voice that moved on in between would find the flag still up.
        Interlocked.Exchange(ref filling, 0);
        Wake();
    }
}
