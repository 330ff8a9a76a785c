namespace Zuvor.Journeys;

/// <summary>A draw that comes while the player sits at a rummy table, and the draws after it.</summary>
public sealed class LottoTableJourneys : RummyJourney
{
    /// <param name="next">The number of the next day's bet, which the next draw, 55, makes a loss or a second prize.</param>
    [Theory]
    [InlineData("back in the lobby", "31", "240,000")]
    [InlineData("at the next sign-in", "31", "240,000")]
    [InlineData("back in the lobby", "55", "360,000")]
    public void A_prize_drawn_at_a_rummy_table_outlives_a_later_draw_and_is_claimed(string where, string next, string prize)
    {
        var player = Guest(account => account.Hold(chips: 100_000));
        Bet(player, "07", 20_000, leaves: 80_000);
        Sit(player, OpenRoom(player));

        Control("lotto-draw", "07");
        player.WaitUntil(() => LastDrawn(player) == "07");
        player.Wait(2);
        Assert.False(player.Sees("ถูกรางวัล!"));
        // The next day's bet and draw come before the player has left the table.
        Bet(player, next, 10_000, leaves: 70_000);
        Control("lotto-draw", "55");
        player.WaitUntil(() => LastDrawn(player) == "55");

        if (where == "back in the lobby")
        {
            player.Click("กลับล็อบบี้");
            player.WaitForScene(BVXSceneController.LobbyScene);
        }
        else
        {
            // The later loss's notice, closed where the game was left, does not close the win.
            player.Read(() => { GameState.Instance.SendClosePopupLose(); return 0; });
            player.WaitUntil(() => player.Network.IsIdle);
            Quit(player);
            player = Start("LoginScene", player.Host.Files);
            player.WaitForScene(BVXSceneController.LobbyScene);
        }
        player.WaitForText("ถูกรางวัล!", 10);
        Assert.Contains(prize, player.Texts);
        player.Click("รับชิป");

        long chips = 70_000 + long.Parse(prize.Replace(",", ""));
        player.WaitUntil(() => player.Account.Chips == chips && player.Read(() => GameState.Instance.zuvorUser.currentChip) == chips);
    }

    private static void Bet(Player player, string number, int chips, long leaves)
    {
        player.Read(() => { GameState.Instance.sendLottoOrder(number, chips); return 0; });
        player.WaitUntil(() => player.Account.Chips == leaves);
    }

    private static string LastDrawn(Player player) => player.Read(() => ZuvorLottoManager.Instance.getLottoHistory()[0].lottoNumber);
}
