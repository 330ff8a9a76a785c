/*
 * Turns a Pokdeng room, seat, hand or settlement into frames whose fields carry no names, so the
 * order and width of the writes are the format itself. Table writes each seat through Seat, which
 * shares Looks with Sit and Score with the frames that show a hand. Nothing here sends a frame or
 * changes the game: the caller gets a FrameWriter filled from the state at that moment.
 */
namespace Zuvor.Sandbox;

/// <summary>The Pokdeng table's messages, as the server writes them.</summary>
public static class PokdengFrames
{
    public const int BannerStart = 0, BannerBet = 1, BannerWin = 2, BannerLose = 3, BannerTie = 4;

    /// <summary>
    /// Drawn sends this in place of the card's value to those who may not see it.
    /// </summary>
    public const int FaceDown = 53;

    /// <summary>
    /// Goes by the sign of the gain, not by the hands: 200 gives BannerWin, -200 BannerLose and 0
    /// BannerTie.
    /// </summary>
    public static int Outcome(long gain) => gain switch { > 0 => BannerWin, < 0 => BannerLose, _ => BannerTie };

    public static FrameWriter Banner(int state) => new FrameWriter(PacketId.SC_POKDENG_START_GAME_ANI).U8(state);

    /// <summary>The table for one who joins or returns: each seat's hand is open to its own player, and to all once shown.</summary>
    public static FrameWriter Table(PacketId id, PokdengRoom room, Account viewer) => new FrameWriter(id)
        .S(room.Id).U64(room.Stake).U64(room.MostBet).Bool(room.Dealer is null).U8(room.Dealer?.Number ?? 0)
        .List8(room.Seats.OrderBy(seat => seat.Number), (frame, seat) => Seat(frame, room, seat, viewer));

    public static FrameWriter Sit(PokdengSeat seat) =>
        Looks(new FrameWriter(PacketId.SC_RESPONSE_POKDENG_SIT), seat).U8(0);

    /// <summary>A player's own two cards; one who is not dealt in gets the flag alone.</summary>
    public static FrameWriter Deal(IReadOnlyList<Card>? hand) => hand is null
        ? new FrameWriter(PacketId.SC_RESPONSE_POKDENG_DEAL_CARD).Bool(false)
        : Score(new FrameWriter(PacketId.SC_RESPONSE_POKDENG_DEAL_CARD).Bool(true), PokdengScore.Of(hand)).Cards(hand);

    /// <summary>A draw, as its player sees it and, with no card, as the others do.</summary>
    public static FrameWriter Drawn(PokdengSeat seat, Card? card, PokdengScore score)
    {
        // Without a card the frame ends at FaceDown and the score is left out, since kind and
        // points would give the hidden hand away.
        var frame = new FrameWriter(PacketId.SC_RESPONSE_POKDENG_JUA).S(seat.Account.Uid).S(seat.Account.Name).U8(seat.Number)
            .U8(card?.Value ?? FaceDown);
        return card is null ? frame : Score(frame, score);
    }

    public static FrameWriter Open(PokdengSeat seat) =>
        Score(new FrameWriter(PacketId.SC_POKDENG_OPEN_CARD).U8(seat.Number), seat.Score).Cards(seat.Hand);

    /// <summary>
    /// A house dealer has no seat, so its score is worked out from the hand and no seat number is
    /// written.
    /// </summary>
    public static FrameWriter OpenHouse(IReadOnlyList<Card> hand) =>
        Score(new FrameWriter(PacketId.SC_POKDENG_OPEN_BOT_DEALER_CARD), PokdengScore.Of(hand)).Cards(hand);

    public static FrameWriter Result(PokdengSettlement settlement)
    {
        // Chips are read as they stand now, so they include the gain only once
        // PokdengSettlement.Pay has run.
        var frame = new FrameWriter(PacketId.SC_POKDENG_GAME_RESULT)
            .List8(settlement.Gains, (frame, gain) => frame.S(gain.Seat.Account.Uid).U8(gain.Seat.Number).I64(gain.Gain).U64(gain.Seat.Account.Chips))
            .Bool(settlement.Room.Dealer is null);
        // The flag before this tells the reader whether a dealer's entry follows: true, for a
        // house dealer, ends the frame.
        return settlement.Room.Dealer is { } dealer
            ? frame.S(dealer.Account.Uid).U8(dealer.Number).I64(settlement.DealerGain).U64(dealer.Account.Chips)
            : frame;
    }

    /// <summary>Whom the dealer won from and lost to, each entry with that player's own gain: negative among the won.</summary>
    public static FrameWriter DealerResult(PokdengSettlement settlement)
    {
        // The uid goes out as a number here, so one that does not parse as a long throws and no
        // frame is made.
        static void Entry(FrameWriter frame, (PokdengSeat Seat, long Gain) gain) => frame
            .S(gain.Seat.Account.Picture).U8((int)gain.Seat.Account.Provider).U64(long.Parse(gain.Seat.Account.Uid)).I64(gain.Gain);
        // Ties are in neither list. Gains of 300, -200 and 0 give DealerWon 200, DealerLost 300
        // and DealerGain -100.
        return new FrameWriter(PacketId.SC_POKDENG_DEALER_RESULT)
            .List8(settlement.Gains.Where(gain => gain.Gain < 0), Entry)
            .List8(settlement.Gains.Where(gain => gain.Gain > 0), Entry)
            .I64(settlement.DealerWon).I64(settlement.DealerLost).I64(settlement.DealerGain);
    }

    private static FrameWriter Score(FrameWriter frame, PokdengScore score) => frame.U8((int)score.Kind).U8(score.Deng).U8(score.Points);

    /// <summary>
    /// Both Sit and Seat begin with these fields, so a change here alters both messages.
    /// </summary>
    private static FrameWriter Looks(FrameWriter frame, PokdengSeat seat) => frame
        .S(seat.Account.Uid).U8((int)seat.Account.Provider).S(seat.Account.Name).U8(seat.Number).U8(seat.Account.Level)
        .U64(seat.Account.Chips).S(seat.Account.Picture).U32(seat.Account.Crown).U32(seat.Account.Frame);

    private static void Seat(FrameWriter frame, PokdengRoom room, PokdengSeat seat, Account viewer)
    {
        Looks(frame, seat).U8(seat.Account.Conduct);
        // The dealer is tested apart from IsPlaying, and between games nobody counts as playing;
        // the seat's entry then ends at the false flag.
        bool playing = room.Now is not PokdengRoom.Phase.Waiting and not PokdengRoom.Phase.Starting && (seat.IsPlaying || seat == room.Dealer);
        frame.Bool(playing);
        if (!playing)
            return;
        var hand = seat.Hand;
        frame.U64(seat.Bet).Bool(seat.WillStand).U8(hand.Count);
        // Other viewers learn only the number of cards until the room is Settling. An empty hand
        // is never open, so no score is asked of it.
        bool open = hand.Count > 0 && (seat.Account == viewer || room.Now == PokdengRoom.Phase.Settling);
        frame.Bool(open);
        if (open)
            Score(frame, seat.Score).Each(hand, (_, card) => frame.U8(card.Value));
    }
}
