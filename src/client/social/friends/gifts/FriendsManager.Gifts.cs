/*
 * Sends a gift in two steps: the friends service records it, and on success FriendGiftsOwed takes
 * over the game server's part with the days and points worked out here. The points come from the
 * tiers that SetFriendGiftBoxData last stored.
 */
namespace bvx.zuvor;

// A gift is recorded with the friends service first; the game server then pays its points.
public sealed partial class FriendsManager
{
    private List<FriendGiftBoxObject> m_zuvorFriendGiftBoxListObjects = [];

    public void SetFriendGiftBoxData(List<FriendGiftBoxObject> tiers) => m_zuvorFriendGiftBoxListObjects = tiers;

    public int GetFriendPoint(int friendDays) => BestReached(friendDays, tier => tier.FriendPoint);

    /// <summary>Counts from 0, as the level pictures do.</summary>
    public int GetFriendshipLevel(int friendDays) => BestReached(friendDays, tier => tier.FriendLevels - 1);

    public void SendGiftStatusToFriend(string userOneUID, string userTwoUID, string actionUserUID) => Post(
        "/sendFriendGift", Form(userOneUID, userTwoUID, actionUserUID),
        www => CallbackSendFriendGiftStatus(www, userOneUID == actionUserUID ? userTwoUID : userOneUID));

    /// <summary>
    /// The highest value among the tiers reached, or 0 when none is. With tiers from 0 and 7 days
    /// worth 1 and 3 points, 5 days give 1 and 7 days give 3.
    /// </summary>
    private int BestReached(int friendDays, Func<FriendGiftBoxObject, int> valueOf) =>
        m_zuvorFriendGiftBoxListObjects.Where(tier => tier.FriendshipDay <= friendDays).Select(valueOf).Append(0).Max();

    private void CallbackSendFriendGiftStatus(HttpReply www, string reciverUID)
    {
        if (!Succeeded(www, _ => new ZuvorSimplePopUpAlert("ล้มเหลว", "ขออภัยเจ้าไม่สามารถส่งของขวัญให้กับเพื่อนได้").Queue()))
            return;
        NativeDeviceController.Instance.ToastLengthShort("ยืนยันการส่งของขวัญ");
        // A receiver who is not in the friend list counts as 0 days.
        int friendDays = m_friendList.Find(friend => friend.uid == reciverUID)?.friendship_day ?? 0;
        FriendGiftsOwed.Instance.Give(reciverUID, friendDays, GetFriendPoint(friendDays));
    }
}
