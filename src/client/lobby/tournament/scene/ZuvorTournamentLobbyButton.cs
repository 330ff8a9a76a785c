namespace bvx.zuvor;

/// <summary>The ordinary lobby's way to the tournament server.</summary>
public sealed class ZuvorTournamentLobbyButton : Component
{
    [Bind] private BVXButton m_tournamentButton = null!;
    [Bind] private int m_tournamentServerId = 0;

    protected override void OnCreated() =>
        m_tournamentButton.Click += () => GameState.Instance.requestJoinTournamentServer(m_tournamentServerId);
}
