/*
 * Builds one row of square cells from a slice of the shared item list, and reports each finished
 * cell to the popup so that it can choose one.
 */
namespace bvx.zuvor;

/// <summary>A row of the bag's list, which makes its cells as it comes into view.</summary>
public sealed class ZuvorInventoryRowCell : Component
{
    public const float Pitch = 106;

    [Bind] private Node m_contentPanel = null!;

    public void SetInventoryRowCell(
        IReadOnlyList<ZuvorInventoryInterface> items, int row, int perRow, Action<ZuvorInventoryCell> action, ZuvorInventoryPopup popup)
    {
        m_contentPanel.Size = new Vector2(perRow * Pitch, Pitch);
        for (int i = 0; i < perRow && row * perRow + i < items.Count; i++)
        {
            var cell = ZuvorInventoryCell.CreateInventoryCell(m_contentPanel, items[row * perRow + i], action);
            // Centres a full row on 0: with 6 a row, x runs from -265 to 265. A short last row
            // keeps the same columns.
            cell.Node.Position = new Vector3((i - (perRow - 1) / 2f) * Pitch, 0, 0);
            popup.CreateInventoryCellFinish(cell);
        }
    }

    public void ClearCell() => m_contentPanel.DestroyChildren();
}
