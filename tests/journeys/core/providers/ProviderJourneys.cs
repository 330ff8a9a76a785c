/*
 * Signs in through each provider and checks cancelling, failing, logging out, the sign-up bonus
 * and the service behind the buttons. Choose presses a button on the chooser, ClickOnPanel answers
 * the provider's panel, and the result is read from the account and from the login that was sent.
 * Where the sandbox's providers cannot fail in the wanted way, a small class at the end takes
 * their place through App.Provide, and this must happen before the button is pressed.
 */
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class ProviderJourneys : SignInJourney
{
    /// <summary>
    /// The password is a token for Facebook and a fixed word for the others. The last column is the
    /// extra error that cancelling logs, or null where only the time-out is logged.
    /// </summary>
    [Theory]
    [InlineData("Facebook", Provider.Facebook, "token-of-facebook-1002", null)]
    [InlineData("Line", Provider.Line, "Line", "Login failed")]
    [InlineData("GooglePlayGame", Provider.GooglePlay, "GooglePlay", "Failed to Sign into Play Games")]
    [InlineData("GameCenter", Provider.GameCenter, "GameCenter", null)]
    [InlineData("AppleID", Provider.Apple, "Apple", null)]
    public void AProviderIsCancelledThenSignsInAndIsRemembered(string button, Provider provider, string password, string? error)
    {
        var player = StartFresh();
        player.ExpectError("Time Out");
        if (error != null)
            player.ExpectError(error);
        Choose(player, button);
        ClickOnPanel(player, "ยกเลิก");
        // Confirming the dialog tries the same provider again, which is why the panel is awaited
        // next without another choice.
        Confirm(player, Disconnected);

        // Longer than any provider's time limit.
        player.WaitFor<SignInPanel>();
        player.Screenshot($"signin-{button}", settleSeconds: 11);
        player.Click("น้ำฝน");
        player.WaitForScene(Lobby);
        var (account, login) = (player.Account, LoginOf(player));
        Assert.Equal((provider, password, "น้ำฝน"), (account.Provider, login.Password, login.Name));
        Assert.Equal(login.Picture, player.Read(() => GameState.Instance.zuvorUser.profileID));
        // The account key must not reach the log, whichever provider supplied it.
        Assert.DoesNotContain(player.Logged, entry => entry.Text.Contains(account.Key));

        player = Restart(player, "LoginScene");
        player.WaitForScene(Lobby);
        Assert.Same(account, player.Account);
        // The whole login is compared, so the restart must repeat the password, name and picture
        // without showing the panel.
        Assert.Equal(login, LoginOf(player));
    }

    [Theory]
    [InlineData("Line")]
    [InlineData("Facebook")]
    public void AfterALogoutAnotherAccountSignsIn(string button)
    {
        var player = StartFresh();
        Choose(player, button);
        ClickOnPanel(player, "สมชาย");
        player.WaitForScene(Lobby);

        player.Click("Settings");
        player.Click("ออกจากระบบ");
        // The same button has to bring up the panel again. If the logout left the provider's own
        // login in place, the first account would come back.
        Choose(player, button);
        ClickOnPanel(player, "ต้นกล้า");
        player.WaitForScene(Lobby);
        Assert.Equal("ต้นกล้า", player.Account.Name);
    }

    [Fact]
    public void AFailingProviderCanBeLeftForAnother()
    {
        var player = StartFresh();
        player.ExpectError("Time Out");
        Choose(player, "Facebook");
        ClickOnPanel(player, "จำลองข้อผิดพลาด");
        player.WaitForText(Disconnected);
        player.Screenshot("signin-failed");

        player.Click("เลือกวิธีเข้าเกมอื่น");
        Choose(player, "Guest");
        player.WaitForScene(Lobby);
    }

    [Fact]
    public void AFailedGameCenterAuthenticationIsAFailureThoughAnIdIsHeld()
    {
        var player = StartFresh();
        player.App.Provide<IGameCenter>(new RefusingGameCenter());
        player.ExpectError("Time Out");
        Choose(player, "GameCenter");

        player.WaitForText(Disconnected);
        // No packet at all may leave, so the refusal has to stop the sign-in before a login is
        // tried.
        Assert.Empty(player.Sent);
    }

    [Fact]
    public void AFacebookThatNeverGivesTheNameFailsAndIsLoggedOut()
    {
        var (player, facebook) = (StartFresh(), new NamelessFacebook());
        player.App.Provide<IFacebookService>(facebook);
        player.ExpectError("Time Out");
        Choose(player, "Facebook");

        player.WaitForText(Disconnected);
        // The first logout drops the token that has too few permissions, the login asks for both,
        // and the last logout clears up after the name failed to arrive.
        Assert.Equal(["out", "in: email public_profile", "out"], facebook.Calls);
    }

    [Fact]
    public void ANewAccountByAButtonWithABonusIsPaidItOnce()
    {
        var player = StartFresh();
        Choose(player, "Line");
        player.WaitFor<SignInPanel>();
        player.Click("น้ำฝน");
        player.WaitForScene(Lobby);
        // The 5,000 is the bonus for this button on top of the starting chips. The account and the
        // client must agree on the sum.
        long paid = AccountBook.StartingChips + 5_000;
        Assert.Equal((paid, paid), (player.Account.Chips, player.Read(() => GameState.Instance.zuvorUser.currentChip)));

        player = Restart(player, "LoginScene");
        player.WaitForScene(Lobby);
        // A second payment at the restart would make this 5,000 higher.
        Assert.Equal(paid, player.Account.Chips);
    }

    [Fact]
    public void AnUnusableButtonSaysSoBeforeTheTermsAreAskedFor()
    {
        // Set before the start, because the chooser asks for the state of its buttons when it
        // opens.
        Control("button", SignInButtons.Button.Facebook, false, 10, Goods.Gold);
        var player = StartFresh();
        WaitForChooser(player);
        player.Screenshot("signin-chooser-unusable");
        Assert.False(player.Sees("แนะนำ"));

        player.Click("Facebook");
        player.WaitForText("เหตุขัดข้อง");
        player.Screenshot("signin-unusable-alert");
        // Still on the chooser: the alert comes in place of the terms and the sign-in.
        Assert.Equal(Chooser, player.Scene);
    }

    [Fact]
    public void TheChooserAsksItsServiceTwiceAndThenDoesWithout()
    {
        Control("service", "/signin/buttons", ServiceState.Fail);
        var player = StartFresh();
        player.ExpectError("GetCheckButtonLoginData eroor");
        player.WaitForText(Disconnected);
        // Restored before the dialog is confirmed, so the second request succeeds and the bonus
        // text can appear.
        Control("service", "/signin/buttons", ServiceState.Ok);
        Confirm(player, Disconnected);
        player.WaitForText("รับ 5,000 ชิป");

        Control("service", "/signin/buttons", ServiceState.Down);
        var unserved = StartFresh();
        unserved.ExpectError("GetCheckButtonLoginData eroor");
        // Here the service stays down. One confirmation is enough, as the second failure opens the
        // chooser without the service's data and a guest can still get in.
        Confirm(unserved, Disconnected);
        Choose(unserved, "Guest");
        unserved.WaitForScene(Lobby);
    }

    [Fact]
    public void FacebookGivesPicturesAndCallsBackFromACancelledShare()
    {
        var player = Start(scene: null);
        player.Enter();
        var (facebook, holder, shared) = (BVXFacebookController.Instance, new Node("holder").Add<Image>(), false);
        facebook.StartTask(facebook.setFBPhotoForUID("4", holder, 50, 50));
        player.WaitUntil(() => holder.Sprite != null);
        // The picture is requested at 200 by 200 although the caller passed 50 by 50.
        Assert.Contains(player.Network.Requests, request => request.Url.EndsWith("/graph/4/picture?width=200&height=200"));

        facebook.shareWithParameter("", "caption", "text", "https://go.example/x", "", "", new BVXSelector(() => shared = true));
        player.WaitForText("https://go.example/x");
        // Escape cancels the share, yet the callback must run, or a caller waiting for it would
        // hang.
        player.Press(Key.Escape);
        Assert.True(shared);
    }

    private sealed class RefusingGameCenter : IGameCenter
    {
        public bool IsInFront => false;
        public bool IsAuthenticated => false;
        public GameUser LocalPlayer => new("stale", "Stale");
        /// <summary>
        /// Answers at once, within the call, so the caller must cope with a callback that runs
        /// before Authenticate returns.
        /// </summary>
        public void Authenticate(Action<bool> done) => done(false);
    }

    /// <summary>Begins logged in with too few permissions, and answers the Graph request with nothing readable.</summary>
    private sealed class NamelessFacebook : IFacebookService
    {
        /// <summary>
        /// Records logins and logouts in order, as the journey checks their sequence and not just
        /// their number.
        /// </summary>
        public List<string> Calls { get; } = [];
        public FacebookToken? Token { get; private set; } = new("4", "token", ["public_profile"], default);
        public void Initialize(Action done) => done();
        /// <summary>
        /// An empty answer stands for a Graph request that succeeds without giving the name.
        /// </summary>
        public void Post(string path, (string Name, string Value) field, Action<string> done) => done("");
        public void RefreshToken(Action done) => done();
        public void FeedShare(FacebookPost post, Action done) => done();

        public void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookToken?> done)
        {
            Calls.Add("in: " + string.Join(' ', readPermissions));
            // Stores the token before calling back, so a caller that reads Token inside the
            // callback sees the new one, with exactly the permissions it asked for.
            done(Token = new("4", "token", readPermissions, default));
        }

        public void LogOut()
        {
            Calls.Add("out");
            Token = null;
        }
    }
}
