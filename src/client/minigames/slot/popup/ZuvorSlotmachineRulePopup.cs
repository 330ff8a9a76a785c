/*
 * Shows the rules dialog: the static factory instantiates its layout from the slot bundle, or
 * gives null if nothing loads, the caller adds it to the popup controller, and the close button
 * wired in OnStarted asks that controller to close it.
 */
namespace bvx.zuvor;

/// <summary>The machine's rules. Its text is the layout's.</summary>
public sealed class ZuvorSlotmachineRulePopup : BVXPopUp
{
    public const string LAYOUT = "Popup_Rule";

    [Bind] private BVXButton closePopupButton = null!;

    public static ZuvorSlotmachineRulePopup? CreateSlotmachineRulePopup() =>
        BVXDownloadAssetBundleController.GetInstance().Load(ZuvorResources.SLOT_MACHINE_BUNDLE.bundleName, LAYOUT)?.Instantiate<ZuvorSlotmachineRulePopup>(null);

    public void ClickButtonClose() => BVXPopUpController.GetInstance().close(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        autoHide = false;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        closePopupButton.Click += ClickButtonClose;
    }
}
