namespace bvx.zuvor;

/// <summary>Asks whether to spend tickets on watching a room. Its message is how many the player has.</summary>
public sealed class ZuvorDialogObserverJoin : SpectatorDialog
{
    public ZuvorDialogObserverJoin(string msg, BVXSelector? callbackOK, BVXSelector? callbackCancel = null)
        : base(ZuvorResources.DIALOG_OBSERV_JOIN, callbackOK, callbackCancel)
    {
        simpleDialogPopup.message = msg;
        simpleDialogPopup.buttonCancel!.Click += () => App.Current.Preferences.Delete(ZuvorDeepLinkController.OfferedRoomKey);
    }
}
