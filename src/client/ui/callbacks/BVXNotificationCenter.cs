/*
 * Maps each name to a list of observers with their selectors, and calls them in the order they
 * were added.
 */
namespace BVXEngine.Patterns;

/// <summary>Publish and subscribe by name, for screens that do not know each other.</summary>
public sealed class BVXNotificationCenter
{
    private readonly Dictionary<string, List<Observer>> m_notificationKeys = [];

    private BVXNotificationCenter() { }

    public static BVXNotificationCenter Instance => Singleton.Get<BVXNotificationCenter>();

    public void addNotification(object observer, string notifyFunc, string name)
    {
        m_notificationKeys.TryAdd(name, []);
        // Duplicates are kept: an observer added twice under a name is called twice per post.
        m_notificationKeys[name].Add(new Observer(observer, new BVXSelector(observer, notifyFunc)));
    }

    public void removeNotification(object observer, string name)
    {
        if (!m_notificationKeys.TryGetValue(name, out var observers))
            return;
        // Removes all of the observer's entries under this name, matched by identity and not by
        // Equals.
        observers.RemoveAll(entry => ReferenceEquals(entry.receiver, observer));
        if (observers.Count == 0)
            m_notificationKeys.Remove(name);
    }

    public void postNotification(string name, object? data = null)
    {
        // The loop runs over a copy, so handlers may add or remove observers; one removed
        // meanwhile is still called in this round.
        foreach (var entry in m_notificationKeys.GetValueOrDefault(name)?.ToArray() ?? [])
            entry.selector.performSelector(data);
    }

    private readonly record struct Observer(object receiver, BVXSelector selector);
}
