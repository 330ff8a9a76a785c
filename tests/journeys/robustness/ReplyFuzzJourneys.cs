using System.IO.Compression;
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>
/// Mangled HTTPS replies (remote configuration, bundles whole or file by file, rankings, friends, the mini-games service
/// and its tarot, the payment endpoint) cost only themselves: nothing logs an exception, and once the replies are sound
/// again, the same data folder plays as before.
/// </summary>
public sealed class ReplyFuzzJourneys : Journey
{
    private const int Runs = 8;
    private const int Gold = 50;

    /// <summary>What the mini-games and payment replies come from: each is reached in some run.</summary>
    private static readonly string[] Services = ["/permission_free/", "/tarot/history/", "/payment"];

    [Fact]
    public void MangledRepliesCostOnlyThemselves()
    {
        List<string> faults = [];
        for (int run = 1; run <= Runs; run++)
        {
            var random = new Random(run);
            var account = World.Accounts.Create(Provider.Guest, $"fuzzed-{run}");
            var player = Start(run % 2 == 0 ? Boot.FirstScene : "LoginScene", DataFolderOf(account));
            player.ExpectError("");
            player.Network.Tamper = (request, reply) => random.Next(4) switch
            {
                0 => reply,
                1 when request.Url.Contains("/bundles/", StringComparison.Ordinal) && reply.IsSuccess => reply with { Body = MangleInside(random, reply.Body) },
                _ => reply with { Body = Fuzz.Mangle(random, reply.Body) },
            };

            for (int visit = 0; visit < 6; visit++)
            {
                player.Wait(5);
                foreach (string place in new[] { "อันดับ", "เพื่อน", "Close" })
                {
                    if (player.CanClick(place))
                        player.Click(place);
                }
            }
            faults.AddRange(Fuzz.Faults(player.Logged));

            var again = Restart(player, "LoginScene");
            again.WaitUntil(() => again.IsSignedIn && again.Scene == "LobbyScene");
            again.Click("อันดับ");
            again.WaitForText("#1");
            faults.AddRange(Fuzz.Faults(again.Logged));
            Quit(again);
        }

        Assert.Empty(Fuzz.Kinds(faults, "replies"));
    }

    [Fact]
    public void MangledMiniGameAndPaymentRepliesCostOnlyThemselves()
    {
        List<string> faults = [];
        HashSet<string> reached = [];
        for (int run = 1; run <= Runs; run++)
        {
            var random = new Random(100 + run);
            var player = Guest(account => account.Hold(gold: Gold));
            var buyer = player.Account;
            player.ExpectError("");
            player.Network.Tamper = (request, reply) =>
            {
                reached.UnionWith(Services.Where(service => request.Url.Contains(service, StringComparison.Ordinal)));
                return random.Next(3) == 0 ? reply : reply with { Body = Fuzz.Mangle(random, reply.Body) };
            };

            player.Read(() =>
            {
                MiniGamesPopup.Open();
                return 0;
            });
            player.Wait(3);
            var tarot = player.Read(() => player.App.World.FindAll<MiniGameButton>().FirstOrDefault(button => button.miniGameData is { gameName: "tarot" }));
            if (tarot != null)
                player.Click(tarot);
            foreach (string place in new[] { "เปิดไพ่ด้วยโกลด์", "ตกลง", "ClosePanel", "Close", "Close" })
            {
                player.Wait(2);
                if (player.CanClick(place))
                    player.Click(place);
            }
            long before = buyer.Gold;
            Buy(player);
            faults.AddRange(Fuzz.Faults(player.Logged));

            // Sound again: a report that the mangled answer left pending is sent at the next start, and paid once.
            player.Network.Tamper = (_, reply) => reply;
            var again = Restart(player, "LoginScene");
            again.WaitUntil(() => again.IsSignedIn && again.Scene == "LobbyScene");
            again.Wait(5);
            Assert.Empty(InvalidateItemData.Load().items);
            Assert.Equal((before + 200, buyer.Gold), (buyer.Gold, GameState.Instance.zuvorUser.gold));
            faults.AddRange(Fuzz.Faults(again.Logged));
            Quit(again);
        }

        Assert.Empty(Fuzz.Kinds(faults, "services"));
        Assert.Equal(Services.Order(), reached.Order());
    }

    /// <summary>The first pack of the gold tab, bought in the test store: its first purchase gives 200 gold.</summary>
    private static void Buy(Player player)
    {
        player.OpenShop();
        player.Click("โกลด์");
        player.Click("100 โกลด์");
        player.WaitFor<StorePanel>();
        player.Click("ซื้อ");
        player.Wait(3);
        if (player.CanClick("ตกลง"))
            player.Click("ตกลง");
    }

    /// <summary>A sound zip of which some files are mangled: layouts, styles and pictures that do not read.</summary>
    private static byte[] MangleInside(Random random, byte[] zip)
    {
        using var input = new ZipArchive(new MemoryStream(zip));
        var output = new MemoryStream();
        using (var mangled = new ZipArchive(output, ZipArchiveMode.Create))
        {
            foreach (var entry in input.Entries.Where(entry => entry.Name != ""))
            {
                using var read = entry.Open();
                var bytes = new MemoryStream();
                read.CopyTo(bytes);
                using var write = mangled.CreateEntry(entry.FullName).Open();
                write.Write(random.Next(3) == 0 ? Fuzz.Mangle(random, bytes.ToArray()) : bytes.ToArray());
            }
        }
        return output.ToArray();
    }
}
