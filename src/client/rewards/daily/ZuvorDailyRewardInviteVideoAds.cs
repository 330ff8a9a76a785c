namespace bvx.zuvor;

/// <summary>The offer of the multiplied chips, an ad for more, or the store's pack.</summary>
public sealed class ZuvorDailyRewardInviteVideoAds : BVXPopUp
{
    [Bind] private Label textChip = null!, textIAP = null!, textIAPChip = null!, textIAPChip2 = null!;
    [Bind] private Image imageMultiply = null!;
    [Bind] private Sprite[] spritesMultiply = [];

    private DailyRewardOffer offer = null!;

    public static ZuvorDailyRewardInviteVideoAds? CreateDailyRewardInviteVideoAds(int chip, int multiply, int saleItemID)
    {
        var popup = Prefab.TryMake<ZuvorDailyRewardInviteVideoAds>(ZuvorResources.THEME_BUNDLE, "Popup_BuyChipAndAD_All");
        if (popup != null)
            (popup.autoHide, popup.offer) = (false, new DailyRewardOffer(chip, multiply, saleItemID));
        return popup;
    }

    public void onClickClaimChip() => ZuvorDailyRewardManager.GetInstance().Claim(this, offer.Total);

    public void onClickPlayRewardAds() => ZuvorDailyRewardManager.GetInstance().WatchAd(this, numPlay: 2);

    public void onClickBuyIAP()
    {
        ZuvorAnalytic.GetInstance()?.BuyFromDailyVideoAds1();
        ZuvorDailyRewardManager.GetInstance().Buy(this);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        textChip.Text = ZuvorHelper.getTextMoney(offer.Total);
        textIAP.Text = offer.PriceText;
        imageMultiply.Sprite = spritesMultiply.ElementAtOrDefault(offer.Multiply - 1);
        textIAPChip.Text = textIAPChip2.Text = offer.PackChips;
    }
}
