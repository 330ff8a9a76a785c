using Brenvale.Networking;

namespace Networking;

/// <summary>
/// One secure WebSocket connection. The socket reports on threads of its own; each report becomes a queued
/// <see cref="NetworkEvent"/> for the main thread, and the connection ends with exactly one group of end events.
/// </summary>
public class WebSocketController : ISocketListener
{
    /// <summary>
    /// What may wait for the main thread, which takes one message a frame: far more than a login's burst. A server that
    /// sends past either bound is at fault, and the connection ends as failed.
    /// </summary>
    public const int MostWaitingMessages = 4096, MostWaitingBytes = 32 << 20;

    private const int NormalClosure = 1000, PolicyViolation = 1008;

    protected readonly List<Action> OnConnectedActions = [];
    protected readonly List<Action> OnDisconnectedActions = [];
    protected readonly List<Action> OnFailedActions = [];

    /// <summary>Guards the queue and the three action lists.</summary>
    protected readonly Lock PacketQueueLock = new();

    private readonly Queue<NetworkEvent> NetworkEventQ = [];
    private readonly App app = App.Current;
    private volatile WebSocketState m_state;
    private ISocket? m_ws;
    private int waitingBytes;
    private bool isFlooded;

    public WebSocketState State => m_state;

    public bool IsConnected() => m_state == WebSocketState.CONNECTED;

    /// <summary>Returns at once; the outcome arrives as an event.</summary>
    public void Connect(string host, int port)
    {
        m_state = WebSocketState.CONNECTING;
        if (Uri.CheckHostName(host) != UriHostNameType.Unknown && port is >= 0 and <= ushort.MaxValue)
            m_ws = app.Host.Sockets.Open(new UriBuilder("wss", host, port, "/wsclient").Uri, this);
        else
            ((ISocketListener)this).OnFailed($"\"{host}:{port}\" is not an address");
    }

    public void Disconnect()
    {
        lock (PacketQueueLock)
        {
            if (m_state is not (WebSocketState.CONNECTED or WebSocketState.CONNECTING))
                return;
            m_state = WebSocketState.DISCONNECTING;
        }

        m_ws?.Close(NormalClosure);
    }

    /// <summary>Nothing is queued or retried: a frame is dropped while the connection is not open.</summary>
    public void Send(byte[] data)
    {
        if (IsConnected() && data.Length > 0)
            m_ws?.Send(data);
    }

    /// <summary>Events that have come and wait for the pump.</summary>
    public int Waiting
    {
        get
        {
            lock (PacketQueueLock)
                return NetworkEventQ.Count;
        }
    }

    public NetworkEvent GetNextNetworkEvent()
    {
        lock (PacketQueueLock)
        {
            if (!NetworkEventQ.TryDequeue(out var next))
                return new(NetworkEvent.Type.Empty);
            waitingBytes -= next.data?.Length ?? 0;
            return next;
        }
    }

    void ISocketListener.OnOpened() => Report(WebSocketState.CONNECTED, NetworkEvent.Type.Connect, OnConnectedActions);

    void ISocketListener.OnMessage(byte[] message)
    {
        lock (PacketQueueLock)
        {
            if (isFlooded)
                return;
            if (NetworkEventQ.Count < MostWaitingMessages && waitingBytes + message.Length <= MostWaitingBytes)
            {
                NetworkEventQ.Enqueue(new(NetworkEvent.Type.Data, message));
                waitingBytes += message.Length;
                return;
            }

            // What waits would take minutes to hand over: the failure goes ahead of the messages, which are never handled.
            isFlooded = true;
            var changes = NetworkEventQ.Where(waiting => waiting.type != NetworkEvent.Type.Data).ToList();
            NetworkEventQ.Clear();
            changes.ForEach(NetworkEventQ.Enqueue);
            waitingBytes = 0;
        }

        Report(WebSocketState.DISCONNECTED, NetworkEvent.Type.Error, OnFailedActions);
        app.Log.Write(LogLevel.Error, $"The server sent more than {MostWaitingMessages} messages or {MostWaitingBytes >> 20} MB at once.");
        m_ws?.Close(PolicyViolation);
    }

    void ISocketListener.OnClosed(int code, string reason)
    {
        Report(WebSocketState.DISCONNECTED, NetworkEvent.Type.Disconnect, OnDisconnectedActions);
        app.Log.Write(LogLevel.Info, $"WebSocket Close {reason} --- {code}");
    }

    void ISocketListener.OnFailed(string error)
    {
        Report(WebSocketState.DISCONNECTED, NetworkEvent.Type.Error, OnFailedActions);
        app.Log.Write(LogLevel.Error, "WebSocket Error Message: " + error);
    }

    private void Report(WebSocketState state, NetworkEvent.Type type, List<Action> actions)
    {
        lock (PacketQueueLock)
        {
            if (m_state == state)
                return;
            m_state = state;
            foreach (var action in actions)
                NetworkEventQ.Enqueue(new(type, action: action));
        }
    }
}
