namespace bvx.zuvor;

/// <summary>Congratulates a player who has earned the removal of ads. There is none if the shop's bundle lacks it.</summary>
public sealed class ZuvorRemoveAdsPopup : SimpleDialog<ZuvorSimpleDialogPopup>
{
    private ZuvorRemoveAdsPopup(ZuvorSimpleDialogPopup dialog) : base(dialog) =>
        simpleDialogPopup.buttonOK?.AddEventListener(this, nameof(closePopup));

    public static ZuvorRemoveAdsPopup? CreateRemoveBannerPopup() => Create("dialog_ShopRemoveAdsBanner");

    public static ZuvorRemoveAdsPopup? CreateRemoveInterstitialPopup() => Create("dialog_ShopRemoveAdsInterstitial");

    public void closePopup(BVXButton button) => simpleDialogPopup.Dismiss();

    private static ZuvorRemoveAdsPopup? Create(string name) =>
        Prefab.TryMake<ZuvorSimpleDialogPopup>(ZuvorResources.SHOP_BUNDLE, name) is { } dialog ? new(dialog) : null;
}
