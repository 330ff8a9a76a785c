/*
 * Runs a countdown as a coroutine and reports its two milestones as events. OnStarted raises
 * Opened and starts Play; Play raises Watched only once the full time has run, which is what earns
 * a reward in StandInAds.
 */
namespace Zuvor.StandIns;

/// <summary>The ad itself: it fills the window and counts down. Skipping it forfeits the reward.</summary>
public sealed class AdPanel : StandInPanel
{
    [Bind] private float seconds = 5;
    [Bind] private string farewell = "";
    [Bind] private Label countdown = null!, hint = null!;
    [Bind] private Image progress = null!;
    [Bind] private Node skip = null!, done = null!;

    public event Action? Opened;

    public event Action? Watched;

    protected override void OnStarted()
    {
        base.OnStarted();
        Opened?.Invoke();
        StartTask(Play());
    }

    private IEnumerator Play()
    {
        // Elapsed frame time is subtracted, so the pace does not depend on the frame rate. With 5
        // seconds and 1.5 left, the label says 2 and the bar stands at 0.7.
        for (float left = seconds; left > 0; left -= Time.Delta)
        {
            countdown.Text = $"อีก {MathF.Ceiling(left)} วินาที";
            progress.FillAmount = 1 - left / seconds;
            yield return null;
        }

        (progress.FillAmount, countdown.Text, hint.Text) = (1, "จบแล้ว", farewell);
        (skip.Active, done.Active) = (false, true);
        Watched?.Invoke();
    }
}
