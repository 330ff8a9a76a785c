namespace Zuvor.Client.Tests;

public sealed class InboxMessageTests
{
    // A seen notice of the purchase tab, claimed at a time: the receive time follows the sender code, then two items.
    private const string ClaimedMail =
        "u32:7 S:'ซื้อสำเร็จ' S:ขอบคุณ 01 02 S:'' 01 01 00 u64:1900000000 1a u64:1800000000 02 u32:0 03 u64:5000000000 u32:201 0b u64:3";

    // An unseen gift of the normal tab, not yet claimed: no receive time.
    private const string WaitingMail = "u32:8 S:ของขวัญ S:'' 00 01 S:'https://pic/8.png?scene=ShopScene,2' 00 00 01 u64:1900000000 08 00";

    [Fact]
    public void APageIsSplitIntoItsTabsAndMergedOnce()
    {
        using var wire = new Wire();
        var inbox = wire.Read(() => ZuvorInboxController.Instance);
        wire.Read(() => inbox.NumMailInboxAll = 3);
        wire.Read(() => inbox.startLoadInboxData = true);

        wire.Receive(PacketId.SC_RESPONSE_TEMP_LOAD_INBOX, $"02 {ClaimedMail} {WaitingMail}");
        wire.Receive(PacketId.SC_RESPONSE_TEMP_LOAD_INBOX, $"01 {WaitingMail}");

        var (paid, gift) = wire.Read(() => (inbox.zuvorInboxIAP.Single(), inbox.zuvorInboxNormal.Single()));
        Assert.Equal((7, "ซื้อสำเร็จ", InboxMessageType.MessageTypeClaim, 26, 1_800_000_000L), (paid.InboxID, paid.InboxTitle, paid.InboxMessageType, paid.SenderCode, paid.InboxReceiveTime));
        Assert.Equal([new ZuvorItem(0, ItemType.Chip, 5_000_000_000), new ZuvorItem(201, ItemType.Fragment, 3)], paid.inboxItems);
        Assert.Equal((true, false, 0L), (gift.InboxIsTemp, gift.InboxIsReceive, gift.InboxReceiveTime));
        // The gift came twice but counts once, as one unseen mail.
        Assert.Equal((2, 1, 0), wire.Read(() => (inbox.TempMailInboxCount, inbox.numInboxNormal, inbox.numInboxIAP)));
    }

    [Fact]
    public void ASecondOpeningAsksOnlyForWhatIsNewFromTwoMailsBeforeTheEnd()
    {
        using var wire = new Wire();
        string Mail(int id) => $"u32:{id} S:ข่าว S:'' 00 00 S:'' 01 00 00 u64:1900000000 08 00";

        wire.Receive(PacketId.SC_RESPONSE_INBOX_COUNT, "u32:3");
        wire.Wait(0.1);
        wire.AssertSent(PacketId.CS_REQUEST_MAIL_INBOX_COUNT, "u32:0");
        wire.Receive(PacketId.SC_RESPONSE_TEMP_LOAD_INBOX, $"03 {Mail(5)} {Mail(4)} {Mail(3)}");
        wire.Wait(0.1);
        wire.AssertNothingSent();

        wire.Receive(PacketId.SC_RESPONSE_INBOX_COUNT, "u32:5");
        wire.Wait(0.1);
        wire.AssertSent(PacketId.CS_REQUEST_MAIL_INBOX_COUNT, "u32:1");
        wire.Receive(PacketId.SC_RESPONSE_TEMP_LOAD_INBOX, $"04 {Mail(4)} {Mail(3)} {Mail(2)} {Mail(1)}");
        wire.Wait(0.1);
        wire.AssertNothingSent();
        Assert.Equal([5, 4, 3, 2, 1], wire.Read(() => ZuvorInboxController.Instance.zuvorInboxNormal.Select(mail => mail.InboxID).ToList()));

        wire.Receive(PacketId.SC_RESPONSE_INBOX_COUNT, "u32:5");
        wire.Wait(0.1);
        wire.AssertNothingSent();
        Assert.Equal(BVXSceneController.InboxScene, wire.Scene);

        // New mail may have come anywhere in the order: the next opening starts again from the first.
        wire.Receive(PacketId.SC_ZUVOR_NEW_INBOX, "u32:1");
        wire.Receive(PacketId.SC_RESPONSE_INBOX_COUNT, "u32:6");
        wire.Wait(0.1);
        wire.AssertSent(PacketId.CS_REQUEST_MAIL_INBOX_COUNT, "u32:0");
    }

    [Fact]
    public void TheMailboxsRequestsCarryWhatTheyName()
    {
        using var wire = new Wire();
        var state = wire.State;
        (Action send, PacketId id, string fields)[] cases =
        [
            (state.RequestUserInboxCount, PacketId.CS_REQUEST_GET_INBOX_COUNT, ""),
            (() => state.SendRequestMailInboxByCount(23), PacketId.CS_REQUEST_MAIL_INBOX_COUNT, "u32:23"),
            (() => state.zuvorAcceptInbox(9, isDelete: true), PacketId.CS_ZUVOR_ACCEPT_INBOX, "u32:9 01"),
            (() => state.zuvorAcceptInboxAll(InboxType.InboxIAP, isDelete: false), PacketId.CS_REQUEST_ACCEPT_INBOX_ALL, "01 00"),
            (() => state.SendRequestSeeInbox(4), PacketId.CS_REQUEST_SEE_INBOX, "u32:4"),
        ];
        wire.AssertEachSends(cases);
    }
}
