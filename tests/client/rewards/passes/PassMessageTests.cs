namespace Zuvor.Client.Tests;

public sealed class PassMessageTests : IDisposable
{
    // Two days and the unlock row; the user's states come in two groups, one of them for a row that does not exist.
    private const string Pass =
        "S:'บัตรผ่าน' S:LoginPass_1 u8:1 u64:1000 u64:2000 u64:1500 u8:3 S:zuvor.pass.premium.thb99 " +
        "u32:3 u32:1 u32:11 S:free1 S:premium1 u8:2 u8:0  u32:1 u32:12 S:'' S:premium2 u8:1 u8:0  u32:1 u32:13 S:'' S:'' u8:9 u8:2 " +
        "u32:2  u32:1 S:t1 u32:11 u8:1 u8:0 u8:0 u8:0  u32:2 S:t2 u32:99 u8:1 u8:1 u8:7 u8:1  S:t3 u32:13 u8:1 u8:0 u8:3 u8:2 " +
        "01 S:tag u8:1 u64:1400 01";

    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void APassListFillsItsRowsFromTheUsersStatesAndTheFirstOfAnIdStays()
    {
        wire.Receive(PacketId.SC_RESPONSE_PASS_LIST, Pass);

        var pass = wire.State.passDataDic[1];
        Assert.Equal(("LoginPass_1", 1, 1500L, ShopCurrency.Iap, "zuvor.pass.premium.thb99"),
            (pass.prefabName, pass.passType, pass.nowTime, pass.currency, pass.purchasePrice));
        Assert.Equal([PassItemType.Item, PassItemType.Item, PassItemType.Unlock], pass.itemPassDatas.Select(row => row.itemType));
        var (day1, unlock) = (pass.itemPassDatas[0], pass.itemPassDatas[2]);
        Assert.Equal(("t1", 1, 0), (day1.userTabId, day1.userClaimItemFree, day1.userClaimItemPremium));
        Assert.Equal(("t3", 1, 3, PassItemType.Unlock), (unlock.userTabId, unlock.userClaimItemFree, unlock.userJockpot, unlock.userItemType));
        // The last state read sets the jackpot byte; a state of the jackpot's kind unlocks it, row or no row.
        Assert.Equal((3, true, "tag", 1, 1400L, true),
            (pass.jockpot, pass.unlockJockpot, pass.userPassTag, pass.userClaimPassDay, pass.updateUserClaimItemTime, pass.isStampToday));

        wire.Receive(PacketId.SC_RESPONSE_PASS_LIST, Pass.Replace("S:LoginPass_1", "S:Other"));
        Assert.Equal("LoginPass_1", wire.State.passDataDic[1].prefabName);
    }

    [Fact]
    public void APassWithoutRowsKeepsIdZero()
    {
        wire.Receive(PacketId.SC_RESPONSE_PASS_LIST, "S:p S:l u8:2 u64:0 u64:0 u64:0 u8:0 S:'' u32:0 u32:0 00 S:'' u8:0 u64:0 00");

        Assert.Empty(wire.State.passDataDic[0].itemPassDatas);
    }

    [Fact]
    public void AClaimGrantsEveryKindWholeStacksFragmentsAndGivesAStickerItsExpiry()
    {
        wire.State.inventory.CreateUserInventory(31, 2, 0, 0, isGetRecently: false);
        wire.State.zuvorUser.currentChip = 10;

        wire.Receive(PacketId.SC_RESPONSE_UPATE_USER_CLIAM_ITEM_LOGIN,
            "u32:1 u32:11 u8:1 u8:0 u32:5 " +
            "u8:3 u32:2 u32:100 u32:3000000000  00 u32:0 S:'' u8:1 u64:10 00 " +
            "u8:5 u32:1 u32:104 u64:5000  01 u32:0 S:'' u8:2 u64:20 00 " +
            "u8:11 u32:1 u32:31 u32:1 u32:4  00 u32:0 S:'' u8:2 u64:30 01 " +
            "u8:2 u32:1 u32:7  00 u32:0 S:'' u8:3 u64:40 01 " +
            "u8:9  00 u32:0 S:'' u8:3 u64:40 01");

        Assert.Equal((3_000_000_010L, 7), (wire.State.zuvorUser.currentChip, wire.State.zuvorUser.gold));
        var sticker = wire.State.inventory.GetUserInventoryDataWithKey(104)!;
        Assert.Equal((1, 5000L), (sticker.unitValue, sticker.expireDate));
        Assert.Equal(6, wire.State.inventory.GetUserInventoryDataWithKey(31)!.unitValue);
    }

    [Theory]
    [InlineData(ShopCurrency.Chip, 3_000_000_000, 2_000_000_000, 100, 100)]
    [InlineData(ShopCurrency.Gold, 40, 5_000_000_000, 60, 100)]
    [InlineData(ShopCurrency.Ticket, 30, 5_000_000_000, 100, 70)]
    [InlineData(ShopCurrency.Iap, 99, 5_000_000_000, 100, 100)]
    public void APremiumPurchaseTakesItsPriceWhole(ShopCurrency currency, long price, long chips, int gold, int tickets)
    {
        var user = wire.State.zuvorUser;
        (user.currentChip, user.gold, user.ticket) = (5_000_000_000, 100, 100);

        wire.Receive(PacketId.SC_RESPONSE_UPATE_USER_BUY_PASS_PREMIUM, $"S:tag u32:13 u8:1 u8:1 01 u8:2 u8:{(int)currency} u64:{price}");

        Assert.Equal((chips, gold, tickets), (user.currentChip, user.gold, user.ticket));
    }

    [Fact]
    public void TheRequestsCarryTheirFields()
    {
        wire.State.SendRequestGetPassByID(1);
        wire.State.SendClaimItemPassByID(1, 11, 3);
        wire.State.SendCompensationClaimItemPassByID(1, 12, 2);
        wire.State.SendBuyPassPremium(1);

        wire.AssertSent(PacketId.SC_REQUEST_PASS_ID, "u32:1");
        wire.AssertSent(PacketId.SC_REQUEST_CLAIM_PASS_ITEM, "u32:1 u32:11 u8:3");
        wire.AssertSent(PacketId.SC_REQUEST_COMPENSATION_CLAIM_ITEM, "u32:1 u32:12 u8:2");
        wire.AssertSent(PacketId.SC_REQUEST_BUY_PASS_PREMIUM, "u32:1");
    }
}
