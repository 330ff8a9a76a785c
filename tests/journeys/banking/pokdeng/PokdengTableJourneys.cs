/*
 * Plays whole games at the Pokdeng table through the client's own buttons and checks both what the
 * client shows and what the sandbox server holds. Most journeys set the sandbox first through
 * Control, with rigged cards or a faster pace, then join, sit and wait for each phase before they
 * act. Waits are tied to what is on screen or to the room's phase, because the server moves the
 * game on by its own clock. Points in the rigged hands are the last digit of the sum, with a king
 * counting nothing, which is how the expected wins, ties and losses come about.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The Pokdeng table, reached from the lobby and played by clicks against the sandbox.</summary>
public sealed class PokdengTableJourneys : PokdengJourney
{
    /// <summary>
    /// The rig gives seat 6 a 2 and a 3, five points, against the house's king and 5, also five.
    /// The 2 that the player draws makes seven, which beats the house and pays the bet of 200.
    /// </summary>
    [Fact]
    public void A_player_sits_on_seat_6_which_comes_to_the_bottom_bets_200_draws_and_wins()
    {
        Control("pokdeng-rig", "6=2c,3d dealer=Kh,5s next=2h");
        var player = Join();
        Assert.Equal("ID ห้อง " + Table.m_roomID, Table.Node.Find("m_roomTextID")!.GetInChildren<Label>()!.Text);
        // The shipped theme dresses the felt and Zanto for the season, in place of the built-in felt.
        Assert.False(Table.Node.Find("m_pokdengTheme")!.Active);
        Assert.NotNull(Table.BotDealer.Node.Find("garland"));
        // Zanto's garland hangs clear of the pill with his name.
        var (garland, name) = (Table.BotDealer.Node.Find("garland")!.WorldRect,
            Table.BotDealer.Node.GetAllInChildren<Label>().Single(label => label.Text == "แซนโต").Node.Parent!.WorldRect);
        Assert.False(garland.Overlaps(name), $"the garland {garland} lies over the name {name}");
        player.Screenshot("pokdeng-table-empty");

        player.Click(SeatButton(6).Node.Children[0]);
        player.Wait(1.2);
        var mine = Table.GetPlayerSlot(6)!;
        // The seat keeps its number 6 on the server, while the table turns until it stands at
        // chair 3, the bottom one on the screen.
        Assert.Equal((3, 6, 6), (mine.RealChairPosition, Table.m_centerPosition, Table.m_mySeatPosition));
        // Y grows upwards, so 84 is near the lower edge; one unit of leeway allows for rounding
        // after the turn.
        Assert.InRange(Vector2.Distance(mine.Node.WorldXY, new Vector2(480, 84)), 0, 1);
        player.Screenshot("pokdeng-table-seated");

        player.WaitUntil(() => Table.IsShowBetConsole(), 15, "the bet console");
        // The console opens at 100 and two clicks bring it to 200, so a step here is 50 and the
        // opening is again two steps.
        Assert.Equal("<sprite=1> 100", player.Find<PokdengBetController>()!.Node.Find("m_textBubbleChip")!.GetInChildren<Label>()!.Text);
        player.Click("Increase");
        player.Click("Increase");
        player.Screenshot("pokdeng-table-bet");
        player.Click("Bet");
        // The bet is read back from the frame that the client sent, so this checks what reaches
        // the server and not only the label.
        var bet = player.LastSent(PacketId.CS_REQUEST_POKDENG_BET);
        Assert.Equal(200L, bet.U64());

        player.WaitUntil(() => Table.IsShowJuaYuuConsole(), 15, "the player's turn");
        // The cast reaches the score badge, which belongs to the hand of the player's own seat; 2
        // and 3 make five points.
        Assert.Equal("5 แต้ม", ((PokdengMyCardController)mine.Hand).Score.Shown?.Text);
        // The light points down at the bottom chair, where the player's seat now is, and counts from 10.
        Assert.Equal((270f, 10, mine), (Table.TurnAnimation.LightAngle, Table.TurnAnimation.SecondsShown, Table.TurnAnimation.m_pokdengPlayerSlotController));
        player.Screenshot("pokdeng-table-turn");
        player.Click("Jua");

        // The win is awaited by its text, as the house must still show its hand after the draw.
        player.WaitUntil(() => player.Sees("ชนะ"), 10, "the win");
        Assert.False(Table.TurnAnimation.IsShown);
        player.Screenshot("pokdeng-table-won", 0.6);
        // The outcome leaves clear the hand that it was measured against.
        Assert.Equal(1, ResultPlaces.AssertClear(Table.Node, ["band"], "m_anotherPlayerCardController", "m_myCardController"));
        // Only the box that is active in the tree is the result on show, so its rectangle is the
        // one to hold against the picture and the badge.
        var result = mine.Node.GetInChildren<PokdengChipResultController>()!.Node.GetAllInChildren<Box>().First(box => box.Node.IsActiveInTree).Node;
        Assert.False(result.WorldRect.Overlaps(mine.Node.Find("portrait")!.WorldRect), "the result covers the picture");
        Assert.False(result.WorldRect.Overlaps(((PokdengMyCardController)mine.Hand).Score.Node.WorldRect), "the result covers the badge");
        Assert.Equal("7 แต้ม", ((PokdengMyCardController)mine.Hand).Score.Shown?.Text);
        // Risen in full, the win still reads as the player's, not as the hand of the dealer above it.
        player.Wait(1);
        Assert.Equal(1, ResultPlaces.AssertByTheirSeats([mine.Node], Table.Node.Find("felt")!.WorldRect, 204, Table.BotDealer.Node,
            "portrait", "m_myCardController"));
        // The server's account is settled first and the client's purse may follow later, hence the
        // wait for the same 50,200 on the client.
        Assert.Equal(50_200, player.Account.Chips);
        player.WaitUntil(() => GameState.Instance.zuvorUser.currentChip == 50_200, 2, "the chips");
        Assert.Contains("50,200", player.Texts);

        player.WaitUntil(() => Table.PokdengHistories.Count == 1, 10, "the game in the history");
        player.Click("History");
        player.Wait(1);
        var top = Table.HistoryPanel.Node.GetAllInChildren<PokdengLogNode>().First(row => row.Node.IsActiveInTree);
        Assert.Equal(("+200 ชิป", PokdengTableScene.Zanto), (top.ResultText, top.NameText));
        player.Screenshot("pokdeng-table-history");
        // The player has dealt no game yet, so the dealer's tab must show its empty notice; the
        // journey then goes back to the player's tab, which holds the win.
        player.Click("เจ้ามือ");
        Assert.True(Table.HistoryPanel.IsEmptyShown);
        player.Click("ผู้เล่น");
        // A press on the panel leaves it up; one beside it, or on the close button that stands out of it, lowers it.
        player.ClickAt(Table.HistoryPanel.Node.WorldXY + new Vector2(0, -200));
        player.Wait(1);
        Assert.True(Table.HistoryPanel.IsRaised);
        player.ClickAt(new Vector2(480, 20));
        player.Wait(1);
        // Both flags are checked, as the panel's position and the table's own note of an open
        // history have to agree.
        Assert.False(Table.HistoryPanel.IsRaised || Table.IsHistoryOpen);
        player.Click("History");
        player.Wait(1);

        // The next game, played in silence under the panel, goes on top of the list that is up.
        player.WaitUntil(() => Table.PokdengHistories.Count == 2, 30, "the second game in the history");
        player.Wait(0.5);
        // Rows are put in order by their height on the screen, the highest first, so that the
        // newest game is expected at index 0 whatever the order of the nodes.
        var rows = Table.HistoryPanel.Node.GetAllInChildren<PokdengLogNode>().Where(row => row.Node.IsActiveInTree).OrderByDescending(row => row.Node.WorldXY.Y).ToList();
        Assert.Equal(2, rows.Count);
        // The second game is played without a click, so its gain is not fixed here; the row is
        // held against the history's own record instead.
        Assert.Equal(Table.PokdengHistories[0].chipGain, ChipsOf(rows[0].ResultText));
        Assert.Equal("+200 ชิป", rows[1].ResultText);
        // Neighbouring rows differ in background, also after a new row has pushed the older one
        // down.
        Assert.NotEqual(rows[0].BackgroundColor, rows[1].BackgroundColor);
        player.Click("Close");
        player.Wait(1);
        Assert.False(Table.IsHistoryOpen || Table.HistoryPanel.IsRaised);

        // Keeps digits and the minus sign alone, so the plus, the thousands commas and the unit
        // fall away: "+200 ชิป" gives 200 and "-1,000 ชิป" gives -1000.
        static long ChipsOf(string text) => long.Parse(new string([.. text.Where(c => char.IsDigit(c) || c == '-')]));
    }

    /// <summary>
    /// The offer to deal needs a purse of DealStakes times the stake, and other players at the
    /// table to deal to, so the player joins with that much and two bots are seated afterwards.
    /// </summary>
    [Fact]
    public void A_player_who_asks_to_deal_is_announced_bets_nothing_and_reads_the_dealers_summary()
    {
        Control("pokdeng-pace", 0.1);
        var player = Join(chips: 100 * PokdengRoom.DealStakes);
        player.Click(SeatButton(1).Node.Children[0]);
        player.WaitUntil(() => Table.m_mySeatPosition == 1, 5, "the seat");
        Control("pokdeng-seat-bots", 2, player);
        player.WaitUntil(() => player.CanClick("ขอเป็นเจ้ามือ"), 15, "the offer to deal");
        player.Screenshot("pokdeng-table-offer-to-deal");
        player.Click("ขอเป็นเจ้ามือ");
        player.WaitForText("ได้เป็นเจ้ามือ อีก");
        player.Screenshot("pokdeng-table-dealer-announced", 0.3);
        // The client must hold the dealer in two places, the table's seat number and the slot's
        // own mark.
        Assert.Equal(1, Table.m_dealerSeatPosition);
        Assert.True(Table.GetPlayerSlot(1)!.GetCheckDealer());

        // The dealer places no bet, so after this wait the bet console must not be up, and the
        // next thing asked of the player is to draw or stay.
        player.Wait(7);
        Assert.False(Table.IsShowBetConsole());
        player.WaitUntil(() => Table.IsShowJuaYuuConsole(), 20, "the dealer's turn");
        player.Click("Yuu");
        player.WaitUntil(() => Table.DealerSummary != null, 10, "the dealer's summary");
        player.Screenshot("pokdeng-table-dealer-summary", 0.8);
        Assert.Equal(1, ResultPlaces.AssertClear(Table.Node, ["band"], "m_anotherPlayerCardController", "m_myCardController"));
        Assert.True(player.Sees("สรุปผลเจ้ามือ"));
        var summary = Table.DealerSummary!;
        var room = World.Get<PokdengHall>().RoomOf(player.Account)!;
        // Bots in neither list have tied, and a tie leaves the purse at the 50,000 it began with.
        // With two bots, one beaten and one paid, that makes 2 - 1 - 1 = 0 bots still at 50,000.
        Assert.Equal(room.Seats.Count(seat => seat.Account.IsBot) - summary.GetDealerWinPlayer().Count - summary.GetDealerLosePlayer().Count,
            room.Seats.Count(seat => seat.Account.IsBot && seat.Account.Chips == 50_000));
        // The lists are copied now because the summary is gone once the game ends, while ResultOf
        // needs them for the history rows below.
        var (won, lost) = (summary.GetDealerWinPlayer().ToList(), summary.GetDealerLosePlayer().ToList());
        player.WaitUntil(() => Table.DealerSummary == null, 10, "the game's end");

        // The dealer's tab: one game, a row for each bot with the bet that the server took, the dealer's hand on the first.
        player.Click("History");
        player.Wait(1);
        player.Click("เจ้ามือ");
        var group = Assert.Single(Table.HistoryPanel.DealerGroups);
        var rows = group.GetAllInChildren<PokdengLogNode>().ToList();
        // Bots are sorted by seat number, the order in which the history is expected to list them.
        var bots = room.Seats.Where(seat => seat.Account.IsBot).OrderBy(seat => seat.Number).ToList();
        Assert.Equal(bots.Select(seat => (seat.Account.Name, ZuvorHelper.getTextMoneyWithKOrM(seat.Bet) + " ชิป")),
            rows.Select(row => (row.NameText, row.BetText)));
        // For two bots this expects true, then false: the dealer's hand is the same for the whole
        // group and is shown once.
        Assert.Equal([true, .. bots.Skip(1).Select(_ => false)], rows.Select(row => row.ShowsDealerCards));
        Assert.Equal(bots.Select(seat => ResultOf(seat.Account.Uid)), rows.Select(row => row.ResultText));
        Assert.False(Table.HistoryPanel.IsEmptyShown);
        player.Screenshot("pokdeng-table-history-dealer");

        // Seen from the dealer, and unsigned: what the dealer took is a win, what the dealer paid a loss.
        string ResultOf(string uid) =>
            won.Find(entry => entry.UID == uid) is { } beaten ? $"+{ZuvorHelper.getTextMoney(Math.Abs(beaten.RewardChip))} ชิป"
            : lost.Find(entry => entry.UID == uid) is { } winner ? $"{ZuvorHelper.getTextMoney(Math.Abs(winner.RewardChip))} ชิิป"
            : "0 ชิป";
    }

    /// <summary>
    /// The panels are opened while the banner, the offer to deal and the bubbles are all up at
    /// once, since each of these could be drawn over a panel. The waits before the click make sure
    /// that they are there.
    /// </summary>
    [Theory]
    [InlineData("History"), InlineData("Chat"), InlineData("Menu")]
    public void A_panel_opened_in_the_next_games_countdown_stands_over_the_banner_the_offer_to_deal_and_the_bots_chat(string button)
    {
        Control("pokdeng-pace", 0.1);
        var player = Join(chips: 100 * PokdengRoom.DealStakes);
        Sit(player, 1);
        // A full table, every bot speaking: whichever side a panel opens on, bubbles above the table's own layer lie under it.
        Control("pokdeng-seat-bots", 6, player);
        var bots = Hall.RoomOf(player.Account)!.Seats.Where(seat => seat.Account.IsBot).ToList();
        player.WaitUntil(() => player.CanClick("ขอเป็นเจ้ามือ"), 15, "the countdown and the offer to deal");
        bots.ForEach(bot => Company.Of(World, player.Account)!.Chat(bot.Account, "เริ่มเลยจ้า"));
        // The bubbles are looked for below each bot's own slot, so one bot's text cannot stand in
        // for another's.
        player.WaitUntil(() => bots.All(bot => TextsOf(Table.GetPlayerSlot(bot.Number)!.Node).Contains("เริ่มเลยจ้า")), 3, "the bots' bubbles");
        player.Click(button);
        // Gives the panel time to slide in, yet must stay short enough for the countdown to be
        // still running, which is checked next.
        player.Wait(0.9);
        var panel = button switch { "History" => Table.HistoryPanel.Node, "Chat" => Table.Chat.Node, _ => Table.Menu.Node };
        Assert.True(Table.Node.GetAllInChildren<PokdengAnimationStateController>().Single(banner => banner.IsShown).m_animationState
            == PokdengAnimationState.StartGameState, "the countdown is over");
        // The count returned must be above zero, or the check of the order would have had nothing
        // to compare.
        Assert.True(OpenPanels.AssertOnTop(player, panel, Table.Node) > 0, "the panel covers nothing of the table");
        player.Screenshot($"pokdeng-table-{button.ToLowerInvariant()}-over-countdown", 0);
    }

    /// <summary>
    /// The rules are reached through the table's menu and read to the end, and each of the six
    /// actions and terms has to turn up in what was read.
    /// </summary>
    [Fact]
    public void The_tables_rules_say_what_betting_drawing_staying_and_asking_to_deal_do()
    {
        var player = Join();
        player.Click("Menu");
        player.Click("Rules");
        var read = RulesPages.ReadAll(player, "pokdeng-rules");
        Assert.All(["วางเดิมพัน", "จั่ว", "อยู่", "ป๊อก", "ขอเป็นเจ้ามือ", "เจ้ามือ"], action => Assert.Contains(action, read));
    }

    [Fact]
    public void One_who_joins_a_game_under_way_waits_sees_the_hands_plays_the_next_and_leaves_through_the_menu_after_it()
    {
        Control("pokdeng-pace", 0.1);
        var hall = Hall;
        // The room is opened and given its bots before the player comes, so that a game gets under
        // way without the player.
        var room = hall.Open(World.Servers[1], 100);
        hall.Bots.Seat(room, 3);
        var player = Join();
        // The player has no seat yet, so this first way out leads to the lobby at once; the later
        // one, from a seat with a hand, has to wait for the game's end.
        player.Click("Menu");
        player.Click("กลับล็อบบี้");
        player.WaitForScene(BVXSceneController.LobbyScene);
        // Coming back only once the room is in its turns makes the player enter when the hands are
        // already dealt.
        player.WaitUntil(() => room.Now == PokdengRoom.Phase.Turns, 30, "a game under way");
        player.EnterPokdengTable(seconds: 10);
        Assert.True(player.Sees("รอเกมถัดไปนะขอรับ"));
        Assert.True(Table.BotDealer.IsDealer);
        // The newcomer must be shown each bot's hand of two cards, though the deal itself was
        // never seen.
        Assert.All(room.Seats, seat => Assert.Equal(2, Table.GetPlayerSlot(seat.Number)!.Hand.GetCardCount()));
        player.Screenshot("pokdeng-table-joined-mid-game", 0.8);

        player.Click(SeatButton(5).Node.Children[0]);
        // The seat is taken during a game that the player has no part in, so the first two cards
        // in it prove that the next game has begun.
        player.WaitUntil(() => Table.GetPlayerSlot(5)!.Hand.GetCardCount() == 2, 40, "a hand in the next game");
        player.Click("Menu");
        player.Screenshot("pokdeng-table-menu", 0.2);
        player.Click("กลับล็อบบี้");
        Assert.True(player.Sees("นายท่านจะออกจากห้องหลังจบเกมนี้"));
        player.WaitForScene(BVXSceneController.LobbyScene, 40);
        Assert.Null(hall.RoomOf(player.Account));
    }

    /// <summary>
    /// Seat 3 gets five points and so does the house. Staying after the return must therefore end
    /// in a tie, which shows that the server kept the same game and the same cards.
    /// </summary>
    [Fact]
    public void A_line_cut_on_the_players_turn_brings_back_the_hand_and_the_turn_after_signing_in_again()
    {
        Control("pokdeng-rig", "3=2c,3d dealer=Kh,5s next=2h");
        var player = Join();
        player.Click(SeatButton(3).Node.Children[0]);
        player.WaitUntil(() => Table.IsShowBetConsole(), 15, "the bet console");
        player.Click("Bet");
        player.WaitUntil(() => Table.IsShowJuaYuuConsole(), 15, "the player's turn");

        // The line is dropped from the sandbox's side; the player learns of it by the dialog, and
        // pressing its button starts the way back.
        Control("drop", player);
        player.WaitForText("ขาดการเชื่อมต่อ");
        player.Click("ตกลง");
        // A turn console alone is not enough: sign-in, a started table and the console must all
        // hold at the same moment.
        player.WaitUntil(() => player.IsSignedIn && PokdengTableScene.GetInstance() is { HasStarted: true } && Table.IsShowJuaYuuConsole(), 30,
            "the table and the turn again");
        // The client asks for the running turn once, after the return; a second request would
        // break this count.
        Assert.Equal(1, player.Sent.Count(id => id == PacketId.CS_REQUEST_POKDENG_CURRENT_TURN));
        var mine = Table.GetPlayerSlot(3)!;
        Assert.Equal("2♣ 3♦", string.Join(' ', mine.Hand.GetAllCard()));
        player.Screenshot("pokdeng-table-back-on-turn", 1);
        player.Click("Yuu");
        player.WaitUntil(() => player.Sees("เสมอ"), 15, "the tie");
    }

    /// <summary>
    /// The rig sets four points against the house's nine, so the hand is lost. The line goes while
    /// the bet console is still open, and the stake of 100 is bet all the same, which leaves
    /// 49,900.
    /// </summary>
    [Fact]
    public void A_game_that_ends_while_the_line_is_lost_is_told_in_the_tables_own_dialog_on_the_way_back()
    {
        Control("pokdeng-rig", "3=2c,2d dealer=Kh,9s");
        var player = Join();
        Sit(player, 3);
        player.WaitUntil(() => Table.IsShowBetConsole(), 15, "the bet console");
        var room = Hall.RoomOf(player.Account)!;

        Control("drop", player);
        player.WaitForText("ขาดการเชื่อมต่อ");
        // Waits until the server has both settled the lost game and opened the bets of the next,
        // so that the player comes back to a different game from the one that was left.
        player.WaitUntil(() => room.Now == PokdengRoom.Phase.Betting && player.Account.State<PokdengMissed>().Gain == -100, 40, "the next game, without the player");
        player.Click("ตกลง");
        player.WaitUntil(() => player.IsSignedIn && PokdengTableScene.GetInstance() is { HasStarted: true } && Table.IsReconnectDialogShown, 30,
            "the table and its dialog");
        // The seat survives the lost line, although a game has ended in the meantime.
        Assert.Equal(3, Table.m_mySeatPosition);
        Assert.True(player.Sees("-100"));
        Assert.Equal(49_900, player.Account.Chips);
        player.Screenshot("pokdeng-table-reconnect-dialog", 0.3);
        player.Click("ReconnectOk");
        Assert.False(Table.IsReconnectDialogShown);
        // Closing the dialog stays within the client, and no confirmation frame may have been
        // sent.
        Assert.DoesNotContain(PacketId.CS_OK_DIALOG_RECONNECT_END_GAME, player.Sent);
    }

    /// <summary>
    /// The history files a hand either at the game's end or, if a new start comes first, at that
    /// start. The journey forces the second way and then lets the real end arrive, which must not
    /// file the hand again.
    /// </summary>
    [Fact]
    public void A_hand_whose_game_has_not_ended_when_the_next_starts_is_filed_then_against_its_dealer_and_only_once()
    {
        Control("pokdeng-rig", "3=2c,3d dealer=Kh,5s next=2h");
        var player = Join();
        Sit(player, 3);
        player.WaitUntil(() => Table.IsShowBetConsole(), 15, "the bet console");
        player.Click("Bet");
        player.WaitUntil(() => Table.IsShowJuaYuuConsole(), 15, "the player's turn");
        player.Click("Yuu");
        // The start is pushed only after the house's cards have been received, because the history
        // row has to contain them.
        player.WaitUntil(() => player.Network.Received.Any(frame => new FrameReader(frame).Id == PacketId.SC_POKDENG_OPEN_BOT_DEALER_CARD), 10,
            "the house's hand");
        // A start that comes before this game's end: its banner files the hand that is still waiting.
        player.Push(new FrameWriter(PacketId.SC_POKDENG_START_GAME_ANI).U8(PokdengFrames.BannerStart));
        player.WaitUntil(() => Table.PokdengHistories.Count == 1, 2, "the pending hand in the history");
        var row = Table.PokdengHistories[0];
        // The row must name the dealer and hold both hands of the game that was played, not
        // anything of the game that the banner announces.
        Assert.Equal((PokdengTableScene.Zanto, "2♣ 3♦", "K♥ 5♠"), (row.dealerName, Cards(row.playerCards), Cards(row.dealerCards)));
        player.WaitUntil(() => player.Network.Received.Any(frame => new FrameReader(frame).Id == PacketId.SC_POKDENG_END_GAME), 10, "the game's end");
        player.Wait(0.5);
        // The real end of the game has been handled by now, and the count is still one.
        Assert.Single(Table.PokdengHistories);

        // Turns a value and a suit back into the single number that PokdengCard takes, with four
        // numbers to each value: value 1 starts at 0 and value 2 at 4, so value 2 with suit 1
        // gives 2 * 4 + 1 - 4 = 5.
        static string Cards(List<PokdengCardData> cards) => string.Join(' ', cards.Select(card => new PokdengCard((byte)(card.value * 4 + (int)card.suit - 4)).ToString()));
    }

    /// <summary>
    /// The rig gives the player nine points against the house's five, so the bet is won while the
    /// player is waiting to leave. That makes the purse change on the way out, and the client has
    /// to arrive in the shop with the new sum.
    /// </summary>
    [Fact]
    public void A_place_that_a_link_opens_mid_game_comes_by_the_tables_way_out_and_holds_the_servers_wallet()
    {
        Control("pokdeng-rig", "6=4c,5d dealer=Kh,5s");
        Control("pokdeng-pace", 0.1);
        var player = Join();
        Sit(player, 6);
        player.WaitUntil(() => Table.IsShowBetConsole(), 15, "the bet console");
        player.Click("Bet");
        // A news item or a mail that names the shop, followed while the bet stands.
        Assert.True(player.Read(() => SceneLink.Open($"{BVXSceneController.ShopScene},{(int)TabSelected.tabGold}")));
        // Open has accepted the link, yet a second later the table is still the scene: the move is
        // held back until the game is over.
        player.Wait(1);
        Assert.Equal(BVXSceneController.PokdengTableScene, player.Scene);

        player.WaitForScene(BVXSceneController.ShopScene, 40);
        // The tab named in the link has to outlast the delay along with the scene.
        Assert.Equal(TabSelected.tabGold, player.WaitFor<ZuvorShopScene>().tabSelected);
        Assert.Null(Hall.RoomOf(player.Account));
        // Messages about the wallet may still be on their way when the shop appears, so the sums
        // are compared only after all have been handled.
        player.WaitUntil(() => LineCuts.HasHandledAll(player), 10, "a quiet client");
        Assert.True(player.Account.Chips > 50_000, "the bet was won");
        // The client's record of the server's chips is compared with the account itself, so no
        // winning amount needs to be spelled out.
        Assert.Equal(player.Account.Chips, GameState.Instance.zuvorUser.serverChip);
    }

    // Only signing in over again passes by the table: a screen of the sign-in that the server asks for while the player
    // is seated comes after the seat is given up too.
    [Fact]
    public void A_screen_of_the_sign_in_that_the_server_asks_for_at_the_table_comes_after_the_seat_is_given_up()
    {
        Control("pokdeng-pace", 0.1);
        var player = Join();
        Sit(player, 6);
        player.WaitUntil(() => Table.IsShowBetConsole(), 15, "the bet console");
        // The call is made as if the server's request had just come in; Read wants a value back,
        // and the 0 has no meaning.
        player.Read(() =>
        {
            GameState.Instance.recvForceUpgradeGuestSystem();
            return 0;
        });
        // The request must not tear the player from a standing bet, so the table is still up after
        // a second, and the new screen follows only when the game has let the seat go.
        player.Wait(1);
        Assert.Equal(BVXSceneController.PokdengTableScene, player.Scene);

        player.WaitForScene(BVXSceneController.ForceUpgradeGuestScene, 40);
        Assert.Null(Hall.RoomOf(player.Account));
    }
}
