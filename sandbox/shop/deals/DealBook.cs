/*
 * Defines the deals as fixed data: what each one contains, how each item is paid and what the
 * bingo board and its rows give. TargetDeals reads these tables to write the popups, take the
 * orders and pay the prizes, and it keeps what a player has bought or revealed apart from them,
 * since the tables are shared by all players. Items and bingo rows are ordered by id, so those ids
 * must differ from one another across the tables.
 */
namespace Zuvor.Sandbox;

/// <summary>The four deals that the sandbox offers: a welcome deal, a step-up pack, a pack of one choice and a bingo deal.</summary>
public static class DealBook
{
    public const int Welcome = 501, Stepup = 502, Choose = 503, Bingo = 504;

    /// <summary>How the client is told to pay; the bytes of its currency.</summary>
    public enum Pay { Gold = 0, Chip = 1, Ticket = 2, Store = 3, Ad = 4, Link = 6, Points = 7, Reward = 14 }

    /// <summary>
    /// Stands where a price would in the board reward's item. It is no number, so the order must
    /// branch off on Pay.Reward before a price is parsed.
    /// </summary>
    public const string BigItem = "big_item";

    /// <summary>
    /// The form of a price follows its Pay: a whole number for gold, chips, tickets and points, a
    /// pair of product ids for the store, a path for a link. A limit of 0 means no limit, which
    /// lets the bingo items sell again and again and keeps that deal from counting as full.
    /// </summary>
    public static readonly TargetDeal[] Deals =
    [
        new(Welcome, "welcome", "BT_Deal_Welcome", "Popup_Deal_Welcome", 3,
        [
            new(50101, "ชิปต้อนรับฟรี", "chip_1", Pay.Chip, "0", 1, 1, new(Goods.Chip, 5_000)),
            new(50102, "50,000 ชิป", "chip_2", Pay.Gold, "30", 3, 2, new(Goods.Chip, 50_000)),
            new(50103, "ตั๋ว 10 ใบ", "ticket_1", Pay.Ad, "", 3, 3, new(Goods.Ticket, 10)),
            new(50104, "300 โกลด์", "gold_2", Pay.Store, "zuvor.deal.50104.ios,zuvor.deal.50104.thb35", 1, 4, new(Goods.Gold, 300)),
            new(50105, "100,000 ชิป", "chip_3", Pay.Points, "200", 2, 5, new(Goods.Chip, 100_000)),
            new(50106, "ติดตามข่าวเทศกาล", "box_1", Pay.Link, "/festival", 1, 6, new(Goods.Chip, 2_000)),
        ]),
        new(Stepup, "stepup", "BT_Deal_Stepup", "Popup_Deal_Stepup", 2,
        [
            new(50201, "ขั้นที่ 1: 10,000 ชิป", "chip_1", Pay.Chip, "0", 1, 1, new(Goods.Chip, 10_000)),
            new(50202, "ขั้นที่ 2: 100,000 ชิป", "chip_2", Pay.Gold, "20", 1, 2, new(Goods.Chip, 100_000)),
            new(50203, "ขั้นที่ 3: ตั๋ว 30 ใบ", "ticket_2", Pay.Gold, "50", 1, 3, new(Goods.Ticket, 30)),
            new(50204, "ขั้นที่ 4: 1,000,000 ชิป", "chip_3", Pay.Gold, "100", 1, 4, new(Goods.Chip, 1_000_000)),
        ]),
        new(Choose, "choose", "BT_Deal_Choose", "Popup_Deal_Choose", 2,
        [
            new(50301, "150,000 ชิป", "chip_3", Pay.Gold, "30", 1, 1, new(Goods.Chip, 150_000)),
            new(50302, "ตั๋ว 15 ใบ", "ticket_2", Pay.Gold, "30", 1, 2, new(Goods.Ticket, 15)),
            new(50303, "80 โกลด์", "gold_1", Pay.Chip, "100000", 1, 3, new(Goods.Gold, 80)),
        ]),
        new(Bingo, "bingo", "BT_Deal_Bingo", "Popup_Deal_Bingo", 5,
        [
            new(50401, "20,000 ชิป", "chip_2", Pay.Gold, "10", 0, 1, new(Goods.Chip, 20_000)),
            new(50402, "ตั๋ว 3 ใบ", "ticket_1", Pay.Chip, "30000", 0, 2, new(Goods.Ticket, 3)),
            new(50499, "รางวัลใหญ่ทั้งกระดาน", "box_2", Pay.Reward, BigItem, 1, 99, new(Goods.Gold, 200)),
        ]),
    ];

    /// <summary>The bingo board's nine rewards, by position; a revealed cell pays its own, the big reward pays them all again.</summary>
    public static readonly BingoCell[] BingoBoard =
    [
        new(50411, "bingo_chip", 0, new(Goods.Chip, 5_000)), new(50412, "bingo_gold", 1, new(Goods.Gold, 10)),
        new(50413, "bingo_ticket", 0, new(Goods.Ticket, 2)), new(50414, "bingo_chip", 0, new(Goods.Chip, 5_000)),
        new(50415, "bingo_chip_big", 1, new(Goods.Chip, 30_000)), new(50416, "bingo_ticket", 0, new(Goods.Ticket, 2)),
        new(50417, "bingo_chest", 1, new(Goods.Gold, 20)), new(50418, "bingo_chip", 0, new(Goods.Chip, 5_000)),
        new(50419, "bingo_star", 1, new(Goods.Chip, 50_000)),
    ];

    /// <summary>A row's reward, once its three cells are revealed.</summary>
    public static readonly BingoCell[] BingoRows =
    [
        new(50421, "bingo_gold", 0, new(Goods.Gold, 30)), new(50422, "bingo_chest", 0, new(Goods.Chip, 80_000)),
        new(50423, "bingo_crown", 0, new(Goods.Ticket, 20)),
    ];

    /// <summary>
    /// BigRewardRecord is the id of the board's own line in the bingo popup; the reward itself is
    /// ordered by item 50499. RowLength cuts the board into positions 1 to 3, 4 to 6 and 7 to 9, so
    /// the board must have RowLength cells for each entry of BingoRows.
    /// </summary>
    public const int BigRewardRecord = 50430, RowLength = 3;

    /// <summary>
    /// Null for an id that is no deal, which callers answer as a deal that is over.
    /// </summary>
    public static TargetDeal? Find(int id) => Array.Find(Deals, deal => deal.Id == id);

    /// <summary>
    /// The match is exact, case included.
    /// </summary>
    public static TargetDeal? ByName(string name) => Array.Find(Deals, deal => deal.Name == name);

    /// <summary>
    /// The product ids of the items paid in the store; at present only "zuvor.deal.50104.thb35".
    /// </summary>
    public static IEnumerable<string> Products => Deals.SelectMany(deal => deal.Items).Where(item => item.Pay == Pay.Store).Select(item => item.Product);

    /// <summary>
    /// Days counts from the moment a player is offered the deal, so the end differs by player.
    /// </summary>
    public sealed record TargetDeal(int Id, string Name, string Button, string Popup, int Days, DealItem[] Items);

    /// <summary>
    /// Product takes what follows the first comma of the price, and the whole price when there is
    /// none.
    /// </summary>
    public sealed record DealItem(int Id, string Name, string Art, Pay Pay, string Price, int Limit, int Order, Prize Prize)
    {
        /// <summary>The product that the store sells, for an item paid in the store.</summary>
        public string Product => Price[(Price.IndexOf(',') + 1)..];
    }

    /// <summary>
    /// A cell of the board or the reward of a row. For a row, Id is also what the client orders to
    /// claim it; a cell is paid when it is revealed.
    /// </summary>
    public sealed record BingoCell(int Id, string Sprite, int Rank, Prize Prize);
}
