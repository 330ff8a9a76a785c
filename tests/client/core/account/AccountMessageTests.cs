/*
 * Compares what the account, naming, deletion, sound and connection senders put on the wire with
 * field lists. A single test holds a table of sender, packet id and expected fields, and one Wire
 * serves all the rows.
 */
namespace Zuvor.Client.Tests;

/// <summary>
/// The account's and the connection's requests, in bytes written by hand: a server that checks a message's length refuses
/// one with a field more, so each is held here whole.
/// </summary>
public sealed class AccountMessageTests
{
    /// <summary>
    /// Strings marked Z and S are written differently: the two upgrade messages use Z, the rest S.
    /// Enum arguments go out as one byte, Facebook as 1, Line as 6 and ANDROID as 3, so renumbering
    /// an enum changes the message. The u32 of 3,000,000,000 is past int.MaxValue and must be
    /// written unsigned.
    /// </summary>
    [Fact]
    public void The_accounts_requests_carry_their_layouts_fields_and_no_more()
    {
        using var wire = new Wire();
        var packet = wire.Packet;
        (Action send, PacketId id, string fields)[] cases =
        [
            (() => packet.SendUpgradeGuestSystem("fb-1", GameAccountTypeID.Facebook, "guest-1", "1.0.0", OSType.ANDROID),
                PacketId.CM_UPGRADE_GUEST_SYSTEM, "Z:fb-1 u8:1 Z:guest-1 Z:1.0.0 u8:3"),
            (() => packet.SendsendForceTransferUserData("1001", "line-1", GameAccountTypeID.Line),
                PacketId.CM_UPGRADE_TRANSFER_USER, "Z:1001 Z:line-1 u8:6"),
            (() => packet.SendCheckTransferUserData("1001", 5_000_000_000, 3_000_000_000),
                PacketId.CS_REQUEST_CHECK_TRANSFER_DATA, "S:1001 u64:5000000000 u32:3000000000"),
            (() => packet.SendRequestDeleteAccount("gp-1", 3), PacketId.CS_REQUEST_DELETE_ACCOUNT, "S:gp-1 u8:3"),
            (() => packet.SendRequestNewDeleteAccount("gp-1", 3, "1001"), PacketId.CS_REQUEST_NEW_DELETE_ACCOUNT, "S:gp-1 u8:3 S:1001"),
            (packet.SendGuestRequestChangeName, PacketId.CS_REQUSET_CHECK_CHANGE_NAME, ""),
            (() => packet.SendRequestChangeName("สมชาย ใจดี"), PacketId.CS_USER_REQUEST_CHANGE_NAME, "S:'สมชาย ใจดี'"),
            (() => packet.SendRequestChangeFreeName("สมศรี"), PacketId.CS_USER_REQUEST_CHANGE_FREE_NAME, "S:สมศรี"),
            (() => packet.SendHaveSeenPersuadeTutorial("isPassLesson"), PacketId.CS_SEEN_OR_PASS_TUTORIAL, "S:isPassLesson"),
            (() => packet.SendSoundBackground(1), PacketId.CS_SOUND_BACKGROUND, "01"),
            (() => packet.SendSoundEffect(0), PacketId.CS_SOUND_EFFECT, "00"),
            (() => packet.SendVibrate(1), PacketId.CS_VIBRATE, "01"),
            (packet.SendRequestUserCCU, PacketId.CS_USER_CCU, ""),
            (packet.SendCheckReachableServer, PacketId.CS_CHECK_REACHABLE_SERVER, ""),
        ];

        // The rows hold delegates, so nothing is sent while the table is being built; the sending
        // happens in here.
        wire.AssertEachSends(cases);
    }
}
