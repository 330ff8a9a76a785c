/*
 * Lets the player set a stake and room rules, which Create sends before it closes the dialog.
 * SetStake is the one place that changes the stake; the opening default and both held buttons go
 * through it, so index, value and label stay in step.
 */
namespace bvx.zuvor;

/// <summary>Creates a private room, for a price in tickets.</summary>
public sealed class ZuvorDialogPrivateRoom : BVXPopUp
{
    private const double RepeatSeconds = 0.5;

    [Bind] private RoomRules rules = null!;
    [Bind] private BVXButton m_increaseExchangeRateButton = null!, m_decreaseExchangeRateButton = null!;
    [Bind] private Label m_textExchangeRate = null!, m_ticketPrice = null!;
    private int m_exchangeRateIndex, currentExchangeRate;

    public static ZuvorDialogPrivateRoom CreateDialogPrivateRoom() =>
        Prefab.Make<ZuvorDialogPrivateRoom>(ZuvorResources.DIALOG_CREATE_PRIVATE_ROOM);

    protected override void OnStarted()
    {
        base.OnStarted();
        autoHide = false;
        m_ticketPrice.Text = $"{GameState.Instance.ticketMobileRoomPrice}";
        StepWhileHeld(m_decreaseExchangeRateButton, -1);
        StepWhileHeld(m_increaseExchangeRateButton, +1);
        SetStake(ZuvorHelper.getDefaultIndexExchangeRateFromCurrentChip(GameState.Instance.zuvorUser.currentChip));
    }

    private void Create()
    {
        GameState.Instance.sendCreatePrivateRoom(rules.currentGameMode, rules.currentTurnTime, currentExchangeRate);
        Dismiss();
    }

    /// <summary>
    /// Pressing starts the stepping and releasing stops it by the coroutine's name, which both
    /// buttons share.
    /// </summary>
    private void StepWhileHeld(BVXButton button, int step) => button.AddEventForMouseDownAndMouseUp(
        new BVXSelector(() => RestartTask(KeepStepping(step))), new BVXSelector(() => StopTask(nameof(KeepStepping))));

    /// <summary>
    /// The first step is immediate: a button held for 1.2 seconds steps at 0, 0.5 and 1.0. At
    /// either end of the list SetStake returns false and the loop ends.
    /// </summary>
    private IEnumerator KeepStepping(int step)
    {
        while (SetStake(m_exchangeRateIndex + step))
            yield return Wait.Seconds(RepeatSeconds);
    }

    /// <summary>False when there is no stake at that place.</summary>
    private bool SetStake(int index)
    {
        // An index below 0 or past the end finds nothing, and the current stake is kept.
        if (ZuvorHelper.getExchangeRateDataProvider().ElementAtOrDefault(index) is not { } stake)
            return false;
        (m_exchangeRateIndex, currentExchangeRate) = (index, stake.data);
        m_textExchangeRate.Text = $"{stake.data}";
        return true;
    }
}
