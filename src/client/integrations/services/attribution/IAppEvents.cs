namespace bvx.zuvor;

/// <summary>Facebook's app events.</summary>
public interface IAppEvents
{
    void LogAppEvent(string name);
}
