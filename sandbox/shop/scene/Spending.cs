namespace Zuvor.Sandbox;

/// <summary>What players pay in the store: a gold pack's first purchase is worth twice, and the month's sum is told.</summary>
public sealed class Spending : Feature
{
    public Spending(World world) : base(world)
    {
    }

    /// <summary>Whether this pack would still give twice its gold to the player.</summary>
    public static bool IsFirst(Account account, Offer offer) => offer.Tab == Goods.Gold && !account.State<Paid>().Packs.Contains(offer.Id);

    /// <summary>Books a paid purchase: its goods, doubled on a pack's first time, and the month's new sum.</summary>
    public void Settle(Account account, Offer offer)
    {
        bool isFirst = IsFirst(account, offer);
        account.State<Paid>().Packs.Add(offer.Id);
        var prize = isFirst ? offer.Prize with { Amount = 2 * offer.Prize.Amount } : offer.Prize;
        if (offer.IsSubscription)
            World.Get<Subscriptions>().Subscribe(account, offer);
        World.Get<Belongings>().Present(account, "สินค้ามาถึงแล้ว", "ขอบคุณที่อุดหนุน นายท่านได้รับ", prize);
        if (isFirst)
            account.Send(new FrameWriter(PacketId.SC_UPDATE_FIRST_PURCHASE_GOLD).U8(offer.Id));
        // After the goods, so that a step's reward that it reaches comes after them.
        AddToMonth(account, offer.Price);
        TellSum(account);
    }

    /// <summary>Something else paid in the store (a deal, a pass): it counts towards the month's sum too.</summary>
    public void Count(Account account, string product)
    {
        if (Offer.BahtOf(product) is > 0 and var baht)
        {
            AddToMonth(account, baht);
            TellSum(account);
        }
    }

    /// <summary>What the month's sum earns once it reaches each step, as the paid rewards' popup lists them.</summary>
    public static readonly (int Baht, Prize Prize)[] Tiers =
    [
        (300, new(Goods.Chip, 100_000)), (1_000, new(Goods.Ticket, 30)),
        (3_000, new(Goods.Crown, 30, KingsCrown)), (10_000, new(Goods.Frame, Prize.Forever, SunFrame)),
    ];

    private const int KingsCrown = 7, SunFrame = 12;

    // A step that the purchase reaches pays at once; each pays once a month.
    private void AddToMonth(Account account, long baht)
    {
        var paid = account.State<Paid>();
        if (paid.Month != Month)
            (paid.Month, paid.Baht) = (Month, 0);
        int before = paid.Baht;
        paid.Baht += (int)baht;
        foreach (var (step, prize) in Tiers.Where(tier => before < tier.Baht && tier.Baht <= paid.Baht))
        {
            World.Get<Belongings>().Present(account, "รางวัลยอดเติม",
                FormattableString.Invariant($"ยอดเติมเดือนนี้ครบ {step:N0} บาท นายท่านได้รับ"), prize);
        }
    }

    protected internal override void OnLoggedIn(Session session) => TellSum(session.Account);

    private string Month => Clock.ThaiTime.ToString("yyyy-MM", System.Globalization.CultureInfo.InvariantCulture);

    private void TellSum(Account account)
    {
        var paid = account.State<Paid>();
        account.Send(new FrameWriter(PacketId.SC_RESPONSE_USER_SUMMARY_PAY).U32(paid.Month == Month ? paid.Baht : 0));
    }

    /// <summary>The packs bought at least once, and the baht paid in one month.</summary>
    [Kept]
    private sealed class Paid
    {
        public HashSet<int> Packs { get; init; } = [];

        public string Month { get; set; } = "";

        public int Baht { get; set; }
    }
}
