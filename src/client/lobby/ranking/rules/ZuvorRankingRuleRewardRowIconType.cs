namespace bvx.zuvor;

/// <summary>One item of a reward tier. Only gold, chips, crowns and frames are shown.</summary>
public sealed class ZuvorRankingRuleRewardRowIconType : Component
{
    [Bind] private Node m_gaChip = null!, m_gaGold = null!, m_gaCrown = null!, m_gaFrame = null!;
    [Bind] private Label caption = null!;

    public void SetItem(ZuvorTreasureItemObject item)
    {
        var icon = item.treasureItemType switch
        {
            ItemType.Gold => m_gaGold,
            ItemType.Chip => m_gaChip,
            ItemType.Crown => m_gaCrown,
            ItemType.Frame => m_gaFrame,
            _ => null,
        };
        Node.Active = icon != null;
        icon?.Active = true;
        caption.Text = item.treasureName;
    }
}
