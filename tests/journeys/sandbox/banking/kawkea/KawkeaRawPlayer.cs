/*
 * Speaks the Kawkea protocol as a scripted player and turns the messages into properties that
 * tests can read. FrameLine queues the frames, and its Listen hands them one by one to Read, then
 * fails on leftover bytes, so the order and width of the reads here are themselves a check of the
 * layouts. Read answers the ready check by itself; other requests are left to the test. Properties
 * are current only up to the last Listen or Send.
 */
using Zuvor.Sandbox;
using static bvx.zuvor.Packet.PacketId;

namespace Zuvor.Journeys;

/// <summary>A Kawkea player made of bare frames: reads each message to its last byte, as the layouts say, and keeps what it learns.</summary>
public sealed class KawkeaRawPlayer : FrameLine
{
    public KawkeaRawPlayer(World world, long chips = 100_000) : base(world, "raw")
    {
        // The chips must be in the account before the login, which already belongs to what is
        // tested.
        Account.Hold(chips: chips);
        LogIn();
    }

    /// <summary>One who has played here before, back in the world as it now is.</summary>
    public KawkeaRawPlayer(World world, Account account) : base(world, account) => LogIn();

    public string Room { get; private set; } = "";
    public int Seat { get; private set; }
    public List<int> Hand { get; } = [];
    public List<long> Pots { get; private set; } = [];
    /// <summary>
    /// Highest is the highest bet of the round; what the player owes is that less its own entry in
    /// RoundBets.
    /// </summary>
    public (int Seat, int Seconds, long Highest, int Type) Turn { get; private set; }
    /// <summary>Seat to what it put in this round, as the fight messages tell it.</summary>
    public Dictionary<int, long> RoundBets { get; } = [];
    /// <summary>
    /// Grows over games and is not emptied by the ready check, so tests look at its end or search
    /// it.
    /// </summary>
    public List<(int Seat, int Action)> Actions { get; } = [];
    public Dictionary<int, (long PutIn, long Gain, long Chips)> Results { get; } = [];
    public int Winner { get; private set; }
    /// <summary>
    /// Null until the third-card message comes, then true if the card was kept from this player and
    /// false if it was dealt.
    /// </summary>
    public bool? ThirdCardWithheld { get; private set; }
    /// <summary>
    /// A seat without a part in the game has state -1 and zeros; Cards is told even where the hand
    /// is not open.
    /// </summary>
    public List<(string Uid, int Seat, int State, long Bet, int Cards, bool Open)> Records { get; } = [];
    public List<(long Room, int Game, string Uid, int Result, long Gain, string Cards)> Log { get; } = [];

    /// <summary>What the games played without the player paid, as the table's dialog tells it.</summary>
    public int? Missed { get; private set; }

    protected override Server Server => World.Servers[KawkeaHall.ServerId];

    /// <summary>Signs in where the Kawkea tables are, and forgets the login's own messages.</summary>
    public override void LogIn()
    {
        // Set ahead of the base login, which connects to this same server, so that the account and
        // the line agree on where the player goes.
        Account.NextServer = Server;
        base.LogIn();
        // Empties the inbox and Heard, so tests can compare Heard from the first message after the
        // login. What Read has already stored stays.
        Forget();
    }

    public void Cut() => Session.Cut();

    private static List<int> Cards(FrameReader m, int count) => m.Repeat(count, _ => m.U8());

    protected override void Read(FrameReader m)
    {
        // C# evaluates tuple elements from left to right, so the discards below skip fields in the
        // order they are sent. Reordering them would misread everything behind.
        switch (m.Id)
        {
            case SC_RESPONSE_KAWKEA_JOIN or SC_KAWKEA_USER_RECONNECTED:
                (Room, _, _) = (m.S(), m.U64(), m.U64());
                Pots = m.List8(_ => m.U64());
                // Only the reconnect message has these two fields between the pots and the
                // records.
                if (m.Id == SC_KAWKEA_USER_RECONNECTED) (_, _) = (m.Bool(), m.U8());
                Records.Clear();
                Records.AddRange(m.List8(_ => ReadRecord(m)));
                break;
            case SC_RESPONSE_KAWKEA_SIT:
                var (uid, _, _, seat) = (m.S(), m.U8(), m.S(), m.U8());
                (_, _, _, _, _, _, _, _) = (m.U8(), m.U64(), m.U16(), m.U64(), m.S(), m.U32(), m.U32(), m.U8());
                // Other players' seats are announced by the same message, so it is read in full
                // but kept only for the own account.
                if (uid == Account.Uid) Seat = seat;
                break;
            case SC_RESPONSE_KAWKEA_STAND_UP:
                if ((m.S(), m.S(), m.U8()).Item1 == Account.Uid) Seat = 0;
                break;
            case SC_KAWKEA_BUY_IN_CHIP_IN_GAME or SC_KAWKEA_ANOTHER_USER_RECONNECTED or SC_KAWKEA_START_GAME_ANI: m.U8(); break;
            case SC_REPONSE_KAWKEA_USER_BUY_IN_CHIP or SC_RESPONSE_KAWKEA_USER_BET: (_, _, _) = (m.S(), m.U8(), m.U64()); break;
            case SC_CHECK_KAWKEA_USER_READY:
                var number = m.U32();
                m.Bool();
                // Goes straight to the session, not through Send, which would call Listen in the
                // middle of this read. Any reply now waits in the inbox until the lists below are
                // cleared, so the new game's cards are not wiped.
                Session.Receive(new FrameWriter(CS_SEND_KAWKEA_USER_READY).U32(number).ToArray());
                Hand.Clear();
                RoundBets.Clear();
                Results.Clear();
                ThirdCardWithheld = null;
                break;
            case SC_KAWKEA_SET_LASTWINNER_FIRST_PLAY: (_, _) = (m.Bool(), m.U8()); break;
            // The bets of the round are now in the pots, so the count by seat starts afresh.
            case SC_KAWKEA_UPDATE_CHIP_IN_POT: Pots = m.List8(_ => m.U64()); RoundBets.Clear(); break;
            case SC_RESPONSE_KAWKEA_DEAL_CARD:
                // The flag says whether cards follow; when it is false the message ends here.
                if (m.Bool())
                {
                    (_, _, _) = (m.U8(), m.U8(), m.U8());
                    Hand.AddRange(Cards(m, m.U8()));
                }
                break;
            case SC_KAWKEA_CHANGE_TURN:
                m.S();
                Turn = (m.U8(), m.U16(), m.U64(), m.U8());
                break;
            case SC_RESPONSE_KAWKEA_FIGHT_ACTION:
                (_, _) = (m.S(), m.S());
                // The index is evaluated before the value, so the seat is read first and its bet
                // after it.
                RoundBets[m.U8()] = m.U64();
                break;
            case SC_KAWKEA_MAKE_END_TURN: Actions.Add((m.U8(), m.U8())); break;
            case SC_KAWKEA_DEAL_CARD_TO_PLAYER_PLAY:
                ThirdCardWithheld = m.Bool();
                // The card and the fields behind it are sent only when it is not withheld.
                if (ThirdCardWithheld == false)
                {
                    m.U64();
                    Hand.Add(m.U8());
                    (_, _, _) = (m.U8(), m.U8(), m.U8());
                }
                break;
            case SC_KAWKEA_OPEN_CARD:
                (_, _, _, _) = (m.U8(), m.U8(), m.U8(), m.U8());
                Cards(m, m.U8());
                break;
            case SC_KAWKEA_PLAYER_RESULT:
                m.List8(_ => (m.S(), m.U8()));
                (_, Winner) = (m.S(), m.U8());
                break;
            case SC_KAWKEA_GAME_RESULT:
                // One more outcome follows outside the counted list. List8 returns a finished
                // list, so the appended read starts where the list ends.
                foreach (var (seat1, result) in m.List8(_ => ReadOutcome(m)).Append(ReadOutcome(m))) Results[seat1] = result;
                break;
            case SC_KAWKEA_MAKE_AI_TAKE_PLACE: (_, _) = (m.S(), m.U8()); break;
            case SC_RESPONSE_KAWKEA_HISTORY or SC_RESPONSE_PLAYERS_PLAY_KAWKEA_IN_ROOM:
                Log.Clear();
                Log.AddRange(m.List8(_ => ReadLog(m)));
                break;
            case SC_SHOW_DIALOG_RECONNECT_END_GAME: (_, Missed, _) = (m.U32(), m.U32(), m.S()); break;
            // These have no body. Listing them without a read makes any byte in them fail, whereas
            // the default case lets unlisted messages pass whatever they hold.
            case SC_KAWKEA_END_BET_PHASE or SC_KAWKEA_SHOW_CONSOLE_BET or SC_KAWKEA_LEAVE_ROOM: break;
            case SC_EMOTICON: (_, _, _, _) = (m.S(), m.S(), m.U8(), m.U8()); break;
            case SC_STICKER: (_, _, _, _) = (m.S(), m.S(), m.U8(), m.U16()); break;
            default: m.SkipRest(); break;
        }
    }

    private static (int, (long, long, long)) ReadOutcome(FrameReader m)
    {
        m.S();
        return (m.U8(), (m.U64(), m.U64(), m.U64()));
    }

    private static (string, int, int, long, int, bool) ReadRecord(FrameReader m)
    {
        var (uid, _, _, seat) = (m.S(), m.U8(), m.S(), m.U8());
        (_, _, _, _, _, _, _) = (m.U8(), m.U64(), m.U16(), m.S(), m.U32(), m.U32(), m.U8());
        // The flag tells whether a game part follows; without one, nothing more may be read.
        if (!m.Bool()) return (uid, seat, -1, 0, 0, false);
        var (state, bet, _, count, open) = (m.U8(), m.U64(), m.Bool(), m.U8(), m.Bool());
        // The count is sent for hidden hands too, but the cards themselves only for an open one.
        if (open)
        {
            (_, _, _) = (m.U8(), m.U8(), m.U8());
            Cards(m, count);
        }
        return (uid, seat, state, bet, count, open);
    }

    private static (long, int, string, int, long, string) ReadLog(FrameReader m)
    {
        // The uid travels as a number here and is turned into text to be comparable with
        // Account.Uid.
        var (room, game, uid) = (m.U64(), (int)m.U64(), m.U64().ToString());
        var (_, _, _, cards, _, result, gain) = (m.S(), m.S(), m.U64(), m.S(), m.S(), m.U8(), m.U64());
        (_, _, _) = (m.U64(), m.S(), m.S());
        return (room, game, uid, result, gain, cards);
    }
}
