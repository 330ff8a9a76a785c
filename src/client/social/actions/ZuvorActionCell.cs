/*
 * Builds one cell of the throw list from a catalogue entry, and passes a press to the given
 * selector. CreateActionCell sets the item and selector before initCell reads them; later SetPrice
 * calls replace the price for one target.
 */
namespace bvx.zuvor;

/// <summary>One thing to throw, with its price or what it takes to unlock it.</summary>
public sealed class ZuvorActionCell : Component
{
    [Bind] private Label actionNameText = null!, actionPriceText = null!, actionUnlockText = null!;
    [Bind] private Node actionIcon = null!, tagLock = null!, priceTag = null!;
    private ZuvorSaleActionData m_actionItem = null!;
    private BVXSelector m_selector = null!;

    /// <summary>
    /// Worked out at each read: a press is checked against the present level, while the lock and
    /// price tag stay as initCell set them.
    /// </summary>
    private bool IsUnlocked => m_actionItem.isUnlock(GameState.Instance.zuvorUser);

    public static ZuvorActionCell CreateActionCell(ZuvorSaleActionData item, BVXSelector selector, Node parent)
    {
        var cell = Prefab.Make<ZuvorActionCell>(ZuvorResources.ACTION_CELL, parent);
        (cell.m_actionItem, cell.m_selector) = (item, selector);
        cell.initCell();
        return cell;
    }

    /// <summary>
    /// Widened to long before multiplying, so that the product cannot overflow an int. Three
    /// targets at 50 tickets show 150.
    /// </summary>
    public void SetPrice(int userTarget) => actionPriceText.Text = $"{(long)userTarget * m_actionItem.ticketPrice}";

    private void initCell()
    {
        actionNameText.Text = m_actionItem.name;
        actionUnlockText.Text = m_actionItem.getUnlockText();
        (priceTag.Active, tagLock.Active) = (IsUnlocked, !IsUnlocked);
        actionIcon.Shade = IsUnlocked ? Shade.None : Shade.Grey;
        ZuvorResources.ACTION_BUNDLE.Load<Layout>(m_actionItem.layoutIconName)?.Instantiate(actionIcon);
        SetPrice(1);
    }

    private void onClickActionCell()
    {
        if (IsUnlocked)
            m_selector.performSelector(m_actionItem);
    }
}
