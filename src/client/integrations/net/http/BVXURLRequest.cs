/*
 * Starts each GET or form POST as a task of this component and returns at once, so callers learn
 * neither the reply nor whether it came.
 */
namespace bvx.zuvor;

/// <summary>Sends a report and forgets it. A failure is only logged.</summary>
public sealed class BVXURLRequest : Component
{
    public static BVXURLRequest Instance => Singleton.Get<BVXURLRequest>();

    public static BVXURLRequest GetInstance() => Instance;

    public void GET(string url) => StartTask(Send(HttpRequest.Get(url)));

    public void POST(string url, IReadOnlyDictionary<string, string> fields) =>
        StartTask(Send(HttpRequest.Form(url, fields.Select(field => (field.Key, field.Value)))));

    private IEnumerator Send(HttpRequest request)
    {
        var exchange = App.Host.Http.Send(request);
        yield return exchange;
        // The pattern needs a reply that reports failure; a null outcome does not match and logs
        // nothing here.
        if (exchange.Outcome() is { IsSuccess: false } reply)
            Log.Error(reply.Problem);
    }
}
