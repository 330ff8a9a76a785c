/*
 * Covers the trip between the two lobbies, with the direction set by CreateTournamentLoading
 * before OnStarted reads it.
 */
namespace bvx.zuvor;

/// <summary>The ride to the tournament server, and the same ride mirrored for the way back.</summary>
public sealed class ZuvorTournamentLoading : TravelOverlay
{
    [Bind] private Node m_loading = null!, m_loadingShadow = null!;
    [Bind] private Label m_loadingText = null!;
    private bool m_isGoToLobby;

    public static ZuvorTournamentLoading? CreateTournamentLoading(bool isGoToLobby)
    {
        var overlay = Prefab.TryMake<ZuvorTournamentLoading>(ZuvorResources.TOURNAMENT_BUNDLE, "Loading_GoToTournament");
        overlay?.m_isGoToLobby = isGoToLobby;
        return overlay;
    }

    protected override void OnStarted()
    {
        // On the way to the tournament the prefab's own picture and text stay as they are.
        if (!m_isGoToLobby)
            return;
        // The picture and its shadow are flipped together, or they would face opposite ways.
        m_loading.Scale = m_loadingShadow.Scale = new Vector2(-1, 1);
        m_loadingText.Text = "กำลังพานายท่านออกจากสนามแข่ง...";
    }
}
