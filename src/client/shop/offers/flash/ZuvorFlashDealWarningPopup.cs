/*
 * Stands between closing a flash deal and losing it. The close button only dismisses this popup,
 * while cancel dismisses it and has the manager show the deal again.
 */
namespace bvx.zuvor;

/// <summary>Asks whether the player really lets the deal go. Cancel brings it back.</summary>
public sealed class ZuvorFlashDealWarningPopup : BVXPopUp
{
    public const string Path = "Prefabs/Dialog/FlashDeal/dialog_flashDeal_warning";

    [Bind] private BVXButton closeButton = null!, cancelButton = null!;

    public static ZuvorFlashDealWarningPopup CreateClosePopup() => Prefab.Make<ZuvorFlashDealWarningPopup>(Path);

    protected override void OnCreated()
    {
        base.OnCreated();
        (autoHide, isKeptAcrossScenes) = (false, true);
        closeButton.AddEventListener(this, nameof(onClickCloseButton));
        cancelButton.AddEventListener(this, nameof(onClickCancelButton));
    }

    public void onClickCloseButton(BVXButton button) => Dismiss();

    public void onClickCancelButton(BVXButton button)
    {
        Dismiss();
        // No name is passed, so the manager reuses the version last pushed and, for version 1, the
        // layout name it remembered.
        ZuvorFlashDealManager.GetInstance()?.showPopupFlashDeal();
    }
}
