/*
 * Follows private rooms from the lobby: creating one, joining by invitation or typed code,
 * watching, moving to the room's server, and coming back after a restart. Each test checks the
 * client's screens against the sandbox's own room objects, reached through Hall, so a join counts
 * only when the server has the player in that very room. OpenPrivateRooms and Watch hold the
 * clicks that lead there from the lobby.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class PrivateRoomJourneys : RummyJourney
{
    [Fact]
    public void AFriendOnAnotherServerJoinsByCodeAndAThirdWatches()
    {
        // Without bots the seats are left to the guests who come in below.
        Control("bots", false);
        var host = Guest();
        OpenPrivateRooms(host);
        host.Click("รายละเอียด");
        host.Screenshot("lobby-private");
        host.Click("สร้างห้อง");
        host.Click("250 แต้ม");
        host.Click("30 วินาที");
        host.Click("m_decreaseExchangeRateButton");
        host.Screenshot("lobby-create-room");
        host.Click("Create");
        host.WaitForScene("TableScene");
        var room = Hall.RoomOf(host.Account)!;
        // Compares the settings as a whole: mode, stake after one step down, turn time and privacy
        // all have to reach the server.
        Assert.Equal(new RoomSettings(RummyMode.To250, Stake: 500, TurnSeconds: 30, IsPrivate: true), room.Settings);

        // The rummy tab opens only on server 1, so a friend elsewhere is sent the code in an invitation.
        var friend = Guest(account => account.NextServer = World.Servers[4]);
        // The invitation is put straight into the notification controller with the room's code;
        // the host's own way of inviting is not exercised here.
        BVXNotificationController.GetInstance().add(new ZuvorInviteAnnounceNotification("มาเล่นกัน", room.Code, Vector3.Zero).getBVXNotification());
        friend.Click("acceptButton");
        friend.WaitForText("ต้องการย้ายหรือไม่?");
        friend.Click("ตกลง");
        friend.WaitForScene("TableScene");
        Assert.Same(room, Hall.SeatOf(friend.Account)?.Room);

        // One who types the code is taken to server 1 by the rummy tab first.
        var other = Guest(account => account.NextServer = World.Servers[4]);
        other.Click("เคมโบ");
        // The tab starts a change of server, so the next click has to wait for all three: signed
        // in again, on server 1, and the button ready. Being signed in alone could still mean the
        // old server.
        other.WaitUntil(() => other.IsSignedIn && other.Session.Server.Id == 1 && other.CanClick("ห้องส่วนตัว"));
        other.Click("ห้องส่วนตัว");
        other.Click("textRoomCode");
        other.Type(room.Code);
        other.Click("เข้าร่วม");
        other.WaitForScene("TableScene");
        Assert.Same(room, Hall.SeatOf(other.Account)?.Room);

        var spectator = Guest();
        Watch(spectator, room.Code);
        // The friend's name shows that the table has been filled in for the spectator, not merely
        // that the scene has opened.
        spectator.WaitForText(friend.Account.Name);
        Assert.Equal([spectator.Account], room.Spectators);
        spectator.Screenshot("spectator-table");

        spectator.Click("ชวนชม");
        spectator.WaitFor<StandIns.SharePanel>();
        // What is shared is a short link. It is resolved through the sandbox to check that it
        // leads to this room's code.
        string shared = spectator.Texts.Single(text => text.StartsWith(World.Web.Address("/s/"), StringComparison.Ordinal));
        Assert.EndsWith($"php?roomId={room.Code}", World.Get<Links>().Resolve(shared));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATypedCodeIsFollowedToItsServerOnce(bool asSpectator)
    {
        // The control returns the code of a room it opens on server 4, and the guest has to be
        // moved there to get in.
        var room = Hall.Find((string)Control("open-room", World.Servers[4])!)!;
        var player = Guest();
        OpenPrivateRooms(player, room.Code);
        player.Click(asSpectator ? "เข้าชม" : "เข้าร่วม");
        // Watching asks for one confirmation more than joining, ahead of the question about
        // moving.
        if (asSpectator)
            player.Click("m_buttonOK");
        player.WaitForText("ย้าย server");
        player.Screenshot("lobby-move-to-room");
        player.Click("ตกลง");
        player.WaitForScene("TableScene");

        Assert.Equal((4, asSpectator), (player.Session.Server.Id, room.Spectators.Contains(player.Account)));
        // RoomOf finds players and spectators alike, so one check serves both cases; SeatOf would
        // not tell where a spectator is.
        Assert.Same(room, Hall.RoomOf(player.Account));
        // The wish to join has to be used up by the move. Left in the preferences, it could send
        // the player after the same code again.
        Assert.DoesNotContain(player.App.Preferences.Keys, key => key is "AutoJoin" or "isObserver");
    }

    [Fact]
    public void NoCodeSendsNothingAndAWrongOneIsReported()
    {
        var player = Guest();
        OpenPrivateRooms(player);
        player.Click("เข้าชม");
        player.Click("เข้าร่วม");
        // Both buttons were clicked with the code field empty, and neither may have sent a
        // request.
        Assert.DoesNotContain(PacketId.CS_ZUVOR_JOIN_AUTO_CHANGE_SERVER, player.Sent);

        player.Click("textRoomCode");
        player.Type("999");
        // Enter submits the code as the join button would, so no click follows.
        player.Press(Key.Enter);
        player.WaitForText("เราหาห้องที่เจ้าเลือกไม่เจอ");
    }

    [Fact]
    public void AHeldButtonStepsTheStakeTwiceASecondUpToTheLast()
    {
        var player = Guest(account => account.Hold(chips: 1));
        OpenPrivateRooms(player);
        player.Click("สร้างห้อง");
        // PressAt aims at a position and not at a node, so the dialog needs time to come to rest
        // before its buttons are located.
        player.Wait(0.5);
        var dialog = player.WaitFor<ZuvorDialogPrivateRoom>().Node;
        var stake = dialog.Find("m_textExchangeRate")!.Require<Label>();
        // The second waited after the release is longer than the half second between steps, so a
        // button that went on stepping would change the text returned here.
        string Hold(string button, double seconds)
        {
            player.PressAt(dialog.Find(button)!.WorldXY);
            player.Wait(seconds);
            player.Release();
            player.Wait(1);
            return stake.Text;
        }

        Assert.Equal("10", Hold("m_decreaseExchangeRateButton", 0.7));
        Assert.Equal("100", Hold("m_increaseExchangeRateButton", 0.7));
        // Five seconds at two steps a second allow about ten steps, enough to reach the last
        // stake, where the text has to stay.
        Assert.Equal("50000", Hold("m_increaseExchangeRateButton", 5));
    }

    [Fact]
    public void ASpectatorWhoComesBackIsOfferedTheRoomOrToldOfItsEnd()
    {
        var player = Guest();
        var room = OpenRoom(player, isPrivate: true);
        room.SeatBots(1);
        Watch(player, room.Code);

        // The restart gives a new player object; the old one must not be used afterwards.
        player = Restart(player, "LoginScene");
        player.WaitForText("กลับไปชมต่อ");
        player.Screenshot("spectator-return");
        player.Click("ตกลง");
        player.WaitForScene("TableScene");

        // Quitting and starting are separate here so that the room can close while the player is
        // away. Passing on the same files keeps what the client had saved.
        Quit(player);
        room.Close();
        player = Start("LoginScene", player.Host.Files);
        player.WaitForText("เกมจบแล้ว");
        player.Screenshot("spectator-game-over");
        player.Click("ตกลง");
        Assert.Equal(1, player.LastSent(PacketId.CS_OK_DIALOG_RECONNECT_MOKA).U32());
    }

    [Fact]
    public void TheRoomListIsDrawnWhenItArrivesAndPulledForMore()
    {
        var player = Guest();
        player.Wait(0.5); // What the server sends after every login comes in before the lists pushed here.
        var room = OpenRoom(player);
        room.SeatBots(1);
        // The list is made directly from its prefab on top of the lobby, so the test needs no path
        // through the screens to reach it.
        var list = Prefab.Make<ZuvorObserverRoomList>("Kit/ObserverRoomList", position: new Vector3(480, 320, -1));
        // Pushes a list of room codes as the server would, and returns the codes of the rows that
        // exist afterwards, in the order found.
        string[] Shown(params string[] rooms)
        {
            player.Wait(0.2);
            player.Push(new FrameWriter(PacketId.SC_SEND_TOURNAMENT_ROOM_LIST).List16(rooms, (frame, code) => frame.S(code)));
            return [.. list.Node.GetAllInChildren<ZuvorRoomListContent>().Select(row => row.RoomId)];
        }

        Assert.Equal(5, Shown("1", "2", "3", "4", "5").Length);
        // An empty list has to remove the five rows drawn before and show the notice instead.
        Assert.Empty(Shown());
        Assert.True(player.Sees("ยังไม่มีห้องที่กำลังแข่ง"));

        player.Drag(list.Node.Find("scrollRect")!, new Vector2(0, -80));
        // Two in all: the pull may add just one request to the one sent before it.
        Assert.Equal(2, player.Sent.Count(id => id == PacketId.CS_REQUEST_TOURNAMENT_ROOM_LIST));
        // Lets the server's own answer to the pull arrive first; coming later, it could replace
        // the rows pushed next.
        player.Wait(2);
        // Only the middle code belongs to a real room, which is the one clicked below.
        Assert.Equal(["700231", room.Code, "700245"], Shown("700231", room.Code, "700245"));
        player.Screenshot("spectator-room-list");
        player.Click(room.Code);
        player.Click("ตกลง");
        player.WaitForScene("TableScene");

        player.Click("ออกจากห้อง");
        player.Screenshot("spectator-exit");
        player.Click("ตกลง");
        player.WaitForScene("LobbyScene");
        // The server may learn of the exit after the lobby is shown, so this waits instead of
        // asserting at once.
        player.WaitUntil(() => room.Spectators is []);
    }

    /// <summary>
    /// Starts from the lobby. A given code is typed but not submitted, which leaves the caller to
    /// choose between joining and watching; without one the field stays empty.
    /// </summary>
    private static void OpenPrivateRooms(Player player, string? code = null)
    {
        player.Click("เคมโบ");
        player.Click("ห้องส่วนตัว");
        if (code == null)
            return;
        player.Click("textRoomCode");
        player.Type(code);
    }

    /// <summary>
    /// For rooms on the player's own server: it answers the spectator confirmation but no question
    /// about moving.
    /// </summary>
    private static void Watch(Player player, string code)
    {
        OpenPrivateRooms(player, code);
        player.Click("เข้าชม");
        player.Click("m_buttonOK");
        player.WaitForScene("TableScene");
    }
}
