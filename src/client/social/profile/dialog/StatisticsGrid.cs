/*
 * Fills a fixed set of cells with the figures of one game. Show takes the caption and number pairs
 * for the page from RowsOf, divides the node's height among the lines they need, and hides the
 * cells left over. It keeps no user, so new figures appear only when Show is called again.
 */
namespace bvx.zuvor;

/// <summary>A player's lifetime figures for one game, a caption and a number to each cell.</summary>
public sealed class StatisticsGrid : Component
{
    /// <summary>
    /// Rim is kept free at the top and the bottom, Gap between lines. With a height of 210 and
    /// seven rows there are (7 + 1) / 2 = 4 lines, each (210 - 22 + 8) / 4 - 8 = 41 high: 4 * 41 +
    /// 3 * 8 = 188 = 210 - 22.
    /// </summary>
    private const float Rim = 11, Gap = 8;

    [Bind] private List<Node> m_cells = [];
    /// <summary>
    /// Both lists run parallel to m_cells: index i is the same cell in all three. The longest page
    /// has ten rows, and rows beyond the last cell are not shown.
    /// </summary>
    [Bind] private List<Label> m_captions = [], m_figures = [];

    /// <summary>
    /// The order matters: the profile dialog casts the index of its menu button to a page.
    /// </summary>
    public enum Page { Zuvor, Pokdeng, Kawkea }

    public void Show(ZuvorUser user, Page page)
    {
        var rows = RowsOf(user, page);

        // Two to a line, and the lines share the height.
        float height = (Node.Height - 2 * Rim + Gap) / ((rows.Length + 1) / 2) - Gap;
        foreach (var (i, cell) in m_cells.Index())
        {
            (cell.Active, cell.Height) = (i < rows.Length, height);
            if (cell.Active)
                (m_captions[i].Text, m_figures[i].Text) = (rows[i].Caption, $"{rows[i].Figure}");
        }
    }

    private static (string Caption, int Figure)[] RowsOf(ZuvorUser user, Page page) => page switch
    {
        Page.Zuvor =>
        [
            ("เล่นทั้งหมด", user.playCount), ("น็อก", user.knock), ("น็อกสี", user.knockColor), ("น็อกมืด", user.darkKnock),
            ("น็อกมืดสี", user.darkKnockColor), ("โง่", user.tingNgo), ("ได้โง่", user.daiNgo),
        ],
        Page.Pokdeng =>
        [
            ("เล่นทั้งหมด", user.pokdengPlayCount), ("ชนะสูงสุด", user.pokdengHighestWinningChip), ("ป๊อกเก้า", user.pokdengPokNine),
            ("ป๊อกแปด", user.pokdengPokEight), ("ตอง", user.pokdengTong), ("เรียง", user.pokdengStraight),
            ("สเตรทฟลัช", user.pokdengStraightFlush), ("เซียน", user.pokdengSian), ("บอด", user.pokdengNoPoint),
        ],
        _ =>
        [
            ("เล่นทั้งหมด", user.kawkeaPlayCount), ("ชนะสูงสุด", user.kawkeaHighestWinningChip), ("ตอง", user.kawkeaTong),
            ("ตองสาม", user.kawkeaTongThree), ("ตองสอง", user.kawkeaTongTwo), ("ตองเอซ", user.kawkeaTongAce),
            ("สเตรทฟลัช", user.kawkeaStraightFlush), ("เรียง", user.kawkeaStraight), ("เซียน", user.kawkeaSian), ("สี", user.kawkeaSuit),
        ],
    };
}
