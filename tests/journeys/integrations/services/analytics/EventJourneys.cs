using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class EventJourneys : SignInJourney
{
    [Fact]
    public void StartingAndSigningInAreReportedOnceEach()
    {
        var player = Start();
        Choose(player, "Guest");
        player.WaitForScene(Lobby);
        // Launching the services while the lobby is already up must add no second copy of an
        // expected event.
        using (player.App.Enter())
            ServicesInit.Launch();
        player.Wait(1);

        string[] expected =
        [
            "app_open", "(uninstall token)", "StartLoginWith_GuestAndroid", "LoginCompleteWith_GuestAndroid", "af_login",
            "BundleLoadBegin", "BundleLoadComplete", "login AccountType=GuestAndroid", "OpenScene_LobbyScene",
        ];
        // Intersect keeps the order of the player's events but drops duplicates, so this proves
        // presence and order only. The Single check on the next line is what catches an event sent
        // twice.
        Assert.Equal(expected, player.Events().Intersect(expected));
        Assert.All(expected, name => Assert.Single(player.Events(), name));
        string token = ((StandInPush)Singleton.Get<IPushService>()).Token;
        Assert.DoesNotContain(player.Logged, entry => entry.Text.Contains(token));
    }

    [Fact]
    public void ComposedEventsKeepTheirOddities()
    {
        var player = Start(scene: null);
        player.Step(2);
        var analytic = ZuvorAnalytic.GetInstance()!;

        analytic.UserLogin(GameAccountTypeID.Apple);
        analytic.StartLogin(GameAccountTypeID.Apple);
        // An account type of None still sends the event, with nothing after the underscore.
        analytic.StartLogin(GameAccountTypeID.None);
        // The argument 0 is reported as 1, as the expected name ending in _1 shows.
        analytic.DisconnectWarningFromReachability(0);
        analytic.TournamentCreditExchange(5, isOfferPopup: true);
        analytic.SendAction(12, 3);
        analytic.EndGameWith(true);
        analytic.OnClickKawkeaButtonStandUp();
        analytic.OnClicJackpotButton();

        Assert.Equal(
            [
                "app_open", "login AccountType=Guest", "StartLoginWith_AppleID", "StartLoginWith_", "DisconnectWarningFromReachability_1",
                "TournamentCreditExchangeQualifyNormalChip", "Action UsedActionID:12=3", "EndGame onceAI=True",
                "KawkeaStanUp", "OnClicJackpotButton_",
            ],
            player.Events("analytics"));
    }

    [Theory]
    [InlineData(GameAccountTypeID.Facebook, "loyaltyAtLevel7", "level7", "noVideoAdsInventdory")]
    [InlineData(GameAccountTypeID.GuestAndroid)]
    public void OnlyAFacebookAccountMirrorsItsEvents(GameAccountTypeID type, params string[] mirrored)
    {
        var player = Start(scene: null);
        BVXGameAccountController.Instance.changeUserGameAccountTypeID(type);

        AttributionController.Instance.AFLevelUp("7");
        AttributionController.Instance.AFNoVideoAdsInventory();

        // Three names come from two calls, since level 7 also sends the loyalty event. TakeLast
        // skips whatever was reported while starting.
        Assert.Equal(
            ["af_level7", "af_loyaltyAtLevel7 af_loyaltyAtLevel7=", "af_noVideoAdsInventory"], player.Events("attribution").TakeLast(3));
        // For the guest row, mirrored is an empty array, so the Facebook channel must hold nothing
        // at all.
        Assert.Equal(mirrored, player.Events("facebook"));
    }

    [Fact]
    public void WithoutThePlatformNothingIsReportedAndTheDefaultsServe()
    {
        using var stage = new Stage(Boot.Resources);
        Boot.Start(stage.App, Settings, scene: null);
        stage.App.Provide<IServicePlatform>(new MissingPlatform());
        // The expected error is announced before any time passes, because the failing check
        // happens during the wait.
        stage.ExpectError("not available: status 2");

        stage.Wait(1);

        Assert.Null(ZuvorAnalytic.GetInstance());
        Assert.Equal(2, RCController.GetLongValue(RCController.KEY_RETRY_WAIT_FOR_PING));
    }

    private sealed class MissingPlatform : IServicePlatform
    {
        public Task<int> CheckAndFixDependencies() => Task.FromResult(2);
    }
}
