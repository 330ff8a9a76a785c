using System.Globalization;

namespace bvx.zuvor;

/// <summary>The multiplier of every hand, best first, as the server set them when the table was first shown.</summary>
public sealed class ZuvorSlotmachinePayoutTable : Component
{
    [Bind] private List<Label> payoutTextArray = [];
    [Bind] private BVXButton closeButton = null!;

    private bool m_isShowPanel;

    public static string RateText(float rate) => "x " + rate.ToString(CultureInfo.InvariantCulture);

    /// <summary>Called by the end of the panel's show animation: from then a press outside closes it.</summary>
    public void OnCompletedShowPanel() => m_isShowPanel = true;

    public void ClickCloseButton() => Node.Active = false;

    protected override void OnStarted()
    {
        var rates = ZuvorSlotmachineManager.Instance.payoutRateList;
        for (int i = 0; i < payoutTextArray.Count && i < rates.Count; i++)
            payoutTextArray[i].Text = RateText(rates[i]);
        closeButton.Click += ClickCloseButton;
    }

    protected override void OnEnabled() => m_isShowPanel = false;

    protected override void OnDisabled() => m_isShowPanel = false;

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed)
            CloseIfClickOutside();
    }

    private void CloseIfClickOutside()
    {
        if (m_isShowPanel && !Node.Contains(App.Input.Pointer))
            ClickCloseButton();
    }
}
