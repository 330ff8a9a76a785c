namespace bvx.zuvor;

/// <summary>The client of the friends service, and what the device knows of the signed-in player's friends.</summary>
public sealed partial class FriendsManager : Component, IBVXSubject, IAccountRecord
{
    private const int Done = 200, Refused = 417;

    private readonly string serverUrl = RCController.GetStringValue(RCController.KEY_FRIEND_URL);
    private readonly BVXSubject m_observers = new();
    private List<FriendUserData> m_friendList = [], m_pendingUsers = [];

    public static FriendsManager Instance => Singleton.Get<FriendsManager>();

    public ZuvorPopupFriends? FriendsPanel { get => field.OrNull(); set; }

    /// <summary>Whether the next failure is shown. None is before the player has opened their friends.</summary>
    public bool CanWarn { get; set; }

    public int PendingUsersCount
    {
        get;
        set
        {
            field = value;
            notifyObservers();
        }
    }

    private static string OwnUID => GameState.m_userUID;

    public bool IsFriend(string uid) => m_friendList.Exists(friend => friend.uid == uid);

    public void addObserver(IBVXObserver o) => m_observers.addObserver(o);

    public void removeObserver(IBVXObserver o) => m_observers.removeObserver(o);

    public void notifyObservers() => m_observers.NotifyAs(this);

    public void UpdateUserSession(bool isOnline)
    {
        if (isOnline)
            GetFriendUserListData(OwnUID);
        Get($"/updateUserSession?uid={OwnUID}&isOnline={(isOnline ? 1 : 0)}", callback: null);
    }

    public void AddWarningPopup()
    {
        if (!CanWarn)
            return;
        FriendsPanel?.OnClickClose();
        FriendDialogs.Tell("พบข้อผิดพลาดสำหรับระบบเพื่อน\nกรุณาลองใหม่อีกครั้งขอรับ", new BVXSelector(this, nameof(SetAcknowledgeWarning)));
        CanWarn = false;
    }

    public void SetAcknowledgeWarning()
    {
        CanWarn = true;
        FriendsPanel?.OnClickClose();
    }

    protected override void OnStarted() => GameState.Instance.SendRequestFriendGiftBoxData();

    /// <summary>Another account's login, which every change of account ends in: a logout, a deletion or a transfer.</summary>
    void IAccountRecord.ForgetLogin(bool isAnotherAccount)
    {
        if (!isAnotherAccount)
            return;
        StopAllTasks();
        (m_friendList, m_pendingUsers, PendingUsersCount, CanWarn) = ([], [], 0, false);
        m_buttonCooldown.Clear();
        BVXNotificationController.GetInstance().Clear();
    }

    private void Get(string pathAndQuery, Action<HttpReply>? callback) =>
        StartTask(Exchange(HttpRequest.Get(serverUrl + pathAndQuery), callback));

    private void Post(string path, (string, string)[] fields, Action<HttpReply> callback) =>
        StartTask(Exchange(HttpRequest.Form(serverUrl + path, fields), callback));

    private IEnumerator Exchange(HttpRequest request, Action<HttpReply>? callback)
    {
        var sending = App.Host.Http.Send(request);
        yield return sending;
        callback?.Invoke(sending.Outcome());
    }

    /// <summary>Whether the service did as it was asked. If not, the player is told.</summary>
    /// <param name="onRefused">Takes the service's reason. Without it a refusal is a failure like any other.</param>
    private bool Succeeded(HttpReply www, Action<string>? onRefused = null)
    {
        if (www.Status == Refused && onRefused != null)
            onRefused(www.Text);
        else if (www.Status != Done)
            AddWarningPopup();
        return www.Status == Done;
    }
}
