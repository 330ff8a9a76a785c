using System.Diagnostics.CodeAnalysis;

namespace Zuvor.Engine;

/// <summary>A node or a component: something that can be destroyed while references to it remain.</summary>
public abstract class Entity
{
    /// <summary><see cref="Destroy"/> has been called. It is no longer drawn, hit or found.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The frame in which it was destroyed has ended.</summary>
    public bool IsDestroyed { get; private protected set; }

    private protected abstract App Owner { get; }

    /// <summary>Destroys this at the frame's end.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Owner.World.DestroyLater(this);
        Owner.Invalidate();
    }

    internal abstract void DestroyNow();

    /// <summary>Stores a value that affects the picture, and asks for a redraw if it is new.</summary>
    protected bool Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        storage = value;
        Owner.Invalidate();
        return true;
    }
}

/// <summary>Lets a reference to something destroyed read as none.</summary>
public static class EntityExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static T? OrNull<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
