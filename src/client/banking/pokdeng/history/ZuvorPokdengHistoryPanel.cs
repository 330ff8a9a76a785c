namespace bvx.zuvor;

/// <summary>
/// The table's history: it slides up from the bottom and shows either the games that the player played against a dealer
/// or those that they dealt, one group a game. Seat buttons ignore taps while it is open.
/// </summary>
public sealed class ZuvorPokdengHistoryPanel : Component
{
    public const string RowLayout = "Prefabs/Pokdeng/HistoryRow";

    private const double SlideSeconds = 0.85;
    private static readonly Vector2 Upper = new(480, 300), Lower = new(480, -320);

    [Bind] private RecyclerView m_playerRecyclerView = null!;
    [Bind] private Node m_playergroup = null!, m_dealergroup = null!, dealerContent = null!, emptyLogText = null!;
    [Bind] private BVXButton m_playerMenuButton = null!, m_dealerMenuButton = null!;
    private readonly List<Node> dealerGroups = [];
    private bool m_isMoving;

    public bool openPanelLog { get; private set; }

    /// <summary>The player's tab is the one shown.</summary>
    public bool buttonMenuPlayer { get; private set; }

    public bool IsEmptyShown => emptyLogText.Active;

    public IReadOnlyList<Node> DealerGroups => dealerGroups;

    private static PokdengTableScene? Table => PokdengTableScene.GetInstance();

    public void OnClickShowPanel()
    {
        openPanelLog = true;
        OnClickPlayerLog();
        Slide(Upper);
    }

    public void CloseUILogPokdeng()
    {
        openPanelLog = false;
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
            var row = cell.GetInChildren<PokdengLogNode>()!;
            row.SetBackgroundNode(index + 1);
            row.SetShowObjectCardsDealer(true);
            row.SetHistoryLog(Table!.PokdengHistories[index]);
        });
        ShowEmpty();
    }

    public void AddHistoryLogToPanel() => BuildHistoryLogs();

    /// <summary>A group for each game dealt, its dealer's hand on its first row only, all its rows of one colour.</summary>
    public void BuildDealerHistoryLogs()
    {
        dealerGroups.ForEach(group => group.Destroy());
        dealerGroups.Clear();
        var groups = Table?.NewPokdengDealerLogsData ?? [];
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

    protected override void OnCreated() => Node.XY = Lower;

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
        Node.MoveTo(to, SlideSeconds, Ease.InOutBack).Then(() => m_isMoving = false);
    }
}
