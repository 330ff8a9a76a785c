/*
 * Follows players and spectators through a room: sitting down, getting ready, starting, watching
 * and leaving. Clients are driven by clicks on the visible Thai labels or on node names, and a
 * RummyPlayer joins a client to the server's room so that both sides can be compared. Whoever sits
 * first is the host, so the order of the Sit calls decides who may start.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class TableRoomJourneys : RummyJourney
{
    [Fact]
    public void Two_players_sit_get_ready_and_see_the_same_game()
    {
        var (first, second) = (Guest(), Guest());
        var host = Sit(first, OpenRoom(first, players: 3, isPrivate: true));
        second.Click("เคมโบ");
        second.Click("ห้องส่วนตัว");
        second.Click("textRoomCode");
        second.Type(host.Room.Code);
        second.Click("เข้าร่วม");
        second.WaitUntil(() => second.Find<ZuvorTableScene>()?.SlotOf(second.Account.Uid) != null);
        var guest = new RummyPlayer(second, host.Room);
        Assert.True(second.Sees($"เลขห้อง {host.Room.Code}") && second.Sees("2/3") && second.Sees("50P = 100 ชิป")
            && second.Sees("เดิมพัน 100"));
        second.Screenshot("table-private-room");

        // Children counts from zero, so index 3 is the button of seat 4. The first client must see
        // the move too, with seat 2 left empty.
        second.Click(guest.Table.Node.Find("m_changeSeatButtons")!.Children[3]);
        first.WaitUntil(() => host.Table.getPlayerSlotAtSitIndex(4).m_user?.uid == second.Account.Uid);
        Assert.Null(host.Table.getPlayerSlotAtSitIndex(2).m_user);

        // The host sees the start button from the beginning, but it can't be clicked while the
        // guest isn't ready.
        Assert.Equal((true, false), (first.Sees("เริ่มเกม"), first.CanClick("เริ่มเกม")));
        Assert.DoesNotContain(PacketId.CS_ZUVOR_START, first.Sent);
        second.Click("m_buttonReady");
        second.WaitForText("ยังไม่พร้อม");
        // A ready player can neither leave nor change seats, so the guest is bound to seat 4 when
        // the host starts.
        Assert.False(second.CanClick("กลับล็อบบี้") || second.CanClick("นั่งที่นี่"));

        StartAs(host);
        foreach (var player in new[] { host, guest, host, guest })
        {
            player.PlayTurn();
            // The move reaches the other client a little later, so both tables are compared only
            // after a short wait.
            first.Wait(0.2);
            host.AssertShowsTheServersTable();
            guest.AssertShowsTheServersTable();
        }
        Assert.Empty(Hall.Refusals);
    }

    [Fact]
    public void The_host_leaves_and_the_next_player_may_start()
    {
        var (first, second) = (Guest(), Guest());
        var next = Sit(second, Sit(first, OpenRoom(first)).Room);
        // The bot makes three of four seats taken. After the host leaves, 2/4 stands for the
        // second player and the bot, and the start button must now work for the second player.
        next.Room.SeatBots(1);
        second.Screenshot("table-waiting");

        first.Click("กลับล็อบบี้");
        first.WaitForScene("LobbyScene");
        second.WaitForText("2/4");
        second.Click("เริ่มเกม");
        second.WaitUntil(() => next.Table.isGameStart);
    }

    [Fact]
    public void A_ready_player_who_minimises_the_window_gives_up_the_seat()
    {
        var (first, second) = (Guest(), Guest());
        Sit(second, Sit(first, OpenRoom(first)).Room);
        second.Click("m_buttonReady");
        second.WaitForText("ยังไม่พร้อม");

        second.App.SetPaused(true);
        // Both packets must be out while the window is still paused, with the ready state
        // withdrawn before the seat is given up.
        Assert.Equal([PacketId.CS_ZUVOR_UNREADY, PacketId.CS_ZUVOR_STANDUP], second.Sent.TakeLast(2));
        second.App.SetPaused(false);
        second.WaitForScene("LobbyScene");
    }

    [Fact]
    public void A_spectator_who_came_early_sees_the_deal_and_leaves()
    {
        var (client, watcher) = (Guest(), Guest());
        var host = Sit(client, OpenRoom(client));
        // The spectator enters before the bots are seated and the game starts, so the deal itself
        // is watched and not rebuilt afterwards.
        host.Room.Watch(watcher.Account);
        host.Room.SeatBots(3);
        StartAs(host);
        host.PlayTurn();
        host.WaitForTurn();
        new RummyPlayer(watcher, host.Room).AssertShowsTheServersTable();
        Assert.False(watcher.Sees("เรียงไพ่"));

        watcher.Click("m_buttonObservLeave");
        watcher.Click("m_buttonOK");
        watcher.WaitForScene("LobbyScene");
        Assert.Empty(host.Room.Spectators);
    }

    [Fact]
    public void A_spectator_who_played_before_joins_midway_and_sees_only_backs()
    {
        // A finished round on this client comes first, so anything left over from its own game
        // would show up when it watches another.
        var veteran = StartGame(players: 2);
        veteran.PlayRound();
        var watcher = veteran.Client;
        watcher.WaitFor<DialogScoreEndResult>();
        var player = StartGame();
        player.PlayTurn();
        player.WaitForTurn();

        player.Room.Watch(watcher.Account);
        watcher.WaitUntil(() => watcher.Find<ZuvorTableScene>() is { isGameStart: true });
        var spectator = new RummyPlayer(watcher, player.Room);
        // The spectator gets the turn timer as well, but not the text announcing a turn of its
        // own.
        watcher.WaitFor<ZuvorTimer>();
        Assert.False(watcher.Sees("ตาของท่าน"));
        player.PlayTurn();
        player.WaitForTurn();
        spectator.AssertShowsTheServersTable();
        // No card of the hand can be read on the spectator's client, although its table equals the
        // server's.
        Assert.Equal("", spectator.Hand);
        watcher.Screenshot("table-spectator");

        Control("close-room", player.Client);
        watcher.WaitForText("ห้องถูกยกเลิก");
        watcher.Click("ตกลง");
        watcher.WaitForScene("LobbyScene");
    }
}
