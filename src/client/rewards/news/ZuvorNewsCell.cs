/*
 * Shows one news title and reports presses to the callback given at creation. The owner then calls
 * Selected or Deselected, as the cell doesn't choose itself.
 */
namespace bvx.zuvor;

/// <summary>A title in the news list, with its dot while unread.</summary>
public sealed class ZuvorNewsCell : Component
{
    [Bind] private BVXButton m_cellButton = null!;
    [Bind] private Label m_textTitle = null!;
    [Bind] private Node m_notificationObject = null!;

    private Action<ZuvorNewsCell>? m_action;

    public ZuvorNewsV2? m_newsV2 { get; private set; }

    public static ZuvorNewsCell? CreateZuvorNewsCell(Node parent, ZuvorNewsV2 item, Action<ZuvorNewsCell> onPress)
    {
        var cell = Prefab.TryMake<ZuvorNewsCell>(ZuvorResources.NEWS_BUNDLE, "NewsCell", parent);
        // Must be set before OnStarted, which fills the title and dot from the item.
        if (cell != null)
            (cell.m_newsV2, cell.m_action) = (item, onPress);
        return cell;
    }

    public void OnClickButtonCell() => m_action?.Invoke(this);

    public void Selected()
    {
        // Marks the shared news item as read; SaveNewsNotification is what stores this for later
        // runs.
        m_newsV2?.NewsIsShowNotification = false;
        m_notificationObject.Active = false;
        m_cellButton.SetChosen(true);
    }

    public void Deselected() => m_cellButton.SetChosen(false);

    protected override void OnStarted()
    {
        m_textTitle.Text = m_newsV2?.NewsTitle ?? "";
        m_notificationObject.Active = m_newsV2?.NewsIsShowNotification ?? false;
    }
}
