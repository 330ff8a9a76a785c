namespace bvx.zuvor;

// Asking for a player's profile, one request at a time, and what else the server says about conduct.
public partial class GameState
{
    private const double ProfileTimeOut = 10;

    private string? askedProfileUID;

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
    /// Asks for the player's own profile, as for anyone's, and shows it when it comes: the figures that the login brought
    /// are old by every game booked since.
    /// </summary>
    public void ShowOwnProfile() => OpenProfile(zuvorUser.uid, userName, zuvorUser.accountTypeID, zuvorUser.profileID);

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

        ReleaseProfileRequest();
        var user = ZuvorUserCache.Instance.getCachedZuvorUser(userdata.uid, ZuvorProfileData.tempUserProfileName);
        user.CopyProfileFrom(userdata);
        if (zuvorUser.accountTypeID != GameAccountTypeID.Facebook)
            user.profileID = ZuvorProfileData.tempUserProfileID;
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
    }

    public void RecvUpdateConductPoint(int conductPoint) => zuvorUser.ConductPoint = conductPoint;

    public void RecvUpdateReportPoint(int reportPoint) => zuvorUser.ReportPoint = reportPoint;

    public void SendRequestReportPlayer(List<int> reportList, string reportedUID) => _Packet.SendRequestReportPlayer(reportList, reportedUID);

    private void ReleaseProfileRequest()
    {
        IS_REQUEST_PROFILE_DATA = false;
        CancelCalls(nameof(ReleaseProfileRequest));
    }
}
