namespace bvx.zuvor;

/// <summary>Tells the player that a currency is short, and offers to get more if the caller knows where.</summary>
public sealed class ZuvorSimplePopupNotEnough : SimpleDialog<ZuvorSimpleDialogPopup>
{
    public ZuvorSimplePopupNotEnough(NotEnoughType notEnoughType, BVXSelector? callbackOK = null, BVXSelector? callbackCancel = null)
        : base(Prefab.Make<ZuvorSimpleDialogPopup>(LayoutOf(notEnoughType)))
    {
        simpleDialogPopup.buttonOK!.Click += () => Answer(callbackOK);
        simpleDialogPopup.buttonCancel!.Click += () => Answer(callbackCancel);
        if (callbackOK is null)
            WithdrawOffer();
    }

    public enum NotEnoughType { Chip, Gold, Ticket }

    /// <summary>With nowhere to get more, only the first line and one button remain.</summary>
    private void WithdrawOffer()
    {
        simpleDialogPopup.message = simpleDialogPopup.message.Split('\n')[0];
        simpleDialogPopup.buttonCancel!.hidden = true;
        simpleDialogPopup.buttonOK!.Node.X = 0;
        simpleDialogPopup.buttonOK.Node.GetInChildren<Label>()!.Text = "ตกลง";
    }

    private static string LayoutOf(NotEnoughType type) => type switch
    {
        NotEnoughType.Chip => ZuvorResources.DIALOG_NOT_ENOUGH_CHIP,
        NotEnoughType.Gold => ZuvorResources.DIALOG_NOT_ENOUGH_GOLD,
        _ => ZuvorResources.DIALOG_NOT_ENOUGH_TICKET,
    };
}
