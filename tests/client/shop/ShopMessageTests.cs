/*
 * Checks the shop's messages and the rules around them: requests, the catalogue that fills several
 * managers, order results, prices, tab highlights and the list of pending purchase reports.
 * Catalogue builds one complete SC_ITEM_SHOP message in which only the chip section varies, so a
 * test can send two that differ and see what was replaced, kept or left unapplied.
 * ZuvorShopManager holds most of the offers, while the inventory, tournament, promotion and sale
 * managers take their own sections. Orders and balances go through wire.State.
 */
namespace Zuvor.Client.Tests;

public sealed class ShopMessageTests : IDisposable
{
    /// <summary>
    /// One chip offer with id 30, price 1000 and discount 250. Its amount of five billion is beyond
    /// 32 bits, so a narrowed read would show.
    /// </summary>
    private const string Chips = "u32:30 u32:0 S:chips S:icon 01 S:1000 S:250 u64:5000000000 02 S:''";

    private readonly Wire wire = new();

    private static ZuvorShopManager Shop => ZuvorShopManager.Instance;

    public void Dispose() => wire.Dispose();

    /// <summary>
    /// The id 70,013 is above 65,535 on purpose, since a 16-bit field would cut it.
    /// </summary>
    [Fact]
    public void TheShopsOtherRequestsCarryTheirLayoutsFieldsAndNoMore()
    {
        var packet = wire.Packet;
        (Action send, PacketId id, string fields)[] cases =
        [
            (packet.SendRequestGetShopPointMenu, PacketId.CS_REQUEST_GET_SHOP_POINT_MENU, ""),
            (() => packet.SendRequestGetItemsPointByPointID(4), PacketId.CS_REQUEST_GET_ITEMS_POINT_BY_ID, "u32:4"),
            (() => packet.SendRequestBuyItemPointId(70_013), PacketId.CS_REQUEST_BUY_ITEM_POINT_ID, "u32:70013"),
            (packet.SendRequestUserZantoPoint, PacketId.CS_REQUEST_USER_ZANTO_POINT, ""),
            (() => packet.SendRequestSaveIapLog("chips_1"), PacketId.CS_REQUEST_SAVE_IAP_LOG, "S:chips_1"),
            (packet.SendRequestPiggyBankData, PacketId.CS_REQUEST_PIGGY_BANK_DATA, ""),
            (packet.SendRequestOpenPiggyBank, PacketId.CS_REQUEST_OPEN_PIGGY_BANK, ""),
            // The picture's id travels as its decimal text.
            (() => packet.RequestChangeProfilePic(12), PacketId.CS_REQUEST_CHANGE_PROFILE_PIC, "u64:2 31 32"),
            (() => packet.SendRequestExchangeFragment(7), PacketId.CS_REQUEST_EXCHANGE_FRAGMENT, "u32:7"),
            (() => packet.SendRequestSeeProfileItem(8), PacketId.CS_REQUEST_SEE_PROFILE_ITEM, "u32:8"),
            (() => packet.SendSaveProfileItem(9), PacketId.CS_USER_SAVE_PROFILE_ITEM, "u32:9"),
        ];

        wire.AssertEachSends(cases);
    }

    [Fact]
    public void TheCatalogueFillsItsTwelveSectionsAndTheNextReplacesIt()
    {
        wire.Receive(PacketId.SC_ITEM_SHOP, Catalogue($"u16:1 {Chips}"));

        var gold = Assert.IsType<ZuvorGold>(Shop.GetZuvorShopObjectFromShopIDAndItemType(20, ItemType.Gold));
        // A store price is a pair, iOS id first and Android id second; the price to charge is the
        // Android one, and the iOS id is kept on the side.
        Assert.Equal(("a.gold", "i.gold", ShopTag.FirstPurchase), (gold.TotalPrice, gold.m_zuvorGoldIOSPurchaseKey, gold.ShopTag));
        var chips = Shop.GetZuvorShopObjectFromShopIDAndItemType(30, ItemType.Chip)!;
        // 1000 less the discount of 250.
        Assert.Equal(("750", 5_000_000_000), (chips.TotalPrice, chips.UnitValue));
        // Stickers are grouped under their item id: offers 51 and 52 both sell item 7.
        Assert.Equal([51, 52], Shop.GetZuvorShopDictListWithShopItemType(ItemType.Sticker)![7].Select(offer => offer.ID));
        Assert.Equal(("a.deal", true), (Shop.GetZuvorShopDealDict()[10].TotalPrice, Shop.GetZuvorShopDealDict()[10].IsSubscriptions));
        Assert.Equal("about", ZuvorInventoryManager.Instance.InventoryList[7].InventoryDescription);
        Assert.Equal("a.credit", Assert.Single(ZuvorTournamentManager.Instance.zuvorTournamentSaleItems).getPurchasePrice());
        // The end time is sent as text and becomes a number here.
        Assert.Equal(1700, Assert.Single(ZuvorSeasonalPromotionManager.Instance.zuvorSeasonalPromotions).m_endEventTime);
        Assert.Equal(4, Shop.GetZuvorRandomBoxDict()[90].BuyLimit);
        // The box section comes last in the message but gives the first tab: its header carries
        // u8:1, the lowest of the eight tab sections.
        Assert.Equal(ItemType.TreasureBox, Shop.GetShopTab().First().Value.type);

        wire.Receive(PacketId.SC_ITEM_SHOP, Catalogue("u16:0"));

        // The second catalogue has no chips, so the old offer must be gone, while the two stickers
        // sent again must not become four.
        Assert.Null(Shop.GetZuvorShopObjectFromShopIDAndItemType(30, ItemType.Chip));
        Assert.Equal(2, Shop.GetZuvorShopDictListWithShopItemType(ItemType.Sticker)![7].Count);
        Assert.Equal("a.sale", ZuvorSaleItemIAPController.GetInstance().zuvorSaleItemIAPs[3].getPurchasePrice());
    }

    [Fact]
    public void ABrokenCatalogueLeavesTheOneBefore()
    {
        wire.Receive(PacketId.SC_ITEM_SHOP, Catalogue($"u16:1 {Chips}"));
        wire.ExpectError("is not a time.");

        // The random boxes come last: all the rest had been read.
        wire.Receive(PacketId.SC_ITEM_SHOP, Catalogue("u16:0").Replace("u32:4 u64:99", "u32:4 u64:-5"));

        // The failed catalogue had no chip offer. Finding the old one shows that nothing is
        // applied until the whole message has been read.
        Assert.Equal(5_000_000_000, Shop.GetZuvorShopObjectFromShopIDAndItemType(30, ItemType.Chip)!.UnitValue);
        Assert.Equal((8, 4), (Shop.GetShopTab().Count, Shop.GetZuvorRandomBoxDict()[90].BuyLimit));
        Assert.Equal("about", ZuvorInventoryManager.Instance.InventoryList[7].InventoryDescription);
    }

    /// <summary>
    /// Unlike a value that cannot be read, a repeated id keeps what came before it: the deal, gold
    /// and chip tabs stand, and the sections after them are not filled.
    /// </summary>
    [Fact]
    public void ARepeatedIdEndsTheCatalogueThere()
    {
        wire.ExpectError("listed twice");
        wire.Receive(PacketId.SC_ITEM_SHOP, Catalogue($"u16:2 {Chips} {Chips}"));

        Assert.Equal((3, 0), (Shop.GetShopTab().Count, ZuvorSeasonalPromotionManager.Instance.zuvorSeasonalPromotions.Count));
    }

    [Fact]
    public void ATabIsHighlightedOnlyForContentNewerThanTheLastVisit()
    {
        // Equal to the time in the gold section: content must be strictly newer than the last
        // visit to be highlighted.
        wire.App.Preferences.SetInt("TAB_GOLD_HILIGHT_KEY", 500);
        wire.Receive(PacketId.SC_ITEM_SHOP, Catalogue("u16:0"));
        // No visit to the deals is stored, so they are highlighted. Their time is 4,294,967,296 +
        // 500, which only a 64-bit value can hold.
        Assert.Equal((false, true), (Shop.GetIsNeedShowHilightIcon(ItemType.Gold), Shop.GetIsNeedShowHilightIcon(ItemType.Deal)));

        Shop.SaveNeedShowHilightIcon(ItemType.Deal);
        wire.Receive(PacketId.SC_ITEM_SHOP, Catalogue("u16:0"));

        // The same catalogue again: the saved visit now covers the deals, and the other sections
        // carry time 0 or the 500 already seen.
        Assert.False(Shop.IsHaveAnyHilightIcon());
    }

    /// <summary>
    /// The units add up, 3 + 2 = 5, but the expiry stays at the first record's 100 and not the 200
    /// sent later. The point balance is the number sent, 66.
    /// </summary>
    [Fact]
    public void FragmentsStackOnTheirFirstRecordAndPointsAreSet()
    {
        wire.Receive(PacketId.SC_ORDER_RESULT, "01 u64:9 u32:8 u32:7 u8:0 01 u32:31 u64:3 u64:100 u32:0");
        wire.Receive(PacketId.SC_ORDER_RESULT, "01 u64:9 u32:8 u32:7 u8:1 u8:4 u64:66 01 u32:31 u64:2 u64:200 u32:0");

        var record = wire.State.inventory.GetUserInventoryDataWithKey(31)!;
        Assert.Equal((5, 100, true, 66), (record.unitValue, record.expireDate, record.isGetRecently, wire.State.playerPlayPoints[4].point));
    }

    [Fact]
    public void ARenewedStickerTakesTheNewTermsAndACurrencyIsNoItem()
    {
        // A sticker behaves differently from a fragment: the second grant replaces both units and
        // expiry, giving 2 and 300 rather than 3 units.
        wire.State.AddItem(ItemType.Sticker, 7, 1, 100);
        wire.State.AddItem(ItemType.Sticker, 7, 2, 300);
        wire.State.AddItem(ItemType.Chip, 8, 5, 0);

        var record = wire.State.inventory.GetUserInventoryDataWithKey(7)!;
        Assert.Equal((2, 300), (record.unitValue, record.expireDate));
        Assert.False(wire.State.inventory.HasItem(8));
    }

    /// <summary>
    /// order returns whether a request was sent. An ad costs nothing, so it goes out for a fresh
    /// user; the other two currencies are turned down before anything reaches the wire.
    /// </summary>
    [Theory]
    [InlineData(ShopCurrency.VideoAds, true)]
    [InlineData(ShopCurrency.PointDeal, false)]
    [InlineData(ShopCurrency.Iap, false)]
    public void OnlyAnAdNeedsNoBalance(ShopCurrency currency, bool isSent)
    {
        var deal = new ZuvorShopDealObject(ItemType.Deal, 10, "deal", currency, "5", "", 0, 0, false);

        Assert.Equal(isSent, wire.State.order(deal, null));

        if (isSent)
            wire.AssertSent(PacketId.CS_MAKE_ORDER, "u32:10 u8:1");
        // Runs in both cases: after the one expected order, or after a refusal, no other packet
        // may be waiting.
        wire.AssertNothingSent();
    }

    [Fact]
    public void AGoldPackLosesItsFirstPurchaseBadgeAndTheMonthsSumIsKept()
    {
        wire.Receive(PacketId.SC_ITEM_SHOP, Catalogue("u16:0"));
        var gold = Shop.GetZuvorShopObjectFromShopIDAndItemType(20, ItemType.Gold)!;
        Assert.Equal(ShopTag.FirstPurchase, gold.ShopTag);

        wire.Receive(PacketId.SC_UPDATE_FIRST_PURCHASE_GOLD, "u8:20");
        // No pack has id 99; the message must pass without an error and without touching pack 20.
        wire.Receive(PacketId.SC_UPDATE_FIRST_PURCHASE_GOLD, "u8:99");
        wire.Receive(PacketId.SC_RESPONSE_USER_SUMMARY_PAY, "u32:1299");

        // The offer fetched before the messages is changed in place, so whoever already holds it
        // sees the new tag.
        Assert.Equal((ShopTag.Hot, 1299), (gold.ShopTag, wire.State.zuvorUser.summaryPaid));
        wire.State.SendRequestFlashDeal("Shop");
        wire.AssertSent(PacketId.CS_REQUEST_FLASH_DEAL, "S:Shop");
    }

    /// <summary>
    /// A number price has the discount subtracted, and an empty discount leaves it whole. Store ids
    /// cannot be subtracted, so there a discount pair replaces the price pair and its Android half
    /// is charged.
    /// </summary>
    [Theory]
    [InlineData("1000", "250", ShopCurrency.Gold, "750")]
    [InlineData("1000", "", ShopCurrency.Chip, "1000")]
    [InlineData("i.base,a.base", "", ShopCurrency.Iap, "a.base")]
    [InlineData("i.base,a.base", "i.sale,a.sale", ShopCurrency.Iap, "a.sale")]
    public void ASaleChargesWhatItAdvertises(string price, string discount, ShopCurrency currency, string charged)
    {
        var offer = new ZuvorShopObject(ItemType.Gold, 1, 0, "gold", "", currency, price, discount, 100, ShopTag.Sale, "");

        Assert.Equal(charged, offer.TotalPrice);
    }

    [Fact]
    public void ThePromptToBuyGoldRefusesTheOrderThatItAnswers()
    {
        wire.State.zuvorUser.gold = 100;
        ZuvorShopDealObject Deal(int id) => new(ItemType.Deal, id, "deal", ShopCurrency.Gold, "50", "", 0, 0, false);
        // Null would mean that there is no record for the deal, so the expected zeros also show
        // that both orders left one.
        int? Bought(int id) => wire.State.buyShopDeal.GetValueOrDefault(id)?.buyCount;

        wire.State.order(Deal(10), null);
        // The prompt settles deal 10, so the failed result that arrives later belongs to deal 11
        // and not to the older order.
        wire.Receive(PacketId.SC_SEND_DIALOG_BUY_GOLD);
        wire.State.order(Deal(11), null);
        wire.Receive(PacketId.SC_ORDER_RESULT, "00");

        Assert.Equal((0, 0), (Bought(10), Bought(11)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhileTheDiskRefusesThePendingListNoReportIsTheLastAndNoneLeavesIt(bool isCounted)
    {
        // Must be saved before the store turns read-only, or there would be no stored report to
        // count or remove.
        new InvalidateItemData([new("p", "35", null, new ReceiptData("S", "T1", "x")) { requestTimes = 2 }]).Save();
        ((MemoryFileStore)wire.Host.Files).IsReadOnly = true;
        wire.ExpectError("could not be saved");

        // Both calls return false because their change could not be written; a caller must not
        // take the report as finished.
        Assert.False(isCounted ? InvalidateItemData.CountReport("T1") : InvalidateItemData.RemoveInvalidateData("T1"));
    }

    /// <summary>
    /// The sections are read in a fixed order, so an empty one still needs its header and zero
    /// count. A tab section opens with the time of its newest content, a flag, a position byte and
    /// a count, which is u32 for deals and boxes and u16 for the others. The chips argument brings
    /// its own count, such as u16:0.
    /// </summary>
    private static string Catalogue(string chips) => string.Join(' ',
        "u64:4294967796 01 u8:2 u32:1 u32:10 S:deal 03 S:i.deal,a.deal S:url u32:0 u64:99 01",
        "u64:500 01 u8:3 u16:1 u32:20 u32:0 S:gold S:icon 03 S:i.gold,a.gold S:'' u32:100 01 S:'' 01 S:x2 u32:200",
        $"u64:0 01 u8:4 {chips}",
        "u64:0 00 u8:5 u16:0",
        "u64:0 01 u8:6 u16:2 u32:51 u32:7 S:cats 00 S:5 S:'' u32:1 00 S:'' u32:52 u32:7 S:cats 00 S:9 S:'' u32:7 00 S:''",
        "u64:0 01 u8:7 u16:0 u64:0 01 u8:8 u16:0",
        "u32:1 u32:7 S:cats 05 01 04 S:about",
        "u32:1 u32:1 S:credit 02 S:i.credit,a.credit u64:1000",
        "u32:1 u32:1 u8:1 S:chips u32:1 u32:300 02 S:120 S:'' S:1700",
        "u16:1 u16:3 S:i.sale,a.sale u32:50",
        "u64:0 01 u8:1 u32:1 u32:90 S:box 02 S:10 S:url u32:4 u64:99");
}
