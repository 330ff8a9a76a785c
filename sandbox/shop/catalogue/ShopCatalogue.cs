/*
 * Writes the shop's whole catalogue into one frame and sends it to a session at login, and again
 * to online sessions when a deal or box is ended by control. The offers and items come from
 * ShopStock, the picture addresses from ShopPictures, and other features append their own sections
 * in a fixed order. The ended set links display and sale: an id in it is shown as expired and is
 * withheld by the order desk.
 */
namespace Zuvor.Sandbox;

/// <summary>Describes the shop after every login, and tells the master which products the store sells.</summary>
public sealed class ShopCatalogue : Feature
{
    private static readonly Goods[] Tabs =
        [Goods.Deal, Goods.Gold, Goods.Chip, Goods.Ticket, Goods.Sticker, Goods.Crown, Goods.Frame, Goods.Box];

    private readonly long stockedAt;
    /// <summary>
    /// Ids of ended deals and boxes; nothing here takes one out again.
    /// </summary>
    private readonly HashSet<int> ended = [];

    public ShopCatalogue(World world) : base(world)
    {
        stockedAt = Clock.UnixSeconds;
        World.Get<MasterDesk>().StoreProducts.AddRange(
            ShopStock.Offers.Where(offer => offer.Money == Money.Baht).Select(offer => offer.Product));
        World.Get<OrderDesk>().Withholds += (_, offer) => offer.Tab is Goods.Deal or Goods.Box && ended.Contains(offer.Id);
        Control("end-shop-deal", "Ends a deal or box of the shop now, and describes the shop again", (int id, Account? player = null) =>
        {
            // Checked before the id is added, so an unknown id changes nothing.
            if (!ShopStock.Offers.Any(offer => offer.Id == id && offer.Tab is Goods.Deal or Goods.Box))
                throw new ArgumentException($"There is no deal or box {id} in the shop.");
            ended.Add(id);
            World.Online(player).ForEach(Send);
        });
    }

    /// <summary>
    /// Worked out at each call, so a running deal's end is a week after the send, not a fixed date.
    /// </summary>
    private long NextWeek => Clock.Now.AddDays(7).ToUnixTimeSeconds();

    protected internal override void OnLoggedIn(Session session) => Send(session);

    /// <summary>The whole catalogue, as after a login: the client replaces what it had.</summary>
    public void Send(Session session)
    {
        var frame = new FrameWriter(PacketId.SC_ITEM_SHOP);
        Header(frame, Goods.Deal).List32(On(Goods.Deal), (_, deal) => WriteDeal(frame, deal).Bool(deal.IsSubscription));
        // The middle tabs, Gold to Frame; deals open the frame and boxes close it, both with
        // WriteDeal's layout.
        foreach (var tab in Tabs[1..^1])
            Header(frame, tab).List16(On(tab), (_, offer) => WriteOffer(frame, offer, session.Account));
        frame.List32(ShopStock.Items, WriteItem);
        CreditOffers.Write(frame);

        // The season's packs, and one store offer for the daily reward.
        World.Get<SeasonalPacks>().Write(frame);
        DailyReward.WriteStoreOffers(frame);
        session.Send(Header(frame, Goods.Box).List32(On(Goods.Box), (_, box) => WriteDeal(frame, box)));
    }

    private static IEnumerable<Offer> On(Goods tab) => ShopStock.Offers.Where(offer => offer.Tab == tab);

    private static void WriteOffer(FrameWriter frame, Offer offer, Account buyer)
    {
        frame.U32(offer.Id).U32(offer.Prize.ItemId).S(offer.Name);
        if (offer.Tab is Goods.Gold or Goods.Chip or Goods.Ticket)
            frame.S($"Goods#{offer.Art}");
        frame.U8((int)offer.Money).S(offer.PriceText).S(offer.Discount > 0 ? $"{offer.Discount}" : "");
        // Chips take 64 bits, as a prize may hold up to Prize.MostChips.
        _ = offer.Tab == Goods.Chip ? frame.U64(offer.Prize.Amount) : frame.U32(offer.Prize.Amount);
        frame.U8((int)offer.Badge).S(offer.Badge == Badge.Bonus ? @"คุ้มกว่า\nซื้อทีละน้อย" : "");
        if (offer.Tab == Goods.Gold)
            frame.Bool(Spending.IsFirst(buyer, offer)).S(@"ซื้อครั้งแรก\nรับโกลด์ 2 เท่า").U32((int)offer.Prize.Amount);
    }

    private static void WriteItem(FrameWriter frame, StockItem item)
    {
        const int stickerTab = 4, boxTab = 5;
        frame.U32(item.Id).S(item.Name).U8((int)item.Kind).U8(item.Rarity).U8(item.Kind == Goods.Sticker ? stickerTab : boxTab)
            .S(item.Description);
    }

    /// <summary>
    /// The tab's place in Tabs, from 1, not its enum value: Goods.Box is 9 but goes out as 8.
    /// </summary>
    private FrameWriter Header(FrameWriter frame, Goods tab) => frame.U64(stockedAt).Bool(true).U8(Array.IndexOf(Tabs, tab) + 1);

    /// <summary>
    /// An ended deal stays listed with an end a minute ago.
    /// </summary>
    private FrameWriter WriteDeal(FrameWriter frame, Offer deal) => frame.U32(deal.Id).S(deal.Name).U8((int)deal.Money).S(deal.PriceText)
        .S(World.Get<ShopPictures>().AddressOf(deal.Art)).U32(deal.Limit).I64(ended.Contains(deal.Id) ? Clock.UnixSeconds - 60 : NextWeek);
}
