/*
 * Adds an ad button to the shared offer popup, whose base class fills the texts and handles
 * claiming and buying.
 */
namespace bvx.zuvor;

/// <summary>The offer of the multiplied chips, an ad for more, or the store's pack.</summary>
public sealed class ZuvorDailyRewardInviteVideoAds : ZuvorDailyRewardOfferPopup
{
    [Bind] private Label textIAPChip = null!, textIAPChip2 = null!;

    protected override IEnumerable<Label> PackTexts => [textIAPChip, textIAPChip2];

    /// <summary>
    /// Null when the theme lacks the layout, which makes the manager end the flow.
    /// </summary>
    public static ZuvorDailyRewardInviteVideoAds? CreateDailyRewardInviteVideoAds(int chip, int multiply, int saleItemID) =>
        Create<ZuvorDailyRewardInviteVideoAds>("Popup_BuyChipAndAD_All", new DailyRewardOffer(chip, multiply, saleItemID));

    /// <summary>
    /// The number goes only to analytics; the first offer's popup reports 1.
    /// </summary>
    public void onClickPlayRewardAds() => ZuvorDailyRewardManager.GetInstance().WatchAd(this, numPlay: 2);

    protected override void TellPurchase() => ZuvorAnalytic.GetInstance()?.BuyFromDailyVideoAds1();
}
