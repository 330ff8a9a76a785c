/*
 * Signs guests in against a sandbox server and checks how bundles are fetched, stored, resumed,
 * cleared and refused. Evidence comes mainly from the player's recorded network requests, which
 * Downloads reduces to bundle names in request order. Server faults are set before the guest
 * starts, because the downloads run during sign-in. Journeys that retry with the same player clear
 * the recorded requests first, so that only the second round is counted.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using Zuvor.Desktop;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class BundleJourneys : SignInJourney
{
    [Fact]
    public void OnlyWhatIsMissingIsDownloaded()
    {
        var player = StartGuest();
        // The progress text is sampled whenever the wait checks its condition, and repeats
        // collapse in the set. Ordinal order puts "(1/15)" before "(10/15)" and that before
        // "(2/15)", so the expected list is sorted the same way.
        var counts = new SortedSet<string>(StringComparer.Ordinal);
        player.WaitUntil(() =>
        {
            counts.UnionWith(player.Texts.Where(text => text.StartsWith("กำลังโหลดข้อมูล", StringComparison.Ordinal))
                .Select(text => text[text.LastIndexOf('(')..]));
            return player.Scene == Lobby;
        });
        Assert.Equal(Enumerable.Range(1, 15).Select(i => $"({i}/15)").Order(StringComparer.Ordinal), counts);
        Assert.Equal(Bundles.Keys, Downloads(player));
        // An address is the server's word: no part of it may become a path.
        Assert.Equal(15, player.Host.Files.List("bundles").Count(file => Regex.IsMatch(file, "^bundles/[0-9a-f]{32}/[0-9a-f]{32}\\.zip$")));
        Assert.Contains(player.Network.Requests, request => request.Url.Contains("/bundles/shop/android/"));
        // Each was unpacked off the main thread.
        Assert.Equal(15, player.Host.BackgroundWork);

        // The restarted player's requests hold only its own sign-in, so an empty list means that
        // the stored bundles were reused. Bumping one bundle afterwards must bring back that one
        // alone.
        player = SignInAgain(player);
        Assert.Empty(Downloads(player));

        Control("bump-bundle", "theme");
        Assert.Equal(["theme"], Downloads(SignInAgain(player)));
    }

    [Fact]
    public void ABundleOfferedOverPlainHttpIsNotFetchedAndTheShippedOneStandsIn()
    {
        // Must be set before the guest starts, as the offer is read during sign-in. The lobby is
        // still reached, and no bundle address is requested at all.
        World.Get<Bundles>().IsOverPlainHttp = true;
        var player = StartGuest();
        player.ExpectError("is not offered over https");
        player.WaitForScene(Lobby);
        player.WaitForText("เคมโบ");

        Assert.DoesNotContain(player.Network.Requests, request => request.Url.Contains("/bundles/"));
    }

    [Theory]
    [InlineData(ServiceState.Hang, "Time Out")]
    [InlineData(ServiceState.Missing, "404")]
    public void AFailedDownloadGoesOnWhereItStopped(ServiceState state, string error)
    {
        Control("bundle", "friends", state);
        var player = StartGuest();
        player.ExpectError(error);
        player.WaitForText(Disconnected);

        Control("bundle", "friends", ServiceState.Ok);
        // Forgets the first round, including the failed request for friends. What remains is the
        // bundle that failed and the one after it; those already fetched must not reappear.
        player.Network.Requests.Clear();
        Confirm(player, Disconnected);
        player.WaitForScene(Lobby);
        Assert.Equal(["friends", "ranking"], Downloads(player));
    }

    [Fact]
    public void ClearingTheCacheDownloadsEverythingAgain()
    {
        // Ranking is the fifteenth download, so hanging it holds sign-in at "(15/15)" long enough
        // to press the clear-cache button before the lobby opens.
        Control("bundle", "ranking", ServiceState.Hang);
        var player = StartGuest();
        player.WaitForText("(15/15)");
        player.Click("ล้างข้อมูลแคช");
        Confirm(player, "ท่านยืนยันที่จะลบข้อมูล");
        player.WaitForScene("ClearCached");
        player.Screenshot("signin-clear-cache");

        // Released only once the cache is being cleared. The full list of keys, in order, then
        // shows that the fourteen bundles fetched earlier were discarded too.
        Control("bundle", "ranking", ServiceState.Ok);
        player.Network.Requests.Clear();
        player.WaitForScene(Lobby);
        Assert.Equal(Bundles.Keys, Downloads(player));
    }

    /// <summary>
    /// The server names where its bundles and pictures are, and they are reached there; but where they redirect may be anyone's,
    /// and is held as a stranger's address: not this machine's network, unless it is a service that the settings name.
    /// </summary>
    [Fact]
    public void WhereTheServersBundlesAndPicturesRedirectIsHeldAsAStrangersAddress()
    {
        // Turning the news on makes the client request posters as well, so both kinds of address
        // are among the requests examined.
        World.Get<Newsroom>().IsOn = true;
        var player = StartGuest();
        player.WaitFor<ZuvorNewsV2Popup>();
        player.Wait(1);

        var named = player.Network.Requests.Where(request => new Uri(request.Url).Segments is [_, "bundles/" or "posters/", ..]).ToList();
        var web = new Uri(World.Web.Address("/"));
        // Guards the check below, which would pass unnoticed for a kind that was never requested.
        Assert.Equal(["bundles/", "posters/"], named.Select(request => new Uri(request.Url).Segments[1]).Distinct().Order());
        Assert.All(named, request =>
        {
            Assert.True(request.IsNamedByServer);
            Assert.Empty(StrangersAddresses.Reachable("192.168.1.20", 443, request.TrustedServices!, [IPAddress.Parse("192.168.1.20")]));
            Assert.NotEmpty(StrangersAddresses.Reachable(web.Host, web.Port, request.TrustedServices!, [IPAddress.Loopback]));
        });
    }

    /// <summary>A damaged set in a download is told of in one line, however often the game looks up a layout that it might hold.</summary>
    [Fact]
    public void ADamagedSetInADownloadIsToldOfOnce()
    {
        var player = StartGuest();
        // Only successful replies for the theme bundle are altered. The added set opens an XML
        // comment that is never closed, followed by 1,048,576 letters, so it cannot be parsed.
        player.Network.Tamper = (request, reply) => request.Url.Contains("/bundles/theme/", StringComparison.Ordinal) && reply.IsSuccess
            ? reply with { Body = WithFile(reply.Body, "Prefabs/Broken.set.xml", "<Layouts><!--" + new string('a', 1 << 20)) }
            : reply;
        player.WaitForScene(Lobby);
        player.WaitForText("เคมโบ");
        player.Click("เพื่อน");
        player.WaitFor<ZuvorPopupFriends>();

        Assert.Single(player.Logged, entry => entry.Text.Contains("Broken.set.xml", StringComparison.Ordinal));
    }

    /// <summary>
    /// Returns a copy of the archive with one more entry. The bytes are written into an empty
    /// stream because one built directly over the array could not grow. The archive must be
    /// disposed before the copy is read, since update mode writes its changes out on disposal;
    /// leaveOpen keeps the stream usable after that.
    /// </summary>
    private static byte[] WithFile(byte[] zip, string name, string text)
    {
        var copy = new MemoryStream();
        copy.Write(zip);
        using (var archive = new ZipArchive(copy, ZipArchiveMode.Update, leaveOpen: true))
        {
            using var entry = archive.CreateEntry(name).Open();
            entry.Write(Encoding.UTF8.GetBytes(text));
        }
        return copy.ToArray();
    }

    /// <summary>
    /// For a path such as /bundles/shop/android/ the segments are "/", "bundles/", "shop/" and
    /// "android/", so the third, without its slash, is the name. Repeated requests stay in the
    /// list, so a bundle fetched twice would show.
    /// </summary>
    private static List<string> Downloads(Player player) =>
        [.. player.Network.Requests.Select(request => new Uri(request.Url).Segments)
            .Where(path => path is [_, "bundles/", ..]).Select(path => path[2].TrimEnd('/'))];

    /// <summary>
    /// Returns the restarted player, which callers must use from then on in place of the one they
    /// passed in.
    /// </summary>
    private Player SignInAgain(Player player)
    {
        player = Restart(player, "LoginScene");
        player.WaitForScene(Lobby);
        return player;
    }
}
