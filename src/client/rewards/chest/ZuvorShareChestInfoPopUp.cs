/*
 * Stands between a tap on the share button and the share itself. The factory stores the button
 * that asked, and the dialog calls back to it when the player agrees. The tick is saved only on
 * sharing, so closing the dialog discards it.
 */
namespace bvx.zuvor;

/// <summary>How sharing the chest works, with a tick that stops this dialog from coming again.</summary>
public sealed class ZuvorShareChestInfoPopUp : BVXPopUp
{
    [Bind] private Node m_checkMarkObject = null!;

    public ZuvorDailyShareChest? m_zuvorDailyShareChest { get; private set; }

    public static ZuvorShareChestInfoPopUp? CreateShareChestInfoPopup(ZuvorDailyShareChest shareChest)
    {
        var popup = Prefab.TryMake<ZuvorShareChestInfoPopUp>(ZuvorResources.THEME_BUNDLE, "Dialog_Share");
        popup?.m_zuvorDailyShareChest = shareChest;
        return popup;
    }

    public void OnClickCheckBox() => m_checkMarkObject.Active = !m_checkMarkObject.Active;

    public void OnClickShareButton()
    {
        if (m_checkMarkObject.Active)
            App.Preferences.SetInt(ZuvorDailyShareChest.HIDDENPOPUP, 1);
        // The button's hub closes before this dialog opens, so the button may be gone; the static
        // call then shares without a node to hide.
        if (m_zuvorDailyShareChest.OrNull() is { } button)
            button.ShareChest();
        else
            ZuvorDailyShareChest.Share();
        Dismiss();
    }

    public void OnClickCloseButton() => Dismiss();

    protected override void OnStarted()
    {
        base.OnStarted();
        m_checkMarkObject.Active = false;
    }
}
