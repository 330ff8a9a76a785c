namespace Zuvor.Engine;

/// <summary>The static face of what exists once in each running app: managers, services, run-wide values.</summary>
public static class Singleton
{
    /// <summary>The one instance, made on first use. A component gets a node of its name, kept across scenes.</summary>
    public static T Get<T>() where T : class => Find<T>() ?? Create<T>();

    /// <summary>The one instance, or null when there is none or it has been destroyed.</summary>
    public static T? Find<T>() where T : class =>
        App.Current.Singletons.TryGetValue(typeof(T), out object? found) && found is not Entity { IsDestroyed: true }
            ? (T)found
            : null;

    /// <summary>Every instance made so far that is a T, but those destroyed.</summary>
    public static List<T> Existing<T>() where T : class =>
        [.. App.Current.Singletons.Values.OfType<T>().Where(found => found is not Entity { IsDestroyed: true }).Distinct()];

    public static void Set<T>(T? instance) where T : class
    {
        if (instance == null)
            App.Current.Singletons.Remove(typeof(T));
        else
            App.Current.Provide(instance);
    }

    private static T Create<T>() where T : class
    {
        if (typeof(T).IsAbstract)
            throw new InvalidOperationException($"No {typeof(T).Name} has been provided to the app.");

        // Stored before its created hook runs, which may well ask for it.
        var instance = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        Set(instance);
        if (instance is Component component)
            new Node(typeof(T).Name) { IsKept = true }.Add(component);
        return instance;
    }
}
