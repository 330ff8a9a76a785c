namespace bvx.zuvor;

// The invite-new-user event: its state on request, and the inviter's claims. The invited player's claim is the link's.
public partial class Packet
{
    public void SendRequestFriendEventData() => Send(Frame(PacketId.CS_REQUEST_FRIEND_EVENT_DATA));

    public void SendRequestInviterClaimFrienTracking(int rewardID) =>
        Send(Frame(PacketId.CS_REQUEST_INVITER_CLAIM_FRIEND_LEVEL).WriteUInt32(rewardID));

    public void SendRequestInviterClaim(int rewardID) => Send(Frame(PacketId.CS_REQUEST_INVITER_CLAIM_INVITEE).WriteUInt32(rewardID));

    // Read whole before the manager is filled, so that a mangled frame leaves the last good state.
    [Receives(PacketId.SC_RESPONSE_FRIEND_EVENT_DATA)]
    private void RecvResponseFriendEventData(int packetID, PacketReader reader)
    {
        int dateRemaining = reader.ReadInt16();
        int maxInviteeFriend = reader.ReadUInt32AsInt();
        int trackingLevelReach = reader.ReadUInt32AsInt();
        var rewards = reader.ReadList32(() => new InviteReward(
            reader.ReadUInt32AsInt(), reader.ReadString(), reader.ReadString(), reader.ReadBoolean(), reader.ReadBoolean()));
        var invitees = reader.ReadList32(() => new InviteeUserData($"{reader.ReadUInt64()}", reader.ReadString(), reader.ReadInt32()));
        reader.EnsureComplete();

        var manager = InviteNewUserManager.GetInstance();
        manager.trackingLevelReach = trackingLevelReach;
        rewards.ForEach(manager.AddRewardData);
        invitees.ForEach(manager.AddInviteeUserData);
        _gameState.RecvResponseFriendEventData(dateRemaining, maxInviteeFriend);
    }
}
