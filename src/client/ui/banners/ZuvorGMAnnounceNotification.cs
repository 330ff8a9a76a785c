namespace bvx.zuvor;

/// <summary>Makes the banner of a game master's announcement. It slides from its start to height 0.</summary>
public sealed class ZuvorGMAnnounceNotification(string text, Vector3 startPosition)
{
    private readonly BVXNotification m_bvxnotification = BVXNotification.Create(ZuvorResources.ANNOUNCE, text, startPosition, seconds: 5);

    public BVXNotification getBVXNotification() => m_bvxnotification;
}
