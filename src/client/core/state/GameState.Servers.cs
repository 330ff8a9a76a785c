namespace bvx.zuvor;

// A move to another game server is a planned disconnect and a whole new login: only the master says where to go.
public partial class GameState
{
    public Dictionary<int, ZuvorServer> serverList { get; private set; } = [];

    public void changeServer(int server_id, int modeGame, long roomBetRate) =>
        _Packet.SendChangeZuvorServer(server_id, roomBetRate, modeGame);

    public void changeServerToJoin(int server_id) => _Packet.SendChangeZuvorServerToJoin(server_id);

    public void loadServerList() => _Packet.SendRequestUserCCU();

    public void recvChangeServer(int server_id, int modeGame, long roomBetRate)
    {
        ModeGame = modeGame;
        SignInAgain(modeGame, roomBetRate);
    }

    public void recvChangeServerToJoin(int server_id) => SignInAgain();

    public void recvUserCCU(Dictionary<int, ZuvorServer> serverList)
    {
        this.serverList = serverList;
        BVXSceneController.Go(BVXSceneController.ServerSelectScene);
    }

    /// <summary>Leaves this server without a dialog and goes through the sign-in scene.</summary>
    public void SignInAgain(int modeGame = 0, long roomBetRate = 0)
    {
        DisconnectQuietly();
        BVXSceneController.Go(BVXSceneController.LoginScene, modeGame, roomBetRate);
    }
}
