namespace Zuvor.Sandbox;

/// <summary>
/// One jackpot of our own (docs/rules.md), "แจ็คพอตบัวทอง": a ticket costs 100 of the point shop's points, each ticket adds
/// 20,000 chips to a pot that starts at 5,000,000, and at the round's end one ticket drawn by chance takes the pot.
/// </summary>
public sealed class Jackpots : Feature
{
    public const int Id = 1, Rate = 100;
    public const long StartingPot = 5_000_000, ChipsATicket = 20_000;
    public const string LobbyButton = "Jackpot_Lotus_Lobby", Popup = "Jackpot_Lotus_Popup", Name = "แจ็คพอตบัวทอง";
    private const int RoundDays = 7;

    private Alarm? roundEnd;

    public Jackpots(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_JACKPOT, (session, message) => Detail(session, message.U32()));
        On(PacketId.CS_REQUEST_MAKE_ORDER_JACKPOT_TICKET, (session, message) => Exchange(session, message.U32()));
        Control("jackpot-end", "Ends the jackpot's round in this many seconds", (int seconds) =>
        {
            Round.End = Clock.Now.AddSeconds(ControlTable.Within(seconds, 0, RoundDays * 24 * 60 * 60, "seconds"));
            Arm();
        });
        Control("jackpot-push", "Sends the jackpot's details unasked, as a new round's start would", (Account? player = null) =>
            World.Online(player).ForEach(session => Detail(session, Id)));
        Control("jackpot-refuse", "Refuses the next ticket", () => refuseNext = true);
        Arm();
    }

    private bool refuseNext;

    private Pot Round => World.State<Pot>();

    private DateTimeOffset End => Round.End ??= Clock.Now.AddDays(RoundDays);

    private long Chips => StartingPot + Round.Tickets.Values.Sum() * ChipsATicket;

    protected internal override void OnLoggedIn(Session session) => session.Send(List());

    private FrameWriter List() => new FrameWriter(PacketId.SC_RESPONSE_JACKPOT_LOBBY).Bool(false).List32([Id], (frame, id) => frame.U32(id).S(LobbyButton));

    private void Detail(Session session, int id)
    {
        // An id that is not ours gets the list, so that a stale button goes.
        if (id != Id)
        {
            session.Send(List());
            return;
        }
        session.Send(new FrameWriter(PacketId.SC_RESPONSE_JACKPOT_LOBBY).Bool(true).U32(Id).S(LobbyButton).S(Name).S(Popup)
            .U8(PointShop.Point).S($"{Rate}").U32(Round.Tickets.GetValueOrDefault(session.Account.Uid)).U64(Chips)
            .I64(End.ToUnixTimeSeconds()));
    }

    private void Exchange(Session session, int id)
    {
        var account = session.Account;
        bool isRefused = refuseNext;
        refuseNext = false;
        if (id != Id || isRefused || Clock.Now >= End || !PointShop.Spend(account, Rate))
        {
            session.Send(new FrameWriter(PacketId.SC_ORDER_RESULT).Bool(false));
            return;
        }
        Round.Tickets[account.Uid] = Round.Tickets.GetValueOrDefault(account.Uid) + 1;
        session.Send(new FrameWriter(PacketId.SC_ORDER_RESULT).Bool(true).U64(account.Chips).U32(account.Gold).U32(account.Tickets)
            .U8(1).U8(PointShop.Point).U64(PointShop.Balance(account)).Bool(false));
        // The result carries no pot: the details that follow show the ticket's chips in it.
        Detail(session, Id);
    }

    private void Arm()
    {
        roundEnd?.Cancel();
        roundEnd = Clock.After(Math.Max(0, (End - Clock.Now).TotalSeconds), Award);
    }

    // A ticket drawn by chance takes the pot; a round that sold none keeps it for the next.
    private void Award()
    {
        var tickets = Round.Tickets.Where(entry => entry.Value > 0).ToList();
        if (tickets.Count > 0)
        {
            int drawn = World.Random.Next(tickets.Sum(entry => entry.Value));
            var winner = tickets.First(entry => (drawn -= entry.Value) < 0).Key;
            // Booked and told in one: the wallet shows the pot with the news of it.
            if (World.Accounts.Find(winner) is { } account)
                World.Get<Belongings>().Present(account, "แจ็คพอตแตก", $"ยินดีด้วย นายท่านได้รับจาก{Name}", new Prize(Goods.Chip, Chips));
            Round.Tickets.Clear();
        }
        Round.End = Clock.Now.AddDays(RoundDays);
        Arm();
    }

    [Kept]
    private sealed class Pot
    {
        public DateTimeOffset? End { get; set; }

        /// <summary>Tickets of this round by the uid of who bought them.</summary>
        public Dictionary<string, int> Tickets { get; init; } = [];
    }
}
