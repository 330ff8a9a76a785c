/*
 * Drives the sandbox through its own entrances: frames on a session, typed controls, web calls and
 * the clock. NewWorld gives a world with a fixed seed that starts at the Unix epoch and takes its
 * bundles from a temporary folder, which a test may fill first. A Bystander is a logged-in player
 * who counts the mails and gold they are told of, and Report pays for a product over the web as
 * that player. Refusals are checked from both sides: the answer given, and the balances and frames
 * that must not change.
 */
using System.IO.Compression;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The sandbox's core, with no client before it.</summary>
public sealed class SandboxTests : IDisposable
{
    /// <summary>
    /// One folder for one test case, since xUnit makes a new instance each time: files written by
    /// one test are not seen by another.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zuvor-bundles");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Reads the type references out of the compiled sandbox, so a new tie to a client or engine
    /// type fails here even where the source makes it hard to see.
    /// </summary>
    [Fact]
    public void SharesOnlyTheMessageIdsWithTheClient()
    {
        using var image = new PEReader(File.OpenRead(typeof(World).Assembly.Location));
        var metadata = image.GetMetadataReader();
        // A nested type names its enclosing type as its scope, not an assembly, so this climbs
        // until it reaches an assembly. PacketId leads to Packet, and Packet to Zuvor.Client.
        string AssemblyOf(TypeReference type) => type.ResolutionScope.Kind == HandleKind.TypeReference
            ? AssemblyOf(metadata.GetTypeReference((TypeReferenceHandle)type.ResolutionScope))
            : metadata.GetString(metadata.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name);

        // The outer type of a nested one has a reference of its own, which is why Packet is listed
        // beside PacketId. The list is sorted before it is compared, so the order of the metadata
        // does not matter.
        var borrowed = metadata.TypeReferences.Select(metadata.GetTypeReference)
            .Where(type => AssemblyOf(type).StartsWith("Zuvor", StringComparison.Ordinal))
            .Select(type => $"{AssemblyOf(type)} {metadata.GetString(type.Name)}");

        // Of the engine, only the layer of direct file calls, by which the world file is told apart from one put in its place.
        Assert.Equal(
            ["Zuvor.Client Packet", "Zuvor.Client PacketId", "Zuvor.Engine Entry", "Zuvor.Engine PlainFiles"],
            borrowed.Order(StringComparer.Ordinal));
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
        // Faults come through this event and are not thrown to the caller of Receive, so the
        // handler must be in place before the frame is sent.
        world.Faulted += faults.Add;

        // The line drops what it is sent, since only the fault matters here.
        world.Servers[1].Accept(new DeadLine())!.Receive(Convert.FromHexString(hex.Replace(" ", "")));

        Assert.IsType<InvalidDataException>(Assert.Single(faults));
    }

    /// <summary>
    /// Shows the kinds of answer: quoted words count as one argument, a missing argument brings the
    /// usage, a word that cannot be converted is named with its parameter, and an unknown control
    /// points to the help.
    /// </summary>
    [Theory]
    [InlineData("refuse master 2", "ok")]
    [InlineData("alert \"two words\" text", "ok")]
    [InlineData("refuse master", "Usage: refuse SERVER COUNT")]
    [InlineData("refuse master many", "\"many\" will not do for COUNT.")]
    [InlineData("maintenance perhaps", "\"perhaps\" will not do for [on|off].")]
    [InlineData("dance", "There is no control \"dance\". Try \"help\".")]
    public void ATypedControlAnswers(string line, string answer) => Assert.Equal(answer, NewWorld().Controls.Type(line));

    /// <summary>
    /// A row is a typed line and the refusal it must bring. Many stand just outside a limit, such
    /// as 101 where 100 is the top, so a changed limit needs its row changed too.
    /// </summary>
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
    [InlineData("yinglen -1 -1", "-1 will not do for stamps: from 0 to 3.")]
    [InlineData("yinglen 3 11", "11 will not do for days: from 0 to 10.")]
    [InlineData("yinglen-reward 100 999", "There is no sticker 999.")]
    [InlineData("bot-pace 1e308", "1E+308 will not do for a pace: above 0, up to 1,000.")]
    [InlineData("bot-pace Infinity", "Infinity will not do for a pace: above 0, up to 1,000.")]
    [InlineData("bot-pace NaN", "NaN will not do for a pace: above 0, up to 1,000.")]
    [InlineData("bot-pace -1", "-1 will not do for a pace: above 0, up to 1,000.")]
    [InlineData("kawkea-bot-pace 0", "0 will not do for a pace: above 0, up to 1,000.")]
    [InlineData("pokdeng-pace Infinity", "Infinity will not do for a pace: above 0, up to 1,000.")]
    [InlineData("conduct 101", "101 will not do for conduct: from 0 to 100.")]
    [InlineData("tarot-force 7", "7 will not do for a card: from 1 to 6.")]
    [InlineData("slot-chance pair 3", "3 will not do for a factor: 2, 5 or 10, or 0 to end it.")]
    [InlineData("stamp-day -1", "-1 will not do for the event's day: from 0 to 14.")]
    [InlineData("stamp-day 99999", "99999 will not do for the event's day: from 0 to 14.")]
    [InlineData("stamp-progress 999999", "999999 will not do for days stamped: from 0 to 14.")]
    [InlineData("jackpot-end -1", "-1 will not do for seconds: from 0 to 604,800.")]
    [InlineData("tournament-round qualify -5", "-5 will not do for minutes: from 0 to 525,600.")]
    [InlineData("too-poor -1", "-1 will not do for chips: from 1 to 9,223,372,036,854,775,807.")]
    [InlineData("update-reward -1", "\"-1\" will not do for chips: a number such as 50,000, or \"\" for none.")]
    [InlineData("refuse 1 -1", "-1 will not do for a count of connections: from 0 to 2,147,483,647.")]
    [InlineData("refuse-orders -1", "-1 will not do for a count of orders: from 0 to 2,147,483,647.")]
    [InlineData("befriend {me} {me}", "{me} cannot be their own friend.")]
    [InlineData("friend-request {me} {me}", "{me} cannot be their own friend.")]
    [InlineData("befriend {me} {bot} -1", "-1 will not do for days: from 0 to 36,500.")]
    [InlineData("wealth {me} -1", "-1 will not do for chips: from 0 to 9,223,372,036,854,775,807.")]
    [InlineData("wealth {me} 100 -1", "-1 will not do for gold: from 0 to 2,147,483,647.")]
    [InlineData("give crown 7 -3", "There is no crown -3.")]
    [InlineData("mail fragment 5 1 31", "There is no fragment 31.")]
    [InlineData("wear {me} 2 2", "2 and 2 will not do: crowns are 1, 3 to 11, frames 2, 4 to 12.")]
    [InlineData("button guest on -5", "-5 will not do for a bonus: from 0 to 9,223,372,036,854,775,807.")]
    [InlineData("give-box 901,x", "\"x\" will not do for a random box.")]
    [InlineData("gacha-force 101,999999", "\"999999\" will not do for a prize.")]
    [InlineData("gacha-plays 99 1", "There is no machine 99.")]
    [InlineData("finish-mission 9 1", "There is no board 9: they are 1, 2, 3, 4.")]
    [InlineData("finish-mission 1 99", "99 will not do for a mission's number: from 1 to 4.")]
    [InlineData("finish-sponsor 999", "There is no sponsor's mission 999.")]
    [InlineData("seasonal-end 9", "There is no seasonal pack 9.")]
    [InlineData("end-shop-deal 999", "There is no deal or box 999 in the shop.")]
    [InlineData("invite-event 99999", "99999 will not do for days: from -32,768 to 32,767.")]
    [InlineData("kawkea-bots on 99", "99 will not do for seats: from 2 to 7.")]
    public void AControlRefusesANumberOutOfRangeAndDoesNothing(string line, string answer)
    {
        var world = NewWorld();
        var player = new Bystander(world);
        var before = (player.Account.Chips, player.Account.Gold, player.Account.Tickets);
        // Drops the login's frames, so that any frame heard later comes from the control.
        player.Heard.Clear();
        // Attribute arguments must be constants, and the uids are known only once the world
        // exists, so they are put in here.
        string Named(string text) => text.Replace("{me}", player.Account.Uid).Replace("{bot}", world.Accounts.Bots.First().Uid);

        Assert.Equal(Named(answer), world.Controls.Type(Named(line)));
        // Frames that came are read only now; without this the empty list would prove nothing.
        player.Listen();
        Assert.Empty(player.Heard);
        Assert.Equal(before, (player.Account.Chips, player.Account.Gold, player.Account.Tickets));
        // Nothing was posted that a claim would mark and then fail to pay.
        player.Send(new FrameWriter(PacketId.CS_REQUEST_GET_INBOX_COUNT));
        // Mails starts at -1, so 0 shows both that the count was answered and that the mailbox is
        // empty.
        Assert.Equal(0, player.Mails);
    }

    /// <summary>
    /// Three gifts of 1,000,000,000 go past the top of 2,147,483,647. The first two fit, and the
    /// third is cut to what is left: 147,483,647 for one who began with nothing.
    /// </summary>
    [Theory]
    [InlineData("gold 1000000000", Goods.Gold)]
    [InlineData("ticket 1000000000", Goods.Ticket)]
    [InlineData("fragment 1000000000 23", Goods.Fragment)]
    public void GiftsPastWhatABalanceHoldsStopAtItsTopAndTheAccountStillSignsIn(string gift, Goods kind)
    {
        var world = NewWorld();
        var player = new Bystander(world);
        // Looks at the balance that the gift goes to; 23 is the fragment named in the row.
        long Held() => kind switch
        {
            Goods.Gold => player.Account.Gold,
            Goods.Ticket => player.Account.Tickets,
            _ => Belongings.Find(player.Account, kind, 23)!.Count,
        };
        // A fragment is taken to start from 0 without a lookup, because Held relies on Find having
        // an entry.
        long start = kind == Goods.Fragment ? 0 : Held();

        // The gift that is cut short must answer "ok" too.
        for (int i = 0; i < 3; i++)
            Assert.Equal("ok", world.Controls.Type($"give {gift}"));

        player.Listen();
        Assert.Equal(int.MaxValue, Held());
        // The client adds what it is told, so it is told what was booked.
        if (kind == Goods.Gold)
            Assert.Equal(int.MaxValue - start, player.GoldTold);
        // Drops the line and logs in again, since the login has to carry a balance that now stands
        // at its top.
        world.Controls.Run("drop", player.Account);
        player.Heard.Clear();
        player.LogIn();
        Assert.Contains(PacketId.SC_LOGGED_IN, player.Heard);
    }

    /// <summary>
    /// The number in a row is how many the player may buy; the payment after that one must be
    /// refunded.
    /// </summary>
    [Theory]
    [InlineData("zuvor.chip.500000.thb59", "", 1)] // the shop's deal of one
    [InlineData("zuvor.deal.50104.thb35", "welcome", 1)] // a target deal's store item of one
    [InlineData("zuvor.chip.2000000.thb79", "", 1)] // the seasonal store pack, once a player
    [InlineData("zuvor.pass.1.thb99", "", 1)] // the login pass's premium, which is had once
    [InlineData("zuvor.mission.1.thb59", "", 1)] // the month's board's big prize, unlocked once
    [InlineData("zuvor.inbox.10.thb29", "", 5)] // room in the mailbox, up to its largest
    public void AProductPaidForPastWhatAPlayerMayHaveIsRefundedInWords(string product, string deal, int sold)
    {
        var world = NewWorld();
        var player = new Bystander(world);
        // Only the target deal has to be offered before it can be bought; the other rows leave the
        // name empty.
        if (deal != "")
            world.Controls.Run("offer-deal", deal, player.Account);
        List<string> noted = [];
        world.Noted += noted.Add;
        // The refused payment is also answered with 200: the report itself is accepted, and the
        // refusal shows in the alert and the note.
        void Pay(string order) => Assert.Equal(200, Report(world, player, product, order));

        // Uses a new order id for each payment, because a repeated id is known again and pays
        // nothing.
        for (int i = 1; i <= sold; i++)
            Pay($"TEST.{i}");
        // Taken after the permitted purchases, so the last payment alone is judged.
        var once = (player.Account.Chips, player.Account.Gold, player.Account.Tickets);
        player.Heard.Clear();
        // The loop starts from 1, so this id is new, and the refusal comes from the limit and not
        // from a repeated order.
        Pay("TEST.0");

        Assert.Equal(once, (player.Account.Chips, player.Account.Gold, player.Account.Tickets));
        // The alert must be the only frame: a credit sent along with it would fail here.
        Assert.Equal([PacketId.SC_ALERT], player.Heard);
        Assert.Single(noted, line => line.Contains("is refunded"));
    }

    /// <summary>
    /// Checks that a payment reported twice pays once, however old the first report is, and that
    /// ids are accepted up to the longest length and no further.
    /// </summary>
    [Fact]
    public void EveryPaymentIsKnownAgainHoweverManyCameBetweenAndALongIdIsNoReport()
    {
        var world = NewWorld();
        var player = new Bystander(world);
        const string product = "zuvor.gold.100.thb35";
        // Returns the gold that one report brought, so 0 means that the order was known and
        // nothing was paid.
        long Paid(string order)
        {
            long gold = player.Account.Gold;
            Report(world, player, product, order);
            return player.Account.Gold - gold;
        }

        // One character too many is a bad request and credits nothing, while an id of exactly the
        // longest length is paid below.
        Assert.Equal(400, Report(world, player, product, new string('7', Payments.LongestTransaction + 1)));
        Assert.Equal(0, player.GoldTold);
        Assert.NotEqual(0, Paid(new string('7', Payments.LongestTransaction)));
        for (int order = 0; order < 1_500; order++)
            Paid($"TEST.{order}");

        // The newest, the first of the numbered orders and the long id before them must all still
        // be known, which a store of only the latest ids would not manage.
        Assert.Equal(0, Paid("TEST.1499"));
        Assert.Equal(0, Paid("TEST.0"));
        Assert.Equal(0, Paid(new string('7', Payments.LongestTransaction)));
    }

    [Fact]
    public void OnlyTheLatestShortLinksAndSharesAreKeptAndALongLinkIsRefused()
    {
        var world = NewWorld();
        var sharer = new Bystander(world);
        // Runs one past the number kept, with <=, so share "0" is pushed out and "1" becomes the
        // oldest.
        for (int share = 0; share <= Links.LinksKept; share++)
            sharer.Send(new FrameWriter(PacketId.CS_REQUEST_SHARE_DEEP_LINK).S($"{share}").U8(2));
        Assert.Equal((Links.LinksKept, "1"), (world.Get<Links>().Shares.Count, world.Get<Links>().Shares[0].Key));

        // Calls the web address for short links with the key from the client's settings. Null
        // stands for any status but 200.
        string? Shorten(string link)
        {
            var address = new Uri(world.Web.Address($"/v1/shortLinks?key={world.ClientSettings()["shortLinkServiceKey"]}"));
            byte[] body = JsonSerializer.SerializeToUtf8Bytes(new { dynamicLinkInfo = new { link } });
            var answer = world.Web.Serve(new WebCall("POST", address, new Dictionary<string, string>(), body));
            return answer.Status == 200 ? (string?)JsonNode.Parse(answer.Body)!["shortLink"] : null;
        }

        Assert.Null(Shorten(new string('l', Links.LongestLink + 1)));
        // ToList makes the links now and in order; left lazy, they would be made during the
        // assertions. One more than is kept is made, so the first is dropped.
        var made = Enumerable.Range(0, Links.LinksKept + 1).Select(link => Shorten($"https://example.com/{link}")!).ToList();

        Assert.Null(world.Get<Links>().Resolve(made[0]));
        // The second link is the oldest still kept and the last is the newest, so both ends of the
        // range are tried.
        Assert.Equal([$"https://example.com/1", $"https://example.com/{Links.LinksKept}"], new[] { made[1], made[^1] }.Select(world.Get<Links>().Resolve));
    }

    /// <summary>
    /// The clock starts at 0, so UnixSeconds is the number of seconds passed.
    /// </summary>
    [Fact]
    public void AlarmsRingInOrderAtTheirOwnTime()
    {
        var clock = NewWorld().Clock;
        List<string> rung = [];
        void Ring(string name) => rung.Add($"{name}@{clock.UnixSeconds}");
        clock.After(3, () => Ring("late"));
        clock.After(2, () => Ring("cancelled")).Cancel();
        // Set at second 1 for one second more, this must ring at 2 and ahead of "late", although a
        // single Advance covers both. During a ring the clock shows the alarm's own time, not the
        // 5 it is going to.
        clock.After(1, () => clock.After(1, () => Ring("chained")));
        clock.After(9, () => Ring("not yet"));

        clock.Advance(5);

        Assert.Equal(["chained@2", "late@3"], rung);
    }

    /// <summary>
    /// Two bundles with the same file must get the same version and one with other text a different
    /// one, so the version depends on the content and not on the bundle's key.
    /// </summary>
    [Fact]
    public void ABundlesVersionFollowsItsContent()
    {
        foreach (var (key, text) in new[] { ("shop", "same"), ("news", "same"), ("theme", "other") })
            File.WriteAllText(Path.Combine(folder.CreateSubdirectory($"{key}/art").FullName, "a.svg"), text);
        var world = NewWorld();
        var list = JsonNode.Parse(world.Get<Bundles>().List())!.AsObject();
        string Version(string key) => $"{list[key]!["version_number"]}";
        // Fetches a bundle as a client would: the listed address is a pattern in which PLATFORM
        // and VERSION are replaced before the call.
        IEnumerable<string> Files(string key)
        {
            var address = new Uri($"{list[key]!["bundle_name"]}".Replace("PLATFORM", "android").Replace("VERSION", Version(key)));
            var answer = world.Web.Serve(new WebCall("GET", address, new Dictionary<string, string>(), []));
            return new ZipArchive(new MemoryStream(answer.Body)).Entries.Select(entry => entry.FullName);
        }

        // All 15 bundles are listed although only three folders were made. One without files, such
        // as "ranking", is still served as a readable archive with no entries.
        Assert.Equal(15, list.Count);
        Assert.Equal(Version("shop"), Version("news"));
        Assert.NotEqual(Version("shop"), Version("theme"));
        // Entry names start below the bundle's own folder, so "shop" is not part of the path.
        Assert.Equal(["art/a.svg"], Files("shop"));
        Assert.Empty(Files("ranking"));
    }

    [Fact]
    public void TheFirstPurchaseOfferEndsAtTheThaiMidnightThatClosesItsFourteenthDay()
    {
        // The file carries some other expiry. Its comment, line breaks and Thai label are there to
        // show that serving it changes the number and nothing else.
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("package_deal").FullName, "FirstTopup.xml"),
            "<!-- the offer -->\n<Dialog with=\"ZuvorFirstPurchasePopup\" m_unixTimeExpired=\"1830272400\">\n  <Label text=\"เหลือ\" />\n</Dialog>");
        var start = new DateTimeOffset(2026, 12, 29, 20, 30, 0, TimeSpan.Zero); // already the 30th in Thailand
        var world = new World(start, seed: 1, folder.FullName);
        var list = JsonNode.Parse(world.Get<Bundles>().List())!.AsObject()["package_deal"]!;
        // The version from the list has to go into the address, as in the client's own request.
        var address = new Uri($"{list["bundle_name"]}".Replace("PLATFORM", "android").Replace("VERSION", $"{list["version_number"]}"));
        var zip = new ZipArchive(new MemoryStream(world.Web.Serve(new WebCall("GET", address, new Dictionary<string, string>(), [])).Body));
        string layout = new StreamReader(zip.GetEntry("FirstTopup.xml")!.Open()).ReadToEnd();

        // The start is 03:30 on the 30th in Thailand, seven hours ahead of UTC. With the 30th as
        // day one, day fourteen is the 12th, and the midnight that closes it begins the 13th.
        // Counting from the UTC day would end the offer a day too soon.
        long end = new DateTimeOffset(2027, 1, 13, 0, 0, 0, TimeSpan.FromHours(7)).ToUnixTimeSeconds();
        Assert.Equal($"<!-- the offer -->\n<Dialog with=\"ZuvorFirstPurchasePopup\" m_unixTimeExpired=\"{end}\">\n  <Label text=\"เหลือ\" />\n</Dialog>", layout);
    }

    /// <summary>Reports a payment as the store's client would, and returns the status.</summary>
    private static int Report(World world, Bystander player, string product, string order)
    {
        // The order travels as JSON inside a form field, so it is escaped: its quotes and braces
        // would not be plain form text.
        string payload = JsonSerializer.Serialize(new { orderId = order, productId = product });
        string form = $"UID={player.Account.Uid}&productID={product}&mainPayload={Uri.EscapeDataString(payload)}";
        var answer = world.Web.Serve(new WebCall("POST", new Uri(world.Web.Address("/payment")), new Dictionary<string, string>(), Encoding.UTF8.GetBytes(form)));
        // Reads the frames the payment caused, so Heard and GoldTold are up to date when the
        // caller looks at them.
        player.Listen();
        return answer.Status;
    }

    /// <summary>
    /// Reads the shared folder field, so bundle files that a test wrote beforehand belong to this
    /// world.
    /// </summary>
    private World NewWorld() => new(DateTimeOffset.UnixEpoch, seed: 1, folder.FullName);

    private sealed class Bystander : FrameLine
    {
        public Bystander(World world) : base(world, "bystander") => LogIn();

        /// <summary>
        /// Stays at -1 until a count is heard, which tells "no answer" from "no mails".
        /// </summary>
        public long Mails { get; private set; } = -1;

        /// <summary>The gold that credits have told of.</summary>
        public long GoldTold { get; private set; }

        protected override void Read(FrameReader message)
        {
            if (message.Id == PacketId.SC_RESPONSE_INBOX_COUNT) Mails = message.U32();
            // The tuple reads both fields in order and keeps the second; the first must be read to
            // reach it.
            if (message.Id == PacketId.SC_BATCH_ITEM) GoldTold += (message.U64(), message.U32()).Item2;
            // Runs for any message, whether part of it was read above or none.
            message.SkipRest();
        }
    }

    /// <summary>
    /// A line for tests that look only at the world: what it is sent is dropped, and being closed
    /// or cut does nothing.
    /// </summary>
    private sealed class DeadLine : ILine
    {
        public void Send(byte[] frame) { }

        public void Close() { }

        public void Cut() { }
    }
}
