namespace bvx.zuvor;

/// <summary>
/// The table's history: it slides up from the bottom and shows either the games that the player played against a dealer
/// or those that they dealt, one group a game. Seat buttons ignore taps while it is open.
/// </summary>
public sealed class ZuvorPokdengHistoryPanel : Component
{
    public const string RowLayout = "Prefabs/Pokdeng/HistoryRow";

    private const double SlideSeconds = 0.85;
    private const int DealerGamesKept = 30;
    private static readonly Vector2 Upper = new(480, 300), Lower = new(480, -320);

    [Bind] private RecyclerView m_playerRecyclerView = null!;
    [Bind] private Node m_playergroup = null!, m_dealergroup = null!, dealerContent = null!, emptyLogText = null!, closePokdengLogButton = null!;
    [Bind] private BVXButton m_playerMenuButton = null!, m_dealerMenuButton = null!;
    private readonly List<Node> dealerGroups = [];
    private bool m_isMoving, m_isShowFullScreen, m_isPlayerListBuilt;

    public bool openPanelLog { get; private set; }

    /// <summary>The player's tab is the one shown.</summary>
    public bool buttonMenuPlayer { get; private set; }

    public bool IsEmptyShown => emptyLogText.Active;

    public IReadOnlyList<Node> DealerGroups => dealerGroups;

    private static PokdengTableScene? Table => PokdengTableScene.GetInstance();

    /// <summary>Raised, or on its way up.</summary>
    public bool IsRaised => m_isShowFullScreen;

    public void OnClickShowPanel()
    {
        openPanelLog = true;
        OnClickPlayerLog();
        if (!m_isShowFullScreen)
            Slide(Upper);
    }

    /// <summary>A press that lands outside the panel, the close button's included, lowers it.</summary>
    public void CloseUILogPokdeng()
    {
        openPanelLog = false;
        MoveIfClickedOutside(Node);
    }

    public void MoveIfClickedOutside(Node panel)
    {
        if (m_isShowFullScreen && !panel.Contains(App.Current.Input.Pointer))
            Slide(Lower);
    }

    public void OnClickPlayerLog()
    {
        buttonMenuPlayer = true;
        (m_playergroup.Active, m_dealergroup.Active) = (true, false);
        Select(m_playerMenuButton, m_dealerMenuButton);
        ShowEmpty();
    }

    public void OnClickDealerLog()
    {
        buttonMenuPlayer = false;
        (m_playergroup.Active, m_dealergroup.Active) = (false, true);
        Select(m_dealerMenuButton, m_playerMenuButton);
        ShowEmpty();
    }

    public void BuildHistoryLogs()
    {
        var rows = Table?.PokdengHistories ?? [];
        m_playerRecyclerView.Init(rows.Count, RowHeight, Spacing, (index, cell) =>
        {
            var games = Table!.PokdengHistories;
            var row = cell.GetInChildren<PokdengLogNode>()!;
            // Counted from the oldest, so that a game added on top leaves the others' colours as they were.
            row.SetBackgroundNode(games.Count - index);
            row.SetShowObjectCardsDealer(true);
            row.SetHistoryLog(games[index]);
        });
        m_isPlayerListBuilt = true;
        ShowEmpty();
    }

    /// <summary>The table has put a game before all the others: one row more on top, the rest move down.</summary>
    public void AddHistoryLogToPanel()
    {
        if (!m_isPlayerListBuilt)
        {
            BuildHistoryLogs();
            return;
        }
        m_playerRecyclerView.AddCellAtTop();
        ShowEmpty();
    }

    /// <summary>
    /// A group for each of the last 30 games dealt, its dealer's hand on its first row only, all its rows of one colour.
    /// Older games are forgotten.
    /// </summary>
    public void ResetDealerNodeData()
    {
        dealerGroups.ForEach(group => group.Destroy());
        dealerGroups.Clear();
        var groups = Table?.NewPokdengDealerLogsData ?? [];
        if (groups.Count > DealerGamesKept)
            groups.RemoveRange(DealerGamesKept, groups.Count - DealerGamesKept);
        for (int i = 0; i < groups.Count; i++)
        {
            var group = new Node($"group{i}", dealerContent).Add<Column>();
            group.Spacing = 2;
            for (int k = 0; k < groups[i].pokdengDealerResult.Count; k++)
            {
                var row = Prefab.Make<PokdengLogNode>(RowLayout, group.Node);
                row.SetBackgroundNode(i);
                row.SetDealerHistoryLog(groups[i].pokdengDealerResult[k]);
                row.SetShowObjectCardsDealer(k == 0);
            }
            dealerGroups.Add(group.Node);
        }
        ShowEmpty();
    }

    protected override void OnCreated()
    {
        Node.XY = Lower;
        closePokdengLogButton.Active = false;
    }

    private const float RowHeight = 62, Spacing = 6;

    /// <summary>The notice of an empty list follows the tab that shows.</summary>
    private void ShowEmpty() => emptyLogText.Active = buttonMenuPlayer
        ? (Table?.PokdengHistories.Count ?? 0) == 0
        : (Table?.NewPokdengDealerLogsData.Count ?? 0) == 0;

    private static void Select(BVXButton chosen, BVXButton other)
    {
        chosen.SetSelectedButton();
        other.SetDeselectedButton();
    }

    private void Slide(Vector2 to)
    {
        if (m_isMoving)
            return;
        m_isMoving = true;
        m_isShowFullScreen = !m_isShowFullScreen;
        // Only while it is up does a press outside it reach the panel rather than the table.
        closePokdengLogButton.Active = m_isShowFullScreen;
        Node.MoveTo(to, SlideSeconds, Ease.InOutBack).Then(() => m_isMoving = false);
    }
}
