/*
 * Fills one row of a board from the full list: row 0 uses the podium cells, later rows use card
 * cells from the fourth player on, and RowsFor tells the list how many rows that makes.
 */
namespace bvx.zuvor;

/// <summary>One row of a board: the podium if it is the first, otherwise a line of cards.</summary>
public sealed class ZuvorRankingMainPanelCellContainer : Component
{
    public const int Height = 270;

    private const int m_indexOfFirstItem = 3;

    [Bind] private List<ZuvorRankingProfileCell> m_winnerCells = [], m_cells = [];
    [Bind] private Node podium = null!;

    /// <summary>
    /// Rounds up: 10 players at 4 per row give 1 + (7 + 3) / 4 = 3 rows.
    /// </summary>
    public static int RowsFor(int players, int perRow) =>
        players == 0 ? 0 : 1 + (Math.Max(0, players - m_indexOfFirstItem) + perRow - 1) / perRow;

    public void SetRankingRow(UserRanking[] rows, int rowIndex, int amount)
    {
        HideAll();
        podium.Active = rowIndex == 0;
        var (cells, first) = rowIndex == 0 ? (m_winnerCells, 0) : (m_cells, m_indexOfFirstItem + (rowIndex - 1) * amount);
        // Zip ends with the shorter side, so leftover cells of a short row stay hidden.
        foreach (var (cell, row) in cells.Zip(rows.Skip(first).Take(amount)))
        {
            cell.Node.Active = true;
            cell.SetRankingProfileData(row);
        }
    }

    private void HideAll()
    {
        foreach (var cell in m_winnerCells.Concat(m_cells))
            cell.Node.Active = false;
    }
}
