namespace Zuvor.Engine;

/// <summary>A component that is drawn.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// Where in its node's own space this draws, shadows and outlines included, or null when it cannot tell. What lies
    /// wholly behind an <see cref="Occluder"/> is not drawn, and a graphic that cannot tell never is thought to.
    /// </summary>
    protected internal virtual Rect? Reach => null;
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
