namespace bvx.zuvor;

/// <summary>A day of the event's card: finished once played, and today's while it is being played.</summary>
public sealed class ZuvorYinglenRewardSlot : Component
{
    [Bind] private Node m_todayIcon = null!, m_finishIcon = null!;

    /// <summary>The slot's number, set in the layout.</summary>
    public int m_slotNumber;

    public void Show(int itemProgress, int stampProgress)
    {
        m_todayIcon.Active = m_slotNumber == itemProgress;
        m_finishIcon.Active = m_slotNumber < itemProgress || (m_slotNumber == itemProgress && stampProgress == 3);
    }
}
