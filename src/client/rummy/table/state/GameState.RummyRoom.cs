/*
 * Tracks the player's own place at a rummy table and passes seat changes on to the table scene.
 * recvZuvorJoin clears the seat and opens the scene; recvZuvorSit then fills in seat and host when
 * the uid is the player's own. A sitIndex of 0 stands for having no seat. The requests change none
 * of this locally; the server's answers do.
 */
namespace bvx.zuvor;

// Joining a rummy table, and its seats.
public partial class GameState
{
    private static ZuvorTableScene? Table => ZuvorTableScene.GetInstance();

    /// <summary>A game is running at the rummy table, so a lost line is worth reconnecting.</summary>
    public bool IsInTableScene() => Table is { isGameStart: true };

    /// <summary>
    /// Someone without a seat has nothing to give up, so no message is sent. The move to the lobby
    /// comes later, with recvZuvorStandup.
    /// </summary>
    public void zuvorBackToLobby()
    {
        if (sitIndex != 0)
            zuvorStandup();
    }

    public void zuvorStandup() => _Packet.SendZuvorStandup();

    public void zuvorReady()
    {
        ZuvorAnalytic.GetInstance()?.ReadyOrStartGame();
        _Packet.SendZuvorReady();
    }

    public void zuvorUnready() => _Packet.SendZuvorUnready();

    public void zuvorStart()
    {
        ZuvorAnalytic.GetInstance()?.ReadyOrStartGame();
        _Packet.SendZuvorStart();
    }

    public void zuvorChangeSeat(int sitIndex) => _Packet.SendZuvorChangeSeat(sitIndex);

    /// <summary>
    /// State left from an earlier table is wiped before the scene change, including a pick-up whose
    /// meld was not sent.
    /// </summary>
    public void recvZuvorJoin(ZuvorRoom room)
    {
        zuvorUser.room = room;
        (sitIndex, isHost, isMyTurn, m_cachedGebStartCard) = (0, false, false, null);
        BVXSceneController.Go(BVXSceneController.TableScene);
    }

    public void recvZuvorSit(SeatedPlayer player)
    {
        if (isMe(player.uid))
            (isHost, sitIndex) = (player.isHost, player.sitIndex);
        Table?.userSit(player);
    }

    public void recvZuvorStandup(SeatRef who, int hostIndex, bool bAllReady)
    {
        // The player's own departure ends here: the scene is being left, so the table is not told.
        if (isMe(who.uid))
        {
            (isHost, sitIndex) = (false, 0);
            BVXSceneController.Go(BVXSceneController.LobbyScene);
            return;
        }
        // Host can be gained here but not lost. In seat 3 a hostIndex of 3 makes this player host;
        // the seat test keeps someone with sitIndex 0 from matching a hostIndex of 0.
        isHost |= sitIndex != 0 && hostIndex == sitIndex;
        Table?.userStandup(who, hostIndex, bAllReady);
    }

    public void recvZuvorChangeSeat(SeatedPlayer player, int oldSitIndex)
    {
        // isHost is left alone, as the message carries no host flag.
        if (isMe(player.uid))
            sitIndex = player.sitIndex;
        Table?.zuvorChangeSeat(player, oldSitIndex);
    }

    public void recvZuvorReady(SeatRef who, bool bAllReady) => Table?.userReady(who, bAllReady);

    public void recvZuvorUnready(SeatRef who) => Table?.userUnready(who);

    public void recvStartWaitReadyTimeout(int time) => Table?.startKickTimer(time);

    public void recvStopWaitReadyTimeout() => Table?.stopKickTimer();

    public void recvZuvorAITakePlace(SeatRef who) => Table?.zuvorAITakePlace(who);

    public void recvAnotherUserReconnected(int sitIndex) => Table?.anotherUserReconnected(sitIndex);

    public void recvRemoveUserFromRoom(int sitIndex) => Table?.removeUserFromRoom(sitIndex);

    public void recvNumberObserver(int numObserv) => Table?.getCurrentNumObserv(numObserv);
}
