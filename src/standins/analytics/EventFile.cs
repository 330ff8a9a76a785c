/*
 * Funnels calls from several service interfaces into one private Write, which appends a JSON
 * object and a newline to a rolling file. The service name in each line tells the sources apart.
 * Start also answers its receiver at once, with a fixed conversion result. A failed write costs
 * that event and a warning, not the caller's flow.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zuvor.StandIns;

/// <summary>Analytics, attribution and app events, as lines of JSON in the data folder. Nothing leaves the machine.</summary>
public sealed class EventFile(App app) : IServicePlatform, IAnalyticsService, IAttributionService, IAppEvents
{
    public const string FileName = "events.jsonl", PreviousName = "events.previous.jsonl";

    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes, the limit handed to the rolling file.
    /// </summary>
    public const int MostBytes = 1 << 20;

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Begun at the first event, so that a run without one keeps the last run's.</summary>
    private RollingFile? file;

    public Task<int> CheckAndFixDependencies() => Task.FromResult(IServicePlatform.Available);

    public void LogEvent(string name, IReadOnlyList<(string Key, object Value)> parameters) => Write("analytics", name, parameters);

    /// <summary>
    /// The type argument is spelled out because, with no parameters passed, there is nothing to
    /// infer it from.
    /// </summary>
    public void LogAppEvent(string name) => Write<string>("facebook", name);

    public void SendEvent(string name, IReadOnlyList<(string Key, string Value)> parameters) => Write("attribution", name, parameters);

    public void Start(string devKey, string appId, bool isDebug, AttributionController receiver)
    {
        SendEvent("(start)", [("appId", appId)]);
        receiver.onConversionDataSuccess("""{"af_status":"Organic"}""");
    }

    public void SetCustomerUserId(string userId) => SendEvent("(customer)", [("userId", userId)]);

    /// <summary>
    /// Only the fact of the call is recorded; the token itself is left out of the file.
    /// </summary>
    public void SetUninstallToken(string pushToken) => SendEvent("(uninstall token)", []);

    private void Write<T>(string service, string name, params IReadOnlyList<(string Key, T Value)> parameters)
    {
        // Keys must be distinct within an event: ToDictionary throws on a repeated one, and this
        // line stands outside the try.
        var line = new { at = app.Host.UtcNow, service, name, parameters = parameters.ToDictionary() };
        try
        {
            // If opening throws, the field stays null and the next event tries again.
            file ??= new RollingFile(app.Host.Files, FileName, PreviousName, MostBytes);
            file.Append([.. JsonSerializer.SerializeToUtf8Bytes(line, Readable), (byte)'\n']);
        }
        catch (IOException e)
        {
            app.Log.Write(LogLevel.Warning, $"The event {name} was lost: {e.Message}");
        }
    }
}
