/*
 * Keeps, for each account, an Offered per deal with its end, purchases and bingo progress, and
 * answers the client from that and DealBook's tables. Login creates the entries and sends the list
 * and the open popups. An order passes through Order, which checks and charges before Sell grants
 * the prize; a store purchase comes in through Paid and joins at Sell. Sell counts the purchase
 * and, for bingo, goes on to Reveal, which opens a cell. Rows and the whole board are only
 * announced there, and are paid when the client orders them.
 */
using System.Globalization;
using static Zuvor.Sandbox.DealBook;

namespace Zuvor.Sandbox;

/// <summary>
/// Deals offered to one player for a few days: the list and each deal's popup after login, their orders in every
/// currency, their store items through the payment endpoint, and the bingo board that a purchase reveals cell by cell.
/// </summary>
public sealed class TargetDeals : Feature
{
    /// <summary>
    /// Stands in a row's place in the bingo frames to mean the whole board.
    /// </summary>
    private const int WholeBoard = 99;

    public TargetDeals(World world) : base(world)
    {
        World.Get<MasterDesk>().StoreProducts.AddRange(Products);
        World.Get<Payments>().PaidFor += Paid;
        // Tells the payment endpoint that a store item has reached its limit for this account. An
        // item without a limit, or a deal the account was not offered, does not count as sold out.
        World.Get<Payments>().SoldOut += (account, product) => Deals.Any(deal =>
            deal.Items.FirstOrDefault(item => item.Pay == Pay.Store && item.Product == product) is { Limit: > 0 } item
            && Of(account).GetValueOrDefault(deal.Id) is { } offered && offered.Count(item) >= item.Limit);
        Route("GET", "/festival", _ => WebAnswer.Text("เทศกาลเคมโบ: ติดตามดีลใหม่ได้ทุกวัน"));
        On(PacketId.CS_REQUEST_TARGET_DEAL, (session, message) => Show(session, (int)message.U32()));
        On(PacketId.CS_REQUEST_MAKE_ORDER_TARGET_DEAL, (session, message) => Order(session, (int)message.U32()));
        Control("offer-deal", "Offers a deal (welcome, stepup, choose or bingo) and shows it", (string kind, Account? player = null) =>
            World.Online(player).ForEach(session => Offer(session, Known(kind))));
        Control("end-deal", "Ends a deal now", (string kind, Account? player = null) => World.Online(player).ForEach(session =>
        {
            // IsOpen wants an end later than now, so this closes the deal at once. The entry
            // stays, and the list can tell the client that the time is up.
            if (Of(session.Account).GetValueOrDefault(Known(kind).Id) is { } offered)
                offered.Ends = Clock.UnixSeconds;
            SendList(session);
        }));
        Control("sell-out-deal", "Sells every item of a deal out", (string kind, Account? player = null) => World.Online(player).ForEach(session =>
        {
            var deal = Known(kind);
            // An item without a limit is counted as bought once.
            if (Of(session.Account).GetValueOrDefault(deal.Id) is { } offered)
                Array.ForEach(deal.Items, item => offered.Bought[item.Id] = Math.Max(1, item.Limit));
            SendList(session);
        }));
        Control("reveal-bingo", "Reveals the next bingo cell, as a purchase would", (Account? player = null) => World.Online(player).ForEach(session =>
        {
            if (Of(session.Account).GetValueOrDefault(DealBook.Bingo) is { } offered)
                Reveal(session.Account, offered);
        }));
    }

    /// <summary>Off, nobody is offered the deals at their first login: a journey about something else does not meet them.</summary>
    public bool IsOn { get; set; } = true;

    protected internal override void OnLoggedIn(Session session)
    {
        var offers = Of(session.Account);
        // Ended deals keep their entries, so a player who has had the deals is not given them
        // afresh at a later login.
        if (IsOn && offers.Count == 0)
            Array.ForEach(Deals, deal => offers[deal.Id] = new Offered { Ends = Clock.Now.AddDays(deal.Days).ToUnixTimeSeconds() });
        if (offers.Count == 0)
            return;
        SendList(session);
        // Each open deal in its own popup, which the client shows after its stamps.
        foreach (var deal in Deals.Where(deal => IsOpen(session.Account, deal) && !IsFull(offers[deal.Id], deal)))
            SendDeal(session, deal);
    }

    /// <summary>
    /// By deal id. Callers write to the dictionary and read it back through another call, so it has
    /// to be the same instance for an account each time.
    /// </summary>
    private static Dictionary<int, Offered> Of(Account account) => account.State<Offers>();

    private static TargetDeal Known(string kind) => ByName(kind) ?? throw new ArgumentException($"no deal {kind}: welcome, stepup, choose or bingo");

    /// <summary>
    /// False as well for a deal that the account was never offered.
    /// </summary>
    private bool IsOpen(Account account, TargetDeal deal) => Of(account).GetValueOrDefault(deal.Id) is { } offered && offered.Ends > Clock.UnixSeconds;

    // A pack of one choice is used up once the choice is made.
    private static bool IsFull(Offered offered, TargetDeal deal) =>
        deal.Id == Choose ? IsChosen(offered, deal) : deal.Items.All(item => item.Limit > 0 && offered.Count(item) >= item.Limit);

    private static bool IsChosen(Offered offered, TargetDeal deal) => deal.Items.Any(item => offered.Count(item) > 0);

    private void Offer(Session session, TargetDeal deal)
    {
        var offers = Of(session.Account);
        // A new entry replaces the old one, so purchases, revealed cells and claims start from
        // nothing.
        offers[deal.Id] = new Offered { Ends = Clock.Now.AddDays(deal.Days).ToUnixTimeSeconds() };
        SendList(session);
        SendDeal(session, deal);
    }

    private void SendList(Session session)
    {
        // Ended ones too: the client hears that their time is up.
        var offers = Of(session.Account);
        var open = Deals.Where(deal => offers.ContainsKey(deal.Id)).ToList();
        // The first flag tells the packet's two forms apart: false for the list, true for one
        // deal's popup in SendDeal.
        session.Send(new FrameWriter(PacketId.SC_RESPONSE_USER_TARGET_DEAL).Bool(false).List32(open, (frame, deal) =>
            frame.U32(deal.Id).S(deal.Button).I64(offers[deal.Id].Ends).Bool(IsFull(offers[deal.Id], deal))));
    }

    private void Show(Session session, int id)
    {
        // Checked again here, since a deal may run out between the list and the player's tap.
        if (Find(id) is { } deal && IsOpen(session.Account, deal))
            SendDeal(session, deal);
        else
            session.Alert("ขออภัย", "รายการที่ท่านเรียก\nได้หมดเวลาลงแล้ว");
    }

    /// <summary>
    /// The account must have an entry for the deal, or the lookup throws; callers create or check
    /// it first.
    /// </summary>
    private void SendDeal(Session session, TargetDeal deal)
    {
        var offered = Of(session.Account)[deal.Id];
        string Picture(DealItem item) => World.Get<ShopPictures>().AddressOf(item.Art);
        // A link's price is a path of this server, and the client needs its full address.
        string Price(DealItem item) => item.Pay == Pay.Link ? World.Web.Address(item.Price) : item.Price;
        if (deal.Id != DealBook.Bingo)
        {
            session.Send(new FrameWriter(PacketId.SC_RESPONSE_USER_TARGET_DEAL).Bool(true).U32(deal.Id).S(deal.Button).S(deal.Popup)
                .List32(deal.Items, (frame, item) => frame.U32(item.Id).S(item.Name).S(Picture(item)).U8((int)item.Pay).S(Price(item))
                    .U32(item.Limit).U32(item.Order).U32(offered.Count(item)))
                .I64(offered.Ends));
            return;
        }

        // Hidden cells are sent without a place: the client puts them on the positions not yet drawn.
        var hidden = Enumerable.Range(1, BingoBoard.Length).Where(position => !offered.Revealed.Contains(position)).ToList();
        var cells = BingoBoard.Select((cell, index) => (cell, position: index + 1)).ToList();
        // The count before the records is 9 cells, 3 rows and 1 board, 13 in all, and must match
        // what the loops below write. Each record has an id, a sprite, a type (1 cell, 2 row, 3
        // board), a place and three flags.
        var frame = new FrameWriter(PacketId.SC_RESPONSE_USER_BINGO).U32(deal.Id).S(deal.Button).S(deal.Popup)
            .List32(deal.Items, (frame, item) => frame.U32(item.Id).S(item.Name).S(Picture(item)).U8((int)item.Pay).S(Price(item))
                .Bool(false).U32(item.Limit).U32(item.Order).U32(offered.Count(item)))
            .U32(cells.Count + BingoRows.Length + 1);
        foreach (var (cell, position) in cells)
        {
            bool isRevealed = offered.Revealed.Contains(position);
            // Place 0 marks a hidden cell. The second flag turns on once the board's reward has
            // paid the cell again.
            frame.U32(cell.Id).S(cell.Sprite).U8(1).U8(isRevealed ? position : 0).Bool(isRevealed).Bool(isRevealed && offered.BigClaimed).Bool(false);
        }
        // The first flag is that the row is claimed, the last that its cells are all revealed; the
        // last stays on after the claim.
        for (int row = 1; row <= BingoRows.Length; row++)
            frame.U32(BingoRows[row - 1].Id).S(BingoRows[row - 1].Sprite).U8(2).U8(row).Bool(offered.RowsClaimed.Contains(row)).Bool(false).Bool(IsRowDone(offered, row));
        // Here the last flag means ready to claim, and goes off once the reward is taken.
        frame.U32(BigRewardRecord).S("bingo_crown").U8(3).U8(WholeBoard).Bool(offered.BigClaimed).Bool(false)
            .Bool(offered.Revealed.Count == BingoBoard.Length && !offered.BigClaimed);
        session.Send(frame.List8(hidden, (frame, position) => frame.U8(position)).I64(offered.Ends));
    }

    private void Order(Session session, int id)
    {
        var account = session.Account;
        var bingo = Of(account).GetValueOrDefault(DealBook.Bingo);
        // Row rewards are not items of a deal, so they are looked for first: 50422 is at index 1
        // and claims row 2. This comes before the check of the deal's end, so a completed row can
        // be claimed after it.
        if (Array.FindIndex(BingoRows, row => row.Id == id) is var rowIndex and >= 0)
        {
            ClaimRow(account, bingo, rowIndex + 1);
            return;
        }

        var deal = Deals.FirstOrDefault(deal => deal.Items.Any(item => item.Id == id));
        var item = deal?.Items.First(item => item.Id == id);
        if (deal is null || item is null || !IsOpen(account, deal))
        {
            session.Alert("ขออภัย", "รายการที่ท่านเรียก\nได้หมดเวลาลงแล้ว");
            return;
        }
        var offered = Of(account)[deal.Id];
        // The board's reward costs nothing and has its own conditions, so it leaves before the
        // limit and the charge.
        if (item.Pay == Pay.Reward)
        {
            ClaimBoard(account, offered);
            return;
        }
        bool isSoldOut = item.Limit > 0 && offered.Count(item) >= item.Limit;
        // A pack of one choice sells one of its items only.
        bool isChosen = deal.Id == Choose && IsChosen(offered, deal);
        // The charge comes last because it takes the money: a sold-out item or a prize that does
        // not fit is refused before anything is paid.
        if (isSoldOut || isChosen || !Belongings.Fits(account, item.Prize) || !TryCharge(account, item))
        {
            session.Alert("ขออภัย", "ไม่สามารถซื้อดีลนี้ได้");
            return;
        }
        Sell(account, deal, offered, item);
    }

    /// <summary>
    /// Expects the payment to be settled already; limits and balances are not looked at here.
    /// </summary>
    private void Sell(Account account, TargetDeal deal, Offered offered, DealItem item)
    {
        offered.Bought[item.Id] = offered.Count(item) + 1;
        if (deal.Id == DealBook.Bingo)
        {
            // Reveal sends the balances itself, whether or not a hidden cell is left, so the bingo
            // path sends none here.
            World.Get<Belongings>().Add(account, item.Prize);
            Reveal(account, offered);
            return;
        }
        // Sent before Present, so these balances show the charge without the prize.
        SendBalances(account);
        World.Get<Belongings>().Present(account, "ซื้อดีลสำเร็จ", "นายท่านได้รับ", item.Prize);
    }

    private static bool TryCharge(Account account, DealItem item)
    {
        // Parsed only for the currencies whose price is a number; a path such as "/festival" would
        // throw.
        long price = item.Pay is Pay.Gold or Pay.Chip or Pay.Ticket or Pay.Points ? long.Parse(item.Price, CultureInfo.InvariantCulture) : 0;
        // Ads and links cost no balance and pass. A store item is refused here, as it is sold
        // through Paid instead.
        return item.Pay switch
        {
            Pay.Gold => account.TryCharge(Balance.Gold, price),
            Pay.Chip => account.TryCharge(Balance.Chips, price),
            Pay.Ticket => account.TryCharge(Balance.Tickets, price),
            Pay.Points => PointShop.Spend(account, price),
            _ => item.Pay is Pay.Ad or Pay.Link,
        };
    }

    /// <summary>A store purchase of a deal's item, once the payment endpoint has it.</summary>
    private void Paid(Account account, string product)
    {
        foreach (var deal in Deals)
        {
            // The first item with this product takes the payment, and the return keeps one payment
            // from granting two.
            if (deal.Items.FirstOrDefault(item => item.Pay == Pay.Store && item.Product == product) is { } item
                && Of(account).GetValueOrDefault(deal.Id) is { } offered)
            {
                Sell(account, deal, offered, item);
                return;
            }
        }
    }

    // A hidden cell at random; its row's reward when it completes a row, and the big reward once the board is whole.
    private void Reveal(Account account, Offered offered)
    {
        var hidden = Enumerable.Range(1, BingoBoard.Length).Where(position => !offered.Revealed.Contains(position)).ToList();
        // On a full board the purchase still gives its own prize, and only the balances remain to
        // be told.
        if (hidden.Count == 0)
        {
            SendBalances(account);
            return;
        }
        int position = hidden[World.Random.Next(hidden.Count)];
        offered.Revealed.Add(position);
        var cell = BingoBoard[position - 1];
        World.Get<Belongings>().Add(account, cell.Prize);
        SendBalances(account);
        // Positions count from 1: position 5 gives (5 - 1) / 3 + 1, row 2.
        int row = (position - 1) / RowLength + 1;
        // The last number is the row that this cell completed, or 0 for none. The row's prize
        // waits for ClaimRow.
        account.Send(new FrameWriter(PacketId.SC_RESPONSE_RANDOM_BINGO).U32(DealBook.Bingo).S(cell.Sprite).U8(cell.Rank).U8(position)
            .Bool(false).U8(IsRowDone(offered, row) ? row : 0));
        // A second frame, without a cell, announces the whole board, as the first has room only
        // for the cell's own row.
        if (offered.Revealed.Count == BingoBoard.Length)
            account.Send(new FrameWriter(PacketId.SC_RESPONSE_RANDOM_BINGO).U32(DealBook.Bingo).S("").U8(0).U8(0).Bool(false).U8(WholeBoard));
    }

    /// <summary>
    /// Row 2 starts at (2 - 1) * 3 + 1, so it asks for positions 4, 5 and 6.
    /// </summary>
    private static bool IsRowDone(Offered offered, int row) =>
        Enumerable.Range((row - 1) * RowLength + 1, RowLength).All(offered.Revealed.Contains);

    private void ClaimRow(Account account, Offered? offered, int row)
    {
        // Add returns false for a row already claimed, which stops a second payment. It runs last,
        // so an unfinished row is not marked as claimed.
        if (offered is null || !IsRowDone(offered, row) || !offered.RowsClaimed.Add(row))
        {
            account.Session?.Alert("ขออภัย", "ยังไม่มีรางวัลให้รับ");
            return;
        }
        var reward = BingoRows[row - 1];
        World.Get<Belongings>().Add(account, reward.Prize);
        SendBalances(account);
        // This alert carries a panel's name and a sprite where others carry a title and a text.
        account.Session?.Alert("reward_panel_bingo", reward.Sprite);
    }

    // The whole board's reward: every cell pays again, and the client replays them as unlocked.
    private void ClaimBoard(Account account, Offered offered)
    {
        if (offered.Revealed.Count < BingoBoard.Length || offered.BigClaimed)
        {
            account.Session?.Alert("ขออภัย", "เปิดทั้งกระดานก่อนนะ");
            return;
        }
        // Set before the cells are paid, so a repeated order is turned away above.
        offered.BigClaimed = true;
        // Gives the reward's item a count of 1, which the popup then shows as bought.
        offered.Bought[Find(DealBook.Bingo)!.Items.Single(item => item.Pay == Pay.Reward).Id] = 1;
        var belongings = World.Get<Belongings>();
        // Comes to 95,000 chips, 30 gold and 4 tickets with the present board.
        Array.ForEach(BingoBoard, cell => belongings.Add(account, cell.Prize));
        SendBalances(account);
        // Each sprite is sent once, so the nine cells give six names.
        account.Send(new FrameWriter(PacketId.SC_RESPONSE_UNLOCK_BINGO_BIG_REWARD).U32(DealBook.Bingo)
            .List8(BingoBoard.Select(cell => cell.Sprite).Distinct().ToList(), (frame, sprite) => frame.S(sprite)));
    }

    /// <summary>The balances after a deal's order, the point's among them.</summary>
    private static void SendBalances(Account account) =>
        account.Send(new FrameWriter(PacketId.SC_ORDER_RESULT).Bool(true).U64(account.Chips).U32(account.Gold).U32(account.Tickets)
            .U8(1).U8(PointShop.Point).U64(PointShop.Balance(account)).Bool(false));

    public sealed class Offered
    {
        /// <summary>
        /// In Unix seconds; the deal is over when this second is reached.
        /// </summary>
        public long Ends { get; set; }

        /// <summary>
        /// How often each item was bought, by item id; an item not bought has no entry.
        /// </summary>
        public Dictionary<int, int> Bought { get; init; } = [];

        /// <summary>
        /// Positions from 1 to 9, one more than the cell's index in BingoBoard.
        /// </summary>
        public HashSet<int> Revealed { get; init; } = [];

        /// <summary>
        /// Row numbers from 1, kept apart from Revealed because a complete row is paid only when
        /// claimed.
        /// </summary>
        public HashSet<int> RowsClaimed { get; init; } = [];

        public bool BigClaimed { get; set; }

        public int Count(DealItem item) => Bought.GetValueOrDefault(item.Id);
    }

    [Kept]
    private sealed class Offers : Dictionary<int, Offered>;
}
