namespace bvx.zuvor;

/// <summary>The bonus of a first store purchase, until the offer ends. It leads to the gold packs.</summary>
public sealed class ZuvorFirstPurchasePopup : BVXPopUp
{
    public const string LayoutName = "FirstTopup";

    [Bind] private Node m_receivedMark = null!;
    [Bind] private Label m_endEventText = null!;

    /// <summary>The end of the offer in Unix seconds, set in the layout.</summary>
    public int m_unixTimeExpired;

    /// <summary>Null when the package-deal bundle has no such layout.</summary>
    public static ZuvorFirstPurchasePopup? CreatePopup()
    {
        var popup = Prefab.TryMake<ZuvorFirstPurchasePopup>(ZuvorResources.PACKAGE_DEAL_BUNDLE, LayoutName);
        popup?.autoHide = false;
        return popup;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        m_receivedMark.Active = GameState.Instance.zuvorUser.IsBuyIAP;
        BVXHelper.ShowTimeLeft(m_endEventText, () => m_unixTimeExpired, "เหลือ <#FFE900>");
    }

    private void OnClickButtonOK()
    {
        Dismiss();
        ZuvorShopScene.Open(TabSelected.tabGold);
    }

    private void OnClickButtonClose() => Dismiss();
}
