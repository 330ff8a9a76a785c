/*
 * Serves two kinds of lobby button, told apart by the node's name when created. The list button
 * observes the mission controller, requests the board list, opens the popup and announces boards
 * with waiting rewards one after another. A board's button reads its own board once, shows its
 * state and requests that board when pressed. The notices share a growing list, an index into it
 * and a flag that keeps two timed chains from running at once.
 */
namespace bvx.zuvor;

/// <summary>
/// The lobby's list of boards (the object named "BT_SpecialMission"), or, inside that list, one board's button: its days
/// left, its missions done and whether it has something to claim.
/// </summary>
public sealed class ZuvorSpecialMissionLobbyButton : Component, IBVXObserver
{
    private const string ListButton = "BT_SpecialMission";
    private const float StepPerMission = 18;

    /// <summary>
    /// Used only by a single board's button; it selects the board to show and to request.
    /// </summary>
    public int m_specialMissionID;

    /// <summary>The boards whose waiting rewards the lobby announces, and the seconds between two notices.</summary>
    public int[] m_specialMissionIDList = [];
    public float m_missionNotificationAnimateTime = 4;

    [Bind] private BVXButton? button = null;
    [Bind] private MissionNotiDialog? m_missionNotification = null;
    [Bind] private Node? m_notificationReward = null, m_notificationMission = null, m_missionLocker = null, m_missionSuccess = null, m_missionProgressBar = null;
    [Bind] private Label? m_missionTimeExpireText = null, m_missionProgressText = null;

    private static ZuvorSpecialMissionController Missions => ZuvorSpecialMissionController.Instance;

    // Boards announced or to announce, for the button's life; the notices go through it once, in turn.
    private readonly List<int> tempMissionCanClaim = [];
    /// <summary>
    /// Index of the next entry to announce. It only grows, in step with the list, which is never
    /// cleared.
    /// </summary>
    private int tempCount;
    /// <summary>
    /// True only while a timed call to ShowNextNotice is pending.
    /// </summary>
    private bool isNoticing;

    private bool IsListButton => Node.Name == ListButton;

    public void notify(IBVXSubject o)
    {
        m_notificationReward?.Active = Missions.GetMissionRewardCanClaim();
        // Depends on the line before: the mission mark gives way to the reward mark when both
        // would apply. If no reward mark is bound, it shows on its own condition.
        m_notificationMission?.Active = Missions.GetMissionIncompleteCanDo() && m_notificationReward is not { Active: true };
        if (!IsListButton || m_missionNotification is null)
            return;
        // A board that still has a reward is appended again at each notification, so it can be
        // announced more than once.
        tempMissionCanClaim.AddRange(m_specialMissionIDList.Where(id => Missions.GetMissionInfo(id) is { HasRewardToClaim: true }));
        // A chain under way reaches the new entries by itself.
        if (!isNoticing)
            ShowNextNotice();
    }

    /// <summary>
    /// Handles one entry and, if more follow, schedules itself for the next. With entries A and B
    /// it shows A, waits 4 seconds by default, shows B and stops with the flag down, so that a
    /// later notify can start it again.
    /// </summary>
    private void ShowNextNotice()
    {
        isNoticing = false;
        if (tempCount >= tempMissionCanClaim.Count || m_missionNotification is not { } notice)
            return;
        // Looked up again because the reward may have been claimed, or the board list replaced,
        // while the entry waited. Such an entry is passed over but still takes its interval.
        if (Missions.GetMissionInfo(tempMissionCanClaim[tempCount]) is { HasRewardToClaim: true } board)
        {
            // Switched off while its text and type change and then on again, so that a notice
            // still showing is activated afresh for each board.
            notice.Node.Active = false;
            (notice.MissionText, notice.MissionType) = (board.MissionName, board.MissionResetType);
            notice.SettingPrefNoti();
            notice.Node.Active = true;
        }
        tempCount++;
        if (tempCount < tempMissionCanClaim.Count)
        {
            isNoticing = true;
            CallAfter(m_missionNotificationAnimateTime, ShowNextNotice);
        }
    }

    public void OnclickSpecialMissionList()
    {
        // An existing popup is reused; one is made only when none is found, and if that fails the
        // press does nothing.
        var popup = ZuvorSpecialMissionPopup.Instance ?? Prefab.TryMake<ZuvorSpecialMissionPopup>(ZuvorResources.THEME_BUNDLE, "Popup_SpecialMission");
        if (popup is null)
            return;
        popup.autoHide = false;
        popup.SetUp();
        var queue = BVXPopUpController.GetInstance();
        // A popup already open is replaced, where add would be used on an empty screen.
        if (queue.isPopupOpened)
            queue.swap(popup);
        else
            queue.add(popup);
    }

    public void OnClickSpecialMissionBoardButton() => GameState.Instance.SendRequestSpecialMission(m_specialMissionID);

    protected override void OnCreated()
    {
        if (IsListButton)
        {
            m_missionNotification?.HangBeside(button?.Node ?? Node);
            // Registered before the request goes out, so that the update it leads to finds this
            // button listening.
            Missions.addObserver(this);
            GameState.Instance.SendRequestSpecialMissionList();
            button?.Click += OnclickSpecialMissionList;
            return;
        }
        button?.Click += OnClickSpecialMissionBoardButton;
        ShowBoard();
    }

    protected override void OnDestroyed()
    {
        // Only the list button registered as observer and hung the notice elsewhere, so only it
        // has these to undo.
        if (!IsListButton)
            return;
        Missions.removeObserver(this);
        m_missionNotification?.Node.Destroy();
    }

    /// <summary>
    /// Starts from the locked look and lifts it only for a board that is known and has days left.
    /// </summary>
    private void ShowBoard()
    {
        var board = Missions.GetMissionInfo(m_specialMissionID);
        m_missionTimeExpireText?.Text = board is null ? "0" : BVXHelper.GetDayLeft(board.MissionEnd);
        m_notificationReward?.Active = board is { HasRewardToClaim: true };
        m_notificationMission?.Active = board is not null && board.CompleteMission < board.Totalmission;
        m_missionSuccess?.Active = false;
        m_missionLocker?.Active = true;

        // GetDayLeft returns text, which must be a whole number here because long.Parse throws on
        // anything else.
        long days = board is null ? 0 : long.Parse(BVXHelper.GetDayLeft(board.MissionEnd), System.Globalization.CultureInfo.InvariantCulture);
        if (board is null || days <= 0)
        {
            button?.Interactable = false;
            m_missionTimeExpireText?.Text = "เหลือ 0 วัน";
            return;
        }

        m_missionLocker?.Active = false;
        m_missionTimeExpireText?.Text = $"เหลือ {days} วัน";
        button?.Interactable = true;
        // A finished board stays pressable; it shows the success mark in place of the progress
        // text, and its bar isn't moved.
        if (board.CompleteMission >= board.Totalmission)
        {
            m_missionSuccess?.Active = true;
            m_missionProgressText?.Node.Active = false;
            return;
        }
        // The bar moves relative to where it stands, 54 for 3 missions done, so this method must
        // run just once for a button.
        m_missionProgressBar?.X += StepPerMission * board.CompleteMission;
        m_missionProgressText?.Text = $"{board.CompleteMission} / {board.Totalmission}";
    }
}
