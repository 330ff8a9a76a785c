/*
 * Drives the Kawkea table by the client's own buttons and holds what it shows against the sandbox
 * server's accounts, seats and games. Each journey signs in a guest with 50,000 chips, comes to
 * the table through AtTheTable or the lobby's mode buttons, and then waits on the client's or the
 * server's state before it acts. The Hall steers the server: rigs fix the cards of a coming deal,
 * while the pace of the bots and the break between games decide how long a state lasts. Slots and
 * games are often kept in variables, because the room moves on to another game while the old one
 * is still being checked.
 */
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>The Kawkea table, reached from the lobby by clicks and played against the sandbox's bots.</summary>
public sealed class KawkeaTableJourneys : KawkeaJourney
{
    [Fact]
    public void ABuyInThatTellsTheSeatFewerChipsGivesNothingBackToTheWallet()
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        var table = AtTheTable(player);
        player.Click("Sit4");
        player.WaitUntil(() => table.GetMyPlayerSlot()?.CurrentChipInGame == 2_000, 10, "the automatic buy-in");
        // Read only once the automatic buy-in shows at the seat, so that the 2,000 chips that left
        // the wallet are not mistaken for an effect of the message pushed next.
        long wallet = player.Read(() => GameState.Instance.zuvorUser.currentChip);

        // The seat shows 2,000 and is now told 500. A client that booked the difference as chips
        // returned would raise its wallet by 1,500, so the wallet must equal the value read
        // before.
        player.Push(new FrameWriter(PacketId.SC_REPONSE_KAWKEA_USER_BUY_IN_CHIP).S(player.Account.Uid).U8(4).U64(500));
        player.WaitUntil(() => table.GetMyPlayerSlot()?.CurrentChipInGame == 500, 5, "the seat's chips as told");
        Assert.Equal(wallet, player.Read(() => GameState.Instance.zuvorUser.currentChip));
    }

    [Fact]
    public void AThreeCardGameFromTheLobbyToItsEndAndBack()
    {
        // Seat 4 is to get three threes. The rig is queued before the player comes to the table,
        // and the hand's name, the winner and the log's first line below all rest on it.
        Hall.Rigs.Enqueue(KawkeaRig.Parse("4=3c,3d,3h"));
        var player = Guest(account => account.Hold(chips: 50_000));
        int loads = 0;
        // The counter has to listen before AtTheTable, or the load that it is meant to count would
        // already be over.
        player.App.Scenes.Loaded += scene => loads += scene == BVXSceneController.KawkeaTableScene ? 1 : 0;
        var table = AtTheTable(player);
        // The table lives on a server of its own, so the way here changes the session's server.
        // Back in the lobby the id must be 1 again.
        Assert.Equal(KawkeaHall.ServerId, player.Session.Server.Id);
        Assert.Equal(1, player.Network.Received.Count(frame => new FrameReader(frame).Id == PacketId.SC_RESPONSE_KAWKEA_JOIN));
        // The join sets up the bare table that the arrival loaded: none is built twice, and no second join is asked.
        Assert.Equal((1, 1), (loads, player.Sent.Count(id => id == PacketId.CS_REQUEST_JOIN_KAWKEA_ROOM)));
        player.Screenshot("kawkea-table-watching");

        player.Click("Sit4");
        player.WaitUntil(() => table.GetMyPlayerSlot()?.CurrentChipInGame == 2_000, 10, "the automatic buy-in");
        Assert.Equal(2_000, player.LastSent(PacketId.CS_SEND_KAWKEA_BUY_IN_CHIP).U64());

        // The slot is fetched once and used to the end of the game, so the later waits and checks
        // read the same seat while its cards, stake and chips change.
        var mine = table.GetMyPlayerSlot()!;
        player.WaitUntil(() => player.Texts.Any(text => text.StartsWith("เกมกำลังจะเริ่ม", StringComparison.Ordinal)), 30, "the start's banner");
        player.Wait(0.5);
        player.Screenshot("kawkea-table-starting");
        player.WaitUntil(() => mine.MyHand.GetCardCount() == 3, 30, "the deal");
        player.WaitForText("ตองสาม", 10);
        player.WaitUntil(() => player.CanClick("เกทับ"), 60, "the player's turn");
        player.Screenshot("kawkea-table-my-turn");
        // The antes have gone to the pot, and with their chips their shadows and their amounts, which the pot tells now.
        Assert.All(player.Read(() => table.Node.GetAllInChildren<PokdengBetChipSlotController>().Where(stake => stake.Node.IsActiveInTree).ToList()),
            stake => Assert.True(player.Read(() => stake.ShownChips > 0 || !(ShowsShadow(stake) || ShowsAmount(stake))), stake.AmountText));
        // The raise takes two clicks on the same button. The first must send nothing; after More,
        // the second sends the packet, whose first byte is 2, and the raise console must be closed
        // by then.
        player.Click("เกทับ");
        Assert.DoesNotContain(PacketId.CS_REQUEST_KAWKEA_FIGHT, player.Sent);
        player.Click("More");
        player.Screenshot("kawkea-table-raise");
        player.Click("เกทับ");
        var raise = player.LastSent(PacketId.CS_REQUEST_KAWKEA_FIGHT);
        Assert.Equal(2, raise.U8());
        Assert.False(table.IsShowJuaYuuConsole);

        player.WaitUntil(() => table.PotAmounts.Any(), 30, "a pot");
        // Kept now, because the room lets go of this game once it is over. Its Winner stays at
        // zero or below until the game is decided, and the change of the room's Game tells below
        // that it has ended.
        var game = Hall.RoomOf(player.Account)!.Game!;
        // Whoever raises again is fought.
        player.WaitUntil(() =>
        {
            if (player.CanClick("สู้")) player.Click("สู้");
            return game.Winner > 0;
        }, 120, "the end of the game");
        Assert.Equal(4, game.Winner);
        player.Wait(1);
        player.Screenshot("kawkea-table-won");
        // The pot's chips fly to the winner without an amount of their own: the result tells it.
        Assert.False(ShowsAmount(mine.BetStack));
        // The chips are compared only after the room has left the finished game, when the winnings
        // have reached the seat on the server and the client has had its time to show them.
        player.WaitUntil(() => Hall.RoomOf(player.Account)!.Game != game, 30, "the game to end");
        Assert.Equal(Hall.SeatOf(player.Account)!.Chips, mine.CurrentChipInGame);
        // The newest game comes first in the log, and the player's own line comes first within a
        // game.
        var top = table.GameLog!.PlayerLogs[0].Lines[0];
        Assert.Equal((ResultStateType.win, 16), (top.baseRawLogData.resultStateType, top.ScoreIcon));

        player.Click("Menu");
        player.Click("BackToLobby");
        player.WaitForScene(BVXSceneController.LobbyScene, 60);
        Assert.Equal(1, player.Session.Server.Id);
        Assert.Equal(player.Account.Chips, GameState.Instance.zuvorUser.currentChip);
    }

    /// <summary>
    /// Each button opens one panel while the announcement of who starts is still up. The order
    /// matters: the panel has to be clicked after the word has appeared, so that the two really
    /// overlap in time.
    /// </summary>
    [Theory]
    [InlineData("Log"), InlineData("Menu"), InlineData("Chat")]
    public void APanelOpenedAsAGameStartsStandsOverTheBannersAndTheWordOfWhoStarts(string button)
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        var table = AtTheTable(player);
        player.Click("Sit4");
        var word = table.Node.Find("m_winnerAnnounce")!;
        player.WaitUntil(() => word.Active, 30, "the word of who starts");
        player.Click(button);
        // Long enough for the panel to come in, yet the word must still be up afterwards. If it
        // had gone, the check of what lies on top would prove nothing about it.
        player.Wait(0.9);
        Assert.True(word.Active, "the word is gone");
        var panel = button switch { "Log" => table.GameLog!.Node, "Chat" => table.Chat.Node, _ => player.Find<KawkeaMenuController>()!.Node };
        // The check returns how much of the table lies beneath the panel. Zero would mean that
        // nothing was compared, so it counts as a failure too.
        Assert.True(OpenPanels.AssertOnTop(player, panel, table.Node) > 0, "the panel covers nothing of the table");
        player.Screenshot($"kawkea-{button.ToLowerInvariant()}-over-the-start", 0);
    }

    [Fact]
    public void TheBuyInStandsOverTheBannersOfTheGameThatStartsWhileThePlayerChooses()
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        var table = AtTheTable(player);
        // The first seat buys in by itself; after standing up, the next asks how much.
        player.Click("Sit4");
        player.WaitUntil(() => table.GetMyPlayerSlot()?.CurrentChipInGame == 2_000, 10, "the automatic buy-in");
        player.Click("Menu");
        player.Click("StandUp");
        player.WaitUntil(() => table.GetMyPlayerSlot() == null, 10, "standing up");
        player.Click("Sit4");
        player.WaitUntil(() => player.CanClick("BuyIn"), 10, "the buy-in console");
        var console = player.Find<KawkeaBetController>()!;
        // The banners are awaited in the order in which a game brings them, the start and then the
        // bets. The console stays open through both, since the player has not yet bought in at the
        // new seat.
        foreach (var state in new[] { KawkeaAnimationState.StartGameState, KawkeaAnimationState.BetState })
        {
            var banner = player.Read(() => table.Node.GetAllInChildren<KawkeaAnimationStateController>().Single(shown => shown.State == state));
            // An active banner may still be fading in. Waiting for its words to pass 0.9 alpha
            // makes sure that there is something visible for the console to stand over.
            player.WaitUntil(() => banner.Node.IsActiveInTree && banner.Node.Find("words")!.Alpha > 0.9f, 60, $"the banner {state}");
            Assert.True(OpenPanels.AssertOnTop(player, console.Node, table.Node) > 0, "the console covers nothing of the table");
            Assert.True(player.CanClick("BuyIn") && player.CanClick("Most"), "the console's buttons are covered");
        }
        player.Screenshot("kawkea-buy-in-over-the-bets", 0);
    }

    [Fact]
    public void TheTablesRulesSayWhatEachActionDoesAndWhatTheModesAre()
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        AtTheTable(player);
        player.Click("Menu");
        player.Click("Rules");
        var read = RulesPages.ReadAll(player, "kawkea-rules");
        // The five actions carry the words of the table's buttons, and the other four are the
        // modes. Each must turn up somewhere in the text gathered from the pages.
        Assert.All(["ผ่าน", "สู้", "เกทับ", "หมอบ", "หมดหน้าตัก", "เก้าเก 3 ใบ", "เก้าเก 2 ใบ", "เซียนเก้าเก", "เก้าเกหฤหรรษา"],
            word => Assert.Contains(word, read));
    }

    [Fact]
    public void StampsLeftUnclaimedWaitForTheLobbyRatherThanCoverTheTableAfterItsSignIn()
    {
        // Stamps are switched on and the day is set before the guest signs in, because that login
        // is what brings the panel. It is then closed without a claim, which leaves the stamps due
        // at the next login.
        World.Get<LoginStamps>().IsOn = true;
        Control("stamp-day", 2);
        var player = Guest(account => account.Hold(chips: 50_000));
        player.WaitFor<ZuvorDailyLoginStampPanel>();
        player.Click("Close");
        player.WaitUntil(() => player.Find<ZuvorDailyLoginStampPanel>() == null, 10, "the panel to close");

        AtTheTable(player);
        Assert.Equal(KawkeaHall.ServerId, player.Session.Server.Id);
        // The sign-in at the table's server is a login as well. Three seconds give a panel that
        // wrongly follows it the time to appear before the table is searched for one.
        player.Screenshot("kawkea-table-signed-in", settleSeconds: 3);
        Assert.Null(player.Find<ZuvorDailyLoginStampPanel>());
        Assert.True(player.CanClick("Sit4"));

        player.Click("Menu");
        player.Click("BackToLobby");
        player.WaitForScene(BVXSceneController.LobbyScene, 60);
        player.WaitUntil(() => player.Find<ZuvorDailyLoginStampPanel>() is { IsShow: true }, 10, "the stamps in the lobby");
        player.Wait(1);
        // The table's login and the lobby's could each have asked for the panel. After a further
        // second there must still be just one, not two on top of each other.
        Assert.Single(player.App.World.FindAll<ZuvorDailyLoginStampPanel>());
    }

    [Fact]
    public void DealsThatTheTablesSignInBringsWaitForTheLobbyAndShowThere()
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        // The first login's popups have to be through before the deals are switched on below.
        // Otherwise a deal could show in the lobby already, and the table would have nothing to
        // hold back.
        player.WaitUntil(() => GameState.isShowNewPopup && ZuvorDailyLoginStampManager.IsShowDailyLoginStamp, 10, "the login's popups");
        // Offered from the next login on: the Kawkea server's, on the way to the table.
        World.Get<TargetDeals>().IsOn = true;
        AtTheTable(player);
        // First the deals must have reached the client's list. Only then does the wait of three
        // seconds without a popup show that they are held back, rather than merely late.
        player.WaitUntil(() => player.Read(() => ZuvorTargetDealController.Instance.GetZuvorTargetDeals().Count) > 0, 10, "the deals");
        player.Wait(3);
        player.Screenshot("kawkea-table-deals-held");
        Assert.DoesNotContain(player.App.World.FindAll<ZuvorTargetDealPopup>(), popup => popup.IsShow);
        Assert.True(player.CanClick("Sit4"));

        player.Click("Menu");
        player.Click("BackToLobby");
        player.WaitForScene(BVXSceneController.LobbyScene, 60);
        // The next login offers them again, and what the table held back shows here once.
        player.WaitUntil(() => player.Find<ZuvorTargetDealPopup>() is { IsShow: true }, 10, "a deal in the lobby");
        player.Screenshot("lobby-deal-after-the-table");
    }

    [Fact]
    public void AFoldShowsQuestionMarksAndAnOlderGameOpensToEveryoneOnce()
    {
        var player = Guest(account =>
        {
            account.Hold(chips: 50_000);
            // The older game is put into the account before the table is joined, so the server's
            // log arrives with one entry, and the game folded below makes it two.
            account.State<KawkeaLog>().Games.Add(OlderGame(account));
        });
        var table = AtTheTable(player);
        player.WaitUntil(() => table.GameLog?.Games.Count == 1, 10, "the server's log");

        player.Click("Sit4");
        player.WaitUntil(() => player.CanClick("หมอบ"), 60, "the player's turn");
        // No game after this one, so that the log stays as it is while it is read.
        Hall.BreakSeconds = 600;
        player.Click("หมอบ");
        player.WaitUntil(() => table.GetMyPlayerSlot()!.GetFold, 10, "the fold");
        player.Screenshot("kawkea-table-fold");
        player.WaitUntil(() => table.GameLog!.Games.Count == 2, 120, "the end of the game");
        // The fold is the newer game and so stands at index 0; the stored one has moved to index
        // 1. Each card of the folded hand must hide its value behind a question mark.
        var folded = table.GameLog!.PlayerLogs[0];
        Assert.Equal(ResultStateType.fold, folded.Lines[0].baseRawLogData.resultStateType);
        Assert.All(folded.Lines[0].Cards, card => Assert.Equal(("?", "Kawkea/log-suits#4"), (card.Text, card.Picture)));

        player.Click("Log");
        player.WaitUntil(() => table.CheckOpenKewkeaLog(), 5, "the log to slide in");
        player.Screenshot("kawkea-log-fold");

        var older = table.GameLog.PlayerLogs[1];
        Assert.Single(older.Lines);
        // The entry starts with the player's line alone. Opening it asks the server for the others
        // and appends them, so the lines become three, with the two bots after the player.
        player.Click(ShowAll(older));
        player.WaitUntil(() => older.Lines.Count == 3, 10, "everyone's hands");
        Assert.Equal(["900001", "900002"], older.Lines.Skip(1).Select(line => $"{line.baseRawLogData.uid}"));
        player.Screenshot("kawkea-log-older-open");

        // Closing hides the two bots' lines but keeps them. The next click can therefore show them
        // again without asking, which is why three lines and a single history request are expected
        // after it.
        player.Click(ShowAll(older));
        Assert.Equal([true, false, false], older.Lines.Select(line => line.Node.Active));
        player.Click(ShowAll(older));
        player.Wait(0.5);
        Assert.Equal((3, 1), (older.Lines.Count, player.Sent.Count(id => id == PacketId.CS_REQUEST_FIND_PALYERS_ROOM_HISTORY)));
        Assert.All(older.Lines, line => Assert.True(line.Node.Active));

        player.Click("Close");
        player.WaitUntil(() => !table.CheckOpenKewkeaLog(), 5, "the log to slide away");
    }

    [Fact]
    public void ChatShowsAsTypedAMutedPlayerIsNotHeardAndOnlyTheMenuTakesTouchesWhileOpen()
    {
        // Without bots seat 5 stays free for the second guest, and the only chat lines are those
        // typed here.
        Hall.BotsFill = false;
        var me = Guest(account => account.Hold(chips: 50_000));
        var table = AtTheTable(me);
        var pest = Guest(account => { account.Name = "ตัวกวน"; account.Hold(chips: 50_000); });
        AtTheTable(pest);
        me.Click("Sit4");
        pest.Click("Sit5");
        me.WaitUntil(() => table.GetPlayerSlot(5)?.User != null, 10, "the other player");

        me.Click("Chat");
        Assert.True(table.Chat.IsShown);
        me.Type("<sprite=1> มาแล้ว");
        me.Press(Key.Enter);
        // Only the end of the text is compared, because the line is preceded by the writer's name.
        // The sprite tag has to come out as plain characters, both here and beside the seat.
        me.WaitUntil(() => table.Chat.ChatText.EndsWith(" : <sprite=1> มาแล้ว\n", StringComparison.Ordinal), 3, "the line in the panel");
        Assert.Contains("<sprite=1> มาแล้ว", TextsOf(table.GetPlayerSlot(4)!.Node));
        me.Screenshot("kawkea-chat", 0.4);
        me.Click("HideChat");
        me.Wait(0.5);
        Assert.False(table.Chat.IsShown);

        me.Click(table.GetPlayerSlot(5)!.Node.GetAllInChildren<Button>().First(button => button.Node.Name == "Profile").Node);
        me.Click("Mute");
        me.Click("Close");
        pest.Click("Chat");
        pest.Type("กวนใจ");
        pest.Press(Key.Enter);
        // The sender sees the line first, which shows that it was really sent. The further second
        // lets it reach the other client, so that its absence there comes from the mute and not
        // from haste.
        pest.WaitForText(" : กวนใจ");
        me.Wait(1);
        Assert.False(me.Sees("กวนใจ"));

        me.Click("Menu");
        // The Log button is still in its place behind the menu, but the open menu must keep
        // touches from it.
        Assert.False(me.CanClick("Log"));
        me.Screenshot("kawkea-menu");
        me.Click("Rules");
        me.WaitUntil(() => me.Find<ZuvorTutorialKawkeaMiniPopup>() != null, 5, "the rules");
        me.WaitUntil(() => !table.IsMenuOpen, 2, "the menu to shrink away");
    }

    [Fact]
    public void ALineBeingWrittenAsTheStakesAreTakenKeepsThePanelUntilItIsSent()
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        var table = AtTheTable(player);
        player.Click("Sit4");
        player.WaitUntil(() => table.GetMyPlayerSlot()?.CurrentChipInGame == 2_000, 10, "the automatic buy-in");
        var stakes = player.Read(() => table.Node.GetAllInChildren<KawkeaAnimationStateController>().Single(banner => banner.State == KawkeaAnimationState.BetState));
        // The line is begun before the stakes are taken and left unsent, so the banner comes and
        // goes while there is text in the input.
        player.Click("Chat");
        player.Type("ขอให้โชคดี");
        player.WaitUntil(() => stakes.Node.IsActiveInTree, 60, "the stakes");
        player.WaitUntil(() => !stakes.Node.IsActiveInTree, 10, "the stakes' banner to go");
        player.Wait(0.6);
        Assert.True(table.Chat.IsShown, "the panel went under the fingers");

        // This is typed onto the waiting text, so the line sent is both pieces joined. Had the
        // panel closed in between, the first piece would be missing from it.
        player.Type("นะ");
        player.Press(Key.Enter);
        player.WaitUntil(() => table.Chat.ChatText.EndsWith(" : ขอให้โชคดีนะ\n", StringComparison.Ordinal), 3, "the whole line in the panel");
        // With the line sent, nothing holds the panel open any longer, and it must go by itself
        // within this time, without a click on HideChat.
        player.Wait(0.6);
        Assert.False(table.Chat.IsShown);
    }

    [Fact]
    public void EscapeOpensTheMenuWhoseWayBackLeavesAfterTheGameWithATableThatTakesNoMoreTouches()
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        var table = AtTheTable(player);
        TableTouches.EscapeOpensAndClosesTheMenu(player, table.Menu);
        player.Click("Sit4");
        // With three cards in hand the player is in a game, so the way back chosen from the menu
        // must wait for its end instead of leaving at once.
        player.WaitUntil(() => table.GetMyPlayerSlot()?.MyHand.GetCardCount() == 3, 60, "the deal");

        player.Press(Key.Escape);
        player.Click("BackToLobby");
        // The table lets go of the player before the scene changes. The checks that follow belong
        // to this gap: the table is still on show, but a touch on it must do nothing.
        player.WaitUntil(() => !table.HoldsThePlayer, 180, "the leave after the game");
        Assert.Equal(BVXSceneController.KawkeaTableScene, player.Scene);
        Assert.False(TableTouches.AnyTaken(player, table));
        player.WaitForScene(BVXSceneController.LobbyScene, 60);
    }

    [Fact]
    public void AWatcherWhoLeavesFindsTheTableDeafThroughTheAdThoughItsMenuHasShrunkAway()
    {
        // Set before the guest signs in. With no cooldown between ads, the first leave can already
        // bring one up.
        Control("remote", RCController.KEY_INTERSTITIAL_ADS_COOLDOWN, "0");
        var player = Guest(account => account.Hold(chips: 50_000));
        var table = AtTheTable(player);
        player.WaitUntil(() => BVXAdsController.GetInstance().IsInitialized, 10, "the ads");
        // The player never sits down, so there is no game to wait for and the click on BackToLobby
        // leads straight to the ad.
        player.Press(Key.Escape);
        player.Wait(0.3);
        player.Click("BackToLobby");
        player.WaitFor<AdPanel>(5);
        player.Press(Key.Escape);
        // By now the menu has had time to shrink away and no longer shields the table. The scene
        // is still the table's, so it must refuse touches by itself.
        player.Wait(0.4);
        Assert.Equal(BVXSceneController.KawkeaTableScene, player.Scene);
        Assert.False(TableTouches.AnyTaken(player, table));
    }

    [Fact]
    public void ATwoCardGameWithAChosenBuyInFightsAtSevenGoesAllInBesideASidePotAndLoses()
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        player.Click("เก้าเก");
        player.Click("เก้าเก 2 ใบ");
        // The lobby lists the buy-in that the table's console then offers.
        string Shown(Node within, string label) => player.Read(() => within.Find(label)!.GetInChildren<Label>()!.Text);
        var cell = player.App.World.FindAll<LobbyKawkeaExchangeRateCell>().First();
        Assert.Equal(("100", "2,000"), (Shown(cell.Node, "m_minChipText"), Shown(cell.Node, "m_minMaxExchangeRateText")));
        player.Click("Play");
        // The scene can stand before the join is answered, so its existence alone is not enough;
        // sitting down has to wait for the answer.
        player.WaitUntil(() => KawkeaTableScene.GetInstance() is { IsAwaitingJoin: false }, 60, "the table of the join");
        player.Wait(0.5);
        var table = player.WaitFor<KawkeaTableScene>();

        // The first seat is bought automatically; standing up ends that, and the second asks how much.
        player.Click("Sit4");
        player.WaitUntil(() => table.GetMyPlayerSlot()?.CurrentChipInGame == 2_000, 10, "the automatic buy-in");
        long Wallet() => GameState.Instance.zuvorUser.currentChip;
        // The server's account and the client's wallet are compared as a pair: 50,000 less the
        // 2,000 at the seat. Standing up must bring both back to 50,000.
        Assert.Equal((48_000, 48_000), (player.Account.Chips, Wallet()));
        player.Click("Menu");
        player.Click("StandUp");
        player.WaitUntil(() => table.GetMyPlayerSlot() == null, 10, "standing up");
        Assert.Equal((50_000, 50_000), (player.Account.Chips, Wallet()));
        player.Click("Sit4");
        player.WaitUntil(() => player.CanClick("BuyIn"), 10, "the buy-in console");
        var console = player.Find<KawkeaBetController>()!.Node;
        Assert.Equal(("100", "2,000"), (Shown(console, "m_textMinimumBuyIn"), Shown(console, "m_textMaximumBuyIn")));
        player.Drag(table.Node.GetAllInChildren<PokdengTrayController>().First().Node, new Vector2(2, 0));
        player.Screenshot("kawkea-buy-in");
        player.Click("BuyIn");
        long bought = player.LastSent(PacketId.CS_SEND_KAWKEA_BUY_IN_CHIP).U64();
        // A drag does not hit an exact figure, so anything around the middle of 100 to 2,000 will
        // do. The amount really sent is kept and used for the seat's chips and the wallet below.
        Assert.InRange(bought, 700, 1_300);
        // Every bot holds nine points from its first two cards, which it raises; the player's hand is worth five.
        Hall.Rigs.Enqueue(KawkeaRig.Parse(
            "1=4c,5c,Kc 2=4d,5d,Kd 3=4h,5h,Kh 4=2c,2d,Ah 5=4s,5s,Ks 6=3c,6c,Qc 7=3d,6d,Qd"));
        var mine = table.GetMyPlayerSlot()!;
        player.WaitUntil(() => mine.CurrentChipInGame == bought, 10, "the chosen buy-in");
        Assert.Equal(50_000 - bought, Wallet());

        player.WaitUntil(() => player.CanClick("AutoFight"), 60, "the automatic actions");
        // Chosen before the player's turn. When the turn comes the client must send the fight by
        // itself, with no further click, and only after the light has run down to seven seconds or
        // less.
        player.Click("AutoFight");
        player.Screenshot("kawkea-auto-fight");
        player.WaitUntil(() => player.Sent.Contains(PacketId.CS_REQUEST_KAWKEA_FIGHT), 60, "the automatic fight");
        var fought = player.LastSent(PacketId.CS_REQUEST_KAWKEA_FIGHT);
        Assert.Contains(fought.U8(), new[] { 1, 4 });
        Assert.True(table.TurnLight.SecondsLeft <= 7);

        player.WaitUntil(() => mine.MyHand.GetCardCount() == 3, 120, "the third card");
        player.WaitUntil(() => player.CanClick("AutoFight"), 60, "the automatic actions again");
        // The choice is still set after the third card, so this click takes it back and leaves
        // None. Without that the client would act by itself, and the all-in below has to be the
        // player's own.
        player.Click("AutoFight");
        Assert.Equal(AutoFightType.None, table.GetAutoType);
        player.WaitUntil(() => player.CanClick("หมดหน้าตัก"), 60, "the player's turn after the third card");
        player.Screenshot("kawkea-third-card");
        player.Click("หมดหน้าตัก");
        // The player's few chips cap the share that the all-in can win. What the others stake
        // beyond it goes into a second pot, so at least two amounts must show.
        player.WaitUntil(() => table.PotAmounts.Count >= 2, 60, "a side pot");
        player.Screenshot("kawkea-side-pot");

        var game = Hall.RoomOf(player.Account)!.Game!;
        player.WaitUntil(() => game.Winner > 0, 120, "the end of the game");
        Assert.NotEqual(4, game.Winner);
        player.WaitUntil(() => table.PlayerSlots.Count(slot => slot.ChipResult.Node.IsActiveInTree) >= 3, 30, "the results");
        player.Screenshot("kawkea-results", 0.6);
        // The outcome's words cover no seat's result while both show.
        var outcome = player.Read(() => table.Node.GetAllInChildren<KawkeaAnimationStateController>()
            .Where(banner => banner.Node.IsActiveInTree).Select(banner => banner.Node.Find("words")).OfType<Node>().Single().WorldRect);
        // The visible boxes inside each result are measured, and hidden ones are left out, since
        // they could report an overlap that nobody sees.
        var results = player.Read(() => table.PlayerSlots.Select(slot => slot.ChipResult.Node).Where(result => result.IsActiveInTree)
            .SelectMany(result => result.GetAllInChildren<Box>()).Where(box => box.Node.IsActiveInTree).Select(box => box.Node.WorldRect).ToList());
        Assert.DoesNotContain(results, outcome.Overlaps);
        player.WaitUntil(() => player.CanClick("BuyIn"), 30, "the buy-in console once more");
        // The player lost everything that was at the seat, which is why the console has opened
        // again without a click. The wallet is untouched by the loss and still agrees with the
        // account.
        Assert.Equal(0, Hall.SeatOf(player.Account)!.Chips);
        Assert.Equal(player.Account.Chips, Wallet());
        // It offers the wallet as it is now, not as it was when the player sat.
        Assert.Equal($"มี {ZuvorHelper.getTextMoney(Wallet())} ชิป", Shown(console, "m_textUserCurrentChip"));
        player.Screenshot("kawkea-lost-buy-in-again");

        // The winner opens the next game, at whose chair a cloth is laid, and only there.
        int chair = table.GetPlayerSlot(game.Winner)!.RealChairPosition;
        player.WaitUntil(() => table.IsClothShown(chair), 60, "the winner's cloth");
        // Chairs are counted from 0 to 6 and are not the seats' numbers, so the winner's seat was
        // turned into its chair first. The list must hold that chair and no other.
        Assert.Equal([chair], Enumerable.Range(0, 7).Where(table.IsClothShown));
        player.Screenshot("kawkea-winner-cloth");
    }

    [Fact]
    public void ARestartAtATwoCardTableDealsCountsAndShowsTheNextGameAsTheLobbysWayInDoes()
    {
        (Hall.BotsUpTo, Hall.BotPace, Hall.BreakSeconds) = (3, 0.3, 2);
        var player = Guest(account => account.Hold(chips: 50_000));
        player.Click("เก้าเก");
        player.Click("เก้าเก 2 ใบ");
        player.Click("Play");
        player.WaitUntil(() => KawkeaTableScene.GetInstance() is { IsAwaitingJoin: false }, 60, "the table of the join");
        player.Click("Sit4");
        var room = Hall.RoomOf(player.Account)!;
        // The restart has to fall into a game in which the player holds cards. That game is
        // remembered, so that the next one can be told from it.
        player.WaitUntil(() => room.Game is { } dealt && dealt.Hand(4).Count == 2, 60, "a game dealt to the player");
        var before = room.Game;

        // The new run signs in straight at the table: no move through the lobby tells it the mode.
        player = Restart(player, "LoginScene");
        player.WaitUntil(() => KawkeaTableScene.GetInstance() is { IsAwaitingJoin: false, GameLog: not null }, 60, "the table again");
        var table = KawkeaTableScene.GetInstance()!;
        int compared = 0, checks = 0;
        // Set on the restarted player, whose app it must step itself. The room is the server's and
        // outlives the restart, so it can still be compared with the new client.
        player.FrameRunner = delta =>
        {
            player.App.Step(delta);
            int received = player.Network.Received.Count;
            // The game that was cut by the restart is skipped, and so is a burst already compared
            // or not yet handled. Checks therefore begin with the next deal.
            if (room.Game == before || received == compared || !KawkeaMirror.IsQuiet(player))
                return;
            compared = received;
            checks++;
            KawkeaMirror.AssertShowsTheServersTable(room, player);
        };
        var mine = table.GetMyPlayerSlot()!;
        // A new game in the room is not enough, for its cards may still be on their way. The badge
        // on the player's own hand shows that the client has counted them.
        player.WaitUntil(() => room.Game != before && mine.MyHand.Score.Shown != null, 120, "the next deal and the own hand's badge");
        Assert.All(table.PlayerSlots.Where(slot => slot.User != null && !slot.IsMine),
            slot => Assert.Equal((2, true), (slot.RivalHand.GetCardCount(), slot.RivalHand.IsShown)));
        player.Screenshot("kawkea-two-cards-after-a-restart");
        var next = room.Game!;
        player.WaitUntil(() =>
        {
            if (player.CanClick("สู้")) player.Click("สู้");
            return next.Winner > 0;
        }, 120, "the end of the next game");
        // Guards against a runner that returned early on nearly every frame, in which case the
        // journey would pass without having compared the table.
        Assert.True(checks > 5, $"only {checks} checks");
    }

    [Fact]
    public void AGameThatEndsWhileTheLineIsLostIsToldAtTheTableOnTheWayBack()
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        var table = AtTheTable(player);
        player.Click("Sit4");
        player.WaitUntil(() => table.GetMyPlayerSlot()?.MyHand.GetCardCount() == 3, 60, "the deal");

        // The line is dropped only after the deal, so the player has a stake in the game that goes
        // on without them.
        Control("drop", player);
        player.WaitForText("ขาดการเชื่อมต่อ");
        player.WaitUntil(() => Hall.MissedBy(player.Account) is not null, 120, "the game to end without the player");
        // The result has to be read before the player returns, because the server forgets it once
        // it has been told, as the null further down shows.
        long missed = Hall.MissedBy(player.Account)!.Value;
        player.Click("ตกลง");
        player.WaitUntil(() => player.IsSignedIn && KawkeaTableScene.GetInstance() is { IsReconnectDialogShown: true },
            60, "the table and its dialog");
        // A loss brings its own minus sign, and anything else gets a plus: -300 shows as -300, and
        // 600 as +600.
        Assert.True(player.Sees(missed < 0 ? $"{missed}" : $"+{missed}"));
        Assert.Null(Hall.MissedBy(player.Account));
        player.Screenshot("kawkea-reconnect-dialog", 0.3);
        player.Click("ReconnectOk");
        Assert.False(KawkeaTableScene.GetInstance()!.IsReconnectDialogShown);
        Assert.DoesNotContain(PacketId.CS_OK_DIALOG_RECONNECT_END_GAME, player.Sent);
    }

    [Fact]
    public void ALineCutOnThePlayersTurnComesBackToTheTableAsTheServerHasIt()
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        var table = AtTheTable(player);
        player.Click("Sit4");
        player.WaitUntil(() => player.CanClick("หมอบ"), 60, "the player's turn");
        // Bots slow to a halt, so that the table stands still while it is compared.
        Hall.BotPace = 1_000;
        var game = Hall.RoomOf(player.Account)!.Game!;

        Control("drop", player);
        player.WaitForText("ขาดการเชื่อมต่อ");
        player.Click("ตกลง");
        // The scene found must be another object than the one before the drop, or the old table,
        // with its three cards and its turn, could satisfy the wait at once.
        player.WaitUntil(() => player.IsSignedIn && KawkeaTableScene.GetInstance() is { } back && back != table
            && back.GetMyPlayerSlot()?.MyHand.GetCardCount() == 3 && back.TurnLight.m_setMyTurn, 60, "the table and the turn again");
        var returned = KawkeaTableScene.GetInstance()!;
        player.Wait(0.5);

        // The same game with the same turn shows that the server waited. Only then is it fair to
        // hold the new table against it.
        Assert.Equal(game, Hall.RoomOf(player.Account)!.Game);
        Assert.Equal(4, game.Turn);
        Assert.Equal(KawkeaPots.Amounts(game.Pots()), returned.PotAmounts);
        foreach (var seat in Hall.RoomOf(player.Account)!.Seats)
        {
            var slot = returned.GetPlayerSlot(seat.Number)!;
            // Besides owner and chips, the stack beside a seat must be active exactly when the
            // server holds a stake of this round for it, so a stake of zero must show no stack.
            Assert.Equal((seat.Account.Uid, seat.Chips, game.RoundBet(seat.Number) > 0),
                (slot.UID, slot.CurrentChipInGame, slot.BetStack.Node.Active));
        }
        Assert.Equal(game.Hand(4).Select(card => card.Value), returned.GetMyPlayerSlot()!.MyHand.GetAllCard().Select(card => card.Value));
        Assert.InRange(returned.TurnLight.SecondsLeft, 1, 15);
        player.Screenshot("kawkea-back-on-turn");
    }

    /// <summary>
    /// Hidden labels are left out, so a text counts only if it can be seen beside the seat.
    /// </summary>
    private static List<string> TextsOf(Node node) =>
        [.. node.GetAllInChildren<Label>().Where(label => label.Node.IsActiveInTree).Select(label => label.PlainText)];

    /// <summary>
    /// Finding the box is not enough, as it stays in the tree when hidden; what counts is whether
    /// it and the nodes above it are active.
    /// </summary>
    private static bool ShowsAmount(PokdengBetChipSlotController stake) => stake.Node.Find("m_betChipTextBox")!.IsActiveInTree;

    private static bool ShowsShadow(PokdengBetChipSlotController stake) => stake.Node.Find("m_betChipShadow")!.IsActiveInTree;

    private static Node ShowAll(KawkeaLogDataNode entry) => entry.Node.GetAllInChildren<Button>().First(button => button.Node.Name == "ShowAll").Node;

    /// <summary>A game that the player lost to a bot with a third at the table, as the server keeps it.</summary>
    private static List<KawkeaRecord> OlderGame(Account player) =>
    [
        new(123456, 7, player.Uid, player.Name, 100, 300, [1, 18, 40], "POINT6", KawkeaResult.Lost, -300, "900001", "บอท", [13, 26, 39]),
        new(123456, 7, "900001", "บอท", 100, 300, [13, 26, 39], "TONG", KawkeaResult.Won, 600, "900001", "บอท", [13, 26, 39]),
        new(123456, 7, "900002", "บอทสอง", 100, 300, [2, 5, 9], "POINT6", KawkeaResult.Folded, -300, "900001", "บอท", [13, 26, 39]),
    ];

    [Fact]
    public void APlaceThatALinkOpensMidGameComesByTheTablesWayOutAndHoldsTheServersWallet()
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        var table = AtTheTable(player);
        player.Click("Sit4");
        player.WaitUntil(() => table.GetMyPlayerSlot()?.MyHand.GetCardCount() == 3, 40, "the deal");
        // A news item or a mail that names the shop, followed with the buy-in at the table.
        Assert.True(player.Read(() => SceneLink.Open(BVXSceneController.ShopScene)));
        // The link was accepted, yet after a second the table must still be there: the move waits
        // until the game is over.
        player.Wait(1);
        Assert.Equal(BVXSceneController.KawkeaTableScene, player.Scene);

        // Fights are answered so that the game goes on to its end, after which the shop must open
        // with no further click.
        player.WaitUntil(() =>
        {
            if (player.CanClick("สู้")) player.Click("สู้");
            return player.Scene == BVXSceneController.ShopScene;
        }, 180, "the shop after the game");
        Assert.Equal((1, null), (player.Session.Server.Id, Hall.RoomOf(player.Account)));
        // The scene can change before the last messages are handled. The wallet is compared only
        // once the client has caught up, and must then include the chips that came back from the
        // seat.
        player.WaitUntil(() => LineCuts.HasHandledAll(player), 10, "a quiet client");
        Assert.Equal(player.Account.Chips, GameState.Instance.zuvorUser.serverChip);
    }
}
