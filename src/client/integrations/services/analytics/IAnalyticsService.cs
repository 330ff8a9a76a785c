namespace bvx.zuvor;

public interface IAnalyticsService
{
    /// <param name="parameters">Each value is a text or an integer.</param>
    void LogEvent(string name, IReadOnlyList<(string Key, object Value)> parameters);
}
