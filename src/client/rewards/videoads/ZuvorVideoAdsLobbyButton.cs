namespace bvx.zuvor;

/// <summary>The button of the daily video-ad offer: asks the server how many views are left.</summary>
public sealed class ZuvorVideoAdsLobbyButton : Component
{
    private Action? m_action;

    /// <summary>Runs before the server is asked: the free-chips hub closes itself.</summary>
    public void SetCallBackWhenClick(Action action) => m_action = action;

    public void onClickButton()
    {
        ZuvorAnalytic.GetInstance()?.VideoAdsLobbyButton();
        m_action?.Invoke();
        BVXVideoAdsController.CheckVideoAdsCondition();
    }
}
