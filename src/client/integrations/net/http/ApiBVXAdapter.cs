/*
 * Gives callers GET, POST and PUT with callbacks on top of InternalAdapter's single exchanges.
 * Every such call passes through Request, which reports a text at once and hands a failure to
 * ApiAutoRetry, which either calls Request again after a pause or gives up. GetImage goes around
 * this path, with neither retries nor callbacks.
 */
namespace bvx.zuvor;

/// <summary>Requests to the smaller HTTPS services. Each ends in exactly one of its callbacks, a failure only after retries.</summary>
public static class ApiBVXAdapter
{
    /// <summary>
    /// Looked up on each use because Init replaces the instance; a stored reference would go on
    /// counting in the old one.
    /// </summary>
    private static ApiAutoRetry autoRetry => Singleton.Get<ApiAutoRetry>();

    private static InternalAdapter internalAdapter => Singleton.Get<InternalAdapter>();

    /// <summary>Forgets every failure so far.</summary>
    public static void Init() => Singleton.Set(new ApiAutoRetry());

    public static Task Get(string url, Action<string>? onComplete, Action? onFailed) => Get(url, null, onComplete, onFailed);

    /// <summary>
    /// The key holds the method and the address but not the body, so requests that differ only in
    /// their body share one failure count.
    /// </summary>
    public static Task Get(string url, string? body, Action<string>? onComplete, Action? onFailed) =>
        Request($"Get_{url}", () => internalAdapter.Get(url, body), onComplete, onFailed);

    public static Task Post(string url, Action<string>? onComplete, Action? onFailed) => Post(url, null, onComplete, onFailed);

    public static Task Post(string url, string? body, Action<string>? onComplete, Action? onFailed) =>
        Request($"Post_{url}", () => internalAdapter.Post(url, body), onComplete, onFailed);

    public static Task Put(string url, Action<string>? onComplete, Action? onFailed) => Put(url, null, onComplete, onFailed);

    public static Task Put(string url, string? body, Action<string>? onComplete, Action? onFailed) =>
        Request($"Put_{url}", () => internalAdapter.Put(url, body), onComplete, onFailed);

    public static void GetImage(Component owner, string url, Image image) => owner.StartTask(internalAdapter.GetImage(url, image));

    /// <summary>
    /// The task covers a single try. After a failure it ends once the next try has been started, so
    /// awaiting it does not mean that a callback has run.
    /// </summary>
    private static async Task Request(string key, Func<Task<ApiBvxData>> exchange, Action<string>? onComplete, Action? onFailed)
    {
        // Hardly anyone awaits the task, so what a callback throws would vanish with it.
        var log = App.Current.Log;
        if (await exchange() is { data: { } text })
        {
            // Cleared before the callback, so that the same request made from inside it starts
            // with no failures on record.
            autoRetry.ClearCountAutoRetry(key);
            log.Guard(() => onComplete?.Invoke(text));
            return;
        }

        // With no failures on record, the first three failures each lead to a pause of 3 seconds
        // and another try, and the fourth calls onFailed. Giving up leaves the count at 0 instead
        // of removing it, so the next run of failures gives up at its third.
        await autoRetry.ErrorRequestCall(
            key, retry: () => _ = Request(key, exchange, onComplete, onFailed), () => log.Guard(() => onFailed?.Invoke()));
    }
}
