/*
 * ReloadData decides from the end time and the limit whether the item shows and can be pressed. A
 * press asks for confirmation, and BuyItem then checks time and balance again, sends the request
 * and updates count and balance without waiting for the answer. PointsSpent lets the panel redraw
 * its balances.
 */
namespace bvx.zuvor;

/// <summary>An item of the point shop: its price in points, and how many of its limit the player has bought.</summary>
public sealed class ItemZantoPointButton : Component
{
    [Bind] private Label m_title = null!, m_price = null!;
    [Bind] private Label? m_limit = null;
    [Bind] private Image m_picture = null!;
    [Bind] private Node m_limitMark = null!, m_loading = null!;
    private ShopZantoPointPanel panel = null!;
    /// <summary>
    /// The same object as in the tab's item list, so a raised numBuy survives when the buttons are
    /// built again.
    /// </summary>
    private ZantoPointItem item = null!;
    private long tempZantoPoint;
    private bool isBuyItem;

    public void Init(ShopZantoPointPanel owner, ZantoPointItem shown)
    {
        (panel, item) = (owner, shown);
        ReloadData();
        if (item.urlImage != "")
            BVXHelper.LoadImage(item.urlImage, m_picture, m_loading);
    }

    public void ReloadData()
    {
        isBuyItem = true;
        if (!ShopZantoPointPanel.IsCanBuy(item.endTime))
        {
            Node.Active = false;
            return;
        }
        // A limit of 0 means no limit. With a limit of 3, the mark appears once numBuy reaches 3,
        // and presses then do nothing.
        m_limitMark.Active = item.limitNumber != 0 && item.numBuy >= item.limitNumber;
        if (m_limitMark.Active)
        {
            Log.Info($"ShowIconLimit..... {item.id}");
            isBuyItem = false;
        }
        m_title.Text = item.title;
        m_price.Text = ZuvorHelper.getTextMoney(item.purchasePoint);
        // Without a limit there is nothing to count towards: "0 / 0" would read as sold out.
        m_limit?.Text = item.limitNumber == 0 ? "" : $"{item.numBuy} / {item.limitNumber}";
    }

    private void OnClickButton()
    {
        if (isBuyItem)
            Show(new ZuvorSimplePopUpConfirm("ยืนยัน", $"เจ้าต้องการซื้อ {item.title}\n ใช่หรือไม่ ", new BVXSelector(BuyItem)));
    }

    private void BuyItem()
    {
        // Checked again because the offer may end while the question is open; OK on the refusal
        // runs ReloadData, which hides the item.
        if (!ShopZantoPointPanel.IsCanBuy(item.endTime))
        {
            Refuse("\n ได้เนื่องจากหมดเวลาในการซื้อ ", new BVXSelector(ReloadData));
            return;
        }

        var state = GameState.Instance;
        var balance = state.GetPlayerPlayPoint(item.zantoPointType);
        tempZantoPoint = balance.point;
        // A balance never received counts as 0, so any item with a price above 0 is refused.
        if (tempZantoPoint < item.purchasePoint)
        {
            Refuse("\n ได้เนื่องจากคะแนนมีไม่พอ ", null);
            return;
        }

        item.numBuy++;
        state.SendRequestBuyItemPointId(item.id);
        // Lowered at once; the server's next balance puts it right.
        state.UpdatePlayerPoint(item.zantoPointType, tempZantoPoint - item.purchasePoint, [.. balance.pointCounter], serverUpdate: false);
        // Raised after the balance is lowered, since the listeners read it from GameState.
        panel.PointsSpent();
        ReloadData();
    }

    private void Refuse(string why, BVXSelector? onOK) =>
        Show(new ZuvorSimplePopUpConfirm("แจ้งเตือน", $"ไม่สามารถซื้อไอเทม {item.title}{why}", onOK));

    /// <summary>In front of anything that waits.</summary>
    private static void Show(ZuvorSimplePopUpConfirm dialog) => BVXPopUpController.GetInstance().swap(dialog.getBVXPopUp());
}
