namespace Zuvor.Engine;

/// <summary>An upright rectangle from its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => At(new Vector2(0.5f));

    /// <summary>The rectangle of a size whose pivot lies on the origin.</summary>
    public static Rect Around(Vector2 pivot, Vector2 size) => new(-pivot * size, size);

    /// <summary>A point by its share of each side: (0, 0) bottom-left, (1, 1) top-right.</summary>
    public Vector2 At(Vector2 share) => Min + share * Size;

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Top <= Top;

    /// <summary>The part that both share; empty, at this one's corner, if none.</summary>
    public Rect Intersect(Rect other)
    {
        var (min, max) = (Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
        return new Rect(min, Vector2.Max(Vector2.Zero, max - min));
    }

    /// <summary>This one grown by a distance on every side.</summary>
    public Rect Inflate(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    public Rect Inset(Insets by) =>
        new(X + by.Left, Y + by.Bottom, Math.Max(0, Width - by.Left - by.Right), Math.Max(0, Height - by.Top - by.Bottom));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return new Rect(Vector2.Transform(Center, matrix) - size / 2, size);
    }

    public override string ToString() => $"({X}, {Y}) {Width} x {Height}";
}

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }
}
