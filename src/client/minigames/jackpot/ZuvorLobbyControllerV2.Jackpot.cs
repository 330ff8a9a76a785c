namespace bvx.zuvor;

public sealed partial class ZuvorLobbyControllerV2
{
    /// <summary>A button for each running jackpot, in the column of events at the left; a reload replaces them all.</summary>
    public void ReloadJackpot()
    {
        foreach (var old in m_sidebarLeftPanel.Children.Where(child => child.Get<ZuvorJackpotButton>() != null).ToList())
            old.Destroy();
        foreach (var jackpot in ZuvorJackpotController.Instance.GetZuvorJackpot().Values)
            ZuvorJackpotButton.CreateJackpotLobbyButton(jackpot, m_sidebarLeftPanel);
    }
}
