namespace Zuvor.Journeys;

/// <summary>The offers stand at the foot of the lobby's column of events, below the six in sight.</summary>
internal static class LobbyOffers
{
    public static void ScrollTo(Player player, string caption)
    {
        var lobby = player.WaitFor<ZuvorLobbyControllerV2>();
        player.WaitUntil(() => player.Sees(caption));
        if (player.CanClick(caption))
            return;
        player.Drag(lobby.EventColumn, new Vector2(0, 600));
        player.WaitUntil(() => player.CanClick(caption));
    }
}
