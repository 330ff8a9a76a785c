/*
 * Draws one tab of the point shop and hands its click to the panel that owns it. Init stores the
 * panel and the tab's data, so it has to run before a click or ReloadData, which read them.
 */
namespace bvx.zuvor;

/// <summary>A tab of the point shop, with the icon that its name chooses.</summary>
public sealed class ZantoPointTabButton : Component
{
    /// <summary>
    /// A name's position here is its index in the owner's iconTabs, so both must keep the same
    /// order.
    /// </summary>
    private static readonly string[] Icons = ["Gold", "Chip", "Ticket", "Sticker", "Crown", "Frame", "TreasureBox", "Fragment"];

    [Bind] private Label m_title = null!;
    [Bind] private Image m_icon = null!;
    [Bind] private Node m_selectedBackground = null!, m_notification = null!;
    private ShopZantoPointPanel panel = null!;

    public ZantoPointData Data { get; private set; } = null!;

    /// <summary>
    /// An unknown name gives -1, lifted to 0: "Ticket" gives 2, while an unlisted name gets the
    /// first icon, as "Gold" does.
    /// </summary>
    public static int IconIndex(string name) => Math.Max(0, Array.IndexOf(Icons, name));

    public void Init(ShopZantoPointPanel owner, ZantoPointData tab)
    {
        (panel, Data) = (owner, tab);
        SetTitleText(tab.title);
        // With fewer sprites than names, the icon stays as it was.
        if (IconIndex(tab.prefabTabButton) is var index && index < owner.iconTabs.Count)
            m_icon.Sprite = owner.iconTabs[index];
    }

    public void SetTitleText(string title) => m_title.Text = title;

    public void SetSelectTabBG(bool on) => m_selectedBackground.Active = on;

    public void SetNoti(bool on) => m_notification.Active = on;

    public void ResetUIMenuTab()
    {
        SetSelectTabBG(false);
        SetNoti(false);
    }

    public void ReloadData() => SetTitleText(Data.title);

    private void OnClickButton() => panel.OnClickTab(this, Data.id);
}
