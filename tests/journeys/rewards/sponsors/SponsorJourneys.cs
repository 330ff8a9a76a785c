/*
 * Checks the sponsors' missions: the signed link to a partner's page, the claim that follows, the
 * missing key, the paged list, and which links may carry a token. OpenBoard goes from the lobby to
 * the sponsors' popup, and OpenMissions from there to one sponsor's missions, so they are called
 * in that order. Visit stands in for the browser by asking the sandbox's web for the link that the
 * client handed to its host. Journeys that change Settings do so before the client starts.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class SponsorJourneys : Journey
{
    [Fact]
    public void ThePartnersPageVerifiesTheTokenAndTheRewardIsClaimed()
    {
        var player = OpenBoard(Guest(account => account.Hold(chips: 1_000)));
        player.Screenshot("sponsors-board");

        OpenMissions(player, "ร้านกาแฟดอยดาว");
        player.Screenshot("sponsors-missions");
        player.Click("ไปทำ");
        player.WaitForText("รายละเอียดภารกิจ");
        player.Screenshot("sponsors-confirm");
        player.Click("ตกลง");

        var link = Assert.Single(player.Host.Opened);
        Assert.StartsWith(World.Web.Address("/partner/11?token="), link.AbsoluteUri);
        // Cutting the 7 characters of "?token=" leaves the bare token, which must not turn up in
        // any log entry of the client.
        Assert.DoesNotContain(player.Logged, entry => entry.Text.Contains(link.Query[7..], StringComparison.Ordinal));
        Assert.Equal(200, Visit(link).Status);
        // The same link with its last four characters replaced must be refused, which shows that
        // the partner's page checks the token and does not merely look for one.
        Assert.Equal(403, Visit(new Uri(link.AbsoluteUri[..^4] + "AAAA")).Status);

        // Back in the lobby, the button asks for the sponsors again: the mission is done.
        player.Click("Close");
        player.Read(() => { BVXSceneController.Go(BVXSceneController.LobbyScene); return 0; });
        // The first sponsor in the list must come back finished. Until then its mission offers no
        // reward to claim.
        player.WaitUntil(() => ZuvorSponsorController.Instance.GetZuvorSponsors(0) is [{ IsFinish: true }, ..]);
        player = OpenBoard(player);
        OpenMissions(player, "ร้านกาแฟดอยดาว");
        // The answer shows at once over the board, which comes back after it with the mission claimed.
        player.Click("รับรางวัล");
        player.WaitForText("ขอบคุณที่ร่วมภารกิจกับ");
        player.Click("ตกลง");
        player.WaitForText("รับแล้ว");
        player.Screenshot("sponsors-claimed");
        // The mission pays 20,000 on top of the 1,000 held at the start.
        player.WaitUntil(() => GameState.Instance.zuvorUser.currentChip == 21_000);
        player.Click("Close");
    }

    [Fact]
    public void WithoutAKeyTheLinkDoesNotOpenAndSaysWhy()
    {
        // Replaced before Guest starts the client, so that it runs without a key from the
        // beginning.
        Settings = Settings with { SponsorSigningKey = null };
        var player = OpenBoard(Guest());
        OpenMissions(player, "ร้านกาแฟดอยดาว");

        player.Click("ไปทำ");
        player.Click("ตกลง");

        player.WaitForText("ยังไม่ได้ตั้งค่ากุญแจ");
        player.Screenshot("sponsors-no-key");
        Assert.Empty(player.Host.Opened);
    }

    [Fact]
    public void ALongListOfMissionsComesAPageAtATimeAsItIsScrolledAndEachRewardShowsItsCurrency()
    {
        const string club = "ชมรมวิ่งริมคลองแสนสุข";
        var player = OpenBoard(Guest());
        var sponsors = player.Read(() => player.App.World.Find("m_sponsorViewContent")!);
        player.WaitForText(club);
        // The club is further down the list, so the sponsors are scrolled before its button is
        // pressed.
        player.Drag(sponsors, new Vector2(0, 400));
        player.Wait(2);
        OpenMissions(player, club);

        // The first page fits the view without scrolling, so the second follows at once; the last waits for the scroll.
        var missions = player.Read(() => player.App.World.Find("m_sponsorMissionViewContent")!);
        // Six of the club's seven missions are there before any scrolling. The seventh, whose text
        // is checked next, comes only after the drag below.
        Assert.Equal(6, player.Read(() => missions.Children.Count));
        Assert.False(player.Sees("รับเสื้อชมรมรุ่นพิเศษ"));
        var rewards = player.Read(() => missions.GetAllInChildren<ZuvorInboxItemCell>().Take(5)
            .Select(cell => (cell.Node.GetInChildren<Image>()!.Sprite, cell.Node.GetInChildren<Label>()!.Text)).ToList());
        Sprite Art(string path) => player.Read(() => player.App.Resources.Require<Sprite>(path));
        // Picture and amount are compared as pairs, in list order, so a right amount beside the
        // wrong currency's picture fails.
        Assert.Equal([(Art("Inline/1"), "5,000"), (Art("Inline/1"), "6,000"), (Art("Inline/2"), "2"), (Art("Inline/1"), "8,000"), (Art("Inline/0"), "5")], rewards);
        player.Screenshot("sponsors-long-list");

        player.Drag(missions, new Vector2(0, 600));
        player.Wait(2);
        Assert.Equal(7, player.Read(() => missions.Children.Count));
        player.WaitUntil(() => player.Sees("รับเสื้อชมรมรุ่นพิเศษ"));
    }

    [Theory]
    [InlineData("https://partner.example/p?t=", true)]
    [InlineData("http://127.0.0.1:9000/p?t=", true)]
    [InlineData("http://partner.example/p?t=", false)]
    [InlineData("https://partner.example", false)]
    [InlineData("javascript:alert(1)//", false)]
    [InlineData("https://partner.example/p#", true)]
    public void ATokenGoesOnlyOverHttpsOrLoopbackAndNeverMovesTheHost(string link, bool opens)
    {
        // A key is set so that a refused link is refused for its address and not for want of a
        // key.
        Settings = Settings with { SponsorSigningKey = new string('k', 64) };
        var player = Start(scene: null);

        Assert.Equal(opens, player.Read(() => SponsorLink.WithToken(link, "1000041", out _)) is not null);
    }

    private WebAnswer Visit(Uri link) => World.Web.Serve(new WebCall("GET", link, new Dictionary<string, string>(), []));

    /// <summary>
    /// Needs the lobby and returns the same player for chaining. The button can be seen and still
    /// not be clickable, because it lies below the fold, so the column is dragged only in that case
    /// and then given two seconds to settle.
    /// </summary>
    private static Player OpenBoard(Player player)
    {
        player.WaitUntil(() => ZuvorSponsorController.Instance.GetZuvorSponsorsList().Count > 0);
        // The jackpot under the news puts the sponsors' button seventh in the column, just below the fold.
        var column = player.WaitFor<ZuvorLobbyControllerV2>().EventColumn;
        player.WaitUntil(() => player.Sees("ผู้สนับสนุน"));
        if (!player.CanClick("ผู้สนับสนุน"))
        {
            player.Drag(column, new Vector2(0, 160), frames: 30);
            player.Wait(2);
        }
        player.Click("ผู้สนับสนุน");
        player.WaitForText("ภารกิจผู้สนับสนุน");
        return player;
    }

    /// <summary>
    /// Finds the cell by a label that equals the sponsor's name exactly, then presses that cell's
    /// own button, since pressing a shared caption could hit another sponsor. First throws when no
    /// cell matches, which is why the name is awaited beforehand.
    /// </summary>
    private static void OpenMissions(Player player, string sponsor)
    {
        player.WaitForText(sponsor);
        var cell = player.Read(() => player.Find<ZuvorSponsorPopup>()!.Node.GetAllInChildren<ZuvorSponsorCell>().First(cell => cell.Node.GetAllInChildren<Label>().Any(label => label.Text == sponsor)));
        player.Click(cell.MissionButton!);
        player.WaitForText("ทั้งหมด");
    }
}
