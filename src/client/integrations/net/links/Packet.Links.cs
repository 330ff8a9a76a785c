namespace bvx.zuvor;

// What comes of sharing a link, and of opening one.
public partial class Packet
{
    public void SendSaveShareDeepLink(string sharegenkey, int shareID) =>
        Send(Frame(PacketId.CS_REQUEST_SHARE_DEEP_LINK).WriteString(sharegenkey).WriteUInt8(shareID));

    public void SendClaimDeepLink(string sharegenkey, int shareID, string shareUID) =>
        Send(Frame(PacketId.CS_REQUEST_CLAIM_DEEP_LINK).WriteString(sharegenkey).WriteUInt8(shareID).WriteString(shareUID));

    /// <param name="inviterUID">From a link, which anyone may have written.</param>
    public void SendRequestInviterClaim(string inviterUID, string dateCreated)
    {
        if (TryUid(inviterUID, out ulong inviter))
            Send(Frame(PacketId.CS_REQUEST_CLAIM_URL_INVITE_FRIEND).WriteUInt64(inviter).WriteString(dateCreated));
    }
}
