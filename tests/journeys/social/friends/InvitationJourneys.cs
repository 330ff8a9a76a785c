/*
 * Follows an invitation from a private table to the friend who takes a seat there, and the limits
 * on sending one. Control makes the friendships directly, so the tests start at the table, where
 * the popup is opened to invite. The second test depends on elapsed time: its waits add up against
 * a cooldown of thirty seconds, so an added step can break its figures.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class InvitationJourneys : FriendJourney
{
    private const string Invite = "sendInviteButton", JustInvited = "เพิ่งชวนไปรอสักครู่";

    [Fact]
    public void A_invites_B_from_a_private_room_and_B_accepts_the_banner_and_is_seated()
    {
        var (a, b) = (Loner("<b>เอ"), Loner("บี"));
        Control("befriend", a, b, 40);
        var room = OpenRoom(a, isPrivate: true);
        Sit(a, room);
        a.Screenshot("table-invite-friends");
        Open(a, "ชวนเพื่อน");
        // Opened from a table, the popup offers neither the requests nor the gifts.
        Assert.False(a.Sees("คำขอเป็นเพื่อน") || a.Sees("ของขวัญ"));

        Open(a, "ส่งคำเชิญ");
        Answer(a, "ผู้เล่นต้องการส่งคำเชิญให้กับ");
        b.WaitForText($"<b>เอ ชวนท่านเข้าห้องส่วนตัว {room.Code}");
        b.Screenshot("friends-invitation");
        Open(b, "เข้าร่วม");

        b.WaitUntil(() => b.Find<ZuvorTableScene>()?.SlotOf(b.Account.Uid) != null);
        Assert.Equal([a.Account, b.Account], room.Seats.Select(seat => seat.Account));
    }

    [Fact]
    public void Only_a_free_friend_can_be_invited_and_only_every_thirty_seconds()
    {
        var (host, away) = (Guest(), Loner("บี"));
        Control("befriend", host, away);
        Sit(host, OpenRoom(host, isPrivate: true));
        Open(host, "ชวนเพื่อน");
        // Each row's button is held against the presence that the book gives for that friend, so
        // busy and offline friends are covered too.
        Assert.All(host.App.World.FindAll<FriendCell>(), cell => Assert.Equal(
            Book.PresenceOf(World.Accounts.Find(cell.friendUID)!) == FriendBook.Free, cell.Node.Find(Invite)!.Require<BVXButton>().Interactable));

        var friend = away.Account;
        host.Click(ButtonOf(host, friend, Invite));
        Answer(host, "บี");
        Open(host, "Close", "ชวนเพื่อน");
        // The waits since the confirming click come to at least 1.2 seconds, which turns 30 into
        // 28 whole seconds left.
        Assert.True(host.Sees(JustInvited) && host.Sees("28s"));
        Assert.False(ButtonOf(host, friend, Invite).Interactable);
        host.Screenshot("friends-invite");

        // The row that counted down now shows someone else.
        var (row, list) = (Row(host, friend), host.Find<RecyclerView>()!.Node);
        host.Scroll(list, -30);
        host.Wait(1);
        Assert.NotEqual(friend.Uid, row.Require<FriendCell>().friendUID);
        Assert.Equal("ส่งคำเชิญ", row.Find(Invite)!.Subtree().Select(node => node.Get<Label>()).OfType<Label>().Single().Text);
        host.Scroll(list, 30);

        // With the earlier waits this makes a little over 27 seconds, so the cooldown must still
        // run. The three seconds allowed next take it past 30.
        host.Wait(25);
        Assert.True(host.Sees(JustInvited));
        host.WaitUntil(() => ButtonOf(host, friend, Invite).Interactable, 3);
        Assert.False(host.Sees(JustInvited));
    }
}
