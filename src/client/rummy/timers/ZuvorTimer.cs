namespace bvx.zuvor.scene.table;

/// <summary>Counts a turn down beside the seat whose turn it is; the player's own turn is warned and ended here.</summary>
public sealed class ZuvorTimer : TurnTimer
{
    private const int WarningSecond = 10;

    /// <summary>Asked when the warning is due and at the end, which concern only the player's own turn.</summary>
    public Func<bool> IsMyTurn { get; set; } = () => false;

    /// <summary>The player's own turn has run out.</summary>
    public event Action? TimedOut;

    public void showWithTime(int second) => Begin(second);

    public void setTimeLeft(int second) => SetTimeLeft(second);

    protected override void OnTicked(int secondsLeft)
    {
        if (secondsLeft == WarningSecond && IsMyTurn())
            Warn();
    }

    protected override void OnEnded()
    {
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
