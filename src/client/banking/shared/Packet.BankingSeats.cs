namespace bvx.zuvor;

// The seats of both banking tables, read alike.
public partial class Packet
{
    private const int BankingSeats = 7;

    /// <summary>
    /// Seats are 1 to 7; a message that names another drops whole. A seat that the message's own flag says is none (the
    /// house deals, no one won last) is passed on unchecked, as nothing looks it up.
    /// </summary>
    private static int ReadBankingSeat(PacketReader reader, bool named = true)
    {
        int seat = reader.ReadUInt8();
        return !named || seat is >= 1 and <= BankingSeats ? seat : throw new InvalidDataException($"no seat {seat}");
    }
}
