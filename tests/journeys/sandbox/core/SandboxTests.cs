using System.IO.Compression;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text.Json.Nodes;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The sandbox's core, with no client before it.</summary>
public sealed class SandboxTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zuvor-bundles");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void SharesOnlyTheMessageIdsWithTheClient()
    {
        using var image = new PEReader(File.OpenRead(typeof(World).Assembly.Location));
        var metadata = image.GetMetadataReader();
        string AssemblyOf(TypeReference type) => type.ResolutionScope.Kind == HandleKind.TypeReference
            ? AssemblyOf(metadata.GetTypeReference((TypeReferenceHandle)type.ResolutionScope))
            : metadata.GetString(metadata.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name);

        var borrowed = metadata.TypeReferences.Select(metadata.GetTypeReference)
            .Where(type => AssemblyOf(type).StartsWith("Zuvor", StringComparison.Ordinal))
            .Select(type => metadata.GetString(type.Name));

        Assert.Equal([nameof(Packet), nameof(Packet.PacketId)], borrowed.Order());
    }

    [Theory]
    [InlineData("0100 4627 00")] // a ping with a stray byte
    [InlineData("0100 4627")] // a wrong length
    [InlineData("0900 8527 0500000000000000 31")] // a string cut short
    [InlineData("0000 C9AF")] // a query meant for the master
    public void AMalformedFrameIsAFault(string hex)
    {
        var world = NewWorld();
        List<Exception> faults = [];
        world.Faulted += faults.Add;

        world.Servers[1].Accept(new DeadLine())!.Receive(Convert.FromHexString(hex.Replace(" ", "")));

        Assert.IsType<InvalidDataException>(Assert.Single(faults));
    }

    [Theory]
    [InlineData("refuse master 2", "ok")]
    [InlineData("alert \"two words\" text", "ok")]
    [InlineData("refuse master", "Usage: refuse SERVER COUNT")]
    [InlineData("refuse master many", "\"many\" will not do for COUNT.")]
    [InlineData("maintenance perhaps", "\"perhaps\" will not do for [on|off].")]
    [InlineData("dance", "There is no control \"dance\". Try \"help\".")]
    public void ATypedControlAnswers(string line, string answer) => Assert.Equal(answer, NewWorld().Controls.Type(line));

    [Theory]
    [InlineData("mail chip -5", "-5 will not do for an amount of chip: from 1 to 1,000,000,000,000.")]
    [InlineData("mail gold 3000000000", "3000000000 will not do for an amount of gold: from 1 to 1,000,000,000.")]
    [InlineData("mail crown 0 1 3", "0 will not do for an amount of crown: from 1 to 999,999.")]
    [InlineData("mail chip 100 0", "0 will not do for a count of mails: from 1 to 100.")]
    [InlineData("give ticket -1", "-1 will not do for an amount of ticket: from 1 to 1,000,000,000.")]
    [InlineData("gm-gift -100", "-100 will not do for chips: from 1 to 2,147,483,647.")]
    [InlineData("yinglen-reward -100", "-100 will not do for chips: from 1 to 2,147,483,647.")]
    [InlineData("fill-piggy -10", "-10 will not do for chips: from 1 to 50,000.")]
    [InlineData("give-points -5", "-5 will not do for points: from 1 to 1,000,000,000.")]
    [InlineData("stamp-pieces 300", "300 will not do for pieces: from 0 to 255.")]
    [InlineData("tournament-points -1", "-1 will not do for points: from 0 to 2,147,483,647.")]
    [InlineData("gacha-plays 1 -1", "-1 will not do for plays: from 0 to 2,147,483,647.")]
    [InlineData("persuade -5", "-5 will not do for chips: from 1 to 4,294,967,295.")]
    [InlineData("crowd game1 -5", "-5 will not do for players: from 0 to 2,147,483,647.")]
    public void AControlRefusesANumberOutOfRangeAndDoesNothing(string line, string answer)
    {
        var world = NewWorld();
        var player = new Bystander(world);
        var before = (player.Account.Chips, player.Account.Gold, player.Account.Tickets);
        player.Heard.Clear();

        Assert.Equal(answer, world.Controls.Type(line));
        player.Listen();
        Assert.Empty(player.Heard);
        Assert.Equal(before, (player.Account.Chips, player.Account.Gold, player.Account.Tickets));
        // Nothing was posted that a claim would mark and then fail to pay.
        player.Send(new FrameWriter(PacketId.CS_REQUEST_GET_INBOX_COUNT));
        Assert.Equal(0, player.Mails);
    }

    [Fact]
    public void AlarmsRingInOrderAtTheirOwnTime()
    {
        var clock = NewWorld().Clock;
        List<string> rung = [];
        void Ring(string name) => rung.Add($"{name}@{clock.UnixSeconds}");
        clock.After(3, () => Ring("late"));
        clock.After(2, () => Ring("cancelled")).Cancel();
        clock.After(1, () => clock.After(1, () => Ring("chained")));
        clock.After(9, () => Ring("not yet"));

        clock.Advance(5);

        Assert.Equal(["chained@2", "late@3"], rung);
    }

    [Fact]
    public void ABundlesVersionFollowsItsContent()
    {
        foreach (var (key, text) in new[] { ("shop", "same"), ("news", "same"), ("theme", "other") })
            File.WriteAllText(Path.Combine(folder.CreateSubdirectory($"{key}/art").FullName, "a.svg"), text);
        var world = NewWorld();
        var list = JsonNode.Parse(world.Get<Bundles>().List())!.AsObject();
        string Version(string key) => $"{list[key]!["version_number"]}";
        IEnumerable<string> Files(string key)
        {
            var address = new Uri($"{list[key]!["bundle_name"]}".Replace("PLATFORM", "android").Replace("VERSION", Version(key)));
            var answer = world.Web.Serve(new WebCall("GET", address, new Dictionary<string, string>(), []));
            return new ZipArchive(new MemoryStream(answer.Body)).Entries.Select(entry => entry.FullName);
        }

        Assert.Equal(15, list.Count);
        Assert.Equal(Version("shop"), Version("news"));
        Assert.NotEqual(Version("shop"), Version("theme"));
        Assert.Equal(["art/a.svg"], Files("shop"));
        Assert.Empty(Files("ranking"));
    }

    [Fact]
    public void TheFirstPurchaseOfferEndsAtTheThaiMidnightThatClosesItsFourteenthDay()
    {
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("package_deal").FullName, "FirstTopup.xml"),
            "<!-- the offer -->\n<Dialog with=\"ZuvorFirstPurchasePopup\" m_unixTimeExpired=\"1830272400\">\n  <Label text=\"เหลือ\" />\n</Dialog>");
        var start = new DateTimeOffset(2026, 12, 29, 20, 30, 0, TimeSpan.Zero); // already the 30th in Thailand
        var world = new World(start, seed: 1, folder.FullName);
        var list = JsonNode.Parse(world.Get<Bundles>().List())!.AsObject()["package_deal"]!;
        var address = new Uri($"{list["bundle_name"]}".Replace("PLATFORM", "android").Replace("VERSION", $"{list["version_number"]}"));
        var zip = new ZipArchive(new MemoryStream(world.Web.Serve(new WebCall("GET", address, new Dictionary<string, string>(), [])).Body));
        string layout = new StreamReader(zip.GetEntry("FirstTopup.xml")!.Open()).ReadToEnd();

        long end = new DateTimeOffset(2027, 1, 13, 0, 0, 0, TimeSpan.FromHours(7)).ToUnixTimeSeconds();
        Assert.Equal($"<!-- the offer -->\n<Dialog with=\"ZuvorFirstPurchasePopup\" m_unixTimeExpired=\"{end}\">\n  <Label text=\"เหลือ\" />\n</Dialog>", layout);
    }

    private World NewWorld() => new(DateTimeOffset.UnixEpoch, seed: 1, folder.FullName);

    private sealed class Bystander : FrameLine
    {
        public Bystander(World world) : base(world, "bystander") => LogIn();

        public long Mails { get; private set; } = -1;

        protected override void Read(FrameReader message)
        {
            if (message.Id == PacketId.SC_RESPONSE_INBOX_COUNT) Mails = message.U32();
            message.SkipRest();
        }
    }

    private sealed class DeadLine : ILine
    {
        public void Send(byte[] frame) { }

        public void Close() { }

        public void Cut() { }
    }
}
