/*
 * Drives game clients through a tournament and checks what they show against the server's own
 * objects. Entered, Ready, TakeSeat and StandingOf come from the base class; a test uses them to
 * bring a player to the arena, confirm a match, sit at the table and read the booked standing. The
 * usual path is join, matching, ready countdown, table, then a result or a lock. Expected values
 * are read from the account, the standing or the room, so a client showing stale figures fails.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class TournamentPlayJourneys : TournamentJourney
{
    [Fact]
    public void A_player_enters_buys_credit_plays_leaves_and_collects_the_stages_chest()
    {
        var player = Guest();
        player.Screenshot("tournament-lobby-button");
        player.Click("ทัวร์นาเมนต์");
        player.WaitForText("กำลังพานายท่านไปสนามแข่ง...");
        // Taken without settling, because the loading view is gone once the arena is up.
        player.Screenshot("tournament-loading", settleSeconds: 0);
        player.WaitForScene(Arena);
        player.WaitForText("฿49.00");
        player.Screenshot("tournament-special-offer");
        Assert.Null(player.Find<ZuvorTournamentLoading>());
        player.Click("Close");

        player.Click("BuyCredit");
        player.WaitForText("10,000 เครดิต");
        player.Screenshot("tournament-credits");
        player.Click("5,000");
        // The balance left after paying 5,000 chips; the chest at the end is measured from it.
        player.WaitForText("45,000");
        player.Click("BuyCredit");
        player.WaitForText("9,000 เครดิต");
        player.Click("฿35.00");
        player.Click("ซื้อ");
        player.Click("ตกลง");
        player.WaitForText("6,000");
        Assert.True(player.Sees("ยังไม่ติดอันดับ") && player.Sees("เหลือเวลาอีก  2 วัน"));
        player.Screenshot("tournament-qualify");

        player.Click("ลงแข่ง");
        player.WaitFor<ZuvorMatchingPopup>();
        player.Screenshot("tournament-matching");
        player.Click("ยกเลิก");
        // Cancelling the match locks joining for a while, so the test first sees the lock and then
        // waits it out before joining again.
        player.WaitForText("ปลดล็อคในอีก 29 วินาที");
        player.Screenshot("tournament-locked");
        Assert.False(CanJoin(player));
        player.WaitUntil(() => CanJoin(player));

        player.Click("ลงแข่ง");
        player.WaitForText("นับถอยหลัง 13 วินาที");
        player.Screenshot("tournament-waiting");
        Ready(player);
        var seat = TakeSeat(player);
        seat.WaitForTurn();
        player.Screenshot("tournament-table");
        seat.PlayRound(seat.AssertShowsTheServersTable);
        player.WaitFor<ZuvorDialogScoreAllTournament>();
        player.Screenshot("tournament-game-result");
        AssertHasTheServersPurse(player);
        Assert.Empty(Hall.Refusals);

        player.Click("กลับล็อบบี้");
        player.WaitForScene(Arena);
        int points = StandingOf(player).Points[TournamentStage.Qualify];
        // IndexOf counts from zero, so the leader at index 0 has rank 1; an account missing from
        // the ranking would give 0.
        int rank = World.Get<Tournament>().Ranked(TournamentStage.Qualify).IndexOf(player.Account) + 1;
        // Rank and points are waited for together, since the arena may be up before its figures
        // are.
        player.WaitUntil(() => player.Texts.Contains($"{rank}") && player.Sees($"{points} pts"));
        Assert.True(player.Sees($"XP {StandingOf(player).Xp} / {StandingOf(player).RequiredXp}"));

        player.Click("Back");
        player.WaitForText("กำลังพานายท่านออกจากสนามแข่ง...");
        player.WaitForScene("LobbyScene");
        // The stage changes while the player is back in the lobby, which is where the failed
        // qualification and its reward are then announced.
        Begin(TournamentStage.Resting);
        player.WaitForText("ท่านไม่ผ่านรอบคัดเลือก");
        player.Screenshot("tournament-result-fail");
        player.Click("รับรางวัล");
        player.Click("m_chestButton");
        player.WaitForText("10,000 ชิป");
        player.Click("เก็บรางวัล");
        player.WaitForText("55,000");
        // 45,000 left after the credit purchase plus 10,000 from the chest.
        Assert.Equal(55_000, player.Account.Chips);
    }

    [Fact]
    public void Whoever_is_not_ready_is_locked_out_and_the_other_searches_again()
    {
        var (keen, idle) = (Entered(), Entered());
        keen.Click("ลงแข่ง");
        idle.Click("ลงแข่ง");
        Ready(keen);
        idle.WaitForText("นับถอยหลัง 0 วินาที");
        // Four seats, of which the one not ready is idle's; the remaining two show ready without
        // the test doing anything for them.
        Assert.Equal([true, false, true, true], idle.App.World.FindAll<ZuvorWaitingPlayerObject>().Select(seat => seat.IsReady));

        idle.WaitForText("ปลดล็อคในอีก");
        keen.WaitFor<ZuvorMatchingPopup>();
        // Both have left the waiting popup: idle to the lock, keen to a new search.
        Assert.All([keen, idle], player => Assert.Null(player.Find<ZuvorWaitingPopup>()));
    }

    [Fact]
    public void A_game_that_ended_without_the_player_pays_its_credit_once()
    {
        var player = Entered();
        player.Click("ลงแข่ง");
        Ready(player);
        // The room is kept from before the quit, so its closing and its outcome can still be read
        // when the player is gone from the table.
        var room = TakeSeat(player).Room;
        Quit(player);
        // The new client runs on the same stored files, and the long wait lets the game finish
        // without the player having returned to play it.
        player = Start(scene: null, player.Host.Files);
        player.WaitUntil(() => room.IsClosed, seconds: 400);

        player = Restart(player, "LoginScene");
        player.WaitForScene(Arena);
        player.WaitForText("฿49.00");
        player.Click("Close");
        player.WaitForText("ได้จบไปแล้ว");
        player.Click("ตกลง");
        player.Step(2);
        // Single also demands exactly one outcome for this player. With a gain of 300 the credit
        // must be 1,300; paying twice would give 1,600.
        Assert.Equal(1000 + room.Table!.Outcomes.Single(outcome => outcome.Player == player.Account).Gain, StandingOf(player).Credit);
        AssertHasTheServersPurse(player);
    }

    [Fact]
    public void A_game_master_watches_a_running_room()
    {
        var (player, master) = (Entered(), Entered(account => account.IsGameMaster = true));
        // The room list is closed to an ordinary player, so what follows depends on the game
        // master flag.
        Assert.False(player.CanClick("buttonRoomList"));
        player.Click("ลงแข่ง");
        Ready(player);
        var room = TakeSeat(player).Room;

        master.Click("buttonRoomList");
        master.WaitForText(room.Code);
        master.Screenshot("tournament-rooms");
        master.Click(room.Code);
        master.Click("ตกลง");
        master.WaitForScene("TableScene");
        // The whole list is compared, so the master must be there once and the seated player must
        // not count as a spectator.
        Assert.Equal([master.Account], room.Spectators);
    }
}
