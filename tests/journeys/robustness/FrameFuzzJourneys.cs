using System.Diagnostics;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// Mangled frames from a server cost only themselves, wherever the player stands: no exception but the refusal of the
/// frame, no frame that allocates without bound or takes long, the game never ends, and the next sound message is still
/// handled; each client, before it goes, shows the screens that show what it was sent. Each place is a class of its own,
/// so that they run side by side.
/// </summary>
internal static class FrameFuzz
{
    private const int CheckEvery = 500;
    private const long MostBytesAFrame = 32 << 20;
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(10);

    /// <summary>The messages that the client reads, taken from its own table of receive operations.</summary>
    private static readonly ushort[] Handled = [.. Packet.Handled.Select(id => (ushort)id).Order()];

    /// <param name="arrive">A fresh client at the place, the first of which brings the samples; the others replace one whose line the fuzz closed.</param>
    /// <param name="quit">Lets a replaced client go.</param>
    /// <param name="stays">Replaces a client that a frame took elsewhere, too, so that the place's own handlers are reached.</param>
    /// <param name="tourist">A guest with a mail, whose tour of the screens adds what they are sent to the samples.</param>
    public static void Run(string name, int seed, int frames, Func<bool, Player> arrive, Action<Player> quit, Func<Player> tourist, bool stays = true)
    {
        var random = new Random(seed);
        var guest = tourist();
        var toured = Tour(guest);
        quit(guest);
        var player = Arrive(arrive, first: true);
        string place = player.Scene;
        // Drawn by kind, so that a message that came once (a page of mails) is drawn as often as one that came a hundred times.
        var samples = player.Network.Received.Concat(toured).Concat(Handled.Select(EmptyFrame))
            .GroupBy(frame => frame[2] | frame[3] << 8).Select(kind => kind.ToList()).ToList();
        List<string> faults = [];
        HashSet<string> shown = [];
        long mostAllocated = 0;
        string most = "";
        var slowest = TimeSpan.Zero;
        var watch = new Stopwatch();

        for (int sent = 1; sent <= frames; sent++)
        {
            if (player.Network.Session is not { IsOpen: true } || stays && player.Scene != place)
            {
                faults.AddRange(Show(player, shown));
                quit(player);
                player = Arrive(arrive, first: false);
            }

            var kind = samples[random.Next(samples.Count)];
            var frame = Mangle(random, kind[random.Next(kind.Count)]);
            long before = AllocatedOutsideLoads();
            int logged = player.Logged.Count;
            watch.Restart();
            player.Session.Send(frame);
            player.Step();
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, watch.Elapsed.Ticks));
            if (AllocatedOutsideLoads() - before is var allocated && allocated > mostAllocated)
                (mostAllocated, most) = (allocated, $"{allocated:N0} bytes in a frame of {(PacketId)(frame[2] | frame[3] << 8)}");
            faults.AddRange(Fuzz.Faults(player.Logged.Skip(logged)));
            Assert.False(player.Host.HasQuit, $"The game ended after a frame of {(PacketId)(frame[2] | frame[3] << 8)}");

            if (sent % CheckEvery == 0 && player.Network.Session is { IsOpen: true } session)
            {
                int tickets = sent / CheckEvery;
                session.Send(new FrameWriter(PacketId.SC_RESPONSE_USER_TICKET_LEFT).U32(tickets));
                // The server's tickets: those shown may wait on a reward's popup, which a frame may have opened.
                player.WaitUntil(() => GameState.Instance.zuvorUser.serverTicket == tickets || player.Network.Session is not { IsOpen: true });
            }
        }

        faults.AddRange(Show(player, shown));
        Assert.Empty(Fuzz.Kinds(faults, name));
        Assert.Equal(Shows.Order(), shown.Order());
        Assert.True(mostAllocated <= MostBytesAFrame, most);
        Assert.InRange(slowest, TimeSpan.Zero, LongestFrame);
    }

    /// <summary>The screens that show what servers sent, long after it came: the lobby, the shop, the inbox, the gachapon.</summary>
    private static readonly string[] Shows =
        [BVXSceneController.LobbyScene, BVXSceneController.ShopScene, BVXSceneController.InboxScene, BVXSceneController.GachaponScene];

    /// <summary>
    /// Shows each screen that shows stored values: a value that is read whole but throws when shown (a date no calendar
    /// holds, an index past its list) throws only there. The client is of no more use after.
    /// </summary>
    private static IEnumerable<string> Show(Player player, HashSet<string> shown)
    {
        // Offline, as forcing a screen is no path of the game's: what the screens would ask of the servers goes nowhere.
        player.Network.Pull();
        player.Step();
        int logged = player.Logged.Count;
        foreach (string scene in Shows)
        {
            player.Enter();
            BVXSceneController.Go(scene);
            for (int frames = 0; frames < 30 && player.Scene != scene; frames++)
                player.Step();
            if (player.Scene == scene)
                shown.Add(scene);
            player.Step(3);
        }
        return [.. Fuzz.Faults(player.Logged.Skip(logged))];
    }

    /// <summary>
    /// The screens ask the servers for what the lobby does not hold (the mails, the gachapon's catalogue): without such
    /// samples the fuzz would seldom make a message whole enough to store a value there.
    /// </summary>
    private static List<byte[]> Tour(Player guest)
    {
        // The mails come with the lobby's button, which asks for them before it opens the inbox.
        guest.Click("กล่องข้อความ");
        guest.WaitForScene(BVXSceneController.InboxScene);
        foreach (string scene in Shows)
        {
            guest.Enter();
            BVXSceneController.Go(scene);
            guest.WaitForScene(scene);
            guest.Wait(2);
        }
        return guest.Network.Received;
    }

    private static Player Arrive(Func<bool, Player> arrive, bool first)
    {
        var player = arrive(first);
        player.ExpectError("");
        Settle(player);
        return player;
    }

    /// <summary>
    /// A place may still be building as the player arrives: the shop lays out its catalogue in the frame after it shows,
    /// some 3 MB for a fresh client (12 MB for the run's first, the sandbox's first catalogue with it). Fuzzed at once,
    /// that build was charged to whatever frame came first.
    /// </summary>
    private static void Settle(Player player)
    {
        for (int frames = 0; frames < 120; frames++)
        {
            long before = AllocatedOutsideLoads();
            player.Step();
            if (AllocatedOutsideLoads() - before < 64 << 10)
                return;
        }
    }

    /// <summary>
    /// What this thread allocated outside the loads of assets: a screen opened for the first time in a run compiles its
    /// layouts and draws its art once, whatever the server sent, and a fresh client replaces every closed one here.
    /// </summary>
    private static long AllocatedOutsideLoads() => GC.GetAllocatedBytesForCurrentThread() - AssetLibrary.BytesLoadedOnThisThread;

    private static byte[] EmptyFrame(ushort id) => [4, 0, (byte)id, (byte)(id >> 8)];

    /// <summary>
    /// Keeps the id three times in four, and otherwise gives a handler random fields, so that handlers are reached. A sound
    /// sample keeps its length a third of the time and has one field made extreme: a message that still reads whole then
    /// stores a count, a size or a time that no server meant, for a screen to show later.
    /// </summary>
    private static byte[] Mangle(Random random, byte[] sample) => random.Next(4) switch
    {
        0 => [.. EmptyFrame(Handled[random.Next(Handled.Length)]), .. Fuzz.Bytes(random, random.Next(0, 96))],
        1 when sample.Length > 4 => Extreme(random, sample),
        _ => Fuzz.Mangle(random, sample, kept: 4),
    };

    private static readonly long[] Extremes = [-1, long.MinValue, long.MaxValue, int.MaxValue, uint.MaxValue, 1L << 40];

    private static byte[] Extreme(Random random, byte[] sample)
    {
        var bytes = (byte[])sample.Clone();
        var value = BitConverter.GetBytes(Extremes[random.Next(Extremes.Length)]);
        int width = 1 << random.Next(4), at = random.Next(4, bytes.Length);
        value.AsSpan(0, Math.Min(width, bytes.Length - at)).CopyTo(bytes.AsSpan(at));
        return bytes;
    }
}

public sealed class LobbyFrameFuzzJourneys : Journey
{
    [Fact]
    public void MangledFramesCostOnlyThemselves() => FrameFuzz.Run("lobby", 11, 25_000, _ => Guest(), Quit, Tourist, stays: false);
}

public sealed class ShopFrameFuzzJourneys : Journey
{
    [Fact]
    public void MangledFramesCostOnlyThemselves() => FrameFuzz.Run("shop", 14, 12_000, InTheShop, Quit, Tourist);

    private Player InTheShop(bool first)
    {
        var player = Guest();
        player.OpenShop();
        player.WaitForScene(BVXSceneController.ShopScene);
        return player;
    }
}

/// <summary>Dealt, about to lead against bots: the samples hold the deal.</summary>
public sealed class RummyFrameFuzzJourneys : RummyJourney
{
    [Fact]
    public void MangledFramesCostOnlyThemselves() => FrameFuzz.Run("rummy", 12, 12_000, _ => StartGame().Client, Quit, Tourist);
}

/// <summary>Seated at a table of bots; the first after a whole game, so that the samples hold every message of a round.</summary>
public sealed class PokdengFrameFuzzJourneys : PokdengJourney
{
    [Fact]
    public void MangledFramesCostOnlyThemselves() => FrameFuzz.Run("pokdeng", 13, 12_000, Seated, Quit, Tourist);

    private Player Seated(bool first)
    {
        Control("pokdeng-pace", 0.3);
        var player = Join();
        // A player whose line the fuzz closed may still hold a seat.
        Sit(player, Table.Node.GetAllInChildren<PokdengSeatButton>().First(button => button.Node.IsActiveInTree).SeatPosition);
        Hall.Bots.Seat(Hall.RoomOf(player.Account)!, 3);
        if (first)
            player.WaitUntil(() => player.Network.Received.Any(frame => new FrameReader(frame).Id == PacketId.SC_POKDENG_END_GAME), 90, "a whole game");
        return player;
    }
}

/// <summary>Seated at a table of bots; the first after a whole game, so that the samples hold every message of a round.</summary>
public sealed class KawkeaFrameFuzzJourneys : KawkeaJourney
{
    [Fact]
    public void MangledFramesCostOnlyThemselves() => FrameFuzz.Run("kawkea", 15, 12_000, Seated, Quit, Tourist);

    private Player Seated(bool first)
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        AtTheTable(player);
        // A player whose line the fuzz closed may still hold a seat.
        player.Click(Enumerable.Range(1, 7).Select(seat => $"Sit{seat}").First(player.CanClick));
        if (first)
            player.WaitUntil(() => player.Network.Received.Any(frame => new FrameReader(frame).Id == PacketId.SC_KAWKEA_END_GAME), 180, "a whole game");
        return player;
    }
}
