namespace bvx.zuvor;

/// <summary>The mailbox is full: new mail waits until some is deleted, or more room is bought.</summary>
public sealed class ZuvorInboxFullPopUp : BVXPopUp
{
    public static ZuvorInboxFullPopUp? InboxFullPopUp()
    {
        var popup = Prefab.TryMake<ZuvorInboxFullPopUp>(ZuvorResources.SHOP_BUNDLE, "dialog_InboxFull");
        popup?.autoHide = false;
        return popup;
    }

    public void OnClickBuyButton()
    {
        BVXPopUpController.GetInstance().close(this);
        if (ZuvorBuySlotInboxPopup.CreateBuySlotInboxPopup() is { } buy)
            BVXPopUpController.GetInstance().add(buy);
    }

    public void OnClickCloseButton() => BVXPopUpController.GetInstance().close(this);
}
