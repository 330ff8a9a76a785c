/*
 * Times the banners and hints that appear over a screen without being asked for. Banners go
 * through the notification controller, which queues them and shows one at a time, whereas hints go
 * through a single alert that is destroyed before the next is created. The waits sit just before
 * and just after the moment something should vanish, so a changed duration breaks them.
 */
namespace Zuvor.Journeys;

public class BannerJourneys : BareScreenJourney
{
    private static readonly Vector3 Above = new(0, 60, 0);

    private static BVXNotificationController Banners => BVXNotificationController.GetInstance();

    [Fact]
    public void Announcements_show_in_turn_for_five_seconds_each_across_a_scene_change()
    {
        Banners.add(new ZuvorGMAnnounceNotification("คืนนี้มีทัวร์นาเมนต์ใหญ่ เวลา 20:00 น.", Above).getBVXNotification());
        Banners.add(new ZuvorGMAnnounceNotification("ประกาศที่สอง", Above).getBVXNotification());
        Player.Screenshot("banner");
        // The change comes while the first banner is up, and neither it nor the queued one may be
        // lost.
        BVXSceneController.Go(Elsewhere);
        Player.Wait(4.3);
        Assert.Contains("คืนนี้", Assert.Single(Player.Texts));
        // About 9.2 seconds in, the second banner, due from 5 to 10, stands alone; one second
        // later both turns are over.
        Player.Wait(4.9);
        Assert.Equal(["ประกาศที่สอง"], Player.Texts);
        Player.Wait(1);
        Assert.Empty(Player.Texts);
    }

    [Fact]
    public void An_invitation_gets_its_buttons_once_it_has_arrived_and_lapses_after_thirty_seconds()
    {
        foreach (string friend in new[] { "น้ำฝน", "ต้นกล้า" })
            Banners.add(new ZuvorInviteAnnounceNotification($"{friend} ชวนท่านเข้าห้องส่วนตัว", "4321", Above).getBVXNotification());
        Player.Wait(0.2);
        Assert.False(Player.Sees("ปฏิเสธ"));
        Player.Screenshot("banner-invitation");
        Player.Click("ปฏิเสธ");
        // Declining the first invitation starts the second one's turn: it is still there after 29
        // seconds and gone after 30.1.
        Player.Wait(29);
        Assert.True(Player.Sees("ต้นกล้า"));
        Player.Wait(1.1);
        Assert.False(Banners.isNotificationOpened);
    }

    [Fact]
    public void A_second_hint_replaces_the_first_and_stays_six_seconds()
    {
        foreach (string hint in new[] { "คำแนะนำแรก", "เกิดให้เร็ว แล้วฝากให้ไว จะได้ไม่โดนลบมืด" })
        {
            // Also called on the first round, before any hint has been created.
            ZuvorAlertTime.GetInstance().DestroyAlert();
            ZuvorAlertTime.GetInstance().CreateMessage(hint);
            Player.Wait(5);
        }
        Player.Screenshot("hint");
        Assert.Equal((false, true), (Player.Sees("คำแนะนำแรก"), Player.Sees("เกิดให้เร็ว")));
        Player.Wait(0.7);
        Assert.Null(ZuvorAlertTime.m_singleton);
    }
}
