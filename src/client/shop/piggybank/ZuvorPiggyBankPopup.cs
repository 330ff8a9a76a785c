/*
 * CreatePiggyBankPopup attaches the bank, and OnStarted registers the instance, fills the view and
 * starts the clock. A purchase goes to the store or to the server, depending on the currency. The
 * server's answer finds this popup through Instance and calls PlayReward; closing the reward
 * closes the popup and asks for the bank again.
 */
namespace bvx.zuvor;

/// <summary>The bank: what it has collected, its bonus, its rules, the time left and its price. Buying it breaks it.</summary>
public sealed class ZuvorPiggyBankPopup : BVXPopUp
{
    private const string Full = "TriggerInboxFull";

    [Bind] private Label m_collectText = null!, m_maxText = null!, m_bonusText = null!, m_priceText = null!, m_timeText = null!;
    [Bind] private Label m_rewardText = null!;
    [Bind] private Image m_piggyImage = null!, m_bonusImage = null!, m_fillImage = null!;
    [Bind] private Node m_bonusObject = null!, m_ruleHolder = null!, m_rulePopup = null!, m_rewardObject = null!;
    [Bind] private Layout m_ruleCell = null!;
    [Bind] private Animator? m_animator = null;
    private ZuvorPiggyBank m_piggyBank = null!;

    public static ZuvorPiggyBankPopup? Instance => Singleton.Find<ZuvorPiggyBankPopup>();

    /// <summary>Null when the shop bundle has no bank.</summary>
    public static ZuvorPiggyBankPopup? CreatePiggyBankPopup(ZuvorPiggyBank bank)
    {
        var popup = Prefab.TryMake<ZuvorPiggyBankPopup>(ZuvorResources.SHOP_BUNDLE, "Dialog_PiggyBank");
        // Initialized reads m_piggyBank without a null check, so the bank must be set before the
        // popup starts.
        if (popup != null)
            (popup.m_piggyBank, popup.autoHide) = (bank, false);
        return popup;
    }

    public void PlayReward(int chip)
    {
        m_rewardText.Text = $"{ZuvorHelper.getTextMoney(chip)} ชิป";
        m_rewardObject.Active = true;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Singleton.Set(this);
        Initialized();
        // The end is read from the controller, since the bank record does not hold it.
        BVXHelper.ShowTimeLeft(m_timeText, static () => ZuvorPiggyBankController.Instance.ExpireEventTimeStamp);
    }

    private void Initialized()
    {
        var bank = m_piggyBank;
        InitIAP();
        m_collectText.Text = $"{ZuvorHelper.getTextMoney(bank.CollectChip)} ชิป";
        m_maxText.Text = $"{ZuvorHelper.getTextMoney(bank.MaxCollectChip)} ชิป";
        m_bonusObject.Active = false;
        // With a base of 1000, 2500 collected chips give 250 and the text "+250%", while 1000 give
        // exactly 100 and show no bonus.
        if (bank.GetBonusPercent() > 100)
        {
            m_bonusObject.Active = true;
            m_bonusText.Text = $"+{bank.GetBonusPercent()}%";
            if (bank.MaxCollectChip == bank.CollectChip)
                m_animator?.SetTrigger(Full);
        }
        // The fill is the share still empty: 2500 of 10000 gives 0.75, and a full bank gives 0.
        m_fillImage.FillAmount = bank.GetPercentPiggy();

        m_ruleHolder.DestroyChildren();
        foreach (var rule in bank.RuleData)
            m_ruleCell.Instantiate(m_ruleHolder).GetInChildren<Label>()!.Text = rule.RuleName;

        if (bank.PiggyBankImage != "")
            Show(bank.PiggyBankImage, m_piggyImage);
        // Without an address the bonus picture is hidden, whereas the main picture keeps what it
        // already has.
        m_bonusImage.Node.Active = bank.PiggyBankBonusImage != "";
        if (bank.PiggyBankBonusImage != "")
            Show(bank.PiggyBankBonusImage, m_bonusImage);
    }

    /// <summary>
    /// For a store purchase Price is a product id, whose displayed price must be looked up and
    /// stays blank if the product is not found; otherwise Price is already formatted text.
    /// </summary>
    private void InitIAP() => m_priceText.Text = m_piggyBank.Currency == ShopCurrency.Iap
        ? IAPController.Instance.GetProductData(m_piggyBank.Price)?.PriceText ?? ""
        : m_piggyBank.Price;

    private static void Show(string url, Image image) =>
        Texture2DCacher.Fetch(url).CacheInMemory(url).ToSprite(100).ToImageHolder(image).Subscribe(
            _ => { }, error => Log.Warning($"A picture of the piggy bank did not load: {error.Message}"));

    private void OnClickButtonBuyPiggyBank()
    {
        AttributionController.Instance.AFBuyPiggyBank();
        ZuvorAnalytic.GetInstance()?.BuyPiggyBank();
        if (m_piggyBank.Currency == ShopCurrency.Iap)
            IAPController.Instance.BuyProductID(m_piggyBank.Price);
        else
            GameState.Instance.SendRequestOpenPiggyBank();
    }

    private void OnClickButtonClose() => BVXPopUpController.GetInstance().close(this);

    private void OnClickButtonRule()
    {
        BVXRaycastController.DisableRaycastAllObjectExcept(m_rulePopup);
        m_rulePopup.Active = true;
    }

    private void OnClickRuleClose()
    {
        BVXRaycastController.DisableRaycastAllObjectExcept(Node);
        // The bank's own buttons were blocked with everything else while the rules showed.
        BVXRaycastController.EnableRaycastForObjectAndHierarchy(Node);
        m_rulePopup.Active = false;
    }

    /// <summary>
    /// The popup is closed before the request, because GameState ignores a new bank while the last
    /// popup is still alive.
    /// </summary>
    private void OnClickCloseReward()
    {
        m_rewardObject.Active = false;
        BVXPopUpController.GetInstance().close(this);
        GameState.Instance.SendRequestPiggyBankData();
    }
}
