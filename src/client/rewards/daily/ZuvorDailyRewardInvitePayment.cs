/*
 * Supplies the layout, pack labels and analytics event for the offer without an ad; the base class
 * fills the texts and handles claiming and buying.
 */
namespace bvx.zuvor;

/// <summary>The offer of the multiplied chips, or the store's pack.</summary>
public sealed class ZuvorDailyRewardInvitePayment : ZuvorDailyRewardOfferPopup
{
    [Bind] private Label rewardChip = null!, rewardChip2 = null!;

    protected override IEnumerable<Label> PackTexts => [rewardChip, rewardChip2];

    /// <summary>
    /// The pack comes before the multiplier here, and both are ints, so a swap would still compile.
    /// </summary>
    public static ZuvorDailyRewardInvitePayment? CreateDailyRewardInvitePayment(int chip, int saleItemID, int multiplier) =>
        Create<ZuvorDailyRewardInvitePayment>("Popup_BuyChip", new DailyRewardOffer(chip, multiplier, saleItemID));

    protected override void TellPurchase() => ZuvorAnalytic.GetInstance()?.BuyFromDailyVideoAds2();
}
