/*
 * Draws the event's card once, in OnStarted, from ZuvorYinglenManager, so initUserData has to run
 * first, as GameState does before it calls CreatePopup.
 */
namespace bvx.zuvor;

/// <summary>The event's card: today's stamps, and ten slots of the days played.</summary>
public sealed class ZuvorYinglenPopup : BVXPopUp
{
    [Bind] private List<Node> m_stampIcons = [];
    [Bind] private Label m_stampDay = null!;
    [Bind] private List<ZuvorYinglenRewardSlot> m_yinglenSlots = [];

    public static ZuvorYinglenPopup? CreatePopup()
    {
        var popup = Prefab.TryMake<ZuvorYinglenPopup>(ZuvorResources.THEME_BUNDLE, "YingLenYingRubPopup");
        popup?.autoHide = false;
        return popup;
    }

    public void OnClickClose() => Dismiss();

    protected override void OnStarted()
    {
        base.OnStarted();
        var manager = ZuvorYinglenManager.Instance;
        m_stampDay.Text = $"{manager.itemProgress}";
        // With 2 stamps the first two icons light up; a count outside 1 to 3 lights none.
        for (int i = 0; i < m_stampIcons.Count; i++)
            m_stampIcons[i].Active = manager.stampProgress is >= 1 and <= 3 && i < manager.stampProgress;
        m_yinglenSlots.ForEach(slot => slot.Show(manager.itemProgress, manager.stampProgress));
    }
}
