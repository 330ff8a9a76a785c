/*
 * Shows the open board's big prize as locked or unlocked and passes a press on its buy button to
 * the mission controller. Picture and price are set once at creation, so the controller must hold
 * the board's data by then; Refresh only switches the lock state and is called again by the
 * scene's reload.
 */
namespace bvx.zuvor;

/// <summary>The board's big prize: locked until bought, with gold, chips, tickets or in the store.</summary>
public sealed class ZuvorSpecialMissionBigPrize : Component
{
    [Bind] private Label m_unlockBigPrizeText = null!;
    [Bind] private Image? m_missionImage = null;
    [Bind] private BVXButton m_unlockBigPrizeButton = null!;
    [Bind] private Node m_lockState = null!, m_unlockState = null!;

    public static ZuvorSpecialMissionBigPrize? Instance => Singleton.Find<ZuvorSpecialMissionBigPrize>();

    private static ZuvorSpecialMissionController Missions => ZuvorSpecialMissionController.Instance;

    public void Refresh()
    {
        bool unlocked = Missions.MissionUnlockBigPrize;
        (m_unlockState.Active, m_lockState.Active) = (unlocked, !unlocked);
    }

    public void OnClickBuyUnlockBigPrize() => Missions.PurchaseBigPrize();

    protected override void OnCreated()
    {
        Singleton.Set(this);
        if (Missions.MissionURL != "" && m_missionImage != null)
            BVXHelper.LoadImage(Missions.MissionURL, m_missionImage, null);
        // A store product shows the store's own price text, the others their amount with the
        // currency's icon. The text is left empty if the product isn't known or the price is no
        // number.
        m_unlockBigPrizeText.Text = Missions.MissionCurrency == ShopCurrency.Iap
            ? IAPController.Instance.GetProductData(Missions.MissionPrice)?.PriceText ?? ""
            : long.TryParse(Missions.MissionPrice, out long price) ? ZuvorHelper.getTextMoneyWithIcon(price, Missions.MissionCurrency) : "";
        m_unlockBigPrizeButton.Click += OnClickBuyUnlockBigPrize;
        Refresh();
    }
}
