/*
 * Shows a pack cell's state as a badge made of a background sprite and a short text. The cell
 * calls SetNotiNewBuyTargetDeal for a NewBuyTarget pack and SetIconBG otherwise; both hide the
 * node for an open step and leave sprite and text alone for the state None.
 */
namespace bvx.zuvor;

public enum NotiBGType { None, Vote }

/// <summary>The badge on a pack's cell: which step must be bought first, or that this one is bought.</summary>
public sealed class ZuvorTargetDealCellIconNoti : Component
{
    /// <summary>
    /// Places in bgs, so the order of the bound sprites matters: SetIconBG uses 0 and 1,
    /// SetNotiNewBuyTargetDeal 2 and 4.
    /// </summary>
    private const int Locked = 0, Bought = 1, BoughtInPack = 2, LockedInPack = 4;

    [Bind] private Color newColorlock = new(0.4f, 0.4f, 0.4f);
    [Bind] private NotiBGType notiBGType = NotiBGType.None;
    [Bind] private Image icon = null!;
    [Bind] private Label? notiText = null;
    [Bind] private Image? uiLockCell = null;
    [Bind] private Sprite[] bgs = [];

    public void Init(StepupPackType state, string itemOrderID) => SetIconBG(state, itemOrderID);

    public void SetIconBG(StepupPackType state, string itemOrderID)
    {
        // An open step needs no badge: the one that it had, "buy step N first", would no longer be true.
        Node.Active = state != StepupPackType.UnLock;
        switch (state)
        {
            case StepupPackType.Done:
                SetBackground(Bought);
                SetNotiText("ซื้อแล้ว");
                break;
            case StepupPackType.Lock:
                SetBackground(Locked);
                // The number is the step to buy first, which the cell has already worked out: the
                // cell of step 3 passes "2".
                SetNotiText("ต้องซื้อสินค้าชิ้นที่ " + itemOrderID);
                break;
        }
    }

    public void SetNotiNewBuyTargetDeal(StepupPackType state)
    {
        Node.Active = state != StepupPackType.UnLock;
        switch (state)
        {
            case StepupPackType.Done:
                if (notiBGType == NotiBGType.Vote)
                {
                    // In the Vote style a bought item's badge moves to this place and the lock
                    // cover is tinted as well.
                    Node.XY = new Vector2(0, -72);
                    SetUILockCell();
                }
                SetBackground(BoughtInPack);
                SetNotiText("เลือกแล้ว");
                break;
            case StepupPackType.Lock:
                SetBackground(LockedInPack);
                SetNotiText("ปิดแล้ว");
                break;
        }
    }

    public void SetUILockCell() => uiLockCell?.Color = newColorlock;

    public void SetNotiText(string text) => notiText?.Text = text;

    private void SetBackground(int index)
    {
        // A layout may bind fewer sprites; an index past the end keeps the icon it has.
        if (index < bgs.Length)
            icon.Sprite = bgs[index];
    }
}
