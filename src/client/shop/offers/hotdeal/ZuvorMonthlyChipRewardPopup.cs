namespace bvx.zuvor;

/// <summary>The day's chips of the monthly package, with the days used so far. The last day leads to the shop.</summary>
public sealed class ZuvorMonthlyChipRewardPopup : BVXPopUp
{
    public const string LayoutName = "dialog_shopDailyChip_Reward";
    private const int Days = 30;

    [Bind] private BVXButton m_closeButton = null!, m_openShopButton = null!, m_okButton = null!;
    [Bind] private Node m_info1 = null!, m_info2 = null!;
    [Bind] private Label m_textDaysLeft = null!, m_textChip = null!;

    public long receiveChip { get; set; }

    private bool isPaid;

    protected override void OnStarted()
    {
        base.OnStarted();
        autoHide = false;
        int daysLeft = GameState.Instance.zuvorUser.monthlyDaysLeft;
        m_textDaysLeft.Text = $"{Days - daysLeft}/{Days}";
        m_textChip.Text = $"+{ZuvorHelper.getTextMoney(receiveChip)}";
        bool isLast = daysLeft <= 0;
        (m_info1.Active, m_info2.Active) = (!isLast, isLast);
        m_closeButton.Node.Active = isLast;
        m_openShopButton.Node.Active = isLast;
        m_okButton.Node.Active = !isLast;
        m_closeButton.AddEventListener(this, nameof(onCloseButton));
        m_openShopButton.AddEventListener(this, nameof(onOpenShopButton));
        m_okButton.AddEventListener(this, nameof(onOKButton));
    }

    /// <summary>Adds the day's chips to what the player sees, once however the popup ends.</summary>
    public void setChip()
    {
        if (isPaid)
            return;
        isPaid = true;
        GameState.Instance.zuvorUser.CountIn(receiveChip);
    }

    public void onOKButton(BVXButton button)
    {
        setChip();
        Dismiss();
    }

    public void onOpenShopButton(BVXButton button)
    {
        setChip();
        Dismiss();
        ZuvorShopScene.Open(TabSelected.tabChip);
    }

    /// <summary>The last day's chips are the player's too: closing does not lose them.</summary>
    public void onCloseButton(BVXButton button)
    {
        setChip();
        Dismiss();
    }
}
