namespace bvx.zuvor;

/// <summary>Asks a spectator whether to leave the room.</summary>
public sealed class ZuvorDialogObserverExit(BVXSelector? callbackOK, BVXSelector? callbackCancel = null)
    : SpectatorDialog(ZuvorResources.DIALOG_OBSERV_EXIT, callbackOK, callbackCancel);
