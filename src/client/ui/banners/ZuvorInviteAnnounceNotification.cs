namespace bvx.zuvor;

/// <summary>Makes the banner of a friend's invitation to a private room. It slides from its start to height 0.</summary>
public sealed class ZuvorInviteAnnounceNotification
{
    private readonly BVXNotification m_bvxnotification;

    public ZuvorInviteAnnounceNotification(string text, string privateRoomID, Vector3 startPosition)
    {
        m_bvxnotification = BVXNotification.Create(ZuvorResources.INVITEANNOUNCE, text, startPosition, seconds: 30);
        m_bvxnotification.privateRoom = privateRoomID;
    }

    public BVXNotification getBVXNotification() => m_bvxnotification;
}
