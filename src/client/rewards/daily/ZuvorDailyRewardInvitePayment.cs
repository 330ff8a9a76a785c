namespace bvx.zuvor;

/// <summary>The offer of the multiplied chips, or the store's pack.</summary>
public sealed class ZuvorDailyRewardInvitePayment : BVXPopUp
{
    [Bind] private Label textChip = null!, textIAP = null!, rewardChip = null!, rewardChip2 = null!;
    [Bind] private Image imageMultiply = null!;
    [Bind] private Sprite[] spritesMultiply = [];

    private DailyRewardOffer offer = null!;

    public static ZuvorDailyRewardInvitePayment? CreateDailyRewardInvitePayment(int chip, int saleItemID, int multiplier)
    {
        var popup = Prefab.TryMake<ZuvorDailyRewardInvitePayment>(ZuvorResources.THEME_BUNDLE, "Popup_BuyChip");
        if (popup != null)
            (popup.autoHide, popup.offer) = (false, new DailyRewardOffer(chip, multiplier, saleItemID));
        return popup;
    }

    public void onClickClaimChip() => ZuvorDailyRewardManager.GetInstance().Claim(this, offer.Total);

    public void onClickBuyIAP()
    {
        ZuvorAnalytic.GetInstance()?.BuyFromDailyVideoAds2();
        ZuvorDailyRewardManager.GetInstance().Buy(this);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        imageMultiply.Sprite = spritesMultiply.ElementAtOrDefault(offer.Multiply - 1);
        textChip.Text = ZuvorHelper.getTextMoney(offer.Total);
        textIAP.Text = offer.PriceText;
        rewardChip.Text = rewardChip2.Text = offer.PackChips;
    }
}
