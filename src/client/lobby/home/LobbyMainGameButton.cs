namespace bvx.zuvor;

/// <summary>A tile that opens a game, or one of its modes.</summary>
public sealed class LobbyMainGameButton : Component
{
    private Button m_lobbyButton => Node.Require<Button>();

    public void SetLobbyButton(Action action) => m_lobbyButton.Click += action + Lobby.playSoundClickButton;
}
