namespace Zuvor.Engine;

/// <summary>The axes along which a node takes its parent's size.</summary>
[Flags]
public enum Stretch { None = 0, X = 1, Y = 2, Both = X | Y }

public sealed partial class Node
{
    private Vector2 size;

    /// <summary>Where the pivot lies, measured from the <see cref="Anchor"/>. A smaller z is in front.</summary>
    public Vector3 Position { get; set => Change(ref field, value); }

    public Vector2 XY { get => new(X, Y); set => Position = new Vector3(value, Z); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public float Z { get => Position.Z; set => Position = Position with { Z = value }; }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>The point of its own rectangle that is the node's origin: (0, 0) bottom-left, (1, 1) top-right.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>A point of the parent's rectangle (a root's is the 960 x 640 area). Null is the parent's origin.</summary>
    public Vector2? Anchor { get; set => Change(ref field, value); }

    public Stretch Stretch { get; set => Change(ref field, value); }

    /// <summary>What a stretched node leaves free of its parent.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>Fills the whole window whatever its parents do, as backgrounds and dimmers must.</summary>
    public bool Covers { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get
        {
            if (Covers)
                return App.Viewport.Visible.Size;
            if (Stretch == Stretch.None)
                return size;
            var room = ParentRect.Inset(Margin);
            return new Vector2((Stretch & Stretch.X) != 0 ? room.Width : size.X, (Stretch & Stretch.Y) != 0 ? room.Height : size.Y);
        }
        set => Change(ref size, value);
    }

    public float Width { get => Size.X; set => Size = size with { X = value }; }

    public float Height { get => Size.Y; set => Size = size with { Y = value }; }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect => Rect.Around(Pivot, Size);

    /// <summary>The upright rectangle around the node in the scene.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    public Matrix3x2 WorldMatrix => MatrixUnder(ParentMatrix);

    public Vector3 WorldPosition
    {
        get => new(WorldMatrix.Translation, WorldZ);
        set
        {
            WorldXY = new Vector2(value.X, value.Y);
            Z = value.Z - (Parent?.WorldZ ?? 0);
        }
    }

    public Vector2 WorldXY
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Matrix3x2.Invert(ParentMatrix, out var toParent))
                XY = Vector2.Transform(value, toParent) - AnchorPoint;
        }
    }

    private float WorldZ => Z + (Parent?.WorldZ ?? 0);

    private Matrix3x2 ParentMatrix => Parent?.WorldMatrix ?? Matrix3x2.Identity;

    private Rect ParentRect => Parent?.Rect ?? Viewport.Design;

    internal Vector2 AnchorPoint
    {
        get
        {
            var point = Anchor is { } anchor ? ParentRect.At(anchor) : Vector2.Zero;
            if (Stretch == Stretch.None)
                return point;
            var stretched = ParentRect.Inset(Margin).At(Pivot);
            return new Vector2((Stretch & Stretch.X) != 0 ? stretched.X : point.X, (Stretch & Stretch.Y) != 0 ? stretched.Y : point.Y);
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A scene point in the node's own space; not a number when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var toLocal);
        return Vector2.Transform(world, toLocal);
    }

    public bool Contains(Vector2 world) => Rect.Contains(ToLocal(world));

    internal Matrix3x2 MatrixUnder(in Matrix3x2 parent)
    {
        if (Covers)
            return Matrix3x2.CreateTranslation(App.Viewport.Visible.At(Pivot));
        var local = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        local.Translation = AnchorPoint + XY;
        return local * parent;
    }
}
