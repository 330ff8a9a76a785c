/*
 * Fills one row from a tier; parts that a layout lacks are skipped, so podium and regular rows can
 * share this code.
 */
namespace bvx.zuvor;

/// <summary>One reward tier: a medal or a range of ranks, and what it wins.</summary>
public sealed class ZuvorRankingRuleRewardRow : Component
{
    [Bind] private List<Node>? m_rankLabelTopLabels = [], m_bgList = [];
    [Bind] private Label? m_rankLabelText = null;
    [Bind] private Node m_panel = null!;
    [Bind] private Layout m_item = null!;

    public void SetRow(ZuvorRankingRewardObject tier)
    {
        // Rank 1 lights the first medal; a rank beyond the list, or 0, lights none.
        m_rankLabelTopLabels?.ElementAtOrDefault(tier.RankingLowerRank - 1)?.Active = true;
        m_bgList?.ElementAtOrDefault(tier.RankingLowerRank - 1)?.Active = true;
        m_rankLabelText?.Text = $"{tier.RankingLowerRank}-{tier.RankingUpperRank}";
        foreach (var item in tier.RankingTreasureItemObject)
            m_item.Instantiate<ZuvorRankingRuleRewardRowIconType>(m_panel).SetItem(item);
    }
}
