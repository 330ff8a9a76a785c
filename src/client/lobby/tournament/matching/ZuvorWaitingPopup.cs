/*
 * Shows the seats of a matched game and counts down while the player may press ready.
 * CreateWaitingPopup stores the player's seat before OnStarted highlights it and starts the
 * countdown. The button only sends a request; a seat changes its look when setReadyPlayer is
 * called.
 */
namespace bvx.zuvor;

/// <summary>Four matched players say that they are ready. What follows the countdown is up to the server.</summary>
public sealed class ZuvorWaitingPopup : TournamentPopup
{
    private const int Seconds = 15, WarningAt = 5;

    [Bind] private List<ZuvorWaitingPlayerObject> waitingPlayerObjects = [];
    [Bind] private BVXButton buttonReady = null!;
    [Bind] private Label textCountDownTimer = null!;
    /// <summary>
    /// Counts from 0, while sitIndex counts from 1: seat 3 is kept as 2.
    /// </summary>
    private int userSitAtIndex;

    public static ZuvorWaitingPopup? CreateWaitingPopup(int sitIndex)
    {
        var popup = Make<ZuvorWaitingPopup>("Waiting_Tournament");
        popup?.userSitAtIndex = sitIndex - 1;
        return popup;
    }

    /// <summary>
    /// A seat number outside the list finds no seat and is ignored.
    /// </summary>
    public void setReadyPlayer(int sitIndex) => waitingPlayerObjects.ElementAtOrDefault(sitIndex - 1)?.setReadyPlayerIcon();

    protected override void OnCreated()
    {
        base.OnCreated();
        buttonReady.Click += onClickReady;
        ShowSeconds(Seconds);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        waitingPlayerObjects.ElementAtOrDefault(userSitAtIndex)?.setHilightPlayerIcon();
        StartTask(countDownTimer());
    }

    private static void onClickReady()
    {
        Track("TournamentReadyGame");
        GameState.Instance.requestWaitingReady();
    }

    /// <summary>
    /// OnCreated already shows 15, so the loop begins at 14 and shows 0 after 15 waits.
    /// </summary>
    private IEnumerator countDownTimer()
    {
        Vibrate(1);
        for (int seconds = Seconds - 1; seconds >= 0; seconds--)
        {
            yield return Wait.Seconds(1);
            if (seconds == WarningAt)
                Vibrate(2);
            ShowSeconds(seconds);
        }
    }

    private void Vibrate(int times) => StartTask(BVXSoundManager.GetInstance().playVibrate(times));

    private void ShowSeconds(int seconds) => textCountDownTimer.Text = $"นับถอยหลัง {seconds} วินาที";
}
