/*
 * Admits connections to one server and holds its open sessions: Accept makes and lists a Session,
 * which takes itself off through Remove when it ends.
 */
namespace Zuvor.Sandbox;

public enum ServerRole { Master, Game, Tournament }

/// <summary>One place that clients connect to.</summary>
public sealed class Server(World world, int id, string name, ServerRole role)
{
    public const string Path = "/wsclient";

    private const int MasterPort = 14443;

    private readonly List<Session> sessions = [];

    public int Id => id;

    public string Name => name;

    public ServerRole Role => role;

    /// <summary>
    /// The master, id 0, starts at 14443 and the spare, id 4, at 14447.
    /// </summary>
    public int Port { get; set; } = MasterPort + id;

    public bool IsDown { get; set; }

    /// <summary>How many of the next connections are turned away.</summary>
    public int Refusals { get; set; }

    public IReadOnlyList<Session> Sessions => sessions;

    public IEnumerable<Session> Players => sessions.Where(session => session.IsSignedIn);

    /// <summary>Null when the connection is refused.</summary>
    public Session? Accept(ILine line)
    {
        // Tested before Refusals, so connections turned away while the server is down use none of
        // them up.
        if (IsDown)
            return null;
        if (Refusals > 0)
        {
            Refusals--;
            return null;
        }
        var session = new Session(world, this, line);
        sessions.Add(session);
        return session;
    }

    /// <summary>
    /// False when the session is already off the list, which is how Session.End runs only once.
    /// </summary>
    internal bool Remove(Session session) => sessions.Remove(session);
}
