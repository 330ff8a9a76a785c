using System.Reflection;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// Mangled frames from a server cost only themselves: no exception but the refusal of the frame, no frame that allocates
/// without bound, and the next sound message is still handled. A hundred thousand frames in all, in classes of their own so
/// that they run side by side.
/// </summary>
public abstract class FrameFuzzJourneys(bool atTable, int seed, int frames) : RummyJourney
{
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

    [Fact]
    public void MangledFramesCostOnlyThemselves()
    {
        var random = new Random(seed);
        var player = atTable ? StartGame().Client : Guest();
        player.ExpectError("");
        var samples = player.Network.Received.Concat(Handled.Select(EmptyFrame)).ToList();
        List<string> faults = [];
        long mostAllocated = 0;

        for (int sent = 1; sent <= frames; sent++)
        {
            if (player.Network.Session is not { IsOpen: true })
                player = Replace(player);

            var frame = Mangle(random, samples[random.Next(samples.Count)]);
            long before = AllocatedOutsideLoads();
            int logged = player.Logged.Count;
            player.Session.Send(frame);
            player.Step();
            mostAllocated = Math.Max(mostAllocated, AllocatedOutsideLoads() - before);
            faults.AddRange(Fuzz.Faults(player.Logged.Skip(logged)));

            if (sent % CheckEvery == 0 && player.Network.Session is { IsOpen: true } session)
            {
                int tickets = sent / CheckEvery;
                session.Send(new FrameWriter(PacketId.SC_RESPONSE_USER_TICKET_LEFT).U32(tickets));
                player.WaitUntil(() => GameState.Instance.zuvorUser.ticket == tickets || player.Network.Session is not { IsOpen: true });
            }
        }

        Assert.Empty(Fuzz.Kinds(faults, GetType().Name));
        Assert.InRange(mostAllocated, 0, MostBytesAFrame);
    }

    /// <summary>
    /// What this thread allocated outside the loads of assets: a screen opened for the first time in a run compiles its
    /// layouts and draws its art once, whatever the server sent, and a fresh client replaces every closed one here.
    /// </summary>
    private static long AllocatedOutsideLoads() => GC.GetAllocatedBytesForCurrentThread() - AssetLibrary.BytesLoadedOnThisThread;

    private Player Replace(Player gone)
    {
        Quit(gone);
        var player = atTable ? StartGame().Client : Guest();
        player.ExpectError("");
        return player;
    }

    private static byte[] EmptyFrame(ushort id) => [4, 0, (byte)id, (byte)(id >> 8)];

    /// <summary>Keeps the id three times in four, and otherwise gives a handler random fields, so that handlers are reached.</summary>
    private static byte[] Mangle(Random random, byte[] sample) => random.Next(4) == 0
        ? [.. EmptyFrame(Handled[random.Next(Handled.Length)]), .. Fuzz.Bytes(random, random.Next(0, 96))]
        : Fuzz.Mangle(random, sample, kept: 4);
}

public sealed class LobbyFrameFuzzJourneys() : FrameFuzzJourneys(atTable: false, seed: 11, frames: 40_000);

public sealed class TableFrameFuzzJourneys() : FrameFuzzJourneys(atTable: true, seed: 12, frames: 30_000);

public sealed class MoreTableFrameFuzzJourneys() : FrameFuzzJourneys(atTable: true, seed: 13, frames: 30_000);
