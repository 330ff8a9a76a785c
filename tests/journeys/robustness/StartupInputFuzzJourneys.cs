/*
 * Damages sound input at random and checks that the game survives it: links that open the game,
 * links that a server sends, and the preferences file. Text is damaged by Mangle, and whole files
 * by Fuzz.Mangle or WithAMangledValue. Every test draws from a Random with a constant seed, so a
 * run repeats the same inputs as long as the order of the draws stays the same. Faults are
 * collected from the player's log and judged at the end, and the link that opens the game and the
 * preferences file are then tried once more in sound form.
 */
using System.Text;
using System.Text.Json.Nodes;
using Zuvor.Desktop;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// Links and the preferences file, mangled: the links that open the game (chests, invitations, rooms), the links of
/// sponsors and mini-games that servers send for the player to follow, and what the game keeps on disk.
/// </summary>
public sealed class StartupInputFuzzJourneys : Journey
{
    private const int Links = 400;
    private const int PreferenceFiles = 12;
    /// <summary>
    /// Also scales the closing check: each link gives two results, 6,000 in all, of which more than
    /// 750 must be followed and more than 750 refused.
    /// </summary>
    private const int ServerLinks = 3_000;

    /// <summary>Where a mangled character may come from: the link's own syntax, Thai, and anything at all.</summary>
    private const string Alphabet = "%=&?#/:.@+-_ 0123456789abcdefABCDEFกขคงจฉ\u0e31\u0e34\u0e48\u200b\n\0\\[]";

    private Links Server => World.Get<Links>();

    [Fact]
    public void MangledLinksAreIgnoredAndTheNextSoundOneIsFollowed()
    {
        var player = Guest();
        player.ExpectError("");
        GameState.isShowNewPopup = true;
        string[] samples =
        [
            Link("php?roomId=4711"),
            Link("php/invitefriend.php?InviterUID=77&CreatedDate=01-02-2026&Name=%E0%B8%81&Platform=0"),
            Link("php/claimshare.php?claimshare=true&ShareGenerateKey=k1&ShareUID=42&ShareID=2&Profile=p&Name=a&Platform=0"),
            Server.Shorten(Link("php?roomId=4712")),
        ];
        var random = new Random(5);

        for (int sent = 0; sent < Links; sent++)
        {
            string link = Mangle(random, samples[random.Next(samples.Length)]);
            // StartupException is the one accepted refusal; another type escapes and fails the
            // test. The parsed result is dropped, and the link goes on to the controller either
            // way.
            try
            {
                CommandLine.Parse(["--link", link]);
            }
            catch (StartupException)
            {
            }

            ZuvorDeepLinkController.Instance.OnDynamicLink(link);
            // One to three steps only, so the next link may arrive while the game is still busy
            // with this one.
            player.Step(random.Next(1, 4));
        }
        player.Wait(2);
        // ToList takes the faults here, before the sound link below is sent, so the final check
        // judges the mangled ones alone.
        var faults = Fuzz.Faults(player.Logged).ToList();

        // A chest's link took the player to its claim; an invitation waits for the lobby.
        if (player.Scene == "ClaimScene")
            ZuvorClaimScene.GoToLobby();
        player.WaitForScene("LobbyScene");
        // Inviter 78 differs from the sample's 77, so an invitation left by a lightly damaged
        // sample cannot satisfy the wait.
        ZuvorDeepLinkController.Instance.OnDynamicLink(Link("php/invitefriend.php?InviterUID=78&CreatedDate=03-04-2026"));
        player.WaitUntil(() => Server.Invitations.Exists(invitation => invitation.InviterUid == "78"));
        Assert.Empty(Fuzz.Kinds(faults, "links"));
        Assert.False(ZuvorDeepLinkController.Instance.isTransferUser);
    }

    /// <summary>
    /// A sponsor's or a mini-game's link that a server sent, mangled: the token that it is given reaches that link's own host
    /// over https or this machine, or nothing is opened; the uid of the web view goes only to a web page.
    /// </summary>
    [Fact]
    public void AServersMangledLinkCarriesTheTokenNowhereElse()
    {
        var player = Guest();
        player.ExpectError("");
        // The token is read on the next line as not null, so it must have arrived first.
        player.WaitUntil(() => GameState.Instance.API_USER_TOKEN != null);
        string uid = player.Account.Uid, token = GameState.Instance.API_USER_TOKEN!;
        string[] samples =
        [
            World.Web.Address("/partner/1?token="),
            World.Web.Address("/partner/2/view?uid="),
            World.Web.Address(MiniGames.PlayPath),
            "https://partner.example/home?token=",
            "https://games.example/play/",
        ];
        var random = new Random(7);
        int followed = 0, refused = 0;

        for (int made = 0; made < ServerLinks; made++)
        {
            string link = Mangle(random, samples[random.Next(samples.Length)]);
            var (sponsor, game, view) = player.Read(() => (SponsorLink.WithToken(link, uid, out _), MiniGame.PlayAddress(link, token, MiniGames.SubType), SponsorLink.WithUid(link, uid)));
            // Only these two results are counted, with null meaning refused; the address for the
            // web view is checked on its own below.
            foreach (string? address in new[] { sponsor, game })
            {
                if (address is null)
                {
                    refused++;
                    continue;
                }
                followed++;
                // The link itself must parse, because its parts are what the opened address is
                // compared with.
                Assert.True(Uri.TryCreate(link, UriKind.Absolute, out var page), link);
                Assert.True(Uri.TryCreate(address, UriKind.Absolute, out var opened), address);
                Assert.Equal((page.Scheme, page.UserInfo, page.Host, page.Port), (opened.Scheme, opened.UserInfo, opened.Host, opened.Port));
                Assert.True(opened.Scheme == "https" || opened.IsLoopback, address);
                // Opens the address for real, so that the host's list of opened addresses can be
                // compared with the count at the end.
                Assert.True(player.Read(() => ExternalLink.Open(address)), address);
            }
            // The "or" belongs to the pattern, so both schemes are compared with page.Scheme.
            if (view != null)
                Assert.True(Uri.TryCreate(view, UriKind.Absolute, out var page) && page.Scheme is "https" or "http", view);
        }

        Assert.Empty(Fuzz.Kinds(Fuzz.Faults(player.Logged), "server-links"));
        // Guards the samples and Mangle: were nearly all links refused, or nearly all followed,
        // one branch of the loop would go almost untested.
        Assert.True(followed > ServerLinks / 4 && refused > ServerLinks / 4, $"{followed} followed, {refused} refused");
        Assert.Equal(followed, player.Host.Opened.Count);
    }

    [Fact]
    public void AMangledPreferencesFileCostsOnlyItself()
    {
        var first = Guest();
        first.Wait(1);
        var account = first.Account;
        // The client quits before its file is read, so the bytes are those it left behind.
        Quit(first);
        byte[] sound = first.Host.Files.Read(Preferences.FileName)!;
        var random = new Random(6);
        List<string> faults = [];

        for (int run = 0; run < PreferenceFiles; run++)
        {
            // Each run gets a store of its own holding just the damaged file. Even runs damage the
            // raw bytes and odd runs one value inside valid JSON, six of each in twelve.
            var files = new MemoryFileStore();
            files.Write(Preferences.FileName, run % 2 == 0 ? Fuzz.Mangle(random, sound) : WithAMangledValue(random, sound));
            var player = Start("LoginScene", files);
            player.ExpectError("");
            player.Wait(15);
            faults.AddRange(Fuzz.Faults(player.Logged));
            Quit(player);
        }

        // A start from the account's data folder must still sign in by itself to the same account.
        var again = Start("LoginScene", DataFolderOf(account));
        again.WaitUntil(() => again.IsSignedIn && again.Scene == "LobbyScene");
        Assert.Equal(account, again.Account);
        Assert.Empty(Fuzz.Kinds(faults, "preferences"));
    }

    /// <summary>A file that still reads, with one value changed into another of any kind.</summary>
    private static byte[] WithAMangledValue(Random random, byte[] file)
    {
        // The file must be a JSON object with at least one entry, or ElementAt throws. A null
        // value is treated as empty text.
        var values = JsonNode.Parse(file)!.AsObject();
        string key = values.ElementAt(random.Next(values.Count)).Key;
        string text = values[key]?.ToString() ?? "";
        // The key stays and its value becomes mangled text, the Base64 of mangled text, or a
        // number, which dividing by 7.0 usually makes fractional.
        values[key] = random.Next(3) switch
        {
            0 => JsonValue.Create(Mangle(random, text)),
            1 => JsonValue.Create(Convert.ToBase64String(Encoding.UTF8.GetBytes(Mangle(random, text)))),
            _ => JsonValue.Create(random.Next(int.MinValue, int.MaxValue) / (random.Next(2) == 0 ? 1.0 : 7.0)),
        };
        return Encoding.UTF8.GetBytes(values.ToJsonString());
    }

    /// <summary>Characters cut, added or replaced.</summary>
    private static string Mangle(Random random, string sample)
    {
        // One to four changes, each made to the outcome of the one before.
        var text = new StringBuilder(sample);
        for (int changes = random.Next(1, 5); changes > 0; changes--)
        {
            // The position may be one past the end. For "abc" and 3, a cut changes nothing, while
            // removing or replacing fails its guard and falls to the insertion, which appends. A
            // result can therefore equal its sample, and text cut to nothing can still grow.
            int at = random.Next(text.Length + 1);
            // One time in four this is an arbitrary UTF-16 unit, which may be half of a surrogate
            // pair.
            char any = random.Next(4) == 0 ? (char)random.Next(1, 0xFFFF) : Alphabet[random.Next(Alphabet.Length)];
            switch (random.Next(4))
            {
                case 0:
                    text.Length = at;
                    break;
                case 1 when at < text.Length:
                    text.Remove(at, 1);
                    break;
                case 2 when at < text.Length:
                    text[at] = any;
                    break;
                default:
                    text.Insert(at, any);
                    break;
            }
        }
        return text.ToString();
    }

    private string Link(string page) => Settings.FacebookAppUrl + page;
}
