/*
 * Asks for rewarded videos and plays games that may end in an interstitial, then checks the
 * outcomes, the cooldowns and what a removal of ads changes. AskForVideo adds an outcome to a
 * shared list when its callback comes, and the tests compare that list in order. The sandbox's ads
 * show a panel that can be clicked; ScriptedAds replaces them where a test must choose the moment
 * of close and reward. Ready holds a test back until the ads are initialized.
 */
using Zuvor.Sandbox;
using Zuvor.StandIns;
using Outcome = bvx.zuvor.BVXAdsRewarded.OnClosedStatus;

namespace Zuvor.Journeys;

public sealed class AdJourneys : RummyJourney
{
    private readonly List<Outcome> outcomes = [];

    private static BVXAdsController Ads => BVXAdsController.GetInstance();

    [Fact]
    public void AVideoIsSkippedThenRewardedThenCoolsDownEvenAcrossARestart()
    {
        // In milliseconds: 1 h 2 min 3 s is 3,723 s, and the extra 900 ms let a little time pass
        // before the toast is read with 3 seconds still showing.
        Control("remote", RCController.KEY_REWARDED_ADS_COOLDOWN, "3723900");
        var player = GuestWithAds();

        AskForVideo();
        player.Wait(1.5);
        player.Screenshot("ad-rewarded");
        player.Click("ข้าม");
        player.WaitUntil(() => outcomes.Count == 1);

        // The skipped video started no cooldown, so a second one plays at once.
        AskForVideo();
        // The scene changes while the video is up; it must stay and still pay its reward.
        BVXSceneController.Go(BVXSceneController.LobbyScene);
        player.WaitForText("ปิดโฆษณา");
        player.Click("ปิดโฆษณา");
        player.WaitUntil(() => outcomes.Count == 2);

        AskForVideo();
        player.WaitForText("สามารถดูโฆษณาได้อีกใน 1 ชม. 2 นาที 3 วินาที");
        player.Screenshot("toast");

        // The list belongs to the test and outlives the client, so the fourth outcome comes from
        // the restarted one and shows that the cooldown was kept.
        Ready(Restart(player, "LoginScene"));
        AskForVideo();
        Assert.Equal([Outcome.Skip, Outcome.Rewarded, Outcome.Cooldown, Outcome.Cooldown], outcomes);
    }

    [Fact]
    public void TheCooldownEnds()
    {
        var player = GuestWithAds();
        BVXAdsRewarded.Instance.StartCooldown();

        // The cooldown used here lies between 0.9 and 1.1 seconds: the first request falls inside
        // it, the second after it.
        player.Wait(0.9);
        AskForVideo();
        player.Wait(0.2);
        AskForVideo();

        // The second request has no outcome yet because its video is still on screen, as the panel
        // below confirms.
        Assert.Equal([Outcome.Cooldown], outcomes);
        Assert.NotNull(player.Find<AdPanel>());
    }

    [Theory]
    [InlineData(true, RCController.NoAdUnit)]
    [InlineData(false, "a-unit")]
    public void WithoutAUnitOrWithAdsOffThereIsNoVideo(bool openAds, string unit)
    {
        // Settings and the remote value are put in place before the client starts, since it signs
        // in with them.
        Settings = Settings with { OpenAds = openAds };
        Control("remote", RCController.KEY_GG_REWARDED_PLACEMENT_ID, unit);
        var player = GuestWithAds();

        AskForVideo();

        Assert.Equal([Outcome.NoAdsAvailable], outcomes);
        Assert.Contains("VideoAdsNoInventory", player.Events());
    }

    [Theory]
    [InlineData(true, Outcome.Fail)]
    [InlineData(false, Outcome.NoAdsAvailable)]
    public void BeforeSigningInAVideoFailsUnlessThePlatformHasNoAds(bool hasAds, Outcome expected)
    {
        var player = Start(scene: null);
        // Taken away after Start, so that the service the client started with is the one replaced.
        if (!hasAds)
            Singleton.Set<IAdsService>(null);

        AskForVideo();

        Assert.Equal([expected], outcomes);
        Assert.Null(player.Find<AdPanel>());
    }

    [Theory]
    [InlineData(1.5, Outcome.Rewarded)]
    [InlineData(2.5, Outcome.Skip)]
    public void ARewardMayComeShortlyAfterTheClose(double delay, Outcome expected)
    {
        // The first three loads of a video fail, so one can be shown only if loading is tried
        // again.
        var service = new ScriptedAds(failures: 3);
        var player = StartGuest();
        // Swapped in before Ready, so that the client initializes this service and not the
        // sandbox's.
        player.App.Provide<IAdsService>(service);
        Ready(player);

        AskForVideo();
        service.Close();
        // A reward 1.5 s after the close still counts, while after 2.5 s the video has already
        // been settled as skipped.
        player.Wait(delay);
        service.Reward!();
        player.Step(2);

        Assert.Equal([expected], outcomes);
    }

    [Fact]
    public void AnInterstitialAfterAGameKeepsItsCooldownAndStopsWhenRemoved()
    {
        // This cooldown is in seconds, unlike that of the rewarded video, which is in
        // milliseconds.
        Control("remote", RCController.KEY_INTERSTITIAL_ADS_COOLDOWN, "120");
        var player = GuestWithAds();
        // No ad after the first game: the cooldown already holds when the client has just signed
        // in.
        Assert.False(LeavesAGameBehindAnAd(player));

        player.Wait(120);
        Assert.True(LeavesAGameBehindAnAd(player));
        player.Screenshot("ad-interstitial", settleSeconds: 3);
        player.Press(Key.Escape);
        Assert.Single(player.Events(), "InterstitialComplete");
        Assert.False(LeavesAGameBehindAnAd(player));

        RemoveTwice(player, AdRemoval.Ad.Interstitial, "remove-ads");
        // The full cooldown passes again, so a missing ad can be due only to the removal.
        player.Wait(120);
        Assert.False(LeavesAGameBehindAnAd(player));

        Ready(Restart(player, "LoginScene"));
        Assert.Equal((false, true), (Ads.m_isUserRemoveBanner, Ads.m_isUserRemoveInterstitial));
    }

    [Fact]
    public void TheRemovalOfBannersIsCelebratedOnceAndLeavesInterstitialsAlone()
    {
        // With no cooldown, a game that ends without an ad could mean only that interstitials had
        // been removed as well.
        Control("remote", RCController.KEY_INTERSTITIAL_ADS_COOLDOWN, "0");
        var player = GuestWithAds();

        RemoveTwice(player, AdRemoval.Ad.Banner, "remove-ads-banner");

        Assert.Equal((true, false), (Ads.m_isUserRemoveBanner, Ads.m_isUserRemoveInterstitial));
        Assert.DoesNotContain("af_buy_remove_ads", player.Events("attribution"));
        Assert.True(LeavesAGameBehindAnAd(player));
    }

    private static Player Ready(Player player)
    {
        player.WaitUntil(() => Ads.IsInitialized);
        player.Wait(0.2);
        return player;
    }

    /// <summary>The server says it twice; the player is congratulated once.</summary>
    private void RemoveTwice(Player player, AdRemoval.Ad ad, string screenshot)
    {
        Control("remove-ads", ad);
        Control("remove-ads", ad);
        player.WaitForText("ยินดีด้วย!");
        player.Screenshot(screenshot);
        player.Click("ตกลง");
        // A second congratulation would need time to appear, so its absence is checked a second
        // later.
        player.Wait(1);
        Assert.False(player.Sees("ยินดีด้วย!"));
    }

    /// <summary>Plays a game against bots, and leaves it by the button of its result.</summary>
    private bool LeavesAGameBehindAnAd(Player player)
    {
        var seat = StartGame(client: player);
        seat.PlayRound();
        player.WaitFor<DialogScoreEndResult>();
        player.Wait(0.5);
        player.Click("กลับล็อบบี้");
        player.WaitForScene(BVXSceneController.LobbyScene, seconds: 10);
        // Looked for once the lobby is loaded, so true means that the ad lies over the lobby.
        return player.Find<AdPanel>() != null;
    }

    private Player GuestWithAds() => Ready(Guest());

    /// <summary>
    /// Returns before the video ends. The outcome is added by the callback, so a test that needs it
    /// waits for the list to grow.
    /// </summary>
    private void AskForVideo() => Ads.StartTask(Ads.ShowRewardedVideoAd(outcome =>
    {
        outcomes.Add(outcome);
        GameState.Instance.hideLoading();
        NativeDeviceController.Instance.ToastLengthShort(BVXAdsRewarded.GetOnCloseWarningText(outcome));
    }));

    /// <summary>Has only videos, the first few loads of which fail.</summary>
    private sealed class ScriptedAds(int failures) : IAdsService, IAd
    {
        public event Action<AdEvent, string>? Happened;

        public bool CanShow => true;

        public Action? Reward { get; private set; }

        public Task<IReadOnlyDictionary<string, bool>> Initialize(IReadOnlyList<string> testDevices) =>
            new StandInAds(App.Current).Initialize(testDevices);

        // Muted, and no privacy choice that the player has not made.
        public void Declare(AdDeclaration declaration) => Assert.Equal(new AdDeclaration(IsMuted: true), declaration);

        /// <summary>
        /// The counter goes down for videos alone, since the left side is tested first. From 3, the
        /// loads see 3, 2 and 1 and fail, and the fourth sees 0 and succeeds; interstitials fail
        /// without using it up.
        /// </summary>
        public void Load(AdKind kind, string unit, Action<IAd> onLoaded, Action<string> onFailed) =>
            App.Current.Post(kind == AdKind.Rewarded && failures-- <= 0 ? () => onLoaded(this) : () => onFailed("no fill"));

        public void Show(Action? onReward) => Reward = onReward;

        /// <summary>
        /// Needs a listener on Happened, so it may be called only after the client has subscribed.
        /// </summary>
        public void Close() => Happened!(AdEvent.Closed, "");

        public void Dispose() => Happened = null;
    }
}
