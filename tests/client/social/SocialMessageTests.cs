/*
 * Compares the exact fields of outgoing messages and feeds incoming ones to see what they store.
 * Requests go either straight through wire.Packet or through wire.State, which checks the uid
 * before it sends. Answers come in through wire.Receive and are then looked up in the user cache
 * or in the player's own record. A message that doesn't match its layout must end in a logged
 * error.
 */
namespace Zuvor.Client.Tests;

/// <summary>The table talk, profile and friends messages that no journey shows byte by byte.</summary>
public sealed class SocialMessageTests : IDisposable
{
    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void Talk_throws_and_reports_are_laid_out_as_the_server_reads_them()
    {
        // The arguments are written as a count byte followed by the strings, so an empty list
        // still takes one zero byte. The number after them comes last.
        wire.Packet.SendAction("77", [], 0);
        wire.AssertSent(PacketId.CS_ACTION, "S:77 u8:0 u32:0");
        wire.Packet.SendAction("77", ["8", "900"], 5);
        wire.AssertSent(PacketId.CS_ACTION, "S:77 u8:2 S:8 S:900 u32:5");
        // The first u8:2 is the number of entries and the second is the first entry itself.
        wire.Packet.SendRequestReportPlayer([2, 5], "31");
        wire.AssertSent(PacketId.CS_REQUEST_REPORT_PLAYER, "u8:2 u8:2 u8:5 S:31");
        wire.Packet.SendSticker(1023);
        wire.AssertSent(PacketId.CS_STICKER, "u16:1023");
        wire.Packet.SendEmoticon(14);
        wire.AssertSent(PacketId.CS_EMOTICON, "u8:14");
        wire.Packet.SendRequestZuvorUserProfileData("31");
        wire.AssertSent(PacketId.CS_ZUVOR_USER_PROFILE, "S:31");
        wire.Packet.SendChat("สวัสดี");
        wire.AssertSent(PacketId.CS_CHAT, "S:สวัสดี");
        wire.Packet.SendRequestBuyTicket(70_000);
        wire.AssertSent(PacketId.CS_REQUEST_BUY_TICKET, "u32:70000");
        wire.Packet.SendRequestFriendGiftBoxData();
        wire.AssertSent(PacketId.CS_REQUEST_FRIEND_GIFTBOX_DATA);
    }

    /// <summary>
    /// The uid has to fit an unsigned 64-bit number written in digits alone. The last case is one
    /// more than the largest such value, and even a leading space is refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("-5")]
    [InlineData("12a")]
    [InlineData(" 12")]
    [InlineData("18446744073709551616")]
    public void A_uid_that_is_no_number_sends_nothing(string uid)
    {
        wire.State.SendRequestSendFriendGift(uid, 3, 1);
        wire.State.SendRequestSendInviteToPrivateRoom(uid, "100001");
        wire.State.SendRequestInviterClaim(uid, "2026-12-01");
        wire.AssertNothingSent();
    }

    [Fact]
    public void A_profile_fills_the_players_record_and_any_flag_but_one_is_false()
    {
        // The *31 repeats the zero field before it 31 times. Of the flags, the u8:2 behind
        // isOnline must read as false and the u8:1 behind isVIP as true.
        wire.Receive(PacketId.SC_ZUVOR_USER_PROFILE,
            "S:31 u64:9000000000 u64:9500000000 u8:12 u32:40 u32:100 u32:7 S:'2026-12-01 10:00:00' u8:2 " +
            "u32:1 u32:2 u32:3 u32:0*31 u32:120 u8:1 u8:0 u32:9 u32:6 u32:44");

        var user = wire.Read(() => ZuvorUserCache.Instance.getZuvorUser("31"))!;
        Assert.Equal((9_000_000_000, 9_500_000_000, 12, 7, false), (user.currentChip, user.highestChip, user.level, user.loginCount, user.isOnline));
        Assert.Equal((1, 3, 120, true, false), (user.playCount, user.knock, user.gold, user.isVIP, user.isPlayedAlphaTest));
        Assert.Equal(44, user.currentFriendPoint);
    }

    [Fact]
    public void A_throw_that_the_server_charged_is_paid_though_no_table_shows_it()
    {
        wire.State.m_zuvorUser = new ZuvorUser("42", "me") { ticket = 6 };
        // Only a throw by the player costs them: the first message, sent by 42, takes the tickets
        // from 6 to 5, and the second, aimed at 42 by 31, takes nothing.
        wire.Receive(PacketId.SC_ACTION, "S:42 u8:1 S:31 u32:1 u32:1");
        wire.Receive(PacketId.SC_ACTION, "S:31 u8:1 S:42 u32:1 u32:1");
        Assert.Equal(5, wire.State.zuvorUser.ticket);
    }

    [Fact]
    public void A_line_with_bytes_left_over_is_dropped()
    {
        // The closing 00 is one byte more than the line's layout uses, and the reader has to
        // report it.
        wire.Receive(PacketId.SC_CHAT, "u8:1 S:a S:b u8:1 00");
        wire.ExpectError("not completed!");
    }
}
