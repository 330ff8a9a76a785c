/*
 * Keeps a button's index and paints its box and label in the chosen or the default colours. It
 * does not clear its neighbours; the owner of the group does that, as ZuvorLobbyPublicControllerV2
 * does in Choose.
 */
namespace bvx.zuvor;

/// <summary>One choice of several, which shows by its colours whether it is the chosen one.</summary>
public class ZuvorPublicRoomFilterButton : Component
{
    public Color m_selectedCellColor, m_defaultCellColor, m_selectedFontColor, m_defaultFontColor;
    [Bind] protected Label m_buttonText = null!;
    private int m_index;

    private Box m_buttonImage => Node.Require<Box>();

    private Button? m_button => Node.Get<Button>();

    /// <summary>
    /// Adds to the click handlers instead of replacing them, so after a second call both run. A
    /// node without a Button is skipped.
    /// </summary>
    public void SetButtonAction(Action? action) => m_button?.Click += action;

    public void SetButtonActionAndIndex(Action? action, int index)
    {
        SetButtonAction(action);
        m_index = index;
    }

    public int GetButtonIndex() => m_index;

    public void SelectedRoomFilterButton() => (m_buttonImage.Color, m_buttonText.Color) = (m_selectedCellColor, m_selectedFontColor);

    public void DeselectedRoomFilterButton() => (m_buttonImage.Color, m_buttonText.Color) = (m_defaultCellColor, m_defaultFontColor);

    protected override void OnCreated() => DeselectedRoomFilterButton();
}
