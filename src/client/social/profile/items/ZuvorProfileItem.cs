namespace bvx.zuvor;

/// <summary>A crown or a frame on screen. Frames are drawn for a picture 100 units across.</summary>
public sealed class ZuvorProfileItem : Component
{
    [Bind] private Node m_itemForeGround = null!;
    [Bind] private Node? m_itemBackGround = null;
    [Bind] private Label? m_itemLevel = null;

    private int? shownLevel;

    // Called every frame by those who follow the player's level, so it writes only a new one.
    public void setTextLevel(int level)
    {
        if (m_itemLevel != null && shownLevel != level)
            m_itemLevel.Text = $"{shownLevel = level}";
    }

    public int getLevel() => int.TryParse(m_itemLevel?.Text, out int level) ? level : 0;

    public void setSortingLayerForeGround(SortingLayer layer, int order)
    {
        Sort(m_itemForeGround, layer, order);
        Sort(m_itemLevel?.Node, layer, order);
    }

    public void setSortingLayerBackGround(SortingLayer layer, int order) => Sort(m_itemBackGround, layer, order);

    private static void Sort(Node? part, SortingLayer layer, int order)
    {
        if (part != null)
            (part.IsSortingGroup, part.SortingLayer, part.SortingOrder) = (true, layer, order);
    }
}
