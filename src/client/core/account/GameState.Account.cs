namespace bvx.zuvor;

// Deleting the account, and changing its name.
public partial class GameState
{
    public void SendRequestDeleteAccount() => _Packet.SendRequestDeleteAccount(m_account_key, (int)Account.userGameAccountTypeID);

    public void SendRequestNewDeleteAccount(string confirmUID) =>
        _Packet.SendRequestNewDeleteAccount(m_account_key, (int)Account.userGameAccountTypeID, confirmUID);

    public void recvResponseDeleteAccount()
    {
        // The server has no reason to keep this line open.
        m_notShowDisconnectedPopup = true;
        StartTask(BVXSceneController.Instance.ChangeGameSceneWithDelay(BVXSceneController.FacebookLoginScene, 1));
    }

    public void sendRequestCheckChangeName() => _Packet.SendGuestRequestChangeName();

    public void recvResponseDialogChangeName(int numFree) => Popups.add(ZuvorDialogChangeName.zuvorChangeName(numFree));

    public void zuvorRequestChangeName(string name) => _Packet.SendRequestChangeName(name);

    public void zuvorRequestChangeFreeName(string name) => _Packet.SendRequestChangeFreeName(name);

    public void recvInitNameUser(string name) => zuvorUser.changeName(ZuvorProfileData.tempUserProfileName = name);

    public void recvsultChangeName(int gold, string name)
    {
        // The name first: it is the gold that tells the user's observers.
        recvInitNameUser(name);
        zuvorUser.serverGold = gold;
        new ZuvorSimplePopUpAlert("ข้อความ", "เปลี่ยนชื่อสำเร็จ").Queue();
        ShowOwnProfile();
    }
}
