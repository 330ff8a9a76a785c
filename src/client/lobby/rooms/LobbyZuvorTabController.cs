/*
 * Switches the tab between the public and the private room group and shows the number of players.
 * ShowTab opens it and asks for fresh counts; recvLobbyRoomListRefresh takes the public and
 * private counts and shows their sum. The current mode has no field of its own: isPrivateRoomMode
 * reads it from the private group's Active.
 */
namespace bvx.zuvor;

/// <summary>The rummy tab, which shows either the public rooms' choices or the private rooms'.</summary>
public sealed class LobbyZuvorTabController() : LobbyGameTab("Lobby_ZuvorRankReward")
{
    [Bind] private BVXButton m_buttonNormalRoomType = null!, m_buttonPrivateRoomType = null!;
    [Bind] private Node m_normalRoomGroup = null!, m_privateRoomGroup = null!;

    public bool isPrivateRoomMode => m_privateRoomGroup.Active;

    public static LobbyZuvorTabController? GetInstance() => Singleton.Find<LobbyZuvorTabController>();

    public void ShowTab()
    {
        Open();
        GameState.Instance.lobbyRefreshNumUserPlayingInRoom();
    }

    public void onClickButtonNormalRoom() => ShowRooms(isPrivate: false);

    public void onClickButtonPrivateRoom() => ShowRooms(isPrivate: true);

    public void recvLobbyRoomListRefresh(int numPlayingPublicRoom, int numPlayingPrivateRoom) =>
        ShowPlayers(numPlayingPublicRoom + numPlayingPrivateRoom);

    protected override void OnCreated() => Singleton.Set(this);

    private void ShowRooms(bool isPrivate)
    {
        // Tapping the mode already shown changes nothing and does not close the banner info.
        if (isPrivate == isPrivateRoomMode)
            return;
        CloseBannerInfo();
        (m_normalRoomGroup.Active, m_privateRoomGroup.Active) = (!isPrivate, isPrivate);
        (isPrivate ? m_buttonPrivateRoomType : m_buttonNormalRoomType).SetSelectedButton();
        (isPrivate ? m_buttonNormalRoomType : m_buttonPrivateRoomType).SetDeselectedButton();
    }
}
