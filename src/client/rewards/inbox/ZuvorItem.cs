namespace bvx.zuvor;

/// <summary>One item of a mail or a reward: chips, gold and tickets by amount, the rest by id.</summary>
public sealed record ZuvorItem(int ItemID, ItemType ItemType, long ItemValue);
