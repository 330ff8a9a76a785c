/*
 * Plays the special-mission boards as a guest client against the sandbox and checks claims, the
 * gold unlock, "receive all" and the lobby's notices. Journeys reach a board through OpenBoard,
 * which goes from the lobby's list to the mission scene. Cell depends on that scene, because it
 * searches the nodes under ZuvorSpecialMissionScene.Instance. Control finishes missions on the
 * sandbox's side, so a journey then enters the lobby or the board again before it looks for the
 * result. Expected amounts are steps from a wallet read earlier in the same journey, and the
 * client's wallet is finally compared with the sandbox's account.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class MissionJourneys : RummyJourney
{
    [Fact]
    public void AGameMovesTheDaysBoardOnAndItsRewardsAreClaimedUnlockedAndReceivedAll()
    {
        var player = Guest(account => account.Hold(chips: 100_000, gold: 120));
        PlayAQuickGame(player);

        OpenBoard(player, "ภารกิจรายวัน", screenshot: "missions-list");
        player.Screenshot("missions-board");
        var user = GameState.Instance.zuvorUser;
        var missions = ZuvorSpecialMissionController.Instance.MissionLists.ToList();
        // One quick game is enough to finish the first mission and counts one step towards the
        // second, so a single game proves both kinds of progress.
        Assert.True(missions[0].IsFinish);
        Assert.Equal(1, missions[1].MissionProgress);

        // Read after the game, which may itself have moved the chips, so that the sums below count
        // mission rewards alone.
        long chips = user.currentChip;
        player.Click(Cell(player, 1).Node.GetAllInChildren<Animator>().First());
        player.WaitUntil(() => user.currentChip == chips + 2_000);
        player.Click("ตกลง");

        player.Click("m_unlockBigPrizeButton");
        player.WaitForText("บัตรปลดล๊อค");
        player.Click("ตกลง");
        player.WaitUntil(() => ZuvorSpecialMissionController.Instance.MissionUnlockBigPrize);
        // The unlock costs 30 gold: 120 held at the start, 90 left.
        Assert.Equal(90, user.gold);
        player.Screenshot("missions-unlocked");

        // Finishes the second and third missions of board 1 while it is open. Going back and
        // opening it again gives "receive all" three missions to work on, the first having only
        // its big prize left.
        Control("finish-mission", 1, 2);
        Control("finish-mission", 1, 3);
        player.Click("Back");
        OpenBoard(player, "ภารกิจรายวัน");
        int tickets = user.ticket;
        player.Click("รับทั้งหมด");
        // The first's big prize, both prizes of the second and third, then the last mission's, which they opened: six claims in one sequence.
        player.WaitUntil(() => user.ticket == tickets + 5 && user.gold == 110);
        // Reading the first two fields only moves the reader on to the third, which is the one
        // compared. Skip(1) drops the claim made by the single press earlier, leaving the six of
        // the sequence in the order they were sent.
        Assert.Equal([1, 2, 3, 4, 5, 6], player.Network.Sent.Select(frame => new FrameReader(frame))
            .Where(frame => frame.Id == PacketId.CS_REQUEST_CLAIM_SPECIAL_MISSION).Select(frame => { _ = (frame.U8(), frame.Bool()); return frame.U8(); }).Skip(1));
        // The single claim's 2,000 plus 38,000 from the sequence makes 40,000 over the starting
        // chips.
        player.WaitUntil(() => user.currentChip == chips + 2_000 + 5_000 + 3_000 + 10_000 + 20_000);
        Assert.Equal(Account(player).Chips, user.currentChip);
        player.Screenshot("missions-received");
    }

    [Fact]
    public void TooLittleGoldOpensTheShopAtItsTabAndSendsNothing()
    {
        // 10 gold is below the unlock's price of 30, so confirming has to end at the shop.
        var player = Guest(account => account.Hold(gold: 10));
        OpenBoard(player, "ภารกิจรายวัน");

        player.Click("m_unlockBigPrizeButton");
        player.Click("ตกลง");

        player.WaitForText("โกลด์ไม่พอ");
        player.Screenshot("missions-not-enough");
        // The client refuses by itself: the unlock request must not have left it, rather than
        // being sent and turned down.
        Assert.DoesNotContain(PacketId.CS_REQUEST_UNLOCK_SPECIAL_MISSION, player.Sent);
        player.Click("ไปร้านค้า");
        player.WaitForScene(BVXSceneController.ShopScene);
    }

    [Fact]
    public void TheLobbyAnnouncesEachBoardWhoseRewardWaitsInTurnBesideTheButtonAndTheBannerOpensTheBoards()
    {
        var player = Guest();
        player.WaitUntil(() => ZuvorSpecialMissionController.Instance.SpecialMissionList.Count > 0);
        // The boards have arrived by now, so five quiet seconds show that no reward is waiting,
        // not merely that the notice is late.
        player.Wait(5);
        Assert.False(player.Sees("มีรางวัลรอรับอยู่"));

        // One finished mission on the daily board and one on the festival's give the lobby two
        // notices to show in turn.
        Control("finish-mission", 1, 1);
        Control("finish-mission", 4, 1);
        BVXSceneController.Go(BVXSceneController.LobbyScene);
        player.WaitForText("ภารกิจรายวัน");
        var (banner, button, column) = player.Read(() => (player.App.World.Find("m_missionNotification")!, player.App.World.Find("BT_SpecialMission")!,
            player.Find<ZuvorLobbyControllerV2>()!.EventColumn));
        Assert.True(banner.WorldRect.Min.X >= column.WorldRect.Max.X, "The banner stands beside the button, outside the column that clips it.");
        Assert.InRange(banner.WorldRect.Center.Y, button.WorldRect.Min.Y, button.WorldRect.Max.Y);
        player.Screenshot("missions-notice");
        // Only one board is announced at a time, so the second name must be absent while the first
        // is up, and the reverse is checked below.
        Assert.False(player.Sees("ภารกิจเทศกาล"));
        Assert.Equal("felt", Background(player));

        // The festival's board has a background of its own, whatever its name says.
        player.WaitForText("ภารกิจเทศกาล");
        Assert.False(player.Sees("ภารกิจรายวัน"));
        Assert.Equal("festival", Background(player));
        player.Click("ภารกิจเทศกาล");
        player.WaitFor<ZuvorSpecialMissionPopup>();
    }

    private static Account Account(Player player) => player.Account;

    private static string Background(Player player) => player.Read(() => player.App.World.Find("m_currentBG")!.Get<Image>()!.Sprite!.Name);

    /// <summary>
    /// Expects the lobby, and waits for the boards' data before pressing the button. The scene's
    /// name alone is not enough at the end: the first cell must exist too, or a caller could look
    /// for cells that are not built yet. The optional screenshot is of the list, before a board is
    /// chosen.
    /// </summary>
    private static void OpenBoard(Player player, string board, string? screenshot = null)
    {
        player.WaitUntil(() => ZuvorSpecialMissionController.Instance.SpecialMissionList.Count > 0);
        player.Click("ภารกิจ");
        player.WaitForText(board);
        if (screenshot != null)
            player.Screenshot(screenshot);
        player.Click(board);
        player.WaitForScene(BVXSceneController.SpecialMissionScene);
        player.WaitUntil(() => player.Find<ZuvorSpecialMissionCell>() != null);
    }

    /// <summary>
    /// The number counts from 1 in node order, so 1 becomes index 0. ElementAt throws when the
    /// board has fewer cells.
    /// </summary>
    private static ZuvorSpecialMissionCell Cell(Player player, int number) =>
        player.Read(() => ZuvorSpecialMissionScene.Instance!.Node.GetAllInChildren<ZuvorSpecialMissionCell>().ElementAt(number - 1));
}
