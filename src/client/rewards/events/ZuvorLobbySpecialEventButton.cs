namespace bvx.zuvor;

/// <summary>The lobby's button of the special day: asks the server whether today's reward waits.</summary>
public sealed class ZuvorLobbySpecialEventButton : Component
{
    public void OnClickLobbySpecialEventButton()
    {
        ZuvorAnalytic.GetInstance()?.SpecialEventLobbyButton();
        GameState.Instance.SendCheckCanPlaySpecialDayEvent();
    }
}
