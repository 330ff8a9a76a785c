/*
 * Breaks the connection to the master or the game server in different ways and checks what the
 * player sees and what the client sends. Control sets the fault in the sandbox, simulated seconds
 * pass through the player's waits, and the packets in player.Sent show how often the client logged
 * in, pinged or reconnected. Faults meant for a running game are set after Guest has reached it;
 * those meant for the start come before StartGuest.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public class ConnectionJourneys : Journey
{
    private const string LineLost = "นายท่านขาดการเชื่อมต่อ";
    private const string WeakSignal = "สัญญาณอินเตอร์เน็ตของคุณไม่เสถียร";
    private const string SocketError = "WebSocket Error";

    [Fact]
    public void With_the_master_down_the_dialog_shows_and_leads_to_the_lobby_once_it_is_up()
    {
        Control("down", World.Master);
        var player = StartGuest();
        player.ExpectError(SocketError);
        player.WaitForText(LineLost);
        // The master stays down for a while with the dialog open, so the press below has to work
        // long after the first failure.
        player.Wait(6);
        player.Screenshot("disconnected");

        Control("up", World.Master);
        player.Click("ตกลง");

        player.WaitForScene("LobbyScene");
        Assert.False(player.Sees(LineLost));
    }

    [Fact]
    public void A_master_that_never_answers_is_given_up_on_like_one_that_is_down()
    {
        Control("mute-master");
        var player = StartGuest();
        player.WaitForText("กำลังพานายท่านเข้าสู่อาณาจักร");
        // Together with the six seconds allowed below, this places the moment of giving up between
        // about 10 and 16 seconds after the loading text appears.
        player.Wait(10);
        Assert.False(player.Sees(LineLost));

        player.WaitForText(LineLost, seconds: 6);
        Control("mute-master", false);
        player.Wait(0.5);
        player.Click("ตกลง");
        player.WaitForScene("LobbyScene");
    }

    [Fact]
    public void Only_the_master_names_the_game_server()
    {
        var player = Guest();
        var session = player.Session;
        // A well-formed packet that names another server of the world. Obeying it would replace
        // the session and send a second CS_LOGIN, and the two checks below rule out both.
        player.Push(new FrameWriter(PacketId.MC_USER_SERVER_ID)
            .U8(1).Z(World.Host).Z($"{World.Servers[1].Port}").Bool(false).Z(World.Get<Bundles>().List()).Bool(false)
            .Z(player.Account.Uid).Bool(false).U32(0));
        player.Wait(5);

        Assert.Same(session, player.Session);
        Assert.Single(player.Sent, PacketId.CS_LOGIN);
    }

    [Fact]
    public void A_server_that_asks_for_a_move_at_every_login_is_followed_ever_more_slowly()
    {
        var player = Guest();
        // Remembers the session already asked to move, so that each login gets one request
        // although the loop looks every second.
        Session? asked = null;
        // Leaving aside the time a login takes, moves start at 0, 1, 3, 7, 15 and 31 seconds, and
        // the next would come at 61. With the first login that makes 7, and the range checked
        // below leaves room for timing.
        for (int second = 0; second < 60; second++)
        {
            if (player.Network.Session is { IsSignedIn: true } session && session != asked)
            {
                asked = session;
                session.Send(new FrameWriter(PacketId.SC_CHANGE_SERVER).U8(1).U64(0).U8(0));
            }

            player.Wait(1);
        }

        // Waits of 0, 1, 2, 4, 8, 16 and 30 seconds fill the minute.
        Assert.InRange(player.Sent.Count(id => id == PacketId.CS_LOGIN), 6, 9);
    }

    [Fact]
    public void A_silent_server_brings_one_warning_and_then_the_dialog()
    {
        var player = Guest();
        player.Wait(10);
        // Counts the pings sent while the server still answers; it is the baseline for the check
        // after the line is lost.
        var answered = Pings(player);
        Assert.InRange(answered, 2, 4);
        Assert.False(player.Sees(WeakSignal));

        Control("silent");
        player.WaitForText(WeakSignal);
        Assert.False(player.Sees(LineLost));
        player.WaitForText(LineLost, seconds: 3.5);

        player.Wait(15);
        // One ping more is allowed, the one that got no answer. After the dialog the client must
        // stop pinging, even over 15 seconds.
        Assert.InRange(Pings(player), answered, answered + 1);
        Assert.False(player.Sees(WeakSignal));
    }

    [Fact]
    public void The_lost_lines_dialog_outlasts_a_scene_that_a_press_opens_at_the_same_moment_and_leads_back_in()
    {
        var player = Guest();
        Control("drop");
        player.WaitUntil(() => player.Find<ZuvorSimpleDialogPopupV2>() is not null);
        // Changes the scene as soon as the dialog exists, so the two overlap. Read wants a value
        // back, hence the unused zero.
        player.Read(() => { BVXSceneController.Go(BVXSceneController.ShopZantoPoint); return 0; });
        player.WaitForScene(BVXSceneController.ShopZantoPoint);
        player.WaitForText(LineLost);
        player.Click("ตกลง");
        player.WaitUntil(() => player.IsSignedIn && player.Scene == BVXSceneController.LobbyScene, 60);
    }

    [Fact]
    public void No_ping_is_sent_while_the_screen_is_touched()
    {
        var player = Guest();
        // The press is not released in this journey. An untouched client sends at least two pings
        // in ten seconds, so eight seconds of silence mean that the touch holds them back.
        player.PressAt(new(5, 320));
        var before = Pings(player);

        player.Wait(8);

        Assert.Equal(before, Pings(player));
    }

    [Fact]
    public void A_server_change_shows_no_dialog_and_keeps_the_mode_and_the_user()
    {
        var player = Guest();
        var (state, user) = (GameState.Instance, GameState.Instance.zuvorUser);
        // Changed on the account only, so the client can learn of the 777,000 chips just by
        // logging in again.
        player.Account.Hold(chips: 777_000);

        state.changeServer(server_id: 4, modeGame: 2, roomBetRate: 0);
        player.WaitForScene("LoginScene");
        // Waits for either outcome, so a lost line fails at the check below and not as a timeout.
        player.WaitUntil(() => player.Scene == "LobbyScene" || player.Sees(LineLost));

        Assert.False(player.Sees(LineLost));
        Assert.Equal((4, 4, 2), (player.Session.Server.Id, Game.SERVERID, GameState.Instance.ModeGame));
        // The game state is rebuilt by the move, while the user object is carried over and
        // refreshed. Code that holds on to the old state would therefore be out of date.
        Assert.NotSame(state, GameState.Instance);
        Assert.Same(user, GameState.Instance.zuvorUser);
        Assert.Equal(777_000, user.currentChip);
    }

    [Fact]
    public void A_move_whose_login_is_refused_takes_its_overlay_along()
    {
        Control("remote", "pokdeng_server", "4");
        var player = Guest();
        // Set after the guest is in, so it is the login of the move that is refused.
        Control("refuse-login", Refusal.Busy);

        player.Click("ป๊อกเด้ง");
        // Seeing the overlay first gives the later check for its absence a meaning.
        player.WaitFor<ZuvorChangeServerLoading>();
        player.WaitForScene("LoginServerBusyScene");
        player.Step();

        Assert.Null(player.Find<ZuvorChangeServerLoading>());
        Assert.False(player.Sees(LineLost));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void The_reconnect_tries_three_times(int refusals, bool succeeds)
    {
        var player = Guest();
        player.ExpectError(SocketError);
        Control("refuse", player.Session.Server, refusals);

        // The second call comes while the first is under way and must not start another run; a
        // success sends exactly one CS_REQUEST_RECONNECT.
        GameState.Instance.TryReconnectAsync();
        GameState.Instance.TryReconnectAsync();
        player.WaitFor<ZuvorWaitingReconnectPopup>();
        player.WaitUntil(() => !GameState.Instance.IsReconnecting, seconds: 16);
        player.Wait(0.5);

        Assert.Equal(succeeds ? 1 : 0, player.Sent.Count(id => id == PacketId.CS_REQUEST_RECONNECT));
        Assert.Equal((succeeds, !succeeds), (player.IsSignedIn, player.Sees(LineLost)));
        // The waiting popup is still there half a second after a success, but must be gone after a
        // failure, where the dialog takes its place.
        Assert.Equal(succeeds, player.Find<ZuvorWaitingReconnectPopup>() is not null);
    }

    /// <summary>
    /// Counts from the start of the player's record, so callers compare two counts or a range.
    /// </summary>
    private static int Pings(Player player) => player.Sent.Count(id => id == PacketId.CS_CHECK_REACHABLE_SERVER);
}
