namespace Zuvor.Sandbox;

/// <summary>The banners that a Kawkea table shows, as the wire numbers them.</summary>
public enum KawkeaBanner { Start, Bet, Win, Lose }

/// <summary>The longer Kawkea layouts, and those that two features write.</summary>
public static class KawkeaFrames
{
    /// <summary>Marks a player who has not acted in this betting round.</summary>
    private const int NoAction = 99;

    public static FrameWriter Banner(KawkeaBanner banner) => new FrameWriter(PacketId.SC_KAWKEA_START_GAME_ANI).U8((int)banner);

    public static FrameWriter Pots(IReadOnlyList<KawkeaPot> pots) =>
        new FrameWriter(PacketId.SC_KAWKEA_UPDATE_CHIP_IN_POT).List8(KawkeaPots.Amounts(pots), (frame, pot) => frame.U64(pot));

    /// <summary>A player's own cards; a watcher's deal has none.</summary>
    public static FrameWriter Deal(IReadOnlyList<Card>? hand)
    {
        var frame = new FrameWriter(PacketId.SC_RESPONSE_KAWKEA_DEAL_CARD).Bool(hand is not null);
        return hand is null ? frame : frame.Ranked(new KawkeaHand(hand)).Cards(hand);
    }

    public static FrameWriter ThirdCard(long putIn, KawkeaHand hand) => new FrameWriter(PacketId.SC_KAWKEA_DEAL_CARD_TO_PLAYER_PLAY)
        .Bool(false).U64(putIn).U8(hand.Cards[^1].Value).Ranked(hand);

    public static FrameWriter Open(int seat, KawkeaHand hand) =>
        new FrameWriter(PacketId.SC_KAWKEA_OPEN_CARD).U8(seat).Ranked(hand).Cards(hand.Cards);

    public static FrameWriter Sat(KawkeaRoom room, KawkeaSeat seat) => new FrameWriter(PacketId.SC_RESPONSE_KAWKEA_SIT)
        .S(seat.Account.Uid).U8((int)seat.Account.Provider).S(seat.Account.Name).U8(seat.Number).U8(seat.Account.Level)
        .U64(seat.Chips).U16(KawkeaRoom.ChipMultiplier).U64(room.Stake).S(seat.Account.Picture)
        .U32(seat.Account.Crown).U32(seat.Account.Frame).U8(seat.Account.Conduct);

    public static FrameWriter Joined(KawkeaRoom room, KawkeaSeat? viewer) =>
        new FrameWriter(PacketId.SC_RESPONSE_KAWKEA_JOIN).S(room.Code).U64(room.Stake).U64(room.MaxBet)
            .List8(KawkeaPots.Amounts(room.Game?.Pots() ?? []), (frame, pot) => frame.U64(pot))
            .List8(room.Seats, (frame, seat) => frame.SeatRecord(room, seat, viewer));

    /// <summary>The table as it stands, for a player who comes back in the middle of a game.</summary>
    public static FrameWriter Reconnected(KawkeaRoom room, KawkeaSeat viewer) =>
        new FrameWriter(PacketId.SC_KAWKEA_USER_RECONNECTED).S(room.Code).U64(room.Stake).U64(room.MaxBet)
            .List8(KawkeaPots.Amounts(room.Game?.Pots() ?? []), (frame, pot) => frame.U64(pot))
            .Bool(room.LastWinner != 0).U8(room.LastWinner)
            .List8(room.Seats, (frame, seat) => frame.SeatRecord(room, seat, viewer));

    public static FrameWriter PlayerResult(IEnumerable<KawkeaOutcome> others, KawkeaOutcome winner) =>
        new FrameWriter(PacketId.SC_KAWKEA_PLAYER_RESULT).List8(others, (frame, outcome) => frame.S(outcome.Uid).U8(outcome.Seat))
            .S(winner.Uid).U8(winner.Seat);

    public static FrameWriter GameResult(IEnumerable<KawkeaOutcome> others, KawkeaOutcome winner) =>
        new FrameWriter(PacketId.SC_KAWKEA_GAME_RESULT).List8(others, (frame, outcome) => frame.Outcome(outcome)).Outcome(winner);

    private static FrameWriter Outcome(this FrameWriter frame, KawkeaOutcome outcome) =>
        frame.S(outcome.Uid).U8(outcome.Seat).U64(outcome.PutIn).I64(outcome.Gain).U64(outcome.Chips);

    private static FrameWriter Ranked(this FrameWriter frame, KawkeaHand hand) => frame.U8((int)hand.Rank).U8(1).U8(hand.Points);

    /// <summary>
    /// A seated player. In a game the chips are those before this round, the ante counted back in once it is taken, as
    /// the client takes both off again (before the ante, the ante that follows takes it off). In a game the record tells the seat's bet this round and last action, and its cards: face up
    /// only to their owner, and to everyone once shown.
    /// </summary>
    private static FrameWriter SeatRecord(this FrameWriter frame, KawkeaRoom room, KawkeaSeat seat, KawkeaSeat? viewer)
    {
        var game = room.Game;
        bool plays = game?.Takes(seat) == true;
        var player = seat.Account;
        frame.S(player.Uid).U8((int)player.Provider).S(player.Name).U8(seat.Number).U8(player.Level)
            .U64(plays ? seat.Chips + (game!.PutIn(seat.Number) > 0 ? room.Stake : 0) + game.RoundBet(seat.Number) : seat.Chips).U16(KawkeaRoom.ChipMultiplier).S(player.Picture)
            .U32(player.Crown).U32(player.Frame).U8(player.Conduct).Bool(plays);
        if (!plays) return frame;
        var hand = game!.Hand(seat.Number);
        int state = game.IsLive(seat.Number) ? (int?)game.LastAction(seat.Number) ?? NoAction : (int)KawkeaAction.Fold;
        bool open = hand.Count > 0 && (seat == viewer || game.IsShown(seat.Number));
        frame.U8(state).U64(game.RoundBet(seat.Number)).Bool(seat.StandsAfterGame).U8(hand.Count).Bool(open);
        return open ? frame.Ranked(new KawkeaHand(hand)).Each(hand, (_, card) => frame.U8(card.Value)) : frame;
    }
}
