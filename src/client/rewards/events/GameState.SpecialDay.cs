/*
 * Asks whether the special day's reward can be claimed, covers the wait with the small loading
 * sign, and shows the answer as a popup.
 */
namespace bvx.zuvor;

// The special day's reward.
public partial class GameState
{
    public void SendCheckCanPlaySpecialDayEvent()
    {
        ZuvorMiniLoading.GetInstance().show();
        _Packet.SendCheckCanPlaySpecialDayEvent();
    }

    public void RecvCheckCanPlaySpecialDayEvent(bool isCanPlay)
    {
        // Hidden before the popup is made, so the sign goes even when the theme lacks the layout.
        ZuvorMiniLoading.GetInstance().hide();
        if (ZuvorSpecialEventPopup.CreatePopup(isCanPlay) is { } popup)
            Popups.add(popup);
    }

    public void SendRequestClaimSpecialDayEventReward() => _Packet.SendRequestClaimSpecialDayEventReward();
}
