/*
 * Keeps each account's recent Pokdeng games, those it played and those it dealt, and sends a
 * player both lists. Record turns one settlement into rows while the cards still lie on the table,
 * so it has to run before the hands are cleared for the next game. The rows hold finished strings,
 * which Tell copies into its frames. Both work on the account's Book, where Add puts the newest
 * row first.
 */
using System.Text.Json;

namespace Zuvor.Sandbox;

/// <summary>The games that each player played at a Pokdeng table, and those they dealt, newest first.</summary>
public sealed class PokdengHistories
{
    /// <summary>
    /// Add applies this limit to each list by itself, so one Book can hold 30 played rows and 30
    /// dealt ones.
    /// </summary>
    private const int Kept = 30;

    /// <summary>Sends a player both lists, and lets their table be heard from then on.</summary>
    public void Tell(Account player, PokdengRoom? room)
    {
        var book = player.State<Book>();
        player.Send(new FrameWriter(PacketId.SC_RESPONSE_POKDENG_HISTORY).List8(book.Played, (frame, row) => frame
            .U64(row.Bet).S(row.PlayerCards).S(row.DealerCards).S(row.Winner).S(row.WinnerScore).S(row.LoserScore).I64(row.Gain)
            .S(row.DealerName)));
        player.Send(new FrameWriter(PacketId.SC_RESPONSE_POKDENG_DEALER_HISTORY).List8(book.Dealt, (frame, row) => frame
            .U64(row.Uid).S(row.DealerCards).S(row.PlayerCards).S(row.Winner).S(row.WinnerScore).S(row.LoserScore).I64(row.Gain)
            .S(row.RoomId).S(row.PlayerName).I64(row.Bet)));
        // Listen releases the frames held back while the table loaded, so both lists reach the
        // player ahead of them.
        room?.Listen(player);
    }

    public void Record(PokdengRoom room, PokdengSettlement settlement)
    {
        // A player dealer's cards lie in their seat; the room's own hand is filled only when the
        // house deals.
        var dealerHand = room.Dealer?.Hand ?? room.DealerHand;
        var dealerScore = PokdengScore.Of(dealerHand);
        string dealerName = room.Dealer?.Account.Name ?? "Zanto";
        foreach (var (seat, gain) in settlement.Gains)
        {
            // The gain is the player's, so its sign decides whose score is the winning one: -200
            // gives "Dealer", with the dealer's word first.
            var (winner, winnerScore, loserScore) = Words(gain, seat.Score, dealerScore);
            Add(seat.Account.State<Book>().Played, new Played(
                seat.Bet, Json(seat.Hand, seat.Number), Json(dealerHand, room.Dealer?.Number ?? 0), winner, winnerScore, loserScore, gain, dealerName));
            // A game dealt by the house adds no dealt row. The gain stored here is still the
            // player's, not the dealer's.
            if (room.Dealer is { } dealer)
                Add(dealer.Account.State<Book>().Dealt, new Dealt(long.Parse(seat.Account.Uid), Json(dealerHand, dealer.Number),
                    Json(seat.Hand, seat.Number), winner, winnerScore, loserScore, gain, room.Id, seat.Account.Name, seat.Bet));
        }
    }

    /// <summary>The winner, and the words of the winning and the losing hand; a tie names the player's hand twice.</summary>
    private static (string, string, string) Words(long gain, PokdengScore player, PokdengScore dealer) => gain switch
    {
        > 0 => ("Player", Word(player), Word(dealer)),
        < 0 => ("Dealer", Word(dealer), Word(player)),
        _ => ("Draw", Word(player), Word(player)),
    };

    private static string Word(PokdengScore score) => score.Kind switch
    {
        PokdengKind.PokNine => "POKNINE",
        PokdengKind.PokEight => "POKEIGHT",
        PokdengKind.Tong => "TONG",
        PokdengKind.StraightFlush => "STRAIGHTFLUSH",
        PokdengKind.Straight => "STRAIGHT",
        PokdengKind.Sian => "SIAN",
        _ => "POINT",
    };

    /// <summary>The cards as the history carries them: an array of objects, with no space after its bracket.</summary>
    private static string Json(IEnumerable<Card> hand, int seat) => JsonSerializer.Serialize(hand.Select(card =>
        new { uid = "", suit = card.Suit + 1, value = PokdengScore.RankOf(card), sitIndex = seat }));

    /// <summary>
    /// One row comes in per call, so dropping one from the end is enough: a 31st row pushes out the
    /// oldest.
    /// </summary>
    private static void Add<T>(List<T> rows, T row)
    {
        rows.Insert(0, row);
        if (rows.Count > Kept)
            rows.RemoveAt(rows.Count - 1);
    }

    public sealed class Book
    {
        public List<Played> Played { get; } = [];

        public List<Dealt> Dealt { get; } = [];
    }

    public sealed record Played(
        long Bet, string PlayerCards, string DealerCards, string Winner, string WinnerScore, string LoserScore, long Gain, string DealerName);

    public sealed record Dealt(
        long Uid, string DealerCards, string PlayerCards, string Winner, string WinnerScore, string LoserScore, long Gain, string RoomId,
        string PlayerName, long Bet);
}
