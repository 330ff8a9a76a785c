/*
 * The level lives both here and in ZuvorPiggyBankController. A notice from the server sets both at
 * once, while a level that only the controller received is picked up by OnUpdate. Either way
 * SetLevelAndNotification lights one level node and restarts the task that plays the messages in
 * turn.
 */
namespace bvx.zuvor;

/// <summary>The lobby's way to the bank, showing its level and the notices that the server sends about it.</summary>
public sealed class ZuvorPiggyBankLobbyButton : Component
{
    [Bind] private Node m_notification = null!;
    [Bind] private Label m_notificationText = null!;
    [Bind] private List<Node> m_levels = [];
    /// <summary>
    /// Differs from the controller's initial 0, so the first OnUpdate draws even level 0.
    /// </summary>
    private int m_piggyBankLevel = -1;
    private List<string> m_messageList = [];

    public static ZuvorPiggyBankLobbyButton? Instance => Singleton.Find<ZuvorPiggyBankLobbyButton>();

    public void SetLevelAndNotification(int piggyBankLevel, List<string> messageList)
    {
        m_levels.ForEach(level => level.Active = false);
        m_piggyBankLevel = ZuvorPiggyBankController.Instance.PiggyBankLevel = piggyBankLevel;
        if (piggyBankLevel >= 0 && piggyBankLevel < m_levels.Count)
            m_levels[piggyBankLevel].Active = true;
        // A copy, because the task removes each message as it shows it.
        m_messageList = [.. messageList];
        RestartTask(PlayNotificationMessage());
    }

    protected override void OnStarted()
    {
        Singleton.Set(this);
        m_notification.Active = false;
    }

    protected override void OnUpdate()
    {
        if (m_piggyBankLevel != ZuvorPiggyBankController.Instance.PiggyBankLevel)
            SetLevelAndNotification(ZuvorPiggyBankController.Instance.PiggyBankLevel, []);
    }

    private IEnumerator PlayNotificationMessage()
    {
        while (m_messageList is [var message, ..])
        {
            yield return Wait.Seconds(0.3);
            m_notificationText.Text = message;
            m_messageList.RemoveAt(0);
            m_notification.Active = true;
            yield return Wait.Seconds(1.5);
            m_notification.Active = false;
        }
        // Hides a notice left showing when a restart with an empty list cut the earlier run short.
        m_notification.Active = false;
    }

    private void onClickButton() => GameState.Instance.SendRequestPiggyBankData();
}
