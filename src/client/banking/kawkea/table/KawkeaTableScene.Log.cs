/*
 * Keeps the player's game history for the table. RecordGame builds a record from the seats when
 * the result comes in and parks it in tmepRoomLogData. EndGame later calls HandOverGame, which
 * passes that record to the log panel and empties the field. The panel is opened by whichever
 * method needs it first, and OpenLog decides whether the server must also be asked for earlier
 * games.
 */
namespace bvx.zuvor;

// The game log: the panel made when the table starts, and the record of each finished game handed to it once.
public sealed partial class KawkeaTableScene
{
    private GameLogsPlane? kawkeaLog;
    private RoomLogData? tmepRoomLogData;
    private int tempGameNumber;

    public GameLogsPlane? GameLog => kawkeaLog;

    /// <summary>While the log is over the table, seats take no taps.</summary>
    public bool CheckOpenKewkeaLog() => kawkeaLog?.openLog == true;

    public void ShowKawkeaLog()
    {
        if (kawkeaLog == null) OpenLog(ask: true);
        kawkeaLog?.Open();
    }

    public void SetUpKawkeaHistory(List<RoomLogData> games)
    {
        // The games are already in hand here, so the panel opens without asking the server for
        // them again.
        if (kawkeaLog == null) OpenLog(ask: false);
        kawkeaLog?.Init(games);
    }

    public void SetShowPlayersPlayKaekeaInRoom(RoomLogData game) => kawkeaLog?.SetShowPlayersInRoom(game);

    private void OpenLog(bool ask)
    {
        kawkeaLog = CreateUI.Open(CreateNewUI.KawkeaGameLog).Get<GameLogsPlane>();
        if (ask && kawkeaLog != null) State.SendRequestKawkeaHistory();
    }

    /// <summary>The game's record as the result tells it: the winner first, then each player once.</summary>
    private void RecordGame(List<KawkeaResultEntry> players, KawkeaResultEntry winner)
    {
        long roomID = long.TryParse(m_roomID, out long room) ? room : 0;
        // The number starts at 0 and goes up with each recorded result, even one the player only
        // watched.
        var game = new RoomLogData(roomID, tempGameNumber++, []);
        var won = SeatOf(winner);
        var winnerRecord = RecordOf(game, winner, won) with
        {
            resultStateType = won is { GetFold: false } && won.GetBaseCardsData().Count > 0 ? ResultStateType.win : ResultStateType.win_with_all_fold,
        };
        // The winner's hand is copied into winnerCard only now, because RecordOf has to read it
        // from the seat first. The losers' records below take it from here.
        winnerRecord = winnerRecord with { winnerCard = [.. winnerRecord.myCard], winnerScoreType = winnerRecord.myScore };
        game.baseRawLogDatas.Add(winnerRecord);
        foreach (var player in players)
        {
            var seat = SeatOf(player);
            var record = RecordOf(game, player, seat) with
            {
                resultStateType = seat is { GetFold: false } && seat.GetBaseCardsData().Count > 0 ? ResultStateType.lose : ResultStateType.fold,
                winnerUID = winnerRecord.uid, winnerName = winnerRecord.playerName, winnerCard = winnerRecord.winnerCard,
                winnerScoreType = winnerRecord.winnerScoreType,
            };
            // A winner who is also in the players list is skipped, since their uid is already
            // listed.
            if (game.baseRawLogDatas.All(listed => listed.uid != record.uid)) game.baseRawLogDatas.Add(record);
        }
        tmepRoomLogData = game;
    }

    /// <summary>
    /// Name, cards and score come from the seat as it stands, so this must run before EndGame
    /// clears the seats. An empty seat gives blank values, and a uid that is not a number becomes
    /// 0.
    /// </summary>
    private static BaseRawLogData RecordOf(RoomLogData game, KawkeaResultEntry player, KawkeaPlayerSlotController? seat)
    {
        int uid = int.TryParse(player.uid, out int number) ? number : 0;
        return new BaseRawLogData
        {
            roomID = game.roomID, gameNumber = game.gameNumber, uid = uid, playerName = seat?.Username ?? "", totalBet = player.bet,
            myCard = seat?.GetBaseCardsData() ?? [], myScore = seat?.GetScoreCard ?? "", chipGain = player.chip_gain,
            winnerUID = uid, winnerName = seat?.Username ?? "",
        };
    }

    /// <summary>A game the player took part in goes to the log with their own line first, once: a game ended twice is not listed twice.</summary>
    private void HandOverGame()
    {
        var mine = m_playerSlots.Find(slot => slot.User != null && State.isMe(slot.UID));
        // A record that is not handed over stays in the field until the next result overwrites it.
        if (mine is not { IsPlayed: true } || tmepRoomLogData is not { } game) return;
        SetShowOrderPlayerToNumberOne(game);
        if (kawkeaLog == null) OpenLog(ask: true);
        kawkeaLog?.UpdatePlayerLogNode(game);
        tmepRoomLogData = null;
    }

    private static void SetShowOrderPlayerToNumberOne(RoomLogData game)
    {
        int own = game.baseRawLogDatas.FindIndex(record => State.isMe(record.uid.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // Covers both -1, the player is not listed, and 0, already first.
        if (own <= 0) return;
        var record = game.baseRawLogDatas[own];
        game.baseRawLogDatas.RemoveAt(own);
        game.baseRawLogDatas.Insert(0, record);
    }
}
