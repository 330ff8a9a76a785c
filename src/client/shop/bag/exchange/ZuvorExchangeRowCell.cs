/*
 * Builds one row of exchange cells from the popup's list, and has the popup choose the first cell
 * built while none is chosen.
 */
namespace bvx.zuvor;

/// <summary>Up to six crowns or frames of the exchange's list.</summary>
public sealed class ZuvorExchangeRowCell : Component
{
    public const int PerRow = 6;
    private const float Pitch = 70;

    [Bind] private Node m_contentPanel = null!;

    public void SetExchangeRowCell(IReadOnlyList<ZuvorInventoryInterface> items, int row, ZuvorInventoryExchangePopup popup)
    {
        for (int i = 0; i < PerRow && row * PerRow + i < items.Count; i++)
        {
            var cell = ZuvorExchangeCell.CreateExchangeCell(m_contentPanel, items[row * PerRow + i], popup.OnClickExchangeCell, popup.FragmentCount);
            // Centres six columns on 0, with x from -175 to 175; a short row fills from the left.
            cell.Node.Position = new Vector3((i - (PerRow - 1) / 2f) * Pitch, 0, 0);
            if (popup.currentSelectedExchangeCell is null)
                popup.OnClickExchangeCell(cell);
        }
    }

    public void ClearCell() => m_contentPanel.DestroyChildren();
}
