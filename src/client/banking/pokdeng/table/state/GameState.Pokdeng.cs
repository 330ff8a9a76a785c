/*
 * Carries the Pokdeng table's traffic between the network and the scene on screen. The sending
 * methods hand the player's wishes to _Packet; in the other direction, Packet's handlers decode
 * the server's messages and call the receiving methods here, which forward them to the scene. The
 * scene is looked up anew for each message, so one that arrives with no table instance is dropped,
 * not queued. A join or a reconnect starts a task that opens the scene, waits for it and then
 * hands over the table record.
 */
namespace bvx.zuvor;

// The Pokdeng table: what the player asks, and what the server tells the table.
public partial class GameState
{
    /// <summary>How long a join waits for its table to load before it gives up.</summary>
    private const double SceneLoadSeconds = 5;

    /// <summary>
    /// Null while no table scene exists, which is why callers use ?. and do nothing then. It is
    /// read on each use and not kept, so the wait in EnterPokdengTable can see the scene appear
    /// from one frame to the next.
    /// </summary>
    private static PokdengTableScene? Pokdeng => PokdengTableScene.GetInstance();

    public void SendRequestSitPokdengRoom(int seatPosition) => _Packet.RequestSitPokdengRoom(seatPosition);

    public void SendRequestStandUpPokdengRoom() => _Packet.RequestStandUpPokdengRoom();

    public void SendRequestUserBet(long betChip) => _Packet.SendPokdengBet(betChip);

    public void SendRequestPokdengJua() => _Packet.SendRequestPokdengJua();

    public void SendRequestPokdengEndturn() => _Packet.SendRequestPokdengEndturn();

    public void SendRequestPokdengLeaveRoom() => _Packet.SendRequestPokdengLeaveRoom();

    public void SendRequestPokdengDealer() => _Packet.SendRequestPokdengDealer();

    public void sendRequestPokdengHistory() => _Packet.SendRequestPokdengHistory();

    public void RecvResponsePokdengJoin(PokdengTableRecord table) => StartTask(EnterPokdengTable(table, isReconnect: false));

    /// <summary>Back in a game after a lost line: the table as it stands, then the turn asked for again.</summary>
    public void RecvResponsePokdengUserReconnect(PokdengTableRecord table) => StartTask(EnterPokdengTable(table, isReconnect: true));

    public void RecvResponsePokdengSit(
        string uid, GameAccountTypeID accountType, string name, int seat, int level, string profileID, int crown, int frame, long chips) =>
        Pokdeng?.userSit(uid, accountType, name, seat, level, profileID, crown, frame, chips);

    public void RecvResponsePokdengStandUp(string uid, string name, int seat) => Pokdeng?.userStandUp(uid, name, seat);

    public void RecvResponsePokdengDealCard(PokdengHand hand) => Pokdeng?.AllPlayerDealCard(hand);

    /// <summary>Answered at once, wherever the player is.</summary>
    public void RecvCheckPokdengUserReady(int randomNumber, bool needShowRequestDealerButton)
    {
        Pokdeng?.ShowRequestDealerButton(needShowRequestDealerButton);
        // Stands outside the ?. above, so the server gets its number back unchanged even when
        // there is no table to show the button on.
        _Packet.SendPokdengUserReady(randomNumber);
    }

    public void RecvPokdengStartGameAni(PokdengAnimationState state) => Pokdeng?.PlayAnimationState(state);

    public void RecvPokdengUserBet(string uid, int seat, long betChip) => Pokdeng?.SetUserBet(uid, seat, betChip);

    public void RecvPokdengEndBetPhase() => Pokdeng?.EndBetPhase();

    public void RecvPokdengChangeTurn(string uid, int seat, int turnTime) => Pokdeng?.OnChangeTurn(uid, seat, turnTime);

    public void RecvResponsePokdengJua(string uid, int seat, PokdengCard? card, PokdengCardResult result, int multiply, int point) =>
        Pokdeng?.OnJua(uid, seat, card, result, multiply, point);

    public void RecvResponsePokdengOpenCard(int seat, PokdengHand hand) => Pokdeng?.OnOpenCardWithSitPosition(seat, hand);

    public void RecvResponsePokdengOpenBotDealerCard(PokdengHand hand) => Pokdeng?.OnOpenBotDealerCard(hand);

    public void RecvResponsePokdengBotDealerJuaCard() => Pokdeng?.OnBotDealerJuaCard();

    public void RecvResponsePokdengEndGame() => Pokdeng?.EndGame();

    public void RecvResponsePokdengShowConsoleBet() => Pokdeng?.ShowConsoleBet();

    public void RecvResponsePokdengMakeEndTurn() => Pokdeng?.MakeEndTurn();

    public void RecvResponsePokdengGameResult(List<PokdengGain> players, bool isDealerBot, PokdengGain? dealer) =>
        Pokdeng?.GameResult(players, isDealerBot, dealer);

    public void RecvResponsePokdengMakeAITakePlace(string uid, int seat) => Pokdeng?.AITakePlace(uid, seat);

    public void RecvResponsePokdengAnotherUserReconnected(int seat) => Pokdeng?.AnotherUserReconnect(seat);

    public void RecvResponsePokdengLeave() => Pokdeng?.Leave();

    public void RecvResponsePokdengSetDealer(bool isDealerBot, int seat, int roundLeft) => Pokdeng?.ShowDealerAnnounce(isDealerBot, seat, roundLeft);

    public void RecvResponsePokdengDealerResult(List<ZuvorProfileData> won, List<ZuvorProfileData> lost, long winTotal, long loseTotal, long net) =>
        Pokdeng?.ShowDealerResult(won, lost, winTotal, loseTotal, net);

    public void recvPokdengHistory(List<PokdengHistoryRow> rows) => Pokdeng?.ReceivePokdengHistory(rows);

    public void recvPokdengDealerHistory(List<PokdengDealerHistoryRow> rows) => Pokdeng?.ReceivePokdengDealerHistory(rows);

    /// <summary>The table scene loads, starts, and only then is set up; a reconnect asks for the turn once, table or not.</summary>
    private IEnumerator EnterPokdengTable(PokdengTableRecord table, bool isReconnect)
    {
        BVXSceneController.Go(BVXSceneController.PokdengTableScene);
        // The pattern fails for a missing scene as well as for one that has not started, so both
        // keep the wait going. The test comes before the first yield: a table already started
        // costs no frame. At 0.02 a frame, the wait gives up after about 250 passes.
        for (double waited = 0; Pokdeng is not { HasStarted: true } && waited < SceneLoadSeconds; waited += Time.Delta)
            yield return null;
        // If the scene is still missing after the wait, the record goes unused and the task
        // carries on to the next step.
        Pokdeng?.SetPokdengTableScene(table, isReconnect);
        // Asked after the set-up, so that the answer finds a table already filled from the record.
        // A plain join skips it.
        if (isReconnect)
            _Packet.SendRequestPokdengCurrentTurn();
    }
}
