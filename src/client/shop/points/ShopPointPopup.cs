/*
 * Init fills and shows the popup, and either button runs its callback, then clears and hides it.
 */
namespace bvx.zuvor;

/// <summary>A small question inside the point shop.</summary>
public sealed class ShopPointPopup : Component
{
    [Bind] private Label m_title = null!, m_detail = null!;
    [Bind] private BVXButton m_closeButton = null!;
    private Action? onConfirm, onClose;

    public void Init(string title, string detail, Action? confirm, Action? close)
    {
        (m_title.Text, m_detail.Text, onConfirm, onClose) = (title, detail, confirm, close);
        // Without a close action only the confirm button remains.
        m_closeButton.Node.Active = close != null;
        Node.Active = true;
    }

    public void ClearData()
    {
        (m_title.Text, m_detail.Text, onConfirm, onClose) = ("", "", null, null);
        Node.Active = false;
    }

    private void OnClickConfirm()
    {
        // The callback must not reopen this popup, because ClearData follows and would empty it.
        onConfirm?.Invoke();
        ClearData();
    }

    private void OnClickClose()
    {
        onClose?.Invoke();
        ClearData();
    }
}
