namespace bvx.zuvor;

public partial class ZuvorTournamentManager
{
    /// <summary>The credits that may still be bought today, in the present stage.</summary>
    public long CreditAllowance => getTournamentRound == TournamentRound.QUALIFY
        ? (long)GameState.Instance.zuvorUser.tournamentCanBuyCreditQualify * tournamentCreditUnitQualify
        : (long)GameState.Instance.zuvorUser.tournamentCanBuyCreditFinal * tournamentCreditUnitFinal;

    public static void RefuseCredit(string reason) =>
        new ZuvorSimplePopUpAlert("ขออภัย", $"นายท่านไม่สามารถ\nแลกเครดิตเพิ่มได้ เนื่องจาก<#ED1C24> {reason}").Queue();

    /// <summary>Only a store purchase is checked against the allowance here: the server could not give the money back.</summary>
    public void buyCredit(ZuvorTournamentSaleItem saleItem, BVXPopUp closePopup)
    {
        if (saleItem.getPurchaseType() == PurchaseType.chip)
        {
            closePopup.Dismiss();
            GameState.Instance.requestBuyCreditTournament(saleItem.getPurchaseKey());
        }
        else if (saleItem.getUnitValue() > CreditAllowance)
        {
            closePopup.Dismiss();
            RefuseCredit("เกิน\nจำนวนเครดิตสูงสุดที่แลกได้ต่อวัน\n\n<#9E938C><size=26>จำนวนเครดิตที่แลกได้สูงสุด\nจะรีเซ็ตทุกวัน เวลา 6 โมงเช้าของทุกวัน");
        }
        else
        {
            (tournamentAttempBuyCredit, tournamentAttempBuyCreditKey) = (true, saleItem.getPurchaseKey());
            BVXRaycastController.DisableRaycastAllObject();
            IAPController.Instance.BuyProductID(saleItem.getPurchasePrice());
            closePopup.Dismiss();
        }
    }
}
