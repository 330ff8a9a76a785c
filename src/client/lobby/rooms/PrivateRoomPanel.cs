/*
 * Handles the private room buttons for panels that supply RoomCode. Joining and watching need a
 * code; watching first asks for confirmation in a dialog, whose selector calls
 * onClickConfirmObserverJoin by name.
 */
namespace bvx.zuvor;

/// <summary>Joins or watches a friend's room by its code, or creates one.</summary>
public abstract class PrivateRoomPanel : Component
{
    protected const string Hint = "กรอกรหัสห้องของเพื่อนที่นี่";

    protected abstract string RoomCode { get; }

    /// <summary>
    /// The hint counts as no code, for a panel whose text holds it as a value.
    /// </summary>
    private bool HasCode => RoomCode is not ("" or Hint);

    public void onClickButtonJoinPrivateRoom()
    {
        if (HasCode)
            GameState.Instance.zuvorJoinPrivateRoom(RoomCode);
    }

    public void onClickButtonObserverJoinPrivateRoom()
    {
        if (HasCode)
            new ZuvorDialogObserverJoin($"{GameState.Instance.zuvorUser.ticket}", new BVXSelector(this, nameof(onClickConfirmObserverJoin))).Queue();
    }

    /// <summary>
    /// RoomCode is read again here, at the confirmation, not kept from when the dialog opened.
    /// </summary>
    public void onClickConfirmObserverJoin() => GameState.Instance.zuvorObserverJoinPrivateRoom(RoomCode);

    public void onClickButtonCreatePrivateRoom() => BVXPopUpController.GetInstance().add(ZuvorDialogPrivateRoom.CreateDialogPrivateRoom());
}
