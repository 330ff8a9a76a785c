/*
 * Adds a stake to the filter button; InitExchangeRateCell must run before GetExchangeRate, which
 * reads the entry stored there.
 */
namespace bvx.zuvor;

/// <summary>A rummy stake on the wheel.</summary>
public sealed class ZuvorExchangeRateCell : ZuvorPublicRoomFilterButton
{
    private PickerEntry m_exchangeRate = null!;

    public void InitExchangeRateCell(Action? action, PickerEntry entry)
    {
        SetButtonAction(action);
        m_exchangeRate = entry;
        m_buttonText.Text = entry.label;
        DeselectedRoomFilterButton();
    }

    public int GetExchangeRate() => m_exchangeRate.data;
}
