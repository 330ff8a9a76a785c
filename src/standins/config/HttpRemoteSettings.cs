/*
 * Sends the user id and app version as JSON and announces the outcome through FetchCompleted.
 * Fetch cannot be awaited, so subscribe before calling it, and call SetCustomUserId first if the
 * id is to be sent.
 */
using System.Text.Json;
using Brenvale.RemoteConfig;

namespace Zuvor.StandIns;

/// <summary>The second remote configuration: posts who is asking, and gets one JSON object back.</summary>
public sealed class HttpRemoteSettings(App app) : IRemoteSettingsService
{
    private string? customUserId;
    private Dictionary<string, string>? lastValues;

    public event Action<ConfigResponse>? FetchCompleted;

    public void SetCustomUserId(string userId) => customUserId = userId;

    public async void Fetch(string? appVersion)
    {
        string attributes = JsonSerializer.Serialize(new { customUserId, user = new { }, app = new { appVersion } });
        var reply = await app.Host.Http.Send(HttpRequest.Json("POST", BVXBuilder.Instance.RemoteSettingsUrl, attributes));
        var values = reply.IsSuccess ? JsonHelper.MembersOf(reply.Text) : null;
        // Judged before lastValues is updated: a failure after an earlier success is Cached, and a
        // failure with nothing kept is Default, with an empty set.
        var origin = values != null ? ConfigOrigin.Remote : lastValues != null ? ConfigOrigin.Cached : ConfigOrigin.Default;
        lastValues = values ?? lastValues;
        FetchCompleted?.Invoke(new ConfigResponse(origin, lastValues ?? []));
    }
}
