/*
 * Hands links to ZuvorDeepLinkController, by a call or as the link a client starts with, and
 * checks what follows: a room to watch, an invitation, a chest, an account transfer, or nothing.
 * The Links service of the sandbox shortens and resolves addresses and records invitations and
 * shares, so a test can compare both ends. Links made by the client are fetched through the share
 * panel and the clipboard. Packets are read field by field, in the order they were written.
 */
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class LinkJourneys : Journey
{
    private static ZuvorDeepLinkController Controller => ZuvorDeepLinkController.Instance;

    private Links Server => World.Get<Links>();

    [Fact]
    public void ASpectatorLinkAndThenAnInvitationEachDoTheirOwnThing()
    {
        var player = Guest();
        GameState.isShowNewPopup = true;

        Controller.OnDynamicLink(Server.Shorten(Link("php?roomId=4711")));
        player.WaitForText("เข้าชมห้อง");
        player.Screenshot("spectator-offer");
        player.Click("เข้าชม");
        var join = player.LastSent(PacketId.CS_ZUVOR_OBSERVER_JOIN);
        // Each S() reads the next string of the packet, so the room id has to be in it twice.
        Assert.Equal(("4711", "4711"), (join.S(), join.S()));

        Controller.OnDynamicLink(Link("php/invitefriend.php?InviterUID=77&CreatedDate=01-02-2026"));
        player.WaitUntil(() => Server.Invitations.Count > 0);
        Assert.Equal([(player.Account, "77", "01-02-2026")], Server.Invitations);
        // Still a single join after the second link: the invitation must not replay the spectator
        // link before it.
        Assert.Single(player.Sent, PacketId.CS_ZUVOR_OBSERVER_JOIN);
        Assert.False(player.Sees("ค่าเข้าชม"));
    }

    [Fact]
    public void TheWayBackToAWatchedRoomComesBeforeASpectatorLink()
    {
        var player = Guest();
        (GameState.isShowNewPopup, GameState.isUserReconnect) = (true, true);

        Controller.OnDynamicLink(Link("php?roomId=4711"));
        // An offer that must not come cannot be waited for, so a second passes before its absence
        // is checked.
        player.Wait(1);

        Assert.False(player.Sees("เข้าชมห้อง"));
        Assert.False(GameState.isUserReconnect);
        Assert.False(player.App.Preferences.Has(ZuvorDeepLinkController.OfferedRoomKey));
    }

    [Fact]
    public void AnInvitationThatOpensTheGameWaitsForTheLobbyWhateverTheInviterIsCalled()
    {
        // Unescaped, this name would add its own "uid=1" to the link, and a uid is what marks a
        // transfer link. Escaped, "a&uid=1 " becomes "a%26uid%3D1%20".
        var inviter = Guest(account => account.Name = "a&uid=1 ใจดี");
        Controller.shareInviteFriend("title", "text", "");
        string link = CopyFromSharePanel(inviter, "share-text");
        Assert.Contains("Name=a%26uid%3D1%20", Server.Resolve(link));

        var invited = World.Accounts.Create(Provider.Guest, "new-device");
        // The link is given at the start on the login scene, so the invitation can be reported
        // only after the client has signed in by itself.
        var player = Start("LoginScene", DataFolderOf(invited), link);
        player.WaitUntil(() => Server.Invitations.Count > 0);

        Assert.Equal((invited, inviter.Account.Uid), (Server.Invitations[0].Invited, Server.Invitations[0].InviterUid));
        // False here shows that the "uid=1" in the inviter's name was not taken for a parameter.
        Assert.False(Controller.isTransferUser);
        Assert.Empty(Server.Shares);
    }

    [Theory]
    [InlineData(ServiceState.Ok)]
    [InlineData(ServiceState.Fail)]
    [InlineData(ServiceState.Hang)]
    public void AChestIsSharedReportedAndClaimedWithOrWithoutShortening(ServiceState shortener)
    {
        var player = Guest();
        Control("service", "/v1/shortLinks", shortener);

        Controller.shareDeepLink("title", "text", 2, "");
        string link = CopyFromSharePanel(player, shortener == ServiceState.Fail ? "share-long-link" : null);
        var (_, key, kind) = Assert.Single(Server.Shares);
        Assert.Equal(2, kind);
        // A shortened link hides the key. When the shortener fails or hangs, the long link is
        // shared instead and carries the key in plain sight.
        Assert.Equal(shortener == ServiceState.Ok, !link.Contains(key));
        Assert.DoesNotContain(player.Logged, entry => entry.Text.Contains(link));

        // The sharer opens the link it made itself, which is why the claim ends with
        // isClaimYourOwnChest set. Claiming also clears isHaveDynamicLink.
        Controller.OnDynamicLink(link);
        player.WaitUntil(() => Controller.isHaveDynamicLink);
        Controller.claimDynamicLink();
        var claim = player.LastSent(PacketId.CS_REQUEST_CLAIM_DEEP_LINK);
        Assert.Equal((key, 2, player.Account.Uid), (claim.S(), claim.U8(), claim.S()));
        Assert.Equal((true, false), (Controller.isClaimYourOwnChest, Controller.isHaveDynamicLink));
    }

    [Fact]
    public void ATransferLinkSignsOutAndKeepsItsUidOutOfTheLog()
    {
        var player = Guest();

        Controller.OnDynamicLink(Link("php?uid=90817263"));
        Assert.Equal((true, "90817263"), (Controller.isTransferUser, Controller.m_transferUserUID));
        Assert.False(BVXGameAccountController.Instance.HasChosenType);
        player.WaitForScene("FacebookLoginScene");

        // Checked after the scene has changed, so that what was logged during the sign-out is
        // covered too.
        Assert.DoesNotContain(player.Logged, entry => entry.Text.Contains("90817263"));
    }

    /// <summary>
    /// The cases are a foreign host, the right host as a mere prefix or as the user name before
    /// "@", plain http, no parameters, one without a value, values of the wrong kind, and text that
    /// is no address. Parse answers null to them and does not throw.
    /// </summary>
    [Theory]
    [InlineData("https://elsewhere.example/php?uid=1")]
    [InlineData("https://apps.zuvor.example.elsewhere.example/php?uid=1")]
    [InlineData("https://apps.zuvor.example@elsewhere.example/php?uid=1")]
    [InlineData("http://apps.zuvor.example/php?uid=1")]
    [InlineData("https://apps.zuvor.example/php")]
    [InlineData("https://apps.zuvor.example/php?uid=1&lonely")]
    [InlineData("https://apps.zuvor.example/php?ShareGenerateKey=k&ShareUID=1&ShareID=two")]
    [InlineData("https://apps.zuvor.example/php?InviterUID=-1&CreatedDate=today")]
    [InlineData("uid=1")]
    public void AForeignOrMalformedLinkIsIgnored(string link) => Assert.Null(ReceivedLink.Parse(link, new ClientSettings()));

    [Fact]
    public void AFacebookShareReportsItselfEvenWhenCancelled()
    {
        // Set before Start, so that the client sends its web requests to the sandbox's own server.
        Settings = Settings with { WebHost = new Uri(World.Web.Address("/")).Authority };
        var player = Start(scene: null);
        player.ExpectError("HTTP 404"); // The sandbox has no tracking page, and that is only logged.
        bool isTold = false;

        new ZuvorFacebookController { shareGenKey = "key", shareFBUID = "42", shareID = 2 }
            .zuvorShareWithParameter("", "caption", "text", Link(""), "", "", new BVXSelector(() => isTold = true));
        player.Click("ClosePanel");

        // Closing the panel cancels the share, yet the callback must still run, and the report
        // must still go out.
        Assert.True(isTold);
        Assert.Contains(
            $"{Game.SERVER_URL}php/shareaction.php?ShareGenerateKey=key&ShareFBUID=42&ShareID=2",
            player.Network.Requests.Select(request => request.Url));
    }

    [Fact]
    public void AShortLinkToAnotherHostIsIgnored()
    {
        var player = Start(scene: null, link: Server.Shorten("https://elsewhere.example/?uid=1"));

        // The short link has to be resolved before its foreign host shows. Waiting for the log
        // entry keeps the check below from passing before anything was decided.
        player.WaitUntil(() => player.Logged.Exists(entry => entry.Text.StartsWith("Ignored a link")));

        Assert.False(Controller.isTransferUser);
    }

    /// <summary>
    /// Copies by the panel's own button and closes the panel, so that it does not cover what the
    /// test does next. A null screenshot takes no picture.
    /// </summary>
    private static string CopyFromSharePanel(Player player, string? screenshot)
    {
        player.WaitFor<SharePanel>();
        player.Click("คัดลอก");
        if (screenshot != null)
            player.Screenshot(screenshot);
        player.Click("ClosePanel");
        return player.Host.Clipboard;
    }

    /// <summary>
    /// Joined as it stands, without escaping; an empty page gives the bare app address.
    /// </summary>
    private string Link(string page) => Settings.FacebookAppUrl + page;
}
