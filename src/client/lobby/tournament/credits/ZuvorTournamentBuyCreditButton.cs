namespace bvx.zuvor;

/// <summary>One offer of credits in a dialog: what it gives, what it costs, and the button that buys it.</summary>
public sealed class ZuvorTournamentBuyCreditButton : Component
{
    /// <summary>A press first leads to the dialog that recommends the whole pack.</summary>
    public bool isNeedShowBuyCreditInvite;

    [Bind] public BVXButton creditButton = null!;

    /// <summary>The offer's place in the server's list, from 1.</summary>
    [Bind] private int saleCreditKey = 1;

    [Bind] private bool isOfferPopup = false;
    [Bind] private Label priceCreditText = null!;
    [Bind] private Label? priceText = null, creditText = null;
    private ZuvorTournamentSaleItem? saleItem;

    private static ZuvorTournamentManager Tournament => ZuvorTournamentManager.Instance;

    private BVXPopUp currentButtonPopup => Node.GetInParents<BVXPopUp>()!;

    protected override void OnCreated() => creditButton.Click += Buy;

    protected override void OnEnabled() => RestartTask(ShowOffer());

    // A dialog can open at login, before the offers have come and before the store has its prices.
    private IEnumerator ShowOffer()
    {
        ShowPrice(ProductData.Empty.PriceText);
        while ((saleItem = Tournament.zuvorTournamentSaleItems.ElementAtOrDefault(saleCreditKey - 1)) == null)
            yield return null;

        creditText?.Text = ZuvorHelper.getTextMoney(saleItem.getUnitValue());
        string price = saleItem.getPurchasePrice();
        if (saleItem.getPurchaseType() == PurchaseType.chip)
        {
            ShowPrice(ZuvorHelper.getTextMoney(price));
            yield break;
        }
        while (IAPController.Instance.GetProductData(price) == null)
            yield return null;
        ShowPrice(IAPController.Instance.GetProductData(price)!.PriceText);
    }

    private void ShowPrice(string price)
    {
        priceCreditText.Text = price;
        priceText?.Text = price;
    }

    private void Buy()
    {
        if (saleItem == null)
            return;
        if (isNeedShowBuyCreditInvite && Tournament.getTournamentRound != TournamentRound.QUALIFY)
        {
            currentButtonPopup.Dismiss();
            ZuvorTournamentBuyCreditFinalInvitePopup.Create(saleItem)?.Queue();
            return;
        }
        ZuvorAnalytic.GetInstance()?.TournamentCreditExchange(saleCreditKey - 1, isOfferPopup);
        Tournament.buyCredit(saleItem, currentButtonPopup);
    }
}
