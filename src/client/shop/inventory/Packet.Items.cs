/*
 * Sends the player's requests about profile items, profile pictures and fragment exchange, and
 * takes in the server's notices of items received or expired. A receiver reads its fields in wire
 * order, checks with EnsureComplete, and only then hands the values to the game state.
 */
namespace bvx.zuvor;

// The items that a player owns.
public partial class Packet
{
    public void SendSaveProfileItem(int profileItemID) => Send(Frame(PacketId.CS_USER_SAVE_PROFILE_ITEM).WriteUInt32(profileItemID));

    /// <summary>
    /// Unlike the other ids sent here, this one travels as decimal text: picture 12 goes out as the
    /// string "12".
    /// </summary>
    public void RequestChangeProfilePic(int profilePicID) =>
        Send(Frame(PacketId.CS_REQUEST_CHANGE_PROFILE_PIC).WriteString($"{profilePicID}"));

    public void SendRequestExchangeFragment(int profileID) => Send(Frame(PacketId.CS_REQUEST_EXCHANGE_FRAGMENT).WriteUInt32(profileID));

    public void SendRequestSeeProfileItem(int profileItemID) =>
        Send(Frame(PacketId.CS_REQUEST_SEE_PROFILE_ITEM).WriteUInt32(profileItemID));

    [Receives(PacketId.SC_SEND_PROFILE_ITEM)]
    private void RecvProfileItems(int packetID, PacketReader reader)
    {
        // The spread runs the lazy query at once, so the numbers leave the reader here, before any
        // later field is read.
        List<int> ReadNumbers(int count) => [.. Enumerable.Range(0, count).Select(_ => reader.ReadUInt32AsInt())];
        // Both counts precede both lists: counts of 2 and 1 mean two item ids, then one day
        // number.
        var (title, message, itemCount, dayCount) = (reader.ReadString(), reader.ReadString(), reader.ReadUInt8(), reader.ReadUInt8());
        var (profileItems, itemDays) = (ReadNumbers(itemCount), ReadNumbers(dayCount));
        var (senderCode, _) = (reader.ReadUInt32AsInt(), reader.ReadUInt32());
        reader.EnsureComplete();
        _gameState.recvDialogRecvItems(title, message, profileItems, itemDays, senderCode);
    }

    [Receives(PacketId.SC_SEND_PROFILE_TTEM_EXPIRED)]
    private void RecvProfileItemExpired(int packetID, PacketReader reader)
    {
        var profileItems = reader.ReadList8(reader.ReadUInt32AsInt);
        reader.EnsureComplete();
        _gameState.recvDialogRecvProfileItemExpired(profileItems);
    }

    [Receives(PacketId.SC_ITEM_EXPIRED)]
    private void RecvItemExpired(int packetID, PacketReader reader)
    {
        var inventoryID = reader.ReadUInt32AsInt();
        reader.EnsureComplete();
        _gameState.RecvItemExpired(inventoryID);
    }
}
