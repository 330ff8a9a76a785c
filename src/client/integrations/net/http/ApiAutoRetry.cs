namespace bvx.zuvor;

/// <summary>Counts the failures of each request, and decides between another try and giving up.</summary>
public sealed class ApiAutoRetry
{
    private const byte autoRetry = 2;
    private const double PauseSeconds = 3;

    private readonly Dictionary<string, byte> countError = [];

    public async Task ErrorRequestCall(string key, Action retry, Action? onFailed)
    {
        if (!countError.TryAdd(key, 0) && ++countError[key] > autoRetry)
        {
            countError[key] = 0;
            onFailed?.Invoke();
            return;
        }

        await Singleton.Get<ApiRetryTimer>().Delay(PauseSeconds);
        retry();
    }

    public void ClearCountAutoRetry(string key) => countError.Remove(key);

    /// <summary>Owns the pauses, which outlast scenes.</summary>
    private sealed class ApiRetryTimer : Component;
}
