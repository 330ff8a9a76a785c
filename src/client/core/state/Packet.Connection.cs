/*
 * Writes and reads the frames for reachability, reconnecting, server moves, the mini-games token
 * and the sound switches. A Send method writes its fields in wire order; a method marked Receives
 * decodes one packet id and passes plain values to _gameState, which decides what happens. The
 * order of the Write and Read calls is the protocol itself, so it can change only together with
 * the server.
 */
namespace bvx.zuvor;

// Staying connected, moving between game servers, and the settings that a server keeps for the user.
public partial class Packet
{
    public void SendCheckReachableServer() => Send(PacketId.CS_CHECK_REACHABLE_SERVER);

    public void SendRequestReconnect(string uid) =>
        Send(Frame(PacketId.CS_REQUEST_RECONNECT).WriteString(uid).WriteUInt8((int)Game.OS_TYPE));

    /// <summary>
    /// The server id and the mode each travel in one byte, so both must fit 0 to 255; the bet rate
    /// has eight bytes.
    /// </summary>
    public void SendChangeZuvorServer(int server_id, long roomBetRate, int modeGame) =>
        Send(Frame(PacketId.CS_CHANGE_SERVER).WriteUInt8(server_id).WriteUInt64(roomBetRate).WriteUInt8(modeGame));

    public void SendChangeZuvorServerToJoin(int server_id) => Send(Frame(PacketId.CS_CHANGE_SERVER_TO_JOIN).WriteUInt8(server_id));

    public void SendRequestUserCCU() => Send(PacketId.CS_USER_CCU);

    public void SendUserGetToken() => Send(PacketId.CS_REQUEST_USER_GET_TOKEN);

    public void SendGMCommand(string cmd, string param) => Send(Frame(PacketId.CS_GM_CMD).WriteString(cmd).WriteString(param));

    /// <summary>
    /// The caller passes 1 or 0. For the two sound messages 1 means muted, but for vibration 1
    /// means switched on.
    /// </summary>
    public void SendSoundBackground(int value) => Send(Frame(PacketId.CS_SOUND_BACKGROUND).WriteUInt8(value));

    public void SendSoundEffect(int value) => Send(Frame(PacketId.CS_SOUND_EFFECT).WriteUInt8(value));

    public void SendVibrate(int value) => Send(Frame(PacketId.CS_VIBRATE).WriteUInt8(value));

    [Receives(PacketId.SC_CHECK_REACHABLE_SERVER)]
    private void RecvCheckReachableServer(int packetID, PacketReader reader) => _gameState.recvReachableServer();

    [Receives(PacketId.SC_SHOW_DIALOG_WAITING_RECONNECT)]
    private void RecvShowDialogWaitingReconnect(int packetID, PacketReader reader)
    {
        reader.EnsureComplete();
        _gameState.RecvShowDialogWaitingReconnect();
    }

    [Receives(PacketId.SC_CHANGE_SERVER)]
    private void RecvChangeServer(int packetID, PacketReader reader)
    {
        var (server_id, roomBetRate, modeGame) = reader.Whole((reader.ReadUInt8AsInt(), reader.ReadUInt64AsLong(), reader.ReadUInt8AsInt()));
        // The frame carries the bet rate before the mode, while recvChangeServer takes the mode
        // first, so the values change places here.
        _gameState.recvChangeServer(server_id, modeGame, roomBetRate);
    }

    [Receives(PacketId.SC_CHANGE_SERVER_TO_JOIN)]
    private void RecvChangeServerToJoin(int packetID, PacketReader reader)
    {
        var server_id = reader.Whole(reader.ReadUInt8AsInt());
        _gameState.recvChangeServerToJoin(server_id);
    }

    [Receives(PacketId.SC_USER_CCU)]
    private void RecvUserCCU(int packetID, PacketReader reader)
    {
        var servers = reader.ReadList8(() =>
        {
            // Each entry holds the id, the user count and the channel limit. The limit is one
            // global value, so the last entry's stays, and an empty list leaves it as it was.
            var server = new ZuvorServer(serverID: reader.ReadUInt8AsInt(), userCCU: reader.ReadUInt32AsInt());
            Game.MAX_NUM_USER_IN_CHANNEL = reader.ReadUInt32AsInt();
            return server;
        });
        reader.EnsureComplete();
        _gameState.recvUserCCU(ByKey(servers, server => server.serverID));
    }

    [Receives(PacketId.SC_RESPONSE_USER_GET_TOKEN)]
    private void RecvResponseUserGetToken(int packetID, PacketReader reader)
    {
        var token = reader.Whole(reader.ReadString());
        // GameState masks the token in the log before keeping it.
        _gameState.RecvResponseUserToken(token);
    }
}
