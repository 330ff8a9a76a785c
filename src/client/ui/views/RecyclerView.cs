namespace Lumbrix.UI;

/// <summary>
/// Shows any number of equal rows in the scroll area on its node with one screen of cells and four to spare:
/// <c>&lt;ScrollArea with="RecyclerView" size="600 400" m_CellTemplate="Prefabs/Row" /&gt;</c>.
/// </summary>
public sealed class RecyclerView : Component
{
    private const int SpareCells = 4, CellsPerGroup = 3, NoItem = -1;

    [Bind] private Node? m_Viewport = null, m_Content;
    [Bind] public Layout m_CellTemplate = null!;
    public bool m_isNeedParentGroup = true;
    private int m_CurrentIndex, m_NumberOfItem, m_NumberOfItemInViewport;
    private float m_CellItemHeight, m_Spacing;
    private List<Cell>? m_Cells;
    private Action<int, Node>? m_OnRender;
    private Action<Node>? m_OnClear;
    private readonly List<Node> m_Parents = [];
    private ScrollArea area = null!;

    public int Count => m_NumberOfItem;

    private Node Content => m_Content!;

    private float Pitch => m_CellItemHeight + m_Spacing;

    /// <summary>The first of the consecutive items that the cells should hold.</summary>
    private int FirstHeld => Math.Max(0, Math.Min(m_CurrentIndex - SpareCells / 2, m_NumberOfItem - m_Cells!.Count));

    /// <param name="onClear">Called on a cell before each time that it is filled.</param>
    public void Init(int numberOfItem, float cellItemHeight, float spacing, Action<int, Node> onRender, Action<Node>? onClear = null)
    {
        (m_CellItemHeight, m_Spacing, m_OnRender, m_OnClear) = (cellItemHeight, spacing, onRender, onClear);
        m_NumberOfItemInViewport = (int)MathF.Ceiling((m_Viewport ?? Node).Height / Pitch);
        SetCount(numberOfItem);
        area.ScrollToStart();
        MakeCells();
    }

    /// <summary>Follows the scroll position. The scroll area is connected to it already.</summary>
    public void OnValueChanged()
    {
        if (m_Cells != null && FirstInView() != m_CurrentIndex)
            Refill();
    }

    public void Reset()
    {
        area.ScrollToStart();
        OnValueChanged();
    }

    /// <summary>The owner has inserted an item before all others.</summary>
    public void AddCellAtTop()
    {
        if (m_Cells == null)
        {
            Log.Error("return AddCellAtTop m_Cells null");
            return;
        }

        SetCount(m_NumberOfItem + 1);
        if (m_Cells.Count <= m_NumberOfItemInViewport)
            MakeCells();
        else
            Shift(from: 0, by: 1);
    }

    /// <summary>The owner has removed an item, whether or not it is in view.</summary>
    public void RemoveCellAt(int indexData)
    {
        if (m_Cells is null or [] || indexData < 0 || indexData >= m_NumberOfItem)
        {
            Log.Error("index greater than item in cell");
            return;
        }

        m_Cells.Find(cell => cell.ItemIndex == indexData)?.ItemIndex = NoItem;
        SetCount(m_NumberOfItem - 1);
        Shift(from: indexData + 1, by: -1);
    }

    public void DestroyContent()
    {
        Content.DestroyChildren();
        m_Cells?.Clear();
        SetCount(0);
    }

    protected override void OnCreated()
    {
        area = Node.Require<ScrollArea>();
        area.Content = m_Content ??= area.Content ?? new Node("Content", m_Viewport ?? Node) { Stretch = Stretch.X };
        Content.Anchor = Content.Pivot = new Vector2(0.5f, 1);
        area.ValueChanged += _ => OnValueChanged();
    }

    private int FirstInView() => Math.Max(0, Math.Min((int)MathF.Floor(Content.Y / Pitch), m_NumberOfItem - m_NumberOfItemInViewport));

    private void SetCount(int count)
    {
        m_NumberOfItem = count;
        Content.Height = Pitch * count;
    }

    private void MakeCells()
    {
        m_Cells?.ForEach(cell => cell.Node.Destroy());
        m_Parents.ForEach(group => group.Destroy());
        m_Parents.Clear();
        m_Cells = [];
        int count = m_NumberOfItem < m_NumberOfItemInViewport ? m_NumberOfItem : m_NumberOfItemInViewport + SpareCells;
        for (int i = 0; i < count; i++)
        {
            if (m_isNeedParentGroup && i % CellsPerGroup == 0)
                m_Parents.Add(new Node($"Group {m_Parents.Count + 1}", Content) { Stretch = Stretch.X });
            var node = m_CellTemplate.Instantiate(m_isNeedParentGroup ? m_Parents[^1] : Content);
            (node.Scale, node.Anchor) = (Vector2.One, node.Anchor is { } anchor ? anchor with { Y = 1 } : null);
            m_Cells.Add(new Cell(NoItem, node));
        }

        Refill();
    }

    private void Shift(int from, int by)
    {
        foreach (var cell in m_Cells!.Where(cell => cell.ItemIndex >= from))
            Move(cell, cell.ItemIndex + by);
        Refill();
    }

    /// <summary>Gives each item near the view that lacks a cell one that is no longer needed, however far the list has jumped.</summary>
    private void Refill()
    {
        m_CurrentIndex = FirstInView();
        var cells = m_Cells!;
        int first = FirstHeld, end = first + cells.Count;
        for (int item = first; item < end; item++)
        {
            if (cells.Exists(cell => cell.ItemIndex == item))
                continue;
            var spare = cells.Find(cell => cell.ItemIndex < first || cell.ItemIndex >= end)!;
            Move(spare, item);
            Render(spare);
        }
    }

    private void Move(Cell cell, int item)
    {
        cell.ItemIndex = item;
        cell.Node.Y = -Pitch * item - cell.Node.Rect.Top;
    }

    private void Render(Cell cell)
    {
        if (cell.ItemIndex >= m_NumberOfItem)
        {
            cell.Node.Active = false;
            return;
        }

        m_OnClear?.Invoke(cell.Node);
        cell.Node.Active = true;
        m_OnRender?.Invoke(cell.ItemIndex, cell.Node);
    }
}
