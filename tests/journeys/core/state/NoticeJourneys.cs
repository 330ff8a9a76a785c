/*
 * Journeys through what interrupts the player: alerts, a kick, announcements and the back key.
 * Notices come either from the sandbox through Control or from popups queued directly in the
 * client, and the tests follow their texts on screen. Several checks show that something does not
 * happen, so they let time or steps pass before they look.
 */
namespace Zuvor.Journeys;

public class NoticeJourneys : Journey
{
    [Fact]
    public void Alerts_of_every_kind_wait_their_turn()
    {
        var player = Guest();

        // All four are sent before any is answered, so they have to queue.
        Control("alert", "แจ้งเตือน", "ข้อความแรก");
        Control("popup", "แจ้งเตือน", "ข้อความที่สอง");
        Control("error", "ข้อความที่สาม");
        Control("mini-alert", "แจ้งเตือน", "ข้อความเล็ก");

        foreach (var text in new[] { "ข้อความแรก", "ข้อความที่สอง", "ข้อความที่สาม" })
        {
            player.WaitForText(text);
            player.Wait(0.5);
            // Every text sent here begins with the same word, the small alert's too, so a single
            // match means that none of the others is showing yet.
            Assert.Single(player.Texts, shown => shown.StartsWith("ข้อความ", StringComparison.Ordinal));
            player.Click("ตกลง");
        }

        player.WaitForText("ข้อความเล็ก");
        // The small alert is not clicked: it has to leave by itself.
        player.WaitUntil(() => !player.Sees("ข้อความเล็ก"));
    }

    [Fact]
    public void A_kick_is_told_only_in_the_lobby()
    {
        var player = Guest();
        BVXSceneController.Go(BVXSceneController.LoginServerBusyScene);
        player.WaitForScene(BVXSceneController.LoginServerBusyScene);

        Control("kick", "ออกจากห้อง", "ท่านถูกเชิญออกจากห้อง");
        // The kick gets a second to show in the wrong scene. It must be held back, not lost, since
        // the return to the lobby below brings it up.
        player.Wait(1);
        Assert.False(player.Sees("ท่านถูกเชิญออกจากห้อง"));

        BVXSceneController.Go(BVXSceneController.LobbyScene);
        player.WaitForText("ท่านถูกเชิญออกจากห้อง");
    }

    [Fact]
    public void An_announcement_comes_and_goes()
    {
        var player = Guest();

        Control("announce", "คืนนี้แจกชิปฟรี เวลาสองทุ่ม");

        player.WaitForText("คืนนี้แจกชิปฟรี");
        player.Screenshot("announcement", settleSeconds: 1);
        player.WaitUntil(() => !player.Sees("คืนนี้แจกชิปฟรี"), seconds: 6);
    }

    [Fact]
    public void The_back_key_first_goes_back_to_where_the_player_came_from()
    {
        const string Quit = "นายท่านจะออกจริงๆใช่มั้ยขอรับ";
        var player = Guest();
        player.Click("ป๊อกเด้ง");
        player.Click("2 ใบ");
        player.WaitForText("100-1,000");
        player.Press(Key.Escape);
        // One press goes back one step: first from the stakes to the choice of cards, then from
        // there to the lobby's games.
        player.WaitUntil(() => player.CanClick("2 ใบ") && !player.Sees("100-1,000"));
        player.Press(Key.Escape);
        player.WaitUntil(() => !player.Sees("2 ใบ") && player.CanClick("เคมโบ"));

        player.Click("เพื่อน");
        player.WaitUntil(() => player.Find<ZuvorPopupFriends>() is { IsShow: true });
        player.Press(Key.Escape);
        // The pattern also holds for null, so it makes no difference whether the popup is hidden
        // or removed.
        player.WaitUntil(() => player.Find<ZuvorPopupFriends>() is not { IsShow: true } && player.CanClick("เคมโบ"));

        // A question takes the key as its way back, and so does an alert whose "ตกลง" only closes it; an alert whose
        // answer does something keeps the key until it is answered.
        player.Enter();
        new ZuvorSimplePopUpConfirm("ออกจากห้อง", "ออกจริงไหม").Queue();
        player.WaitForText("ออกจริงไหม");
        player.Press(Key.Escape);
        player.WaitUntil(() => !player.Sees("ออกจริงไหม"));
        new ZuvorSimplePopUpAlert("ขออภัย", "ห้องเต็มแล้ว").Queue();
        player.WaitForText("ห้องเต็มแล้ว");
        player.Press(Key.Escape);
        player.WaitUntil(() => !player.Sees("ห้องเต็มแล้ว") && player.CanClick("เคมโบ"));
        Assert.False(player.Sees(Quit));
        // Set by the alert's own action. It tells an alert that was answered from one that was
        // merely closed.
        bool answered = false;
        new ZuvorSimplePopUpAlert("ขออภัย", "หมดเวลาแล้ว", new BVXSelector(() => { answered = true; })).Queue();
        player.WaitForText("หมดเวลาแล้ว");
        player.Press(Key.Escape);
        // Steps are let pass so that a wrong reaction to the key could show: the alert closing,
        // the quit question appearing or the action running.
        player.Step(3);
        Assert.True(player.Sees("หมดเวลาแล้ว") && !player.Sees(Quit) && !answered);
        player.Click("ตกลง");
        player.WaitUntil(() => answered);

        player.Click("อันดับ");
        player.WaitForScene("RankingScene");
        player.Press(Key.Escape);
        player.WaitForScene("LobbyScene");
        Assert.False(player.Sees(Quit));

        // Where there is nowhere to go back to, the key asks whether to quit.
        player.Press(Key.Escape);
        player.WaitForText(Quit);
    }

    [Fact]
    public void The_back_key_asks_first_and_quits_only_on_a_quick_second_press()
    {
        var player = Guest();

        player.Press(Key.Escape);
        player.WaitForText("นายท่านจะออกจริงๆใช่มั้ยขอรับ");
        // The second press comes 2.1 s after the first and does not quit. The third comes 1.5 s
        // after the second and does, though 3.6 s after the first, so the time counts from the
        // latest press.
        player.Wait(2.1);
        player.Press(Key.Escape);
        Assert.False(player.Host.HasQuit);

        player.Wait(1.5);
        player.Press(Key.Escape);
        Assert.True(player.Host.HasQuit);
    }
}
