namespace bvx.zuvor;

/// <summary>A box of rewards that came together: one, or all the results of one treasure box on a shared background.</summary>
public sealed class IconReward : Component
{
    [Bind] private Node iconRewardBG = null!;
    [Bind] private Node icon = null!;
    [Bind] private Layout newIocnRewardNode = null!;

    public void Init(IReadOnlyList<ReceiveItemsData> rows)
    {
        iconRewardBG.Active = rows.Count > 1;
        foreach (var row in rows)
            newIocnRewardNode.Instantiate<IconRewardNode>(icon).Init(row);
    }
}
