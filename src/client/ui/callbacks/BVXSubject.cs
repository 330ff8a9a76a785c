namespace BVXEngine.Patterns;

/// <summary>The observer list that every subject needs. A subject with another base class keeps one as a field.</summary>
public class BVXSubject : IBVXSubject
{
    private readonly List<IBVXObserver> m_observers = [];

    public void addObserver(IBVXObserver o) => m_observers.Add(o);

    public void removeObserver(IBVXObserver o) => m_observers.Remove(o);

    public void notifyObservers() => NotifyAs(this);

    /// <summary>Notifies on behalf of the subject that owns this list.</summary>
    public void NotifyAs(IBVXSubject subject)
    {
        foreach (var observer in m_observers.ToArray())
            observer.notify(subject);
    }
}
