namespace bvx.zuvor;

/// <summary>One item found in a box.</summary>
public readonly record struct RandomBoxResult(int inventoryID, ItemType inventoryType, int unitValue, int treasureID, int code);
