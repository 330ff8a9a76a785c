/*
 * Carries frames between one client's line and the world's handlers. Receive runs Handle under
 * World.Guard, and Handle picks the handler by packet id; answers leave through Send. Close, Cut
 * and HungUp all meet in End, which takes the session off its server and tells the features if a
 * player had signed in.
 */
namespace Zuvor.Sandbox;

/// <summary>One client's connection to one server.</summary>
public sealed class Session(World world, Server server, ILine line)
{
    private Account? account;

    public Server Server => server;

    public bool IsOpen { get; private set; } = true;

    public bool IsSignedIn => account is not null;

    public Account Account => account ?? throw new InvalidOperationException("Nobody has logged in on this connection.");

    /// <summary>The line stays open, but nothing passes in either direction.</summary>
    public bool IsSilent { get; set; }

    public void Send(PacketId id) => Send(new FrameWriter(id));

    public void Send(FrameWriter frame) => Send(frame.ToArray());

    public void Send(byte[] frame)
    {
        // A frame sent after the end or during silence is dropped, not queued.
        if (IsOpen && !IsSilent)
            line.Send(frame);
    }

    public void Alert(string title, string message) => Send(new FrameWriter(PacketId.SC_ALERT).S(title).S(message));

    public void Error(string message) => Send(new FrameWriter(PacketId.SC_ERROR).S(message));

    public void Close() => End(line.Close);

    public void Cut() => End(line.Cut);

    /// <summary>For the transport: a frame has come from the client.</summary>
    public void Receive(byte[] frame)
    {
        if (IsOpen && !IsSilent)
            world.Guard(() => Handle(new FrameReader(frame)));
    }

    /// <summary>For the transport: the client has gone.</summary>
    public void HungUp() => End(null);

    internal void SignIn(Account player)
    {
        account = player;
        player.Session = this;
    }

    private void Handle(FrameReader message)
    {
        // Ids that start with CM_ belong to the master alone: one sent to a game server throws,
        // and so does any other id sent to the master.
        if (message.Id.ToString().StartsWith("CM_", StringComparison.Ordinal) != (server.Role == ServerRole.Master))
            throw new InvalidDataException($"{message.Id} was sent to {server.Name}.");
        if (!world.Handlers.TryGetValue(message.Id, out var handler) || (handler.NeedsLogin && !IsSignedIn))
        {
            world.Note($"{server.Name} ignored {message.Id}");
            return;
        }
        handler.Handle(this, message);
        // The handler has already run by now, so what it did stands although the message is
        // reported as a fault.
        if (message.Remaining > 0)
            throw new InvalidDataException($"{message.Id} has {message.Remaining} bytes after the last field read.");
    }

    private void End(Action? endLine)
    {
        // Removal comes first, so a HungUp that follows or is set off by endLine returns here and
        // features are told once.
        if (!server.Remove(this))
            return;
        IsOpen = false;
        endLine?.Invoke();
        if (account is null)
            return;
        // Only the player's link is cleared: this session keeps its account, so OnDisconnected can
        // still read it.
        account.Session = null;
        foreach (var feature in world.Features)
            world.Guard(() => feature.OnDisconnected(this));
    }
}
