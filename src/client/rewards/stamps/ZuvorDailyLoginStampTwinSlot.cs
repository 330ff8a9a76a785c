/*
 * Fills a slot that has two rewards, each with a small and a big image of which one is shown, and
 * leaves the stamp, frame and banner to the base class.
 */
namespace bvx.zuvor;

/// <summary>A day of two rewards: its first above, its second below.</summary>
public sealed class ZuvorDailyLoginStampTwinSlot : ZuvorDailyLoginStampSlot
{
    [Bind] private Image m_rewardImageSmallUp = null!, m_rewardImageSmallDown = null!, m_rewardImageBigUp = null!, m_rewardImageBigDown = null!;
    [Bind] private Label m_slotRewardTextUp = null!, m_slotRewardTextDown = null!;

    /// <summary>A golden day shows an item large and without a number.</summary>
    public bool m_isGoldenSlot;

    public void InitTwinSlot(int index)
    {
        SetDay(index);
        var items = Manager.Rewards[index].items;
        // The first item is read unchecked, so the day needs at least one.
        SetupEachReward(items[0], m_rewardImageSmallUp, m_rewardImageBigUp, m_slotRewardTextUp);
        if (items.Count > 1)
            SetupEachReward(items[1], m_rewardImageSmallDown, m_rewardImageBigDown, m_slotRewardTextDown);
        InitProgressSlot();
    }

    private void SetupEachReward(ZuvorDailyLoginStampManager.DailyLoginItem item, Image small, Image big, Label text)
    {
        // On a golden day chips, gold and tickets still use the small image with their amount;
        // only other kinds go large.
        bool isLarge = m_isGoldenSlot && !IsCurrency(item.type);
        (small.Node.Active, text.Node.Active, big.Node.Active) = (!isLarge, !isLarge, isLarge);
        text.Text = ZuvorHelper.getTextMoney(item.amount);
        ShowPicture(isLarge ? big : small, item);
    }
}
