/*
 * Builds the stamp card when it starts and keeps it in step with the manager, which holds the
 * progress and sends the requests. Initialize makes one slot per reward, arranges the grid, works
 * out a scroll position for each row and brings the indicated day into view. Clicks only ask the
 * manager; Stamped is what plays the effect and redraws the slots, counters and buttons. Both
 * closing and destruction set IsShowDailyLoginStamp.
 */
using RewardType = bvx.zuvor.ZuvorDailyLoginStampRewardsDayComponent.RewardType;

namespace bvx.zuvor;

/// <summary>The stamp card: a grid of the event's days, the recover button, the counters and the big prize.</summary>
public sealed partial class ZuvorDailyLoginStampPanel : BVXPopUp
{
    [Bind] private Node m_ruleObj = null!, m_slotScrollViewObj = null!, m_contentTransform = null!;
    [Bind] private Node m_ruleButtonNormal = null!, m_ruleButtonPressed = null!;
    [Bind] private ScrollArea m_slotScrollView = null!;
    [Bind] private Grid m_slotGridLayoutGroup = null!;
    [Bind] private Layout m_singleBlueSlot = null!, m_singleGoldenSlot = null!, m_twinBlueSlot = null!, m_twinGoldenSlot = null!;
    [Bind] private Label m_startedDayText = null!, m_remainDayText = null!, m_recoverDayCountText = null!;
    [Bind] private BVXButton m_closeButton = null!;

    /// <summary>
    /// In day order, so day d sits at index d - 1. It stays empty until Initialize has run.
    /// </summary>
    private readonly List<ZuvorDailyLoginStampSlot> m_slots = [];
    /// <summary>
    /// One position per row, kept so that closing the rules can scroll back without measuring the
    /// grid again.
    /// </summary>
    private List<float> m_slotVerticalNormalizedPositions = [];

    private static ZuvorDailyLoginStampManager Manager => ZuvorDailyLoginStampManager.Instance;

    public static ZuvorDailyLoginStampPanel? CreateMainPanel()
    {
        var manager = Manager;
        // The loaded layout is kept on the manager and reused by later calls. A load that gave
        // null is tried again next time, and the caller gets null.
        manager.MainPanelLoader ??= ZuvorResources.DAILY_LOGIN_STAMP_BUNDLE.Load<Layout>("DailyLoginStampPanel");
        return manager.MainPanelLoader?.Instantiate<ZuvorDailyLoginStampPanel>(null);
    }

    /// <summary>The day to bring into view: the next to stamp, if it can be stamped or recovered now; else -1.</summary>
    public static int IndicatedSlotIndex(ZuvorDailyLoginStampManager manager)
    {
        // With StampProgress 3 and Today 5 the answer is day 4, a number from 1. If today is
        // already stamped and no recover is left, it is -1.
        int next = manager.StampProgress + 1;
        bool noRecoverLeft = manager.LimitRecover - manager.UsedRecover < 1;
        return next > manager.Today || next > manager.Rewards.Count || (manager.IsStampedToday && noRecoverLeft) ? -1 : next;
    }

    /// <summary>Each row's vertical position in the scroll view: 1 at the top row, 0 at the last.</summary>
    public static List<float> RowPositions(int rows, float viewport, float cell, float spacing, float top, float bottom)
    {
        // The range is how far the content can scroll: its full height less the viewport. Four
        // rows of 100 with spacing 10, no padding and a viewport of 200 give 230. Row 1 then lies
        // at (230 - 100) / 230, about 0.57, which leaves one spacing visible above it. Row 0 is
        // matched first, so a single row gets 1.
        float range = top + bottom + rows * cell + (rows - 1) * spacing - viewport;
        return [.. Enumerable.Range(0, rows).Select(row => row switch
        {
            0 => 1f,
            _ when row == rows - 1 => 0f,
            _ => range - (top + row * cell + (row - 1) * spacing) is var v && v < range ? v / range : 1f,
        })];
    }

    /// <summary>
    /// Day counts from 1. The slots and buttons are redrawn from the manager's counters, so those
    /// must already include the new stamp when this is called.
    /// </summary>
    public void Stamped(int day)
    {
        if (m_slots.Count == 0)
        {
            OnClickCloseButton();
            return;
        }
        if (m_slots.ElementAtOrDefault(day - 1) is { } slot)
            slot.StartTask(slot.StampEffect());
        // Index day is the slot of the day after the stamped one; the bound on Count keeps the
        // last day from reading past the list.
        if (day < Manager.Today && day < m_slots.Count)
            m_slots[day].ShowIndicator();
        UpdateRecoverButton();
        UpdateUsedRecover();
        UpdateBigPrizeGroup();
        m_slots.ForEach(each => each.ShowRecoverBanner());
        if (Manager.CanClaimBigPrize)
            StartTask(BigPrizeEffect());
    }

    public void OnClickCloseButton()
    {
        // Set before the observers are told, so that one that reads the flag while being notified
        // sees it raised.
        ZuvorDailyLoginStampManager.IsShowDailyLoginStamp = true;
        Manager.notifyObservers();
        BVXPopUpController.GetInstance().close(this);
    }

    public void ClickRecover() => Manager.RequestStampRecover();

    public void ClickClaimBigPrize() => Manager.RequestClaimBigPrize();

    public void OpenRule() => ShowRule(true);

    public void CloseRule()
    {
        ShowRule(false);
        SetInitScrollViewPosition();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (autoHide, backgroundSortingLayer) = (false, "SlotMachine");
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        m_closeButton.Click += OnClickCloseButton;
        Initialize();
        InitializeRewardGroup();
        ShowRule(false);
    }

    // A panel that goes with its scene, unclosed, must not hold the event popups back for the rest of the run.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ZuvorDailyLoginStampManager.IsShowDailyLoginStamp = true;
    }

    private void Initialize()
    {
        m_startedDayText.Text = $"กิจกรรมดำเนินไปแล้ว {Manager.Today} วัน";
        m_remainDayText.Text = $"เหลือเวลารับของรางวัล {Manager.RemainDay} วัน";
        UpdateUsedRecover();
        for (int i = 0; i < Manager.Rewards.Count; i++)
        {
            // SpecialDay holds day numbers from 1 while i counts from 0. A day with no items
            // counts as single, because only InitSlot copes with an empty list.
            bool isGolden = Manager.SpecialDay.Contains(i + 1), isSingle = Manager.Rewards[i].items.Count <= 1;
            var template = (isSingle, isGolden) switch
            {
                (true, false) => m_singleBlueSlot,
                (true, true) => m_singleGoldenSlot,
                (false, false) => m_twinBlueSlot,
                _ => m_twinGoldenSlot,
            };
            var slot = template.Instantiate<ZuvorDailyLoginStampSlot>(m_contentTransform);
            if (slot is ZuvorDailyLoginStampTwinSlot twin)
                twin.InitTwinSlot(i);
            else
                slot.InitSlot(i);
            m_slots.Add(slot);
        }
        m_slotGridLayoutGroup.Arrange();
        // The float division lets a part-filled last row count: 30 days in 7 columns make 5 rows.
        int rows = (int)Math.Ceiling(Manager.Rewards.Count / (float)m_slotGridLayoutGroup.Columns);
        var padding = m_slotGridLayoutGroup.Padding;
        m_slotVerticalNormalizedPositions = rows == 0 ? [] : RowPositions(rows, m_slotScrollView.Node.Size.Y, m_slotGridLayoutGroup.Cell.Y,
            m_slotGridLayoutGroup.Spacing.Y, padding.Top, padding.Bottom);
        // Needs the row positions computed just above; without them it returns and leaves the
        // scroll view alone.
        SetInitScrollViewPosition();
        UpdateRecoverButton();
    }

    private void SetInitScrollViewPosition()
    {
        if (m_slotVerticalNormalizedPositions.Count == 0)
            return;
        int index = IndicatedSlotIndex(Manager);
        // Day 8 in 7 columns gives ceil(1.14) - 1 = row 1, and day 7 still gives row 0. With no
        // indicated day the card opens at the top.
        int row = index == -1 ? 0 : (int)Math.Ceiling(index / (float)m_slotGridLayoutGroup.Columns) - 1;
        row = Math.Clamp(row, 0, m_slotVerticalNormalizedPositions.Count - 1);
        m_slotScrollView.NormalizedPosition = new Vector2(0, m_slotVerticalNormalizedPositions[row]);
    }

    private void UpdateUsedRecover() => m_recoverDayCountText.Text = $"{Manager.UsedRecover}/{Manager.LimitRecover}";

    private void ShowRule(bool isOpen)
    {
        m_ruleObj.Active = m_ruleButtonPressed.Active = isOpen;
        m_slotScrollViewObj.Active = m_ruleButtonNormal.Active = !isOpen;
    }
}
