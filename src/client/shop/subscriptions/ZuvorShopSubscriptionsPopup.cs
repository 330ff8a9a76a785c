namespace bvx.zuvor;

/// <summary>A package that renews: its price and a buy button, or the time left and whether it renews; and its terms.</summary>
public sealed class ZuvorShopSubscriptionsPopup : BVXPopUp
{
    [Bind] private Node m_cancelSubscriptionGroup = null!, m_buyGroup = null!, m_timeLeftGroup = null!;
    [Bind] private Label m_priceText = null!, m_timeLeftText = null!;
    [Bind] private BVXButton m_buyButton = null!, m_restoreButton = null!;
    private ZuvorShopDealObject m_shopDealObject = null!;

    /// <summary>The held subscription of a package: by its iOS product first, then by its Android one.</summary>
    public static Subsciptions? HeldOf(ZuvorShopDealObject deal)
    {
        var held = GameState.Instance.zuvorUser.Subscriptions;
        return held.TryGetValue(deal.PriceKeyIOS, out var ios) ? ios : held.TryGetValue(deal.PriceKeyAndroid, out var android) ? android : null;
    }

    /// <summary>Null when the shop bundle has no layout of the package's name. The caller queues it.</summary>
    public static ZuvorShopSubscriptionsPopup? CreateSubsciptionsPopup(ZuvorShopDealObject deal)
    {
        var popup = Prefab.TryMake<ZuvorShopSubscriptionsPopup>(ZuvorResources.SHOP_BUNDLE, deal.Name);
        if (popup != null)
            (popup.m_shopDealObject, popup.autoHide) = (deal, false);
        return popup;
    }

    public void ReloadSubscription()
    {
        m_restoreButton.Node.Active = m_cancelSubscriptionGroup.Active = false;
        StopTask(nameof(UpdateTime));
        if (HeldOf(m_shopDealObject) is not { } held)
        {
            m_buyButton.Interactable = true;
            m_timeLeftGroup.Active = m_buyGroup.Active = false;
            if (m_shopDealObject.Currency == ShopCurrency.Iap)
                m_priceText.Text = ShopPrice.Of(ShopCurrency.Iap, m_shopDealObject.Price);
            return;
        }

        m_buyButton.Interactable = false;
        m_timeLeftGroup.Active = m_buyGroup.Active = true;
        BVXHelper.ShowTimeLeft(m_timeLeftText, () => HeldOf(m_shopDealObject)?.ExpiryDate ?? held.ExpiryDate);
        StartTask(UpdateTime());
        if (!held.AutoRenewStatus)
        {
            m_buyButton.Interactable = true;
            m_buyGroup.Active = false;
            m_cancelSubscriptionGroup.Active = true;
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        ReloadSubscription();
    }

    // Once it has expired, the time left goes.
    private IEnumerator UpdateTime()
    {
        yield return Wait.Until(() => HeldOf(m_shopDealObject) is { } held && Time.UtcNow.ToUnixTimeSeconds() >= held.ExpiryDate);
        m_timeLeftGroup.Active = false;
    }

    private void OnClickPurchase()
    {
        if (m_shopDealObject.Currency == ShopCurrency.Iap)
            ZuvorShopManager.Instance.MakeShopOrder(m_shopDealObject.ID, m_shopDealObject.ShopItemType);
    }

    private void OnClickTermsOfService() => Open(Game.Settings.SubscriptionTermsUrl);

    private void OnClickPrivacyPolicy() => Open(Game.Settings.PrivacyPolicyUrl);

    private void OnClickHowToCancel() => Open(Game.Settings.CancelSubscriptionUrl);

    private static void Open(string url)
    {
        Log.Info("OPEN NEW TAB MOBILE");
        ExternalLink.Open(url);
    }

    private void OnClickCloseButton() => BVXPopUpController.GetInstance().close(this);
}
