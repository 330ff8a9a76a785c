/*
 * Checks how target deals and their bingo variant are read from messages, and the small rules for
 * when a deal is full, how its remaining time is shown and which point pays. Detail and Bingo are
 * complete message bodies that the tests send through Wire, after which Deal looks up the result
 * in ZuvorTargetDealController. One packet id serves two layouts: a first byte of 01 brings one
 * deal with its items, and 00 brings a list of deals without items.
 */
namespace Zuvor.Client.Tests;

public sealed class TargetDealMessageTests : IDisposable
{
    // One deal of two items: a store item whose price is both stores' ids, and a chip item bought twice of three.
    private const string Detail =
        "01 u32:7 S:BT_Deal S:Popup_Deal u32:2 " +
        "u32:71 S:'300 โกลด์' S:https://pictures/71 u8:3 S:ios.71,android.71 u32:1 u32:2 u32:0 " +
        "u32:72 S:'ชิป' S:'' u8:1 S:5000 u32:3 u32:1 u32:2 " +
        "u64:1900000000";

    // Items: a point item, a reward item that is not the big one, and the big one. Board: two hidden cells, one shown,
    // a row, a big reward and a record of an unknown kind. Three positions are still to hand out.
    private const string Bingo =
        "u32:9 S:BT_Bingo S:Popup_Bingo u32:3 " +
        "u32:91 S:a S:'' u8:7 S:200 00 u32:0 u32:1 u32:0 " +
        "u32:92 S:b S:'' u8:14 S:40 00 u32:1 u32:2 u32:0 " +
        "u32:93 S:c S:'' u8:14 S:big_item 01 u32:1 u32:99 u32:0 " +
        "u32:6 u32:1 S:gold u8:1 u8:0 00 00 00  u32:2 S:chip u8:1 u8:3 01 00 00  u32:3 S:star u8:1 u8:0 00 00 00 " +
        "u32:4 S:row1 u8:2 u8:1 00 00 01  u32:5 S:crown u8:3 u8:99 00 00 00  u32:6 S:odd u8:9 u8:0 00 00 00 " +
        "u8:3 u8:1 u8:2 u8:5 u64:1900000000";

    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    /// <summary>
    /// Gives null for an id that the controller does not hold, which the dropped-message test
    /// relies on.
    /// </summary>
    private ZuvorTargetDealObject? Deal(int id) => wire.Read(() => ZuvorTargetDealController.Instance.GetTargetDeal(id));

    [Fact]
    public void ADealsDetailReadsItsItemsInWireOrderAndAStoreItemBuysItsAndroidProduct()
    {
        wire.Receive(PacketId.SC_RESPONSE_USER_TARGET_DEAL, Detail);

        var deal = Deal(7)!;
        Assert.Equal(("BT_Deal", "Popup_Deal", 1_900_000_000L, false), (deal.LobbyLayoutName, deal.PopupLayoutName, deal.EndTime, deal.IsBingo));
        // The items keep the order of the message although their ItemOrder values are 2 and then
        // 1; nothing sorts them on arrival.
        var (store, chips) = (deal.GetTargetDealItemList()[0], deal.GetTargetDealItemList()[1]);
        // For a store item the Android half of the id pair is the price, as in the shop.
        Assert.Equal((ShopCurrency.Iap, "android.71", 1, 2, 0), (store.Currency, store.TotalPrice, store.BuyLimit, store.ItemOrder, store.NumUserBuy));
        // The three numbers after the price are limit, order and bought so far: 3, 1 and 2.
        Assert.Equal((ShopCurrency.Chip, "5000", 3, 1, 2, false), (chips.Currency, chips.TotalPrice, chips.BuyLimit, chips.ItemOrder, chips.NumUserBuy, chips.IsSpecial));
    }

    [Fact]
    public void TheListReplacesALoadedDealByARecordWithoutItems()
    {
        wire.Receive(PacketId.SC_RESPONSE_USER_TARGET_DEAL, Detail);
        wire.Receive(PacketId.SC_RESPONSE_USER_TARGET_DEAL, "00 u32:2 u32:7 S:BT_Deal u64:1900000000 01 u32:8 S:BT_Other u64:1800000000 00");

        // Deal 7 had two items. The list's record takes its place instead of merging with it, so
        // the items are gone until its detail is sent again.
        Assert.Equal((true, 0), (Deal(7)!.Full, Deal(7)!.GetTargetDealItemList().Count));
        Assert.Equal("BT_Other", Deal(8)!.LobbyLayoutName);
    }

    /// <summary>
    /// One fault in each row: a count larger than the entries present, a time out of range and an
    /// unknown currency.
    /// </summary>
    [Theory]
    [InlineData("00 u32:3 u32:7 S:BT_Deal u64:1900000000 01", "3 deals with 1 in the message")]
    [InlineData("01 u32:7 S:BT_Deal S:Popup u32:0 u64:999999999999999", "999999999999999 is not a time.")]
    [InlineData("01 u32:7 S:BT_Deal S:Popup u32:1 u32:1 S:x S:'' u8:15 S:1 u32:0 u32:0 u32:0 u64:0", "15 is not a currency.")]
    public void AMangledDealIsDroppedWhole(string fields, string fault)
    {
        wire.ExpectError(fault);
        wire.Receive(PacketId.SC_RESPONSE_USER_TARGET_DEAL, fields);

        // In each row the id 7 was read before the fault, so null shows that nothing is stored
        // before the message has been read in full.
        Assert.Null(Deal(7));
    }

    [Fact]
    public void ABingoDealFilesItsBoardByKindAndHandsOutThePositionsNotYetDrawn()
    {
        // In the board records the first u8 is the kind and the second the position, where 0 means
        // a cell that is still hidden.
        wire.Receive(PacketId.SC_RESPONSE_USER_BINGO, Bingo);

        var deal = Deal(9)!;
        // A reward item other than the big one is not the deal's to sell.
        Assert.Equal([91, 93], deal.GetTargetDealItemList().Select(item => item.ID));
        // Kind 2 makes a row reward, and its currency is set to Bingo since the record sends none.
        Assert.Equal([4], deal.GetBingoRewardItemList().Select(item => item.ID));
        Assert.Equal(ShopCurrency.Bingo, deal.GetBingoRewardItemList()[0].Currency);
        // Record 6 has the unknown kind 9 and is filed with the big rewards rather than refused.
        Assert.Equal([5, 6], deal.GetBingoBigRewardItemList().Select(item => item.ID));
        // Two hidden cells take the first two positions; the third has none to take, and asking again changes nothing.
        Assert.Equal([1, 3, 2], deal.GetBingoDealItemList().Select(item => item.ItemPos));
        // The second call guards against handing out again: position 5 is still unused, and a
        // repeated draw could move a cell.
        Assert.Equal([1, 3, 2], deal.GetBingoDealItemList().Select(item => item.ItemPos));
        Assert.Equal((true, true), (deal.GetBingoDealItemList()[1].IsRecieve, deal.GetBingoRewardItemList()[0].IsCanClaim));
    }

    /// <summary>
    /// Both requests send their id as a single u32.
    /// </summary>
    [Fact]
    public void RequestsCarryTheirIds()
    {
        wire.State.RequestOpenTargetDealPopup(501);
        wire.AssertSent(PacketId.CS_REQUEST_TARGET_DEAL, "u32:501");
        wire.State.SendRequestMakeOrderTargetDeal(50104);
        wire.AssertSent(PacketId.CS_REQUEST_MAKE_ORDER_TARGET_DEAL, "u32:50104");
    }

    [Fact]
    public void ADealIsFullOnlyOnceEveryItemWithALimitIsBoughtUp()
    {
        var deal = new ZuvorTargetDealObject(1, "");
        deal.AddTargetDealItem(new(1, 1, "", "", ShopCurrency.Gold, "1", buyLimit: 1, numUserBuy: 1, itemOrder: 1, isSpecial: false));
        var unlimited = new ZuvorTargetDealItemObject(2, 1, "", "", ShopCurrency.Gold, "1", buyLimit: 0, numUserBuy: 5, itemOrder: 2, isSpecial: false);
        // Full is not worked out when an item is added, so CheckFull has to run after each change.
        deal.CheckFull();
        Assert.True(deal.Full);

        deal.AddTargetDealItem(unlimited);
        deal.CheckFull();
        // A limit of 0 means no limit: five purchases do not use it up, so this item alone keeps
        // the deal open.
        Assert.False(deal.Full);
    }

    /// <summary>
    /// Only the largest unit that is not zero is shown and the rest is dropped, not rounded: 3
    /// hours 59 minutes reads as 3 hours. Zero or negative time gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0, 0, "1<size=80%> วัน")]
    [InlineData(0, 3, 59, 0, "3<size=80%> ชม.")]
    [InlineData(0, 0, 12, 30, "12<size=80%> นาที")]
    [InlineData(0, 0, 0, 59, "59<size=80%> วินาที")]
    [InlineData(0, 0, 0, 0, "")]
    [InlineData(0, 0, 0, -5, "")]
    public void TheLobbyButtonShowsTheLargestPartOfTheTimeLeft(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, ZuvorTargetDealLobbyButton.TimeLeftText(new TimeSpan(days, hours, minutes, seconds)));

    /// <summary>
    /// PointID turns a currency into the id of the point balance that is charged; the ids are not
    /// consecutive, as PaymentPoint is 7.
    /// </summary>
    [Theory]
    [InlineData(ShopCurrency.PointDeal, 1)]
    [InlineData(ShopCurrency.PointAllNew, 2)]
    [InlineData(ShopCurrency.PaymentPoint, 7)]
    public void APointCurrencyPaysWithItsPoint(ShopCurrency currency, int point) =>
        Assert.Equal(point, ZuvorTargetDealController.PointID(currency));
}
