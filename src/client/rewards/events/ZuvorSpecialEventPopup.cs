/*
 * Shows the special day's reward as ready or already taken. The server's answer is stored when the
 * popup is created and read when it starts, to set the button and its text. A claim only sends the
 * request and closes the popup; no chips are added here.
 */
namespace bvx.zuvor;

/// <summary>The special day's reward: claimable once, which the server decides.</summary>
public sealed class ZuvorSpecialEventPopup : BVXPopUp
{
    [Bind] private BVXButton m_buttonRequestReward = null!;
    [Bind] private Label m_textRequestReward = null!;

    /// <summary>Names the event in its analytics, set in the layout.</summary>
    public string m_analyticLabel = "SpecialDay";

    public bool m_canPlaySpecialEvent { get; private set; }

    public static ZuvorSpecialEventPopup? CreatePopup(bool isCanPlay)
    {
        var popup = Prefab.TryMake<ZuvorSpecialEventPopup>(ZuvorResources.THEME_BUNDLE, "Popup_Special_Event");
        // Set before OnStarted runs; a missing layout gives null, and the caller then queues
        // nothing.
        if (popup != null)
            (popup.autoHide, popup.m_canPlaySpecialEvent) = (false, isCanPlay);
        return popup;
    }

    public void OnClickButtonReceiveReward()
    {
        ZuvorAnalytic.GetInstance()?.SpecialEventClickButton(m_analyticLabel);
        GameState.Instance.SendRequestClaimSpecialDayEventReward();
        Dismiss();
    }

    public void OnClickButtonClose() => Dismiss();

    protected override void OnStarted()
    {
        base.OnStarted();
        // A refused player still sees the popup, but with the button disabled and a text saying
        // that the reward was already received.
        m_buttonRequestReward.Interactable = m_canPlaySpecialEvent;
        m_textRequestReward.Text = m_canPlaySpecialEvent ? "รับของรางวัล" : "รับไปแล้ว";
    }
}
