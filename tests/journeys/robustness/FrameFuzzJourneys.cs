using System.Reflection;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// Mangled frames from a server cost only themselves: no exception but the refusal of the frame, no frame that allocates
/// without bound, and the next sound message is still handled.
/// </summary>
public sealed class FrameFuzzJourneys : RummyJourney
{
    private const int Frames = 20_000;
    private const int CheckEvery = 500;
    private const long MostBytesAFrame = 32 << 20;

    /// <summary>Every message that the client reads from a server.</summary>
    private static readonly ushort[] Handled = typeof(Packet)
        .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
        .SelectMany(method => method.GetCustomAttributesData())
        .Where(attribute => attribute.AttributeType.Name == "ReceivesAttribute")
        .Select(attribute => Convert.ToUInt16(attribute.ConstructorArguments[0].Value))
        .Distinct()
        .Order()
        .ToArray();

    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 12)]
    public void MangledFramesCostOnlyThemselves(bool atTable, int seed)
    {
        var random = new Random(seed);
        var player = atTable ? StartGame().Client : Guest();
        player.ExpectError("");
        var samples = player.Network.Received.Concat(Handled.Select(EmptyFrame)).ToList();
        List<string> faults = [];
        long mostAllocated = 0;

        for (int sent = 1; sent <= Frames; sent++)
        {
            if (player.Network.Session is not { IsOpen: true })
                player = Replace(player, atTable);

            var frame = Mangle(random, samples[random.Next(samples.Count)]);
            long before = GC.GetAllocatedBytesForCurrentThread();
            int logged = player.Logged.Count;
            player.Session.Send(frame);
            player.Step();
            mostAllocated = Math.Max(mostAllocated, GC.GetAllocatedBytesForCurrentThread() - before);
            faults.AddRange(player.Logged.Skip(logged).Where(IsFault).Select(entry => entry.Text));

            if (sent % CheckEvery == 0 && player.Network.Session is { IsOpen: true } session)
            {
                int tickets = sent / CheckEvery;
                session.Send(new FrameWriter(PacketId.SC_RESPONSE_USER_TICKET_LEFT).U32(tickets));
                player.WaitUntil(() => GameState.Instance.zuvorUser.ticket == tickets || player.Network.Session is not { IsOpen: true });
            }
        }

        if (Environment.GetEnvironmentVariable("FUZZ_REPORT") is { } report)
            File.WriteAllLines($"{report}.{atTable}", faults.Distinct());
        Assert.Empty(faults.Select(FirstLine).Distinct().Take(20));
        Assert.InRange(mostAllocated, 0, MostBytesAFrame);
    }

    private Player Replace(Player gone, bool atTable)
    {
        Quit(gone);
        var player = atTable ? StartGame().Client : Guest();
        player.ExpectError("");
        return player;
    }

    private static bool IsFault(LogEntry entry) =>
        entry.Level == LogLevel.Error && entry.Text.Contains("Exception", StringComparison.Ordinal);

    private static string FirstLine(string text) => text.Split('\n')[0].Trim();

    private static byte[] EmptyFrame(ushort id) => [4, 0, (byte)id, (byte)(id >> 8)];

    /// <summary>Truncated, padded, bit-flipped or random, keeping the id most of the time so that handlers are reached.</summary>
    private static byte[] Mangle(Random random, byte[] sample)
    {
        var frame = (byte[])sample.Clone();
        switch (random.Next(4))
        {
            case 0:
                return frame[..random.Next(4, Math.Max(5, frame.Length))];
            case 1:
                return [.. frame, .. Bytes(random, random.Next(1, 64))];
            case 2:
                for (int flips = random.Next(1, 4); flips > 0 && frame.Length > 4; flips--)
                    frame[random.Next(4, frame.Length)] ^= (byte)(1 << random.Next(8));
                return frame;
            default:
                ushort id = Handled[random.Next(Handled.Length)];
                return [.. EmptyFrame(id), .. Bytes(random, random.Next(0, 96))];
        }
    }

    private static byte[] Bytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }
}
