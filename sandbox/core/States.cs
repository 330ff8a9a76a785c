namespace Zuvor.Sandbox;

/// <summary>The features' own records on one owner, each made on first use.</summary>
public sealed class States
{
    private readonly Dictionary<Type, object> states = [];

    internal IEnumerable<(Type Type, object State)> Kept =>
        states.Where(pair => pair.Key.IsDefined(typeof(KeptAttribute), inherit: false)).Select(pair => (pair.Key, pair.Value));

    public T Get<T>() where T : class, new() =>
        (T)(states.TryGetValue(typeof(T), out object? state) ? state : states[typeof(T)] = new T());

    internal void Put(Type type, object state) => states[type] = state;
}
