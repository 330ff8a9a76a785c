namespace bvx.zuvor;

/// <summary>The rules of the month's paid rewards: the four tiers, what the player has paid, and the time left.</summary>
public sealed class ZuvorPaidUserRewardPopUp : BVXPopUp
{
    public const string LayoutName = "Dialog_PaidUserReward_Rule";

    /// <summary>The paid totals of the four tiers, in rising order, set in the layout.</summary>
    public int[] price = [300, 1_000, 3_000, 10_000];

    public int[] crownId = [];
    public int[] frameId = [];

    [Bind] private List<Node> keylock = [], unlock = [], unlockReward = [];
    [Bind] private Slider mSlider = null!;
    [Bind] private Label showSummaryPaid = null!, dayLeft = null!;
    [Bind] private BVXButton m_shop = null!, m_close = null!, m_profileInventory = null!;

    private int summaryPaid;

    public static ZuvorPaidUserRewardPopUp? m_singleton => Singleton.Find<ZuvorPaidUserRewardPopUp>();

    /// <summary>Null when the shop bundle lacks it, or when one is open already.</summary>
    public static ZuvorPaidUserRewardPopUp? zuvorPaidUserRewardPopup()
    {
        if (m_singleton != null)
            return null;
        var popup = Prefab.TryMake<ZuvorPaidUserRewardPopUp>(ZuvorResources.SHOP_BUNDLE, LayoutName);
        popup?.autoHide = false;
        return popup;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Singleton.Set(this);
        Init();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (m_singleton == this)
            Singleton.Set<ZuvorPaidUserRewardPopUp>(null);
    }

    public void Init()
    {
        summaryPaid = GameState.Instance.zuvorUser.summaryPaid;
        showSummaryPaid.Text = ZuvorHelper.getTextMoney(summaryPaid);
        CheckRule();
        StatusBar();
        var (days, hours) = TimeLeftOfMonth(Time.UtcNow.LocalDateTime);
        dayLeft.Text = $"<#C17A7C>เหลือ<size=170%><#ED1C24>{days}<#C17A7C><size=100%>วัน<size=170%><#ED1C24>{hours}<#C17A7C><size=100%>ชม";
        m_close.AddEventListener(this, nameof(onClickCloseButton));
        m_shop.AddEventListener(this, nameof(onClickShopButton));
        m_profileInventory.AddEventListener(this, nameof(onClickProfileItem));
    }

    /// <summary>Whole days and hours until the next month begins, both in the device's time.</summary>
    public static (int Days, int Hours) TimeLeftOfMonth(DateTime now)
    {
        var left = new DateTime(now.Year, now.Month, 1).AddMonths(1) - now;
        return (left.Days, left.Hours);
    }

    /// <summary>How many tiers are open for a sum; 0 below the first, which leaves every tier closed.</summary>
    public static int OpenTiers(int paid, IReadOnlyList<int> tiers) => tiers.Count(tier => paid >= tier);

    /// <summary>The bar's value, 0 to 100, in steps: a little short of each tier, and at it.</summary>
    public static float? Progress(int paid, IReadOnlyList<int> t)
    {
        double s = paid;
        if (s == 0)
            return 0;
        (double From, double To, float Value)[] steps =
        [
            (t[0] / 1.5, t[0], 3), (t[0], t[1] / 1.5, 9), (t[1] / 1.5, t[1], 26), (t[1], t[2] / 1.5, 41),
            (t[2] / 1.5, t[2], 56), (t[2], t[3] / 1.5, 70), (t[3] / 1.5, t[3], 85),
        ];
        foreach (var (from, to, value) in steps)
        {
            if (s >= from && s < to)
                return value;
        }
        return s >= t[3] ? 100 : null;
    }

    public void CheckRule()
    {
        int open = OpenTiers(summaryPaid, price);
        for (int tier = 0; tier < Math.Min(price.Length, keylock.Count); tier++)
        {
            // Tiers above the open ones keep their layout's look, except when none is open.
            if (tier < open || open == 0)
                SetOpen(tier, tier < open);
        }
    }

    public void StatusBar()
    {
        if (Progress(summaryPaid, price) is { } value)
            mSlider.Value = value;
    }

    public void onClickCloseButton(BVXButton button) => Dismiss();

    public void onClickShopButton(BVXButton button)
    {
        string scene = App.Scenes.Current;
        if (scene == BVXSceneController.TableScene)
            return;
        Dismiss();
        if (scene != BVXSceneController.ShopScene)
            BVXSceneController.Go(BVXSceneController.ShopScene);
    }

    public void onClickProfileItem(BVXButton button)
    {
        Dismiss();
        ZuvorProfileSettingPopup.OpenForMe();
    }

    private void SetOpen(int tier, bool isOpen)
    {
        keylock[tier].Active = !isOpen;
        unlock[tier].Active = isOpen;
        unlockReward[tier].Active = !isOpen;
    }
}
