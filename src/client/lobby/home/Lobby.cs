namespace bvx.zuvor;

/// <summary>What both lobbies do: greet a player who arrives, and follow a private room to the server that holds it.</summary>
public abstract class Lobby : Component
{
    private const string PendingRoomKey = "AutoJoin";
    private const string PendingAsSpectatorKey = "isObserver";

    private (int serverId, string roomId, int isObserver) offer;

    /// <summary>The tournament bundle's button for the present round; none while there is no event.</summary>
    protected static string? TournamentButton => ZuvorTournamentManager.Instance.getTournamentRound switch
    {
        TournamentRound.EVENT_CLOSE => null,
        TournamentRound.FINAL => "LobbyBut_Tournament-FinalRound",
        TournamentRound.QUALIFY => "LobbyBut_Tournament",
        _ => "LobbyBut_Tournament_other",
    };

    public static void playSoundClickButton() => BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_MOUSE_CLICK_BUTTON);

    /// <summary>A copy of a bundle's template. A bundle is free to leave any of them out.</summary>
    public static Node? Place(BVXAssetBundle bundle, string template, Node parent) =>
        BVXDownloadAssetBundleController.GetInstance().Load(bundle.bundleName, template)?.Instantiate(parent);

    public static Node? PlaceThemed(string template, Node parent) => Place(ZuvorResources.THEME_BUNDLE, template, parent);

    public void onClickFriendsButton() => ZuvorPopupFriends.Open();

    public void onClickShopButton() => ZuvorShopScene.Open();

    public void onClickInventoryButton()
    {
        if (ZuvorInventoryPopup.CreateInventoryPopUp() is { } bag)
            BVXPopUpController.GetInstance().add(bag);
    }

    public void onLoadServerList() => GameState.Instance.loadServerList();

    /// <param name="server_id">The server that holds the room, or 0 if none does.</param>
    public void recvPopupChangeServerForJoin(int server_id, string room_id, int isObserver)
    {
        if (server_id == 0)
        {
            new ZuvorSimplePopUpAlert("แจ้งเตือน", "เราหาห้องที่เจ้าเลือกไม่เจอ\nลองดูใหม่อีกครั้งนะ").Queue();
            return;
        }

        offer = (server_id, room_id, isObserver);
        new ZuvorSimplePopUpConfirm(
            "ย้าย server", "ห้องที่นายท่านต้องการเล่น ไม่อยู่ใน server นี้ ต้องการย้ายหรือไม่?",
            new BVXSelector(this, nameof(onClickConfirmMoveServer))).Queue();
    }

    public void onClickConfirmMoveServer()
    {
        GameState.Instance.changeServerToJoin(offer.serverId);
        App.Preferences.SetString(PendingRoomKey, offer.roomId);
        App.Preferences.SetInt(PendingAsSpectatorKey, offer.isObserver);
    }

    protected override void OnCreated() => Singleton.Set(this);

    protected void Greet(string music)
    {
        // First, since sounds are played softly while it names a private room.
        ClientJoinVoiceChatRoom.IsInPrivateRoom = false;
        BVXSoundManager.GetInstance().playSoundEffectByFileName(music, SoundType.BGM);
        showTutorialPopup();
        JoinPendingRoom();
    }

    private static void showTutorialPopup()
    {
        if (!GameState.Instance.zuvorUser.isPersuadeLesson)
            BVXPopUpController.GetInstance().add(ZuvorTutorialFirstPlayLessonPopup.CreatPopup());
    }

    private void JoinPendingRoom()
    {
        if (!App.Preferences.Has(PendingRoomKey))
            return;

        string room = App.Preferences.GetString(PendingRoomKey);
        if (App.Preferences.GetInt(PendingAsSpectatorKey) != 0)
        {
            GameState.Instance.zuvorObserverJoinPrivateRoom(room);
        }
        else
        {
            ZuvorAnalytic.GetInstance()?.PrivateRoomJoin();
            GameState.Instance.zuvorJoinPrivateRoom(room);
        }
        App.Preferences.Delete(PendingRoomKey);
        App.Preferences.Delete(PendingAsSpectatorKey);
    }
}
