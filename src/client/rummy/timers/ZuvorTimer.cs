namespace bvx.zuvor.scene.table;

/// <summary>Counts a turn down beside the seat whose turn it is.</summary>
public sealed class ZuvorTimer : Component
{
    private const int WarningSecond = 10;

    [Bind] private Label m_textTime = null!;
    [Bind] private Node hurry = null!;
    private int m_currentSecond;

    /// <summary>Asked when the warning is due and at the end, which concern only the player's own turn.</summary>
    public Func<bool> IsMyTurn { get; set; } = () => false;

    /// <summary>The player's own turn has run out.</summary>
    public event Action? TimedOut;

    public void showWithTime(int second)
    {
        m_currentSecond = second;
        updateTimerText();
        RestartTask(CountDown());
    }

    public void setTimeLeft(int second)
    {
        m_currentSecond = second;
        updateTimerText();
    }

    public void updateTimerText()
    {
        m_textTime.Text = $"{Math.Max(0, m_currentSecond)}";
        hurry.Active = m_currentSecond <= WarningSecond;
        m_textTime.Color = App.Resources.Styles[hurry.Active ? "cream" : "gold-ink"];
    }

    private IEnumerator CountDown()
    {
        // Even a turn with no time at all outlasts the call that hands it over.
        if (m_currentSecond <= 0)
            yield return null;
        while (m_currentSecond > 0)
        {
            yield return Wait.Seconds(1);
            setTimeLeft(m_currentSecond - 1);
            if (m_currentSecond == WarningSecond && IsMyTurn())
                Warn();
        }
        if (IsMyTurn())
            TimedOut?.Invoke();
    }

    private void Warn()
    {
        var sounds = BVXSoundManager.GetInstance();
        StartTask(sounds.playVibrate(2));
        sounds.playSoundEffectByFileName(ZuvorSound.SFX_TIME_UP);
    }
}
