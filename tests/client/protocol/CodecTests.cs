/*
 * Holds PacketWriter and PacketReader to bytes written by hand, so that a mistake shared by both
 * cannot hide. Writing is checked through GetData; reading covers narrowing, missing data, reuse
 * through Restart, and counts larger than the bytes that follow.
 */
namespace Zuvor.Client.Tests;

public class CodecTests
{
    [Fact]
    public void A_frame_is_its_length_its_id_and_its_fields()
    {
        Assert.Equal(Bytes.Of("0000 3227"), new PacketWriter(10034).GetData());
        // The length 0x1f is 31, the fields without the four header bytes: 1 + 2 + 4 + 8 + 1 + 11
        // + 4. Of 0x1ff only the low byte ff is written.
        Assert.Equal(
            Bytes.Of("1f00 0100 ff 0201 feffffff 0100000001000000 01 0300000000000000e0b881 61626300"),
            new PacketWriter(1).WriteUInt8(0x1ff).WriteUInt16(0x102).WriteUInt32(-2).WriteUInt64(0x100000001).WriteBoolean(true)
                .WriteString("ก").WriteStringMaster("abc").GetData());
    }

    [Fact]
    public void Each_read_narrows_as_its_name_says()
    {
        var reader = new PacketReader(Bytes.Of("0500000001000000 ffffffff00000000 ffffffff ff feff 02 02 61626300 6465"));

        Assert.Equal([5, -1, -1, -1, -2],
            [reader.ReadUInt64AsInt(), reader.ReadUInt64AsInt(), reader.ReadUInt32AsInt(), reader.ReadInt8AsInt(), reader.ReadInt16AsInt()]);
        // The same byte 02 is true to ReadBoolean and false to ReadFlag.
        Assert.Equal((true, false), (reader.ReadBoolean(), reader.ReadFlag()));
        Assert.Equal(("abc", "de"), (reader.ReadStringMaster(), reader.ReadStringMaster()));
        Assert.True(reader.IsComplete());
    }

    [Fact]
    public void Missing_trailing_fields_read_as_zero_and_the_length_field_is_ignored()
    {
        var reader = new PacketReader(Bytes.Of("ffff 0700 09"));

        Assert.Equal(7, reader.GetPacketID());
        // One byte is left, too few for four: the read gives 0 and leaves the 09 for the next
        // read.
        Assert.Equal(0, reader.ReadInt32());
        Assert.False(reader.IsComplete());
        Assert.Equal((9, "", 0), (reader.ReadUInt8AsInt(), reader.ReadString(), reader.ReadCount32()));
        Assert.True(reader.IsComplete());
    }

    [Fact]
    public void A_reader_turned_to_another_frame_reads_it_from_its_start()
    {
        var reader = new PacketReader(Bytes.Of("0600 0700 0102030405 06"));
        Assert.Equal((7, 1), (reader.GetPacketID(), reader.ReadUInt8AsInt()));

        Assert.Same(reader, reader.Restart(Bytes.Of("0100 0800 09")));
        Assert.Equal((8, 9, 0), (reader.GetPacketID(), reader.ReadUInt8AsInt(), reader.ReadUInt8AsInt()));
        Assert.True(reader.IsComplete());
    }

    [Theory]
    [InlineData(4)]
    [InlineData(int.MaxValue)]
    [InlineData(-1)]
    public void A_count_beyond_the_frame_is_malformed(int count)
    {
        // Three bytes follow each count, so 4 is one too many; the masks turn -1 into 65535 and
        // 255. The list callbacks read nothing, so the count itself must be refused.
        Assert.Throws<InvalidDataException>(() => new PacketReader(Bytes.Of($"u64:{count} 616263")).ReadString());
        Assert.Throws<InvalidDataException>(() => new PacketReader(Bytes.Of($"u32:{count} 616263")).ReadList32(() => 0));
        Assert.Throws<InvalidDataException>(() => new PacketReader(Bytes.Of($"u16:{count & 0xFFFF} 616263")).ReadList16(() => 0));
        Assert.Throws<InvalidDataException>(() => new PacketReader(Bytes.Of($"u8:{count & 0xFF} 616263")).ReadList8(() => 0));
    }

    [Fact]
    public void A_list_as_long_as_its_bytes_is_read_and_one_past_the_end_is_empty()
    {
        var reader = new PacketReader(Bytes.Of("u16:3 616263"));
        Assert.Equal([0x61, 0x62, 0x63], reader.ReadList16(reader.ReadUInt8));
        Assert.Empty(reader.ReadList8(reader.ReadUInt8));
    }

    /// <summary>
    /// The low 32 bits are 3, which would fit the three bytes, so a count cut to 32 bits would pass
    /// unnoticed.
    /// </summary>
    [Fact]
    public void A_string_count_is_judged_by_all_its_bits() =>
        Assert.Throws<InvalidDataException>(() => new PacketReader(Bytes.Of($"u64:{0x1_0000_0003} 616263")).ReadString());
}
