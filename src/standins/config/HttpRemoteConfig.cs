/*
 * Keeps fetched values apart from the ones in use. Fetch fills one dictionary, Activate puts it to
 * use, and GetValue looks there first and then in the defaults, so new values stay unseen until
 * Activate is called.
 */
namespace Zuvor.StandIns;

/// <summary>The remote configuration as one JSON object at an address. The defaults serve while it is out of reach.</summary>
public sealed class HttpRemoteConfig(App app) : IRemoteConfigService
{
    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public async Task<FetchStatus> Fetch()
    {
        var reply = await app.Host.Http.Send(HttpRequest.Get(BVXBuilder.Instance.RemoteConfigUrl));
        // A failed request or an unreadable reply leaves the earlier fetched values as they were.
        if (!reply.IsSuccess || JsonHelper.MembersOf(reply.Text) is not { } values)
            return FetchStatus.Failure;
        fetched = values;
        return FetchStatus.Success;
    }

    /// <summary>
    /// The whole set is replaced, so a key missing from the newer one falls back to its default.
    /// </summary>
    public void Activate() => active = fetched;

    public string? GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);
}
