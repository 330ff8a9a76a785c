using System.Buffers.Binary;
using System.Text;

namespace Zuvor.Sandbox;

/// <summary>Reads a client's frame. It forgives nothing, so that a mistake in the client's layouts shows.</summary>
public sealed class FrameReader
{
    private readonly byte[] bytes;
    private int position;

    public FrameReader(byte[] frame)
    {
        bytes = frame;
        int length = U16();
        Id = (PacketId)U16();
        if (length != Remaining)
            throw new InvalidDataException($"{Id} announces {length} bytes and carries {Remaining}.");
    }

    public PacketId Id { get; }

    public int Remaining => bytes.Length - position;

    public int U8() => Take(1)[0];

    public int U16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    /// <summary>The 32 bits as a signed number, as the client holds them.</summary>
    public int U32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public long U64() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public bool Bool() => U8() != 0;

    public string S() => Encoding.UTF8.GetString(Take(U64()));

    public string Z()
    {
        string text = Encoding.UTF8.GetString(Take(bytes.AsSpan(position).IndexOf((byte)0)));
        Take(1);
        return text;
    }

    /// <summary>An 8-bit count, then that many items.</summary>
    public List<T> List8<T>(Func<FrameReader, T> read) => Repeat(U8(), read);

    public List<T> List32<T>(Func<FrameReader, T> read) => Repeat(U32(), read);

    public List<T> Repeat<T>(int count, Func<FrameReader, T> read)
    {
        List<T> items = [];
        while (items.Count < count)
            items.Add(read(this));
        return items;
    }

    /// <summary>
    /// Ends the reading before the message is acted on: like a real server's length check, a byte after the last field
    /// refuses the message whole.
    /// </summary>
    public void End()
    {
        if (Remaining > 0)
            throw new InvalidDataException($"{Id} has {Remaining} bytes after the last field.");
    }

    /// <summary>Passes over the fields that a handler has no use for.</summary>
    public void SkipRest() => position = bytes.Length;

    private ReadOnlySpan<byte> Take(long count)
    {
        if (count < 0 || count > Remaining)
            throw new InvalidDataException($"{Id} ends in the middle of the field at byte {position}.");
        position += (int)count;
        return bytes.AsSpan(position - (int)count, (int)count);
    }
}
