/*
 * Sends share-link and invitation requests, each as one chained frame; the order of the writes is
 * the message layout.
 */
namespace bvx.zuvor;

// What comes of sharing a link, and of opening one.
public partial class Packet
{
    public void SendSaveShareDeepLink(string sharegenkey, int shareID) =>
        Send(Frame(PacketId.CS_REQUEST_SHARE_DEEP_LINK).WriteString(sharegenkey).WriteUInt8(shareID));

    public void SendClaimDeepLink(string sharegenkey, int shareID, string shareUID) =>
        Send(Frame(PacketId.CS_REQUEST_CLAIM_DEEP_LINK).WriteString(sharegenkey).WriteUInt8(shareID).WriteString(shareUID));

    /// <summary>
    /// inviterUID must parse as a ulong; otherwise Parse throws before anything is sent.
    /// </summary>
    public void SendRequestInviterClaim(string inviterUID, string dateCreated) =>
        Send(Frame(PacketId.CS_REQUEST_CLAIM_URL_INVITE_FRIEND).WriteUInt64(ulong.Parse(inviterUID)).WriteString(dateCreated));
}
