namespace bvx.zuvor;

/// <summary>What a seat won or lost, rising over it for a moment.</summary>
public sealed class PokdengChipResultController : Component
{
    [Bind] private Node m_winChipObject = null!, m_loseChipObject = null!;
    [Bind] private Label m_winChipText = null!, m_loseChipText = null!;

    public void SetWinChip(long chip) => Show(m_winChipObject, m_loseChipObject, m_winChipText, chip);

    /// <summary>The amount keeps its minus sign.</summary>
    public void SetLoseChip(long chip) => Show(m_loseChipObject, m_winChipObject, m_loseChipText, chip);

    /// <summary>The end of the result's animation.</summary>
    public void finishPlayChipResult() => Node.Active = false;

    protected override void OnCreated() => Node.Active = false;

    private void Show(Node shown, Node hidden, Label text, long chip)
    {
        text.Text = ZuvorHelper.getTextMoneyWithIcon(chip, ShopCurrency.Chip);
        (shown.Active, hidden.Active) = (true, false);
        // Off and on again, so that its animation starts afresh.
        Node.Active = false;
        Node.Active = true;
    }
}
