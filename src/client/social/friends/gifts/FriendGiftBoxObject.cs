namespace bvx.zuvor;

/// <summary>A tier of friendship: from so many days on, it has this level and a gift is worth these points.</summary>
public sealed record FriendGiftBoxObject(int FriendLevels, int FriendshipDay, int GiftBoxID, int FriendPoint);
