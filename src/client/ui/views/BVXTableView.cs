namespace BVXEngine.View;

/// <summary>
/// A list of equal rows that asks its owner only for the cells in view, and keeps hidden ones for reuse. A cell's origin
/// is put on its row's lower edge, or on its left edge when the table is horizontal.
/// </summary>
public sealed class BVXTableView : BVXScrollView
{
    private Node m_rootTableViewContent = null!;
    private float m_tableViewWidth;
    private List<int> m_numSectionAndRow = [];
    private int m_currentTopRow, m_currentBottomRow = -1;
    private readonly Dictionary<int, Node> m_busyCells = [];
    private readonly List<Node> m_idleCells = [];
    private float m_rowHeight;
    private GetPositionXForRowAtIndexPath m_delegateGetPositionXForRowAtIndexPath = null!;
    private GetHeightForRowAtIndexPath m_delegateGetHeightForRowAtIndexPath = null!;
    private GetNumberOfSections m_delegateGetNumberOfSections = null!;
    private GetNumberOfRowsForSection m_delegateGetNumberOfRowsForSection = null!;
    private GetCellForIndexPath m_delegateGetCellForIndexPath = null!;

    // Whole rows, or a table that settles on the nearest row would fall back after each notch.
    protected override float WheelStep => m_rowHeight > 0 ? MathF.Ceiling(base.WheelStep / m_rowHeight) * m_rowHeight : 0;

    private int Rows => m_numSectionAndRow is [var rows, ..] && m_rowHeight > 0 ? rows : 0;

    /// <param name="didSelectRowAtIndexPath">Never called: cells handle their own clicks.</param>
    public void Init(
        float tableViewWidth, GetHeightForRowAtIndexPath heightForRowAtIndexPath, GetNumberOfSections numberOfSections,
        GetNumberOfRowsForSection numberOfRowsForSection, GetCellForIndexPath cellForIndexPath,
        GetPositionXForRowAtIndexPath positionXForRowAtIndexPath, DidSelectRowAtIndexPath? didSelectRowAtIndexPath = null)
    {
        m_tableViewWidth = tableViewWidth;
        m_delegateGetHeightForRowAtIndexPath = heightForRowAtIndexPath;
        m_delegateGetNumberOfSections = numberOfSections;
        m_delegateGetNumberOfRowsForSection = numberOfRowsForSection;
        m_delegateGetCellForIndexPath = cellForIndexPath;
        m_delegateGetPositionXForRowAtIndexPath = positionXForRowAtIndexPath;
    }

    public void ReloadData()
    {
        ClearData();
        m_numSectionAndRow = [.. Enumerable.Range(0, m_delegateGetNumberOfSections()).Select(m_delegateGetNumberOfRowsForSection.Invoke)];
        m_rowHeight = m_delegateGetHeightForRowAtIndexPath(new BVXTableIndexPath(0, 0));
        float length = m_rowHeight * Rows;
        (m_contentViewWidth, m_contentViewHeight) = isVertical ? (m_tableViewWidth, length) : (length, m_tableViewWidth);
        (m_currentTopRow, m_currentBottomRow) = (0, -1);
        SetContent(m_rootTableViewContent);
        UpdateContentOffset();
    }

    /// <summary>A hidden cell with this name, or made from the layout of this name, now shown again; or null.</summary>
    public Node? DequeueReusableCellWithName(string name)
    {
        var cell = m_idleCells.Find(idle => idle.IsAlive() && (idle.Name == name || idle.Name == $"{name}(Clone)"));
        if (cell == null)
            return null;
        m_idleCells.Remove(cell);
        cell.Active = true;
        return cell;
    }

    public void ClearData() => HideCellsOutside(0, -1);

    /// <summary>Puts a row at the window's lower or left edge, unless the content would have to leave its limits.</summary>
    public void TableScrollToIndexPath(int section, int row)
    {
        var (target, offset) = (-RowPosition(new BVXTableIndexPath(section, row)), GetContentOffset());
        if (isVertical ? capMinY < target.Y : capMinX < target.X)
            SetContentOffset(isVertical ? offset with { Y = target.Y } : offset with { X = target.X });
        UpdateContentOffset();
    }

    public BVXTableIndexPath TableViewScrollToNesrestIndexPath()
    {
        if (isVertical || m_rowHeight < 1)
            return default;
        int row = Math.Abs((int)GetContentOffset().X / (int)m_rowHeight);
        TableScrollToIndexPath(0, row);
        return new BVXTableIndexPath(0, row);
    }

    public override void UpdateContentOffset()
    {
        base.UpdateContentOffset();
        if (Rows == 0)
            return;
        float start = isVertical ? m_rootTableViewContent.Y - m_scrollViewHeight : -m_rootTableViewContent.X;
        float end = start + (isVertical ? m_scrollViewHeight : m_scrollViewWidth);
        var (top, bottom) = (m_currentTopRow, m_currentBottomRow);
        (m_currentTopRow, m_currentBottomRow) = (Math.Max(0, (int)(start / m_rowHeight)), Math.Min(Rows - 1, (int)(end / m_rowHeight)));

        // Hiding comes first, so that even a long jump needs no new cell.
        HideCellsOutside(m_currentTopRow, m_currentBottomRow);
        for (int row = m_currentTopRow; row <= m_currentBottomRow; row++)
        {
            if (row < top || row > bottom)
                ShowCell(new BVXTableIndexPath(0, row));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_rootTableViewContent = new Node("RootTableViewContent", Node);
    }

    private void ShowCell(BVXTableIndexPath path)
    {
        var cell = m_busyCells[path.row] = m_delegateGetCellForIndexPath(path);
        if (cell.Parent != m_rootTableViewContent)
            cell.SetParent(m_rootTableViewContent);
        cell.Position = new Vector3(RowPosition(path), 0);
    }

    private void HideCellsOutside(int top, int bottom)
    {
        foreach (var (row, cell) in m_busyCells)
        {
            if (row >= top && row <= bottom)
                continue;
            m_busyCells.Remove(row);
            m_idleCells.Add(cell);
            cell.Active = false;
        }
    }

    private Vector2 RowPosition(BVXTableIndexPath path)
    {
        float across = m_delegateGetPositionXForRowAtIndexPath(path);
        return isVertical ? new Vector2(across, -m_rowHeight * (path.row + 1)) : new Vector2(m_rowHeight * path.row, across);
    }
}
