namespace bvx.zuvor;

/// <summary>
/// The lobby's list of boards (the object named "BT_SpecialMission"), or, inside that list, one board's button: its days
/// left, its missions done and whether it has something to claim.
/// </summary>
public sealed class ZuvorSpecialMissionLobbyButton : Component, IBVXObserver
{
    private const string ListButton = "BT_SpecialMission";
    private const float StepPerMission = 18;

    public int m_specialMissionID;

    [Bind] private BVXButton? button = null;
    [Bind] private Node? m_notificationReward = null, m_notificationMission = null, m_missionLocker = null, m_missionSuccess = null, m_missionProgressBar = null;
    [Bind] private Label? m_missionTimeExpireText = null, m_missionProgressText = null;

    private static ZuvorSpecialMissionController Missions => ZuvorSpecialMissionController.Instance;

    private bool IsListButton => Node.Name == ListButton;

    public void notify(IBVXSubject o)
    {
        m_notificationReward?.Active = Missions.GetMissionRewardCanClaim();
        m_notificationMission?.Active = Missions.GetMissionIncompleteCanDo() && m_notificationReward is not { Active: true };
    }

    public void OnclickSpecialMissionList()
    {
        var popup = ZuvorSpecialMissionPopup.Instance ?? Prefab.TryMake<ZuvorSpecialMissionPopup>(ZuvorResources.THEME_BUNDLE, "Popup_SpecialMission");
        if (popup is null)
            return;
        popup.autoHide = false;
        popup.SetUp();
        var queue = BVXPopUpController.GetInstance();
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
        if (IsListButton)
            Missions.removeObserver(this);
    }

    private void ShowBoard()
    {
        var board = Missions.GetMissionInfo(m_specialMissionID);
        m_missionTimeExpireText?.Text = board is null ? "0" : BVXHelper.GetDayLeft(board.MissionEnd);
        m_notificationReward?.Active = board is { HasRewardToClaim: true };
        m_notificationMission?.Active = board is not null && board.CompleteMission < board.Totalmission;
        m_missionSuccess?.Active = false;
        m_missionLocker?.Active = true;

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
        if (board.CompleteMission >= board.Totalmission)
        {
            m_missionSuccess?.Active = true;
            m_missionProgressText?.Node.Active = false;
            return;
        }
        m_missionProgressBar?.X += StepPerMission * board.CompleteMission;
        m_missionProgressText?.Text = $"{board.CompleteMission} / {board.Totalmission}";
    }
}
