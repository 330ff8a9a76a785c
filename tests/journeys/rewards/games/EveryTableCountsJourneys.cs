/*
 * Plays one rigged Pokdeng game and one rigged Kawkea game with the same player, then checks what
 * the two wins add up to. Bots, pace and cards are set before the player enters a table, and the
 * server's play counts tell when each game is over. The later checks go from the account to the
 * top bar, missions, piggy bank and profile, and their totals rest on both games having been won.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>A game at a banking table earns what a rummy game earns: experience, missions, savings and the profile's figures.</summary>
public sealed class EveryTableCountsJourneys : Journey
{
    [Fact]
    public void A_won_game_of_Pokdeng_and_one_of_Kawkea_move_the_level_the_missions_the_piggy_bank_and_the_profile()
    {
        Control("pokdeng-bots", false);
        Control("pokdeng-pace", 0.1);
        Control("kawkea-bot-pace", 0.1);
        // A pok eight against the house's five, then three threes, which nothing beats.
        Control("pokdeng-rig", "1=8c,Kd dealer=2h,3s");
        // The number before "=" is a seat, so this hand must match the Sit4 click below, as the
        // Pokdeng rig's "1=" matches seat position 1. In Pokdeng a king counts zero, so 8c,Kd
        // makes 8 against 2 + 3 = 5.
        World.Get<KawkeaHall>().Rigs.Enqueue(KawkeaRig.Parse("4=3c,3d,3h"));
        var player = Guest(account => account.Hold(chips: 50_000));

        player.EnterPokdengTable();
        // Single makes the test fail unless exactly one visible seat button stands at position 1.
        // The click goes to that button's first child node.
        player.Click(PokdengTableScene.GetInstance()!.Node.GetAllInChildren<PokdengSeatButton>()
            .Single(button => button.SeatPosition == 1 && button.Node.IsActiveInTree).Node.Children[0]);
        player.WaitUntil(() => player.Account[Tally.PokdengPlayCount] == 1, 60, "the game of Pokdeng");
        player.Click("Menu");
        player.Click("กลับล็อบบี้");
        player.WaitForScene(BVXSceneController.LobbyScene, 40);

        player.Click("เก้าเก");
        player.Click("เก้าเก 3 ใบ");
        player.Click("Play");
        // The pattern is also false while there is no table scene, so this one wait covers both
        // the scene's loading and the join.
        player.WaitUntil(() => KawkeaTableScene.GetInstance() is { IsAwaitingJoin: false }, 60, "the Kawkea table");
        player.Wait(0.5);
        player.Click("Sit4");
        player.WaitUntil(() => player.CanClick("AutoFight"), 60, "the automatic actions");
        player.Click("AutoFight");
        player.WaitUntil(() => player.Account[Tally.KawkeaPlayCount] == 1, 120, "the game of Kawkea");
        player.Click("Menu");
        player.Click("BackToLobby");
        player.WaitForScene(BVXSceneController.LobbyScene, 60);

        // Two games won: thirty experience each, the day's first game and first win done, two games' savings.
        Assert.Equal((1, 2 * GameBook.BankingWinXp), (player.Account.Level, player.Account.Xp));
        player.WaitUntil(() => GameState.Instance.zuvorUser.currentXP == 2 * GameBook.BankingWinXp, 10, "the experience in the top bar");
        // The boards must have arrived before Single looks for the one with reset type 1, or it
        // would throw on an empty list.
        player.WaitUntil(() => ZuvorSpecialMissionController.Instance.SpecialMissionList.Count > 0);
        Assert.Equal(2, ZuvorSpecialMissionController.Instance.SpecialMissionList.Single(board => board.MissionResetType == 1).CompleteMission);
        player.Click("ภารกิจ");
        player.WaitForText("ภารกิจรายวัน");
        player.Screenshot("missions-after-banking-games");
        player.Click("Close");

        player.Click(player.WaitFor<ZuvorPiggyBankLobbyButton>());
        player.WaitFor<ZuvorPiggyBankPopup>();
        // Two games at 2,000 each.
        player.WaitForText("4,000 ชิป");
        player.Click("Close");

        player.Click("Profile");
        player.WaitForText("ข้อมูลผู้เล่น");
        player.Click(Tab(player, "ป๊อกเด้ง"));
        Assert.Equal([("เล่นทั้งหมด", "1"), ("ชนะสูงสุด", "100"), ("ป๊อกแปด", "1")], Figures(player, "เล่นทั้งหมด", "ชนะสูงสุด", "ป๊อกแปด"));
        player.Screenshot("profile-pokdeng-after-a-game");
        player.Click(Tab(player, "เก้าเก"));
        Assert.Equal([("เล่นทั้งหมด", "1"), ("ตองสาม", "1")], Figures(player, "เล่นทั้งหมด", "ตองสาม"));
        // The Kawkea winnings are not a fixed figure in this test, so the profile is compared with
        // the server's tally, and the next line rules out both being zero.
        Assert.Equal($"{player.Account[Tally.KawkeaHighestWinningChip]}", Figures(player, "ชนะสูงสุด")[0].Figure);
        Assert.True(player.Account[Tally.KawkeaHighestWinningChip] > 0);
    }

    /// <summary>
    /// Finds the first label with exactly this text and returns its parent, the node to click. It
    /// waits for the profile dialog, so it can be called right after the profile opens.
    /// </summary>
    private static Node Tab(Player player, string game) =>
        player.WaitFor<ZuvorDialogUserProfile>().Node.GetAllInChildren<Label>().First(label => label.Text == game).Node.Parent!;

    /// <summary>The profile's figures under these captions, as its grid shows them.</summary>
    private static List<(string Caption, string Figure)> Figures(Player player, params string[] captions) => player.Read(() =>
    {
        // Visible labels are taken in tree order and paired, so "เล่นทั้งหมด", "1" becomes one
        // cell. This holds only while each caption is directly followed by its figure. The result
        // keeps the grid's order, not that of the captions passed in.
        var cells = player.Find<StatisticsGrid>()!.Node.GetAllInChildren<Label>().Where(label => label.Node.IsActiveInTree).Select(label => label.Text).Chunk(2);
        return cells.Where(cell => captions.Contains(cell[0])).Select(cell => (cell[0], cell[1])).ToList();
    });
}
