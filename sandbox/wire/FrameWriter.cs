using System.Buffers.Binary;
using System.Text;

namespace Zuvor.Sandbox;

/// <summary>Builds a frame for a client. A number that does not fit its field throws.</summary>
public sealed class FrameWriter
{
    private const int HeaderSize = 4;

    private readonly List<byte> bytes = [0, 0];

    public FrameWriter(PacketId id) => U16((int)id);

    public FrameWriter U8(long value) => Integer(checked((byte)value), 1);

    public FrameWriter U16(long value) => Integer(checked((ushort)value), 2);

    public FrameWriter U32(long value) => Integer(checked((uint)value), 4);

    public FrameWriter U64(long value) => Integer((long)checked((ulong)value), 8);

    public FrameWriter I8(long value) => Integer(checked((sbyte)value), 1);

    public FrameWriter I16(long value) => Integer(checked((short)value), 2);

    public FrameWriter I32(long value) => Integer(checked((int)value), 4);

    public FrameWriter I64(long value) => Integer(value, 8);

    public FrameWriter Bool(bool value) => U8(value ? 1 : 0);

    /// <summary>A game server's string: a 64-bit byte count, then UTF-8.</summary>
    public FrameWriter S(string text) => U64(Encoding.UTF8.GetByteCount(text)).Raw(Encoding.UTF8.GetBytes(text));

    /// <summary>The master server's string: UTF-8, then a zero.</summary>
    public FrameWriter Z(string text) => Raw(Encoding.UTF8.GetBytes(text)).U8(0);

    public FrameWriter Raw(params ReadOnlySpan<byte> more)
    {
        bytes.AddRange(more);
        return this;
    }

    /// <summary>An 8-bit count, then each item.</summary>
    public FrameWriter List8<T>(IEnumerable<T> items, Action<FrameWriter, T> write) => List(U8, items, write);

    public FrameWriter List16<T>(IEnumerable<T> items, Action<FrameWriter, T> write) => List(U16, items, write);

    public FrameWriter List32<T>(IEnumerable<T> items, Action<FrameWriter, T> write) => List(U32, items, write);

    /// <summary>Each item, with no count before them.</summary>
    public FrameWriter Each<T>(IEnumerable<T> items, Action<FrameWriter, T> write)
    {
        foreach (var item in items)
            write(this, item);
        return this;
    }

    /// <summary>What follows the id, to be written again after another's.</summary>
    public byte[] Fields() => [.. bytes.Skip(HeaderSize)];

    public byte[] ToArray()
    {
        byte[] frame = [.. bytes];
        // The length wraps above 64 KB; clients go by the size of the message.
        BinaryPrimitives.WriteUInt16LittleEndian(frame, (ushort)(frame.Length - HeaderSize));
        return frame;
    }

    private FrameWriter List<T>(Func<long, FrameWriter> writeCount, IEnumerable<T> items, Action<FrameWriter, T> write)
    {
        T[] all = [.. items];
        return writeCount(all.Length).Each(all, write);
    }

    private FrameWriter Integer(long value, int size)
    {
        for (int i = 0; i < size; i++)
            bytes.Add((byte)(value >> (8 * i)));
        return this;
    }
}
