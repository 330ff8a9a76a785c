namespace bvx.zuvor.scene.table;

/// <summary>Shows how long a player may keep a room waiting. It only counts: the server does the removing.</summary>
public sealed class ZuvorKickTimer : Component
{
    [Bind] private Label m_TimeCount = null!;
    private int timeLeft;

    public void startTimeCount(int timeCount)
    {
        timeLeft = timeCount;
        RestartTask(timerCoroutine());
    }

    public void stopTimeCount()
    {
        StopTask(nameof(timerCoroutine));
        destroyTime();
    }

    public void destroyTime() => Node.Destroy();

    private IEnumerator timerCoroutine()
    {
        for (; timeLeft > 0; timeLeft--)
        {
            m_TimeCount.Text = $"{timeLeft}";
            yield return Wait.Seconds(1);
        }
    }
}
