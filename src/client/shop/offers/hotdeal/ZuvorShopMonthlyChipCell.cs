/*
 * Switches the monthly package's cell between price and days left, according to whether the user
 * holds the package. SetDataForCell fills both texts at once, and OnUpdate refreshes the days when
 * the user's count changes; both redraw through initCell.
 */
namespace bvx.zuvor;

/// <summary>The monthly package's cell: its price while it can be bought, its days left once it runs.</summary>
public sealed class ZuvorShopMonthlyChipCell : Component
{
    [Bind] private Label m_titleText = null!, m_priceText = null!, m_daysLeftText = null!;
    [Bind] private Node buy_icon = null!, already_buy_icon = null!;
    [Bind] private string m_price = "";
    private string m_days_left = "";

    private static ZuvorUser User => GameState.Instance.zuvorUser;

    /// <summary>
    /// Starts at -1 so that even a count of 0 differs and is drawn on the first update.
    /// </summary>
    private int shownDays = -1;

    protected override void OnUpdate()
    {
        // The days are written out only when they change.
        if (User.monthlyDaysLeft == shownDays)
            return;
        shownDays = User.monthlyDaysLeft;
        m_days_left = $"{shownDays}";
        // A drop from 30 days to 29 lands here once; later frames return early until the count
        // moves again.
        initCell(User.isAlreadyBuyMonthlyChipItem);
    }

    public void initCell(bool isAlreadyBuy)
    {
        setIcon(isAlreadyBuy);
        m_priceText.Node.Active = !isAlreadyBuy;
        m_daysLeftText.Node.Active = isAlreadyBuy;
        // An empty day text blanks the label instead of leaving a sentence without its number.
        if (isAlreadyBuy)
            m_daysLeftText.Text = m_days_left == "" ? "" : $"เหลืออีก {m_days_left} วัน";
        else
            m_priceText.Text = m_price;
    }

    public void setTitleText(string title) => m_titleText.Text = title;

    public void setDataForCell(string price, string daysLeft)
    {
        (m_price, m_days_left) = (price, daysLeft);
        initCell(User.isAlreadyBuyMonthlyChipItem);
    }

    public void setIcon(bool isAlreadyBuy)
    {
        buy_icon.Active = !isAlreadyBuy;
        already_buy_icon.Active = isAlreadyBuy;
    }
}
