/*
 * Lets the player pick a sticker set from a sliding menu and send one of its stickers. OnStarted
 * wires the sticker buttons once and builds the menu; choosing a set changes m_currentStickerSet
 * and redraws the pictures on those same buttons. The arrows only set targetPosition, and OnUpdate
 * moves the menu towards it frame by frame.
 */
namespace bvx.zuvor;

/// <summary>The sticker picker: a sliding menu of sets, the player's own first, over the stickers of the chosen one.</summary>
public sealed class ZuvorDialogSticker : BVXPopUp
{
    private const float SlideRate = 3;

    [Bind] private List<BVXButton> m_stickerList = [];
    [Bind] private Label m_textStickerName = null!;
    [Bind] private Node m_containerMenu = null!, m_bgNoSticker = null!, m_bgStickerSelect = null!;
    [Bind] private Layout menuButton = null!;
    [Bind] private int menuWidth = 64;

    /// <summary>Where the first and the last icon in sight stand.</summary>
    [Bind] private float m_startOffSet = 0, m_endOffSet = 0;

    private readonly List<BVXButtonActive> m_buttonMenuSticker = [];
    private int m_currentStickerSet;
    private float targetPosition;

    protected override void OnStarted()
    {
        base.OnStarted();
        foreach (var (index, button) in m_stickerList.Index())
        {
            button.Node.Name = $"{index + 1}";
            // The index is fixed for each button but the set is read at the press, so the handlers
            // need no rewiring when the set changes. In set 3 the fifth button has index 4 and
            // sends id 35.
            button.Click += () => GameState.Instance.SendSticker(new Sticker(m_currentStickerSet, index + 1).Id);
        }

        List<ZuvorInventoryObject> sets =
        [
            .. from set in ZuvorInventoryManager.Instance.GetInventoryByItemType(ItemType.Sticker)
               where Sticker.IconOf(set.Id) != null
               orderby set.GetIsHaveItem() descending, set.Id
               select set,
        ];
        sets.ForEach(AddToMenu);
        // The sort puts owned sets first, so if the first one is not owned, none is, and no set is
        // opened. Its button is at 0 because AddToMenu appends in the same order.
        if (sets is [var first, ..] && first.GetIsHaveItem())
            onClickStickerSet(m_buttonMenuSticker[0], first);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        slideMenu();
    }

    private void AddToMenu(ZuvorInventoryObject set)
    {
        var button = menuButton.Instantiate<BVXButtonActive>(m_containerMenu);
        button.Node.Name = $"icon_inventory_id_{set.Id}";
        button.Node.X = m_startOffSet + menuWidth * m_buttonMenuSticker.Count;
        Sticker.IconOf(set.Id)!.Instantiate(button.Node).SiblingIndex = 0;
        button.SetIsActive(!set.GetIsHaveItem());
        button.Click += () => onClickStickerSet(button, set);
        m_buttonMenuSticker.Add(button);
    }

    /// <summary>A set that is not owned loses its lock once looked at: its stickers can be sent all the same.</summary>
    private void onClickStickerSet(BVXButtonActive button, ZuvorInventoryObject set)
    {
        button.SetIsActive(false);
        m_currentStickerSet = set.Id;
        (m_bgNoSticker.Active, m_bgStickerSelect.Active, m_bgStickerSelect.X) = (false, true, button.Node.X);
        m_textStickerName.Text = set.InventoryName;
        updateStickerIcon();
    }

    private void updateStickerIcon()
    {
        foreach (var (index, button) in m_stickerList.Index())
        {
            button.Node.DestroyChildren();
            // The result is null both when the art is missing and when nothing was made from it;
            // either way the button is hidden, so a set may have fewer stickers than buttons.
            button.hidden = new Sticker(m_currentStickerSet, index + 1).Picture?.Instantiate(button.Node) == null;
        }
    }

    private void onClickButtonLeft() => SlideBy(menuWidth);

    private void onClickButtonRight() => SlideBy(-menuWidth);

    private void SlideBy(float step)
    {
        // How far the last icon stands beyond the visible end. With offsets 0 and 256, a width of
        // 64 and eight icons, it stands at 448, so the menu may slide between -192 and 0. A short
        // menu gives 0 and stays put, and the floor also keeps Clamp's minimum from exceeding its
        // maximum.
        float outOfSight = Math.Max(0, m_startOffSet + menuWidth * (m_buttonMenuSticker.Count - 1) - m_endOffSet);
        // The step counts from where the menu is now, not from the old target: a press at -20 on
        // the way to -64 aims for -84.
        targetPosition = Math.Clamp(m_containerMenu.X + step, -outOfSight, 0);
    }

    /// <summary>
    /// Each frame covers a share of the remaining gap, 30% for a delta of 0.1. That alone would
    /// only creep closer, so the last half unit is snapped; the cap of 1 keeps a long frame from
    /// overshooting.
    /// </summary>
    private void slideMenu() => m_containerMenu.X = Math.Abs(targetPosition - m_containerMenu.X) < 0.5f
        ? targetPosition
        : float.Lerp(m_containerMenu.X, targetPosition, Math.Min(1, App.Delta * SlideRate));
}
