namespace bvx.zuvor;

/// <summary>What the player has paid this month, the days left of it, and which of four rewards that sum has unlocked.</summary>
public sealed class ZuvorShopPaidUserReward : Component
{
    private static readonly float[] Marks = [0, 0.2f, 0.48f, 0.75f, 1];

    [Bind] private Label m_summaryPaid = null!, m_dayLeft = null!;
    [Bind] private Image m_progressBar = null!;
    [Bind] private List<Node> m_unlockReward = [], m_lockReward = [];

    /// <summary>The sums that unlock each reward, in rising order.</summary>
    public int[] m_priceTier = [300, 1_000, 3_000, 10_000];

    private int shown = -1;

    /// <summary>The fill of the bar for a sum: each tier's stretch of it is shared out evenly.</summary>
    public static float Fill(int paid, IReadOnlyList<int> tiers)
    {
        int reached = tiers.Count(tier => paid >= tier);
        if (reached == tiers.Count)
            return 1;
        float from = reached == 0 ? 0 : tiers[reached - 1];
        return Marks[reached] + (paid - from) * (Marks[reached + 1] - Marks[reached]) / (tiers[reached] - from);
    }

    /// <summary>Whole days until the next month begins, both in the device's time.</summary>
    public static int DaysLeftOfMonth(DateTime now) => (int)(new DateTime(now.Year, now.Month, 1).AddMonths(1) - now).TotalDays;

    public void CheckUserPaidReward()
    {
        int paid = GameState.Instance.zuvorUser.summaryPaid;
        if (paid == shown)
            return;
        shown = paid;
        m_summaryPaid.Text = ZuvorHelper.getTextMoney(paid);
        int reached = m_priceTier.Count(tier => paid >= tier);
        // Rewards above the reached tier keep their look, as the layout set it.
        for (int tier = 0; tier < m_unlockReward.Count; tier++)
        {
            if (tier < reached || reached == 0)
                (m_unlockReward[tier].Active, m_lockReward[tier].Active) = (tier < reached, tier >= reached);
        }
        m_progressBar.FillAmount = Fill(paid, m_priceTier);
    }

    protected override void OnCreated() =>
        m_dayLeft.Text = $"<size=70%> เหลือ <#FFFA00><size=100%>{DaysLeftOfMonth(Time.UtcNow.LocalDateTime)} วัน";

    protected override void OnUpdate() => CheckUserPaidReward();

    public void OnClickRulePaidUserReward()
    {
        if (ZuvorPaidUserRewardPopUp.zuvorPaidUserRewardPopup() is { } rules)
            BVXPopUpController.GetInstance().add(rules);
    }
}
