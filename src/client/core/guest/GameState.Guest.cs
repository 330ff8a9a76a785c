namespace bvx.zuvor;

// Turning the guest profile into a real account, on the master server's connection.
public partial class GameState
{
    public void recvForceUpgradeGuestSystem() => BVXSceneController.Go(BVXSceneController.ForceUpgradeGuestScene);

    public void sendForceUpgradeGuestSystem(string uid, string guestID) =>
        _Packet.SendUpgradeGuestSystem(uid, Account.userGameAccountTypeID, guestID, Game.GAME_SERVER_VERSION, Game.OS_TYPE);

    public void recvUpgradeGuestSystemComplete()
    {
        ZuvorGuestAccount.Instance.removeGuestAccount();
        SignInAgain();
    }
}
