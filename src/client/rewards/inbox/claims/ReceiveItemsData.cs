namespace bvx.zuvor;

/// <summary>One reward of a claim-all. Rows of one group id are drawn together in one box.</summary>
public sealed class ReceiveItemsData
{
    public string itemGroupId { get; set; } = "";

    // Spelled so by the servers' side of the family.
    public string itemNmae { get; init; } = "";

    public string itemDetail { get; init; } = "";

    public Sprite? sprite { get; init; }

    /// <summary>Makes the icon to show, when the reward has one of its own.</summary>
    public Func<Node?>? icon { get; init; }

    public ZuvorItem? item { get; init; }

    /// <summary>1 for the rows of a box that was opened, else 0.</summary>
    public int iconInboxReward { get; set; }
}
