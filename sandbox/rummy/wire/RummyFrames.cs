/*
 * Builds rummy packets by chaining writes onto a FrameWriter, so the order of calls is the order
 * of fields on the wire, and a moved call shifts what a client reads. Small extension methods
 * append the shared groups, and the longer layouts are composed from them. Hands in play pass
 * through Seen, which hides them from other viewers. No state is kept here: values come from the
 * room, round and game at the time of the call.
 */
namespace Zuvor.Sandbox;

/// <summary>The groups of fields that the rummy messages share, and the longer layouts.</summary>
public static class RummyFrames
{
    /// <summary>Begins one of the many messages that open with a seat's uid, name and number.</summary>
    public static FrameWriter Frame(this RummySeat seat, PacketId id) =>
        new FrameWriter(id).S(seat.Account.Uid).S(seat.Account.Name).U8(seat.Number);

    /// <summary>
    /// The code goes out twice on its own and once inside the label; each is a separate field, so
    /// dropping the apparent repeat would shift the rest.
    /// </summary>
    public static FrameWriter Room(this FrameWriter frame, RummyRoom room) => frame
        .S(room.Code).S(room.Code).S($"ห้อง {room.Code}").U8((int)room.Settings.Mode).S("easy").U8(room.Settings.TurnSeconds)
        .U32(room.Settings.Stake).U8(room.Seats.Count).U8(room.Settings.Players).Bool(room.Table is not null)
        .Bool(false) // open to those who often drop out
        .U8(room.Settings.IsPrivate ? 2 : 1);

    public static FrameWriter Who(this FrameWriter frame, Account player) =>
        frame.S(player.Uid).U8((int)player.Provider).S(player.Name);

    /// <summary>From the uid to the host mark, as every description of a seated player begins.</summary>
    public static FrameWriter Player(this FrameWriter frame, RummySeat seat) => frame
        .Who(seat.Account).U8(seat.Number).U8(seat.Account.Level)
        .U32(seat.Account[Tally.PlayCount]).U32(seat.Account[Tally.DisconnectCount]).Bool(seat.IsHost);

    internal static FrameWriter Looks(this FrameWriter frame, Account player) =>
        frame.S(player.Picture).U32(player.Crown).U32(player.Frame).U8(player.Conduct);

    /// <summary>
    /// Writes the values as given, so a hand in play has to go through Seen first.
    /// </summary>
    internal static FrameWriter Cards(this FrameWriter frame, IEnumerable<Card> cards) =>
        frame.List8(cards, (_, card) => frame.U8(card.Value));

    internal static FrameWriter Sit(RummySeat seat) =>
        new FrameWriter(PacketId.SC_ZUVOR_SIT).Player(seat).Bool(seat.IsReady).Looks(seat.Account);

    /// <summary>A null viewer is a spectator.</summary>
    internal static FrameWriter StartRound(Round round, RummySeat? viewer) =>
        new FrameWriter(viewer is null ? PacketId.SC_OBSERVER_START_ROUND : PacketId.SC_ZUVOR_START_ROUND)
            .U8(round.Head.Value).U8(round.Deck.Count).U8(Deal.HandSize(round.Seats.Count))
            .List8(round.Seats, (frame, seat) => frame.U8(seat).Each(Seen(round, seat, viewer), (_, card) => frame.U8(card.Value)));

    /// <summary>The players, the pile, the melds and the turn, for someone who arrives in the middle of a game.</summary>
    internal static FrameWriter Replay(this FrameWriter frame, RummyRoom room, RummyTable table, RummySeat? viewer)
    {
        var round = table.Round;
        // Melds are grouped by their own seat, but each card carries the uid of whoever laid it: a
        // card that seat 3 laid off on seat 1's meld stands in seat 1's area with seat 3's uid.
        // While effects play, Turn is 0, so both the turn and the seconds go out as 0.
        return frame
            .List8(room.Seats, (_, seat) => frame
                .Player(seat).Bool(false).Bool(false) // neither a VIP nor an alpha tester
                .I16(table.Game.Total(seat.Number)).S(seat.Account.Picture).Cards(Seen(round, seat.Number, viewer))
                .Bool(round.HeadTakenBy == seat.Number)
                .Bool(round.LaidBy(Card.TwoOfClubs) == seat.Number).Bool(round.LaidBy(Card.QueenOfSpades) == seat.Number)
                .Bool(seat.IsTakenOver).U32(seat.Account.Frame).U32(seat.Account.Crown))
            .Cards(round.Pile).U8(round.Deck.Count)
            .List8(round.Melds.GroupBy(meld => meld.Seat), (_, area) => frame.U8(area.Key).List8(area, (_, meld) =>
                frame.List8(meld.Cards, (_, card) => frame.U8(card.Value).S(room.At(round.LaidBy(card))!.Account.Uid))))
            .U8(table.Turn).U8(table.SecondsLeft).Bool(round.IsLastTurn);
    }

    /// <summary>
    /// Reads the last entry of Scores, so the round must be scored first, as EndRound does. Equal
    /// top totals are all marked: 40, 40 and -10 give true, true, false. The knock's grade becomes
    /// four flags: grade 2 gives false, false, true, false, and no knock gives four times false,
    /// since null equals no grade.
    /// </summary>
    internal static FrameWriter RoundResult(RummyRoom room, RummyGame game) => new FrameWriter(PacketId.SC_ZUVOR_ROUND_SCORE)
        .U8(game.Scores.Count).Bool(!game.IsOver).List8(game.Scores[^1], (frame, score) =>
        {
            var player = room.At(score.Seat)!.Account;
            frame.Who(player).U8(score.Seat).S(player.Picture)
                .Bool(score.Total == game.Scores[^1].Max(other => other.Total))
                .Each([0, 1, 2, 3], (_, grade) => frame.Bool(score.Knock?.Grade == grade))
                .Bool(score.KnockedWithLayOff).Bool(score.KnockedWithSpeto).Bool(score.TookHead).Bool(score.NeverMelded)
                .Bool(score.Count(Penalty.FedKnock) > 0)
                .U8(score.Count(Penalty.TookSpeto)).U8(score.Count(Penalty.FedSpeto)).U8(score.Count(Penalty.FilledPile))
                .U8(score.Count(Penalty.FedHead)).U8(score.Count(Penalty.DiscardedLayOff))
                .I16(score.LaidPoints).I16(score.HeldPoints).I16(score.SpecialPoints).U8(score.Multiplier).I16(score.Total)
                .Cards(score.Laid).Cards(score.Held);
        });

    internal static FrameWriter GameResult(RummyRoom room, IReadOnlyList<GameOutcome> outcomes) =>
        new FrameWriter(PacketId.SC_ZUVOR_ALL_SCORE).U8(outcomes[0].Rounds.Length).U32(room.Settings.Stake)
            .List8(outcomes, (frame, outcome) =>
            {
                // The number of rounds is sent once, from the first outcome, so there must be an
                // outcome and all must have equally many rounds.
                frame.Who(outcome.Player).S(outcome.Player.Picture).U8(outcome.Seat.Number).U8(outcome.Rank)
                    .Each(outcome.Rounds, (_, total) => frame.I16(total)).I16(outcome.Total);
                // Runs before anyone is paid, since EndGame broadcasts this frame first.
                room.Cashier.WriteGain(frame, outcome);
            });

    /// <summary>
    /// A null viewer has no number to match a seat, so a spectator gets Card.Hidden throughout. The
    /// count survives: seven cards in another's hand become seven hidden ones.
    /// </summary>
    private static IEnumerable<Card> Seen(Round round, int seat, RummySeat? viewer) =>
        round.Hand(seat).Select(card => seat == viewer?.Number ? card : Card.Hidden);
}
