namespace bvx.zuvor;

// The Kawkea table's requests, and what its messages mean.
public partial class GameState
{
    /// <summary>The table that the last join or return found, until the table scene has taken it.</summary>
    public KawkeaJoin? PendingKawkeaJoin { get; private set; }

    private static KawkeaTableScene? Kawkea => KawkeaTableScene.GetInstance();

    public void SendRequestSitKawkeaRoom(int seatPosition) => _Packet.RequestSitKawkeaRoom(seatPosition);

    public void SendRequestStandUpKawkeaRoom() => _Packet.SendRequestStandUpKawkeaRoom();

    public void SendRequestKawkeaLeaveRoom() => _Packet.SendRequestKawkeaLeaveRoom();

    public void SendRequestUserBuyInChip(long chips) => _Packet.SendRequestUserBuyInChip(chips);

    public void SendRequestCallCardAndPlay(long amount) => _Packet.SendKawkeaCallCardWithMoreBet(amount);

    /// <summary>Only the four actions travel; a fold has a message of its own.</summary>
    public void SendRequestKawkeaFight(KawkeaFightType type, long chips)
    {
        if (type is >= KawkeaFightType.Fight and <= KawkeaFightType.Pass)
            _Packet.SendRequestKawkeaFight((int)type, chips);
    }

    public void SendRequestKawkeaEndturn() => _Packet.SendRequestKawkeaEndturn();

    /// <summary>
    /// The table loads anew for every join and sets itself up from it when it starts, but for the bare one that the arrival
    /// loaded: building that twice in a row cost the way in twice the work and garbage.
    /// </summary>
    public void RecvResponseKawkeaJoin(KawkeaRoomData room) => JoinKawkea(new KawkeaJoin(room, isReconnect: false));

    public void RecvResponseKawkeaUserReconnect(KawkeaRoomData room) => JoinKawkea(new KawkeaJoin(room, isReconnect: true));

    /// <summary>Hands the pending table over, once. The table calls it as it starts.</summary>
    public KawkeaJoin? TakeKawkeaJoin()
    {
        var join = PendingKawkeaJoin;
        PendingKawkeaJoin = null;
        if (join?.isReconnect == true) _Packet.SendRequestKawkeaCurrentTurn();
        return join;
    }

    public void RecvResponseKawkeaLeave() => Kawkea?.Leave();

    public void RecvResponseKawkeaSit(
        string uid, GameAccountTypeID accountType, string name, int sitIndex, int level, string profileID, int currentCrown,
        int currentFrame, long currentChip, int chipMultiplier, long roomBetRate) =>
        Kawkea?.userSit(uid, accountType, name, sitIndex, level, profileID, currentCrown, currentFrame, currentChip, chipMultiplier,
            roomBetRate, bet: 0, isReconnect: false);

    public void RecvResponseKawkeaStandUp(string uid, string name, int sitIndex) => Kawkea?.userStandUp(uid, name, sitIndex);

    public void RecvResponseKawkeaShowConsoleBet() => Kawkea?.ShowConsoleBet();

    public void RecvKawkeaEndBetPhase() => Kawkea?.EndBetPhase();

    public void RecvKawkeaUserBet(string uid, int seat, long bet) => Kawkea?.SetUserBet(uid, seat, bet);

    public void RecvResponseKawkeaDealCard(KawkeaHandData hand) => Kawkea?.AllPlayerDealCard(hand);

    public void RecvResponseKawkeaOpenCard(int seat, KawkeaHandData hand) => Kawkea?.OnOpenCardWithSitPosition(seat, hand);

    public void RecvKawkeaStartGameAni(KawkeaAnimationState state) => Kawkea?.PlayAnimationState(state);

    /// <summary>Answered with the number it carries, table or none.</summary>
    public void RecvCheckKawkeaUserReady(int randomNumber, bool needShowRequestDealerButton) => _Packet.SendKawkeaUserReady(randomNumber);

    public void RecvResponseKawkeaOpenBotCard(List<int> cards, int cardResult, int cardMultiply, int cardPoint) =>
        Kawkea?.OnOpenBotCard(cards, cardResult, cardMultiply, cardPoint);

    public void RecvKawkeaSetLastWinnerFirstPlay(bool isHaveLastWinner, int seat) => Kawkea?.ShowFirstPlayAnnounce(isHaveLastWinner, seat);

    public void RecvKawkeaChangeTurn(string uid, int seat, int turnTime, long lastKeaChip, int roomFightType) =>
        Kawkea?.OnChangeTurn(uid, seat, turnTime, lastKeaChip, roomFightType);

    public void RecvResponseKawkeaGameResult(List<KawkeaResultEntry> players, KawkeaResultEntry winner) => Kawkea?.GameResult(players, winner);

    public void RecvResponseKawkeaEndGame() => Kawkea?.EndGame();

    public void RecvResponseKawkeaMakeEndTurn(int seat, KawkeaFightType fightType) => Kawkea?.MakeEndTurn(seat, fightType);

    public void RecvResponseKawkeaAnotherUserReconnected(int seat) => Kawkea?.AnotherUserReconnect(seat);

    public void RecvResponseKawkeaFightAction(string uid, string name, int seat, long keaChip) => Kawkea?.onFightAction(uid, seat, keaChip);

    public void RecvResponseKawkeaMakeAITakePlace(string uid, int seat) => Kawkea?.AITakePlace(seat);

    public void RecvKawkeaUpdateChipInPot(List<long> pots) => Kawkea?.UpdateChipInPot(pots, move: true);

    public void RecvKawkeaBuyInChipToRoom(int seat) => Kawkea?.ShowConsoleBuyInChip(seat);

    public void RecvKawkeaUserBuyInChip(string uid, int seat, long chips) => Kawkea?.SetUserBuyInChip(uid, seat, chips);

    public void RecvResponseKawkeaPlayerResult(List<KawkeaResultEntry> players, KawkeaResultEntry winner) => Kawkea?.PlayerResult(players, winner);

    public void RecvResponseKawkeaCall(int card, KawkeaCardResult result, int multiply, int point, long allChipBet) =>
        Kawkea?.OnCall(card, result, multiply, point, allChipBet);

    private void JoinKawkea(KawkeaJoin join)
    {
        PendingKawkeaJoin = join;
        if (Kawkea is { IsAwaitingJoin: true } bare && !App.Scenes.IsChanging)
            bare.TakeJoin();
        else
            BVXSceneController.Go(BVXSceneController.KawkeaTableScene);
    }
}

/// <summary>A table to set up, and whether the player is coming back to a game under way.</summary>
public sealed record KawkeaJoin(KawkeaRoomData room, bool isReconnect);
