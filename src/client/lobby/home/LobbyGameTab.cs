namespace bvx.zuvor;

/// <summary>A game's page over the lobby: its banner, how many are playing, and the ways to a table.</summary>
public abstract class LobbyGameTab(string bannerTemplate) : Component
{
    [Bind] protected Label m_numRoomText = null!;
    [Bind] protected Node m_bannerSlot = null!;
    private Node? m_infoImage;

    private ZuvorLobbyControllerV2 m_lobbyV2 => Node.GetInParents<ZuvorLobbyControllerV2>()!;

    public virtual void HideTab()
    {
        CloseBannerInfo();
        m_lobbyV2.SetupGameTab(false);
        Node.Active = false;
    }

    protected void Open()
    {
        m_infoImage ??= Lobby.PlaceThemed(bannerTemplate, m_bannerSlot);
        m_lobbyV2.SetupGameTab(true);
        Node.Active = true;
    }

    protected void CloseBannerInfo() => m_infoImage?.GetInChildren<ZuvorInfoButton>()?.SetDefaultInfo();

    protected void ShowPlayers(int count) => m_numRoomText.Text = $"{count}";
}
