namespace Zuvor.Sandbox;

/// <summary>Answers orders that are paid in gold, chips or tickets.</summary>
public sealed class OrderDesk : Feature
{
    private int refusing;

    public OrderDesk(World world) : base(world)
    {
        On(PacketId.CS_MAKE_ORDER, (session, message) => Take(session.Account, (int)message.U32(), (Goods)message.U8()));
        Section(LoginSection.DealsBought, (session, frame) =>
            frame.List32(session.Account.State<Purchases>(), (_, bought) => frame.U32(bought.Key).U32(bought.Value)));
        Control("refuse-orders", "Refuses the next orders, one unless told how many (0 stops)", (int count = 1) =>
        {
            refusing = ControlTable.Within(count, 0, int.MaxValue, "a count of orders");
        });
        Control("prompt-gold", "Urges a player to buy gold", (Account? player = null) =>
            World.Online(player).ForEach(session => session.Send(PacketId.SC_SEND_DIALOG_BUY_GOLD)));
    }

    /// <summary>An order has been paid for and answered.</summary>
    public event Action<Account, Offer>? Sold;

    /// <summary>Says whether an offer is not for this player now, whatever they could pay.</summary>
    public event Func<Account, Offer, bool>? Withholds;

    /// <summary>A success: the balances, and the sticker set or fragments that came with it.</summary>
    internal static FrameWriter Result(Account account, Prize prize, Belongings.Holding? held)
    {
        var frame = new FrameWriter(PacketId.SC_ORDER_RESULT).Bool(true).U64(account.Chips).U32(account.Gold).U32(account.Tickets).U8(0);
        return held is null
            ? frame.Bool(false)
            : frame.Bool(true).U32(held.Id).U64(prize.Kind == Goods.Fragment ? prize.Amount : 1)
                .I64(held.Expiry?.ToUnixTimeSeconds() ?? 0).U32(0);
    }

    /// <summary>Whether the player has bought a deal or box as often as it may be.</summary>
    internal static bool IsSoldOut(Account account, Offer offer) =>
        offer.Limit > 0 && account.State<Purchases>().GetValueOrDefault(offer.Id) >= offer.Limit;

    internal static void Count(Account account, Offer offer)
    {
        var purchases = account.State<Purchases>();
        if (offer.Tab is Goods.Deal or Goods.Box)
            purchases[offer.Id] = purchases.GetValueOrDefault(offer.Id) + 1;
    }

    private static bool TryCharge(Account account, Offer offer) =>
        BalanceOf(offer.Money) is { } balance ? account.TryCharge(balance, offer.Price - offer.Discount) : offer.Money == Money.Ad;

    /// <summary>The balance that a price in this money is taken from; none for money paid elsewhere.</summary>
    public static Balance? BalanceOf(Money money) => money switch
    {
        Money.Gold => Balance.Gold,
        Money.Chip => Balance.Chips,
        Money.Ticket => Balance.Tickets,
        _ => null,
    };

    private void Take(Account account, int id, Goods tab)
    {
        var offer = ShopStock.Offers.FirstOrDefault(offer => offer.Id == id && offer.Tab == tab);
        bool isSoldOut = offer != null && IsSoldOut(account, offer);
        bool isRefused = refusing > 0;
        if (isRefused)
            refusing--;
        bool isWithheld = offer != null && Withholds?.GetInvocationList().Any(rule => ((Func<Account, Offer, bool>)rule)(account, offer)) == true;
        if (offer is null || isRefused || isSoldOut || isWithheld || !Belongings.Fits(account, offer.Prize) || !TryCharge(account, offer))
        {
            account.Send(new FrameWriter(PacketId.SC_ORDER_RESULT).Bool(false));
            return;
        }

        Count(account, offer);
        if (offer.Tab == Goods.Box)
        {
            // A box bought is handed over like any other, to be opened in front of the player.
            account.Send(Result(account, offer.Prize, null));
            World.Get<BoxDesk>().Hand(account, offer.Id);
            Sold?.Invoke(account, offer);
            return;
        }
        bool isWearable = Belongings.IsWearable(offer.Prize.Kind);
        account.Send(Result(account, offer.Prize, isWearable ? null : World.Get<Belongings>().Add(account, offer.Prize)));
        if (isWearable)
            World.Get<Belongings>().Present(account, "ซื้อสำเร็จ", "นายท่านได้รับ", offer.Prize);
        Sold?.Invoke(account, offer);
    }

    [Kept]
    private sealed class Purchases : Dictionary<int, int>;
}
