using System.Reflection;

namespace Zuvor.Engine;

/// <summary>Instance methods by name, for what data refers to: layout handlers, animation events, delayed calls.</summary>
public static class Methods
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every method of this name, the most derived first. Data cannot reach those of the engine's base classes.</summary>
    public static IEnumerable<MethodInfo> Named(Type type, string name) =>
        Lineage(type).SelectMany(level => level.GetMethods(Declared)).Where(method => method.Name == name && !method.IsGenericMethod);

    public static object? Call(object target, string name, params object?[] arguments) =>
        Call(target, Named(target.GetType(), name).FirstOrDefault(method => method.GetParameters().Length == arguments.Length)
            ?? throw new MissingMethodException(target.GetType().Name, name), arguments);

    public static object? Call(object target, MethodInfo method, params object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    internal static IEnumerable<MemberInfo> MembersOf(Type type) => Lineage(type).SelectMany(level => level.GetMembers(Declared));

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var level = type; level != typeof(Component) && level != typeof(object); level = level.BaseType!)
            yield return level;
    }
}
