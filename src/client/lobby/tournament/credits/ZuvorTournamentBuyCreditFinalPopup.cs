/*
 * Decides which of the final's offers can be pressed, once, as the dialog is created, from the
 * user's remaining allowance. The buttons do the buying themselves.
 */
namespace bvx.zuvor;

/// <summary>The final's three offers. The allowance is a sum of two shares, so it tells which have been bought.</summary>
public sealed class ZuvorTournamentBuyCreditFinalPopup : TournamentPopup
{
    [Bind] private int m_maxCanBuyCreditWithChip = 1, m_maxCanBuyCreditWithIAP = 1;
    [Bind] private ZuvorTournamentBuyCreditButton buttonBuyCreditWithChip = null!, buttonBuyCreditWithIAP = null!;
    [Bind] private ZuvorTournamentBuyCreditButton buttonBuyCreditPackWithIAP = null!;

    public static ZuvorTournamentBuyCreditFinalPopup? Create() => Make<ZuvorTournamentBuyCreditFinalPopup>("ExchangeCredit_FinalRound");

    protected override void OnCreated()
    {
        base.OnCreated();
        // The remainder isolates the store's share, which works only while that is smaller than
        // the chip share. With shares of 10 and 5, 15 left opens all three offers, 10 only chips,
        // 5 only the store's, and 0 none.
        int left = GameState.Instance.zuvorUser.tournamentCanBuyCreditFinal, storeShare = left % m_maxCanBuyCreditWithChip;
        bool isUntouched = left == m_maxCanBuyCreditWithChip + m_maxCanBuyCreditWithIAP;
        buttonBuyCreditWithChip.creditButton.Interactable = left >= m_maxCanBuyCreditWithChip;
        buttonBuyCreditWithIAP.creditButton.Interactable = storeShare != 0 && storeShare <= m_maxCanBuyCreditWithIAP;
        buttonBuyCreditPackWithIAP.creditButton.Interactable = isUntouched;
        buttonBuyCreditWithChip.isNeedShowBuyCreditInvite = buttonBuyCreditWithIAP.isNeedShowBuyCreditInvite = isUntouched;
    }
}
