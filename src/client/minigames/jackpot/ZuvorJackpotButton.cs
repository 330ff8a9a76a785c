namespace bvx.zuvor;

/// <summary>A running jackpot's button in the lobby, with the way to the team event when the theme gives one.</summary>
public sealed class ZuvorJackpotButton : Component
{
    [Bind] private BVXButton? m_button = null, m_buttonTeamData = null;
    private ZuvorJackpotObject m_jackpotObject = null!;

    public ZuvorJackpotObject Jackpot => m_jackpotObject;

    /// <summary>None when the theme has no button of that name.</summary>
    public static ZuvorJackpotButton? CreateJackpotLobbyButton(ZuvorJackpotObject jackpot, Node parent)
    {
        if (Prefab.TryMake<ZuvorJackpotButton>(ZuvorResources.THEME_BUNDLE, jackpot.LobbyLayoutName, parent) is not { } button)
            return null;
        button.m_jackpotObject = jackpot;
        return button;
    }

    /// <summary>The player asked: the popup shows again, even if the server's own showed it before.</summary>
    public void OnClickButton()
    {
        ZuvorAnalytic.GetInstance()?.OpenJackpotFromLobby(m_jackpotObject.LobbyLayoutName);
        ZuvorJackpotController.Instance.RemoveAlreadyShowJackpotID(m_jackpotObject.ID);
        GameState.Instance.RequestOpenJackpotPopup(m_jackpotObject.ID);
    }

    public void OnClickButtonTeam() => OpenTeamData(m_jackpotObject);

    public static void OpenTeamData(ZuvorJackpotObject jackpot)
    {
        ZuvorAnalytic.GetInstance()?.OpenTeamDataFromLobby(jackpot.LobbyLayoutName);
        GameState.Instance.RequestOpenTeamDataPopup();
    }

    protected override void OnStarted()
    {
        if (m_button != null)
            m_button.Click += OnClickButton;
        if (m_buttonTeamData != null)
            m_buttonTeamData.Click += OnClickButtonTeam;
    }
}
