/*
 * Shows the first offer after the card, with the chips as drawn and no multiplier. The manager
 * creates it, and both buttons hand it back to the manager, which closes it and either pays or
 * plays an ad.
 */
namespace bvx.zuvor;

/// <summary>The offer of the day's chips, or an ad for another offer.</summary>
public sealed class ZuvorDailyRewardReceiveChip : BVXPopUp
{
    [Bind] private Label textChip = null!;

    public int m_chip { get; private set; }

    public static ZuvorDailyRewardReceiveChip? CreateDailyRewardReceiveChip(int chip)
    {
        var popup = Prefab.TryMake<ZuvorDailyRewardReceiveChip>(ZuvorResources.THEME_BUNDLE, "Popup_AD");
        // The chips are set before OnStarted, which reads them for the label.
        if (popup != null)
            (popup.autoHide, popup.m_chip) = (false, chip);
        return popup;
    }

    public void onClickClaimChip() => ZuvorDailyRewardManager.GetInstance().Claim(this, m_chip);

    public void onClickPlayRewardAds() => ZuvorDailyRewardManager.GetInstance().WatchAd(this, numPlay: 1);

    protected override void OnStarted()
    {
        base.OnStarted();
        textChip.Text = ZuvorHelper.getTextMoney(m_chip);
    }
}
