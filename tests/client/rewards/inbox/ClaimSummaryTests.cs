namespace Zuvor.Client.Tests;

public sealed class ClaimSummaryTests
{
    [Theory]
    [InlineData("a b c d e f g", "a b c d e | f g")]
    [InlineData("x1 x2 x3", "x1 x2 x3")]
    [InlineData("a x1 b x2 x3", "a b | x1 x2 x3")]
    [InlineData("x1 x2 y1 y2 y3", " | x1 x2 y1 y2 y3")]
    [InlineData("x1 x2 x3 y1 y2 z1", "z1 | x1 x2 x3 y1 y2")]
    public void SingleRewardsComeFirstInLinesOfFiveAndABoxsResultsStayTogether(string rows, string lines)
    {
        // A letter is the row's group; a digit after it makes it one of a box's results.
        var data = rows.Split(' ').Select(row => new ReceiveItemsData { itemNmae = row, itemGroupId = row.Length > 1 ? row[..1] : row }).ToList();

        var laidOut = InBoxRewardNode.Lines(data).Select(line => string.Join(' ', line.Select(row => row.itemNmae)));

        Assert.Equal(lines, string.Join(" | ", laidOut));
    }

    [Theory]
    [InlineData("ชิป", "ชิป")]
    [InlineData("ของขวัญจากทีมงาน", "ของขวัญจ...")]
    [InlineData("123456789", "123456789")]
    public void ALongNameLosesItsEnd(string name, string shown) => Assert.Equal(shown, IconRewardNode.ShortName(name));

    [Theory]
    [InlineData("12345678", "12,345,678")]
    [InlineData("1234567", "1234567")]
    [InlineData("30 วัน ถาวร", "30 วัน ถาวร")]
    public void OnlyALongNumberIsGrouped(string detail, string shown) => Assert.Equal(shown, IconRewardNode.DetailText(detail));

    [Theory]
    [InlineData(26, "สินค้าที่ท่านสั่งซื้อ")]
    [InlineData(99, "รางวัลจากภารกิจ")]
    public void ASenderNamesItsGroup(int code, string title) => Assert.Equal(title, InBoxRewardNode.Title(code));

    [Theory]
    [InlineData(ItemType.Chip, 1_999_999, "shop_icon_chip1")]
    [InlineData(ItemType.Chip, 2_000_000, "shop_icon_chip2")]
    [InlineData(ItemType.Chip, 200_000_000, "shop_icon_chip6")]
    [InlineData(ItemType.Chip, -5, "shop_icon_chip1")]
    [InlineData(ItemType.Gold, 1_999, "shop_icon_gold5")]
    [InlineData(ItemType.Ticket, 4, "shop_icon_Ticket1")]
    [InlineData(ItemType.Gold, 4_294_967_297, "shop_icon_gold6")]
    [InlineData(ItemType.Ticket, 3_000_000_000, "shop_icon_Ticket6")]
    public void AnAmountPicksItsPile(ItemType type, long amount, string picture) => Assert.Equal(picture, type switch
    {
        ItemType.Chip => ZuvorItem.ChipsIconString(amount),
        ItemType.Gold => ZuvorItem.GoldsIconString(amount),
        _ => ZuvorItem.TicketsIconString(amount),
    });
}
