/*
 * Opens the invite event's popup from the data that InviteNewUserManager holds, or asks the server
 * first when a load is due. Both ways end in RecvResponseFriendEventData, which stores the figures
 * and adds the popup; claims go out on their own.
 */
namespace bvx.zuvor;

// The invite-new-user event.
public partial class GameState
{
    public void SendRequestFriendEventData()
    {
        var manager = InviteNewUserManager.GetInstance();
        if (!manager.isNeedLoadData)
        {
            RecvResponseFriendEventData(manager.dateRemain, manager.maxInviteeUser);
            return;
        }
        // The answer's rows are appended to the manager's lists, so the old ones must go first or
        // they would show beside the new.
        manager.Clear();
        ZuvorMiniLoading.GetInstance().show();
        _Packet.SendRequestFriendEventData();
    }

    public void RecvResponseFriendEventData(int dateRemaining, int maxInviteeFriend)
    {
        ZuvorMiniLoading.GetInstance().hide();
        var manager = InviteNewUserManager.GetInstance();
        // The setter also stamps the time from which the refresh's minute counts.
        manager.isNeedLoadData = false;
        (manager.dateRemain, manager.maxInviteeUser) = (dateRemaining, maxInviteeFriend);
        if (ZuvorInviteFriendPopup.CreateInviteFriendPopup() is { } popup)
        {
            popup.SetIsBeneath(true);
            popup.autoHide = false;
            Popups.add(popup);
        }
    }

    /// <summary>No message answers a claim: the row is marked at once, and the next load brings the server's word.</summary>
    public void SendRequestClaimReward(int rewardID, InviteRewardType rewardType)
    {
        if (rewardType == InviteRewardType.Tracking)
            _Packet.SendRequestInviterClaimFrienTracking(rewardID);
        else if (rewardType == InviteRewardType.Invite)
            _Packet.SendRequestInviterClaim(rewardID);
    }
}
