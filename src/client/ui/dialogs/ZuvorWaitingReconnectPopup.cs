namespace bvx.zuvor;

/// <summary>Shown while the connection is being restored. Whoever queues it closes it.</summary>
public sealed class ZuvorWaitingReconnectPopup : BVXPopUp
{
    public static ZuvorWaitingReconnectPopup CreateWaitingReconnectPopup()
    {
        var popup = Prefab.Make<ZuvorWaitingReconnectPopup>(ZuvorResources.DIALOG_POPUP_WAITING_RECONNECT);
        popup.autoHide = false;
        return popup;
    }
}
