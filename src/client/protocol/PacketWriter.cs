using System.Buffers.Binary;
using System.Text;

namespace Networking;

/// <summary>
/// Builds one outgoing frame: uint16 content length, uint16 message id, then the fields, all little-endian.
/// Each write keeps the low bits of its value and returns the writer, so a message is one chain of calls.
/// </summary>
public readonly struct PacketWriter
{
    private const int Capacity = 1024;
    private const int HeaderSize = 4;

    private readonly MemoryStream m_Writer = new();

    public PacketWriter(ushort packetID) => WriteUInt16(0).WriteUInt16(packetID);

    public PacketWriter WriteUInt8(int value) => WriteInteger(value, 1);

    public PacketWriter WriteUInt16(int value) => WriteInteger(value, 2);

    public PacketWriter WriteUInt32(long value) => WriteInteger(value, 4);

    public PacketWriter WriteUInt64(long value) => WriteInteger(value, 8);

    public PacketWriter WriteUInt64(ulong value) => WriteInteger((long)value, 8);

    public PacketWriter WriteBoolean(bool value) => WriteUInt8(value ? 1 : 0);

    /// <summary>The game server's form: a uint64 byte count, then UTF-8.</summary>
    public PacketWriter WriteString(string value) => WriteUInt64(Encoding.UTF8.GetByteCount(value)).WriteText(value);

    /// <summary>The master server's form: UTF-8, then a zero byte.</summary>
    public PacketWriter WriteStringMaster(string value) => WriteText(value).WriteUInt8(0);

    /// <summary>The finished frame, or no bytes at all when it outgrew what a server accepts.</summary>
    public byte[] GetData()
    {
        var frame = m_Writer.ToArray();
        if (frame.Length > Capacity)
        {
            Log.Error($"Message {BinaryPrimitives.ReadUInt16LittleEndian(frame.AsSpan(2))} is too long: {frame.Length} bytes");
            return [];
        }

        BinaryPrimitives.WriteUInt16LittleEndian(frame, (ushort)(frame.Length - HeaderSize));
        return frame;
    }

    private PacketWriter WriteText(string value)
    {
        m_Writer.Write(Encoding.UTF8.GetBytes(value));
        return this;
    }

    private PacketWriter WriteInteger(long value, int size)
    {
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, value);
        m_Writer.Write(bytes[..size]);
        return this;
    }
}
