using System.Reflection;

namespace bvx.zuvor;

/// <summary>A callback given as a target and the name of one of its methods. A missing method fails only when called.</summary>
public sealed class BVXSelector(object target, string func)
{
    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly MethodInfo? method = target.GetType().GetMethod(func, AnyInstanceMethod);

    /// <summary>A selector on a lambda, for a callback that deserves no method of its own.</summary>
    public BVXSelector(Delegate callback) : this(callback, nameof(Action.Invoke))
    {
    }

    /// <summary>Calls the method with one argument, or with none when <paramref name="parameter"/> is null.</summary>
    public void performSelector(object? parameter = null) => Call(parameter is null ? [] : [parameter]);

    public void performSelector(object? p1, object? p2) => Call([p1, p2]);

    private void Call(object?[] arguments)
    {
        if (method is null)
            throw new MissingMethodException(target.GetType().Name, func);
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
