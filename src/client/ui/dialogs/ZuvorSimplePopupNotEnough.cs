namespace bvx.zuvor;

/// <summary>Tells the player that a currency is short, and offers to get more.</summary>
public sealed class ZuvorSimplePopupNotEnough : SimpleDialog<ZuvorSimpleDialogPopup>
{
    public ZuvorSimplePopupNotEnough(NotEnoughType notEnoughType, BVXSelector? callbackOK = null, BVXSelector? callbackCancel = null)
        : base(Prefab.Make<ZuvorSimpleDialogPopup>(LayoutOf(notEnoughType)))
    {
        simpleDialogPopup.buttonOK!.Click += () => Answer(callbackOK);
        simpleDialogPopup.buttonCancel!.Click += () => Answer(callbackCancel);
    }

    public enum NotEnoughType { Chip, Gold, Ticket }

    private static string LayoutOf(NotEnoughType type) => type switch
    {
        NotEnoughType.Chip => ZuvorResources.DIALOG_NOT_ENOUGH_CHIP,
        NotEnoughType.Gold => ZuvorResources.DIALOG_NOT_ENOUGH_GOLD,
        _ => ZuvorResources.DIALOG_NOT_ENOUGH_TICKET,
    };
}
