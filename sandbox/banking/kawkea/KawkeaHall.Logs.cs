using System.Text.Json;

namespace Zuvor.Sandbox;

/// <summary>One player's record of one game, as the game log shows it. Cards are their values.</summary>
public sealed record KawkeaRecord(
    long Room, int Game, string Uid, string Name, long Stake, long PutIn, List<int> Cards, string Score,
    KawkeaResult Result, long Gain, string WinnerUid, string WinnerName, List<int> WinnerCards);

/// <summary>A person's last games, newest first, each with every player's record. Kept.</summary>
[Kept]
public sealed class KawkeaLog
{
    public List<List<KawkeaRecord>> Games { get; init; } = [];
}

/// <summary>What the games played for a player whose line was lost paid, until a table of theirs is up to tell it. Kept.</summary>
[Kept]
public sealed class KawkeaMissed
{
    public long? Gain { get; set; }
}

/// <summary>How a game ended for a player, as the wire numbers it.</summary>
public enum KawkeaResult { WonAllFolded, Won, Lost, Folded }

// The game log: each person keeps the records of their last games, everyone's in each.
public sealed partial class KawkeaHall
{
    /// <summary>How many of a player's games the log keeps.</summary>
    public const int LogSize = 20;

    private uint lastDialog;

    /// <summary>What the games paid that went on while the player's line was lost, told once a table of theirs is up.</summary>
    public long? MissedBy(Account player) => player.State<KawkeaMissed>().Gain;

    /// <summary>A player's last games, newest first.</summary>
    public static IReadOnlyList<List<KawkeaRecord>> GamesOf(Account player) => player.State<KawkeaLog>().Games;

    /// <summary>The score's name, as the log's icons know it.</summary>
    public static string ScoreName(KawkeaHand hand) => hand.Rank switch
    {
        KawkeaRank.ThreeThrees => "TONGTHREE",
        KawkeaRank.ThreeTwos => "TONGTWO",
        KawkeaRank.ThreeAces => "TONGACE",
        KawkeaRank.Three => "TONG",
        KawkeaRank.StraightFlush => "STRAIGHTFLUSH",
        KawkeaRank.Straight => "STRAIGHT",
        KawkeaRank.Courts => "SIAN",
        KawkeaRank.Flush => "SUITKAWKEA",
        _ => $"POINT{hand.Points}",
    };

    internal void Record(KawkeaRoom room, KawkeaGame game)
    {
        var winner = room.At(game.Winner)!.Account;
        bool alone = game.Seats.Count(game.IsLive) == 1;
        List<int> winnerCards = alone ? [] : [.. game.Hand(game.Winner).Select(card => card.Value)];
        List<KawkeaRecord> records = [.. game.Outcomes.Select(outcome =>
        {
            var hand = game.Ranked(outcome.Seat);
            var result = outcome.Seat == game.Winner ? (alone ? KawkeaResult.WonAllFolded : KawkeaResult.Won)
                : game.IsLive(outcome.Seat) ? KawkeaResult.Lost : KawkeaResult.Folded;
            return new KawkeaRecord(
                long.Parse(room.Code), game.Number, outcome.Uid, room.At(outcome.Seat)!.Account.Name, room.Stake, outcome.PutIn,
                [.. hand.Cards.Select(card => card.Value)], ScoreName(hand), result, outcome.Gain, winner.Uid, winner.Name, winnerCards);
        })];
        foreach (var away in game.Outcomes.Where(outcome => room.At(outcome.Seat) is { IsAway: true, Account.IsBot: false }))
        {
            var missed = room.At(away.Seat)!.Account.State<KawkeaMissed>();
            missed.Gain = (missed.Gain ?? 0) + away.Gain;
        }
        foreach (var player in game.Seats.Select(seat => room.At(seat)!.Account).Where(player => !player.IsBot))
        {
            var games = player.State<KawkeaLog>().Games;
            games.Insert(0, records);
            if (games.Count > LogSize) games.RemoveRange(LogSize, games.Count - LogSize);
        }
    }

    private void Logs()
    {
        // A table asks for its log as it starts: one back from a lost line then hears what the games without them paid.
        On(PacketId.CS_REQUEST_KAWKEA_HISTORY, (session, _) =>
        {
            session.Send(new FrameWriter(PacketId.SC_RESPONSE_KAWKEA_HISTORY)
                .List8(GamesOf(session.Account).Select(game => game.First(record => record.Uid == session.Account.Uid)), Write));
            var missed = session.Account.State<KawkeaMissed>();
            if (missed.Gain is { } gain)
                session.Send(new FrameWriter(PacketId.SC_SHOW_DIALOG_RECONNECT_END_GAME)
                    .U32(++lastDialog).I32((int)Math.Clamp(gain, int.MinValue, int.MaxValue)).S("เก้าเก"));
            missed.Gain = null;
        });
        // The game's number travels in a byte, so games 256 apart answer alike: the newest is meant. Only a game that the
        // player played is found.
        On(PacketId.CS_REQUEST_FIND_PALYERS_ROOM_HISTORY, (session, message) =>
        {
            var (room, number) = (message.U64(), message.U8());
            var game = GamesOf(session.Account).FirstOrDefault(game => game[0].Room == room && (byte)game[0].Game == number);
            session.Send(new FrameWriter(PacketId.SC_RESPONSE_PLAYERS_PLAY_KAWKEA_IN_ROOM).List8(game ?? [], Write));
        });
    }

    private static void Write(FrameWriter frame, KawkeaRecord record) => frame
        .U64(record.Room).I64(record.Game).U64(long.Parse(record.Uid)).S(record.Name).S($"{record.Stake}").U64(record.PutIn)
        .S(Json(record.Cards)).S(record.Score).I8((int)record.Result).I64(record.Gain).U64(long.Parse(record.WinnerUid))
        .S(record.WinnerName).S(record.WinnerCards.Count == 0 ? "" : Json(record.WinnerCards));

    /// <summary>Cards as the log's text: rank 1 (ace) to 13, suit 1 (clubs) to 4 (spades).</summary>
    private static string Json(IEnumerable<int> cards) => JsonSerializer.Serialize(cards.Select(value => new Card(value))
        .Select(card => new { value = KawkeaHand.Face(card), suit = KawkeaHand.Suit(card) + 1 }));
}
