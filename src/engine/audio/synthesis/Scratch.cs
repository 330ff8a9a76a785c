using System.Runtime.InteropServices;

namespace Zuvor.Engine;

/// <summary>
/// Levels to work on outside the collected heap, zeroed. A minute of music needs 11 MB of them for a moment: as arrays
/// they were garbage on the large-object heap, which a full and blocking collection soon stopped the game to compact.
/// </summary>
internal sealed unsafe class Scratch : IDisposable
{
    private float* levels;

    public Scratch(int length)
    {
        Length = Math.Max(0, length);
        levels = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(1, Length), sizeof(float));
    }

    public int Length { get; }

    public Span<float> Span => levels != null ? new(levels, Length) : throw new ObjectDisposedException(nameof(Scratch));

    public void Dispose()
    {
        NativeMemory.Free(levels);
        levels = null;
    }
}
