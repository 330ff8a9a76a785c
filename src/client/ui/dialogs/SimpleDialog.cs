namespace bvx.zuvor;

/// <summary>A shared dialog, made and filled in but not yet shown.</summary>
public abstract class SimpleDialog<T>(T dialog) where T : ZuvorSimpleDialogPopup
{
    public T simpleDialogPopup => dialog;

    public BVXPopUp getBVXPopUp() => dialog;

    /// <summary>Adds the dialog to the popup queue.</summary>
    public void Queue() => BVXPopUpController.GetInstance().add(dialog);

    /// <summary>Runs a button's callback, then closes the dialog.</summary>
    protected void Answer(BVXSelector? callback)
    {
        callback?.performSelector();
        dialog.Dismiss();
    }
}
