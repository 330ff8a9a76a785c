using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using Brenvale.Networking;

namespace bvx.zuvor;

/// <summary>
/// A connection and the messages spoken over it. Each family of messages is a partial file of send and receive operations
/// that hold layouts and no game logic; a receive operation joins the table through <see cref="ReceivesAttribute"/>.
/// </summary>
public partial class Packet : WebSocketController
{
    private static readonly IReadOnlyDictionary<PacketId, MethodInfo> ReceiveOperations = typeof(Packet)
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .SelectMany(method => method.GetCustomAttributes<ReceivesAttribute>(), (method, receives) => (receives.Id, method))
        .ToDictionary();

    /// <summary>Every message that a receive operation reads: the table itself, so that a new operation is never left out of a list.</summary>
    internal static IEnumerable<PacketId> Handled => ReceiveOperations.Keys;

    // A message without fields is the same frame every time; the heartbeat sends one every few seconds.
    private static readonly ConcurrentDictionary<PacketId, byte[]> BareFrames = [];

    private readonly Dictionary<int, ReceiveCallback> _Mapper;
    private readonly PacketReader reader = new([]);
    private GameState? owner;

    public Packet(GameState gameState)
    {
        owner = gameState;
        OnConnectedActions.Add(gameState.OnConnected);
        OnDisconnectedActions.Add(gameState.OnDisconnected);
        OnFailedActions.Add(gameState.OnFailed);
        _Mapper = PacketMapper();
    }

    /// <summary>Decodes one message; the reader stands at its first field.</summary>
    public delegate void ReceiveCallback(int packetID, PacketReader reader);

    /// <summary>Where a server listens, and whether it is the master.</summary>
    public record Config(string host, int port, bool isMaster = false);

    /// <summary>This connection is to the master server, which alone may say where to sign in.</summary>
    public bool IsToMaster { get; set; }

    /// <summary>How many messages have reached their receive operation.</summary>
    public int Heard { get; private set; }

    private GameState _gameState => owner ?? throw new ObjectDisposedException(nameof(Packet));

    /// <summary>Closes the connection; nothing more of it reaches the state.</summary>
    public void Destroy()
    {
        lock (PacketQueueLock)
        {
            OnConnectedActions.Clear();
            OnDisconnectedActions.Clear();
            OnFailedActions.Clear();
        }

        owner = null;
        Disconnect();
    }

    /// <summary>Handles at most one queued event. A failure is logged and costs only that event.</summary>
    public void ProcessEvent()
    {
        if (owner is null)
            return;

        var next = GetNextNetworkEvent();
        try
        {
            if (next is { type: NetworkEvent.Type.Data, data: { } frame })
                Dispatch(reader.Restart(frame));
            else
                next.action?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error(e);
        }
    }

    /// <summary>Starts the frame of an outgoing message: <c>Send(Frame(id).WriteString(text))</c>.</summary>
    private static PacketWriter Frame(PacketId id) => new((ushort)id);

    private void Send(PacketWriter frame) => Send(frame.GetData());

    /// <summary>Sends a message that has no fields. Its frame is built once: a socket only reads what it is given.</summary>
    private void Send(PacketId id) => Send(BareFrames.GetOrAdd(id, static id => Frame(id).GetData()));

    /// <summary>Wraps the read of a message's last field, and drops the message if anything follows it.</summary>
    private static T Last<T>(PacketReader reader, T field)
    {
        reader.EnsureComplete();
        return field;
    }

    /// <summary>A moment that a screen shows or counts down to: one that no calendar holds drops its message.</summary>
    private static long ReadUnixTime(PacketReader reader)
    {
        long seconds = reader.ReadInt64();
        return IsUnixTime(seconds) ? seconds : throw new InvalidDataException($"{seconds} is not a time.");
    }

    private static bool IsUnixTime(long seconds) => seconds is >= 0 and <= MaxUnixSeconds;

    private const long MaxUnixSeconds = 253_402_300_799;

    /// <summary>A server's list by key; where a key comes twice, the later record stands.</summary>
    private static Dictionary<TKey, T> ByKey<T, TKey>(IEnumerable<T> records, Func<T, TKey> key) where TKey : notnull
    {
        Dictionary<TKey, T> byKey = [];
        foreach (var record in records)
            byKey[key(record)] = record;
        return byKey;
    }

    /// <summary>A user id in the number form that some messages take. Text that is no such number stops the message.</summary>
    private static bool TryUid(string text, out ulong uid)
    {
        if (ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out uid))
            return true;
        Log.Warning($"Not sent: \"{text}\" is not a user id");
        return false;
    }

    private Dictionary<int, ReceiveCallback> PacketMapper() =>
        ReceiveOperations.ToDictionary(entry => (int)entry.Key, entry => entry.Value.CreateDelegate<ReceiveCallback>(this));

    private void Dispatch(PacketReader reader)
    {
        var id = reader.GetPacketID();
        if (!_Mapper.TryGetValue(id, out var receive))
        {
            Log.Warning($"Dropped the unknown message {(PacketId)id}");
            return;
        }

        try
        {
            Heard++;
            receive(id, reader);
        }
        catch (InvalidDataException malformed)
        {
            Log.Error($"Dropped the message {(PacketId)id}: {malformed.Message}");
        }
    }
}
