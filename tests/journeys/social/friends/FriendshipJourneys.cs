/*
 * Drives friendships from both ends: a test clicks through the friends popup as a player would,
 * then compares what is on show with the sandbox's friend book and with the forms the client
 * posted. Control and the network's Tamper hook make the service fail, hang, return empty bodies
 * or lose the line, so they must be set before the step that is to suffer. The helpers at the end
 * read the popup's rows and counter and fill in its uid field. References to nodes, accounts and
 * managers are often taken early and read again after the popup or the session has changed.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class FriendshipJourneys : FriendJourney
{
    /// <summary>
    /// The text that must be missing while the popup is closed and must come up each time the popup
    /// is opened on a failing service.
    /// </summary>
    private const string Warning = "พบข้อผิดพลาดสำหรับระบบเพื่อน";

    [Fact]
    public void A_adds_B_who_accepts_then_A_sends_a_gift_and_deletes_B()
    {
        // The size tag is part of the name and is never closed. The checks below look for the
        // whole string, so the client has to show a player's name as plain text and not obey its
        // markup.
        const string Name = "<size=300>บี";
        var (a, b) = (Loner("เอ"), Loner(Name));
        var (uidA, uidB) = (a.Account.Uid, b.Account.Uid);
        Open(a, "เพื่อน");
        a.Screenshot("friends-none");
        AskFor(Open(a, "เพิ่มเพื่อน"), uidB);
        a.WaitForText(Name);
        a.Screenshot("friends-confirm-request");
        // Finding the player must not send the request yet: the form goes out only after the
        // question in the next step is answered.
        Assert.Empty(Posted(a, "/sendFriendRequest"));
        Answer(a, "ส่งคำขอเป็นเพื่อน");
        a.WaitForText("ส่งคำขอเรียบร้อยแล้ว");
        // Comparing with a list of one also proves that a single form was posted. The player who
        // is asked goes in userOneUID, and the one who asks goes in both other fields.
        Assert.Equal([$"userOneUID={uidB}&userTwoUID={uidA}&actionUserUID={uidA}"], Posted(a, "/sendFriendRequest"));

        Open(b, "เพื่อน", "คำขอเป็นเพื่อน");
        Assert.True(b.Sees("อายุคำขอเหลือ 7 วัน"));
        Open(b, "ยอมรับ");
        Assert.True(Count(b) == "1/100" && b.Sees("ว่างอยู่นะชวนเล่นสิ"));

        Open(a, "รายชื่อเพื่อน", "ของขวัญ");
        Answer(a, Name);
        a.WaitForText("1p");
        Assert.False(ButtonOf(a, b.Account, "sendGiftButton").Interactable);
        Open(a, "Close", "เพื่อน");
        // The button is looked up again in the reopened popup, so the gift has to be remembered
        // beyond the row that was clicked. B's button stays usable below, because a gift from A
        // does not use up B's own.
        Assert.False(ButtonOf(a, b.Account, "sendGiftButton").Interactable);
        Open(b, "Close", "เพื่อน");
        Assert.True(ButtonOf(b, a.Account, "sendGiftButton").Interactable);

        Open(a, "deleteFriendButton");
        Answer(a, "ผู้เล่นต้องการลบเพื่อน");
        Assert.True(Count(a) == "0/100" && a.Sees("ยังไม่มีเพื่อน") && !a.Sees(Name));
        // Only A deleted, yet B's side of the book must be empty too, since a friendship belongs
        // to both.
        Assert.Empty(Book.Of(b.Account));
    }

    [Fact]
    public void The_list_shows_each_state_and_a_deleted_friend_makes_room_for_the_next()
    {
        var player = Open(Guest(), "เพื่อน");
        player.Screenshot("friends-list");
        Assert.True(Count(player) == "10/100" && player.Sees("กำลังเล่นเกมอยู่จ้า") && !player.Sees("ส่งคำเชิญ"));

        // A fresh friendship lights the first of the five level pictures and leaves the other four
        // dark. The nodes are compared in tree order, inactive ones included.
        var newest = World.Accounts.Bots[4];
        Assert.Equal([true, false, false, false, false], Row(player, newest).Subtree()
            .Where(node => node.Name == "friendshipLevelPic").Select(node => node.Active));
        player.Click(ButtonOf(player, newest, "deleteFriendButton"));
        Answer(player, newest.Name);
        Assert.True(Count(player) == "9/100" && !player.Sees(newest.Name));

        player.Scroll(player.Find<RecyclerView>()!.Node, -30);
        player.Screenshot("friends-list-offline", 1);
        Assert.True(player.Sees("ล่าสุด 2 วัน"));
    }

    /// <summary>
    /// The newcomer starts with ten friends and three requests. Accepting, declining and accepting
    /// gives 10 + 1 + 0 + 1 = 12 friends, and the red dot may go only with the third answer.
    /// </summary>
    [Fact]
    public void Requests_are_answered_one_by_one_until_the_dot_goes()
    {
        var player = Open(Guest(), "เพื่อน", "คำขอเป็นเพื่อน");
        var dot = player.Find<ZuvorFriendLobbyNoti>()!.Node.Find("friendRedDot")!;
        player.Screenshot("friends-requests");
        Assert.True(dot.Active);

        player.Click(ButtonOf(player, World.Accounts.Bots[11], "Accept"));
        // The new count shows that the first answer has been handled before the next row is
        // clicked.
        player.WaitForText("11/100");
        player.Click(ButtonOf(player, World.Accounts.Bots[10], "Decline"));
        player.Screenshot("friends-decline");
        Answer(player, "ปฏิเสธคำขอของผู้เล่นนะขอรับ?");
        Assert.True(dot.Active);
        Open(player, "ยอมรับ");

        // Nobody clicks the list's tab here, yet the gift text that goes with friends must be on
        // show after the last request is answered.
        Assert.True(Count(player) == "12/100" && player.Sees("ของขวัญ"));
        Assert.False(dot.Active);
        Assert.Null(Book.Between(player.Account, World.Accounts.Bots[10]));
        Assert.True(Open(player, "คำขอเป็นเพื่อน").Sees("ไม่มีคำขอเป็นเพื่อน"));
    }

    [Fact]
    public void A_request_that_cannot_be_made_says_why()
    {
        var player = Open(Guest(), "เพื่อน", "เพิ่มเพื่อน");
        player.Screenshot("friends-add");
        // Pressed with the uid field still empty. The count of lookups at the end shows that this
        // press asks the service nothing.
        Open(player, "ส่งคำขอ", "คัดลอก");
        Assert.Equal(player.Account.Uid, player.Host.Shell.Clipboard);

        AskFor(player, "404");
        Answer(player, "ไม่พบผู้เล่นไอดีนี้");
        AskFor(player, World.Accounts.Bots[0].Uid);
        Answer(player, "ส่งคำขอเป็นเพื่อน");
        Answer(player, "เป็นเพื่อนกับผู้เล่นนี้อยู่แล้ว");
        AskFor(player, player.Account.Uid);
        Answer(player, "ใส่ UID ของตัวเองได้นะขอรับ");

        Assert.Equal(player.Account.Uid, player.Find<InputField>()!.Text);
        // The two lookups are those for "404" and for the bot. The empty field and the player's
        // own uid are turned down without asking the service.
        Assert.Equal(2, Posted(player, "/getFriendUserData").Length);
    }

    [Fact]
    public void A_stranger_at_the_table_can_be_asked_and_a_friend_cannot()
    {
        var (client, friend, stranger) = (Guest(), World.Accounts.Bots[0], World.Accounts.Bots[20]);
        var player = Sit(client, OpenRoom(client));
        // Seats the other player and opens the popup of that seat. The caller closes the popup
        // before pressing another seat.
        void Press(Account other)
        {
            player.Room.Sit(other);
            client.Wait(0.5);
            client.ClickAt(player.Table.SlotOf(other.Uid)!.Node.WorldXY);
            client.WaitFor<ZuvorActionPopup>();
            client.Wait(0.4);
        }

        Press(friend);
        Assert.False(client.Sees("เพิ่มเพื่อน"));
        Open(client, "Close");
        Press(stranger);
        client.Screenshot("table-add-friend");
        Answer(Open(client, "m_AddFriendButton"), "ส่งคำขอเป็นเพื่อน");

        // Nothing in the test answers for the stranger, so the wait lasts until the sandbox has
        // booked the request as accepted.
        client.WaitUntil(() => Book.Between(client.Account, stranger) is { IsAccepted: true });
        Open(client, "Close");
    }

    [Fact]
    public void Failures_are_silent_until_the_popup_opens_and_then_warn_once_at_a_time()
    {
        // Set before the guest exists, so that whatever the client asks of the friends service
        // while signing in fails as well.
        Control("service", "/friends", "fail");
        var player = Guest();
        player.Wait(0.5);
        Assert.False(player.Sees(Warning));

        // The second visit proves that the warning comes back on each opening. After each answer
        // neither a second warning nor the popup itself may be left on show.
        for (int visit = 0; visit < 2; visit++)
        {
            Answer(Open(player, "เพื่อน"), Warning);
            Assert.False(player.Sees(Warning) || player.Sees("รายชื่อเพื่อน"));
        }

        Control("service", "/friends", "hang");
        // A slow answer shows the spinner only after a short delay: it is off right after opening
        // and must be on within half a second.
        var spinner = Open(player, "เพื่อน").Find<ZuvorPopupFriends>()!.Node.Find("m_loadingObject")!;
        Assert.False(spinner.Active);
        player.WaitUntil(() => spinner.Active, 0.5);
        Control("service", "/friends", "ok");
        // The popup is closed and opened to ask afresh, as the request that hangs may never be
        // answered.
        Assert.Equal("10/100", Count(Open(player, "Close", "เพื่อน")));
        Assert.False(spinner.Active);
    }

    [Theory]
    [InlineData("/getFriendList", "รายชื่อเพื่อน", "friends-empty-answer")]
    [InlineData("/getPendingRequestList", "คำขอเป็นเพื่อน", "friends-requests-empty-answer")]
    public void A_list_answered_with_an_empty_body_stays_as_it_was(string path, string tab, string screen)
    {
        var player = Open(Guest(), "เพื่อน", tab);
        var popup = player.Find<ZuvorPopupFriends>()!.Node;
        var before = Rows(player);
        // Without this the comparison at the end could pass with two empty lists.
        Assert.NotEmpty(before);

        // Set after the first full load, so there is a list to keep. Only replies from the path
        // under test lose their body, and the others pass unchanged.
        player.Network.Tamper = (request, reply) => request.Url.Contains(path) ? reply with { Body = [] } : reply;
        Open(player, "Close", "เพื่อน", tab);
        player.Wait(1);
        player.Screenshot(screen);
        Assert.Equal(before, Rows(player));
        // An empty body is neither an empty list nor a load without end: the count stays, the
        // spinner stops and neither "none" notice appears.
        Assert.Equal(("10/100", false, false, false), (Count(player), popup.Find("m_loadingObject")!.Active,
            popup.Find("noFriendsObj")!.Active, popup.Find("noPendingRequestObj")!.Active));
    }

    [Fact]
    public void A_gift_that_the_service_refuses_earns_nothing()
    {
        var (player, friend) = (Open(Guest(), "เพื่อน"), World.Accounts.Bots[0]);
        // Marks today's gift as given behind the client's back. The list is already loaded, so the
        // button still works and the refusal has to come from the service.
        Book.Between(player.Account, friend)!.GiftDays[player.Account] = World.Clock.ThaiTime.Date;

        player.Click(ButtonOf(player, friend, "sendGiftButton"));
        Answer(player, "ผู้เล่นต้องการส่งของขวัญให้กับ");

        Answer(player, "ขออภัยเจ้าไม่สามารถส่งของขวัญให้กับเพื่อนได้");
        // The game server is told of a gift only after the service agrees, so a refusal must leave
        // no packet behind.
        Assert.DoesNotContain(PacketId.CS_REQUEST_SEND_FRIEND_GIFT, player.Sent);
    }

    /// <summary>
    /// The ways to lose the line between the service's yes and the game server's payment. In the
    /// first two the packet is never sent. In the last it is sent but not heard, so having sent it
    /// cannot count as having been paid.
    /// </summary>
    public enum Loss { LineGone, LineGoneAndGameClosed, HalfSwallowed }

    [Theory]
    [InlineData(Loss.LineGone)] // the client finds the line again when told
    [InlineData(Loss.LineGoneAndGameClosed)] // the game is closed before the line is back
    [InlineData(Loss.HalfSwallowed)] // the line takes the sent half with it
    public void A_gift_whose_line_goes_before_the_game_server_hears_of_it_is_paid_once_the_line_is_back(Loss loss)
    {
        var (player, friend) = (Open(Guest(), "เพื่อน"), World.Accounts.Bots[0]);
        // Kept apart from the player, because a restart replaces the player while the sandbox's
        // account lives on.
        var account = player.Account;
        if (loss == Loss.HalfSwallowed)
            Control("silent", true, player);
        else
        {
            // The line goes as the service's answer comes back: the game server's half has no line to go on.
            player.Network.Tamper = (request, reply) =>
            {
                if (request.Url.EndsWith("/sendFriendGift"))
                    player.Network.Session!.Cut();
                return reply;
            };
        }
        player.Click(ButtonOf(player, friend, "sendGiftButton"));
        Answer(player, "ผู้เล่นต้องการส่งของขวัญให้กับ");
        player.WaitForText("ยืนยันการส่งของขวัญ");
        Assert.Equal(loss == Loss.HalfSwallowed, player.Sent.Contains(PacketId.CS_REQUEST_SEND_FRIEND_GIFT));
        Assert.Equal(0, account.FriendPoints);

        // Stops the cutting, or a later gift reply would take down the new line too.
        player.Network.Tamper = (_, reply) => reply;
        // In this case the line is still up, only silent, so it has to be cut for the client to
        // notice and connect again.
        if (loss == Loss.HalfSwallowed)
            player.Network.Session!.Cut();
        if (loss == Loss.LineGoneAndGameClosed)
            player = Restart(player, "LoginScene");
        else
            Answer(player, "นายท่านขาดการเชื่อมต่อ");
        // Both sides must have the points: the account in the sandbox and the client's own copy of
        // the user.
        player.WaitUntil(() => account.FriendPoints > 0 && player.Read(() => GameState.Instance.zuvorUser.currentFriendPoint) > 0);
        Assert.Equal(account.FriendPoints, player.Read(() => GameState.Instance.zuvorUser.currentFriendPoint));
        // The note of the debt must be gone from the preferences once it is paid, or the next
        // start would claim it again.
        Assert.False(player.Read(() => App.Current.Preferences.Has(FriendGiftsOwed.OWED_PREF_KEY)));

        // Paid, it is owed no more: the next start tells the game server nothing of it.
        int points = account.FriendPoints;
        player = Restart(player, "LoginScene");
        player.WaitForScene("LobbyScene");
        player.Wait(1);
        Assert.DoesNotContain(PacketId.CS_REQUEST_SEND_FRIEND_GIFT, player.Sent);
        Assert.Equal(points, account.FriendPoints);
    }

    [Fact]
    public void The_next_account_sees_nothing_of_the_last_ones_friends_or_invitations()
    {
        var (player, friend) = (Open(Guest(), "เพื่อน", "Close"), World.Accounts.Bots[0].Uid);
        var (first, friends) = (player.Account, player.Read(() => FriendsManager.Instance));
        // Leaves traces for the next account to find: a known friend and a running cooldown,
        // joined below by two invitations.
        Assert.True(friends.IsFriend(friend) && friends.AddButton(friend, 1000));
        Control("invite", player);
        Control("invite", player);
        player.WaitForText("ชวนท่านเข้าห้อง");

        // Deleted, this guest's key makes a new account; and no reply may cover up what was left behind.
        Control("service", "/friends", "hang");
        World.Accounts.Delete(first);
        using (player.App.Enter())
            GameState.Instance.SignInAgain();
        player.WaitUntil(() => player.Account != first && player.Scene == "LobbyScene");
        Open(player, "เพื่อน");

        // Read through the reference taken before the new sign-in, so the manager that served the
        // first account must itself have forgotten the friend, the requests and the cooldown.
        Assert.Equal((false, 0, null), player.Read(() => (friends.IsFriend(friend), friends.PendingUsersCount, friends.CooldownLeft(friend))));
        Assert.True(Count(player) == "0/100" && !player.Sees("ชวนท่านเข้าห้อง"));
    }

    /// <summary>The uids of the rows on show, top first.</summary>
    private static List<string> Rows(Player player) => player.Read(() => player.App.World.FindAll<FriendCell>()
        .Where(cell => cell.Node.IsActiveInTree).OrderByDescending(cell => cell.Node.WorldPosition.Y).Select(cell => cell.friendUID).ToList());

    /// <summary>
    /// Reads the counter, such as "10/100". The popup has to be open.
    /// </summary>
    private static string Count(Player player) => player.Find<ZuvorPopupFriends>()!.Node.Find("friendAmount")!.Require<Label>().Text;

    /// <summary>
    /// Needs the tab for adding friends on show. It returns without waiting for a reply, so the
    /// caller waits for the question or the refusal.
    /// </summary>
    private static void AskFor(Player player, string uid)
    {
        player.Click("inputFieldFriendUID");
        player.Type(uid);
        Open(player, "ส่งคำขอ");
    }
}
