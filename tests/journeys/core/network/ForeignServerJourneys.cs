/*
 * Plays against servers whose bundles and login answers are useless, cut short or full of unknown
 * values, and checks that the player still gets to a table or lobby. The journeys prepare the
 * world first, through the Bundles substitute or LoginAnswer, because the client meets both while
 * it starts. FirstRun then goes from the login scene to the lobby, and most journeys finish by
 * playing a quick game. Downloads and Zip supply the bad bundles.
 */
using System.IO.Compression;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>A server that speaks the protocol and shares nothing else with the sandbox. The client knows only its master.</summary>
public sealed class ForeignServerJourneys : RummyJourney
{
    /// <summary>
    /// Attribute arguments must be constants, so the theory passes a key and looks up the bytes
    /// here. The entries go from nothing at all to archives that open but hold unusable layouts.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Downloads = new()
    {
        ["no bytes"] = [],
        ["no zip"] = "another engine's archive"u8.ToArray(),
        ["an empty zip"] = Zip(),
        ["another dialect"] = Zip(
            ("Lobby_ZuvorButton.xml", "<widget kind='tile'/>"), ("Alert_Dialog.xml", "{}"), ("Popup_Friends.xml", "<Popup/>"),
            ("Scenes/TournamentV2.xml", "<scene/>"), ("Lobby.set.xml", "<"), ("lobby_bg.png", "not a picture")),
        // 53 bytes whose text would grow fourfold at each of 64 levels.
        ["a template that grows"] = Zip(("Kit/T.xml", "<Template p=\"a\"><T p=\"{p}{p}{p}{p}\"/></Template>"), ("Scenes/LobbyScene.xml", "<T p=\"a\"/>")),
        ["a theme with a damaged set"] = HostileBundles.Planted(HostileBundles.Bytes(HostileBundles.All["a damaged set"]())),
    };

    /// <summary>
    /// The test framework makes a new instance for each case, so these settings hold for every
    /// journey here and do not leak from one to the next.
    /// </summary>
    public ForeignServerJourneys()
    {
        Settings = new ClientSettings { MasterServerHost = World.Host };
        Control("bot-pace", 0.05);
    }

    private LoginAnswer Answer => World.Get<LoginAnswer>();

    [Theory]
    [InlineData("no bytes", false), InlineData("no zip", false), InlineData("an empty zip", true), InlineData("another dialect", false)]
    [InlineData("a template that grows", false), InlineData("a theme with a damaged set", true)]
    public void WithBundlesOfNoUseAFirstRunStillPlaysAGame(string download, bool sharesOneAddress)
    {
        (World.Get<Bundles>().Substitute, World.Get<Bundles>().SharesOneAddress) = (Downloads[download], sharesOneAddress);
        var client = FirstRun();
        PlayAQuickGame(client);
    }

    [Fact]
    public void ABundleWithALayoutNested200000DeepIsLeftOutAtOnceAndTheShippedOneStandsIn()
    {
        const int Levels = 200_000;
        // Comes to 2.6 million characters, 13 for each level. A reader that recursed once for each
        // level could exhaust the stack, which cannot be caught, so the depth has to be refused
        // while reading.
        string deep = string.Concat(Enumerable.Repeat("<Node>", Levels)) + string.Concat(Enumerable.Repeat("</Node>", Levels));
        World.Get<Bundles>().Substitute = Zip(("Scenes/LobbyScene.xml", deep));
        var client = FirstRun();
        Assert.Contains(client.Logged, entry => entry.Text.EndsWith("its check found it damaged: Scenes/LobbyScene.xml is nested more than 64 deep.", StringComparison.Ordinal));
        PlayAQuickGame(client);
    }

    /// <summary>
    /// A bundle that would hold up the game's frames is left out once its check goes over a limit, in a process of its own,
    /// and the shipped one stands in. The verdict kept beside it spares the next run the check.
    /// </summary>
    [Fact]
    public void ABundleOverTheLimitsOfItsCheckIsLeftOutOnceAndTheShippedOneStandsIn()
    {
        // Has to be in place before the first run, as its count is what proves below that the
        // check was not repeated.
        var checker = new CheckedApart();
        BundleChecker = checker;
        (World.Get<Bundles>().Substitute, World.Get<Bundles>().SharesOneAddress) =
            (HostileBundles.Planted(HostileBundles.Bytes(HostileBundles.All["a list of 10,000 words in a repeat of 1,000"]())), true);
        // Either limit may be reached first, so both endings count. The single bar binds more
        // tightly than the double ampersand, so the opening words are required with either ending;
        // with a double bar the endings would need parentheses.
        static bool IsLeftOut(LogEntry entry) =>
            entry.Text.StartsWith("The bundle \"shop\" is left out, and the shipped one stands in: its check ", StringComparison.Ordinal)
            && entry.Text.EndsWith(" s of the processor." , StringComparison.Ordinal) | entry.Text.EndsWith("used more than 512 MB.", StringComparison.Ordinal);

        var client = FirstRun();
        Assert.Single(client.Logged, IsLeftOut);
        PlayAQuickGame(client);

        client = Restart(client);
        client.WaitForScene("LobbyScene");
        Assert.Single(client.Logged, IsLeftOut);
        // Still one after two runs: the second relied on the verdict kept from the first.
        Assert.Equal(1, checker.Checks);
    }

    [Theory]
    [InlineData(LoginSection.User), InlineData(LoginSection.LottoTimers)]
    public void ALoginAnswerThatEndsBeforeTheStakesStillLeadsToATable(LoginSection last)
    {
        Answer.LastSection = last;
        // Sections compare in the order of the enum. An answer that ends before the preferences
        // never gives the gold, so client and account cannot agree on it, and the reason is passed
        // along.
        if (last < LoginSection.Preferences)
            LeaveWalletsApart("an answer that ends before the preferences leaves the gold out");
        var client = FirstRun();
        client.Click("ไว้ทีหลัง");
        client.Click("ตกลง");
        client.Click("เคมโบ");
        client.Click("Play");
        client.WaitForScene("TableScene");
    }

    [Fact]
    public void AMoveThatEndsOnTheSameServerIsNotAskedForAgain()
    {
        var client = Guest(account => account.NextServer = World.Servers[^1]);
        client.Click("เคมโบ");
        client.WaitForScene("LoginScene");
        // Set again before the second login, so that the move also ends on the last server. The
        // client then finds itself where it was and must not send another CS_CHANGE_SERVER.
        client.Account.NextServer = World.Servers[^1];

        client.WaitForText("เล่นด่วน");
        Assert.Single(client.Sent, PacketId.CS_CHANGE_SERVER);
    }

    [Fact]
    public void ATournamentServerHasItsLobbyWithoutItsBundles()
    {
        World.Get<Bundles>().Substitute = Downloads["another dialect"];
        var client = StartGuest(account => account.NextServer = World.TournamentServer);
        client.WaitForScene(BVXSceneController.TournamentScene);
    }

    [Fact]
    public void UnknownItemsDoNotKeepThePlayerFromTheTable()
    {
        // One item with an unknown id, a negative number and the largest 64-bit value as its end,
        // which no date can represent.
        Answer.Overrides[LoginSection.Inventory] = frame => frame.U8(1).U32(987_654).I32(-3).I64(long.MaxValue).I64(-1);
        // Keeps one usable stake, so that a table can still be opened among all the odd values.
        Answer.Overrides[LoginSection.ZuvorStakes] = frame => frame.U8(1).U32(Stake);
        // The inner function writes to the captured outer frame, so the three items follow each
        // other in the same answer.
        Answer.Overrides[LoginSection.ProfileItems] = frame => frame.List32([1, 2, 9], (_, type) => frame
            .U32(7000 + type).U8(type).S("").S("nowhere").S("").S("soon").S("?").U8(7).U32(0).U8(99).U8(99).U32(5).U32(0).U8(99)
            .Bool(true).S("never").Bool(true).I64(0).Bool(false));
        Answer.Overrides[LoginSection.Tournament] = frame => frame.U8(77);
        Answer.Overrides[LoginSection.RankingRewards] = frame => frame.U32(1).S("");

        var client = FirstRun();
        // An item whose end no calendar holds is left out of the bag, which would show that end.
        Assert.False(GameState.Instance.inventory.HasItem(987_654));
        PlayAQuickGame(client);
    }

    /// <summary>
    /// Packs the named texts into an archive in memory; called without arguments it gives a valid
    /// archive with no entries.
    /// </summary>
    private static byte[] Zip(params (string Name, string Text)[] files)
    {
        var bytes = new MemoryStream();
        // The archive's directory is written only when it is disposed, so the block must end
        // before the bytes are taken. Disposing it also closes the stream, but ToArray still works
        // on a closed MemoryStream.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                // Disposed at the end of each turn, because an archive being created allows only
                // one open entry at a time.
                using var entry = new StreamWriter(zip.CreateEntry(name).Open());
                entry.Write(text);
            }
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Goes through the chooser as a new guest and accepts the terms first. It returns only once
    /// the lobby is up, so whatever a journey changes about bundles or answers must be set before
    /// the call.
    /// </summary>
    private Player FirstRun()
    {
        var client = Start("LoginScene");
        client.WaitForScene("FacebookLoginScene");
        client.Click("Terms");
        client.Click("Guest");
        client.WaitForScene("LobbyScene");
        return client;
    }
}
