/*
 * Shows one day of the stamp card, comparing its day number with the manager's StampProgress,
 * Today and recover counters. InitSlot sets the number and the reward, then InitProgressSlot sets
 * the stamp, frame and banner. After a stamp the panel runs StampEffect on that day's slot,
 * ShowIndicator on the next and ShowRecoverBanner on them all.
 */
using RewardType = bvx.zuvor.ZuvorDailyLoginStampRewardsDayComponent.RewardType;

namespace bvx.zuvor;

/// <summary>A day of the stamp card: its reward, whether it is stamped, and whether it is the one to stamp or recover.</summary>
public class ZuvorDailyLoginStampSlot : Component
{
    [Bind] protected Label m_slotDayText = null!;
    [Bind] private Label? m_slotRewardText = null;
    [Bind] private Image? m_rewardImage = null;
    [Bind] private Node m_stampedIcon = null!, m_indicatorFrame = null!, m_recoverBanner = null!, particleGotItem = null!;
    [Bind] protected ZuvorDailyLoginStampRewardsDayComponent pictures = null!;

    /// <summary>
    /// Counts from 1, one more than the index into Manager.Rewards. SetDay must run before anything
    /// that compares it or picks a picture.
    /// </summary>
    public int m_slotDayNumber { get; protected set; }

    protected static ZuvorDailyLoginStampManager Manager => ZuvorDailyLoginStampManager.Instance;

    public void InitSlot(int index)
    {
        SetDay(index);
        // A day that the server gave no reward shows an empty slot.
        if (Manager.Rewards[index].items.FirstOrDefault() is { } item)
        {
            m_slotRewardText?.Text = ZuvorHelper.getTextMoney(item.amount);
            if (m_rewardImage is { } image)
                ShowPicture(image, item);
        }
        InitProgressSlot();
    }

    public void ClickSlot()
    {
        // Only the day right after the last stamped one answers a click, and only until today's
        // stamp is made. Recovering goes through the panel's button instead.
        if (m_slotDayNumber == Manager.StampProgress + 1 && !Manager.IsStampedToday)
            Manager.RequestStamp();
    }

    public void InitProgressSlot()
    {
        m_stampedIcon.Active = Manager.StampProgress >= m_slotDayNumber;
        if (Manager.IsStampedToday)
            ShowRecoverBanner();
        bool isNext = m_slotDayNumber == Manager.StampProgress + 1 && Manager.Today >= m_slotDayNumber;
        m_indicatorFrame.Active = isNext && (!Manager.IsStampedToday || RecoverReaches);
    }

    /// <summary>
    /// Does not check that this is the next day to stamp; the caller picks the slot.
    /// </summary>
    public void ShowIndicator() => m_indicatorFrame.Active = RecoverReaches && Manager.Today >= m_slotDayNumber;

    /// <summary>Marks the days that the recovers left would make up.</summary>
    public void ShowRecoverBanner()
    {
        // With StampProgress 3, one of 3 recovers used and Today 7, days 4 and 5 get the banner.
        // Days 6 and 7 match neither branch and keep the state they had.
        int left = Manager.LimitRecover - Manager.UsedRecover;
        if (m_slotDayNumber <= Manager.StampProgress || m_slotDayNumber > Manager.Today)
            m_recoverBanner.Active = false;
        else if (m_slotDayNumber <= Manager.StampProgress + left)
            m_recoverBanner.Active = true;
    }

    public IEnumerator StampEffect()
    {
        m_indicatorFrame.Active = false;
        particleGotItem.Active = true;
        yield return Wait.Seconds(0.5);
        m_stampedIcon.Active = true;
        particleGotItem.Active = false;
    }

    protected void SetDay(int index)
    {
        m_slotDayNumber = index + 1;
        m_slotDayText.Text = $"วันที่ {m_slotDayNumber}";
    }

    /// <summary>The reward's picture, fitted into the size that the layout gives it.</summary>
    protected void ShowPicture(Image image, ZuvorDailyLoginStampManager.DailyLoginItem item) =>
        image.Sprite = pictures.FindSpriteReward(item.type, item.imageSize, m_slotDayNumber);

    protected static bool IsCurrency(RewardType type) => type is RewardType.Chip or RewardType.Gold or RewardType.Ticket;

    /// <summary>
    /// With StampProgress 3 and one of 3 recovers used, the reach is 3 + 3 - 1, so day 5 passes and
    /// day 6 does not.
    /// </summary>
    private bool RecoverReaches => Manager.LimitRecover + Manager.StampProgress - Manager.UsedRecover >= m_slotDayNumber;
}
