namespace bvx.zuvor;

// The bet's stepper: a tap steps once, 0.1 s after the press; a hold steps every 0.1 s until the release.
public sealed partial class ZuvorSlotmachinePopup
{
    private const int MassiveFrom = 1000;

    private readonly HoldToStep m_betHold = new() { CanStart = () => !ZuvorSlotmachineManager.Instance.IsSpinning };

    /// <summary>The step from the bet shown: the least bet below 1,000, the large step from there.</summary>
    public static int BetStep(int shown) =>
        shown < MassiveFrom ? ZuvorSlotmachineManager.Instance.baseBetAmount : ZuvorSlotmachineManager.Instance.massiveStep;

    public void IncreaseBetAmount() => DisplayBetAmount += BetStep(DisplayBetAmount);

    public void DecreaseBetMultiplier() => DisplayBetAmount -= BetStep(DisplayBetAmount);

    private void BindBetButtons()
    {
        m_betHold.Bind(this, betAmountIncreaseButton, IncreaseBetAmount);
        m_betHold.Bind(this, betAmountDecreaseButton, DecreaseBetMultiplier);
    }

    private void ClickMinBetAmount()
    {
        if (!ZuvorSlotmachineManager.Instance.IsSpinning)
            DisplayBetAmount = m_minBetAmount;
    }

    private void ClickMaxBetAmount()
    {
        if (!ZuvorSlotmachineManager.Instance.IsSpinning)
            DisplayBetAmount = m_maxBetAmount;
    }
}
