namespace bvx.zuvor;

/// <summary>One granted item: what it is and how much, or for how many days.</summary>
public sealed record ZuvorItem(int itemID, ItemType itemType, long itemValue);
