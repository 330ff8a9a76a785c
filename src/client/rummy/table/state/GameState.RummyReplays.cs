namespace bvx.zuvor;

// Coming back to a rummy table, and watching one.
public partial class GameState
{
    public void zuvorRequestGameTurnData() => _Packet.SendZuvorRequestGameTurnData();

    public void okDialogReconnectMoka(int id) => _Packet.SendOkDialogReconnectMoka(id);

    public void okDialogReconnectEndGame(int id) => _Packet.SendOkDialogReconnectEndGame(id);

    public void sendObservLeaveRoom() => _Packet.SendObservLeaveRoom();

    public void SendObservRequestReconnectRoom() => _Packet.SendObservRequestReconnectRoom();

    public void SendObservRequestCancelRoom() => _Packet.SendObservRequestCancelRoom();

    public IEnumerator recvReconnectRoomState(ZuvorRoom room, RunningTable game, int playerState, bool bDidGerd) =>
        LoadSeatedTable(room, game.playerDataArray, table =>
        {
            isMyTurn = game.activeSitIndex == sitIndex;
            table.reconnect(game, playerState, bDidGerd);
            Popups.closeAll();
        });

    public IEnumerator recvObserverJoinAfterStarted(ZuvorRoom room, RunningTable game) =>
        LoadSeatedTable(room, game.playerDataArray, table =>
        {
            table.ObserverJoinAfterStarted(game);
            App.Preferences.Delete(ZuvorSimplePopUpAlert.PendingJoinKey);
        });

    /// <summary>Loads the table with its players seated. Messages wait in the queue until <paramref name="finish"/> has run.</summary>
    public IEnumerator LoadSeatedTable(ZuvorRoom room, List<SeatedPlayer> players, Action<ZuvorTableScene> finish)
    {
        PauseNetworkProcessing();
        isShowNewPopup = true;
        var oldTable = Table;
        recvZuvorJoin(room);
        // Another message may send the player elsewhere before the table loads; then no table comes to wait for.
        yield return Wait.Until(() => Table is { } loaded && loaded != oldTable || BVXSceneController.Instance.GameScene != BVXSceneController.TableScene);
        try
        {
            if (Table is { } table && table != oldTable)
            {
                players.ForEach(recvZuvorSit);
                finish(table);
            }
        }
        finally
        {
            ResumeNetworkProcessing();
        }
    }

    /// <summary>The seconds left, shifted by how far the server's clock is from ours; never fewer than none, nor more than a turn holds.</summary>
    public void recvZuvorResponseGameTurnData(int activeSitIndex, int timeLeft, long unixTime, bool isLastTurn) =>
        Table?.updateGameTurnData(activeSitIndex,
            (int)Math.Clamp(timeLeft + (unixTime - Time.UtcNow.ToUnixTimeSeconds()), 0, byte.MaxValue), isLastTurn);

    public void RecvReconnectEndGame()
    {
        if (Table is not { } table)
            return;
        table.ReconnectEndGame();
        Disconnect();
    }

    public void recvDialogReconnectMoka(int id) => new ZuvorDialogReconnectMoka(id).Queue();

    /// <summary>At a banking table the table tells it in its own dialog; elsewhere it waits in the queue.</summary>
    public void recvDialogReconnectEndGame(int id, int chip, string text)
    {
        if (App.Scenes.Current == BVXSceneController.PokdengTableScene && PokdengTableScene.GetInstance() is { } pokdeng)
        {
            pokdeng.ReconnectDialog(chip);
            return;
        }
        if (App.Scenes.Current == BVXSceneController.KawkeaTableScene && KawkeaTableScene.GetInstance() is { } kawkea)
        {
            kawkea.ReconnectDialog(chip);
            return;
        }
        new ZuvorDialogReconnectEndGame(id, chip, text, isFromTournament: false).Queue();
    }

    public void recvObserverJoin(ZuvorRoom room)
    {
        App.Preferences.Delete(ZuvorSimplePopUpAlert.PendingJoinKey);
        recvZuvorJoin(room);
    }

    public void recvObservStart(RoundDeal deal) => Table?.observStartRound(deal);

    public void recvObserverSeeJua(SeatRef who, ZuvorCard card) => Table?.keemboObservSeeJua(who, card);

    public void recvDialogForceObservLeave() => new ZuvorSimplePopUpAlert(
        "ห้องถูกยกเลิก", "ห้องนี้ได้ถูกยุติลงแล้วนายท่าน\nเนื่องจากผู้เล่นไม่ครบ", new BVXSelector(this, nameof(onOkDialogForceLeave))).Queue();

    public void onOkDialogForceLeave() => BVXSceneController.Go(BVXSceneController.LobbyScene);

    public void recvShowDialogObserverReconnect()
    {
        if (App.Scenes.Current != BVXSceneController.TableScene)
        {
            isUserReconnect = true;
            RestartTask(observerShowdialogReconnect());
            return;
        }
        DisconnectQuietly();
        BVXSceneController.Go(BVXSceneController.LoginScene);
    }
}
