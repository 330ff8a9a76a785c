/*
 * Covers the event that rewards a player for bringing in new ones, from the shared link to the
 * claimed rewards. The first test plays it whole with two clients, while the others call the
 * sandbox's InviteEvent directly to count newcomers and use a client only to look and claim. The
 * popup keeps its data for a minute, so the tests count the data requests to tell a kept answer
 * from a new one.
 */
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class InviteNewUserJourneys : FriendJourney
{
    [Fact]
    public void A_invites_B_who_signs_in_by_the_link_then_A_claims_both_rewards_once_and_asks_B_to_be_a_friend()
    {
        var a = Loner("เอ");
        OpenEvent(a);
        a.WaitForText("ชวนผู้เล่นใหม่มาเล่นด้วยกัน");
        Assert.True(a.Sees("(0/5)") && a.Sees("14 วัน"));
        a.Screenshot("invite-event");

        // One share for two presses within five seconds.
        a.Click("m_inviteButton");
        a.WaitFor<SharePanel>();
        a.Click("คัดลอก");
        a.Click("ClosePanel");
        a.WaitForText("ชวนได้ใน(", seconds: 2);
        a.Click("m_inviteButton");
        a.Wait(1);
        // The second press falls within the five seconds and must open no panel. The wait after it
        // lets the button's countdown run out.
        Assert.Empty(a.App.World.FindAll<SharePanel>());
        a.Wait(5);
        Assert.True(a.Sees("ชวนผู้เล่นใหม่"));
        string link = a.Host.Clipboard;

        var newcomer = World.Accounts.Create(Provider.Guest, "newcomer-device");
        newcomer.Name = "บี";
        // B starts on the data folder of an account made beforehand, so the test can name the
        // newcomer and compare uids, and gets the copied link as a real start would.
        var b = Start("LoginScene", DataFolderOf(newcomer), link);
        b.WaitUntil(() => World.Get<Links>().Invitations.Count > 0 && b.Scene == "LobbyScene");
        // Runs once for each level above the first, which brings B exactly to the level that earns
        // the second reward.
        for (int level = 1; level < InviteEvent.TrackingLevel; level++)
            Control("level-up", b);

        // The popup's data stays for a minute; the refresh then brings B.
        Open(a, "Refresh");
        Assert.True(a.Sees("(0/5)"));
        a.Wait(61);
        // Taken after the minute is over and just before the refresh, so the comparison below
        // proves that this one press sent exactly one request.
        int requests = a.Sent.Count(id => id == PacketId.CS_REQUEST_FRIEND_EVENT_DATA);
        Open(a, "Refresh");
        a.WaitForText("(1/5)");
        Assert.Equal(requests + 1, a.Sent.Count(id => id == PacketId.CS_REQUEST_FRIEND_EVENT_DATA));
        // One invitee gives two rewards: one for having come and one for having reached the level.
        Assert.Equal(2, a.App.World.FindAll<ZuvorInviteFriendCell>().Count(cell => cell.Node.Find("m_rewardButton")!.Require<BVXButton>().Interactable));
        Assert.Single(a.App.World.FindAll<ZuvorInviteFriendPopup>());
        a.Screenshot("invite-rewards");

        var (chips, gold) = (a.Account.Chips, a.Account.Gold);
        // The cells are collected before the first click, so the loop does not walk the tree while
        // claiming changes it. Index 0 picks the cells of the only invitee.
        foreach (var cell in a.App.World.FindAll<ZuvorInviteFriendCell>().Where(cell => cell.m_inviteUserDataIndex == 0).ToList())
        {
            a.Click(cell.Node.Find("m_rewardButton")!);
            Answer(a, "รางวัลชวนผู้เล่นใหม่");
        }
        a.WaitUntil(() => a.Account.Gold == gold + InviteEvent.TrackingGold);
        // The exact sums show that each reward was paid once: chips for the invitation, gold for
        // the level.
        Assert.Equal(chips + InviteEvent.InviteChips, a.Account.Chips);
        Assert.Equal(2, a.App.World.FindAll<Label>().Count(label => label.Text == "รับแล้ว"));
        a.Screenshot("invite-claimed");

        Open(a, "ผู้เล่นที่ชวนมา");
        Assert.True(a.Sees("บี") && a.Sees("ผ่านเลเวลแล้ว"));
        a.Screenshot("invite-track");
        Open(a, "เพิ่มเพื่อน");
        Answer(a, "ส่งคำขอเป็นเพื่อน");
        a.WaitForText("ส่งคำขอเรียบร้อยแล้ว");
        Assert.Equal([$"userOneUID={newcomer.Uid}&userTwoUID={a.Account.Uid}&actionUserUID={a.Account.Uid}"], Posted(a, "/sendFriendRequest"));
        // Being invited makes no friendship: the request is booked but waits for B's answer.
        Assert.False(Book.Between(a.Account, newcomer)!.IsAccepted);

        Open(a, "กติกา");
        a.Screenshot("invite-rules");
    }

    [Fact]
    public void Only_a_newcomer_is_counted_once_and_an_event_that_is_over_counts_nobody_but_pays_what_was_earned()
    {
        var server = World.Get<InviteEvent>();
        var player = Loner("ผู้เชิญ");
        var (first, second, veteran) = (Newcomer("n1"), Newcomer("n2"), Newcomer("old"));
        // More than a first sign-in, so this account no longer passes for a newcomer.
        veteran.Logins = 9;

        Assert.True(server.Count(first, player.Account.Uid));
        Assert.False(server.Count(first, player.Account.Uid));
        Assert.False(server.Count(veteran, player.Account.Uid));
        Assert.False(server.Count(player.Account, player.Account.Uid));
        // This refusal is for the unknown inviter and leaves the second newcomer uncounted. When
        // the same account is refused again below, only the end of the event can be the cause.
        Assert.False(server.Count(second, "999"));
        Control("invite-event", -1);
        Assert.False(server.Count(second, player.Account.Uid));

        OpenEvent(player);
        player.WaitForText("หมดเวลากิจกรรม");
        Assert.True(player.Sees("หมดเวลา") && player.Sees("(1/5)"));
        Assert.False(player.App.World.Find("m_inviteButton")!.Require<BVXButton>().Interactable);
        player.Screenshot("invite-over");
        long chips = player.Account.Chips;
        Open(player, "รับรางวัล");
        // The end of the event stops new invitations, but the reward for the one already counted
        // can still be claimed.
        player.WaitUntil(() => player.Account.Chips == chips + InviteEvent.InviteChips);
    }

    [Fact]
    public void After_a_sign_out_the_next_account_is_asked_for_and_shown_its_own_invitees()
    {
        var server = World.Get<InviteEvent>();
        var player = Start("LoginScene");
        SignInWithFacebook(player, "สมชาย");
        server.Count(Newcomer("n1"), player.Account.Uid);
        OpenEvent(player);
        player.WaitForText("(1/5)");
        Open(player, "Close");

        SignInAnew(player, "ต้นกล้า");
        Assert.All(new[] { "n2", "n3" }, device => Assert.True(server.Count(Newcomer(device), player.Account.Uid)));
        int requests = player.Sent.Count(id => id == PacketId.CS_REQUEST_FRIEND_EVENT_DATA);
        OpenEvent(player);
        player.WaitForText("(2/5)");
        // The new account opens the popup without waiting out the minute, so one more request
        // proves that the data kept for the last account was not used.
        Assert.Equal(requests + 1, player.Sent.Count(id => id == PacketId.CS_REQUEST_FRIEND_EVENT_DATA));
        Open(player, "ผู้เล่นที่ชวนมา");
        Assert.Equal(2, player.App.World.FindAll<ZuvorInviteTrackCell>().Count());
    }

    // The event's button is the last of the lobby's column, below the fold.
    private static void OpenEvent(Player player)
    {
        var lobby = player.WaitFor<ZuvorLobbyControllerV2>();
        player.Drag(lobby.EventColumn, new Vector2(0, 400));
        player.Wait(2);
        Open(player, "ชวนเพื่อน");
    }

    /// <summary>
    /// An account on its first sign-in, made in the sandbox without starting a client. Each device
    /// name must be new to the test, as it tells the guests apart.
    /// </summary>
    private Account Newcomer(string device)
    {
        var account = World.Accounts.Create(Provider.Guest, device);
        account.Logins = 1;
        return account;
    }
}
