/*
 * Lays children out in one line along an axis fixed at construction, for rows and columns alike.
 * Arrange calls MeasureItems first and PlaceItems after any hugging, so the room already has its
 * final size. Items that stretch along the line measure as zero there and divide the spare length.
 */
namespace Zuvor.Engine;

/// <summary>Children one after another. Those that stretch along the line share what the others leave of it.</summary>
public abstract class LineArranger : Arranger
{
    private readonly Axes axis;

    private protected LineArranger(Axes axis, Vector2 align) => (this.axis, Align) = (axis, align);

    public float Spacing { get; set => Change(ref field, value); }

    private protected override Vector2 MeasureItems()
    {
        var (total, largest) = (new Vector2(Spacing * Math.Max(0, Items.Count - 1)), Vector2.Zero);
        foreach (var item in Items)
        {
            var size = SizeOf(item);
            (total, largest) = (total + size, Vector2.Max(largest, size));
        }

        return axis.Pick(total, largest);
    }

    private protected override void PlaceItems(Vector2 content)
    {
        // Fillers use up positive spare length, so Align moves the line only when there are none.
        // With 300 of room, 180 of content and two fillers, each gets 60.
        int fillers = 0;
        foreach (var item in Items)
            fillers += Fills(item) ? 1 : 0;

        var room = Room;
        var spare = axis.Pick(room.Size - content);
        var share = fillers > 0 ? Vector2.Max(spare, Vector2.Zero) / fillers : Vector2.Zero;
        var lead = fillers > 0 ? Vector2.Zero : spare;
        var topLeft = new Vector2(room.X + lead.X * Align.X, room.Top - lead.Y * (1 - Align.Y));
        foreach (var item in Items)
        {
            // Across the line the slot spans the whole room, which lets Align place the item there
            // too.
            var size = axis.Pick(Fills(item) ? share : SizeOf(item), room.Size);
            Place(item, new Rect(topLeft with { Y = topLeft.Y - size.Y }, size), Align);
            topLeft += axis.Pick(new Vector2(size.X + Spacing, -size.Y - Spacing));
        }
    }

    private bool Fills(Node item) => (Axes)item.Stretch == axis;
}

/// <summary>Children from left to right, centred unless aligned otherwise.</summary>
public sealed class Row() : LineArranger(Axes.X, new Vector2(0.5f));

/// <summary>Children from the top down.</summary>
public sealed class Column() : LineArranger(Axes.Y, new Vector2(0.5f, 1));
