namespace bvx.zuvor;

/// <summary>A question for a spectator, worded by its layout. Either button closes it after its callback.</summary>
public abstract class SpectatorDialog : SimpleDialog<ZuvorSimpleDialogPopup>
{
    protected SpectatorDialog(string layout, BVXSelector? callbackOK, BVXSelector? callbackCancel = null)
        : base(Prefab.Make<ZuvorSimpleDialogPopup>(layout))
    {
        simpleDialogPopup.buttonOK!.Click += () => Answer(callbackOK);
        simpleDialogPopup.buttonCancel?.Click += () => Answer(callbackCancel);
    }
}
