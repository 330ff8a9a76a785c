/*
 * Lists a machine's prizes in a highlight and a normal panel, each under the chance of its group.
 * The popup and its rows are built alike: a static factory makes the prefab and stores the machine
 * or the prize, and OnStarted fills the labels from it, so that field must be set before the
 * start. Rows follow the order that the machine's lists have at that moment, as nothing is sorted
 * here. A prize's own drop rate is not shown.
 */
namespace bvx.zuvor;

/// <summary>What a machine can give: the highlight group with its chance, and the rest with the remainder.</summary>
public sealed class ZuvorGachaponRatePopup : BVXPopUp
{
    private const string Layout = "Prefabs/Gachapon/Popup_GachaRate";

    [Bind] private Node m_highlightPanel = null!, m_normalPanel = null!;
    [Bind] private Label m_highlightRateText = null!, m_normalRateText = null!;
    private ZuvorGachaponMachineObject m_machineObject = null!;

    public static ZuvorGachaponRatePopup CreateRatePopup(ZuvorGachaponMachineObject machine)
    {
        var popup = Prefab.Make<ZuvorGachaponRatePopup>(Layout);
        (popup.m_machineObject, popup.autoHide) = (machine, false);
        return popup;
    }

    public void OnClickCloseButton() => Dismiss();

    protected override void OnStarted()
    {
        base.OnStarted();
        m_machineObject.GachaponHighlightList.ForEach(prize => ZuvorGachaponRateCell.CreateGachaponRateCell(m_highlightPanel, prize));
        m_highlightRateText.Text = $"{m_machineObject.HightLightRate}%";
        m_machineObject.GachaponList.ForEach(prize => ZuvorGachaponRateCell.CreateGachaponRateCell(m_normalPanel, prize));
        // The catalogue carries only the highlight rate, a whole percentage, so the normal one is
        // worked out from it: 3 gives 97%.
        m_normalRateText.Text = $"{100 - m_machineObject.HightLightRate}%";
    }
}

/// <summary>A prize's row: its name, its level and the kind of thing it is.</summary>
public sealed class ZuvorGachaponRateCell : Component
{
    private const string Layout = "Prefabs/Gachapon/Gachapon_Drop_Rate_Item";

    [Bind] private Label m_name = null!;
    [Bind] private List<Node> m_itemLevel = [];
    [Bind] private Node m_iconChip = null!, m_iconGold = null!, m_iconTicket = null!, m_iconSticker = null!, m_iconCrown = null!, m_iconFrame = null!;
    private ZuvorGachaponObject m_gachapon = null!;

    public static ZuvorGachaponRateCell CreateGachaponRateCell(Node parent, ZuvorGachaponObject prize)
    {
        var cell = Prefab.Make<ZuvorGachaponRateCell>(Layout, parent);
        cell.m_gachapon = prize;
        return cell;
    }

    protected override void OnStarted()
    {
        m_name.Text = m_gachapon.GachaponName;
        ZuvorGachaponResultCell.ShowLevel(m_itemLevel, (int)m_gachapon.GachaponLevel);
        (Node icon, ItemType type)[] icons =
        [
            (m_iconChip, ItemType.Chip), (m_iconGold, ItemType.Gold), (m_iconTicket, ItemType.Ticket),
            (m_iconSticker, ItemType.Sticker), (m_iconCrown, ItemType.Crown), (m_iconFrame, ItemType.Frame),
        ];
        // Each type has one entry, so at most one icon stays on. A Fragment has none, and its row
        // shows no icon.
        foreach (var (icon, type) in icons)
            icon.Active = type == m_gachapon.GachaponItemType;
    }
}
