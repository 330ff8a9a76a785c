using Zuvor.Sandbox;
using static bvx.zuvor.Packet.PacketId;

namespace Zuvor.Journeys;

/// <summary>A guest on a line of bare frames to one of the sandbox's servers: each message that comes is read to its last byte.</summary>
public abstract class FrameLine : ILine
{
    private readonly Queue<byte[]> inbox = [];
    private Session? session;

    protected FrameLine(World world, string name) : this(world, world.Accounts.Create(Provider.Guest, $"{name}{world.Accounts.All.Count()}"))
    {
    }

    /// <summary>A line for an account that the world has already, as one read back from its file.</summary>
    protected FrameLine(World world, Account account) => (World, Account) = (world, account);

    public Account Account { get; }

    public List<PacketId> Heard { get; } = [];

    public bool HasNews => inbox.Count > 0;

    protected World World { get; }

    protected Session Session => session!;

    /// <summary>The game server that the line logs in to.</summary>
    protected virtual Server Server => World.Servers[1];

    public virtual void LogIn() =>
        Connect(new FrameWriter(CS_LOGIN).S(Account.Uid).S("").S("ผู้ทดสอบ").S("").U8(0).U8(0).S("3"));

    public void Send(PacketId id) => Send(new FrameWriter(id));

    public void Send(FrameWriter frame)
    {
        Session.Receive(frame.ToArray());
        Listen();
    }

    public void Listen()
    {
        while (inbox.TryDequeue(out var frame))
        {
            var message = new FrameReader(frame);
            Heard.Add(message.Id);
            Read(message);
            Assert.True(message.Remaining == 0, $"{message.Id} has {message.Remaining} bytes left over.");
        }
    }

    void ILine.Send(byte[] frame) => inbox.Enqueue(frame);

    void ILine.Close() => inbox.Clear();

    void ILine.Cut() => inbox.Clear();

    protected void Connect(FrameWriter greeting)
    {
        session = Server.Accept(this);
        Send(greeting);
    }

    /// <summary>Forgets what has come so far.</summary>
    protected void Forget()
    {
        inbox.Clear();
        Heard.Clear();
    }

    protected abstract void Read(FrameReader message);
}
