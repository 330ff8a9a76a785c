namespace bvx.zuvor;

// A move to another game server is a planned disconnect and a whole new login: only the master says where to go.
public partial class GameState
{
    /// <summary>The player has asked this server for a move, which its answer makes at once.</summary>
    private bool isMoveAsked;

    public Dictionary<int, ZuvorServer> serverList { get; private set; } = [];

    public void changeServer(int server_id, int modeGame, long roomBetRate)
    {
        isMoveAsked = true;
        _Packet.SendChangeZuvorServer(server_id, roomBetRate, modeGame);
    }

    public void changeServerToJoin(int server_id)
    {
        isMoveAsked = true;
        _Packet.SendChangeZuvorServerToJoin(server_id);
    }

    public void loadServerList() => _Packet.SendRequestUserCCU();

    public void recvChangeServer(int server_id, int modeGame, long roomBetRate)
    {
        ModeGame = modeGame;
        MoveWhenDue(() => SignInAgain(modeGame, roomBetRate));
    }

    public void recvChangeServerToJoin(int server_id) => MoveWhenDue(() => SignInAgain());

    public void recvUserCCU(Dictionary<int, ZuvorServer> serverList)
    {
        this.serverList = serverList;
        BVXSceneController.Go(BVXSceneController.ServerSelectScene);
    }

    /// <summary>A move that the player asked for goes at once; one that the server asks for may wait, with the player where they are.</summary>
    private void MoveWhenDue(Action move)
    {
        double wait = isMoveAsked ? 0 : AskedMoves.Instance.WaitBeforeMove(Time.Seconds);
        isMoveAsked = false;
        if (wait == 0)
            move();
        else
            CallAfter(wait, move);
    }

    /// <summary>Leaves this server without a dialog and goes through the sign-in scene.</summary>
    public void SignInAgain(int modeGame = 0, long roomBetRate = 0)
    {
        DisconnectQuietly();
        BVXSceneController.Go(BVXSceneController.LoginScene, modeGame, roomBetRate);
    }
}
