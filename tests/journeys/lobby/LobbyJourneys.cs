/*
 * One long tour walks a guest through the lobby's games and takes a screenshot at each stop. It
 * asserts nothing itself: a caption that cannot be clicked is what ends it.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class LobbyJourneys : Journey
{
    [Fact]
    public void Tour()
    {
        var p = Guest();
        p.Screenshot("lobby", 6);
        p.Click("เคมโบ"); p.Click("250 แต้ม"); p.Screenshot("lobby-zuvor");
        p.Click("ห้องส่วนตัว"); p.Click("รายละเอียด"); p.Screenshot("lobby-private");
        p.Click("สร้างห้อง"); p.Screenshot("lobby-create-room"); p.Click("Close"); p.Click("Back");
        // Two Backs are needed, one from the stakes to the modes and one to the list of games.
        p.Click("ป๊อกเด้ง"); p.Screenshot("lobby-pokdeng-modes"); p.Click("2 ใบ"); p.Screenshot("lobby-pokdeng-stakes"); p.Click("Back"); p.Click("Back");
        p.Click("เก้าเก"); p.Screenshot("lobby-kawkea-modes"); p.Click("เก้าเก 2 ใบ"); p.Screenshot("lobby-kawkea-stakes"); p.Click("Back"); p.Click("Back");
        p.Click("เซิร์ฟเวอร์"); p.Screenshot("server-list");
    }
}
