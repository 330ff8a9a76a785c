using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The terminal's lines are read with a bound, so that one which never ends holds no memory.</summary>
public sealed class ControlLineTests
{
    [Fact]
    public void ALineOverTheBoundIsDroppedUnheldAndTheLinesAfterItAreRead()
    {
        var input = new LongLine(64 << 20, "\nhelp\r\nalert a b\nlast");
        long before = GC.GetAllocatedBytesForCurrentThread();
        var lines = ControlLines.Read(input).ToList();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal([null, "help", "alert a b", "last"], lines);
        Assert.InRange(allocated, 0, 1 << 20);
        Assert.Equal(["aaaa", null, null], ControlLines.Read(new StringReader("aaaa\naaaaa\naaaaaaaa"), longest: 4));
    }

    /// <summary>A line of that many characters, made as it is read, and then the rest.</summary>
    private sealed class LongLine(long length, string rest) : TextReader
    {
        private long left = length;
        private int restAt;

        public override int Read()
        {
            var one = new char[1];
            return Read(one, 0, 1) == 1 ? one[0] : -1;
        }

        public override int Read(char[] buffer, int index, int count)
        {
            if (left > 0)
            {
                int made = (int)Math.Min(count, left);
                buffer.AsSpan(index, made).Fill('x');
                left -= made;
                return made;
            }
            int taken = Math.Min(count, rest.Length - restAt);
            rest.CopyTo(restAt, buffer, index, taken);
            restAt += taken;
            return taken;
        }
    }
}
