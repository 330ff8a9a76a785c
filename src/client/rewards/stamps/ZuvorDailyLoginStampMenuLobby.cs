namespace bvx.zuvor;

/// <summary>The lobby's button to the stamp card, with a badge while a stamp or the big prize waits.</summary>
public sealed class ZuvorDailyLoginStampMenuLobby : Component, IBVXObserver
{
    [Bind] private Node? noti = null;

    private Action? m_action;

    private static ZuvorDailyLoginStampManager Manager => ZuvorDailyLoginStampManager.Instance;

    /// <summary>Runs before the card opens: the free-chips hub closes itself.</summary>
    public void SetCallBackWhenClick(Action action) => m_action = action;

    public void notify(IBVXSubject o) => UpdateDailyLoginStampNoti();

    public void OnClickButton()
    {
        m_action?.Invoke();
        Manager.ShowMainPanel(setToBeneath: true);
    }

    protected override void OnStarted()
    {
        UpdateDailyLoginStampNoti();
        Manager.addObserver(this);
    }

    protected override void OnDestroyed() => Manager.removeObserver(this);

    private void UpdateDailyLoginStampNoti() => noti?.Active = Manager.IsWaiting;
}
