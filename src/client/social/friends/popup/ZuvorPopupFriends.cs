/*
 * Opens, closes and switches the friends popup. Open makes or reuses the popup, registers it with
 * FriendsManager and queues it; SetDefault, run on creation and on show, returns to the friend tab
 * and asks for both lists. Switching goes through SelectTap, which deselects the other tabs before
 * the chosen one empties the rows and starts its load. Replies come back through the manager to
 * the list methods, which check m_currentTap, so it is set before the load.
 */
using static bvx.zuvor.PopupFriendsTap;

namespace bvx.zuvor;

/// <summary>The friends, the way to add one, and the requests that wait. At a table it has the friends alone, to invite.</summary>
public sealed partial class ZuvorPopupFriends : BVXPopUp
{
    [Bind] private List<BVXButton> tapButtons = [];
    [Bind] private List<Node> tapContents = [];
    [Bind] private InputField inputFieldFriendUID = null!;
    [Bind] private Label textMyUID = null!;
    private PopupFriendsTap m_currentTap;

    public static ZuvorPopupFriends? Instance => Singleton.Find<ZuvorPopupFriends>();

    internal static bool IsInLobby => BVXSceneController.Instance.GameScene == BVXSceneController.LobbyScene;

    private static FriendsManager Manager => FriendsManager.Instance;

    private static string OwnUID => GameState.m_userUID;

    /// <summary>The scene's one popup, made on first need; none if the bundle lacks it.</summary>
    public static ZuvorPopupFriends? CreatePopup()
    {
        // A popup that is gone is replaced; the manager needs the new reference, or its replies
        // would not reach the screen.
        var popup = Instance is { IsGone: false } ? Instance : Prefab.TryMake<ZuvorPopupFriends>(ZuvorResources.FRIENDS_BUNDLE, "Popup_Friends");
        (Manager.FriendsPanel, Manager.CanWarn) = (popup, true);
        return popup;
    }

    /// <summary>What a friends button does.</summary>
    public static void Open()
    {
        ZuvorAnalytic.GetInstance()?.FriendLobbyButton();
        // A popup already on show is not queued a second time.
        if (CreatePopup() is { IsShow: false } popup)
            BVXPopUpController.GetInstance().add(popup);
    }

    public void OnClickClose()
    {
        // Once hidden, the place beneath the queue may be another dialog's.
        if (IsShow)
            BVXPopUpController.GetInstance().Close(this, needDestroy: false);
    }

    public void OnClickTab(int tap)
    {
        // The tab comes as a plain int, so 3 is logged and ignored; choosing the current tab does
        // nothing, not even a new load.
        if (!Enum.IsDefined((PopupFriendsTap)tap))
            Log.Error($"friends tap index[{tap}] is out of range.");
        else if ((PopupFriendsTap)tap != m_currentTap)
            SelectTap((PopupFriendsTap)tap);
    }

    public void SelectTap(PopupFriendsTap tap)
    {
        notiPendingRequestObj.Active = PendingUsers.Count > 0;
        m_currentTap = tap;
        foreach (var other in Enum.GetValues<PopupFriendsTap>().Where(other => other != tap))
            OnDeselectTap(other);
        OnSelectTap(tap);
    }

    public void OnClickCopyMyUID()
    {
        NativeDeviceController.Instance.CopyToClipboard(OwnUID);
        NativeDeviceController.Instance.ToastLengthShort("บันทึกอยู่ใน Clipboard เรียบร้อยแล้ว");
    }

    public void OnClickSendFriendRequest()
    {
        string uid = inputFieldFriendUID.Text;
        if (uid == "")
            return;
        Manager.SendFriendRequest(uid);
        // The player's own uid is only answered with a message, so it stays in the field.
        if (uid != OwnUID)
            inputFieldFriendUID.Text = "";
    }

    public override void onShow() => SetDefault();

    protected override void OnCreated()
    {
        base.OnCreated();
        Singleton.Set(this);
        SetDefault();
    }

    private void SetDefault()
    {
        (m_isBeneath, autoHide) = (true, false);
        SelectTap(FriendList);
        notiPendingRequestObj.Active = false;
        // Asked for even though the friend tab is open, for its reply turns the mark back on if
        // requests wait.
        Manager.GetPendingListData(OwnUID);
    }

    private void OnSelectTap(PopupFriendsTap tap)
    {
        tapButtons[(int)tap].SetSelectedButton();
        tapContents[(int)tap].Active = true;
        // Both lists lose their rows on every switch, so a list tab must load again to fill its
        // own.
        EmptyLists();
        switch (tap)
        {
            case FriendList:
                ShowLoading();
                Manager.GetFriendUserListData(OwnUID);
                tapButtons[(int)ManageFriend].hidden = tapButtons[(int)RequestFriend].hidden = !IsInLobby;
                break;
            case ManageFriend:
                // This tab loads nothing, so no reply of its own would end a spinner started by
                // the tab before.
                HideLoading();
                textMyUID.Text = "ไอดีของฉัน : " + OwnUID;
                break;
            case RequestFriend:
                ShowLoading();
                Manager.GetPendingListData(OwnUID);
                break;
        }
    }

    private void OnDeselectTap(PopupFriendsTap tap)
    {
        tapButtons[(int)tap].SetDeselectedButton();
        tapContents[(int)tap].Active = false;
    }
}
