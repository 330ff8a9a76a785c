/*
 * Holds the shop's fixed stock in two lists: Items describes the sticker sets and fragments, and
 * Offers has the lines for sale, each with its tab, prize, currency and price. Offers is built
 * partly by hand, partly by Pack for plain amounts, and partly by Terms, which turns one item into
 * four offers of different length. ShopCatalogue writes both lists to the client, and
 * Prize.Checked looks in Items to tell whether an item exists.
 */
namespace Zuvor.Sandbox;

/// <summary>Everything that the shop sells.</summary>
public static class ShopStock
{
    /// <summary>The common sticker sets are not for sale: every player owns them.</summary>
    public static IReadOnlyList<StockItem> Items { get; } =
    [
        new(101, Goods.Sticker, "แมวเหมียว", 0, "เจ้าเหมียวจอมกวน"),
        new(102, Goods.Sticker, "ก๊วนสัตว์ป่า", 0, "เพื่อนจากป่ายกก๊วนมาเชียร์"),
        new(103, Goods.Sticker, "เซียนไพ่", 0, "ทุกอารมณ์ของวงไพ่"),
        new(104, Goods.Sticker, "เฮงเฮงรวยรวย", 1, "เรียกโชคก่อนจั่ว"),
        new(105, Goods.Sticker, "ของอร่อย", 2, "กองทัพต้องเดินด้วยท้อง"),
        new(106, Goods.Sticker, "หวานใจ", 2, "ส่งรักข้ามโต๊ะ"),
        new(22, Goods.Fragment, "ชิ้นส่วนหยก", 1, "สะสมไว้แลกมงกุฎและกรอบรูปชุดหยก"),
        new(23, Goods.Fragment, "ชิ้นส่วนทับทิม", 2, "สะสมไว้แลกมงกุฎและกรอบรูปชุดทับทิม"),
        new(24, Goods.Fragment, "ชิ้นส่วนไพลิน", 3, "สะสมไว้แลกมงกุฎและกรอบรูปชุดไพลิน"),
        new(25, Goods.Fragment, "ชิ้นส่วนเพชร", 4, "สะสมไว้แลกมงกุฎและกรอบรูปชุดเพชร"),
    ];

    /// <summary>
    /// Must stay below Items: static initializers run in textual order, and this one reads Items.
    /// Sets of rarity 0 are left out, and for the others the rarity multiplies the price. Set 105,
    /// of rarity 2, becomes offers 51050 to 51053 at 10 tickets, 40,000 chips, 60 gold and 300
    /// gold. The term is the id's last digit, so an eleventh term would run into the next item's
    /// ids.
    /// </summary>
    public static IReadOnlyList<Offer> Offers { get; } =
    [
        new(Goods.Deal, 105, "แพ็กเกจรายสัปดาห์", new(Goods.Chip, 200_000), Money.Baht, 49) { IsSubscription = true, Art = "pass" },
        new(Goods.Deal, 101, "ชุดเริ่มต้นสุดคุ้ม", new(Goods.Chip, 500_000), Money.Baht, 59) { Limit = 1, Art = "chip_3" },
        new(Goods.Deal, 102, "ชิปขวัญถุง", new(Goods.Chip, 30_000), Money.Gold, 10) { Limit = 2, Art = "chip_2" },
        new(Goods.Deal, 103, "ตั๋วต้อนรับ", new(Goods.Ticket, 5), Money.Gold, 0) { Limit = 1, Art = "ticket_2" },
        new(Goods.Deal, 104, "ดูโฆษณารับชิป", new(Goods.Chip, 2_000), Money.Ad, 0) { Limit = 5, Art = "chip_1" },
        // Its chips come day by day (MonthlyChips), not with the order.
        new(Goods.Deal, 106, "ชิปรายเดือน", new(Goods.Chip, 0), Money.Gold, 300) { Art = "chip_2" },

        Pack(201, Goods.Gold, 100, Money.Baht, 35, "gold_1"),
        Pack(202, Goods.Gold, 320, Money.Baht, 99, "gold_2") with { Badge = Badge.Hot },
        Pack(203, Goods.Gold, 1_050, Money.Baht, 299, "gold_3") with { Badge = Badge.Bonus },
        Pack(204, Goods.Gold, 3_800, Money.Baht, 999, "gold_4") with { Badge = Badge.Bonus },

        Pack(301, Goods.Chip, 50_000, Money.Gold, 25, "chip_1"),
        Pack(302, Goods.Chip, 220_000, Money.Gold, 100, "chip_2") with { Badge = Badge.Hot },
        Pack(303, Goods.Chip, 2_500_000, Money.Gold, 1_000, "chip_3") with { Badge = Badge.Sale, Discount = 250 },

        Pack(401, Goods.Ticket, 10, Money.Chip, 10_000, "ticket_1"),
        Pack(402, Goods.Ticket, 60, Money.Gold, 25, "ticket_2"),

        .. Items.Where(item => item is { Kind: Goods.Sticker, Rarity: > 0 })
            .SelectMany(set => Terms(Goods.Sticker, set.Id, set.Name, set.Rarity)),
        .. Terms(Goods.Crown, 3, "มงกุฎเงิน", 1), .. Terms(Goods.Crown, 5, "มงกุฎบัวหลวง", 2),
        .. Terms(Goods.Frame, 4, "กรอบไข่มุก", 1), .. Terms(Goods.Frame, 6, "กรอบช่อชัยพฤกษ์", 2),

        new(Goods.Box, 901, "หีบหยก", new(Goods.Box, 1, 901), Money.Ticket, 10) { Art = "box_1" },
        new(Goods.Box, 902, "หีบทับทิม", new(Goods.Box, 1, 902), Money.Gold, 30) { Limit = 10, Art = "box_2" },
    ];

    /// <summary>
    /// An amount of one kind, sold on that kind's own tab and named by the prize's text: offer 301
    /// is called by its 50,000 chips. Badge and discount are added by the caller through "with".
    /// </summary>
    private static Offer Pack(int id, Goods kind, long amount, Money money, long price, string art) =>
        new(kind, id, new Prize(kind, amount).Text(), new(kind, amount), money, price) { Art = art };

    /// <summary>A day for tickets, a week for chips, a month or for good for gold. An id reads as kind, item, term.</summary>
    private static IEnumerable<Offer> Terms(Goods kind, int item, string name, int grade) =>
        new (int Days, Money Money, long Price)[]
            {
                (1, Money.Ticket, 5), (7, Money.Chip, 20_000), (30, Money.Gold, 30), (Prize.Forever, Money.Gold, 150),
            }
            .Select((term, index) => new Offer(
                kind, (int)kind * 10_000 + item * 10 + index, name, new(kind, term.Days, item), term.Money, term.Price * grade));
}
