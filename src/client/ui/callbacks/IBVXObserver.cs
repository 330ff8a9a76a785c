namespace BVXEngine.Patterns;

/// <summary>A widget that shows a subject's data. It removes itself from its subjects when it is destroyed.</summary>
public interface IBVXObserver
{
    void notify(IBVXSubject o);
}
