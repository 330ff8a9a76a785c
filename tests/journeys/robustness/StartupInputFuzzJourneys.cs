using System.Text;
using System.Text.Json.Nodes;
using Zuvor.Desktop;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>What reaches the game from outside its servers, mangled: links and the preferences file.</summary>
public sealed class StartupInputFuzzJourneys : Journey
{
    private const int Links = 400;
    private const int PreferenceFiles = 12;

    /// <summary>Where a mangled character may come from: the link's own syntax, Thai, and anything at all.</summary>
    private const string Alphabet = "%=&?#/:.@+-_ 0123456789abcdefABCDEFกขคงจฉ\u0e31\u0e34\u0e48\u200b\n\0";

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
            try
            {
                CommandLine.Parse(["--link", link]);
            }
            catch (StartupException)
            {
            }

            ZuvorDeepLinkController.Instance.OnDynamicLink(link);
            player.Step(random.Next(1, 4));
        }
        player.Wait(2);
        var faults = Fuzz.Faults(player.Logged).ToList();

        // A chest's link took the player to its claim; an invitation waits for the lobby.
        if (player.Scene == "ClaimScene")
            ZuvorClaimScene.GoToLobby();
        player.WaitForScene("LobbyScene");
        ZuvorDeepLinkController.Instance.OnDynamicLink(Link("php/invitefriend.php?InviterUID=78&CreatedDate=03-04-2026"));
        player.WaitUntil(() => Server.Invitations.Exists(invitation => invitation.InviterUid == "78"));
        Assert.Empty(Fuzz.Kinds(faults, "links"));
        Assert.False(ZuvorDeepLinkController.Instance.isTransferUser);
    }

    [Fact]
    public void AMangledPreferencesFileCostsOnlyItself()
    {
        var first = Guest();
        first.Wait(1);
        var account = first.Account;
        Quit(first);
        byte[] sound = first.Host.Files.Read(Preferences.FileName)!;
        var random = new Random(6);
        List<string> faults = [];

        for (int run = 0; run < PreferenceFiles; run++)
        {
            var files = new MemoryFileStore();
            files.Write(Preferences.FileName, run % 2 == 0 ? Fuzz.Mangle(random, sound) : WithAMangledValue(random, sound));
            var player = Start("LoginScene", files);
            player.ExpectError("");
            player.Wait(15);
            faults.AddRange(Fuzz.Faults(player.Logged));
            Quit(player);
        }

        var again = Start("LoginScene", DataFolderOf(account));
        again.WaitUntil(() => again.IsSignedIn && again.Scene == "LobbyScene");
        Assert.Equal(account, again.Account);
        Assert.Empty(Fuzz.Kinds(faults, "preferences"));
    }

    /// <summary>A file that still reads, with one value changed into another of any kind.</summary>
    private static byte[] WithAMangledValue(Random random, byte[] file)
    {
        var values = JsonNode.Parse(file)!.AsObject();
        string key = values.ElementAt(random.Next(values.Count)).Key;
        string text = values[key]?.ToString() ?? "";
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
        var text = new StringBuilder(sample);
        for (int changes = random.Next(1, 5); changes > 0; changes--)
        {
            int at = random.Next(text.Length + 1);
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
