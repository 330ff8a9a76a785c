/*
 * Builds the open board from what the mission controller holds, so its missions, ID and expiry
 * must be set before the scene is created. It makes one cell for each mission and keeps them by
 * number, for reloads and for claiming everything at once. Cells call back to have the claim-all
 * button rechecked, and ReloadAllMission redraws marks and locks from the shared mission objects
 * without rebuilding the cells.
 */
namespace bvx.zuvor;

/// <summary>The open board: a cell for each mission, the big prize's panel, and a button that claims everything due.</summary>
public sealed class ZuvorSpecialMissionScene : Component
{
    [Bind] private Node m_missionCanvas = null!, m_missionSceneBG = null!, m_unlockRewardContent = null!;
    [Bind] private Image m_contentTheme = null!;
    [Bind] private Label m_missionTimeExpireText = null!;
    [Bind] private BVXButton m_receiveAllMissionButton = null!;

    /// <summary>
    /// Keyed by MissionNumber. A mission whose prefab couldn't be made has no entry, so lookups
    /// must allow for null.
    /// </summary>
    private readonly Dictionary<int, ZuvorSpecialMissionCell> m_missionCellDict = [];

    public static ZuvorSpecialMissionScene? Instance => Singleton.Find<ZuvorSpecialMissionScene>();

    private static ZuvorSpecialMissionController Missions => ZuvorSpecialMissionController.Instance;

    public void ReloadAllMission()
    {
        foreach (var cell in m_missionCellDict.Values)
            cell.ShowBigPrize();
        ZuvorSpecialMissionBigPrize.Instance?.Refresh();
        CheckReceiveAllButton();
    }

    public void CheckReceiveAllButton() => m_receiveAllMissionButton.Interactable = Missions.IsHaveAnyRewardCanClaim();

    public void OnClickReceiveAllMissionButtion()
    {
        // Numbers the requests of one press across all missions: if mission 1 has both rewards due
        // and mission 2 one, they go out as 1, 2 and 3.
        int sequence = 0;
        foreach (var mission in Missions.MissionLists.Where(mission => mission.IsFinish))
        {
            var cell = m_missionCellDict.GetValueOrDefault(mission.MissionNumber);
            // The two rewards are tested separately, as a finished mission can have either or both
            // due. Each is marked before its request is sent, so another press doesn't claim it
            // again.
            if (mission.CanClaimPrize)
            {
                cell?.MarkPrizeClaimed();
                GameState.Instance.SendRequestClaimSpecialMission(mission.MissionNumber, false, ++sequence);
            }
            if (mission.CanClaimBigPrize)
            {
                cell?.MarkBigPrizeClaimed();
                GameState.Instance.SendRequestClaimSpecialMission(mission.MissionNumber, true, ++sequence);
            }
        }
    }

    public void OnClickBackButton() => BVXSceneController.Go(BVXSceneController.LobbyScene);

    protected override void OnCreated()
    {
        Singleton.Set(this);
        // The expiry is passed as a function, so it is read from the controller whenever it is
        // called and not fixed here.
        BVXHelper.ShowTimeLeft(m_missionTimeExpireText, static () => Missions.MissionExpireDateTime, "เหลือ ");
        int board = Missions.MissionID;
        var theme = ZuvorResources.THEME_BUNDLE;
        (theme.Load<Layout>($"UnlockReward_Mission{board}") ?? theme.Load<Layout>("UnlockReward"))?.Instantiate(m_unlockRewardContent);
        var background = theme.Load<Layout>($"MissionSceneBG{board}");
        background?.Instantiate(Node);
        // The standard background shows only when the board has none of its own.
        m_missionSceneBG.Active = background is null;
        m_contentTheme.Sprite = theme.Load<Sprite>($"MissionContentTheme{board}") ?? theme.Load<Sprite>("MissionContentTheme_defualt");

        foreach (var mission in Missions.MissionLists)
        {
            if (Prefab.TryMake<ZuvorSpecialMissionCell>(theme, mission.CellPrefabName, m_missionCanvas) is { } cell)
            {
                cell.SetMission(mission);
                m_missionCellDict[mission.MissionNumber] = cell;
            }
        }
        CheckReceiveAllButton();
    }

}
