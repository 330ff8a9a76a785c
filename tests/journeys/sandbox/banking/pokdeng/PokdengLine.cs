/*
 * Turns the frames a Pokdeng table sends into plain state that a test can assert on. A test sends
 * requests through the base class, and a frame that comes back reaches Read, which picks a case by
 * its id and takes the fields in the order they were written. Fields no test needs are still read,
 * since those after them could not be found otherwise. State outlives the message that set it, so
 * a test must know which message clears or replaces what it looks at.
 */
using Zuvor.Sandbox;
using static bvx.zuvor.Packet.PacketId;

namespace Zuvor.Journeys;

/// <summary>A Pokdeng player made of bare frames: reads each message to its last byte and keeps the table as a client would.</summary>
public sealed class PokdengLine : FrameLine
{
    /// <summary>
    /// Sets the chips before logging in, so the session begins with the balance the test asked for.
    /// </summary>
    public PokdengLine(World world, long chips = 50_000) : base(world, "pokdeng")
    {
        Account.Hold(chips: chips);
        LogIn();
    }

    /// <summary>One who has played here before, back in the world as it now is.</summary>
    public PokdengLine(World world, Account account) : base(world, account) => LogIn();

    /// <summary>What the games played without the player paid, as the table's dialog tells it.</summary>
    public int? Missed { get; private set; }

    /// <summary>Seat number to uid, as the table was told.</summary>
    public Dictionary<int, string> Seats { get; } = [];

    /// <summary>
    /// Seat number to bet. Emptied when a game ends, so a test must look before then.
    /// </summary>
    public Dictionary<int, long> Bets { get; } = [];

    /// <summary>
    /// The player's own cards. A deal or a table snapshot replaces them and a drawn card is added;
    /// the game's end leaves them alone, so they can still be counted afterwards.
    /// </summary>
    public List<int> Hand { get; } = [];

    /// <summary>
    /// The player's own score alone: scores of hands opened on the table are read and dropped.
    /// </summary>
    public (int Kind, int Deng, int Points) Score { get; private set; }

    /// <summary>
    /// Seat number to opened cards, with the house's hand under 0.
    /// </summary>
    public Dictionary<int, List<int>> Opened { get; } = [];

    /// <summary>
    /// Seat number to the latest gain, negative for a loss. A new result overwrites it.
    /// </summary>
    public Dictionary<int, long> Gains { get; } = [];

    /// <summary>Every gain that each seat was told of, added up.</summary>
    public Dictionary<int, long> Totals { get; } = [];

    public List<int> Banners { get; } = [];

    /// <summary>
    /// The seat whose turn it is, or 0 once a turn has ended.
    /// </summary>
    public int Turn { get; private set; }

    public bool ReadyOffersDealing { get; private set; }

    /// <summary>
    /// The dealing seat, or 0 while a bot deals for the house.
    /// </summary>
    public int Dealer { get; private set; }

    public int PlayedRows { get; private set; }

    public string FirstPlayedCards { get; private set; } = "";

    public void Cut() => Session.HungUp();

    private static List<int> Cards(FrameReader m) => m.List8(card => card.U8());

    /// <summary>
    /// Tuple elements are evaluated from left to right, so the three bytes land in the order they
    /// were sent.
    /// </summary>
    private (int, int, int) ReadScore(FrameReader m) => (m.U8(), m.U8(), m.U8());

    protected override void Read(FrameReader m)
    {
        switch (m.Id)
        {
            case SC_RESPONSE_POKDENG_JOIN or SC_POKDENG_USER_RECONNECTED: ReadTable(m); break;
            // The index is evaluated before the right side, so SitFields has filled uid by the
            // time it is stored.
            case SC_RESPONSE_POKDENG_SIT: Seats[SitFields(m, out var uid)] = uid; m.U8(); break;
            case SC_RESPONSE_POKDENG_STAND_UP: m.S(); m.S(); Seats.Remove(m.U8()); break;
            // Echoes the number at once, while the frame is still being read; the flag after it
            // tells whether dealing is offered.
            case SC_CHECK_POKDENG_USER_READY: Answer(new FrameWriter(CS_SEND_POKDENG_USER_READY).U32(m.U32())); ReadyOffersDealing = m.Bool(); break;
            case SC_POKDENG_START_GAME_ANI: Banners.Add(m.U8()); break;
            case SC_RESPONSE_POKDENG_USER_BET: m.S(); Bets[m.U8()] = m.U64(); break;
            // Without the flag no cards follow, and the hand stays empty.
            case SC_RESPONSE_POKDENG_DEAL_CARD:
                Hand.Clear();
                if (m.Bool())
                {
                    Score = ReadScore(m);
                    Hand.AddRange(Cards(m));
                }
                break;
            case SC_POKDENG_CHANGE_TURN: m.S(); Turn = m.U8(); m.U16(); break;
            case SC_RESPONSE_POKDENG_JUA:
                var (drawer, _, _) = (m.S(), m.S(), m.U8());
                int card = m.U8();
                // A face-down card ends the message. A visible one brings a score and must be the
                // player's own draw.
                if (card != PokdengFrames.FaceDown)
                {
                    Score = ReadScore(m);
                    Assert.Equal(Account.Uid, drawer);
                    Hand.Add(card);
                }
                break;
            case SC_POKDENG_MAKE_END_TURN: Turn = 0; break;
            case SC_POKDENG_OPEN_CARD: int seat = m.U8(); ReadScore(m); Opened[seat] = Cards(m); break;
            case SC_POKDENG_OPEN_BOT_DEALER_CARD: ReadScore(m); Opened[0] = Cards(m); break;
            // When the flag after the list is false, one more gain follows in the same layout and
            // is booked like the rest.
            case SC_POKDENG_GAME_RESULT:
                m.List8(ReadGain);
                if (!m.Bool())
                    ReadGain(m);
                break;
            case SC_POKDENG_DEALER_RESULT:
                m.List8(entry => (entry.S(), entry.U8(), entry.U64(), entry.U64()));
                m.List8(entry => (entry.S(), entry.U8(), entry.U64(), entry.U64()));
                (_, _, _) = (m.U64(), m.U64(), m.U64());
                break;
            // The seat byte is read either way and then multiplied: seat 4 gives 4 for a player
            // and 0 for a bot.
            case SC_POKDENG_SET_DEALER: bool isBot = m.Bool(); Dealer = m.U8() * (isBot ? 0 : 1); m.U8(); break;
            case SC_POKDENG_END_GAME: Bets.Clear(); Opened.Clear(); break;
            case SC_RESPONSE_POKDENG_HISTORY:
                var rows = m.List8(row => (row.U64(), row.S(), row.S(), row.S(), row.S(), row.S(), row.U64(), row.S()));
                (PlayedRows, FirstPlayedCards) = (rows.Count, rows.Count > 0 ? rows[0].Item2 : "");
                break;
            case SC_RESPONSE_POKDENG_DEALER_HISTORY:
                m.List8(row => (row.U64(), row.S(), row.S(), row.S(), row.S(), row.S(), row.U64(), row.S(), row.S(), row.U64()));
                break;
            case SC_SHOW_DIALOG_RECONNECT_END_GAME: (_, Missed, _) = (m.U32(), m.U32(), m.S()); break;
            case SC_POKDENG_SHOW_CONSOLE_BET or SC_POKDENG_END_BET_PHASE or SC_POKDENG_LEAVE_ROOM: break;
            case SC_POKDENG_ANOTHER_USER_RECONNECTED: m.U8(); break;
            default: m.SkipRest(); break;
        }
    }

    /// <summary>
    /// Books one seat's gain: 600 and then -100 leave -100 in Gains and 500 in Totals. The seat is
    /// returned only to suit List8.
    /// </summary>
    private int ReadGain(FrameReader m)
    {
        m.S();
        int seat = m.U8();
        Gains[seat] = m.U64();
        Totals[seat] = Totals.GetValueOrDefault(seat) + Gains[seat];
        m.U64();
        return seat;
    }

    /// <summary>
    /// Reads the part that a sit answer and a table snapshot share. The caller must read what
    /// follows it.
    /// </summary>
    private int SitFields(FrameReader m, out string uid)
    {
        uid = m.S();
        m.U8();
        m.S();
        int seat = m.U8();
        (_, _, _, _, _) = (m.U8(), m.U64(), m.S(), m.U32(), m.U32());
        return seat;
    }

    private void ReadTable(FrameReader m)
    {
        (_, _, _) = (m.S(), m.U64(), m.U64());
        bool isBot = m.Bool();
        Dealer = m.U8() * (isBot ? 0 : 1);
        Seats.Clear();
        m.List8(seat =>
        {
            int number = SitFields(seat, out var uid);
            Seats[number] = uid;
            seat.U8();
            // An entry without this flag ends here, with no bet or cards.
            if (!seat.Bool())
                return 0;
            Bets[number] = seat.U64();
            seat.Bool();
            // The card count comes before the flag that shows the cards, and no second count
            // stands before them, so it is kept for Repeat.
            int holding = seat.U8();
            if (seat.Bool())
            {
                ReadScore(seat);
                var cards = seat.Repeat(holding, card => card.U8());
                if (uid == Account.Uid)
                {
                    Hand.Clear();
                    Hand.AddRange(cards);
                }
            }
            return 0;
        });
    }

    private void Answer(FrameWriter frame) => Session.Receive(frame.ToArray());
}
