namespace BVXEngine.Patterns;

/// <summary>A holder of data that tells its observers, in the order they were added, whenever the data changes.</summary>
public interface IBVXSubject
{
    void addObserver(IBVXObserver o);

    void removeObserver(IBVXObserver o);

    void notifyObservers();
}
