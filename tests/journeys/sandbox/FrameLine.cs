using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>A line to the sandbox made of bare frames: each message that comes is read to its last byte.</summary>
public abstract class FrameLine : ILine
{
    private readonly Queue<byte[]> inbox = [];

    public List<PacketId> Heard { get; } = [];

    public bool HasNews => inbox.Count > 0;

    public void Listen()
    {
        while (inbox.TryDequeue(out var frame))
        {
            var message = new FrameReader(frame);
            Heard.Add(message.Id);
            Read(message);
            Assert.True(message.Remaining == 0, $"{message.Id} has bytes left over.");
        }
    }

    void ILine.Send(byte[] frame) => inbox.Enqueue(frame);

    void ILine.Close() => inbox.Clear();

    void ILine.Cut() => inbox.Clear();

    protected abstract void Read(FrameReader message);
}
