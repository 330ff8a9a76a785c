/*
 * Writes and reads the frames for table talk. Fields carry no names, so each method must keep to
 * the order and widths of its packet. Each receiver reads all fields, calls EnsureComplete and
 * only then passes the values to GameState, so the check comes before any effect on the game.
 */
namespace bvx.zuvor;

// Chat, emoticons, stickers and thrown things.
public partial class Packet
{
    public void SendChat(string message) => Send(Frame(PacketId.CS_CHAT).WriteString(message));

    public void SendEmoticon(int emoticonID) => Send(Frame(PacketId.CS_EMOTICON).WriteUInt8(emoticonID));

    /// <summary>
    /// An id needs more than a byte: sticker 5 of set 30 is 305, and a byte ends at 255.
    /// </summary>
    public void SendSticker(int stickerId) => Send(Frame(PacketId.CS_STICKER).WriteUInt16(stickerId));

    public void SendAction(string uid, List<string> sendToUids, int actionId)
    {
        // The count goes before the uids so that the reader knows where the list stops; as one
        // byte it can express at most 255 targets.
        var frame = Frame(PacketId.CS_ACTION).WriteString(uid).WriteUInt8(sendToUids.Count);
        // The value that WriteString returns is dropped here, so this relies on the call extending
        // the frame itself.
        sendToUids.ForEach(target => frame.WriteString(target));
        Send(frame.WriteUInt32(actionId));
    }

    [Receives(PacketId.SC_CHAT)]
    private void RecvChat(int packetID, PacketReader reader)
    {
        var (msgType, from, msg, sitIndex) = (reader.ReadUInt8(), reader.ReadString(), reader.ReadString(), reader.ReadUInt8());
        reader.EnsureComplete();
        _gameState.recvChat(msgType, from, msg, sitIndex);
    }

    [Receives(PacketId.SC_EMOTICON)]
    private void RecvZuvorEmoticon(int packetID, PacketReader reader)
    {
        // The second string is unused but must still be read, or the seat and the id would be
        // taken from the wrong bytes. Tuple elements are evaluated from left to right, so their
        // order here is the order of the packet.
        var (uid, _, sitIndex, emoticonID) = (reader.ReadString(), reader.ReadString(), reader.ReadUInt8(), reader.ReadUInt8());
        reader.EnsureComplete();
        _gameState.recvEmoticon(uid, sitIndex, emoticonID);
    }

    [Receives(PacketId.SC_STICKER)]
    private void RecvSticker(int packetID, PacketReader reader)
    {
        var (uid, _, sitIndex, stickerId) = (reader.ReadString(), reader.ReadString(), reader.ReadUInt8(), reader.ReadUInt16());
        reader.EnsureComplete();
        _gameState.recvSticker(uid, sitIndex, stickerId);
    }

    [Receives(PacketId.SC_ACTION)]
    private void RecvAction(int packetID, PacketReader reader)
    {
        // The two tuples must stay in this order, as the action id and price follow the list of
        // targets.
        var (uid, sendToUids) = (reader.ReadString(), reader.ReadList8(reader.ReadString));
        var (actionId, ticketPrice) = (reader.ReadUInt32AsInt(), reader.ReadAmountUInt32());
        reader.EnsureComplete();
        _gameState.recvAction(uid, sendToUids, actionId, ticketPrice);
    }
}
