/*
 * Clears whatever the content node holds when the tab starts, then asks ZuvorInviteTrackCell for
 * one row per invitee, in the manager's order.
 */
namespace bvx.zuvor;

/// <summary>The invitees, each with the way to befriend them.</summary>
public sealed class ZuvorInviteFriendTabTrack : Component
{
    [Bind] private Node m_contentInviteTrack = null!;

    protected override void OnStarted()
    {
        m_contentInviteTrack.DestroyChildren();
        for (int index = 0; index < InviteNewUserManager.GetInstance().InviteeUserDatas.Count; index++)
            ZuvorInviteTrackCell.CreateInviteTrackCell(index, m_contentInviteTrack);
    }
}
