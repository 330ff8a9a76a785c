namespace Lumbrix.UI;

/// <summary>A row object of a <see cref="RecyclerView"/>, named after the item that it shows.</summary>
public sealed class Cell
{
    private int itemIndex;

    public Cell(int index, Node cell)
    {
        Node = cell;
        ItemIndex = index;
    }

    public Node Node { get; }

    public int ItemIndex
    {
        get => itemIndex;
        set => (itemIndex, Node.Name) = (value, $"{value}");
    }
}
