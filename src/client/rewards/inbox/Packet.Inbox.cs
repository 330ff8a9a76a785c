/*
 * Builds the mailbox requests and decodes the mailbox replies. A request goes out as one frame;
 * its reply comes later to the method whose Receives attribute names the packet id, so no method
 * here waits for an answer. Both replies that carry mails go through ReadMails and ReadMail, then
 * reach the game state as two lists with their unseen counts. The order of the reads is the wire
 * format, so it must match the sender field for field.
 */
namespace bvx.zuvor;

// The mailbox: its size, its pages, and what the player does with a mail.
public partial class Packet
{
    public void SendZuvorAcceptInbox(int id, bool isDelete) =>
        Send(Frame(PacketId.CS_ZUVOR_ACCEPT_INBOX).WriteUInt32(id).WriteBoolean(isDelete));

    public void SendRequestSeeInbox(int inboxID) => Send(Frame(PacketId.CS_REQUEST_SEE_INBOX).WriteUInt32(inboxID));

    public void SendRequestInboxCount() => Send(Frame(PacketId.CS_REQUEST_GET_INBOX_COUNT));

    public void SendRequestLoadMailInboxByCount(int startCount) =>
        Send(Frame(PacketId.CS_REQUEST_MAIL_INBOX_COUNT).WriteUInt32(startCount));

    public void SendZuvorAcceptInboxAll(int inboxType, bool isDelete) =>
        Send(Frame(PacketId.CS_REQUEST_ACCEPT_INBOX_ALL).WriteUInt8(inboxType).WriteBoolean(isDelete));

    [Receives(PacketId.SC_ZUVOR_INBOX)]
    private void RecvZuvorInbox(int packetID, PacketReader reader)
    {
        var (normal, iap) = reader.Whole(ReadMails(reader));
        _gameState.recvZuvorInbox(normal, iap, Unseen(normal), Unseen(iap));
    }

    [Receives(PacketId.SC_RESPONSE_TEMP_LOAD_INBOX)]
    private void RecvZuvorTempLoadInbox(int packetID, PacketReader reader)
    {
        // Arguments are evaluated first, so the mails are fully read before Whole is called.
        var (normal, iap) = reader.Whole(ReadMails(reader));
        // The split puts each mail in exactly one list, so the two counts add up to the number of
        // mails in this page.
        _gameState.NewrecvZuvorInbox(normal, iap, Unseen(normal), Unseen(iap), normal.Count + iap.Count);
    }

    [Receives(PacketId.SC_ZUVOR_NEW_INBOX)]
    private void RecvZuvorNewInbox(int packetID, PacketReader reader)
    {
        var count = reader.Whole(reader.ReadUInt32AsInt());
        _gameState.recvZuvorNewInbox(count);
    }

    [Receives(PacketId.SC_RESPONSE_INBOX_COUNT)]
    private void RecvZuvorInboxCount(int packetID, PacketReader reader)
    {
        var total = reader.Whole(reader.ReadUInt32AsInt());
        _gameState.RecvMailInboxAll(total);
    }

    [Receives(PacketId.SC_RESPONSE_INBOX_SIZE)]
    private void RecvResponseInboxSize(int packetID, PacketReader reader)
    {
        var size = reader.Whole(reader.ReadUInt32AsInt());
        ZuvorInboxController.Instance.numMaxInbox = size;
    }

    // Read and let be: the rewards of a claim come in messages of their own.
    [Receives(PacketId.SC_REWARD_FROM_INBOX_RESULT)]
    private void RecvRewardFromInboxResult(int packetID, PacketReader reader)
    {
        // The result byte is read only to move the reader past it; left unread, it would still be
        // there when EnsureComplete runs.
        _ = reader.ReadUInt8();
        reader.EnsureComplete();
    }

    /// <summary>
    /// Counts what this reply holds, including mails that a merge will later skip as already held.
    /// </summary>
    private static int Unseen(List<ZuvorInbox> mails) => mails.Count(mail => !mail.InboxIsSee);

    private static (List<ZuvorInbox> normal, List<ZuvorInbox> iap) ReadMails(PacketReader reader)
    {
        var mails = reader.ReadList8(() => ReadMail(reader));
        return (mails.FindAll(mail => mail.InboxType != InboxType.InboxIAP), mails.FindAll(mail => mail.InboxType == InboxType.InboxIAP));
    }

    private static ZuvorInbox ReadMail(PacketReader reader)
    {
        // Tuple elements are evaluated from left to right, so these reads follow the wire.
        // Swapping two of them shifts every later field.
        var (id, title, message) = (reader.ReadUInt32AsInt(), reader.ReadString(), reader.ReadString());
        // A tab byte other than 1 means the normal tab. The kind is cast unchecked: a byte of 4 or
        // more becomes an unnamed value, which IsClaimable treats as nothing to claim.
        var (type, kind, picture) = (reader.ReadUInt8() == 1 ? InboxType.InboxIAP : InboxType.InboxNormal, (InboxMessageType)reader.ReadUInt8(), reader.ReadString());
        var (isSee, isReceive, isTemp) = (reader.ReadBoolean(), reader.ReadBoolean(), reader.ReadBoolean());
        // The cell counts down to the expiry.
        var (expire, senderCode) = (ReadUnixTime(reader), reader.ReadUInt8AsInt());
        // The time is on the wire only for a received mail. Reading it for another would swallow
        // eight bytes of what follows.
        var receiveTime = isReceive ? reader.ReadInt64() : 0;
        var mail = new ZuvorInbox(id, title, message, type, kind, picture, isSee, isReceive, isTemp, expire, senderCode, receiveTime);
        foreach (var (itemId, itemType, value) in reader.ReadList8(() => (reader.ReadUInt32AsInt(), (ItemType)reader.ReadUInt8(), reader.ReadUInt64AsLong())))
            mail.AddZuvorInboxItem(itemId, itemType, value);
        return mail;
    }
}
