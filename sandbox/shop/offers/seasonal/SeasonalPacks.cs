/*
 * Sells three fixed packs by two routes that meet in Give. The gold and chip packs are requested
 * by the client and pass through Buy, which checks and charges; the store pack arrives through the
 * PaidFor event, already paid. Give records the pack's id in the account's Bought set, books the
 * items and answers the client. Buy, the SoldOut handler and the login section read that same set.
 */
namespace Zuvor.Sandbox;

/// <summary>
/// The season's packs, each sold once to a player until its end: one for gold (its dearer price gives twice as much), one in
/// the store, one for chips.
/// </summary>
public sealed class SeasonalPacks : Feature
{
    public const string StorePack = "zuvor.chip.2000000.thb79";

    private readonly List<Pack> packs;

    public SeasonalPacks(World world) : base(world)
    {
        // Ends live only in this list, so each construction of the feature starts a new seven
        // days.
        long end = Clock.Now.AddDays(7).ToUnixTimeSeconds();
        packs =
        [
            new(1, Money.Gold, "120", "200", end, [new(Goods.Chip, 300_000), new(Goods.Ticket, 20)]),
            new(2, Money.Baht, Sandbox.Offer.BothStores(StorePack), "", end, [new(Goods.Chip, 2_000_000), new(Goods.Gold, 200)]),
            new(3, Money.Chip, "50000", "", end, [new(Goods.Gold, 150), new(Goods.Ticket, 10)]),
        ];
        World.Get<MasterDesk>().StoreProducts.Add(StorePack);
        Section(LoginSection.PromotionsBought, (session, frame) => frame.List8(Of(session.Account), (_, id) => frame.U32(id)));
        On(PacketId.CS_REQUEST_BUY_SEASONAL_PROMOTION, (session, message) => Buy(session, (int)message.U32(), message.Bool()));
        World.Get<Payments>().PaidFor += (account, product) =>
        {
            if (product == StorePack && Find(2) is { } pack)
                Give(account, pack, isDouble: false);
        };
        World.Get<Payments>().SoldOut += (account, product) => product == StorePack && Find(2) is { } pack && Of(account).Contains(pack.Id);
        Control("seasonal-end", "Ends the sale of a seasonal pack (1 gold, 2 store, 3 chips) and tells everyone online", (int id) =>
        {
            var pack = Find(id) ?? throw new ArgumentException($"There is no seasonal pack {id}.");
            // Buy refuses a pack only when its end is below the current second, so an end equal to
            // now would still sell.
            pack.End = Clock.UnixSeconds - 1;
            World.Online().ForEach(session => World.Get<ShopCatalogue>().Send(session));
        });
    }

    /// <summary>
    /// The end goes out as text, unlike the numeric ids and amounts.
    /// </summary>
    public void Write(FrameWriter frame) => frame.List32(packs, (_, pack) => frame.U32(pack.Id)
        .List8(pack.Items, (_, item) => frame.S(item.Text()).U32((int)item.Kind).U32((uint)item.Amount))
        .U8(pack.Money switch { Money.Baht => 0, Money.Chip => 1, _ => 2 }).S(pack.Price).S(pack.Dearer).S($"{pack.End}"));

    private Pack? Find(int id) => packs.Find(pack => pack.Id == id);

    private static HashSet<int> Of(Account account) => account.State<Bought>();

    private void Buy(Session session, int id, bool isDearer)
    {
        var account = session.Account;
        // An unknown id fails this pattern too, and the baht pack is refused because it is
        // delivered only through the payment event.
        if (Find(id) is not { Money: not Money.Baht } pack || Of(account).Contains(id) || pack.End < Clock.UnixSeconds)
        {
            session.Alert("ขออภัย", "ดีลนี้ซื้อไม่ได้แล้วขอรับ");
            return;
        }
        // Asking for the dearer price on a pack that has none falls back to the plain one; the
        // call to Give repeats the test so that the items are not doubled then.
        long price = long.Parse(isDearer && pack.Dearer != "" ? pack.Dearer : pack.Price, System.Globalization.CultureInfo.InvariantCulture);
        bool isPaid = pack.Money == Money.Gold ? account.Gold >= price : account.Chips >= price;
        if (!isPaid)
        {
            session.Alert("ขออภัย", pack.Money == Money.Gold ? "โกลด์ของนายท่านไม่พอซื้อดีลนี้" : "ชิปของนายท่านไม่พอซื้อดีลนี้");
            return;
        }
        // The price is a negative amount, so Add lowers the balance and Give can sum it with the
        // gains.
        var cost = new Prize(pack.Money == Money.Gold ? Goods.Gold : Goods.Chip, -price);
        World.Get<Belongings>().Add(account, cost);
        Give(account, pack, isDearer && pack.Dearer != "", cost);
    }

    /// <summary>Books the pack's items and answers with what the balances gained, less what was paid.</summary>
    private void Give(Account account, Pack pack, bool isDouble, Prize? cost = null)
    {
        Of(account).Add(pack.Id);
        var items = pack.Items.Select(item => isDouble ? item with { Amount = 2 * item.Amount } : item).ToList();
        items.ForEach(item => World.Get<Belongings>().Add(account, item));
        // For pack 1 at its dearer price this gives 600,000 chips, -200 gold and 40 tickets. A
        // store purchase passes no cost, and the null is filtered out.
        long Change(Goods kind) => items.Append(cost).Where(item => item?.Kind == kind).Sum(item => item!.Amount);
        account.Send(new FrameWriter(PacketId.SC_RESPONSE_BUY_SEASONAL_PROMOTION)
            .S($"นายท่านได้รับ {string.Join(" และ ", items.Select(item => item.Text()))}")
            .I64(Change(Goods.Chip)).I32(Change(Goods.Gold)).I32(Change(Goods.Ticket)));
    }

    /// <summary>
    /// Price is a whole number in text for gold and chip packs but product text for the baht pack;
    /// an empty Dearer means there is no second price.
    /// </summary>
    private sealed record Pack(int Id, Money Money, string Price, string Dearer, long End, IReadOnlyList<Prize> Items)
    {
        /// <summary>
        /// Declared by hand because a positional property is init-only, while the control command
        /// has to move the end.
        /// </summary>
        public long End { get; set; } = End;
    }

    [Kept]
    private sealed class Bought : HashSet<int>;
}
