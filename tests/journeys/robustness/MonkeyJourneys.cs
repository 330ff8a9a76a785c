using Xunit.Abstractions;
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>
/// A seeded random player in legs: each leg starts somewhere by the usual clicks and plays on at random, while the server
/// now and then cuts the line or does something unasked. No exception may be logged, no screen may go without taking
/// input for half a minute, and after each leg the chips, gold, tickets and items that the client shows are the server's.
/// </summary>
public abstract class MonkeyJourney : Journey
{
    private const int DropOneIn = 400, UnaskedOneIn = 40;

    /// <summary>What a server does unasked: notices, gifts, offers and the ends of draws and rounds, as typed controls.</summary>
    private static readonly string[] Unasked =
    [
        "alert แจ้งเตือน \"ทีมงานขอขอบคุณ\"", "mini-alert สำเร็จ บันทึกแล้ว", "popup ประกาศ \"ปิดปรับปรุงคืนนี้\"", "announce \"ยินดีต้อนรับ\"",
        "server-hint \"โต๊ะใหม่เปิดแล้ว\"", "error \"เกิดข้อผิดพลาด\"", "kick เตือน \"เล่นอย่างสุภาพ\"",
        "mail gold 10 2", "mail chip 5000", "mail box 1 1 901", "mail", "mail-picture", "expire-mail",
        "give gold 5", "give chip 2500", "give ticket 1", "give sticker 7 2", "give crown 7 3", "give fragment 3 23", "give-box 901,902",
        "gm-gift 700", "level-up", "persuade 5000", "prompt-gold", "too-poor 10000", "lotto-draw", "jackpot-push",
        "yinglen 3 5", "yinglen-reward 1000", "daily-reward", "invite", "tournament-round qualify", "tournament-round final",
        "tournament-round closed", "stamp-day 3", "next-day", "pass-day", "monthly-next-day", "fill-piggy 20000",
        "seasonal-end 1", "expire-items", "invite-update 9.9.9", "invite-update \"\"", "slot-chance pair", "drop",
        "offer-deal welcome", "offer-deal stepup", "offer-deal choose", "offer-deal bingo", "reveal-bingo",
    ];

    private readonly ITestOutputHelper output;
    private readonly List<string> faults = [];
    private readonly HashSet<PacketId> sent = [];
    private Account guest = null!;

    protected MonkeyJourney(ITestOutputHelper output, int seed) : base(seed)
    {
        this.output = output;
        Monkey = new(new Random(seed));
        // The whole game, as a player meets it.
        World.Get<Newsroom>().IsOn = World.Get<DailyReward>().IsOn = World.Get<LoginStamps>().IsOn = World.Get<FreeChips>().IsOn =
            World.Get<TargetDeals>().IsOn = true;
        World.Get<FlashDeals>().Offered = FlashDeals.Version.Festival;
    }

    private protected Monkey Monkey { get; }

    private protected Player Player { get; private set; } = null!;

    /// <summary>Signs a guest in with enough to play at every table for a while.</summary>
    protected void Begin()
    {
        Player = Guest(account => account.Hold(chips: 2_000_000, gold: 5_000));
        Player.ExpectError("");
        guest = Player.Account;
    }

    /// <summary>
    /// Plays at random for so long, then checks the client's money and items against the server's. Away from the leg's
    /// place, it now and then takes the usual way back there.
    /// </summary>
    protected void Play(string leg, double seconds, bool unasked = false, Func<bool>? isThere = null, Action? goThere = null, bool signedIn = true)
    {
        for (double end = Clock.Seconds + seconds; Clock.Seconds < end;)
        {
            if (Player.Host.HasQuit)
                Player = Again(Player);
            if (goThere != null && !isThere!() && Player.Scene == BVXSceneController.LobbyScene && Monkey.Random.Next(8) == 0)
                TryToGo(goThere);
            Monkey.Act(Player);
            if (Monkey.Random.Next(DropOneIn) == 0)
                World.Controls.Run("drop");
            if (unasked && Monkey.Random.Next(UnaskedOneIn) == 0)
                World.Controls.Type(Unasked[Monkey.Random.Next(Unasked.Length)]);
        }

        if (signedIn)
            AssertHoldsTheServersMoney(leg);
    }

    /// <summary>Plays at a place that the usual clicks lead to from the lobby.</summary>
    protected void PlayAt(string place, string scene, double seconds, params string[] clicks) =>
        Play(place, seconds, isThere: () => Player.Scene == scene, goThere: () => Array.ForEach(clicks, Player.Click));

    private void TryToGo(Action goThere)
    {
        try
        {
            goThere();
        }
        catch (StageException)
        {
            // Something covered the way; the random player goes on, and tries again later.
        }
    }

    /// <summary>Starts the game again on the same data folder, signed in: in the lobby, or at a table that kept the seat.</summary>
    protected void Anew()
    {
        Player = Again(Player);
        if (!SignsIn())
        {
            // The random player signed out, or into another account.
            GiveTheGuestsSignInBack();
            Player = Again(Player);
            Assert.True(SignsIn(), $"The guest did not sign in again: {string.Join(" | ", Player.Texts.Take(20))}");
        }
        Player.Wait(1);
    }

    /// <summary>The device is given the guest's sign-in back, all else on it kept.</summary>
    protected void GiveTheGuestsSignInBack()
    {
        var log = new Logger(new HeadlessHost(Clock));
        Preferences stored = new(Player.Host.Files, log), guest = new(DataFolderOf(this.guest), log);
        guest.Keys.ToList().ForEach(key => stored.SetString(key, guest.GetString(key)));
        stored.Save();
    }

    /// <summary>As <see cref="Anew"/>, but a seat that a table kept is first given up: the game is left to end without the player.</summary>
    protected void AnewInTheLobby()
    {
        Anew();
        for (int tries = 0; tries < 3 && Player.Scene is not (BVXSceneController.LobbyScene or BVXSceneController.TournamentScene); tries++)
        {
            faults.AddRange(Fuzz.Faults(Player.Logged));
            sent.UnionWith(Player.Sent);
            var files = Player.Host.Files;
            Quit(Player);
            for (int frame = 0; frame < 90 / ManualClock.FrameSeconds; frame++)
                Clock.Tick();
            Player = Start("LoginScene", files);
            Player.ExpectError("");
            Monkey.Restarted();
            Assert.True(SignsIn(), $"The guest did not sign in again: {string.Join(" | ", Player.Texts.Take(20))}");
        }
    }

    /// <summary>Waits for the sign-in, and past a while acts on what stands in its way, such as an invitation to update.</summary>
    private bool SignsIn()
    {
        if (Player.TryWaitUntil(IsIn, 20))
            return true;
        for (double end = Clock.Seconds + 60; Clock.Seconds < end && !Player.Host.HasQuit;)
        {
            Monkey.Act(Player);
            if (IsIn())
                return true;
        }
        return false;
    }

    /// <summary>Every kind of dialog that the game holds.</summary>
    protected static IEnumerable<string> DialogKinds() =>
        typeof(BVXPopUp).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BVXPopUp)) && !type.IsAbstract).Select(type => type.Name);

    /// <summary>No exception was logged by any client of the run.</summary>
    protected void AssertNothingBroke()
    {
        faults.AddRange(Fuzz.Faults(Player.Logged));
        output.WriteLine($"Scenes ({Monkey.Scenes.Count}): {string.Join(", ", Monkey.Scenes)}");
        output.WriteLine($"Dialogs ({Monkey.Dialogs.Count}): {string.Join(", ", Monkey.Dialogs)}");
        var unreached = DialogKinds().Except(Monkey.Dialogs).Order().ToList();
        output.WriteLine($"Dialogs not reached by this journey ({unreached.Count} of {DialogKinds().Count()}): {string.Join(", ", unreached)}");
        Assert.Empty(Fuzz.Kinds(faults, GetType().Name));
    }

    private bool IsIn() => Player.IsSignedIn && Player.Scene is not (BVXSceneController.LoginScene or BVXSceneController.IntroScene);

    /// <summary>Quits and starts the game again, without waiting for it to sign in.</summary>
    protected void Restart() => Player = Again(Player);

    /// <summary>Whether any client of the run has sent this.</summary>
    protected bool HasSent(PacketId id) => sent.Contains(id) || Player.Sent.Contains(id);

    private Player Again(Player player)
    {
        faults.AddRange(Fuzz.Faults(player.Logged));
        sent.UnionWith(player.Sent);
        var fresh = Restart(player, "LoginScene");
        fresh.ExpectError("");
        Monkey.Restarted();
        return fresh;
    }

    /// <summary>
    /// Once the client has handled all that reached it, what it holds of the player's wealth is the server's. The chips
    /// shown may lag behind for as long as a slot machine's reels turn, which the client counts.
    /// </summary>
    private void AssertHoldsTheServersMoney(string leg)
    {
        do
        {
            // One that the random player signed out, or left on the way in, is started anew.
            if (!Player.TryWaitUntil(IsIn, 60))
                Anew();
            Player.WaitUntil(() => LineCuts.HasHandledAll(Player), 60, "a quiet client");
            Player.Wait(2);
            Player.WaitUntil(() => LineCuts.HasHandledAll(Player), 60, "a quiet client");
        }
        while (!IsIn());
        var (account, user) = (Player.Account, GameState.Instance.zuvorUser);
        Assert.True(
            (account.Chips, account.Gold, account.Tickets) == (user.serverChip, user.serverGold, user.serverTicket),
            $"After {leg}, on {Player.Scene}: the server holds {account.Chips} chips, {account.Gold} gold and {account.Tickets} tickets; the client counts {user.serverChip} (shows {user.currentChip}), {user.serverGold} (shows {user.gold}) and {user.serverTicket} (shows {user.ticket}).");
        var held = Belongings.Held(account).Where(item => !Belongings.IsWearable(item.Kind)).Select(item => (item.Id, item.Count)).Order();
        var shown = GameState.Instance.inventory.UserInventoryList.Values.Select(item => (item.id, item.unitValue)).Order();
        Assert.True(
            held.SequenceEqual(shown),
            $"After {leg}: the server holds the items {string.Join(", ", held)}; the client shows {string.Join(", ", shown)}.");
    }
}

/// <summary>From the lobby anywhere a click leads, with the server doing things unasked; then every scene that no click reached.</summary>
public sealed class MonkeyJourneys(ITestOutputHelper output) : MonkeyJourney(output, 21)
{
    /// <summary>Scenes that only the servers open, and the controls that make them do it at the next sign-in.</summary>
    private static readonly Dictionary<string, (string On, string Off)> ServersScenes = new()
    {
        ["MaintenanceScene"] = ("maintenance on", "maintenance off"),
        ["LoginServerBusyScene"] = ("refuse-login busy", "refuse-login none"),
        ["MultipleLoginScene"] = ("refuse-login duplicate", "refuse-login none"),
    };

    /// <summary>
    /// Played elsewhere: the tables by the journey below, which comes to them by the lobby's buttons; the forced upgrade by
    /// the guest profile's journeys, for the master opens it only for a profile made on the sign-up screen.
    /// </summary>
    private static readonly string[] PlayedElsewhere =
        [BVXSceneController.PokdengTableScene, BVXSceneController.KawkeaTableScene, BVXSceneController.ForceUpgradeGuestScene];

    [Fact]
    public void ARandomPlayerBreaksNothing()
    {
        Begin();
        Play("the lobby", 12 * 60, unasked: true);
        // The invitation to update stands at every sign-in until it is withdrawn, and the servers' scenes come at one.
        World.Controls.Type("invite-update \"\"");
        foreach (string scene in AllScenes().Except(Monkey.Scenes).Except(PlayedElsewhere).ToList())
        {
            if (ServersScenes.TryGetValue(scene, out var control))
            {
                World.Controls.Type(control.On);
                // The scene comes at a sign-in, which the random player may have left the guest's for another.
                GiveTheGuestsSignInBack();
                Restart();
                Player.WaitForScene(scene, 60);
                Play(scene, 30, signedIn: false);
                World.Controls.Type(control.Off);
                continue;
            }
            // The developer's scenes open only in a developer's build.
            Settings = Settings with { DebugBuild = DevelopersScenes.Contains(scene) };
            AnewInTheLobby();
            BVXSceneController.Go(scene);
            Player.Step();
            // Noted once there: the random player's first act may lead away at once.
            Player.TryWaitUntil(() => Player.Scene == scene, 10);
            Monkey.Look(Player);
            Play(scene, 45);
        }

        AssertNothingBroke();
        Assert.Empty(AllScenes().Except(Monkey.Scenes).Except(PlayedElsewhere));
    }

    /// <summary>The tools' scenes, each a name that the tools hold.</summary>
    private static readonly string[] DevelopersScenes =
        [.. typeof(DeveloperTools).GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!)];

    /// <summary>Every scene that the game holds, and the tournament's lobby, which comes in a bundle.</summary>
    private static IEnumerable<string> AllScenes() =>
        Layout.PathsIn(Boot.Resources).Where(path => path.StartsWith(Scenes.Folder, StringComparison.Ordinal) && Layout.Find(Boot.Resources, path) != null)
            .Select(path => path[Scenes.Folder.Length..].Replace(".xml", "", StringComparison.Ordinal))
            .Append(BVXSceneController.TournamentScene);
}

/// <summary>At both banking tables and the slot machine, each reached by its buttons, and in the shop and its test store.</summary>
public sealed class MonkeyAtTheTablesJourneys(ITestOutputHelper output) : MonkeyJourney(output, 34)
{
    [Fact]
    public void ARandomPlayerAtTheTablesBreaksNothing()
    {
        Begin();
        Play("Pokdeng", 6 * 60, isThere: () => Player.Scene == BVXSceneController.PokdengTableScene, goThere: () =>
        {
            Array.ForEach(["ป๊อกเด้ง", "2 ใบ", "100-1,000", "Play"], Player.Click);
            Player.WaitUntil(() => PokdengTableScene.GetInstance() is { HasStarted: true, IsRotating: false }, 10, "the table");
            // Its chairs are no buttons, so a chair is taken for it; what it does there is its own affair.
            Player.Click(Player.App.World.FindAll<PokdengSeatButton>().First(seat => seat.Node.IsActiveInTree).Node.Children[0]);
        });
        Anew();
        PlayAt("Kawkea", BVXSceneController.KawkeaTableScene, 6 * 60, "เก้าเก", "เก้าเก 3 ใบ", "Play");
        // Both are reached from the lobby: a Kawkea seat kept from the leg before would hold the player at its table.
        AnewInTheLobby();
        Play("the slot machine", 3 * 60, isThere: () => Player.Find<ZuvorSlotmachinePopup>() != null, goThere: () => Player.Click("สล็อต"));
        AnewInTheLobby();
        Play("the shop", 4 * 60, isThere: () => Player.Scene == BVXSceneController.ShopScene, goThere: () =>
        {
            Player.OpenShop();
            Player.Click("โกลด์");
            // The test store's sheet: what the random player does with it is its own affair.
            Player.Click("100 โกลด์");
        });
        AssertNothingBroke();
        Assert.True(Payments.HasPaid(Player.Account), "The random player bought nothing in the test store.");
        // It played: a game of Pokdeng (the stake is bet for a player who stays silent), chips brought to Kawkea, a spin.
        Assert.All(
            [PacketId.CS_SEND_POKDENG_USER_READY, PacketId.CS_SEND_KAWKEA_BUY_IN_CHIP, PacketId.CS_REQUEST_SLOTMACHINE_START],
            id => Assert.True(HasSent(id), $"The random player never sent {id}."));
    }
}

/// <summary>
/// Every kind of dialog that the random legs may not reach from their start (the servers' prompts at the end of a
/// tournament, the older news, the tutorial's prompts ...), opened as the game opens it or brought by the server; each
/// button of it and of what it leads to is pressed, then the random player plays on from where that left it.
/// </summary>
public sealed class MonkeyAtEveryDialogJourneys(ITestOutputHelper output) : MonkeyJourney(output, 55)
{
    // A stamp's dialog counts in what the server has already paid: opened here, it tells of nothing.
    private static readonly ZuvorDailyLoginStampManager.DailyLoginItemReward Stamp =
        new(ZuvorDailyLoginStampRewardsDayComponent.RewardType.Gold, "โกลด์", 0, 0);

    private static readonly (string Kind, Action<MonkeyAtEveryDialogJourneys> Open)[] Openers =
    [
        (nameof(BVXRatePopup), leg => leg.Show(() => BVXRateController.Instance.createRatePopup())),
        // The server's result of a final: its chest is claimed from it.
        (nameof(ZuvorTournamentResultPopup), leg => leg.World.Get<StageRewards>().Award(TournamentStage.Final, [leg.Player.Account])),
        (nameof(ZuvorTournamentRewardPopup), leg => leg.World.Get<StageRewards>().Award(TournamentStage.Qualify, [leg.Player.Account])),
        (nameof(ZuvorTournamentRulePopup), leg => leg.Show(() => ZuvorTournamentRulePopup.CreateTournamentRulePopup("PopupTournament_Rule"))),
        (nameof(ZuvorTournamentBuyCreditQualifyPopup), leg => leg.Show(() => ZuvorTournamentBuyCreditQualifyPopup.CreateTournamentBuyCreditPopup("ExchangeCredit_Qualify"))),
        (nameof(ZuvorTournamentBuyCreditFinalPopup), leg => leg.Show(ZuvorTournamentBuyCreditFinalPopup.Create)),
        (nameof(ZuvorMatchingPopup), leg => leg.Show(ZuvorMatchingPopup.CreateMatchingPopup)),
        (nameof(ZuvorWaitingPopup), leg => leg.Show(() => ZuvorWaitingPopup.CreateWaitingPopup(1))),
        (nameof(ZuvorInboxFullPopUp), leg => leg.Show(ZuvorInboxFullPopUp.InboxFullPopUp)),
        (nameof(ZuvorBuySlotInboxPopup), leg => leg.Show(ZuvorBuySlotInboxPopup.CreateBuySlotInboxPopup)),
        (nameof(ZuvorNewsPopup), leg => leg.Show(ZuvorNewsPopup.CreatePopup)),
        (nameof(ZuvorSpecialEventPopup), leg => leg.Show(() => ZuvorSpecialEventPopup.CreatePopup(true))),
        (nameof(ZuvorGachaponMileageUnlockPopup), leg => leg.Show(() => ZuvorGachaponMileageUnlockPopup.CreatePopup(() => { }))),
        (nameof(ZuvorRankingRuleHallOfFamePopup), leg => leg.Show(ZuvorRankingRuleHallOfFamePopup.CreateRankingRuleHallOfFamePopup)),
        (nameof(ZuvorDialogPrivateRoom), leg => leg.Show(ZuvorDialogPrivateRoom.CreateDialogPrivateRoom)),
        (nameof(ZuvorInviteFriendPopup), leg => leg.Show(ZuvorInviteFriendPopup.CreateInviteFriendPopup)),
        (nameof(ZuvorYinglenPopup), leg => leg.Show(ZuvorYinglenPopup.CreatePopup)),
        (nameof(ZuvorSponsorPopup), leg => leg.Show(ZuvorSponsorPopup.CreatePopup)),
        (nameof(ZuvorDailyLoginStampPanel), leg => leg.Show(ZuvorDailyLoginStampPanel.CreateMainPanel)),
        (nameof(ZuvorTutorialLessonPopup), leg => leg.Show(ZuvorTutorialLessonPopup.CreateTutorialLessonPopup)),
        (nameof(ZuvorTutorialFirstPlayLessonPopup), leg => leg.Show(ZuvorTutorialFirstPlayLessonPopup.CreatPopup)),
        (nameof(ZuvorTutorialMiniPopup), leg => leg.Show(ZuvorTutorialMiniPopup.CreateTutorialMiniPopup)),
        (nameof(ZuvorTutorialExitPopup), leg => leg.Show(ZuvorTutorialExitPopup.CreateTutorialExitPopup)),
        (nameof(ZuvorTutorialWalkthroughFinishedPopup), leg => leg.Show(ZuvorTutorialWalkthroughFinishedPopup.CreatePopup)),
        (nameof(ZuvorTutorialWalkthroughSkipPopup), leg => leg.Show(ZuvorTutorialWalkthroughSkipPopup.CreatePopup)),
        (nameof(ZuvorFirstPurchasePopup), leg => leg.Show(ZuvorFirstPurchasePopup.CreatePopup)),
        (nameof(ZuvorFlashDealV2Popup), leg => leg.Show(ZuvorFlashDealV2Popup.CreatePopup)),
        // The day's card, whose chips the client counts in itself: drawn by the server, so that it books them.
        (nameof(ZuvorDailyRewardInvitePayment), leg => leg.DrawsTheDailyCard(DailyReward.Offers.ChipsOrPack)),
        (nameof(ZuvorDailyLoginStampPopup), leg => leg.Show(() => ZuvorDailyLoginStampPopup.CreateReceivePopup(Stamp, isBigPrize: false))),
        (nameof(ZuvorDailyLoginStampReservePopup), leg => leg.Show(() => ZuvorDailyLoginStampReservePopup.CreateReceivePopup(Stamp))),
        // The servers' invitation to update, at a sign-in.
        (nameof(ZuvorInviteUpdatePopup), leg => leg.InvitedToUpdate()),
        // A player who may buy no more tickets, as the server says so.
        (nameof(ZuvorCantBuyTicket), leg => leg.Player.Read(() => { GameState.Instance.recvShowBuyTicket(1, 0, 10); return 0; })),
        // The older news's page that opens the theme's own dialog.
        (nameof(ZuvorCustomPopup), leg => leg.PressedIn(ZuvorNewsPopup.CreatePopup, "ติดตามข่าวสาร", thenBack: true)),
        // The lobby's offers: the monthly package, bought, brings its first day; a season's pack.
        (nameof(ZuvorShopMonthlyBuyPopup), leg => leg.ClickInTheLobbysColumn("ดีลร้อน")),
        (nameof(ZuvorMonthlyChipRewardPopup), leg => leg.BuysTheMonthlyPackage()),
        (nameof(ZuvorSeasonalPromotionPopup), leg => leg.ClickInTheLobbysColumn("ตรุษจีน")),
        // The free-chips hub's chest to share, which first tells how sharing works.
        (nameof(ZuvorShareChestInfoPopUp), leg => leg.PressedIn(ZuvorChipFreePopupController.Create, "แชร์หีบ")),
        // A web game bought, on its page over the game.
        (nameof(MiniGameWebviewDialog), leg => leg.PlaysTheTarot()),
        // A finalist who asks for a small share of credits is urged to the whole pack.
        (nameof(ZuvorTournamentBuyCreditFinalInvitePopup), leg => leg.AsksForAFinalsShare()),
        // The rummy table's choice of meld to lay off on.
        (nameof(ZuvorConsoleFaak), leg => leg.LaysOff()),
        // The event's reward, which the server pays and sends unasked; the day's card taken as it is.
        (nameof(ZuvorYinglenRewardPopup), leg => leg.World.Controls.Run("yinglen-reward", 1000)),
        (nameof(ZuvorDailyRewardReceiveChip), leg => leg.DrawsTheDailyCard(DailyReward.Offers.Chips)),
        // The day's card offered again after a video; the line lost at a table, which waits for it to come back.
        (nameof(ZuvorDailyRewardInviteVideoAds), leg => leg.DrawsTheDailyCard(DailyReward.Offers.ChipsOrAd)),
        (nameof(ZuvorWaitingReconnectPopup), leg => leg.LosesTheLineAtATable()),
        // A lotto number bet on, and drawn.
        (nameof(ZuvorLottoWinLosePopup), leg => leg.BetsOnTheLotto()),
        // The shop's weekly package; fragments given, then exchanged in the bag.
        (nameof(ZuvorShopSubscriptionsPopup), leg => leg.OpensTheWeeklyPackage()),
        (nameof(ZuvorInventoryExchangePopup), leg => leg.ExchangesFragments()),
        // The server demands an update of the client online; the player updates and signs in again.
        (nameof(ZuvorApplicationUpdatePopup), leg => leg.Updates()),
    ];

    /// <summary>
    /// The kinds that the random legs meet on their way, by their clicks, the server's unasked acts and the tables: they
    /// have no opener. A kind of dialog that is neither here nor among the openers fails this leg by its name.
    /// </summary>
    private static readonly string[] MetOnTheWay =
    [
        nameof(DialogReportBug), nameof(DialogReportPlayerPopup), nameof(ZuvorActionPopup), nameof(ZuvorBuyTicketPopup),
        nameof(ZuvorChipFreePopupController), nameof(ZuvorDailyLoginStampAdsPopup), nameof(ZuvorDialogBuyInventoryItems),
        nameof(ZuvorDialogChangeName), nameof(ZuvorDialogEmoticon), nameof(ZuvorDialogGetPaidUserRewardPopup),
        nameof(ZuvorDialogReceiveStickerOrFragment), nameof(ZuvorDialogSticker), nameof(ZuvorDialogUserProfile),
        nameof(ZuvorFastPopup), nameof(ZuvorFlashDealPopup), nameof(ZuvorFlashDealWarningPopup),
        nameof(ZuvorGachaponRatePopup), nameof(ZuvorInventoryPopup), nameof(ZuvorJackpotPopup),
        nameof(ZuvorLottoHistoryPopup), nameof(ZuvorNewDailyReward), nameof(ZuvorNewsV2Popup),
        nameof(ZuvorPaidUserRewardPopUp), nameof(ZuvorPersuadeBuyChipPopup), nameof(ZuvorPiggyBankPopup),
        nameof(ZuvorPopupFriends), nameof(ZuvorProfileSettingPopup), nameof(ZuvorRandomBoxPopUp),
        nameof(ZuvorRankingRulePopup), nameof(ZuvorReceiveTicketPopup), nameof(ZuvorSettingPopup),
        nameof(ZuvorSimpleDialogPopup), nameof(ZuvorSimpleDialogPopupV2), nameof(ZuvorSlotmachineAdsPopup),
        nameof(ZuvorSlotmachineAutoSpinPopup), nameof(ZuvorSlotmachinePopup), nameof(ZuvorSlotmachineRulePopup),
        nameof(ZuvorSocialPopup), nameof(ZuvorSpecialMissionPopup), nameof(ZuvorTargetDealPopup), nameof(ZuvorTeamPopup),
        nameof(ZuvorTutorialKawkeaMiniPopup), nameof(ZuvorTutorialPokdengMiniPopup), nameof(ZuvorUIDialogChat),
        nameof(ZuvorWebviewDialog)
    ];

    [Fact]
    public void EveryDialogOpenedAndPressedBreaksNothing()
    {
        var placed = Openers.Select(opener => opener.Kind).Concat(MetOnTheWay).ToHashSet();
        var unplaced = DialogKinds().Where(kind => !placed.Contains(kind)).ToList();
        Assert.True(unplaced.Count == 0, $"No opener, and no leg meets: {string.Join(", ", unplaced)}");
        Assert.Empty(placed.Except(DialogKinds()));
        Begin();
        foreach (var (kind, open) in Openers)
        {
            if (Monkey.Dialogs.Contains(kind))
                continue;
            // A dialog that waits on the server (a match, a seat) holds the queue: each kind comes to a fresh lobby.
            ToAFreshLobby();
            open(this);
            Player.Wait(1);
            Monkey.Look(Player);
            Monkey.PressEveryDialogsButtons(Player);
            Play(kind, 15);
        }

        AssertNothingBroke();
        var unshown = Openers.Select(opener => opener.Kind).Except(Monkey.Dialogs).ToList();
        Assert.True(unshown.Count == 0, $"Never shown: {string.Join(", ", unshown)}");
    }

    /// <summary>
    /// Starts anew in the game's lobby. One that the random player left in the tournament's comes back as its button does;
    /// a table that kept the seat and brings the player back to it is left to end its game.
    /// </summary>
    private void ToAFreshLobby()
    {
        for (int tries = 0; tries < 3; tries++)
        {
            AnewInTheLobby();
            if (Player.Scene == BVXSceneController.TournamentScene)
            {
                Player.Read(() => { GameState.Instance.requestLeaveTournament(); return 0; });
                Player.WaitForScene(BVXSceneController.LobbyScene, 60);
            }
            Player.WaitUntil(() => LineCuts.HasHandledAll(Player), 30, "a quiet client");
            Player.Wait(3);
            ClearTheLobby();
            if (Player.Scene == BVXSceneController.LobbyScene)
                return;
            // A banking table that the server brings the player back to: its own way out leads to the lobby.
            Player.Read(() => { BVXSceneController.Go(BVXSceneController.LobbyScene); return 0; });
            if (Player.TryWaitUntil(() => Player.Scene == BVXSceneController.LobbyScene, 90))
                return;
        }
        Player.WaitForScene(BVXSceneController.LobbyScene);
    }

    private void InvitedToUpdate()
    {
        World.Controls.Type("invite-update 9.9.9");
        Restart();
        Player.TryWaitUntil(() => Player.Find<ZuvorInviteUpdatePopup>() is { Node.IsActiveInTree: true }, 30);
        World.Controls.Type("invite-update \"\"");
    }

    /// <summary>Opens a dialog as the game does and presses one of its entries, as a player would.</summary>
    /// <param name="thenBack">The entry queues its dialog behind this one, which the back key then closes.</param>
    private void PressedIn(Func<BVXPopUp?> make, string entry, bool thenBack = false)
    {
        Show(make);
        Player.Click(entry);
        if (thenBack)
            Player.Press(Zuvor.Engine.Key.Escape);
    }

    /// <summary>
    /// What the lobby shows at sign-in is the random legs' affair: a link in it would take this leg elsewhere, and a deal that
    /// comes after the day's stamps would lie over what the leg opens.
    /// </summary>
    private void ClearTheLobby()
    {
        for (int tries = 0; tries < 5 && Player.App.World.FindAll<BVXPopUp>().Any(popup => popup.Node.IsActiveInTree); tries++)
        {
            Player.Read(() => { BVXPopUpController.GetInstance().closeAll(); return 0; });
            Player.Wait(1);
        }
    }

    /// <summary>
    /// The lobby's column of events holds more than the screen: it is scrolled to its end, where the offers are. The deals'
    /// buttons in it are rebuilt as the server's list comes, which may move the button out of sight again.
    /// </summary>
    private void ClickInTheLobbysColumn(string button)
    {
        var column = Player.Read(() => Player.App.World.FindAll<ZuvorLobbyControllerV2>().Single().EventColumn.GetInParents<ScrollArea>()!.Node);
        for (int tries = 0; tries < 3; tries++)
        {
            for (int notch = 0; notch < 30; notch++)
            {
                ClearTheLobby();
                if (Player.CanClick(button))
                    break;
                Player.Scroll(column, -1);
            }
            // One notch more brings in the whole button, unless the column has ended.
            Player.Scroll(column, -1);
            if (!Player.CanClick(button))
                Player.Scroll(column, 1);
            Player.Wait(0.5);
            ClearTheLobby();
            if (Player.CanClick(button))
                break;
        }
        Player.Click(button);
    }

    private void DrawsTheDailyCard(DailyReward.Offers offer)
    {
        World.Controls.Run("daily-offer", offer);
        World.Controls.Run("daily-reward", Player.Account);
        // The card is queued: a dialog that came unasked before it, as a missed game's result may, is answered first.
        Player.WaitUntil(() =>
        {
            if (Player.Find<ZuvorNewDailyReward>() is not null)
                return true;
            if (Player.CanClick("ตกลง"))
                Player.Click("ตกลง");
            return false;
        }, 30, "the day's card");
        Player.Click("card");
    }

    private void BetsOnTheLotto()
    {
        void Enter(string field, string typed, int erase = 0)
        {
            Player.Click(field);
            Player.Press(Zuvor.Engine.Key.End);
            for (int i = 0; i < erase; i++)
                Player.Press(Zuvor.Engine.Key.Backspace);
            Player.Type(typed);
            Player.Press(Zuvor.Engine.Key.Enter);
        }

        Player.Click("หวยเคมโบ");
        Player.WaitForScene(BVXSceneController.LottoScene);
        Enter("00", "7");
        Enter("10000", "20000", erase: 5);
        Player.Click("ซื้อเลข");
        Player.WaitForText("20,000 ชิป");
        World.Controls.Run("lotto-draw", "07");
        Player.WaitFor<ZuvorLottoWinLosePopup>();
    }

    private void OpensTheWeeklyPackage()
    {
        Player.OpenShop();
        Player.WaitForText("แพ็กเกจรายสัปดาห์");
        Player.Click("คลิกเลย");
    }

    private void ExchangesFragments()
    {
        const int ruby = 23;
        World.Controls.Run("give", Goods.Fragment, 25L, ruby, Player.Account);
        Player.WaitForText("ชิ้นส่วนทับทิม");
        Player.Click("ตกลง");
        Player.Click("กระเป๋า");
        Player.Click("ชิ้นส่วน");
        ZuvorInventoryCell? cell = null;
        Player.WaitUntil(() => (cell = Player.App.World.FindAll<ZuvorInventoryCell>().FirstOrDefault(shown => shown.ItemObject.GetItemID() == ruby)) != null);
        Player.Click(cell!);
        Player.Click("แลกของรางวัล");
    }

    /// <summary>Bought here, or before by a press on its offer: then the server brings the next day.</summary>
    private void BuysTheMonthlyPackage()
    {
        if (MonthlyChips.DaysLeft(Player.Account) == 0)
        {
            ClickInTheLobbysColumn("ดีลร้อน");
            Player.Click("ซื้อเลย");
        }
        else
        {
            World.Controls.Run("monthly-next-day");
        }
        Player.WaitFor<ZuvorMonthlyChipRewardPopup>();
    }

    private void PlaysTheTarot()
    {
        Player.Read(() => { MiniGamesPopup.Open(); return 0; });
        Player.WaitUntil(() => Player.App.World.FindAll<MiniGameButton>().Any(button => button.miniGameData.gameName == "tarot"), 30, "the mini-games");
        Player.Click(Player.App.World.FindAll<MiniGameButton>().First(button => button.miniGameData.gameName == "tarot"));
        Player.WaitUntil(() => Player.Find<MiniGameTarot>() is { } tarot && !tarot.Node.Find("loadingObj")!.Active, 30, "the tarot");
        // With gold, or with chips if the random player has spent the gold.
        Player.Click(Player.Read(() => GameState.Instance.zuvorUser.gold) >= 5 ? "เปิดไพ่ด้วยโกลด์" : "เปิดไพ่ด้วยชิป");
        Player.Click("ตกลง");
        Player.WaitFor<MiniGameWebviewDialog>();
    }

    private void AsksForAFinalsShare()
    {
        // A qualifier who passed, told so at the next sign-in.
        if (World.Get<Tournament>().Stage != TournamentStage.Qualify)
            World.Controls.Run("tournament-round", TournamentStage.Qualify, 600);
        World.Controls.Run("tournament-points", 5000, Player.Account);
        World.Controls.Run("tournament-round", TournamentStage.Final, 600);
        Anew();
        ClearTheLobby();
        Player.Click("ทัวร์นาเมนต์");
        Player.WaitForScene(BVXSceneController.TournamentScene);
        Player.Wait(1);
        ClearTheLobby();
        Player.Click("BuyCredit");
        Player.Click("20,000");
        Player.WaitFor<ZuvorTournamentBuyCreditFinalInvitePopup>();
    }

    /// <summary>A game at a rummy table against bots, the player in the first seat and about to lead.</summary>
    private RummyPlayer LeadsARummyGame(string rig = "")
    {
        var hall = World.Get<RummyHall>();
        hall.BotPace = 0.05;
        var room = hall.Open(Player.Session.Server, new RoomSettings(RummyMode.OneRound, 100, TurnSeconds: 30, Players: 4, IsPrivate: false));
        room.Sit(Player.Account);
        Player.WaitUntil(() => Player.Find<ZuvorTableScene>()?.SlotOf(Player.Account.Uid) != null, 30, "a seat");
        room.SeatBots(3);
        if (rig != "")
            World.Controls.Run("rig", rig);
        var seat = new RummyPlayer(Player, room);
        Player.WaitUntil(() => room.Seats.All(taken => taken.IsHost || seat.Table.getPlayerSlotAtSitIndex(taken.Number).isReady), 30, "a ready table");
        Player.Click("เริ่มเกม");
        seat.WaitForTurn();
        return seat;
    }

    private void LosesTheLineAtATable()
    {
        LeadsARummyGame();
        World.Controls.Run("drop");
        Player.WaitFor<ZuvorWaitingReconnectPopup>();
        // It stays only while the line comes back.
        Monkey.Look(Player);
    }

    private void LaysOff()
    {
        var seat = LeadsARummyGame("1=7c,7d,7s,2h,3h,4h,Kd head=7h");
        seat.PickUp("7h");
        seat.Lay("7c 7d 7h", "เกิด");
        seat.Select("7s");
        Player.Click("ฝาก");
        Player.WaitUntil(() => Player.Find<ZuvorConsoleFaak>() is { Node.IsActiveInTree: true }, 10, "the lay-off choice");
    }

    private void Updates()
    {
        string version = $"{Version.Parse(Settings.GameServerVersion).Major}.{Version.Parse(Settings.GameServerVersion).Minor + 1}.0";
        World.Controls.Type($"force-update {version}");
        Player.WaitFor<ZuvorApplicationUpdatePopup>();
        Player.Wait(1);
        Monkey.Look(Player);
        Monkey.PressEveryDialogsButtons(Player);
        // From the store, a client that signs in.
        Settings = Settings with { GameServerVersion = version };
        Anew();
    }

    private void Show(Func<BVXPopUp?> make) => Player.Read(() =>
    {
        if (make() is { } popup)
            BVXPopUpController.GetInstance().add(popup);
        return 0;
    });
}
