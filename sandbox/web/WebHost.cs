/*
 * Answers each request from the route whose pattern fits its path, unless a state set for that
 * path decides first. Add fills the route table, and SetState switches whole groups of paths to
 * another behaviour. Serve looks up the state, and only an Ok path reaches Dispatch, which tries
 * the routes in the order they were added.
 */
namespace Zuvor.Sandbox;

/// <summary>
/// Ok must stay first: a path with no state set gets the enum's zero value from StateOf.
/// </summary>
public enum ServiceState { Ok, Fail, Missing, Hang, Down }

/// <summary>Every HTTPS service, under one host and told apart by path.</summary>
public sealed class WebHost(World world)
{
    private readonly List<(string Method, string[] Pattern, Func<WebCall, WebAnswer> Serve)> routes = [];
    private readonly Dictionary<string, ServiceState> states = [];

    public int Port { get; set; } = 14480;

    public string Address(string path) => $"https://{world.Host}:{Port}{path}";

    /// <summary>Sets how the paths that begin so behave. The longest beginning that fits a path decides.</summary>
    public void SetState(string pathPrefix, ServiceState state) => states['/' + pathPrefix.TrimStart('/')] = state;

    public WebAnswer Serve(WebCall call) => StateOf(call.Path) switch
    {
        ServiceState.Fail => WebAnswer.Text("out of order", 500),
        ServiceState.Missing => WebAnswer.NotFound,
        ServiceState.Hang => WebAnswer.Hang,
        ServiceState.Down => WebAnswer.Unreachable,
        _ => Dispatch(call),
    };

    internal void Add(string method, string pattern, Func<WebCall, WebAnswer> serve) => routes.Add((method, Split(pattern), serve));

    /// <summary>
    /// Beginnings are compared as plain text, not piece by piece: /pic also covers /pictures/7.
    /// </summary>
    private ServiceState StateOf(string path) => states
        .Where(pair => path.StartsWith(pair.Key, StringComparison.Ordinal))
        .OrderByDescending(pair => pair.Key.Length)
        .FirstOrDefault().Value;

    private WebAnswer Dispatch(WebCall call)
    {
        string[] path = Split(call.Path);
        foreach (var (method, pattern, serve) in routes)
        {
            if (method != call.Method || Match(pattern, path) is not { } values)
                continue;
            // Stays the answer unless serve returns one to replace it.
            var answer = WebAnswer.Text("the service threw", 500);
            world.Guard(() => answer = serve(call with { RouteValues = values }));
            return answer;
        }
        world.Note($"no service answers {call.Method} {call.Path}");
        return WebAnswer.NotFound;
    }

    private static Dictionary<string, string>? Match(string[] pattern, string[] path)
    {
        if (pattern.Length != path.Length)
            return null;
        Dictionary<string, string> values = [];
        foreach (var (wanted, given) in pattern.Zip(path))
        {
            // Decoded only after the path is split, so an escaped slash stays inside one value:
            // a%2Fb gives a/b.
            if (wanted is ['{', .. var name, '}'])
                values[name] = Uri.UnescapeDataString(given);
            else if (wanted != given)
                return null;
        }
        // Empty, not null, for a pattern without placeholders, which still counts as a match.
        return values;
    }

    private static string[] Split(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries);
}
