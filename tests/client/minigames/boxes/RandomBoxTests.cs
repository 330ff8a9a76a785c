/*
 * Checks how random boxes are shown, opened and answered, both by hand and during a claim of
 * everything in the inbox. The catalogue message comes first and describes box 901; a random box
 * reply then hands the player a box with its own code, and an open request carries that code to
 * the server. The result reply names the box and the code again, which is how it finds its popup
 * or claim. One Wire serves each test and is disposed after it.
 */
namespace Zuvor.Client.Tests;

public sealed class RandomBoxTests : IDisposable
{
    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    /// <summary>
    /// Negative amounts and amounts below the first limit share the lowest picture. The gold steps
    /// end early, at 2,000, while the chip pictures go on changing up to 2,000,000.
    /// </summary>
    [Theory]
    [InlineData(-5, "shop_icon_chip1", "shop_icon_gold1")]
    [InlineData(4, "shop_icon_chip1", "shop_icon_gold1")]
    [InlineData(5, "shop_icon_chip1", "shop_icon_gold2")]
    [InlineData(1_999, "shop_icon_chip1", "shop_icon_gold5")]
    [InlineData(2_000, "shop_icon_chip1", "shop_icon_gold6")]
    [InlineData(19_999, "shop_icon_chip1", "shop_icon_gold6")]
    [InlineData(20_000, "shop_icon_chip2", "shop_icon_gold6")]
    [InlineData(1_999_999, "shop_icon_chip5", "shop_icon_gold6")]
    [InlineData(2_000_000, "shop_icon_chip6", "shop_icon_gold6")]
    public void An_amount_picks_the_picture_of_its_step(int amount, string chips, string gold)
    {
        Assert.Equal((chips, gold), (ZuvorRandomBoxResultCell.ChipsIconString(amount), ZuvorRandomBoxResultCell.GoldsIconString(amount)));
        // Tickets climb at the same amounts as gold, so the expected name is made from the gold
        // one: 5 gives shop_icon_gold2 and shop_icon_Ticket2.
        Assert.Equal(gold.Replace("gold", "Ticket"), ZuvorRandomBoxResultCell.TicketsIconString(amount));
    }

    [Fact]
    public void Two_boxes_of_one_kind_keep_their_own_codes_and_each_reply_reaches_the_box_that_asked()
    {
        wire.Receive(PacketId.SC_GACHAPON_ITEMS, "u32:0 u32:1 u32:901 S:หีบ S:ของดี S:https://p/c,https://p/o");
        // Both boxes have id 901 and differ only in their codes, 7 and 8. The last value here is
        // the largest 32-bit number, and the open request for this box carries 0 in its place.
        wire.Receive(PacketId.SC_RESPONSE_RANDOM_BOX, "u32:901 07 u32:4294967295");
        wire.Receive(PacketId.SC_RESPONSE_RANDOM_BOX, "u32:901 08 u32:0");
        wire.Step(2);
        var first = wire.Find<ZuvorRandomBoxPopUp>()!;

        wire.Read(() => { first.OnClickOpenBox(); return 0; });
        wire.AssertSent(PacketId.CS_REQUEST_OPEN_RANDOM_BOX, "u32:901 u32:7 u32:0");
        // The reply sets the balances to 90,000 chips, 3 gold and 4 tickets, then gives one row of
        // 50,000 chips. The 901 and 7 near the row's end tie it to the first box.
        wire.Receive(PacketId.SC_RESPONSE_OPEN_GACHAPON, "01 u64:90000 u32:3 u32:4 u32:1 u32:0 03 u32:50000 u64:0 u32:0 i32:901 i32:7 u32:0");
        wire.Wait(1);

        Assert.Equal((90_000, 3, 4), (wire.State.zuvorUser.currentChip, wire.State.zuvorUser.gold, wire.State.zuvorUser.ticket));
        Assert.True(wire.Sees("50,000"));
        Assert.Single(first.Node.GetAllInChildren<ZuvorRandomBoxResultCell>());

        // The second popup is looked for only once the first is dismissed. It must hold no result
        // cell, which shows that the reply for code 7 did not reach it.
        wire.Read(() => { first.Dismiss(); return 0; });
        wire.Step(3);
        var second = wire.Find<ZuvorRandomBoxPopUp>()!;
        Assert.NotSame(first, second);
        Assert.Empty(second.Node.GetAllInChildren<ZuvorRandomBoxResultCell>());
        wire.Read(() => { second.OnClickOpenBox(); return 0; });
        wire.AssertSent(PacketId.CS_REQUEST_OPEN_RANDOM_BOX, "u32:901 u32:8 u32:0");
    }

    [Fact]
    public void During_a_claim_all_a_box_opens_at_once_and_its_three_results_make_one_group_and_three_replies()
    {
        wire.Receive(PacketId.SC_GACHAPON_ITEMS, "u32:0 u32:1 u32:901 S:หีบ S:ของดี S:https://p/c,https://p/o");
        var claims = wire.Read(() => ClaimReceiveItemsAll.Instance);
        using (wire.App.Enter())
        {
            // The claim has to be under way before the box arrives, because a box that arrives
            // outside a claim opens a popup and waits for a click.
            claims.OpneClaimReceiveItemAll(null!);
            // One mail whose box holds three things: the third reply opens the summary.
            claims.SetClaimReceiveCount(1);
            claims.SetItemsInboxCount(2);
            claims.AddReceiveItems(new ReceiveItems { senderCode = 26 });
        }

        wire.Receive(PacketId.SC_RESPONSE_RANDOM_BOX, "u32:901 07 u32:55");
        wire.Step();
        Assert.Null(wire.Find<ZuvorRandomBoxPopUp>());
        // No click was made: the arrival alone sends the request, and the 55 that came with the
        // box goes back with it.
        wire.AssertSent(PacketId.CS_REQUEST_OPEN_RANDOM_BOX, "u32:901 u32:7 u32:55");

        // Only the type byte and the amount differ between the rows. All three name box 901 with
        // code 7, so they belong to one opening.
        const string Row = "u32:0 {0} u32:{1} u64:0 u32:0 i32:901 i32:7";
        var rows = string.Join(' ', new[] { ("03", 50_000), ("02", 5), ("04", 3) }.Select(row => string.Format(Row, row.Item1, row.Item2)));
        wire.Receive(PacketId.SC_RESPONSE_OPEN_GACHAPON, $"01 u64:1 u32:1 u32:1 u32:3 {rows} u32:55");
        wire.Step();

        // One message has arrived, yet the summary opens, because each of its three rows counts as
        // a reply.
        Assert.True(wire.Read(() => claims.showReceiveItem));
        var filed = wire.Read(() => claims.Groups.Single().receiveItemsDatas.ToList());
        Assert.Equal(["50,000", "5", "3"], filed.Select(row => row.itemDetail));
        Assert.Single(filed.Select(row => row.itemGroupId).Distinct());
        Assert.All(filed, row => Assert.Equal((1, true), (row.iconInboxReward, row.sprite != null)));
    }
}
