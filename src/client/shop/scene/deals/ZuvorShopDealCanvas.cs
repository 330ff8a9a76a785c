namespace bvx.zuvor;

/// <summary>The cells of the deal tab or of the random boxes, two to a row.</summary>
public sealed class ZuvorShopDealCanvas : Component
{
    private const int Columns = 2;
    private const float RowHeight = 250, Spacing = 12, Pitch = 366;

    [Bind] private RecyclerView m_canvas = null!;
    private List<ZuvorShopDealObject> deals = [];

    /// <summary>The cells that it has made, in view or kept for reuse.</summary>
    public List<ZuvorShopDealCell> m_shopCells { get; } = [];

    /// <param name="shownApart">A deal that a cell of its own sells elsewhere on the page; 0 for none.</param>
    public void Init(ItemType type, int shownApart = 0)
    {
        var shop = ZuvorShopManager.Instance;
        deals = [.. (type == ItemType.TreasureBox ? shop.GetZuvorRandomBoxDict() : shop.GetZuvorShopDealDict()).Values
            .Where(deal => ZuvorShopDealCell.IsShown(deal) && (shownApart == 0 || deal.ID != shownApart))];
        m_shopCells.Clear();
        m_canvas.DestroyContent();
        m_canvas.Init((deals.Count + Columns - 1) / Columns, RowHeight, Spacing, Render);
    }

    private void Render(int row, Node line)
    {
        for (int column = 0; column < Columns; column++)
        {
            int index = row * Columns + column;
            var cell = line.Children.Count > column ? line.Children[column].Get<ZuvorShopDealCell>() : null;
            if (index >= deals.Count)
            {
                cell?.Node.Active = false;
                continue;
            }

            if (cell is null)
            {
                if ((cell = ZuvorShopDealCell.CreateShopDealCell(deals[index], line)) is null)
                    return;
                m_shopCells.Add(cell);
            }
            else
            {
                cell.Node.Active = true;
                cell.SetShopDeal(deals[index]);
            }

            cell.Node.Position = new Vector3((column - (Columns - 1) / 2f) * Pitch, 0, 0);
        }
    }
}
