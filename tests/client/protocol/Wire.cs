using Zuvor.StandIns;

namespace Zuvor.Client.Tests;

/// <summary>
/// A client with an open connection and nobody at the other end: feed it messages written in the notation of
/// <see cref="Bytes"/>, and see what it sends. No frame runs unless the test steps one.
/// </summary>
internal sealed class Wire : Stage, ISockets, ISocket
{
    private readonly Queue<byte[]> sent = [];
    private ISocketListener listener = null!;

    public Wire() : base(Boot.Resources)
    {
        Host.Sockets = this;
        Boot.Start(App, new ClientSettings(), scene: null);
        State.Connect("localhost", 1);
        State.ProcessEvent();
    }

    public GameState State => Read(GameState.GetInstance);

    public Packet Packet => State._Packet;

    public List<int> CloseCodes { get; } = [];

    /// <summary>Lets a message arrive and be handled.</summary>
    public void Receive(PacketId id, string fields = "")
    {
        Queue(id, fields);
        Enter();
        State.ProcessEvent();
    }

    /// <summary>Lets a message arrive, to wait its turn.</summary>
    public void Queue(PacketId id, string fields = "") => Queue(Bytes.Frame(id, fields));

    /// <summary>Lets a frame arrive as it is, sound or not, to wait its turn.</summary>
    public void Queue(byte[] frame) => listener.OnMessage(frame);

    /// <summary>The socket reports an error, and the client hears of it.</summary>
    public void Fail(string error)
    {
        listener.OnFailed(error);
        State.ProcessEvent();
    }

    /// <summary>Checks and takes the oldest frame sent.</summary>
    public void AssertSent(PacketId id, string fields = "")
    {
        Assert.True(sent.TryDequeue(out var frame), $"Nothing was sent in place of {id}.");
        Assert.Equal(Convert.ToHexString(Bytes.Frame(id, fields)), Convert.ToHexString(frame));
    }

    public void AssertNothingSent() => Assert.Empty(sent);

    /// <summary>Each request, sent alone, is its frame and nothing more; and nothing else goes with them.</summary>
    public void AssertEachSends(IEnumerable<(Action Send, PacketId Id, string Fields)> requests)
    {
        foreach (var (send, id, fields) in requests)
        {
            send();
            AssertSent(id, fields);
        }
        AssertNothingSent();
    }

    ISocket ISockets.Open(Uri address, ISocketListener listener)
    {
        this.listener = listener;
        listener.OnOpened();
        return this;
    }

    void ISocket.Send(byte[] message) => sent.Enqueue(message);

    void ISocket.Close(int status)
    {
        CloseCodes.Add(status);
        listener.OnClosed(status, "");
    }
}
