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

    /// <summary>How long a write waits for a lock that another process holds before the file is called locked.</summary>
    private const int BusySeconds = 2;

    private const string StartAnew = "start anew with --fresh";

    /// <summary>What SQLite adds to the file's name for its journal.</summary>
    private const string Journal = "-wal";

    private SqliteConnection connection;

    /// <summary>
    /// Locks on the file and on its journal. Were the file alone deleted, a second sandbox would make a new one beside the
    /// journal that this one still writes, and share it.
    /// </summary>
    private FileStream claim, journalClaim;

    /// <summary>What the file holds, by owner and kind, as it was last written or read.</summary>
    private readonly Dictionary<(string Owner, string Kind), string> written = [];

    private JsonSerializerOptions json = new();

    /// <summary>
    /// The file's size and time of change as this sandbox last left it. A copy put over it keeps its number, so only these
    /// tell that another has written it; SQLite, in its journal's mode, would write over what was put there.
    /// </summary>
    private (long Length, long Written) left;

    private WorldFile(SqliteConnection connection, FileStream claim, FileStream journalClaim)
    {
        (this.connection, this.claim, this.journalClaim) = (connection, claim, journalClaim);
        left = Stamp();
    }

    private (long Length, long Written) Stamp()
    {
        var file = Zuvor.Engine.PlainFiles.Of(claim.SafeFileHandle);
        return (file.Length, file.Written);
    }

    public string Path => connection.DataSource;

    /// <summary>
    /// Opens the file, or makes it, and holds it until disposed: a second sandbox on it would undo what the first one
    /// books. A fresh world first throws away what was kept there.
    /// </summary>
    /// <exception cref="WorldFileException">The file cannot be used: its message says why, in one line.</exception>
    public static WorldFile Open(string path, bool fresh = false)
    {
        path = System.IO.Path.GetFullPath(path);
        // The journal first: a second sandbox turned away by it leaves no file of its own where this one's was deleted.
        var journalClaim = Claim(path, path + Journal);
        FileStream? claim = null;
        SqliteConnection? connection = null;
        try
        {
            claim = Claim(path, path);
            if (fresh)
            {
                // Emptied rather than deleted: the files themselves are what hold a second sandbox off.
                System.IO.File.Delete(path + "-shm");
                journalClaim.SetLength(0);
                claim.SetLength(0);
            }
            connection = Connect(path);
            long layout;
            using (var version = Command(connection, "PRAGMA user_version"))
                layout = (long)version.ExecuteScalar()!;
            if (layout is not (0 or Layout))
                throw new WorldFileException(path, "holds a world of another kind", StartAnew);
            Execute(connection, $"""
                CREATE TABLE IF NOT EXISTS accounts (
                    uid TEXT PRIMARY KEY, provider INTEGER NOT NULL, key TEXT NOT NULL, name TEXT NOT NULL, record TEXT NOT NULL);
                CREATE TABLE IF NOT EXISTS states (
                    owner TEXT NOT NULL, kind TEXT NOT NULL, record TEXT NOT NULL, PRIMARY KEY (owner, kind));
                PRAGMA user_version = {Layout};
                """);
            return new WorldFile(connection, claim, journalClaim);
        }
        catch (Exception error)
        {
            connection?.Dispose();
            claim?.Dispose();
            journalClaim.Dispose();
            throw Explain(path, error);
        }
    }

    private static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path, Pooling = false, DefaultTimeout = BusySeconds,
        }.ToString());
        try
        {
            connection.Open();
            // A commit is on disk once the call returns: a killed process keeps it. Each save empties the journal again.
            Execute(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        connection.Dispose();
        journalClaim.Dispose();
        claim.Dispose();
    }

    /// <summary>
    /// A lock on the file itself, which the system lets go of however the process ends. One on a file beside it would be
    /// undone by deleting that file, and let a second sandbox in.
    /// </summary>
    private static FileStream Claim(string path, string file, FileMode mode = FileMode.OpenOrCreate)
    {
        string folder = System.IO.Path.GetDirectoryName(path)!;
        try
        {
            // First the folder: a fresh world may be asked for in one that does not exist yet.
            Directory.CreateDirectory(folder);
            // The world's own path may be a link that the player chose; its journal's is the sandbox's, and a fresh world
            // empties it.
            if (file != path && new FileInfo(file).LinkTarget is not null)
                throw new WorldFileException(path, $"has a link in place of its journal, {file}", "delete that link");
            return new FileStream(file, mode, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (error is not WorldFileException && CanWriteIn(folder))
        {
            throw new WorldFileException(path, "is in use by another sandbox", "stop that one first, or give this one another --world");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Explain(path, error);
        }
    }

    private static bool CanWriteIn(string folder)
    {
        try
        {
            // Made anew, so that a link planted under its name is not followed.
            string name = System.IO.Path.Combine(folder, $".probe-{Environment.ProcessId}");
            System.IO.File.Delete(name);
            using var probe = new FileStream(name, FileMode.CreateNew, FileAccess.Write, FileShare.None,
                bufferSize: 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>What is wrong with the file, in words that say what to do about it.</summary>
    private static Exception Explain(string path, Exception error) => error switch
    {
        WorldFileException => error,
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED } =>
            new WorldFileException(path, "is locked by another process", "let it go there, or start anew with --fresh", error),
        SqliteException
        {
            SqliteErrorCode: SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_CANTOPEN or SQLitePCL.raw.SQLITE_PERM
                or SQLitePCL.raw.SQLITE_FULL or SQLitePCL.raw.SQLITE_IOERR,
        } => Unwritable(path, error),
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_CORRUPT } => new WorldFileException(path, "is damaged or cut short", StartAnew, error),
        SqliteException => new WorldFileException(path, "is not a sandbox's world", StartAnew, error),
        IOException or UnauthorizedAccessException => Unwritable(path, error),
        _ => error,
    };

    private static WorldFileException Unwritable(string path, Exception error) =>
        new(path, "cannot be written", "keep the world where it can be, with --world (and --fresh to start anew)", error);

    /// <summary>Brings back the people and the kept states. Bots are made anew by every world.</summary>
    internal void Load(World world)
    {
        json = Options(world);
        try
        {
            Read(world);
        }
        catch (Exception error)
        {
            throw Explain(Path, error);
        }
    }

    private void Read(World world)
    {
        // Every command is disposed: one left to the collector keeps the connection from closing, and its log unfolded.
        using (var accounts = Command(connection, "SELECT uid, record FROM accounts"))
        using (var rows = accounts.ExecuteReader())
        {
            while (rows.Read())
            {
                var (uid, record) = (rows.GetString(0), rows.GetString(1));
                Row(uid, "", () => JsonSerializer.Deserialize<AccountRecord>(record, json)!.ApplyTo(world.Accounts.Restore(uid), world));
                written[(uid, AccountKind)] = record;
            }
        }

        using (var kept = Command(connection, "SELECT owner, kind, record FROM states"))
        using (var rows = kept.ExecuteReader())
        {
            while (rows.Read())
            {
                var (owner, kind, record) = (rows.GetString(0), rows.GetString(1), rows.GetString(2));
                // A state that is no longer kept, or whose owner is gone, is dropped from the file at the next save.
                written[(owner, kind)] = record;
                var states = owner == WorldOwner ? world.States : world.Accounts.Find(owner)?.States;
                if (typeof(World).Assembly.GetType(kind) is { } type && type.IsDefined(typeof(KeptAttribute), inherit: false) && states is not null)
                    Row(owner, kind, () => states.Put(type, JsonSerializer.Deserialize(record, type, json)!));
            }
        }
    }

    /// <summary>A row that this sandbox cannot take back, as one with a number out of range, names itself.</summary>
    private void Row(string owner, string kind, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException or ArgumentException
            or InvalidOperationException or NullReferenceException or NotSupportedException)
        {
            string row = (owner, kind) switch
            {
                ("", _) => $"the world's {kind}",
                (_, "") => $"account {owner}",
                _ => $"account {owner}'s {kind}",
            };
            throw new WorldFileException(Path, $"holds a row that does not read, {row}", StartAnew, error);
        }
    }

    /// <exception cref="WorldFileException">What changed is not kept: the message says why, in one line.</exception>
    internal void Save(World world)
    {
        try
        {
            Write(world);
        }
        catch (Exception error)
        {
            throw Explain(Path, error);
        }
    }

    private void Write(World world)
    {
        KeepInPlace(world);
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

        // Into the file itself at once: a journal goes by the name, and would be taken in by a file put under that name.
        WorldFile.Execute(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
        left = Stamp();
    }

    /// <summary>
    /// A file deleted while the sandbox runs would take the world with it when the sandbox ends, unnoticed: the world, still
    /// open, is written back in its place. A file put in its place, as a backup, is the next start's and is left as it is, and
    /// so is one copied over ours. Files are told apart by what they are, not by their names, which may go to another.
    /// </summary>
    private void KeepInPlace(World world)
    {
        var (ours, there) = (Zuvor.Engine.PlainFiles.Of(claim.SafeFileHandle), Zuvor.Engine.PlainFiles.Behind(Path));
        bool isOurs = there is { } other && (other.Device, other.Number) == (ours.Device, ours.Number);
        if (isOurs && (ours.Length, ours.Written) == left)
            return;
        if (there is not null)
        {
            throw new WorldFileException(
                Path, "has been replaced by another file while this sandbox ran", "that one is left as it is, for the next start");
        }

        var again = Claim(Path, Path, FileMode.CreateNew);
        try
        {
            Execute(connection, "VACUUM INTO $path", parameters: [("$path", Path)]);
        }
        catch
        {
            again.Dispose();
            throw;
        }

        // The old connection goes first, and its journal after it: a connection whose file has gone leaves its journal
        // behind, and the new file would take that in as its own.
        connection.Dispose();
        foreach (string suffix in new[] { Journal, "-shm" })
            System.IO.File.Delete(Path + suffix);
        journalClaim.Dispose();
        claim.Dispose();
        (claim, journalClaim) = (again, Claim(Path, Path + Journal));
        connection = Connect(Path);
        left = Stamp();

        world.Note($"{Path} was deleted while this sandbox ran, and the world has been written back to it.");
    }

    /// <summary>Lets the file grow no further than it is, as a full disk would.</summary>
    internal void Fill() => Execute(connection, "PRAGMA max_page_count = 1");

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
            // Through the one door that every balance passes, so that a file's figure outside a balance's range stops at its edge.
            (long Held, Balance Balance)[] balances =
                [(Chips, Balance.Chips), (Gold, Balance.Gold), (Tickets, Balance.Tickets), (FriendPoints, Balance.FriendPoints)];
            foreach (var (held, balance) in balances)
                a.Add(balance, held - a.Held(balance));
            a.HighestChips = Math.Max(a.HighestChips, HighestChips);
            (a.Level, a.Xp, a.Crown, a.Frame, a.Conduct, a.ReportPoints) = (Level, Xp, Crown, Frame, Conduct, ReportPoints);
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
