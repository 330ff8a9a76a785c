/*
 * Fills and opens a preview panel for one sticker item, replacing whatever the panel showed
 * before, and hides it again on close.
 */
namespace bvx.zuvor;

/// <summary>Every face of a sticker set, moving where the set has moving ones.</summary>
public sealed class ZuvorInventoryPreviewSticker : Component
{
    [Bind] private Layout m_ItemPreviewObject = null!;
    [Bind] private Node m_previewPanel = null!;
    [Bind] private List<Node> m_itemLevel = [];
    [Bind] private Label m_dayLeft = null!, m_name = null!;

    public void SetStickerPreview(ZuvorInventoryInterface item)
    {
        m_previewPanel.DestroyChildren();
        // The level is an index into the marks: level 2 lights the third one, and a level beyond
        // the list lights none.
        int level = (int)item.GetItemLevel();
        for (int mark = 0; mark < m_itemLevel.Count; mark++)
            m_itemLevel[mark].Active = mark == level;
        (m_name.Text, m_dayLeft.Text) = (item.GetItemName(), ZuvorInventoryPopup.ExpiryText(item.GetTimeLeft()));
        Node.Active = true;

        StickerFaces.Fill(m_previewPanel, m_ItemPreviewObject, item.GetItemID());
    }

    private void OnClickCloseButton() => Node.Active = false;
}
