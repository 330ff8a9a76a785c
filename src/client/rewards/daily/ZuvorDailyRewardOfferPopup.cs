namespace bvx.zuvor;

/// <summary>A daily reward's offer after the card: the multiplied chips to claim, or the store's pack instead.</summary>
public abstract class ZuvorDailyRewardOfferPopup : BVXPopUp
{
    [Bind] private Label textChip = null!, textIAP = null!;
    [Bind] private Image imageMultiply = null!;
    [Bind] private Sprite[] spritesMultiply = [];

    private DailyRewardOffer offer = null!;

    /// <summary>The labels that show the chips of the store's pack.</summary>
    protected abstract IEnumerable<Label> PackTexts { get; }

    public void onClickClaimChip() => ZuvorDailyRewardManager.GetInstance().Claim(this, offer.Total);

    public void onClickBuyIAP()
    {
        TellPurchase();
        ZuvorDailyRewardManager.GetInstance().Buy(this);
    }

    /// <summary>The offer from a theme's layout, kept until the player answers it; none when the theme lacks it.</summary>
    protected static T? Create<T>(string layout, DailyRewardOffer offer) where T : ZuvorDailyRewardOfferPopup
    {
        var popup = Prefab.TryMake<T>(ZuvorResources.THEME_BUNDLE, layout);
        if (popup != null)
            (popup.autoHide, popup.offer) = (false, offer);
        return popup;
    }

    /// <summary>The analytics event of a purchase from this offer.</summary>
    protected abstract void TellPurchase();

    protected override void OnStarted()
    {
        base.OnStarted();
        imageMultiply.Sprite = spritesMultiply.ElementAtOrDefault(offer.Multiply - 1);
        textChip.Text = ZuvorHelper.getTextMoney(offer.Total);
        textIAP.Text = offer.PriceText;
        foreach (var label in PackTexts)
            label.Text = offer.PackChips;
    }
}
