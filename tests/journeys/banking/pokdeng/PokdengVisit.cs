namespace Zuvor.Journeys;

public static class PokdengVisit
{
    /// <summary>From the lobby to a two-card table at stake 100, waiting until the table has started.</summary>
    public static void EnterPokdengTable(this Player player, double seconds = 5)
    {
        player.Click("ป๊อกเด้ง");
        player.Click("2 ใบ");
        player.Click("100-1,000");
        player.Click("Play");
        player.WaitForScene(BVXSceneController.PokdengTableScene);
        player.WaitUntil(() => PokdengTableScene.GetInstance() is { HasStarted: true }, seconds, "the table");
    }
}
