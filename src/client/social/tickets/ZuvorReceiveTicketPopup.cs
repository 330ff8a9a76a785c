namespace bvx.zuvor;

/// <summary>Confirms the tickets received, and then goes on to the room that they were wanted for.</summary>
public sealed class ZuvorReceiveTicketPopup : TicketDialog
{
    [Bind] private Label ticketReceiveText = null!;

    public static ZuvorReceiveTicketPopup CreateReceivePopupTicket(int ticket)
    {
        var popup = Prefab.Make<ZuvorReceiveTicketPopup>(ZuvorResources.DIALOG_RECEIVE_TICKET);
        popup.ticketReceiveText.Text = $"{ticket}";
        return popup;
    }

    private void onClickOKButton()
    {
        const string roomKey = ZuvorDeepLinkController.OfferedRoomKey;
        Dismiss();
        if (!App.Preferences.Has(roomKey))
            return;
        GameState.Instance.zuvorObserverJoinPrivateRoom(App.Preferences.GetString(roomKey));
        App.Preferences.Delete(roomKey);
    }
}
