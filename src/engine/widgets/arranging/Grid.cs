namespace Zuvor.Engine;

/// <summary>Children in equal cells, in reading order, each in the middle of its cell.</summary>
public sealed class Grid : Arranger
{
    private Vector2 pitch;
    private int columns;

    public Grid() => Align = new Vector2(0.5f, 1);

    /// <summary>A side of 0 is that of the largest child.</summary>
    public Vector2 Cell { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 takes as many as fit the width.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private protected override Vector2 MeasureItems()
    {
        var largest = Vector2.Zero;
        foreach (var item in Items)
            largest = Vector2.Max(largest, SizeOf(item));
        pitch = Cell.ZeroAxes().Pick(largest, Cell) + Spacing;
        columns = Math.Max(1, Columns > 0 ? Columns : (int)Math.Min((Room.Width + Spacing.X + 0.01f) / pitch.X, short.MaxValue));
        var cells = new Vector2(Math.Min(columns, Items.Count), (Items.Count + columns - 1) / columns);
        return Vector2.Max(Vector2.Zero, cells * pitch - Spacing);
    }

    private protected override void PlaceItems(Vector2 content)
    {
        var (block, cell) = (new Rect(Room.At(Align) - content * Align, content), pitch - Spacing);
        for (int i = 0; i < Items.Count; i++)
        {
            var corner = new Vector2(block.X + i % columns * pitch.X, block.Top - i / columns * pitch.Y - cell.Y);
            Place(Items[i], new Rect(corner, cell), new Vector2(0.5f));
        }
    }
}
