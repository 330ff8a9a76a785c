namespace Lumbrix.Functional;

/// <summary>The value of a result that carries no data.</summary>
public readonly record struct Unit
{
    public static Unit Value => default;
}
