/*
 * Routes each button through a selector back to this object, where Answer runs the matching
 * callback and then dismisses the dialog. The constructor only prepares it; the caller still has
 * to queue it.
 */
namespace bvx.zuvor;

/// <summary>A question with two buttons.</summary>
public sealed class ZuvorSimplePopUpConfirm : SimpleDialog<ZuvorSimpleDialogPopupV2>
{
    private readonly BVXSelector? callbackOK, callbackCancel;

    public ZuvorSimplePopUpConfirm(string title, string msg, BVXSelector? callbackOK = null, BVXSelector? callbackCancel = null)
        : base(Prefab.Make<ZuvorSimpleDialogPopupV2>(ZuvorResources.DIALOG_SIMPLE_POPUP_CONFIRM))
    {
        (this.callbackOK, this.callbackCancel) = (callbackOK, callbackCancel);
        simpleDialogPopup.title = title;
        simpleDialogPopup.message = msg;
        simpleDialogPopup.selectorOK = new BVXSelector(this, nameof(onClickButtonOK));
        simpleDialogPopup.selectorCancel = new BVXSelector(this, nameof(onClickButtonCancel));
    }

    /// <summary>
    /// With no callback given, a press still closes the dialog.
    /// </summary>
    public void onClickButtonOK() => Answer(callbackOK);

    public void onClickButtonCancel() => Answer(callbackCancel);
}
