using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;

namespace Zuvor.Sandbox;

/// <summary>
/// A world kept in one SQLite file: each person's own fields in a row of <c>accounts</c>, and each [Kept] state, of a
/// person or of the world, as JSON in a row of <c>states</c>. Only what changed is written, in one transaction.
/// </summary>
public sealed class WorldFile : IDisposable
{
    private const int Layout = 1;
    private const string WorldOwner = "";
    private const string AccountKind = "";

    private readonly SqliteConnection connection;

    /// <summary>What the file holds, by owner and kind, as it was last written or read.</summary>
    private readonly Dictionary<(string Owner, string Kind), string> written = [];

    private JsonSerializerOptions json = new();

    private WorldFile(SqliteConnection connection) => this.connection = connection;

    public string Path => connection.DataSource;

    /// <summary>Opens the file, or makes it. A fresh world first throws away what was kept there.</summary>
    /// <exception cref="InvalidDataException">The file was made by a sandbox that keeps its world otherwise.</exception>
    public static WorldFile Open(string path, bool fresh = false)
    {
        // First the folder: a fresh world may be asked for in one that does not exist yet.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        if (fresh)
        {
            foreach (string suffix in new[] { "", "-wal", "-shm" })
                System.IO.File.Delete(path + suffix);
        }
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            // A commit is on disk once the call returns: a killed process keeps it, and readers never wait for the writer.
            Execute(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
            long layout = (long)Command(connection, "PRAGMA user_version").ExecuteScalar()!;
            if (layout is not (0 or Layout))
                throw new InvalidDataException($"{path} holds a world of another kind; start with --fresh.");
            Execute(connection, $"""
                CREATE TABLE IF NOT EXISTS accounts (
                    uid TEXT PRIMARY KEY, provider INTEGER NOT NULL, key TEXT NOT NULL, name TEXT NOT NULL, record TEXT NOT NULL);
                CREATE TABLE IF NOT EXISTS states (
                    owner TEXT NOT NULL, kind TEXT NOT NULL, record TEXT NOT NULL, PRIMARY KEY (owner, kind));
                PRAGMA user_version = {Layout};
                """);
            return new WorldFile(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public void Dispose() => connection.Dispose();

    /// <summary>Brings back the people and the kept states. Bots are made anew by every world.</summary>
    internal void Load(World world)
    {
        json = Options(world);
        using (var rows = Command(connection, "SELECT uid, record FROM accounts").ExecuteReader())
        {
            while (rows.Read())
            {
                var (uid, record) = (rows.GetString(0), rows.GetString(1));
                JsonSerializer.Deserialize<AccountRecord>(record, json)!.ApplyTo(world.Accounts.Restore(uid), world);
                written[(uid, AccountKind)] = record;
            }
        }

        using (var rows = Command(connection, "SELECT owner, kind, record FROM states").ExecuteReader())
        {
            while (rows.Read())
            {
                var (owner, kind, record) = (rows.GetString(0), rows.GetString(1), rows.GetString(2));
                // A state that is no longer kept, or whose owner is gone, is dropped from the file at the next save.
                written[(owner, kind)] = record;
                var states = owner == WorldOwner ? world.States : world.Accounts.Find(owner)?.States;
                if (typeof(World).Assembly.GetType(kind) is { } type && type.IsDefined(typeof(KeptAttribute), inherit: false) && states is not null)
                    states.Put(type, JsonSerializer.Deserialize(record, type, json)!);
            }
        }
    }

    internal void Save(World world)
    {
        Dictionary<(string Owner, string Kind), string> now = [];
        void Take(string owner, States states)
        {
            foreach (var (type, state) in states.Kept)
                now[(owner, KindOf(type))] = JsonSerializer.Serialize(state, type, json);
        }
        foreach (var account in world.Accounts.People)
        {
            now[(account.Uid, AccountKind)] = JsonSerializer.Serialize(AccountRecord.Of(account), json);
            Take(account.Uid, account.States);
        }
        Take(WorldOwner, world.States);

        var changed = now.Where(row => written.GetValueOrDefault(row.Key) != row.Value).ToList();
        var gone = written.Keys.Where(key => !now.ContainsKey(key)).ToList();
        if (changed.Count == 0 && gone.Count == 0)
            return;

        using var transaction = connection.BeginTransaction();
        void Execute(string sql, params (string Name, object Value)[] parameters) => WorldFile.Execute(connection, sql, transaction, parameters);
        foreach (var ((owner, kind), record) in changed)
        {
            if (kind == AccountKind)
            {
                var account = world.Accounts.Find(owner)!;
                Execute("""
                    INSERT INTO accounts (uid, provider, key, name, record) VALUES ($uid, $provider, $key, $name, $record)
                    ON CONFLICT (uid) DO UPDATE SET provider = $provider, key = $key, name = $name, record = $record
                    """, ("$uid", owner), ("$provider", (int)account.Provider), ("$key", account.Key), ("$name", account.Name), ("$record", record));
            }
            else
            {
                Execute("""
                    INSERT INTO states (owner, kind, record) VALUES ($owner, $kind, $record)
                    ON CONFLICT (owner, kind) DO UPDATE SET record = $record
                    """, ("$owner", owner), ("$kind", kind), ("$record", record));
            }
        }
        foreach (var (owner, kind) in gone)
        {
            if (kind == AccountKind)
                Execute("DELETE FROM accounts WHERE uid = $uid", ("$uid", owner));
            else
                Execute("DELETE FROM states WHERE owner = $owner AND kind = $kind", ("$owner", owner), ("$kind", kind));
        }
        transaction.Commit();

        foreach (var (key, record) in changed)
            written[key] = record;
        gone.ForEach(key => written.Remove(key));
    }

    private static string KindOf(Type type) => type.FullName!;

    private static SqliteCommand Command(SqliteConnection connection, string sql, params (string Name, object Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command;
    }

    private static void Execute(
        SqliteConnection connection, string sql, SqliteTransaction? transaction = null, params (string Name, object Value)[] parameters)
    {
        using var command = Command(connection, sql, parameters);
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }

    private static JsonSerializerOptions Options(World world) => new()
    {
        Converters = { new JsonStringEnumConverter(), new AccountByUid(world), new ServerById(world) },
    };

    /// <summary>A person's own fields. Statistics go by name, so that a new one takes no place of another.</summary>
    private sealed record AccountRecord(
        Provider Provider, string Key, string Name, string Picture, bool IsGameMaster, long Chips, long HighestChips, int Gold,
        int Tickets, int Level, int Xp, int Crown, int Frame, int Conduct, int ReportPoints, int FriendPoints, bool MusicMuted,
        bool EffectsMuted, bool VibrationOff, int Logins, DateTimeOffset? LastLogin, int NextServer, Dictionary<Tally, int> Tallies)
    {
        public static AccountRecord Of(Account a) => new(
            a.Provider, a.Key, a.Name, a.Picture, a.IsGameMaster, a.Chips, a.HighestChips, a.Gold, a.Tickets, a.Level, a.Xp, a.Crown,
            a.Frame, a.Conduct, a.ReportPoints, a.FriendPoints, a.MusicMuted, a.EffectsMuted, a.VibrationOff, a.Logins, a.LastLogin,
            a.NextServer.Id, Enum.GetValues<Tally>().ToDictionary(tally => tally, tally => a[tally]));

        public void ApplyTo(Account a, World world)
        {
            (a.Provider, a.Key, a.Name, a.Picture, a.IsGameMaster) = (Provider, Key, Name, Picture, IsGameMaster);
            (a.HighestChips, a.Chips, a.Gold, a.Tickets, a.Level, a.Xp) = (HighestChips, Chips, Gold, Tickets, Level, Xp);
            (a.Crown, a.Frame, a.Conduct, a.ReportPoints, a.FriendPoints) = (Crown, Frame, Conduct, ReportPoints, FriendPoints);
            (a.MusicMuted, a.EffectsMuted, a.VibrationOff, a.Logins, a.LastLogin) = (MusicMuted, EffectsMuted, VibrationOff, Logins, LastLogin);
            a.NextServer = world.Servers.ElementAtOrDefault(NextServer) ?? a.NextServer;
            foreach (var (tally, count) in Tallies)
                a[tally] = count;
        }
    }

    /// <summary>An account that is gone reads as one of its own, which nobody finds, as it would in memory.</summary>
    private sealed class AccountByUid(World world) : JsonConverter<Account>
    {
        private readonly Dictionary<string, Account> gone = [];

        public override Account Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => Find(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, Account value, JsonSerializerOptions options) => writer.WriteStringValue(value.Uid);

        public override Account ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Find(reader.GetString()!);

        public override void WriteAsPropertyName(Utf8JsonWriter writer, Account value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.Uid);

        private Account Find(string uid) =>
            world.Accounts.Find(uid) ?? (gone.TryGetValue(uid, out var account) ? account : gone[uid] = new Account(uid, world.Servers[1]));
    }

    private sealed class ServerById(World world) : JsonConverter<Server>
    {
        public override Server? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            world.Servers.ElementAtOrDefault(reader.GetInt32());

        public override void Write(Utf8JsonWriter writer, Server value, JsonSerializerOptions options) => writer.WriteNumberValue(value.Id);
    }
}
