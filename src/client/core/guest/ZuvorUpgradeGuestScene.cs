namespace bvx.zuvor;

/// <summary>Asks whether the guest profile should become a real account.</summary>
public sealed class ZuvorUpgradeGuestScene : Component
{
    private void onClickOKButton()
    {
        ZuvorGuestAccount.Instance.startUpgradeGuestAccount();
        BVXSceneController.Go(BVXSceneController.LoginScene);
    }

    private void onClickCancelButton() => BVXSceneController.Go(BVXSceneController.LobbyScene);
}
