/*
 * Covers friendship from its rules to its traffic: who is user one, which tier a number of days
 * reaches, how times are worded, and what goes to the game server and to the friends service.
 * Rules and texts are called directly, while tests with messages create their own Wire and dispose
 * of it at the end. Calls to the service are caught by Recorder, which takes the place of the
 * client's HTTP sender and never answers.
 */
using System.Text;

namespace Zuvor.Client.Tests;

public class FriendTests
{
    /// <summary>
    /// The order is by numeric value: as text, "10" would come before "9". The other pairs pass the
    /// limits of signed 32-bit and signed 64-bit numbers.
    /// </summary>
    [Theory]
    [InlineData("9", "10")]
    [InlineData("2147483647", "2147483648")]
    [InlineData("5", "18446744073709551615")]
    public void The_smaller_number_is_user_one_and_each_has_a_gift_of_their_own(string one, string two)
    {
        var pair = FriendPair.Of(two, one);

        Assert.Equal((new FriendPair(one, two), pair), (pair, FriendPair.Of(one, two)));
        // Statuses 0 to 4 are tried for both sides. At 0 both may send, at 2 only user one, at 1
        // only user two, and at 3 and 4 neither.
        Assert.Equal([0, 2], Enumerable.Range(0, 5).Where(status => pair.MaySendGift(one, status)));
        Assert.Equal([0, 1], Enumerable.Range(0, 5).Where(status => pair.MaySendGift(two, status)));
    }

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(6, 0, 1)]
    [InlineData(7, 1, 2)]
    [InlineData(300, 2, 5)]
    public void The_best_tier_reached_counts_in_whatever_order_they_came(int days, int level, int points)
    {
        using var wire = new Wire();
        // The tiers arrive as 30, 0 and 7 days. The level is the tier's place once they are
        // ordered by days, not its leading byte, so 7 days gives level 1 and 2 points. With -1 no
        // tier is reached and both figures are 0.
        wire.Receive(PacketId.SC_RESPONSE_FRIEND_GIFT_BOX_DATA, "u32:3 03 u32:30 u16:9 05  00 u32:0 u16:7 01  02 u32:7 u16:8 02");

        var friends = wire.Read(() => FriendsManager.Instance);
        Assert.Equal((level, points), (friends.GetFriendshipLevel(days), friends.GetFriendPoint(days)));
    }

    /// <summary>
    /// The unit is cut down, not rounded: 29 days and 23 hours stay 29 days. A negative absence, as
    /// when the clocks disagree, shows 0 minutes.
    /// </summary>
    [Theory]
    [InlineData("400.00:00", "ล่าสุด มากกว่า 1 ปี")]
    [InlineData("95.00:00", "ล่าสุด 3 เดือน")]
    [InlineData("29.23:00", "ล่าสุด 29 วัน")]
    [InlineData("03:10", "ล่าสุด 3 ชั่วโมง")]
    [InlineData("00:10", "ล่าสุด 10 นาที")]
    [InlineData("-00:02", "ล่าสุด 0 นาที")]
    public void An_absence_is_told_in_its_largest_unit(string away, string text) =>
        Assert.Equal(text, ZuvorFriendListCell.LatestLoginText(TimeSpan.Parse(away)));

    /// <summary>
    /// The number is held between 0 and 7: an age below zero still shows 7. A request of seven days
    /// and one hour shows 1 day, and 0 comes with the case of eight days and one hour.
    /// </summary>
    [Theory]
    [InlineData("-00:01", 7)]
    [InlineData("00:01", 7)]
    [InlineData("6.23:00", 1)]
    [InlineData("7.01:00", 1)]
    [InlineData("8.01:00", 0)]
    public void A_request_lasts_a_week(string age, int days) =>
        Assert.Equal($"อายุคำขอเหลือ {days} วัน", ZuvorPendingListCell.DaysLeftText(TimeSpan.Parse(age)));

    [Fact]
    public void Gifts_and_invitations_carry_the_uid_as_a_number()
    {
        using var wire = new Wire();
        wire.State.SendRequestSendFriendGift("1234", 45, 5);
        wire.AssertSent(PacketId.CS_REQUEST_SEND_FRIEND_GIFT, "u64:1234 u16:45 u16:5");
        // This uid is above the 32-bit range, so it has to travel as a u64, while the room number
        // stays a string.
        wire.State.SendRequestSendInviteToPrivateRoom("5000000000", "100001");
        wire.AssertSent(PacketId.CS_REQUEST_SEND_INVITE_TO_PRIVATE_ROOM, "u64:5000000000 S:100001");
    }

    [Fact]
    public void Points_change_only_with_the_flag_and_a_friends_figures_reach_their_record()
    {
        using var wire = new Wire();
        wire.Receive(PacketId.SC_RESPONSE_SEND_FRIEND_GIFT, "01 u16:1250");
        // With a flag of 0 the 3 must be ignored, which leaves the 1 250 that the first answer
        // set.
        wire.Receive(PacketId.SC_RESPONSE_SEND_FRIEND_GIFT, "00 u16:3");
        // The message holds no name, so the record it creates for 77 in the cache has an empty
        // one.
        wire.Receive(PacketId.SC_FRIEND_INFO_FOR_FRIEND_LIST, "u16:1 S:77 u32:90000 u8:12");

        var friend = wire.Read(() => ZuvorUserCache.Instance.getZuvorUser("77"))!;
        Assert.Equal((1250, "", 90000, 12), (wire.State.zuvorUser.currentFriendPoint, friend.name, friend.currentChip, friend.level));
    }

    [Theory]
    [InlineData("accept", "POST /acceptFriend userOneUID=5&userTwoUID=9&actionUserUID=9")]
    [InlineData("decline", "POST /declineFriend userOneUID=5&userTwoUID=9&actionUserUID=9")]
    [InlineData("delete", "POST /deleteFriend userOneUID=5&userTwoUID=9")]
    [InlineData("gift", "POST /sendFriendGift userOneUID=5&userTwoUID=9&actionUserUID=9")]
    [InlineData("session", "GET /getFriendList?uid=9 ; GET /updateUserSession?uid=9&isOnline=1")]
    public void A_request_to_the_service_carries_its_fields_and_no_header(string request, string sent)
    {
        using var wire = new Wire();
        // The client holds a token before it makes its requests, which gives the closing check for
        // empty headers something to catch.
        wire.Receive(PacketId.SC_RESPONSE_USER_GET_TOKEN, "S:t+1");
        List<HttpRequest> requests = [];
        wire.Host.Http = new Recorder(requests);
        // The session case takes its uid from this static field; the other cases pass theirs as
        // arguments.
        GameState.m_userUID = "9";

        wire.Read(() =>
        {
            var friends = FriendsManager.Instance;
            switch (request)
            {
                case "accept": friends.SendAcceptFriendRequest("5", "9", "9", "5"); break;
                case "decline": friends.SendDeclineFriendRequest("5", "9", "9", "5"); break;
                // The third argument doesn't appear in the expected body, unlike the acting user
                // in the other three posts.
                case "delete": friends.SendDeleteFriend("5", "9", "5"); break;
                case "gift": friends.SendGiftStatusToFriend("5", "9", "9"); break;
                default: friends.UpdateUserSession(true); break;
            }
            return 0;
        });

        string Shown(HttpRequest http) =>
            $"{http.Method} {new Uri(http.Url).PathAndQuery}{(http.Body is { } body ? " " + Encoding.UTF8.GetString(body) : "")}";
        Assert.Equal(sent, string.Join(" ; ", requests.Select(Shown)));
        Assert.All(requests, http => Assert.Empty(http.Headers));
    }

    private sealed class Recorder(List<HttpRequest> requests) : IHttp
    {
        public Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation)
        {
            requests.Add(request);
            // The task never completes, so nothing that waits for a reply runs. Both session
            // requests are still recorded, which shows that the second doesn't wait for the first
            // one's answer.
            return new TaskCompletionSource<HttpReply>().Task;
        }
    }
}
