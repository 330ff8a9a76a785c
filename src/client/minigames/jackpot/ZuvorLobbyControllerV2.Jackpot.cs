namespace bvx.zuvor;

public sealed partial class ZuvorLobbyControllerV2
{
    /// <summary>
    /// A button for each running jackpot in the column of events at the left, under the news and the deals of these
    /// days, where the pot is in sight; a reload replaces them all and leaves them where they were.
    /// </summary>
    public void ReloadJackpot()
    {
        foreach (var old in m_sidebarLeftPanel.Children.Where(child => child.Get<ZuvorJackpotButton>() != null).ToList())
            old.Destroy();
        int place = 1 + m_sidebarLeftPanel.Children.Count(child => !child.IsDoomed && child.Get<ZuvorTargetDealLobbyButton>() != null);
        foreach (var jackpot in ZuvorJackpotController.Instance.GetZuvorJackpot().Values)
        {
            if (ZuvorJackpotButton.CreateJackpotLobbyButton(jackpot, m_sidebarLeftPanel) is { } button)
                button.Node.SiblingIndex = place++;
        }
    }
}
