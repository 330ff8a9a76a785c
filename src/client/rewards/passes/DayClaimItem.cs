/*
 * Writes a day's number and picks its background from the IconDayClaim children that Init
 * collects, going by the days claimed that the pass reports.
 */
namespace bvx.zuvor;

/// <summary>A day's label: its number, and a look that says whether it is the next to claim.</summary>
public sealed class DayClaimItem : Component
{
    [Bind] private Image bg = null!;
    [Bind] private Label dayClaimItemText = null!;
    private List<IconDayClaim> iconDayClaim = [];

    private LoginPassPanel? loginPassPanel;

    public void Init(LoginPassPanel panel, int day)
    {
        (loginPassPanel, iconDayClaim) = (panel, [.. Node.GetAllInChildren<IconDayClaim>()]);
        SetDayClaimItemText(day);
    }

    public void SetDayClaimItemText(int day)
    {
        // Days count from 0 and labels from 1: with 3 days claimed, next is 4, the label of day 3.
        int n = day + 1, next = loginPassPanel!.GetUserClaimDay() + 1;
        dayClaimItemText.Text = $"วันที่: {n}";
        // GetCliamDayAll is the count of all rows less one: 7 days and two other rows give 8, so
        // day 6 is the end.
        string tag = "day_" + (day == 0 ? "Strat" : loginPassPanel.GetCliamDayAll() == day + 2 ? "End" : "Center");
        if (iconDayClaim.Find(icon => icon.name == tag) is not { } icons)
            return;
        bg.Sprite = (n == next, tag) switch
        {
            (true, _) => icons.iconClaimDayTag,
            (_, "day_Center") => n < next ? icons.iconLockDayTag : icons.iconClaimDayCenterTag,
            (_, "day_End") when n < next => icons.iconClaimDayTag,
            _ => icons.iconLockDayTag,
        };
    }
}
