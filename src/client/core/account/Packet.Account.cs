/*
 * Sends the signed-in player's requests to delete or rename the account, and passes the server's
 * replies on to _gameState. A sender writes its fields into a frame one after another, so the
 * order of the Write calls is the layout of the message. A receiver finishes reading its fields
 * before it calls the game state, which then does the visible work, such as changing scene or
 * showing a dialog.
 */
namespace bvx.zuvor;

// What a signed-in player does with the account: its deletion and a new name.
public partial class Packet
{
    public void SendRequestDeleteAccount(string userAccountKey, int userGameAccountType) =>
        Send(Frame(PacketId.CS_REQUEST_DELETE_ACCOUNT).WriteString(userAccountKey).WriteUInt8(userGameAccountType));

    public void SendRequestNewDeleteAccount(string userAccountKey, int userGameAccountType, string confirmUID) =>
        Send(Frame(PacketId.CS_REQUEST_NEW_DELETE_ACCOUNT)
            .WriteString(userAccountKey).WriteUInt8(userGameAccountType).WriteString(confirmUID));

    public void SendGuestRequestChangeName() => Send(PacketId.CS_REQUSET_CHECK_CHANGE_NAME);

    public void SendRequestChangeName(string name) => Send(Frame(PacketId.CS_USER_REQUEST_CHANGE_NAME).WriteString(name));

    public void SendRequestChangeFreeName(string name) => Send(Frame(PacketId.CS_USER_REQUEST_CHANGE_FREE_NAME).WriteString(name));

    [Receives(PacketId.SC_RESPONSE_DELETE_ACCOUNT)]
    private void RecvResponseDeleteAccount(int packetID, PacketReader reader) => _gameState.recvResponseDeleteAccount();

    [Receives(PacketId.SC_RESPONSE_USER_NAME)]
    private void RecvInitNameUser(int packetID, PacketReader reader) => _gameState.recvInitNameUser(reader.Whole(reader.ReadString()));

    [Receives(PacketId.SC_RESPONSE_DIALOG_CHANGE_NAME)]
    private void RecvResponseDialogChangeName(int packetID, PacketReader reader)
    {
        var numFree = reader.Whole(reader.ReadUInt16());
        _gameState.recvResponseDialogChangeName(numFree);
    }

    [Receives(PacketId.SC_RESULT_CHANGE_NAME)]
    private void RecvResultChangeName(int packetID, PacketReader reader)
    {
        // The tuple is evaluated from left to right, so the balance is read before the name;
        // swapping the two would read both from the wrong bytes.
        var (gold, name) = reader.Whole((reader.ReadBalance32(), reader.ReadString()));
        _gameState.recvsultChangeName(gold, name);
    }
}
