/*
 * Tells the player about one inventory record, either just received or expired. CreatePopup stores
 * the record and the expired flag, and OnStarted turns them into the icon, rank, name and time
 * text, so both must be set before the dialog starts.
 */
namespace bvx.zuvor;

/// <summary>A sticker set or fragments have been received, or a set has run out.</summary>
public sealed class ZuvorDialogReceiveStickerOrFragment : BVXPopUp
{
    private const string Expired = "ไอเทมหมดอายุ";

    [Bind] private Label m_title = null!, m_titleShadow = null!, m_name = null!, m_time = null!;
    [Bind] private ZuvorShopItemRank m_rank = null!;
    [Bind] private Node m_iconHolder = null!;
    private ZuvorUserInventoryObject m_zuvorInventory = null!;
    private bool m_expired;

    /// <summary>Null when the shop bundle has no such dialog. The caller queues it.</summary>
    public static ZuvorDialogReceiveStickerOrFragment? CreatePopup(ZuvorUserInventoryObject record, bool expired)
    {
        var dialog = Prefab.TryMake<ZuvorDialogReceiveStickerOrFragment>(ZuvorResources.SHOP_BUNDLE, "Popup_ReceiveSticker");
        if (dialog != null)
            (dialog.m_zuvorInventory, dialog.m_expired, dialog.autoHide) = (record, expired, false);
        return dialog;
    }

    protected override void OnStarted()
    {
        var item = m_zuvorInventory.inventoryObject;
        // A record without its item still opens the dialog, with an empty name and neither icon
        // nor rank.
        item?.GetInventoryIcon()?.SetParent(m_iconHolder);
        if (item != null)
            m_rank.SetItemRank(item.ItemType, item.Id);
        m_name.Text = item?.InventoryName ?? "";

        // Expiry is tested first, so an expired record never shows a countdown. After that a
        // nonzero expireDate gives a running countdown, while 0 means no end date: fragments then
        // show their count, such as 30, and other items read as permanent.
        if (m_expired)
        {
            m_title.Text = m_titleShadow.Text = Expired;
            m_time.Text = "สติ๊กเกอร์ของนายท่านหมดอายุ สามารถหาซื้อได้ในร้านค้าขอรับ\n<#ED1C24>(ยกเว้นสินค้าลิมิเต็ดบางชุด)";
        }
        else if (m_zuvorInventory.expireDate != 0)
        {
            BVXHelper.ShowTimeLeft(m_time, () => m_zuvorInventory.expireDate, "เวลาคงเหลือรวม <#ED1C24>");
        }
        else
        {
            m_time.Text = item?.ItemType == ItemType.Fragment ? $"จำนวน <#ED1C24>{m_zuvorInventory.unitValue}" : "ระยะเวลา <#ED1C24>ถาวร";
        }
        base.OnStarted();
    }

    private void OnClickOK() => Dismiss();
}
