/*
 * Shows the running boards in four tabs, of which one is open at a time. The caller runs SetUp
 * each time it presents the popup, which opens the first tab and marks those with something to
 * claim.
 */
namespace bvx.zuvor;

/// <summary>The running boards under four tabs: the day's, the week's, the month's and the special ones.</summary>
public sealed class ZuvorSpecialMissionPopup : BVXPopUp
{
    /// <summary>
    /// Matched against a board's MissionResetType to decide which tab's mark it lights.
    /// </summary>
    public int m_dailyMissionResetID = 1, m_weeklyMissionResetID = 2, m_mounthMissionResetID = 3, m_specialMissionResetID = 4;

    [Bind] private List<BVXButton> m_tabButtons = [];
    [Bind] private List<Node> m_tabContents = [], m_tabNotifications = [];

    public static ZuvorSpecialMissionPopup? Instance => Singleton.Find<ZuvorSpecialMissionPopup>();

    /// <summary>
    /// In tab order, the same order as the Select indexes and the bound lists. There must be an ID
    /// for each bound notification, as SetUp indexes this by tab.
    /// </summary>
    private int[] ResetIDs => [m_dailyMissionResetID, m_weeklyMissionResetID, m_mounthMissionResetID, m_specialMissionResetID];

    public void SetUp()
    {
        Select(0);
        for (int tab = 0; tab < m_tabNotifications.Count; tab++)
            m_tabNotifications[tab].Active = ZuvorSpecialMissionController.Instance.GetMissionRewardCanClaimByType(ResetIDs[tab]);
    }

    public void OnClickDailyMissionButton() => Select(0);

    public void OnClickWeeklyMissionButton() => Select(1);

    public void OnClickMounthMissionButton() => Select(2);

    public void OnClickSpecialMissionButton() => Select(3);

    public void OnClickClose() => Dismiss();

    protected override void OnCreated()
    {
        base.OnCreated();
        Singleton.Set(this);
    }

    private void Select(int tab)
    {
        for (int i = 0; i < m_tabButtons.Count; i++)
            m_tabButtons[i].SetChosen(i == tab);
        for (int i = 0; i < m_tabContents.Count; i++)
            m_tabContents[i].Active = i == tab;
    }
}
