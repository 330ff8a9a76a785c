namespace Zuvor.Journeys;

/// <summary>The Pokdeng table, reached from the lobby and played by clicks against the sandbox.</summary>
public sealed class PokdengTableJourneys : Journey
{
    private Player Join(long chips = 50_000)
    {
        Control("pokdeng-bots", false);
        var player = Guest(account => account.Chips = chips);
        player.Click("ป๊อกเด้ง");
        player.Click("2 ใบ");
        player.Click("100-1,000");
        player.Click("Play");
        player.WaitForScene(BVXSceneController.PokdengTableScene);
        player.WaitUntil(() => PokdengTableScene.GetInstance() is { HasStarted: true }, 5, "the table");
        return player;
    }

    private static PokdengTableScene Table => PokdengTableScene.GetInstance()!;

    private static PokdengSeatButton SeatButton(int seat) =>
        PokdengTableScene.GetInstance()!.Node.GetAllInChildren<PokdengSeatButton>().Single(button => button.SeatPosition == seat && button.Node.IsActiveInTree);

    [Fact]
    public void A_player_sits_on_seat_6_which_comes_to_the_bottom_bets_200_draws_and_wins()
    {
        Control("pokdeng-rig", "6=2c,3d dealer=Kh,5s next=2h");
        var player = Join();
        Assert.Equal("ID ห้อง " + Table.m_roomID, Table.Node.Find("m_roomTextID")!.GetInChildren<Label>()!.Text);
        player.Screenshot("pokdeng-table-empty");

        player.Click(SeatButton(6).Node.Children[0]);
        player.Wait(1.2);
        var mine = Table.GetPlayerSlot(6)!;
        Assert.Equal((3, 6, 6), (mine.RealChairPosition, Table.m_centerPosition, Table.m_mySeatPosition));
        Assert.InRange(Vector2.Distance(mine.Node.WorldXY, new Vector2(480, 84)), 0, 1);
        player.Screenshot("pokdeng-table-seated");

        player.WaitUntil(() => Table.IsShowBetConsole(), 15, "the bet console");
        Assert.Equal("<sprite=1> 100", player.Find<PokdengBetController>()!.Node.Find("m_textBubbleChip")!.GetInChildren<Label>()!.Text);
        player.Click("Increase");
        player.Click("Increase");
        player.Screenshot("pokdeng-table-bet");
        player.Click("Bet");
        var bet = player.LastSent(PacketId.CS_REQUEST_POKDENG_BET);
        Assert.Equal(200L, bet.U64());

        player.WaitUntil(() => Table.IsShowJuaYuuConsole(), 15, "the player's turn");
        Assert.Equal("5 แต้ม", ((PokdengMyCardController)mine.Hand).Score.Shown?.Text);
        player.Screenshot("pokdeng-table-turn");
        player.Click("Jua");

        player.WaitUntil(() => player.Sees("ชนะ"), 10, "the win");
        player.Screenshot("pokdeng-table-won", 0.6);
        Assert.Equal("7 แต้ม", ((PokdengMyCardController)mine.Hand).Score.Shown?.Text);
        Assert.Equal(50_200, player.Account.Chips);
        player.WaitUntil(() => GameState.Instance.zuvorUser.currentChip == 50_200, 2, "the chips");
        Assert.Contains("50,200", player.Texts);
    }
}
