namespace bvx.zuvor;

// Moving an older account's data: the game server approves it, and the master server does it at a new sign-in.
public partial class GameState
{
    public void SendCheckTransferUserData(string uid, ulong currentChip, uint currentGold) =>
        _Packet.SendCheckTransferUserData(uid, currentChip, currentGold);

    public void RecvMakeUserTransferScene(string oldAccountkey)
    {
        App.Log.Mask(oldAccountkey);
        var links = ZuvorDeepLinkController.Instance;
        (links.isTransferUser, links.m_transferUserUID) = (true, oldAccountkey);
        SignInAgain();
    }

    public void recvTransferUserData(List<Dictionary<string, string>> playerDataArray)
    {
        ZuvorDeepLinkController.Instance.playerDataArray = playerDataArray;
        BVXSceneController.Go(BVXSceneController.TransferUserScene);
    }

    public void sendForceTransferUserData(string oldUID, string newAccountKey) =>
        _Packet.SendsendForceTransferUserData(oldUID, newAccountKey, Account.userGameAccountTypeID);

    public void recvUpgradeTransferComplete(bool isTransferSuccess)
    {
        // If the master hangs up now, the disconnect dialog would replace the result and lead into the same transfer again.
        m_notShowDisconnectedPopup = true;
        string message = isTransferSuccess
            ? "ย้ายข้อมูลเรียบร้อยแล้ว\nขอให้นายท่านสนุกกับเคมโบแซนโต"
            : "ไม่เจอข้อมูลผู้เล่นหรือ\nนายท่านเคยย้ายข้อมูลไปแล้ว \nโปรดติดต่อทีมงาน";
        new ZuvorSimplePopUpAlert("เคมโบ!", message, new BVXSelector(this, nameof(onClickMessageTransferAlert))).Queue();
    }

    /// <summary>The end of every transfer, done or not: an ordinary sign-in follows.</summary>
    public void onClickMessageTransferAlert()
    {
        ZuvorDeepLinkController.Instance.ClearTransferData();
        SignInAgain();
    }
}
