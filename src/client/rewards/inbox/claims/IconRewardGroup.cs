namespace bvx.zuvor;

/// <summary>A row of a sender's rewards: a box for each group id, holding every reward of that id.</summary>
public sealed class IconRewardGroup : Component
{
    [Bind] private Node content = null!;
    [Bind] private Layout iconReward = null!;

    private readonly List<string> tempGroupId = [];

    public int itemCount { get; private set; }

    public IconRewardGroup Init(IReadOnlyList<ReceiveItemsData> line)
    {
        foreach (var row in line.Where(row => !tempGroupId.Contains(row.itemGroupId)))
        {
            iconReward.Instantiate<IconReward>(content).Init([.. line.Where(other => other.itemGroupId == row.itemGroupId)]);
            itemCount++;
            tempGroupId.Add(row.itemGroupId);
        }
        return this;
    }
}
