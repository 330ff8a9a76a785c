namespace bvx.zuvor;

/// <summary>Recommends the final's whole pack to a player about to buy a part of it, which would rule the pack out.</summary>
public sealed class ZuvorTournamentBuyCreditFinalInvitePopup : TournamentPopup
{
    [Bind] private Node buyChipButton = null!, buyIAPButton = null!;
    private ZuvorTournamentSaleItem saleItem = null!;

    public static ZuvorTournamentBuyCreditFinalInvitePopup? Create(ZuvorTournamentSaleItem saleItem)
    {
        if (Make<ZuvorTournamentBuyCreditFinalInvitePopup>("ExchangeCredit_FinalRound_Invite") is not { } popup)
            return null;
        popup.saleItem = saleItem;
        popup.buyChipButton.Active = saleItem.getPurchaseType() == PurchaseType.chip;
        popup.buyIAPButton.Active = !popup.buyChipButton.Active;
        return popup;
    }

    private void Buy()
    {
        ZuvorAnalytic.GetInstance()?.TournamentCreditExchange(saleItem.getPurchaseKey(), isOfferPopup: true);
        ZuvorTournamentManager.Instance.buyCredit(saleItem, this);
    }

    private void Close()
    {
        Dismiss();
        ZuvorTournamentBuyCreditFinalPopup.Create()?.Queue();
    }
}
