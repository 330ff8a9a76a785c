namespace bvx.zuvor;

/// <summary>Two players in the order in which the friends service files them: the smaller uid is user one.</summary>
public readonly record struct FriendPair(string userOneUID, string userTwoUID)
{
    public static FriendPair Of(string ownUID, string friendUID) =>
        ulong.Parse(ownUID) < ulong.Parse(friendUID) ? new(ownUID, friendUID) : new(friendUID, ownUID);

    /// <summary>Whether one of the two has yet to send a gift, by the pair's <see cref="FriendUserData.gift_status"/>.</summary>
    public bool MaySendGift(string senderUID, int giftStatus) => giftStatus == 0 || giftStatus == (senderUID == userOneUID ? 2 : 1);
}
