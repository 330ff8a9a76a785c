/*
 * Turns the console's button presses into amounts. The stepping and limit buttons pass a share of
 * the tray to OnChangeBetValue, which sets both the bet and the buy-in to whole pieces; the buy-in
 * button sends the result.
 */
namespace bvx.zuvor;

// The console's buttons.
public sealed partial class KawkeaBetController
{
    private void OnClickIncreaseBet()
    {
        long x = m_chipBet + m_lastKea > 0 ? m_chipBet + m_lastKea : m_chipBet;
        if (x >= m_currentBuyInChip) return;
        m_chipBet += Step;
        if (m_chipBet > m_currentBuyInChip) m_chipBet = m_currentBuyInChip;
        else if (m_chipBet > m_maximumBet) m_chipBet = m_maximumBet;
        // The integer division drops part pieces: 350 of 2000 is 3 pieces, so the tray sets the
        // bet back to 300.
        OnChangeBetValue(m_chipBet * Steps / m_maximumBet / (float)Pieces);
    }

    private void OnClickDecreaseBet()
    {
        m_chipBet -= Step;
        OnChangeBetValue(m_chipBet * Steps / m_maximumBet / (float)Pieces);
    }

    private void OnClickMinimumBuyIn()
    {
        m_chipBuyIn = m_minimumBuyIn;
        OnChangeBetValue(m_minimumBuyIn * Steps / m_maximumBet / (float)Pieces);
    }

    private void OnClickMaximumBuyIn()
    {
        m_chipBuyIn = m_maximumBet;
        OnChangeBetValue(Steps / (float)Pieces);
    }

    /// <summary>The server decides whether the player has the chips.</summary>
    private void OnClickBuyIn()
    {
        m_currentBuyInChip = m_chipBuyIn;
        HideBetConsole();
        GameState.Instance.SendRequestUserBuyInChip(m_chipBuyIn);
    }
}
