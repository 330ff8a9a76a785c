namespace bvx.zuvor;

/// <summary>Private rooms, with a field for the code.</summary>
public sealed class ZuvorLobbyPrivateRoomControllerV2 : PrivateRoomPanel
{
    [Bind] private InputField textRoomCode = null!;

    protected override string RoomCode => textRoomCode.Text;

    protected override void OnCreated() => textRoomCode.Placeholder = Hint;
}
