/*
 * Shows a granted reward in one of three layouts. CreatePopup stores the amounts on the new
 * instance and OnStarted reads them to choose the layout, so they must be set before the popup
 * starts.
 */
namespace bvx.zuvor;

/// <summary>The event's reward: chips, a sticker set, or both.</summary>
public sealed class ZuvorYinglenRewardPopup : BVXPopUp
{
    [Bind] private Node m_objectTypeChip = null!, m_objectTypeSticker = null!, m_objectTypeAll = null!;
    [Bind] private Label m_textChip = null!, m_textChip2 = null!;

    public int m_rewardChip { get; private set; }

    public int m_rewardItem { get; private set; }

    public static ZuvorYinglenRewardPopup? CreatePopup(int chips, int item)
    {
        var popup = Prefab.TryMake<ZuvorYinglenRewardPopup>(ZuvorResources.THEME_BUNDLE, "YingLen_Reward");
        // When no popup could be made there is nothing to fill, and the caller gets null and adds
        // nothing.
        if (popup != null)
            (popup.autoHide, popup.isKeptAcrossScenes, popup.openOnlyAtScene, popup.m_rewardChip, popup.m_rewardItem) =
                (false, true, BVXSceneController.LobbyScene, chips, item);
        return popup;
    }

    public void OnClickClose() => Dismiss();

    protected override void OnStarted()
    {
        base.OnStarted();
        (m_objectTypeChip.Active, m_objectTypeSticker.Active, m_objectTypeAll.Active) = (false, false, false);
        var text = ZuvorHelper.getTextMoney(m_rewardChip) + " ชิป";
        // Chips are tested first: (0, 5) shows the sticker layout, (500, 0) the chip layout and
        // (500, 5) the combined one.
        if (m_rewardChip <= 0)
        {
            m_objectTypeSticker.Active = true;
        }
        else if (m_rewardItem <= 0)
        {
            m_objectTypeChip.Active = true;
            m_textChip.Text = text;
        }
        else
        {
            m_objectTypeAll.Active = true;
            m_textChip2.Text = text;
        }
    }
}
