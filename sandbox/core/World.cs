using System.Text.Json.Nodes;

namespace Zuvor.Sandbox;

/// <summary>
/// The whole stand-in service: frames and web calls in, frames and answers out, on a clock that its owner advances.
/// One thread at a time.
/// </summary>
public sealed class World
{
    private static readonly Type[] FeatureTypes =
    [
        .. typeof(World).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    private readonly OrderedDictionary<Type, Feature> features = [];

    /// <param name="file">Where the world is kept; without one it lives in memory alone.</param>
    public World(DateTimeOffset start, int seed, string bundleFolder, WorldFile? file = null)
    {
        Clock = new ServerClock(start, Guard);
        Random = new Random(seed);
        BundleFolder = bundleFolder;
        Servers =
        [
            new(this, 0, "master", ServerRole.Master),
            new(this, 1, "game1", ServerRole.Game),
            new(this, 2, "game2", ServerRole.Game),
            new(this, 3, "tournament", ServerRole.Tournament),
            new(this, 4, "spare", ServerRole.Game),
        ];
        Accounts = new AccountBook(Servers[1]);
        File = file;
        file?.Load(this);
        Controls = new ControlTable(this);
        Web = new WebHost(this);
        foreach (var type in FeatureTypes)
            Get(type);
    }

    /// <summary>A client broke the protocol, or the sandbox's own code threw.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>What a person at the terminal would like to know.</summary>
    public event Action<string>? Noted;

    public ServerClock Clock { get; }

    public Random Random { get; }

    public string BundleFolder { get; }

    /// <summary>The name under which clients reach every server.</summary>
    public string Host { get; set; } = "localhost";

    /// <summary>By id: the master, game servers 1 and 2, the tournament server and a spare.</summary>
    public IReadOnlyList<Server> Servers { get; }

    public Server Master => Servers[0];

    public Server TournamentServer => Servers[3];

    public AccountBook Accounts { get; }

    public WorldFile? File { get; }

    internal States States { get; } = new();

    public ControlTable Controls { get; }

    public WebHost Web { get; }

    internal IEnumerable<Feature> Features => features.Values;

    internal Dictionary<PacketId, (bool NeedsLogin, MessageHandler Handle)> Handlers { get; } = [];

    internal Dictionary<string, Func<JsonNode>> Settings { get; } = [];

    public T Get<T>() where T : Feature => (T)Get(typeof(T));

    /// <summary>A feature's own record of the whole world, such as who is friends with whom. Kept if its type is [Kept].</summary>
    public T State<T>() where T : class, new() => States.Get<T>();

    /// <summary>Writes what has changed since the last time to the world's file, if it has one.</summary>
    /// <exception cref="WorldFileException">The world is not being kept: the message says why, in one line.</exception>
    public void Save() => File?.Save(this);

    /// <summary>The connection of one signed-in player, or of them all when none is named.</summary>
    public List<Session> Online(Account? player = null) =>
        [.. Servers.SelectMany(server => server.Players).Where(session => player is null || session.Account == player)];

    /// <summary>The contents of the settings file that points a client here.</summary>
    public JsonObject ClientSettings() => new(Settings.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value())));

    public void Note(string text) => Noted?.Invoke(text);

    /// <summary>A failure ends only the message, call or timer that met it.</summary>
    internal void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (Faulted is not null)
        {
            Faulted(error);
        }
    }

    private Feature Get(Type type) =>
        features.TryGetValue(type, out var feature) ? feature : features[type] = (Feature)Activator.CreateInstance(type, this)!;
}
