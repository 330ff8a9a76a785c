/*
 * Keeps each account's points, finished games and purchases in one kept Wallet, which the packet
 * handlers, the control and the game-end event share. Finished games raise the balance silently,
 * while Buy and the control change it and then send it with Tell. Items lists one tab together
 * with what the player has already bought there, and Buy looks an item up by its id alone. Balance
 * and Spend open the wallet to other features and send nothing themselves.
 */
namespace Zuvor.Sandbox;

/// <summary>
/// Points of our own, "แต้มเซียน" (id 1): every fifth rummy game a player finishes earns 50, and they buy items of two
/// tabs, each item up to its limit.
/// </summary>
public sealed class PointShop : Feature
{
    public const int Point = 1, GamesPerReward = 5, Reward = 50;

    /// <summary>
    /// An item's id has to be unique across the tabs, not just within its own: Buy takes the first
    /// match in any tab and Bought counts by that id. A limit of 0 means that the item can be
    /// bought without end.
    /// </summary>
    private static readonly Tab[] Tabs =
    [
        new(1, "ชิปและโกลด์", "Chip", 1,
        [
            new(11, "50,000 ชิป", new(Goods.Chip, 50_000), 100, 0, "chip_1"),
            new(12, "500,000 ชิป", new(Goods.Chip, 500_000), 500, 2, "chip_3"),
            new(13, "100 โกลด์", new(Goods.Gold, 100), 300, 3, "gold_2"),
        ]),
        new(2, "ของแต่งตัว", "Crown", 2,
        [
            new(21, "มงกุฎบัวหลวง 7 วัน", new(Goods.Crown, 7, 5), 400, 1, "box_1"),
            new(22, "ชิ้นส่วนทับทิม 5 ชิ้น", new(Goods.Fragment, 5, 23), 250, 0, "box_2"),
        ]),
    ];

    public PointShop(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_USER_ZANTO_POINT, (session, _) => Tell(session.Account));
        On(PacketId.CS_REQUEST_GET_SHOP_POINT_MENU, (session, _) => session.Send(new FrameWriter(PacketId.SC_RESPONSE_SHOP_POINT_MENU)
            .List8(Tabs, (frame, tab) => frame.U32(tab.Id).S(tab.Title).S(tab.Icon).S("").Bool(true).U64(0).U64(NextMonth).U32(tab.Order))));
        On(PacketId.CS_REQUEST_GET_ITEMS_POINT_BY_ID, (session, message) => Items(session, (int)message.U32()));
        On(PacketId.CS_REQUEST_BUY_ITEM_POINT_ID, (session, message) => Buy(session.Account, (int)message.U32()));
        Control("give-points", "Gives a player points of the point shop", (long points, Account? player = null) =>
            World.Online(player).ForEach(session =>
            {
                Of(session.Account).Points = Sums.Add(Of(session.Account).Points, ControlTable.Within(points, 1, Prize.MostCount, "points"));
                Tell(session.Account);
            }));
        World.Get<RummyHall>().GameEnded += (_, outcomes) =>
        {
            foreach (var outcome in outcomes)
                Played(outcome.Player);
        };
    }

    /// <summary>
    /// Thirty days from the moment of the answer, worked out afresh each time, and not the start of
    /// a calendar month.
    /// </summary>
    private long NextMonth => Clock.Now.AddDays(30).ToUnixTimeSeconds();

    private static Wallet Of(Account account) => account.State<Wallet>();

    public static long Balance(Account account) => Of(account).Points;

    /// <summary>Takes points for something that another feature sells; false, and nothing taken, when too few are held.</summary>
    public static bool Spend(Account account, long points)
    {
        var wallet = Of(account);
        if (wallet.Points < points)
            return false;
        wallet.Points -= points;
        return true;
    }

    /// <summary>
    /// The count goes up before the test, so going from 4 to 5 games gives 5 % 5 = 0 and pays,
    /// while going from 5 to 6 gives 1 and does not. The count is not reset, as Tell works out the
    /// progress from it.
    /// </summary>
    private static void Played(Account account)
    {
        var wallet = Of(account);
        // Quietly: a table's closing messages are its own. The balance is told when it is next asked for.
        if (++wallet.Games % GamesPerReward == 0)
            wallet.Points = Sums.Add(wallet.Points, Reward);
    }

    private void Tell(Account account)
    {
        var wallet = Of(account);
        const int zuvorOnTheWire = 0;
        // The remainder is the progress towards the next reward: after 12 games the player is told
        // 2 of 5.
        account.Send(new FrameWriter(PacketId.SC_RESPONSE_USER_POINTS).U8(1).U8(Point).U64(wallet.Points)
            .U8(1).U8(zuvorOnTheWire).U32(wallet.Games % GamesPerReward).U8(Point).U32(GamesPerReward));
    }

    private void Items(Session session, int tabId)
    {
        // An unknown tab id gets no answer at all.
        if (Array.Find(Tabs, tab => tab.Id == tabId) is not { } tab)
            return;
        var bought = Of(session.Account).Bought;
        session.Send(new FrameWriter(PacketId.SC_RESPONSE_ITEMS_SHOP_POINT).List8(tab.Items, (frame, item) =>
            frame.U32(item.Id).U32(tab.Id).S(item.Title).S(World.Get<ShopPictures>().AddressOf(item.Art)).U8(Point).U32(item.Price)
                .U32(item.Limit).U32(item.Id).U64(0).U64(NextMonth).U32(bought.GetValueOrDefault(item.Id))));
    }

    private void Buy(Account account, int itemId)
    {
        var wallet = Of(account);
        var item = Tabs.SelectMany(tab => tab.Items).FirstOrDefault(item => item.Id == itemId);
        // For an unknown item the comparison with null is false, so this alone does not show that
        // the item exists; the next test checks that too.
        bool isSoldOut = item?.Limit > 0 && wallet.Bought.GetValueOrDefault(itemId) >= item.Limit;
        // The tests all come before the first change, so a refused purchase leaves the wallet as
        // it was and the player is only told the balance.
        if (item != null && !isSoldOut && wallet.Points >= item.Price && Belongings.Fits(account, item.Prize))
        {
            wallet.Points -= item.Price;
            wallet.Bought[itemId] = wallet.Bought.GetValueOrDefault(itemId) + 1;
            World.Get<Belongings>().Present(account, "แลกแต้มสำเร็จ", "นายท่านได้รับ", item.Prize);
        }
        // The client lowered the balance itself: the server's word puts it right either way.
        Tell(account);
    }

    private sealed record Tab(int Id, string Title, string Icon, int Order, Item[] Items);

    private sealed record Item(int Id, string Title, Prize Prize, int Price, int Limit, string Art);

    [Kept]
    private sealed class Wallet
    {
        public long Points { get; set; }

        public int Games { get; set; }

        public Dictionary<int, int> Bought { get; init; } = [];
    }
}
