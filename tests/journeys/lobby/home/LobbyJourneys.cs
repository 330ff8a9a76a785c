/*
 * The journeys in this class use the home lobby as a player does and check what reaches the
 * server, the table and the top bar. Filters and stakes are verified through the settings of the
 * room joined or the fields of the packet sent. Others change client state directly and step a few
 * frames before looking at the texts, since the screen follows only as frames run. ChosenFilters
 * reads the selected filters back from the screen. The class also covers the order of games in a
 * theme and the older lobby scene.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class LobbyJourneys : RummyJourney
{
    [Fact]
    public void TheChosenRulesReachTheTableAndTheWinningsReachTheTopBar()
    {
        // Fast bots keep the full round played below short.
        Control("bot-pace", 0.05);
        var player = Guest(account => { account.Name = "สมชาย ใจดี"; account.Hold(chips: 20_000); });
        player.Screenshot("lobby", settleSeconds: 9);

        player.Click("เคมโบ");
        // The tab shows one crowd, the sum of the public and private rooms.
        player.WaitForText($"{LobbyNews.PublicCrowd + LobbyNews.PrivateCrowd}");
        player.Click("500 แต้ม");
        player.Click("1 รอบ");
        player.Click("45 วินาที");
        Assert.Equal(["1 รอบ", "45 วินาที"], ChosenFilters(player));
        // One step down from the stake first offered brings the wheel to 100, which the room's
        // settings confirm.
        player.Click("m_exchangeRateButtonDecrease");
        player.Screenshot("lobby-zuvor");
        player.Click("Play");
        player.WaitForScene("TableScene");

        var seat = new RummyPlayer(player, Hall.RoomOf(player.Account)!);
        Assert.Equal(new RoomSettings(RummyMode.OneRound, Stake: 100, TurnSeconds: 45), seat.Room.Settings);
        player.WaitUntil(() => player.Sees("เกมเดียวจบ") && player.Sees("45 วินาที") && player.Sees("50P = 100 ชิป"));
        // The seats must be filled before the round is started.
        player.WaitUntil(() => !seat.Room.HasPlace);
        player.Screenshot("lobby-chosen-table");
        StartAs(seat);
        seat.PlayRound();
        player.WaitFor<DialogScoreEndResult>(seconds: 60);
        player.Click("กลับล็อบบี้");
        player.WaitForScene("LobbyScene");

        // The round may be won or lost, so the test asks only that the purse changed and that the
        // top bar shows the new amount.
        Assert.NotEqual(20_000, player.Account.Chips);
        Assert.Contains(ZuvorHelper.getTextMoney(player.Account.Chips), player.Texts);
    }

    /// <summary>
    /// The first two purses lie one chip below 300 and 30,000, where an error of one would show.
    /// The third exceeds what 32 bits can hold, so the purse has to stay a long throughout.
    /// </summary>
    [Theory]
    [InlineData(299, 10)]
    [InlineData(29_999, 500)]
    [InlineData(9_000_000_000, 50_000)]
    public void PlayingWithoutAChoiceAsksForTheStakeThatSuitsThePurse(long chips, int stake)
    {
        var player = Guest(account => account.Hold(chips: chips));
        player.Click("เคมโบ");
        Assert.Equal(["1 รอบ", "20 วินาที"], ChosenFilters(player));
        player.Click("Play");

        var asked = player.LastSent(PacketId.CS_ZUVOR_QUICK_JOIN_WITH_FILTER);
        // The reads follow the packet's layout: one byte for the mode, one for the seconds, then
        // the stake in 32 bits.
        Assert.Equal((1, 20, stake), (asked.U8(), asked.U8(), asked.U32()));
    }

    [Fact]
    public void TheWheelFollowsADragAndLosesTheArrowAtItsEnd()
    {
        var player = Guest(account => account.Hold(chips: 1_500));
        player.Click("เคมโบ");
        player.Wait(1);
        // The arrow is usable at first, so the wheel does not start at its lowest stake and the
        // drag has somewhere to go.
        Assert.True(player.CanClick("m_exchangeRateButtonDecrease"));

        player.Drag(player.WaitFor<ScrollRectSnap>().Node, new Vector2(0, -70));
        player.Wait(2);
        // At the lowest stake there is nothing further down, so the arrow must stop taking clicks.
        // The room joined afterwards confirms that this stake is 10.
        Assert.False(player.CanClick("m_exchangeRateButtonDecrease"));
        player.Click("250 แต้ม");
        player.Click("Play");
        player.WaitForScene("TableScene");
        Assert.Equal(new RoomSettings(RummyMode.To250, Stake: 10, TurnSeconds: 20), Hall.RoomOf(player.Account)!.Settings);
    }

    [Fact]
    public void QuickJoinFindsATable()
    {
        var player = Guest();
        player.Click("เคมโบ");
        player.Click("เล่นด่วน");
        player.WaitForScene("TableScene");
    }

    [Fact]
    public void TheTopBarFollowsTheUser()
    {
        // The journey changes the wallet on the client only, so client and server disagree on
        // purpose and must be excused from agreeing.
        LeaveWalletsApart("the wallet is set on the client alone");
        var player = Guest();
        var user = player.Read(() => GameState.Instance.zuvorUser);

        (user.currentChip, user.gold, user.ticket, user.level, user.currentXP, user.requireXP) = (1_234_567, 8_900, 45, 12, 1300, 0);
        // The tag must appear as plain text in the top bar, not act as markup.
        user.changeName("<b>ชื่อใหม่");
        // Neither a profile id that is no number nor a required XP of 0 may stop the bar from
        // updating. The latter is shown as "/0".
        user.profileID = "not a number";
        player.Step(2);

        // Superset passes when the texts on screen include these, whatever else is shown.
        Assert.Superset(new HashSet<string> { "1,234,567", "8,900", "45", "12", "1300", "/0", "<b>ชื่อใหม่" }, player.Texts.ToHashSet());
        player.Click("Settings");
        player.WaitFor<ZuvorSettingPopup>();
    }

    [Fact]
    public void TheLiveButtonShowsWhetherTheStreamIsOnAndOpensIt()
    {
        var player = Guest();
        player.WaitUntil(() => player.CanClick("m_liveButton"));
        Assert.Contains("พัก", player.Texts);

        Control("live", true);
        // Waiting for the old caption to vanish as well rules out a moment in which both are
        // shown.
        player.WaitUntil(() => player.Texts.Contains("สด") && !player.Texts.Contains("พัก"));
        player.Click("m_liveButton");
        Assert.Equal(World.Web.Address("/live"), player.WaitFor<ZuvorWebviewDialog>().m_url);
    }

    [Fact]
    public void AReloadRebuildsTheGamesAndLeavesTheMiniGamesAlone()
    {
        var player = Guest();
        var lobby = player.WaitFor<ZuvorLobbyControllerV2>();
        Assert.True(player.CanClick("ทัวร์นาเมนต์"));

        lobby.ReloadTargetDeal();
        player.Step(2);

        Assert.True(player.CanClick("ทัวร์นาเมนต์"));
        // Single fails if the reload added the games without removing the old ones, or if it
        // doubled the event buttons.
        Assert.Single(player.Texts, "เคมโบ");
        Assert.Single(player.Texts, "บัตรผ่าน");
    }

    [Fact]
    public void TheColumnOfEventsShowsSixAndScrollsToTheButtonsThatComeLater()
    {
        var player = Guest();
        var lobby = player.WaitFor<ZuvorLobbyControllerV2>();
        string[] events = ["ข่าวสาร", "แจ็คพอต", "วันพิเศษ", "แสตมป์", "บัตรผ่าน", "ภารกิจ"];
        Assert.All(events, caption => Assert.True(player.CanClick(caption), caption));

        // Three more buttons make nine in a column that shows six, so the last one starts out of
        // reach.
        var later = player.Read(() => Enumerable.Range(0, 3).Select(_ => Lobby.PlaceThemed("BT_LoginPass", lobby.EventColumn)!).ToList());
        player.Step(2);
        Assert.False(player.CanClick(later[^1]));

        player.Drag(lobby.EventColumn, new Vector2(0, 400));
        player.Wait(2);
        Assert.True(player.CanClick(later[^1]));
        // The first button has scrolled out at the other end, so the column moved as a whole and
        // did not just grow.
        Assert.False(player.CanClick("ข่าวสาร"));
    }

    [Fact]
    public void TheLobbyForgetsThePrivateRoomThatThePlayerLeft()
    {
        var player = Guest();
        // The preference stands for a private room left earlier, and entering the lobby must empty
        // it.
        player.App.Preferences.SetString("Roomtype", "Private");

        BVXSceneController.Go(BVXSceneController.LobbyScene);
        player.Step(3);

        Assert.Equal("", player.App.Preferences.GetString("Roomtype"));
    }

    [Fact]
    public void AThemeOrdersTheGamesByTheirPlacesAsText()
    {
        Start(scene: null);
        var row = new Node("row");
        Array.ForEach(["c", "k", "unlisted", "a"], name => _ = new Node($"{name}(Clone)", row));

        // Listed buttons are renamed to their index in the list: a becomes 0, c becomes 2 and k
        // becomes 10. Sorting those names as text puts 10 before 2. The unlisted button keeps its
        // name and comes first.
        new ZuvorOrderLobbyButton { m_buttonOrderList = [.. "abcdefghijk".Select(letter => $"{letter}")] }.Sort(row);

        Assert.Equal(["unlisted(Clone)", "0", "10", "2"], row.Children.Select(button => button.Name));
    }

    [Fact]
    public void TheOlderLobbyStillLeadsToATable()
    {
        var player = Guest(account => account.Hold(chips: 20_000));
        BVXSceneController.Go("OlderLobbyScene");
        player.WaitForText($"{LobbyNews.PublicCrowd}");
        // The events at the left start below the top bar, not under it.
        var (lotto, bar) = player.Read(() => (player.App.World.Nodes.First(node => node.Name == "but_lotto(Clone)").WorldRect, player.Find<ZuvorTopBar>()!.Node.WorldRect));
        Assert.True(lotto.Top <= bar.Y, $"the lotto's button reaches {lotto.Top - bar.Y} under the top bar");

        player.Click("ห้องส่วนตัว");
        player.Click("กรอกรหัสห้องของเพื่อนที่นี่");
        // No room has the number 404, so joining must end in a message and leave the lobby usable
        // for the steps that follow.
        player.Type("404");
        player.Press(Key.Enter);
        player.WaitForText("404");
        Assert.Contains($"{LobbyNews.PrivateCrowd}", player.Texts);
        player.Screenshot("older-lobby-private");
        player.Click("เข้าร่วม");
        player.WaitForText("เราหาห้องที่เจ้าเลือกไม่เจอ");
        player.Click("ตกลง");

        player.Click("ห้องทั่วไป");
        player.Click("500 แต้ม");
        var strip = player.WaitFor<BVXTableView>().Node.WorldRect.At(new Vector2(0.5f));
        player.PressAt(strip);
        // The strip is moved 110 units over ten frames and held for five more before the release.
        // The stake it ends on is checked as 100 in the room's settings.
        player.MoveTo(strip + new Vector2(110, 0), frames: 10);
        player.Step(5);
        player.Release();
        player.Screenshot("older-lobby");
        player.Click("Play");
        player.WaitForScene("TableScene");
        Assert.Equal(new RoomSettings(RummyMode.To500, Stake: 100, TurnSeconds: 20), Hall.RoomOf(player.Account)!.Settings);
    }

    /// <summary>
    /// A filter counts as chosen when its box has the selected colour. Stake cells derive from the
    /// same button class and are left out, so only the rules remain.
    /// </summary>
    private static string[] ChosenFilters(Player player) => player.Read(() => player.App.World.FindAll<ZuvorPublicRoomFilterButton>()
        .Where(button => button is not ZuvorExchangeRateCell && button.IsRunning && button.Node.Require<Box>().Color == button.m_selectedCellColor)
        .Select(button => ((IReadable)button.Node.GetInChildren<Label>()!).PlainText)
        .ToArray());
}
