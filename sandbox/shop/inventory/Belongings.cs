namespace Zuvor.Sandbox;

/// <summary>Hands out prizes, keeps the items among them, and takes those back when their time is up.</summary>
public sealed class Belongings : Feature
{
    public Belongings(World world) : base(world)
    {
        Section(LoginSection.Inventory, (session, frame) =>
            frame.List8(Of(session.Account).Where(held => !IsWearable(held.Kind)), (_, held) =>
                frame.U32(held.Id).I32(held.Count).I64(held.Expiry?.ToUnixTimeSeconds() ?? 0).I64(held.Received)));
        Control("give", "Gives gold, chip or ticket by amount, or a sticker, crown or frame by days and id",
            (Goods kind, long amount, int item = 0, Account? player = null) =>
            {
                var prize = new Prize(kind, amount, item).Checked();
                World.Online(player).ForEach(session => Present(session.Account, "ของขวัญ", "นายท่านได้รับของขวัญจากทีมงาน", prize));
            });
        Control("expire-items", "Ends the time of everything that is not owned for good", (Account? player = null) =>
            World.Online(player).ForEach(session =>
                Of(session.Account).FindAll(held => held.Expiry != null).ForEach(held => Expire(session.Account, held))));
    }

    public static Holding? Find(Account account, Goods kind, int id) => Of(account).Find(held => held.Kind == kind && held.Id == id);

    /// <summary>Everything that the player owns now.</summary>
    public static IReadOnlyList<Holding> Held(Account account) => Of(account);

    public static Balance? BalanceOf(Goods kind) => kind switch
    {
        Goods.Chip => Balance.Chips,
        Goods.Gold => Balance.Gold,
        Goods.Ticket => Balance.Tickets,
        _ => null,
    };

    /// <summary>Whether a prize would be booked whole: a purchase whose goods would stop at a balance's top is refused.</summary>
    public static bool Fits(Account account, Prize prize) =>
        BalanceOf(prize.Kind) is { } balance ? prize.Amount <= account.Room(balance)
        : prize.Kind != Goods.Fragment || prize.Amount <= int.MaxValue - (Find(account, prize.Kind, prize.ItemId)?.Count ?? 0);

    /// <summary>Books a prize without a word to the client. An item's holding is returned.</summary>
    public Holding? Add(Account account, Prize prize)
    {
        if (BalanceOf(prize.Kind) is { } balance)
        {
            account.Add(balance, prize.Amount);
            return null;
        }

        var held = Find(account, prize.Kind, prize.ItemId);
        if (held is null)
            Of(account).Add(held = new Holding(prize.Kind, prize.ItemId, Clock.UnixSeconds) { Expiry = Clock.Now });
        held.Count = prize.Kind == Goods.Fragment ? Sums.Add(held.Count, prize.Amount) : 1;
        held.Expiry = prize.Kind == Goods.Fragment || prize.Amount == Prize.Forever ? null : held.Expiry?.AddDays(prize.Amount);
        held.End?.Cancel();
        Arm(account, held);
        return held;
    }

    /// <summary>
    /// Books chips, gold and tickets, and returns what was booked: less than the prizes where a balance stops at its top,
    /// which is what the client is to add to its own.
    /// </summary>
    public (long Chips, long Gold, long Tickets) Book(Account account, params IEnumerable<Prize> currencies)
    {
        var before = (account.Chips, account.Gold, account.Tickets);
        foreach (var prize in currencies)
            Add(account, prize);
        return (account.Chips - before.Chips, account.Gold - before.Gold, account.Tickets - before.Tickets);
    }

    /// <summary>Books prizes and announces them: the currencies in one message, the others each in its own.</summary>
    public void Present(Account account, string title, string message, params Prize[] prizes) =>
        Receive(account, prizes).Tell(account, title, message);

    /// <summary>
    /// Books prizes now, in the piece of work that earned them, and returns what the client is yet to be told: a telling
    /// may wait to be joined with others, but a booking that waited would be lost to a stop.
    /// </summary>
    public Received Receive(Account account, params Prize[] prizes)
    {
        var currencies = Array.FindAll(prizes, prize => prize.Kind is Goods.Chip or Goods.Gold or Goods.Ticket);
        var (chips, gold, tickets) = Book(account, currencies);
        return new(chips, gold, tickets, currencies, [.. prizes.Except(currencies).Select(prize => (prize, Add(account, prize)))]);
    }

    /// <summary>Prizes booked and not yet told of.</summary>
    public sealed record Received(long Chips, long Gold, long Tickets, IReadOnlyList<Prize> Currencies,
        IReadOnlyList<(Prize Prize, Holding? Held)> Items)
    {
        public Received And(Received more) => new(Chips + more.Chips, Gold + more.Gold, Tickets + more.Tickets,
            [.. Currencies, .. more.Currencies], [.. Items, .. more.Items]);

        /// <summary>The currencies in one message, the others each in its own.</summary>
        public void Tell(Account account, string title, string message)
        {
            if (Currencies is [var first, ..])
                Credit(account, Chips, Gold, Tickets, title, $"{message}\n{string.Join(" และ ", Currencies.Select(prize => prize.Text()))}", first);

            foreach (var (prize, held) in Items)
            {
                account.Send(IsWearable(prize.Kind)
                    ? new FrameWriter(PacketId.SC_SEND_PROFILE_ITEM).S(title).S(message).U8(1).U8(1)
                        .U32(prize.ItemId).U32(prize.Amount).U32(0).U32(0)
                    : OrderDesk.Result(account, prize, held));
            }
        }
    }

    /// <summary>
    /// Tells the client of currencies already booked, with the prize that its summary shows. The client counts all the gold
    /// of these towards removing ads, so the server counts the same.
    /// </summary>
    public static void Credit(Account account, long chips, long gold, long tickets, string title, string message, Prize shown,
        int sender = 0, int mailId = 0)
    {
        account.Send(new FrameWriter(PacketId.SC_BATCH_ITEM).U64(chips).U32(gold).U32(tickets).U64(0).S(title).S(message)
            .U32(0).U8((int)shown.Kind).U64(shown.Amount).U8(sender).U32(mailId));
        if (gold > 0)
            AdRemoval.Add(account, gold);
    }

    /// <summary>Items read back from the world's file have no alarm yet.</summary>
    protected internal override void OnLoggedIn(Session session) =>
        Of(session.Account).FindAll(held => held.End is null).ForEach(held => Arm(session.Account, held));

    public static bool IsWearable(Goods kind) => kind is Goods.Crown or Goods.Frame;

    private void Arm(Account account, Holding held) =>
        held.End = held.Expiry is { } expiry ? Clock.After(Math.Max(0, (expiry - Clock.Now).TotalSeconds), () => Expire(account, held)) : null;

    private static List<Holding> Of(Account account) => account.State<Bag>().Items;

    private static void Expire(Account account, Holding held)
    {
        held.End?.Cancel();
        Of(account).Remove(held);
        if (held.Kind == Goods.Crown && account.Crown == held.Id)
            account.Crown = ProfileItems.PlainCrown;
        if (held.Kind == Goods.Frame && account.Frame == held.Id)
            account.Frame = ProfileItems.PlainFrame;
        account.Send(IsWearable(held.Kind)
            ? new FrameWriter(PacketId.SC_SEND_PROFILE_TTEM_EXPIRED).U8(1).U32(held.Id)
            : new FrameWriter(PacketId.SC_ITEM_EXPIRED).U32(held.Id));
    }

    /// <summary>An owned item. One without an expiry is owned for good.</summary>
    public sealed record Holding(Goods Kind, int Id, long Received)
    {
        public int Count { get; set; }

        public DateTimeOffset? Expiry { get; set; }

        internal Alarm? End { get; set; }
    }

    [Kept]
    private sealed class Bag
    {
        public List<Holding> Items { get; init; } =
            [.. ShopStock.Items.Where(item => item.Rarity == 0).Select(item => new Holding(item.Kind, item.Id, 0) { Count = 1 })];
    }
}
