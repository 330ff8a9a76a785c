namespace bvx.zuvor;

/// <summary>Asks whether to spend tickets on watching a room. Its message is how many the player has.</summary>
public sealed class ZuvorDialogObserverJoin : SimpleDialog<ZuvorSimpleDialogPopup>
{
    public ZuvorDialogObserverJoin(string msg, BVXSelector? callbackOK, BVXSelector? callbackCancel = null)
        : base(Prefab.Make<ZuvorSimpleDialogPopup>(ZuvorResources.DIALOG_OBSERV_JOIN))
    {
        simpleDialogPopup.message = msg;
        simpleDialogPopup.buttonOK!.Click += () => Answer(callbackOK);
        simpleDialogPopup.buttonCancel!.Click += () =>
        {
            Answer(callbackCancel);
            App.Current.Preferences.Delete(ZuvorDeepLinkController.OfferedRoomKey);
        };
    }
}
