/*
 * Keeps one player's picture of a rummy table, built only from the frames the server sends. `Read`
 * picks a case by message id, and its helpers take the fields in wire order, skipping those not
 * needed. Deals, draws, melds and discards update the hands, pile and melds step by step, while a
 * replay after joining or reconnecting sets them afresh. Scores are added up round by round and
 * checked against the server's own sums, and some messages are answered at once so that the game
 * goes on.
 */
using Zuvor.Sandbox;
using static bvx.zuvor.Packet.PacketId;

namespace Zuvor.Journeys;

public sealed partial class RawPlayer
{
    public int Seat { get; private set; }
    /// <summary>
    /// The seat whose turn it is, or 0 once a round has been scored.
    /// </summary>
    public int Turn { get; private set; }
    public bool IsLastTurn { get; private set; }
    public int DeckCount { get; private set; }
    /// <summary>
    /// Hands by seat. `MoversHand` gives out these lists themselves, so changing its result changes
    /// the table.
    /// </summary>
    public Dictionary<int, List<Card>> Hands { get; } = [];
    /// <summary>
    /// In order of discarding, newest last. `PickUp` depends on this order.
    /// </summary>
    public List<Card> Pile { get; private set; } = [];
    public List<List<Card>> Melds { get; } = [];
    /// <summary>
    /// Filled from a replay. Melds and cards laid down during play do not enter their owners here.
    /// </summary>
    public Dictionary<Card, string> Owners { get; } = [];
    public Dictionary<int, int> Scores { get; } = [];
    public List<TableEffect> Effects { get; } = [];
    /// <summary>The chips that this player was told of: gains, losses and rewards.</summary>
    public long Gained { get; private set; }
    public (int State, bool HasMelded) Replayed { get; private set; }
    public int Dialog { get; private set; }

    /// <summary>Reads past fields: s a string, a digit that many bytes.</summary>
    private static FrameReader Skip(FrameReader message, string fields)
    {
        // Each digit stands alone: "14" skips one byte and then four, five in all, not fourteen.
        // The message is returned so that the next read can be chained.
        foreach (var field in fields)
        {
            if (field == 's') message.S();
            else message.Repeat(field - '0', _ => message.U8());
        }
        return message;
    }

    private static Card ReadCard(FrameReader message) => new(message.U8());

    private static List<Card> ReadCards(FrameReader message) => message.List8(ReadCard);

    /// <summary>
    /// Reinterprets the 16 bits as signed, so 65,531 is read as -5.
    /// </summary>
    private static int Signed(FrameReader message) => (short)message.U16();

    protected override void Read(FrameReader m)
    {
        // The fields that open the join, observer and replay messages alike.
        const string Room = "sss1s1411111";
        switch (m.Id)
        {
            case SC_ZUVOR_JOIN: Skip(m, Room); break;
            case SC_ZUVOR_OBSERVER_JOIN: Skip(m, Room + "14"); break;
            case SC_ZUVOR_SIT: ReadSeat(m); Skip(m, "14411s441"); break;
            case SC_ZUVOR_CHANGE_SEAT: ReadSeat(m); Skip(m, "1s441"); break;
            case SC_ZUVOR_STANDUP: Skip(m, "ss111"); break;
            case SC_ZUVOR_READY: Skip(m, "ss11"); break;
            case SC_ZUVOR_START_ROUND or SC_OBSERVER_START_ROUND: ReadDeal(m); break;
            case SC_SET_ACTIVE_PLAYER: (Turn, IsLastTurn) = (m.U8(), m.Bool()); break;
            case SC_ZUVOR_RESPONSE_GAME_TURN_DATA: (Turn, IsLastTurn) = (m.U8(), Skip(m, "18").Bool()); break;
            // The hand is found before the card is read, as C# evaluates the receiver first, and
            // this matches the order of the fields.
            case SC_ZUVOR_JUA or SC_OBSERVER_SEE_JUA: MoversHand(m).Add(ReadCard(m)); DeckCount--; break;
            case SC_ZUVOR_GEB: PickUp(MoversHand(m), Pile.IndexOf(ReadCard(m))); m.Bool(); break;
            case SC_ZUVOR_GERD: Melds.Add(TakeOut(MoversHand(m), ReadCards(m))); break;
            case SC_ZUVOR_FAAK: LayOff(MoversHand(m), ReadCards(m), ReadCards(m)); break;
            case SC_ZUVOR_TING: Pile.AddRange(TakeOut(MoversHand(m), [ReadCard(m)])); break;
            case SC_ANI: ReadEffects(m); break;
            case SC_ZUVOR_ANI_TING_PEE_HUA or SC_ZUVOR_ANI_TING_PEE_SPETO or SC_ZUVOR_ANI_WAS_FAAKED_SPETO:
                Skip(m, "ss1");
                Answer(CS_ANI_DONE, m.Id == SC_ZUVOR_ANI_WAS_FAAKED_SPETO ? 1 : 2);
                break;
            case SC_ZUVOR_ROUND_SCORE: ReadRoundScore(m); break;
            case SC_ZUVOR_ALL_SCORE: ReadGameScore(m); break;
            case SC_GIVE_XP: Skip(m, "ss12"); break;
            // Multiplying by 0 for another player still reads the fields, which a skipped branch
            // would leave in the message.
            case SC_LEVEL_UP: Gained += (m.S() == Account.Uid ? 1 : 0) * Skip(m, "s1144").U32(); break;
            case SC_RECONNECT_ROOM_STATE: ReadReplay(Skip(m, Room)); Replayed = (m.U8(), m.Bool()); break;
            case SC_OBSERVER_JOIN_AFTER_STARTED: ReadReplay(Skip(m, Room + "14")); break;
            // The amount told here replaces `Gained` rather than adding to it.
            case SC_SHOW_DIALOG_RECONNECT_END_GAME: (Dialog, Gained, _) = (m.U32(), m.U32(), m.S()); break;
            case SC_SHOW_DIALOG_RECONNECT_END_GAME_TOURNAMENT: (Dialog, Gained) = (m.U32(), m.U32()); break;
            case SC_SHOW_DIALOG_RECONNECT_MOKA or SC_DIALOG_RECONNECT_ENDGAME_OBSERV: Dialog = m.U32(); break;
            case SC_ZUVOR_UNREADY or SC_ZUVOR_AI_TAKE_PLACE or SC_ZUVOR_SPECIAL_GEB_HUA or SC_ZUVOR_SPECIAL_SPETO_2_CLUB
                or SC_ZUVOR_SPECIAL_SPETO_Q_SPADES:
                Skip(m, "ss1");
                break;
            case SC_ZUVOR_KICK: Skip(m, "ss"); break;
            case SC_NUMBER_USER_OBSERVER or SC_ZUVOR_NOT_ENOUGH_PLAYER_END: m.U32(); break;
            case SC_START_WAIT_READY_TIMEOUT or SC_ANOTHER_USER_RECONNECTED: m.U8(); break;
            case SC_STOP_WAIT_READY_TIMEOUT or SC_DIALOG_FORCE_OBSERV_LEAVE: break;
            case SC_RESPONSE_NOTIFICATION_PIGGY_BANK: m.U8(); m.List32(_ => m.S()); break;
            default: m.SkipRest(); break;
        }
    }

    private int ReadSeat(FrameReader m)
    {
        var (uid, seat) = (m.S(), Skip(m, "1s").U8());
        if (uid == Account.Uid) Seat = seat;
        return seat;
    }

    private List<Card> MoversHand(FrameReader m) => Hands[Skip(m, "ss").U8()];

    private void ReadDeal(FrameReader m)
    {
        (Pile, DeckCount) = ([ReadCard(m)], m.U8());
        // One hand size serves all seats. In the next line the index is evaluated before the
        // value, so each seat is read ahead of its cards.
        var size = m.U8();
        m.List8(_ => Hands[m.U8()] = m.Repeat(size, ReadCard));
        Melds.Clear();
    }

    private void PickUp(List<Card> hand, int start)
    {
        // Takes the named card and all above it. With five cards and a start of 2, the hand gains
        // the last three and the pile keeps two. The copy must come before the cut.
        hand.AddRange(Pile[start..]);
        Pile = Pile[..start];
    }

    /// <summary>
    /// The target is matched as a set, so the order of its cards does not matter. `Single` throws
    /// unless exactly one meld matches.
    /// </summary>
    private void LayOff(List<Card> hand, List<Card> target, List<Card> cards) =>
        Melds.Single(meld => meld.ToHashSet().SetEquals(target)).AddRange(TakeOut(hand, cards));

    private static List<Card> TakeOut(List<Card> hand, List<Card> cards)
    {
        // A played card may not be among those known for that hand. The last card then goes in its
        // place, which keeps the hand's count right.
        foreach (var card in cards)
            if (!hand.Remove(card)) hand.RemoveAt(hand.Count - 1);
        return cards;
    }

    private void ReadEffects(FrameReader m)
    {
        var ids = m.List8(_ => (m.U8(), Skip(m, "4s")).Item1);
        Effects.AddRange(ids.Select(id => (TableEffect)id));
        // Effects 2 to 5 each count, but 6 to 13 count only when last: 2, 5, 7 gives 3, while 7, 2
        // gives 1. An empty list would throw at `ids[^1]`.
        Answer(CS_ANI_DONE, ids.Count(id => id is >= 2 and <= 5) + (ids[^1] is >= 6 and <= 13 ? 1 : 0));
    }

    private void ReadRoundScore(FrameReader m)
    {
        var another = Skip(m, "1").Bool();
        for (var players = m.U8(); players > 0; players--)
        {
            var seat = ReadSeat(m);
            // Laid 50, held 10, special 0 and a multiplier of 2 must give a total of 80. The card
            // lists that follow must add up to the same laid and held points, in that order.
            var (laid, held, special, multiplier, total) = (Signed(Skip(m, "s555")), Signed(m), Signed(m), m.U8(), Signed(m));
            Assert.Equal((laid - held + special) * multiplier, total);
            Assert.Equal((laid, held), (ReadCards(m).Sum(card => card.Points), ReadCards(m).Sum(card => card.Points)));
            Scores[seat] = Scores.GetValueOrDefault(seat) + total;
        }
        Turn = 0;
        // Sent only after the whole message is read, and only if another round follows.
        if (another) Answer(CS_ZUVOR_READY);
    }

    private void ReadGameScore(FrameReader m)
    {
        var rounds = m.U8();
        for (var players = Skip(m, "4").U8(); players > 0; players--)
        {
            var (uid, seat) = (m.S(), Skip(m, "1ss").U8());
            // The server's scores for each round must add up to what was gathered here, and so
            // must the sum it sends next.
            Assert.Equal(Scores[seat], Skip(m, "1").Repeat(rounds, Signed).Sum());
            Assert.Equal(Scores[seat], Signed(m));
            Gained += (uid == Account.Uid ? 1 : 0) * m.U64();
        }
    }

    private void ReadReplay(FrameReader m)
    {
        for (var players = m.U8(); players > 0; players--)
        {
            // The score is set, not added, so that later rounds continue from the replayed total.
            var seat = ReadSeat(m);
            (Scores[seat], Hands[seat]) = (Signed(Skip(m, "144111")), ReadCards(Skip(m, "s")));
            Skip(m, "111144");
        }
        (Pile, DeckCount) = (ReadCards(m), m.U8());
        // The melds come nested by area, then meld, then card with its owner. Flattening one level
        // drops the areas and keeps each meld whole.
        var melds = m.List8(_ => Skip(m, "1").List8(_ => m.List8(_ => (Card: ReadCard(m), Owner: m.S()))))
            .SelectMany(area => area).ToList();
        Melds.Clear();
        Melds.AddRange(melds.Select(meld => meld.ConvertAll(laid => laid.Card)));
        foreach (var (card, owner) in melds.SelectMany(meld => meld)) Owners[card] = owner;
        (Turn, IsLastTurn) = (m.U8(), Skip(m, "1").Bool());
    }
}
