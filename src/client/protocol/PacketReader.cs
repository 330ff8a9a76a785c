using System.Buffers.Binary;
using System.Text;

namespace Networking;

/// <summary>
/// Reads one received frame. A number past the end reads as 0, so a server may leave trailing fields out; a count that the
/// frame cannot honour throws <see cref="InvalidDataException"/>. A connection reads every frame with one reader, turned
/// to each frame in turn, so that reading allocates nothing of its own.
/// </summary>
public sealed class PacketReader(byte[] data)
{
    private byte[] m_NativeData = data;
    private int m_Position;

    private ReadOnlySpan<byte> Rest => m_NativeData.AsSpan(m_Position);

    /// <summary>Turns the reader to the start of another frame, which it reads in place.</summary>
    public PacketReader Restart(byte[] frame)
    {
        (m_NativeData, m_Position) = (frame, 0);
        return this;
    }

    /// <summary>The first read of every frame. The length field is skipped: the frame's real size decides.</summary>
    public ushort GetPacketID()
    {
        ReadUInt16();
        return ReadUInt16();
    }

    public byte ReadUInt8() => (byte)ReadInteger(1);

    public int ReadUInt8AsInt() => ReadUInt8();

    public sbyte ReadInt8() => (sbyte)ReadInteger(1);

    public int ReadInt8AsInt() => ReadInt8();

    public ushort ReadUInt16() => (ushort)ReadInteger(2);

    public int ReadUInt16AsInt() => ReadUInt16();

    public short ReadInt16() => (short)ReadInteger(2);

    public int ReadInt16AsInt() => ReadInt16();

    public uint ReadUInt32() => (uint)ReadInteger(4);

    /// <summary>The same 32 bits, for an id or a code; an amount is read with <see cref="ReadAmountUInt32"/>.</summary>
    public int ReadUInt32AsInt() => ReadInt32();

    /// <summary>An unsigned 32-bit amount: from 2^31 up it stays at the top of an int rather than turn negative.</summary>
    public int ReadAmountUInt32() => int.CreateSaturating(ReadUInt32());

    /// <summary>
    /// A signed 32-bit amount that its message only pays, or only takes: one below 0 would move the balance the wrong way,
    /// and drops the frame.
    /// </summary>
    public int ReadAmountInt32() => (int)OneWay(ReadInt32());

    public int ReadInt32() => (int)ReadInteger(4);

    public int ReadInt32AsInt() => ReadInt32();

    public ulong ReadUInt64() => ReadInteger(8);

    /// <summary>An unsigned 64-bit amount, or a time: from 2^63 up it stays at the top of a long rather than turn negative.</summary>
    public long ReadUInt64AsLong() => long.CreateSaturating(ReadUInt64());

    public int ReadUInt64AsInt() => (int)ReadUInt64();

    public long ReadInt64() => (long)ReadInteger(8);

    public int ReadInt64AsInt() => (int)ReadInt64();

    /// <summary>A signed 64-bit amount that its message only pays, or only takes, as <see cref="ReadAmountInt32"/>.</summary>
    public long ReadAmountInt64() => OneWay(ReadInt64());

    /// <summary>
    /// An unsigned balance that the message tells whole. Unlike other fields it does not read as 0 past the end: a frame
    /// that leaves it out is dropped, and the wallet stays as it is. From 2^63 up it stays at the top of a long.
    /// </summary>
    public long ReadBalance64() => long.CreateSaturating(ReadPresent(8));

    /// <summary>A 32-bit balance, as <see cref="ReadBalance64"/>, at the top of an int from 2^31 up.</summary>
    public int ReadBalance32() => int.CreateSaturating(ReadBalanceUInt32());

    /// <summary>A 32-bit balance kept whole, for a wallet wider than 32 bits.</summary>
    public uint ReadBalanceUInt32() => (uint)ReadPresent(4);

    /// <summary>True for any byte but 0.</summary>
    public bool ReadBoolean() => ReadUInt8() != 0;

    /// <summary>True for the byte 1 only.</summary>
    public bool ReadFlag() => ReadUInt8() == 1;

    /// <summary>The game server's form: a uint64 byte count, then UTF-8.</summary>
    public string ReadString() => Encoding.UTF8.GetString(Take(WithinFrame(ReadUInt64())));

    /// <summary>The master server's form: UTF-8 up to a zero byte or the end of the frame.</summary>
    public string ReadStringMaster()
    {
        var length = Rest.IndexOf((byte)0);
        var text = Encoding.UTF8.GetString(Take(length < 0 ? Rest.Length : length));
        ReadUInt8();
        return text;
    }

    /// <summary>A group's uint32 count. Every record takes a byte at least, so more records than bytes is malformed.</summary>
    public int ReadCount32() => WithinFrame(ReadUInt32AsInt());

    /// <summary>A uint8 count, then that many records, as many as the frame has bytes at most.</summary>
    public List<T> ReadList8<T>(Func<T> readRecord) => ReadList(WithinFrame(ReadUInt8()), readRecord);

    /// <summary>
    /// A uint16 count, then that many records, as many as the frame has bytes at most: past its end every field reads as
    /// 0, so a larger count would make that many records out of nothing.
    /// </summary>
    public List<T> ReadList16<T>(Func<T> readRecord) => ReadList(WithinFrame(ReadUInt16()), readRecord);

    /// <summary>A uint32 count, then that many records.</summary>
    public List<T> ReadList32<T>(Func<T> readRecord) => ReadList(ReadCount32(), readRecord);

    /// <summary>A signed int32 count, in which any number below 1 means none, then that many records.</summary>
    public List<T> ReadSignedList32<T>(Func<T> readRecord) => ReadInt32() is var count and > 0 ? ReadList(WithinFrame(count), readRecord) : [];

    public bool IsComplete() => Rest.IsEmpty;

    /// <summary>Drops the message when bytes are left over.</summary>
    public void EnsureComplete()
    {
        if (!IsComplete())
            throw new InvalidDataException("not completed!");
    }

    /// <summary>What was just read, once the message holds nothing more: a handler acts only on a whole message.</summary>
    public T Whole<T>(T read)
    {
        EnsureComplete();
        return read;
    }

    private static List<T> ReadList<T>(int count, Func<T> readRecord) => [.. Enumerable.Range(0, count).Select(_ => readRecord())];

    private int WithinFrame(int count) => WithinFrame((uint)count);

    private int WithinFrame(ulong count) => count <= (ulong)Rest.Length
        ? (int)count
        : throw new InvalidDataException($"a count of {count} with {Rest.Length} bytes left");

    private ReadOnlySpan<byte> Take(int size)
    {
        var bytes = Rest[..size];
        m_Position += size;
        return bytes;
    }

    private static long OneWay(long amount) => amount >= 0
        ? amount
        : throw new InvalidDataException($"an amount of {amount}, the wrong way for its message");

    private ulong ReadPresent(int size) => size <= Rest.Length
        ? ReadInteger(size)
        : throw new InvalidDataException($"a balance of {size} bytes with {Rest.Length} bytes left");

    private ulong ReadInteger(int size)
    {
        Span<byte> bytes = stackalloc byte[sizeof(ulong)];
        if (size <= Rest.Length)
            Take(size).CopyTo(bytes);
        return BinaryPrimitives.ReadUInt64LittleEndian(bytes);
    }
}
