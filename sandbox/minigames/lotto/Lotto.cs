using System.Text.Json.Serialization;

namespace Zuvor.Sandbox;

/// <summary>
/// The lotto, by rules of our own (docs/rules.md): a two-digit number is drawn each day at 20:00 Thai time, bets close an
/// hour before, and a winning bet pays twelve times its chips.
/// </summary>
public sealed class Lotto : Feature
{
    public const int MinimumBet = 10_000;
    public const int MaximumBet = 150_000_000;
    public const int Payout = 12;
    public const int ClosesBefore = 3600;
    private const int DrawHour = 20;
    private const int HistoryLength = 5;

    private Alarm? nextDraw;

    public Lotto(World world) : base(world)
    {
        Section(LoginSection.LottoBets, (session, frame) =>
            frame.List8(BetsOf(session.Account).Placed, (_, bet) => frame.S(bet.Number).U64(bet.Chips)));
        Section(LoginSection.LottoResult, (session, frame) => WriteResult(frame, BetsOf(session.Account).Unclaimed));
        Section(LoginSection.LottoHistory, (_, frame) => frame.List8(Draws.Past, (_, draw) => frame.S(draw.Number).S(draw.Date)));
        Section(LoginSection.LottoTimers, (_, frame) => WriteTimers(frame).U8(0));

        On(PacketId.CS_MAKE_LOTTO_ORDER, (session, message) => Bet(session, message.S(), message.U32()));
        On(PacketId.CS_REQUEST_LOTTO_REWARD, (session, _) => Claim(session));
        On(PacketId.CS_CLOSE_POPUP_LOTTO_LOSE, (session, _) => BetsOf(session.Account).SeenLoss());

        Control("lotto-draw", "Draws the lotto now, with a number of 00 to 99 or by chance", (string number = "") => Draw(number));
        Control("lotto-rig", "Makes the next draw come out on this number", (string number) => Draws.Rigged = Checked(number));
        Control("lotto-refuse", "Refuses the next lotto bet", () => Draws.RefuseNext = true);
        // A new world has a past, made up from the dates alone so that it takes nothing from the world's chance.
        if (Draws.Past.Count == 0)
            Draws.Past.AddRange(Enumerable.Range(1, HistoryLength).Select(days => NextDrawAt.AddDays(-days)).Select(day =>
                new PastDraw($"{day.ToUnixTimeSeconds() / 86400 * 37 % 100:00}", ServerClock.Text(day))));
        Arm();
    }

    /// <summary>When the coming draw is.</summary>
    public DateTimeOffset NextDrawAt => Draws.Next ??= FirstDraw();

    private Drawn Draws => World.State<Drawn>();

    private static Bets BetsOf(Account account) => account.State<Bets>();

    private static string Checked(string number) =>
        number.Length == 2 && number.All(char.IsAsciiDigit) ? number : throw new ArgumentException("A number is two digits, 00 to 99.");

    private static FrameWriter WriteResult(FrameWriter frame, Result? result) => result switch
    {
        // The notice carries 32 bits; the claim pays the whole prize.
        { Won: true } => frame.I32(0).S(result.Number).U32(Math.Min(result.Chips, uint.MaxValue)).S(result.Date).I32(-1).S("").S(""),
        { Won: false } => frame.I32(-1).S("").U32(0).S("").I32(0).S(result.Number).S(result.Date),
        null => frame.I32(-1).S("").U32(0).S("").I32(-1).S("").S(""),
    };

    private FrameWriter WriteTimers(FrameWriter frame)
    {
        long toDraw = Math.Max(0, (long)(NextDrawAt - Clock.Now).TotalSeconds);
        return frame.U32(toDraw).U32(Math.Max(0, toDraw - ClosesBefore));
    }

    private bool IsOpen => NextDrawAt - Clock.Now >= TimeSpan.FromSeconds(ClosesBefore);

    private void Bet(Session session, string number, int chips)
    {
        var (account, bets) = (session.Account, BetsOf(session.Account));
        var earlier = bets.Placed.Find(bet => bet.Number == number);
        // A bet on a number already bet on takes the place of the earlier one, whose chips come back.
        long change = (earlier?.Chips ?? 0) - chips;
        bool refused = Draws.RefuseNext || !IsOpen || number.Length != 2 || !number.All(char.IsAsciiDigit)
            || chips is < MinimumBet or > MaximumBet || -change > account.Chips;
        if (refused)
        {
            Draws.RefuseNext = false;
            session.Send(new FrameWriter(PacketId.SC_LOTTO_RESULT).U8(0));
            return;
        }

        account.Add(Balance.Chips, change);
        bets.Placed.RemoveAll(bet => bet.Number == number);
        bets.Placed.Add(new Placed(number, chips));
        session.Send(new FrameWriter(PacketId.SC_LOTTO_RESULT).U8(1).S(number).U64(account.Chips).U64(chips));
    }

    private void Claim(Session session)
    {
        var bets = BetsOf(session.Account);
        if (bets.Unclaimed is not { Won: true } won)
            return;
        bets.Unclaimed = null;
        session.Account.Add(Balance.Chips, won.Chips);
        session.Send(new FrameWriter(PacketId.SC_LOTTO_REWARD_CHIP).U64(won.Chips));
    }

    private string Draw(string number = "")
    {
        string drawn = number != "" ? Checked(number) : Draws.Rigged ?? $"{World.Random.Next(100):00}";
        Draws.Rigged = null;
        string date = ServerClock.Text(Clock.Now);
        Draws.Past.Insert(0, new PastDraw(drawn, date));
        if (Draws.Past.Count > HistoryLength)
            Draws.Past.RemoveAt(HistoryLength);
        Draws.Next = NextDrawAfter(Clock.Now);
        Arm();

        foreach (var account in World.Accounts.People)
        {
            var bets = BetsOf(account);
            if (bets.Placed.Count > 0)
            {
                long prize = bets.Placed.Where(bet => bet.Number == drawn).Sum(bet => (long)bet.Chips * Payout);
                bets.Drawn(new Result(prize > 0, drawn, prize, date));
                bets.Placed.Clear();
            }
            if (account.Session is { } session)
                Announce(session, bets.Unclaimed is { Won: true } won && won.Date == date ? won.Chips : 0, drawn, date);
        }
        return $"drawn {drawn}";
    }

    private void Announce(Session session, long prize, string number, string date) =>
        session.Send(WriteTimers(new FrameWriter(PacketId.SC_LOTTO_REWARD).U8(prize > 0 ? 1 : 0).S(number).U64(prize).S(date)));

    private void Arm()
    {
        nextDraw?.Cancel();
        nextDraw = Clock.After(Math.Max(0, (NextDrawAt - Clock.Now).TotalSeconds), () => Draw());
    }

    private DateTimeOffset FirstDraw() => NextDrawAfter(Clock.Now);

    // The next 20:00 Thai time at least an hour and a bit away, so that a new world opens with betting open.
    private DateTimeOffset NextDrawAfter(DateTimeOffset moment)
    {
        var thai = moment.ToOffset(TimeSpan.FromHours(7));
        var draw = new DateTimeOffset(thai.Year, thai.Month, thai.Day, DrawHour, 0, 0, thai.Offset);
        while (draw - moment < TimeSpan.FromSeconds(2 * ClosesBefore))
            draw = draw.AddDays(1);
        return draw;
    }

    public sealed record Placed(string Number, int Chips);

    public sealed record Result(bool Won, string Number, long Chips, string Date);

    public sealed record PastDraw(string Number, string Date);

    [Kept]
    private sealed class Bets
    {
        public List<Placed> Placed { get; init; } = [];

        /// <summary>
        /// The last draw's outcome for the player, until a win is claimed or a loss's notice closed. A win is never put aside
        /// by a later draw: a later loss leaves it, a later win adds to it.
        /// </summary>
        public Result? Unclaimed { get; set; }

        public void Drawn(Result result) => Unclaimed = (Unclaimed, result) switch
        {
            ({ Won: true } earlier, { Won: true }) => result with { Chips = Sums.Add(earlier.Chips, result.Chips) },
            ({ Won: true } earlier, _) => earlier,
            _ => result,
        };

        public void SeenLoss()
        {
            if (Unclaimed is { Won: false })
                Unclaimed = null;
        }
    }

    [Kept]
    private sealed class Drawn
    {
        public List<PastDraw> Past { get; init; } = [];

        public DateTimeOffset? Next { get; set; }

        public string? Rigged { get; set; }

        [JsonIgnore] public bool RefuseNext { get; set; }
    }
}
