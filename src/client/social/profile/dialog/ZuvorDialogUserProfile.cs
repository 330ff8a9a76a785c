/*
 * Shows a profile from the user handed to setUserData, which has to come before OnStarted, as that
 * reads the user at once. OnStarted fills what stays fixed while the dialog is open, then selects
 * the first menu button, and that leads through ShowFigures to the wealth and the statistics.
 * ShowFigures can be called again when the server's answer arrives, and it keeps the open page.
 * For other players the name and picture come from ZuvorProfileData, and the controls for one's
 * own profile are hidden.
 */
using static bvx.zuvor.GameAccountTypeID;

namespace bvx.zuvor;

/// <summary>A player's picture, wealth, statistics and conduct; for the signed-in player also the way to a new name.</summary>
public sealed class ZuvorDialogUserProfile : BVXPopUp
{
    /// <summary>
    /// Lower bounds of the middle and the best conduct sign; below FairConduct the first sign is
    /// shown.
    /// </summary>
    private const int FairConduct = 30, GoodConduct = 85;

    [Bind] private PlayerPortrait m_profilePicController = null!;
    [Bind] private Label m_textUid = null!, m_textName = null!, m_textCurrentChip = null!, m_textHighestChip = null!;
    [Bind] private Label m_textAccountType = null!, m_textConductPoint = null!;
    [Bind] private Node m_vipIcon = null!, m_editNameButton = null!, m_editProfileButton = null!, m_copyUidButton = null!, m_conduct = null!;
    [Bind] private Node m_profileSettingButton = null!;
    [Bind] private BVXButton m_reportSign = null!;
    [Bind] private Sprite[] m_reportSigns = [];
    [Bind] private ZuvorDialogUserProfileReportInfo m_reportInfo = null!;
    [Bind] private List<BVXButton> m_menuButtons = [];
    [Bind] private StatisticsGrid m_statistics = null!;
    private ZuvorUser zuvorUser = null!;
    private StatisticsGrid.Page shownPage;

    public static ZuvorDialogUserProfile? Instance => Singleton.Find<ZuvorDialogUserProfile>();

    public void setUserData(ZuvorUser user)
    {
        // The reference is kept, so ShowFigures reads whatever this object holds at the time of
        // the call.
        zuvorUser = user;
        // A type without a known kind leaves the label with the text it already has.
        if (SignInKind(user.accountTypeID) is { } kind)
            m_textAccountType.Text = "เข้าระบบด้วยบัญชี " + kind;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Singleton.Set(this);
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_BRING_POPUP);

        // Decides both the source of name and picture and which controls show. Another player's
        // account type and picture are taken from the remembered press, not from the user object.
        bool isMe = GameState.Instance.isMe(zuvorUser.uid);
        if (isMe)
            m_profilePicController.SetMyProfile();
        else
            m_profilePicController.SetupProfile(ZuvorProfileData.tempGameAccountTypeID, ZuvorProfileData.tempUserProfileID);
        // SetupProfile sets only the picture, so another player's crown, frame and level are put
        // on here. For the own profile SetMyProfile has already done so, and items on show with
        // the same ids are kept.
        m_profilePicController.Wear(zuvorUser);

        m_textUid.Text = zuvorUser.uid;
        m_textName.Text = isMe ? zuvorUser.name : ZuvorProfileData.tempUserProfileName;
        m_conduct.Active = m_copyUidButton.Active = m_editProfileButton.Active = isMe;
        // Renaming and the profile settings are held back at the table, even for the player's own
        // profile.
        m_editNameButton.Active = m_profileSettingButton.Active = isMe && BVXSceneController.Instance.GameScene != BVXSceneController.TableScene;
        SetReportSign();
        // Selecting the first tab also fills the figures; without it the wealth labels and the
        // grid would wait for a press.
        OnClickMenuButton(m_menuButtons[0]);
    }

    /// <summary>Shows the player's wealth and figures as they stand now, on the page that is open.</summary>
    public void ShowFigures()
    {
        m_textCurrentChip.Text = ZuvorHelper.getTextMoney(zuvorUser.currentChip);
        m_textHighestChip.Text = ZuvorHelper.getTextMoney(zuvorUser.highestChip);
        m_vipIcon.Active = zuvorUser.isVIP;
        m_statistics.Show(zuvorUser, shownPage);
    }

    private static string? SignInKind(GameAccountTypeID type) => type switch
    {
        Facebook => "Facebook",
        GameCenter => "GameCenter",
        GooglePlay => "GooglePlayGames",
        Line => "LINE",
        Apple => "Apple",
        GuestIOS or GuestAndroid => "ประจำเครื่อง",
        _ => null,
    };

    private void SetReportSign()
    {
        // The sprites are ordered from worst to best, and three are needed: 29 points give index
        // 0, 30 and 84 give 1, 85 gives 2.
        var sign = m_reportSigns[zuvorUser.ConductPoint switch { < FairConduct => 0, < GoodConduct => 1, _ => 2 }];
        // The button's normal and pressed sprites change along with the image, so that a press
        // does not bring back another sign.
        m_reportSign.Node.Require<Image>().Sprite = m_reportSign.NormalButtonSprite = m_reportSign.MouseDownButtonSpite = sign;
        m_textConductPoint.Text = $"{zuvorUser.ConductPoint}";
    }

    private void OnClickMenuButton(BVXButton tab)
    {
        m_menuButtons.ForEach(other => other.SetDeselectedButton());
        tab.SetSelectedButton();
        // The position in the list picks the page: button 0 is Zuvor, 1 is Pokdeng, 2 is Kawkea.
        // Reordering the buttons means reordering the enum.
        shownPage = (StatisticsGrid.Page)m_menuButtons.IndexOf(tab);
        ShowFigures();
    }

    private void onClickButtonClose() => Dismiss();

    private void onClickReportSign() => m_reportInfo.ShowInfo();

    private void onClickEditName()
    {
        GameState.Instance.sendRequestCheckChangeName();
        Dismiss();
    }

    /// <summary>The bag opens on its crowns, and closes this dialog.</summary>
    private void onClickEditProfile()
    {
        ZuvorAnalytic.GetInstance()?.InventoryShowPopup();
        // When no bag could be made, this dialog stays open.
        if (ZuvorInventoryPopup.CreateInventoryPopUp() is { } bag)
            BVXPopUpController.GetInstance().swap(bag);
    }

    private void onClickProfileSetting() => ZuvorProfileSettingPopup.OpenForMe();

    private void onClickCoppyUserId() => NativeDeviceController.Instance.CopyToClipboard(m_textUid.Text);
}
