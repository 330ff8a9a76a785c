namespace bvx.zuvor;

public sealed partial class ZuvorLobbyControllerV2
{
    /// <summary>
    /// A button for each running jackpot in the column of events at the left, just under the news, where the pot is in
    /// sight; a reload replaces them all.
    /// </summary>
    public void ReloadJackpot()
    {
        foreach (var old in m_sidebarLeftPanel.Children.Where(child => child.Get<ZuvorJackpotButton>() != null).ToList())
            old.Destroy();
        int place = 1;
        foreach (var jackpot in ZuvorJackpotController.Instance.GetZuvorJackpot().Values)
        {
            if (ZuvorJackpotButton.CreateJackpotLobbyButton(jackpot, m_sidebarLeftPanel) is { } button)
                button.Node.SiblingIndex = place++;
        }
    }
}
