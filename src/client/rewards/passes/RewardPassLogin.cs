namespace bvx.zuvor;

/// <summary>A row that a claim touched: 1 where its free or premium reward is now claimed.</summary>
public sealed record RewardPassLogin(int itemID, int itemFree, int itemPremium);

/// <summary>One reward that a claim granted. The expiry is Unix seconds, 0 for none.</summary>
public sealed record UserRewardPassData(ItemType itemType, int itemId, long unitValue, long expireDate);

/// <summary>How far the user has come in a pass: days claimed, when last, and whether today's is among them.</summary>
public sealed record PassDay(int userPassDays, long userClaimItemTime, bool isStampToday);
