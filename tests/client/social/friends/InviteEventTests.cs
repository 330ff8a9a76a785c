/*
 * Follows the invite event from its request to the claim of a reward.
 * SC_RESPONSE_FRIEND_EVENT_DATA fills the InviteNewUserManager, whose isNeedLoadData decides
 * whether State asks the server again. One sample body serves all the loading tests, once with a
 * stray byte added. The tests change the manager only through messages, except where one raises
 * that flag by hand.
 */
namespace Zuvor.Client.Tests;

/// <summary>The invite-new-user event's messages and the rule of which rewards are earned.</summary>
public sealed class InviteEventTests : IDisposable
{
    // Five rows; three invitees of whom one has reached level 7, one with the largest id there is.
    private const string Event =
        "u16:12 u32:5 u32:7 u32:5 " +
        "u32:1 S:a1 S:b1 u8:1 u8:0  u32:2 S:a2 S:b2 u8:0 u8:0  u32:3 S:a3 S:b3 u8:0 u8:0  u32:4 S:a4 S:b4 u8:0 u8:0  u32:5 S:a5 S:b5 u8:0 u8:0 " +
        "u32:3 u64:1000001 S:หนึ่ง u32:7  u64:-1 S:two u32:6  u64:1000003 S:three u32:1";

    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    private InviteNewUserManager Manager => wire.Read(InviteNewUserManager.GetInstance);

    [Fact]
    public void The_event_is_read_whole_and_each_reward_is_earned_by_its_count_of_invitees()
    {
        wire.Receive(PacketId.SC_RESPONSE_FRIEND_EVENT_DATA, Event);

        Assert.Equal((12, 5, 7, 3, 1), (Manager.dateRemain, Manager.maxInviteeUser, Manager.trackingLevelReach, Manager.numInviteeUser, Manager.numTrackingReachReward));
        // The sample writes this id as -1, which is all 64 bits set. Read as signed it would come
        // out as "-1".
        Assert.Equal("18446744073709551615", Manager.InviteeUserDatas[1].uid);
        Assert.Equal([true, false, false, false, false], Manager.RewardDatas.Select(row => row.isReceivedRewardInvite));
        // Row i needs i + 1 invitees. Three have joined, so the first three invite rewards are
        // reached, but only one has level 7, so just the first tracking reward is.
        Assert.Equal([true, true, true, false, false], Enumerable.Range(0, 5).Select(i => Manager.IsReached(i, InviteRewardType.Invite)));
        Assert.Equal([true, false, false, false, false], Enumerable.Range(0, 5).Select(i => Manager.IsReached(i, InviteRewardType.Tracking)));
        Assert.False(Manager.isNeedLoadData);
    }

    [Fact]
    public void A_mangled_event_leaves_the_manager_as_it_was()
    {
        // One extra byte spoils the whole message. The rows before it are well formed, yet none of
        // them may remain in the manager.
        wire.Receive(PacketId.SC_RESPONSE_FRIEND_EVENT_DATA, Event + " 00");
        wire.ExpectError("not completed");
        Assert.Equal((0, 0, true), (Manager.RewardDatas.Count, Manager.numInviteeUser, Manager.isNeedLoadData));
    }

    [Fact]
    public void The_event_is_asked_for_once_until_a_refresh_and_each_load_starts_from_nothing()
    {
        wire.State.SendRequestFriendEventData();
        wire.AssertSent(PacketId.CS_REQUEST_FRIEND_EVENT_DATA);
        wire.Receive(PacketId.SC_RESPONSE_FRIEND_EVENT_DATA, Event);

        // The answer has cleared isNeedLoadData, so this second request must stay silent.
        wire.State.SendRequestFriendEventData();
        wire.AssertNothingSent();

        // Loading stays barred 30 seconds after the answer and is open again after 61.
        wire.Wait(30);
        Assert.False(Manager.canLoadData);
        wire.Wait(31);
        Assert.True(Manager.canLoadData);
        wire.Read(() => Manager.isNeedLoadData = true);
        wire.State.SendRequestFriendEventData();
        wire.AssertSent(PacketId.CS_REQUEST_FRIEND_EVENT_DATA);
        wire.Receive(PacketId.SC_RESPONSE_FRIEND_EVENT_DATA, Event);
        // A second load that added to the first would give 10 rows, 6 invitees and 2 at the level.
        Assert.Equal((5, 3, 1), (Manager.RewardDatas.Count, Manager.numInviteeUser, Manager.numTrackingReachReward));
    }

    [Fact]
    public void Each_kind_of_claim_has_its_own_message_and_no_other_kind_sends_one()
    {
        wire.State.SendRequestClaimReward(4, InviteRewardType.Invite);
        wire.AssertSent(PacketId.CS_REQUEST_INVITER_CLAIM_INVITEE, "u32:4");
        wire.State.SendRequestClaimReward(2, InviteRewardType.Tracking);
        wire.AssertSent(PacketId.CS_REQUEST_INVITER_CLAIM_FRIEND_LEVEL, "u32:2");
        // The cast makes a kind that is neither Invite nor Tracking; it must not fall through to
        // either message.
        wire.State.SendRequestClaimReward(2, (InviteRewardType)2);
        wire.AssertNothingSent();
    }
}
