/*
 * Lays out an item tab as rows of four cells in a recycler. Init copies the catalogue's offers
 * into lists and gives the recycler a row count and Render, which creates a row's cells or rebinds
 * those that it has. Stickers, crowns and frames come as one list of offers per item, the other
 * types as single offers, and each kind has its own cell type.
 */
namespace bvx.zuvor;

/// <summary>The cells of an item tab, four to a row. Only the rows in view have cells, which scrolling binds to other offers.</summary>
public sealed class ZuvorShopCanvas : Component
{
    public const int Columns = 4;
    private const float RowHeight = 214, Spacing = 12, Pitch = 182;

    [Bind] private RecyclerView m_canvas = null!;
    private ItemType type;
    private List<ZuvorShopObject> offers = [];
    private List<List<ZuvorShopObject>> items = [];

    private int Count => type is ItemType.Sticker or ItemType.Crown or ItemType.Frame ? items.Count : offers.Count;

    public void Init(ItemType tabType)
    {
        type = tabType;
        var shop = ZuvorShopManager.Instance;
        offers = [.. (IEnumerable<ZuvorShopObject>?)shop.GetZuvorShopDictWithShopItemType(type)?.Values ?? []];
        items = [.. (IEnumerable<List<ZuvorShopObject>>?)shop.GetZuvorShopDictListWithShopItemType(type)?.Values ?? []];
        // Rebind picks its list by the cell's type, so rows made for another tab must go before
        // new ones are bound.
        m_canvas.DestroyContent();
        // Rounds up to whole rows: 9 entries give (9 + 3) / 4 = 3 rows, and none gives 0.
        m_canvas.Init((Count + Columns - 1) / Columns, RowHeight, Spacing, Render);
    }

    private void Render(int row, Node line)
    {
        for (int column = 0; column < Columns; column++)
        {
            int index = row * Columns + column;
            var cell = line.Children.Count > column ? line.Children[column] : null;
            if (index >= Count)
            {
                // A reused row may have been fuller, so its cells past the last entry are hidden.
                cell?.Active = false;
                continue;
            }

            cell = cell is null ? Create(index, line) : Rebind(cell, index);
            // Without the prefab the row's other cells could not be made either.
            if (cell is null)
                return;
            cell.Active = true;
            // Centres the four columns on the row: x is -273, -91, 91 and 273.
            cell.Position = new Vector3((column - (Columns - 1) / 2f) * Pitch, 0, 0);
        }
    }

    private Node? Create(int index, Node line) => type is ItemType.Sticker or ItemType.Crown or ItemType.Frame
        ? ZuvorShopInventoryItemsCell.CreateShopStickerCell(items[index], line, type)?.Node
        : ZuvorShopCell.CreateShopCell(offers[index], line)?.Node;

    private Node Rebind(Node cell, int index)
    {
        if (cell.Get<ZuvorShopInventoryItemsCell>() is { } itemCell)
            itemCell.SetShopObjects(items[index], type);
        else
            cell.Require<ZuvorShopCell>().SetShopObject(offers[index]);
        return cell;
    }
}
