namespace bvx.zuvor;

/// <summary>The second version: one store product, from the shop bundle.</summary>
public sealed class ZuvorFlashDealV2Popup : ZuvorFlashDealPopupBase
{
    public const string LayoutName = "dialog_flashDeal_V2";

    public static ZuvorFlashDealV2Popup? CreatePopup() =>
        Prefab.TryMake<ZuvorFlashDealV2Popup>(ZuvorResources.SHOP_BUNDLE, LayoutName);
}
