/*
 * Shows the players' scores for SHOW_SCORE_TIME seconds, then removes itself. The factory method
 * stores the players and the callback, OnStarted calls showWithPlayerArray to fill the slots and
 * start the bar and the timer, and autoClose ends it all. Raycasts are disabled from creation
 * until autoClose enables them again, so a close that bypasses it would leave them off.
 */
namespace bvx.zuvor.scene.table;

/// <summary>The score of a round. It has no buttons, and closes by itself.</summary>
public sealed class ZuvorDialogScoreResultEndRound : ResultBoard
{
    public const int SHOW_SCORE_TIME = 15;

    private const string LayoutName = "table_dialogScoreResultEndRound";

    [Bind] private List<ZuvorDialogScoreResultEndRoundPlayerSlot> m_dialogScoreResultPlayerSlots = [];
    [Bind] private Image? timeLeft = null;
    private IReadOnlyList<ZuvorPlayer> m_playerArray = [];
    private Callback? m_didAutoCloseCallback;

    public delegate void Callback();

    /// <summary>Without its layout nothing is seen, but the time still passes: the game's result arrives meanwhile.</summary>
    public static ZuvorDialogScoreResultEndRound CreateDialogScoreResultEndRound(
        IReadOnlyList<ZuvorPlayer> playerArray, Callback? didAutoCloseCallback)
    {
        var dialog = Prefab.TryMake<ZuvorDialogScoreResultEndRound>(ZuvorResources.TOURNAMENT_BUNDLE, LayoutName)
            ?? new Node(LayoutName).Add<ZuvorDialogScoreResultEndRound>();
        (dialog.m_playerArray, dialog.m_didAutoCloseCallback) = (playerArray, didAutoCloseCallback);
        return dialog;
    }

    public void showWithPlayerArray()
    {
        DisableAllRaycast();
        // All slots are hidden first, so a seat without a player stays hidden. Seat 1 uses index
        // 0, and a seat beyond the list is skipped.
        m_dialogScoreResultPlayerSlots.ForEach(slot => slot.hide());
        foreach (var player in m_playerArray)
        {
            var slot = m_dialogScoreResultPlayerSlots.ElementAtOrDefault(player.sitIndex - 1);
            slot?.show();
            slot?.setupDataDisplay(player);
        }
        if (timeLeft is { } bar)
            Node.Tween(1, 0, SHOW_SCORE_TIME, share => bar.FillAmount = (float)share, Ease.Linear);
        startAutoClosedTimer();
    }

    public void startAutoClosedTimer() => CallAfter(SHOW_SCORE_TIME, autoClose);

    public void autoClose()
    {
        // A call on a node already being destroyed stops here, so the callback is not invoked a
        // second time.
        if (Node.IsDoomed)
            return;
        Node.Destroy();
        BVXRaycastController.EnableRaycastAllObject();
        m_didAutoCloseCallback?.Invoke();
    }

    protected override void OnCreated() => DisableAllRaycast();

    protected override void OnStarted() => showWithPlayerArray();
}
