namespace Zuvor.Engine;

/// <summary>A component that is drawn.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    protected internal abstract void Draw(Painter painter);
}

/// <summary>Content with a size of its own, for layouts that size to it.</summary>
public interface IMeasurable
{
    Vector2 PreferredSize { get; }

    /// <summary>The point of the content that lies on the origin of a node without a size, if that is not the pivot.</summary>
    Vector2? PreferredPivot => null;
}

/// <summary>Something that a player reads.</summary>
public interface IReadable
{
    /// <summary>The words as shown, without markup.</summary>
    string PlainText { get; }
}
