namespace Zuvor.Sandbox;

/// <summary>
/// Offers a flash deal to a player who leaves the shop or the bag, until they buy one: then none until the next Thai day.
/// Its packs are store products that the flash-deal bundle names too.
/// </summary>
public sealed class FlashDeals : Feature
{
    public const string FestivalLayout = "FlashDeal_Festival";

    /// <summary>The festival's three packs, then the one big pack of the second version.</summary>
    public static readonly IReadOnlyList<Prize> Packs =
        [new(Goods.Chip, 1_200_000), new(Goods.Chip, 4_000_000), new(Goods.Gold, 1_500), new(Goods.Chip, 9_000_000)];

    private static readonly int[] Baht = [35, 99, 299, 199];

    public FlashDeals(World world) : base(world)
    {
        World.Get<MasterDesk>().StoreProducts.AddRange(Packs.Select((_, index) => Product(index)));
        On(PacketId.CS_REQUEST_FLASH_DEAL, (session, message) => Offer(session, message.S()));
        World.Get<Payments>().PaidFor += Deliver;
        Control("flash-deal", "Sets which flash deal a player leaving the shop is offered: festival (three packs), big (one) or off",
            (Version version) => Offered = version);
    }

    public enum Version { Off, Festival, Big }

    public Version Offered { get; set; } = Version.Festival;

    public static string Product(int index) =>
        Sandbox.Offer.StoreProduct($"{Packs[index].Kind}".ToLowerInvariant(), Packs[index].Amount, Baht[index]);

    /// <summary>A deal once offered is not offered again so soon: leaving the bag and then the shop is one visit.</summary>
    public static readonly TimeSpan OfferedEvery = TimeSpan.FromMinutes(30);

    private void Offer(Session session, string place)
    {
        var bought = session.Account.State<Bought>();
        if (place is not ("Shop" or "Inventory") || Offered == Version.Off || bought.Day == Today
            || Clock.UnixSeconds < bought.LastOffered + (long)OfferedEvery.TotalSeconds)
            return;
        bought.LastOffered = Clock.UnixSeconds;
        session.Send(Offered == Version.Festival
            ? new FrameWriter(PacketId.SC_FLASH_DEAL).S(FestivalLayout)
            : new FrameWriter(PacketId.SC_FLASH_DEAL_V2));
    }

    private void Deliver(Account account, string product)
    {
        int index = Enumerable.Range(0, Packs.Count).FirstOrDefault(index => Product(index) == product, -1);
        if (index < 0)
            return;
        account.State<Bought>().Day = Today;
        World.Get<Belongings>().Present(account, "ดีลสายฟ้าแลบ", "ขอบคุณที่อุดหนุน นายท่านได้รับ", Packs[index]);
    }

    private string Today => Clock.ThaiTime.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);

    [Kept]
    private sealed class Bought
    {
        public string Day { get; set; } = "";

        /// <summary>When the last deal was offered, in Unix seconds.</summary>
        public long LastOffered { get; set; }
    }
}
