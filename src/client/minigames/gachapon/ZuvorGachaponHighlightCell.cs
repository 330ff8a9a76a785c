/*
 * Shows one highlight prize in a cell made from a prefab. The factory only stores the prize;
 * OnStarted reads it to fill the name, stamp, background and icon, so the prize has to be set
 * before the component starts.
 */
namespace bvx.zuvor;

/// <summary>A highlight prize: its icon on the ground of its level, and a stamp once owned.</summary>
public sealed class ZuvorGachaponHighlightCell : Component
{
    private const string Layout = "Prefabs/Gachapon/HighlightCell";

    [Bind] private Node m_iconImage = null!, m_isHaveStamp = null!, m_backgroundRainbow = null!;
    [Bind] private Label m_name = null!;
    [Bind] private List<Node> m_backgroundSpriteLevel = [];
    private ZuvorGachaponObject m_gachapon = null!;

    public static ZuvorGachaponHighlightCell CreateHighlightCell(Node parent, ZuvorGachaponObject prize)
    {
        var cell = Prefab.Make<ZuvorGachaponHighlightCell>(Layout, parent);
        cell.m_gachapon = prize;
        return cell;
    }

    public void InitIcon() => m_gachapon.PlaceIcon(m_iconImage);

    protected override void OnStarted()
    {
        m_name.Text = m_gachapon.GachaponName;
        m_isHaveStamp.Active = m_gachapon.IsHave;
        var level = m_gachapon.GachaponLevel;
        // The level's number is the index into the backgrounds, so the list must follow
        // ItemLevel's order; a level beyond its end leaves them all off.
        for (int i = 0; i < m_backgroundSpriteLevel.Count; i++)
            m_backgroundSpriteLevel[i].Active = i == (int)level;
        m_backgroundRainbow.Active = level == ItemLevel.Limited;
        InitIcon();
    }
}
