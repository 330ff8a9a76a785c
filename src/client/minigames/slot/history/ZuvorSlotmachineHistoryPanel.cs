namespace bvx.zuvor;

/// <summary>
/// The player's spins, newest first, in a drawer of the machine: a tap on it slides it up to its large view, a press
/// outside it slides it back down. Closed, it lies behind the machine with only its tab showing below it; open, in front.
/// </summary>
public sealed class ZuvorSlotmachineHistoryPanel : Component
{
    public const float MOVE_TIME = 0.85f;
    private const float CellHeight = 30;
    private const float CellSpacing = 5;
    private const double Overshoot = 2.5;

    [Bind] private Node emptyLogText = null!;
    [Bind] private RecyclerView recyclerView = null!;
    [Bind] private BVXButton showButton = null!;

    public Vector2 m_upperPosition = new(1.79988f, 331);
    public Vector2 m_lowerPosition = new(1.79988f, -300);

    private bool m_isShowFullScreen, m_isMoving;
    private int m_restingIndex;

    public static ZuvorSlotmachineHistoryPanel? Instance => Singleton.Find<ZuvorSlotmachineHistoryPanel>();

    public bool IsMoving => m_isMoving;

    /// <summary>An ease in and out that overshoots its ends a little.</summary>
    public static double EaseInOutBack(double t)
    {
        if (t < 0.5)
            return 2 * t * t * (7 * t - Overshoot);
        double u = t - 1;
        return 1 + 2 * u * u * (7 * u + Overshoot);
    }

    /// <summary>The rows of the history as the manager holds it now; later rows come one by one.</summary>
    public void BuildHistoryLogs()
    {
        var rows = ZuvorSlotmachineManager.Instance.SlotmachineHistories;
        recyclerView.Init(rows.Count, CellHeight, CellSpacing, RenderRow, cell => cell.GetInChildren<ZuvorSlotmachineHistoryLog>()?.ClearCell());
        emptyLogText.Active = rows.Count == 0;
    }

    /// <summary>A settled spin, which the manager has put first.</summary>
    public void AddHistoryLogToPanel()
    {
        emptyLogText.Active = false;
        recyclerView.AddCellAtTop();
    }

    public void OnClickShowPanel()
    {
        if (!m_isShowFullScreen)
            StartTask(SmoothMove(new Vector2(Node.X, Node.Y), m_upperPosition, MOVE_TIME));
    }

    public void MoveIfClickedOutside()
    {
        if (m_isShowFullScreen && !Node.Contains(App.Input.Pointer))
            StartTask(SmoothMove(new Vector2(Node.X, Node.Y), m_lowerPosition, MOVE_TIME));
    }

    /// <summary>Slides the panel up or down; a slide asked for during another is ignored.</summary>
    public IEnumerator SmoothMove(Vector2 start, Vector2 end, float seconds)
    {
        if (m_isMoving)
            yield break;
        m_isMoving = true;
        m_isShowFullScreen = !m_isShowFullScreen;
        if (m_isShowFullScreen)
        {
            m_restingIndex = Node.SiblingIndex;
            Node.BringToFront();
        }
        double t = 0;
        while (t < 1)
        {
            // The last frame lands on the end, not past it.
            t = Math.Min(1, t + Time.Delta / seconds);
            Node.Y = (float)(start.Y + (end.Y - start.Y) * EaseInOutBack(t));
            if (t < 1)
                yield return null;
        }
        if (!m_isShowFullScreen)
            Node.SiblingIndex = m_restingIndex;
        m_isMoving = false;
    }

    protected override void OnCreated()
    {
        Singleton.Set(this);
        Node.Y = m_lowerPosition.Y;
        showButton.Click += OnClickShowPanel;
    }

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed)
            MoveIfClickedOutside();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Singleton.Set<ZuvorSlotmachineHistoryPanel>(null);
    }

    private static void RenderRow(int index, Node cell)
    {
        var rows = ZuvorSlotmachineManager.Instance.SlotmachineHistories;
        if (index < rows.Count)
            cell.GetInChildren<ZuvorSlotmachineHistoryLog>()?.SetHistoryLog(index, rows[index]);
    }
}
