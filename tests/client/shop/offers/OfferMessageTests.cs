/*
 * Plays server packets for shop offers to a client and checks what they change in the player's
 * record, in the shared state and on screen. Every test works through one Wire: Receive delivers a
 * packet, AssertSent compares what the client sent, and Step runs frames before the texts are
 * read. Packet bodies are spelled as typed fields such as u32:7, while bare pairs such as 01 are
 * raw bytes. xUnit makes a new instance for each case, so no case inherits another's state. A few
 * tests need no packets and call the pricing and progress rules directly.
 */
namespace Zuvor.Client.Tests;

public sealed class OfferMessageTests : IDisposable
{
    private readonly Wire wire = new();

    private ZuvorUser User => wire.State.zuvorUser;

    public void Dispose() => wire.Dispose();

    [Fact]
    public void ASeasonalPackIsAskedForByKeyAndItsAnswerAddsEveryAmountWhole()
    {
        wire.State.sendRequestBuySeasonalPromotion(7, isOptional: true);
        wire.AssertSent(PacketId.CS_REQUEST_BUY_SEASONAL_PROMOTION, "u32:7 01");
        (User.currentChip, User.gold, User.ticket) = (1_000, 500, 3);

        // The chips exceed 32 bits, so they must be kept as a long. The gold is a negative amount
        // in a u32 field and has to come back signed: 500 - 200 = 300.
        wire.Receive(PacketId.SC_RESPONSE_BUY_SEASONAL_PROMOTION, "S:ได้แล้ว u64:5000000000 u32:-200 u32:20");

        Assert.Equal((5_000_001_000, 300, 23), (User.currentChip, User.gold, User.ticket));
        wire.Step();
        Assert.Contains("ได้แล้ว", wire.Texts);
    }

    [Fact]
    public void AShortSeasonalAnswerReadsZerosForWhatIsMissing()
    {
        (User.currentChip, User.gold, User.ticket) = (1_000, 10, 30);
        // The body stops after the chips. Gold and tickets then count as zero and are added as
        // such, so 10 and 30 stay while the chips go from 1 000 to 1 005.
        wire.Receive(PacketId.SC_RESPONSE_BUY_SEASONAL_PROMOTION, "S:ok u64:5");
        Assert.Equal((1_005L, 10, 30), (User.currentChip, User.gold, User.ticket));
    }

    /// <summary>
    /// A pack has to exceed the need, not just equal it: a need of 50 000 passes over the 50 000
    /// pack and gets 100 000. When none is big enough, as for 200 000, the largest is taken.
    /// </summary>
    [Theory]
    [InlineData(30_000, 50_000)]
    [InlineData(200_000, 100_000)]
    [InlineData(50_000, 100_000)]
    [InlineData(0, 10_000)]
    public void ThePersuadedPackIsTheSmallestThatCoversTheNeedOrElseTheLargest(long need, long chosen)
    {
        ZuvorShopObject Pack(int id, long chips) => new(ItemType.Chip, id, 0, "", "", ShopCurrency.Gold, "10", "", chips, ShopTag.None, "");
        List<ZuvorShopObject> packs = [Pack(1, 10_000), Pack(2, 100_000), Pack(3, 50_000), Pack(4, 100_000)];

        var pack = ZuvorPersuadeBuyChipPopup.ChoosePack(packs, need)!;

        Assert.Equal(chosen, pack.UnitValue);
        // Packs 2 and 4 both hold 100 000 chips; the one listed first must win the tie.
        Assert.NotEqual(4, pack.ID);
    }

    [Theory]
    [InlineData("u32:40000", "เข้าเล่นห้องนี้ไม่ได้", 40_000)]
    [InlineData("S:หัวเรื่อง S:ข้อความ u32:4294967295", "หัวเรื่อง", 4_294_967_295)]
    public void BothShortagesOpenThePersuadePopupWithWhatIsMissing(string fields, string title, long need)
    {
        // The room's packet carries only the missing amount, so its title comes from the client,
        // while the other packet brings its own title and text. The leading string field tells
        // which of the two a case is for.
        var id = fields.StartsWith("S:") ? PacketId.SC_RESPONSE_PERSUADE_CHIP : PacketId.SC_RESPONSE_PERSUADE_CHIP_TO_ROOM;
        wire.Receive(id, fields);
        wire.Step(2);

        Assert.Contains(title, wire.Texts);
        Assert.Contains($"ขาดอีก {ZuvorHelper.getTextMoney(need)} ชิป", wire.Texts);
    }

    [Theory]
    [InlineData("01 S:deal", true)]
    [InlineData("02 S:deal", false)]
    public void AHotDealIsThereOnlyForAOne(string fields, bool isHotDeal)
    {
        wire.Receive(PacketId.SC_HOT_DEAL, fields);
        // Only the first value depends on the byte: a 2 still stores the layout name and marks the
        // packet as received.
        Assert.Equal((isHotDeal, "deal", true, false),
            (wire.State.isHaveHotDeal, wire.State.hotDealLayoutName, wire.State.isReceivePacketHotDeal, wire.State.isHotDealAlreadySetupIAP));
    }

    [Fact]
    public void AMonthlyDayStoresItsDaysLeftAndTheVersionTwoFlashDealIsReadWhateverItCarries()
    {
        wire.Receive(PacketId.SC_RESPONSE_MONTHLY_CHIP, "u32:29 u32:30000");
        Assert.True(User.isAlreadyBuyMonthlyChipItem);
        Assert.Equal(29, User.monthlyDaysLeft);

        // The kind of deal follows from the packet id, so these three arbitrary bytes must neither
        // fail nor matter. The older packet afterwards switches the kind back.
        wire.Receive(PacketId.SC_FLASH_DEAL_V2, "01 02 03");
        Assert.Equal(FlashDealType.FlashDeal2, wire.Read(() => ZuvorFlashDealManager.FlashDeal));
        wire.Receive(PacketId.SC_FLASH_DEAL, "S:FlashDeal_Festival");
        Assert.Equal(FlashDealType.FlashDeal1, wire.Read(() => ZuvorFlashDealManager.FlashDeal));
    }

    /// <summary>
    /// A tier opens when the payment equals its threshold, so 300 opens one. The bar also moves
    /// between thresholds: 2 500 opens no more tiers than 1 000 but shows 56 instead of 41.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    // Short of the first step the bar keeps what it showed.
    [InlineData(199, 0, null)]
    [InlineData(200, 0, 3f)]
    [InlineData(300, 1, 9f)]
    [InlineData(1_000, 2, 41f)]
    [InlineData(2_500, 2, 56f)]
    [InlineData(10_000, 4, 100f)]
    public void ThePaidTiersOpenAndTheBarStepsAtEachThreshold(int paid, int open, float? bar)
    {
        int[] tiers = [300, 1_000, 3_000, 10_000];
        Assert.Equal((open, bar), (ZuvorPaidUserRewardPopUp.OpenTiers(paid, tiers), ZuvorPaidUserRewardPopUp.Progress(paid, tiers)));
    }

    /// <summary>
    /// The result is whole days and hours. An hour before midnight on the last day of December
    /// gives 0 and 1, so the next month has to roll over into the next year.
    /// </summary>
    [Fact]
    public void TheMonthEndsAtTheNextMonthsFirstMidnight() =>
        Assert.Equal((0, 1), ZuvorPaidUserRewardPopUp.TimeLeftOfMonth(new DateTime(2026, 12, 31, 23, 0, 0)));

    [Fact]
    public void AStorePackIsOnlyTheAndroidProduct()
    {
        // A store price lists two products separated by a comma and the second is used. For a gold
        // price the same field is the amount itself and is returned unchanged.
        var pack = new ZuvorSeasonalPromotionPack(2, [], SeasonalPromotionPurchaseType.IAP, "ios.p,android.p", "", 0);
        Assert.Equal(("android.p", "120"), (pack.getPurchasePrice(), (pack with { m_unitPrice = SeasonalPromotionPurchaseType.Gold, m_purchasePrice = "120" }).getPurchasePrice()));
    }

    [Theory]
    [InlineData(PacketId.SC_REMOVE_BANNER)]
    [InlineData(PacketId.SC_REMOVE_INTERSTITIAL)]
    public void AnAdsRemovalOfZeroClearsWhatAOneSet(PacketId id)
    {
        bool IsRemoved() => wire.Read(() => id == PacketId.SC_REMOVE_BANNER
            ? BVXAdsController.GetInstance().m_isUserRemoveBanner
            : BVXAdsController.GetInstance().m_isUserRemoveInterstitial);

        // The flag is raised first, so that the zero is seen to clear it and not merely to leave a
        // default of false.
        wire.Receive(id, "01");
        Assert.True(IsRemoved());
        wire.Receive(id, "00");
        Assert.False(IsRemoved());
    }
}
