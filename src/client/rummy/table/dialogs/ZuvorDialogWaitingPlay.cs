/*
 * Fills in the room's terms once, when the component is created; after that the player count and
 * the share button are what change. OnCreated takes the room from GameState, or a new one if there
 * is none, and keeps it in m_room for the count, the per-frame update and the share click.
 */
namespace bvx.zuvor;

/// <summary>The room's terms, shown in the middle of the table until its game begins.</summary>
public sealed class ZuvorDialogWaitingPlay : Component
{
    [Bind] private Label m_numPlayer = null!, m_turnTime = null!, m_endGamePoint = null!, m_ExchangeRate = null!;
    [Bind] private Label textPrivateRoomNumber = null!;
    [Bind] private List<Node> spriteGameMode = [];
    [Bind] private Node privateRoomGroup = null!, buttonSharePrivateRoom = null!, m_buttonInviteFriends = null!;
    private ZuvorRoom m_room = null!;

    public void show() => Node.Active = true;

    public void hide() => Node.Active = false;

    /// <summary>
    /// A new count brings a hidden panel back. m_room must be set by then, as the maximum comes
    /// from it: 2 players in a room for 4 read 2/4.
    /// </summary>
    public void setCurrentNumPlayer(int count)
    {
        show();
        m_numPlayer.Text = $"{count}/{m_room.maxNumPlayer}";
    }

    protected override void OnCreated()
    {
        m_room = GameState.Instance.room ?? ZuvorRoom.createZuvorRoom();
        setCurrentNumPlayer(m_room.currentNumPlayer);
        m_turnTime.Text = $"{m_room.turnTime} วินาที";
        m_ExchangeRate.Text = $"50P = {m_room.exchangeRate} ชิป";
        m_endGamePoint.Text = m_room.gameMode switch
        {
            ZuvorRoom.GAME_MODE_ONE_ROUND => "เกมเดียวจบ",
            ZuvorRoom.GAME_MODE_250P => "250P",
            ZuvorRoom.GAME_MODE_500P => "500P",
            _ => "",
        };
        // Modes count from 1 and the list from 0, so mode 1 lights the first node; a mode without
        // a node, 0 included, finds null and lights none.
        spriteGameMode.ElementAtOrDefault(m_room.gameMode - 1)?.Active = true;
        privateRoomGroup.Active = m_room.roomPrivacy == ZuvorRoom.ROOM_PRIVACY_PRIVATE && !GameState.Instance.isTournamentServer;
        m_buttonInviteFriends.Active = privateRoomGroup.Active && m_room.roomObserver != ZuvorRoom.ROOM_OBSERV;
        textPrivateRoomNumber.Text = "^C8ADCFFFFเลขห้อง ^CFFFF00FF" + RichText.Literal(m_room.id);
    }

    /// <summary>
    /// With no table instance the pattern fails, and the button stays hidden.
    /// </summary>
    protected override void OnUpdate() => buttonSharePrivateRoom.Active =
        m_room.roomObserver != ZuvorRoom.ROOM_OBSERV && ZuvorTableScene.GetInstance() is { isUserReady: false };

    private void onClickInviteFriends() => ZuvorPopupFriends.Open();

    private void onClickSharePrivateRoom() => GameState.Instance.ShareRoomNumber(m_room);
}
