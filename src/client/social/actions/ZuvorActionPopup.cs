/*
 * Shows a pressed player's details with buttons to befriend, mute, report or throw at them.
 * ShowActionPopup sets the user and table that OnStarted reads, and registers the popup as the
 * single open one. It lasts until it is closed by a button, by the end of the game or by the
 * pressed player's seat falling empty, and all of these go through onClickCloseButton.
 */
namespace bvx.zuvor;

/// <summary>
/// Another player at the table: who they are, and what can be done to them. It is shown outside the queue, so that the ticket
/// dialogs can open over it.
/// </summary>
public sealed partial class ZuvorActionPopup : BVXPopUp
{
    [Bind] private Label m_textUid = null!, m_textName = null!, m_textCurrentChip = null!, m_textHighestChip = null!;
    [Bind] private Label m_textTicket = null!;
    [Bind] private PlayerPortrait m_profilePic = null!;
    [Bind] private StatisticsGrid statistics = null!;
    [Bind] private Node m_muteObject = null!, m_AddFriendButton = null!;
    private ZuvorUser clickZuvorUser = null!;
    private SocialTable table = null!;

    /// <summary>The one that is open.</summary>
    public static ZuvorActionPopup? actionPopup => Singleton.Find<ZuvorActionPopup>();

    private static BVXMuteController Mutes => BVXMuteController.Instance;

    /// <summary>
    /// A press while a popup is open is dropped, so the first player stays shown until it closes.
    /// </summary>
    public static void ShowActionPopup(ZuvorUser user)
    {
        // The answer to a press may come after the table has gone.
        if (SocialTable.Current is not { } table || actionPopup != null)
            return;
        var popup = Prefab.Make<ZuvorActionPopup>(ZuvorResources.DIALOG_ACTION);
        (popup.clickZuvorUser, popup.table) = (user, table);
        Singleton.Set(popup);
        table.StartTask(popup.Show());
        BVXPopUpController.GetInstance().KeepOpenPopupInFront();
    }

    public void onClickCloseButton()
    {
        // Cleared here, since ShowActionPopup opens nothing while a popup is registered.
        Singleton.Set<ZuvorActionPopup>(null);
        Node.Destroy();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        m_textUid.Text = clickZuvorUser.uid;
        // The name and picture come from the shared temp fields, not from the user, so these must
        // hold the pressed player's details before the popup starts.
        m_textName.Text = ZuvorProfileData.tempUserProfileName;
        m_textCurrentChip.Text = ZuvorHelper.getTextMoney(clickZuvorUser.currentChip);
        m_textHighestChip.Text = ZuvorHelper.getTextMoney(clickZuvorUser.highestChip);
        m_profilePic.SetupProfile(ZuvorProfileData.tempGameAccountTypeID, ZuvorProfileData.tempUserProfileID);
        m_muteObject.Active = Mutes.IsMuteUser(clickZuvorUser.uid);
        // Decided once at the start; sending a request does not hide the button.
        m_AddFriendButton.Active = !FriendsManager.Instance.IsFriend(clickZuvorUser.uid);
        statistics.Show(clickZuvorUser, table.StatisticsPage);
        OfferActions();
        OfferTargets();
        // Comes after OfferTargets, for a seat change is matched against the seat list that it
        // fills. OnDestroyed removes it again.
        BVXNotificationCenter.Instance.addNotification(this, nameof(changePlayerSlot), SocialTable.SitIndexChanged);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Read anew at each update, so that tickets bought while the popup is open show up.
        m_textTicket.Text = $"{GameState.Instance.zuvorUser.ticket}";
        if (table.m_isEndGame)
            onClickCloseButton();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        BVXNotificationCenter.Instance.removeNotification(this, SocialTable.SitIndexChanged);
    }

    private void OnClickAddFriend() => FriendsManager.Instance.SendFriendRequest(clickZuvorUser.uid);

    private void onClickBuyTicket() => GameState.Instance.SendRequestNeedBuyTicket();

    private void onClickReportPlayer()
    {
        // The temp fields are read at the press, so they must still hold this player's details by
        // then.
        BVXPopUpController.GetInstance().add(DialogReportPlayerPopup.CreateReportPokdengPlayerPopup(
            clickZuvorUser.uid, ZuvorProfileData.tempUserProfileName, ZuvorProfileData.tempUserProfileID,
            ZuvorProfileData.tempGameAccountTypeID));
        onClickCloseButton();
    }

    private void onClickButtonMute()
    {
        if (Mutes.IsMuteUser(clickZuvorUser.uid))
            Mutes.RemoveMuteUser(clickZuvorUser.uid);
        else
            Mutes.AddMuteUser(clickZuvorUser.uid);
        // Asked of the controller again rather than flipped, so the icon shows what it really
        // holds.
        m_muteObject.Active = Mutes.IsMuteUser(clickZuvorUser.uid);
    }
}
