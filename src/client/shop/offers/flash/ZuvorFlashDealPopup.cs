namespace bvx.zuvor;

/// <summary>The first version: three store products, in a layout that the server names.</summary>
public sealed class ZuvorFlashDealPopup : ZuvorFlashDealPopupBase
{
    /// <summary>Null when the flash-deal bundle has no layout of that name.</summary>
    public static ZuvorFlashDealPopup? CreatePopup(string name) =>
        name == "" ? null : Prefab.TryMake<ZuvorFlashDealPopup>(ZuvorResources.FLASHDEAL_BUNDLE, name);

    protected override void OnStarted()
    {
        base.OnStarted();
        ZuvorAnalytic.GetInstance()?.OpenFlashDeal();
    }
}
