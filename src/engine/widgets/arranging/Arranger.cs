namespace Zuvor.Engine;

/// <summary>Places its node's active children. A child's side of length 0 counts as long as its text or picture.</summary>
public abstract class Arranger : Component, IMeasurable
{
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Align { get; set => Change(ref field, value); }

    /// <summary>The axes on which the node takes the size of its content. Unless set, those on which it was given none.</summary>
    public Axes? Hug { get; set => Change(ref field, value); }

    public Vector2 PreferredSize { get; private set; }

    private protected List<Node> Items { get; } = [];

    private protected Rect Room => Node.Rect.Inset(Padding);

    /// <summary>Happens by itself before drawing; call it to read places or sizes straight after a change.</summary>
    public void Arrange()
    {
        Items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, IsDoomed: false } child && !Floating.Floats(child))
                Items.Add(child);
        }

        Hug ??= Node.Size.ZeroAxes() & ~(Axes)Node.Stretch;
        foreach (var item in Items)
        {
            if (item.Get<Arranger>() is { Enabled: true } inner)
                inner.Arrange();
        }

        var content = MeasureItems();
        PreferredSize = content + new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        if ((Hug.Value & Axes.X) != 0)
            Node.Width = PreferredSize.X;
        if ((Hug.Value & Axes.Y) != 0)
            Node.Height = PreferredSize.Y;
        PlaceItems(content);
    }

    protected override void OnCreated() => Arrange();

    protected internal override void OnArrange() => Arrange();

    /// <summary>The room that an item asks for: none along an axis on which it stretches.</summary>
    private protected static Vector2 SizeOf(Node item) => ((Axes)item.Stretch).Pick(Vector2.Zero, BoundsOf(item).Size);

    private protected abstract Vector2 MeasureItems();

    private protected abstract void PlaceItems(Vector2 content);

    /// <summary>Puts an item at a point of its slot, or fills the slot along the axis on which it stretches.</summary>
    private protected void Place(Node item, Rect slot, Vector2 align)
    {
        var whole = Node.Rect;
        if (item.Stretch == Stretch.X)
            item.Margin = new Insets(slot.X - whole.X, 0, whole.Right - slot.Right, 0);
        else if (item.Stretch == Stretch.Y)
            item.Margin = new Insets(0, whole.Top - slot.Top, 0, slot.Y - whole.Y);
        item.XY = ((Axes)item.Stretch).Pick(Vector2.Zero, slot.At(align) - BoundsOf(item).At(align) - item.AnchorPoint);
    }

    private static Rect BoundsOf(Node item)
    {
        var unsized = item.Size.ZeroAxes();
        return unsized != Axes.None && item.Get<IMeasurable>() is { } content
            ? Rect.Around(unsized.Pick(content.PreferredPivot ?? item.Pivot, item.Pivot), unsized.Pick(content.PreferredSize, item.Size))
            : item.Rect;
    }
}
