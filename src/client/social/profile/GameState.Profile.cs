namespace bvx.zuvor;

// Asking for a player's profile, one request at a time, and what else the server says about conduct.
public partial class GameState
{
    private const double ProfileTimeOut = 10;

    private string? askedProfileUID;

    // The own profile on show, which the answer to its refresh fills in rather than opens twice.
    private ZuvorDialogUserProfile? ownProfile;
    private bool isRefreshingOwnProfile;

    private static bool CanAskForProfile => !IS_REQUEST_PROFILE_DATA && ZuvorActionPopup.actionPopup == null;

    /// <summary>A press on a player. One that is ignored leaves the remembered player as they were.</summary>
    public void OpenProfile(string uid, string name, GameAccountTypeID accountType, string profileID)
    {
        if (!CanAskForProfile)
            return;
        ZuvorProfileData.Remember(name, accountType, profileID);
        requestZuvorUserProfileData(uid);
    }

    /// <summary>
    /// Shows the player's own profile at once, and asks the server for it: the figures that the login brought are old by
    /// every game booked since, and the answer shows them in the same dialog.
    /// </summary>
    public void ShowOwnProfile()
    {
        ZuvorProfileData.Remember(userName, zuvorUser.accountTypeID, zuvorUser.profileID);
        showDialogUserProfile(zuvorUser);
        RefreshOwnProfile();
    }

    /// <summary>
    /// Asks for the player's own figures, the wallet among them, and opens nothing: what was booked where the game does not
    /// see it (a web game's price) reaches the wallet shown with the answer.
    /// </summary>
    public void RefreshOwnProfile()
    {
        if (!CanAskForProfile)
            return;
        ZuvorProfileData.Remember(userName, zuvorUser.accountTypeID, zuvorUser.profileID);
        requestZuvorUserProfileData(zuvorUser.uid);
        isRefreshingOwnProfile = true;
    }

    public void requestZuvorUserProfileData(string uid)
    {
        if (!CanAskForProfile)
            return;
        IS_REQUEST_PROFILE_DATA = true;
        askedProfileUID = uid;
        CallAfter(ProfileTimeOut, ReleaseProfileRequest);
        _Packet.SendRequestZuvorUserProfileData(uid);
    }

    public void recvZuvorUserProfile(ZuvorUser userdata)
    {
        // An answer that outlived its request would be shown under the name of whoever was pressed since.
        if (askedProfileUID != null && askedProfileUID != userdata.uid)
            return;

        bool isRefresh = isRefreshingOwnProfile && isMe(userdata.uid);
        ReleaseProfileRequest();
        var user = ZuvorUserCache.Instance.getCachedZuvorUser(userdata.uid, ZuvorProfileData.tempUserProfileName);
        user.CopyProfileFrom(userdata);
        if (zuvorUser.accountTypeID != GameAccountTypeID.Facebook)
            user.profileID = ZuvorProfileData.tempUserProfileID;
        // A refresh opens nothing: its dialog shows the figures if it is still there.
        if (isRefresh)
            ownProfile.OrNull()?.ShowFigures();
        else
            showDialogUserProfile(user);
    }

    public void showDialogUserProfile(ZuvorUser user)
    {
        if (!isMe(user.uid))
        {
            ZuvorActionPopup.ShowActionPopup(user);
            return;
        }
        var dialog = Prefab.Make<ZuvorDialogUserProfile>(ZuvorResources.DIALOG_USER_PROFILE);
        dialog.setUserData(user);
        Popups.add(dialog);
        ownProfile = dialog;
    }

    public void RecvUpdateConductPoint(int conductPoint) => zuvorUser.ConductPoint = conductPoint;

    public void RecvUpdateReportPoint(int reportPoint) => zuvorUser.ReportPoint = reportPoint;

    public void SendRequestReportPlayer(List<int> reportList, string reportedUID) => _Packet.SendRequestReportPlayer(reportList, reportedUID);

    private void ReleaseProfileRequest()
    {
        IS_REQUEST_PROFILE_DATA = isRefreshingOwnProfile = false;
        CancelCalls(nameof(ReleaseProfileRequest));
    }
}
