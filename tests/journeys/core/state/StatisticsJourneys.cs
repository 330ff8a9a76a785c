using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The client shows its own statistics as its login brought them: the next one shows the games since.</summary>
public sealed class StatisticsJourneys : RummyJourney
{
    [Fact]
    public void Two_finished_games_show_on_the_players_own_profile_from_the_next_sign_in()
    {
        var client = Guest();
        PlayAQuickGame(client);
        PlayAQuickGame(client);

        Assert.Equal(2, client.Account[Tally.PlayCount]);
        client = Restart(client);
        client.WaitForScene(BVXSceneController.LobbyScene);
        client.Click("Profile");
        client.WaitForText("ข้อมูลผู้เล่น");
        client.Step();
        var grid = client.WaitFor<StatisticsGrid>();
        var cells = grid.Node.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Equal("2", cells[cells.IndexOf("เล่นทั้งหมด") + 1]);
    }
}
