namespace bvx.zuvor;

/// <summary>A running room that can be watched.</summary>
public sealed class ZuvorRoomListContent : Component
{
    [Bind] private Label textRoomId = null!;

    public string RoomId => textRoomId.Text;

    public void SetRoomList(string roomId) => textRoomId.Text = roomId;

    public void onClickRoomList()
    {
        // The row may show another room by the time of the answer.
        string room = RoomId;
        new ZuvorSimplePopUpConfirm("เข้าชมห้อง", $"ต้องการชมห้อง\n {room}\n", new BVXSelector(() => onClickConfirmObserver(room))).Queue();
    }

    private static void onClickConfirmObserver(string room) => GameState.Instance.zuvorObserverJoinPrivateRoom(room);
}
