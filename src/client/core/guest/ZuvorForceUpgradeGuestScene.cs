namespace bvx.zuvor;

/// <summary>The master server takes the guest profile no longer: the player picks the account that it becomes.</summary>
public sealed class ZuvorForceUpgradeGuestScene : Component
{
    private bool isUpgrading;

    private static BVXGameAccountController Account => BVXGameAccountController.Instance;

    private void clickFacebookButton() => UpgradeTo(GameAccountTypeID.Facebook);

    private void clickGuestButton() => UpgradeTo(GameAccountTypeID.GuestAndroid);

    private void UpgradeTo(GameAccountTypeID type)
    {
        // A second click would change the type under the request that is on its way.
        // A choice that the disk refused has been told, and may be made again once there is room.
        if (isUpgrading || !Account.changeUserGameAccountTypeID(type))
            return;
        isUpgrading = true;
        StartTask(Account.gameAccountID(OnAccountID));
    }

    private void OnAccountID(string? id)
    {
        Account.IsLogging = false;
        if (id != null)
            GameState.Instance.sendForceUpgradeGuestSystem(id, ZuvorGuestAccount.Instance.guestAccountID);
        else if (UnkeptAccountAlert.IsShown)
            isUpgrading = false;
        else
            new ZuvorDialogDisconnect().Queue();
    }
}
