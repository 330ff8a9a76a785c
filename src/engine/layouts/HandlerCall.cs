using System.Reflection;

namespace Zuvor.Engine;

/// <summary>A method as data names it: "Method" or "Method(literal)".</summary>
internal sealed record HandlerCall(string Name, string? Literal)
{
    public static HandlerCall Parse(string text) => text.Split('(', 2) is [var name, [.. var literal, ')']] ? new(name, literal) : new(text, null);

    /// <summary>The method that takes just the literal, or nothing if there is none.</summary>
    public MethodInfo? FindOn(Type type) =>
        Methods.Named(type, Name).FirstOrDefault(method => method.GetParameters().Length == (Literal == null ? 0 : 1));

    public object[] ArgumentsFor(MethodInfo method, ValueReader values, string place) =>
        Literal == null ? [] : [values.Read(method.GetParameters()[0].ParameterType, Literal, place)];
}
