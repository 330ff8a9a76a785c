/*
 * Follows random boxes from the ways a player gets them (shop, mail, direct gift) to the opened
 * chest. BuyJade leaves the popup showing with its chest closed, and a test goes on from there by
 * opening it, losing the connection or restarting. Rewards are checked on the server's account,
 * and in places on the client's balance too, which may lag and is therefore waited for. The
 * requests the client sent are read back to check or repeat them.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class RandomBoxJourneys : RummyJourney
{
    /// <summary>A box bought and not yet opened is the player's still: a restart or a cut takes only its popup away.</summary>
    [Theory]
    [InlineData("restart")]
    [InlineData("lobby cut")]
    [InlineData("table cut")]
    [InlineData("table restart")]
    public void A_box_not_yet_opened_is_offered_again_until_it_is_opened(string loss)
    {
        var player = Guest(account => account.Hold(chips: 10_000, tickets: 25));
        BuyJade(player);
        // The box costs 10 of the 25 tickets, and it is paid for at purchase, before the chest is
        // opened.
        Assert.Equal(15, player.Account.Tickets);
        if (loss.StartsWith("table", StringComparison.Ordinal))
        {
            // The popup goes to the table with the player, and the turn there clears every dialog; then a bot thinks.
            var seated = Sit(player, OpenRoom(player));
            player.WaitForText("นายท่านได้ หีบหยก");
            seated.Room.SeatBots(3);
            seated.Room.Start();
            // The slow pace keeps the game at the bot's turn, so the table is still running when
            // the connection is lost.
            Hall.BotPace = 1000;
            seated.PlayTurn();
            // With the popup already cleared by the turn, its later return can be put down to the
            // reconnect or restart.
            Assert.Null(player.Find<ZuvorRandomBoxPopUp>());
        }
        // Both restart cases share the default branch; they differ in whether the player was
        // seated beforehand.
        switch (loss)
        {
            case "table cut":
                // The scene is remembered before the cut, because the replayed table is a new
                // instance of the same type and can be told apart by reference alone.
                var table = player.Find<ZuvorTableScene>();
                Control("drop", player);
                player.WaitFor<ZuvorWaitingReconnectPopup>();
                player.WaitUntil(() => player.Find<ZuvorTableScene>() is { } replayed && replayed != table);
                break;
            case "lobby cut":
                Control("drop", player);
                player.WaitForText("ขาดการเชื่อมต่อ");
                // The cut itself takes the popup away, before the player confirms the message.
                Assert.Null(player.Find<ZuvorRandomBoxPopUp>());
                player.Click("ตกลง");
                break;
            default:
                player = Restart(player, "LoginScene");
                break;
        }

        player.WaitForText("นายท่านได้ หีบหยก");
        // The player comes back to where the loss happened: a seated player to the table, the
        // others to the lobby.
        Assert.Equal(loss.StartsWith("table", StringComparison.Ordinal) ? "TableScene" : "LobbyScene", player.Scene);
        // Read after the loss rather than assumed to be 10,000, since sitting at a table may have
        // moved chips; the box is then measured as a difference of 50,000.
        long chips = player.Account.Chips;
        player.Click("chest");
        player.WaitForText("ชิ้นส่วนหยก 3 ชิ้น");
        player.Click("ตกลง");
        player.WaitUntil(() => player.Find<ZuvorRandomBoxPopUp>() == null);
        Assert.Equal(chips + 50_000, player.Account.Chips);
        var opening = player.LastSent(PacketId.CS_REQUEST_OPEN_RANDOM_BOX);
        // Reading moves through the message, so the box number must be taken before the code.
        var (box, code) = (opening.U32(), opening.U32());

        // Opened, it is gone: neither offered at the next start nor opened again by a request sent by hand.
        player = Restart(player, "LoginScene");
        // The pattern binds tighter than the and, so this means signed in and in one of the two
        // scenes.
        player.WaitUntil(() => player.IsSignedIn && player.Scene is "LobbyScene" or "TableScene");
        // Leaves time for a popup that should not come; checking at once would prove little.
        player.Wait(2);
        Assert.Null(player.Find<ZuvorRandomBoxPopUp>());
        // Repeats the opening with the same box and code, past the interface. Read needs a result,
        // hence the returned true.
        player.Read(() => { GameState.Instance.SendRequestOpenRandomBox(box, code, 0); return true; });
        player.WaitForText("ไม่พบกล่องสมบัตินี้");
        // The refused request must leave the balance where the first opening put it.
        Assert.Equal(chips + 50_000, player.Account.Chips);
    }

    [Fact]
    public void Two_boxes_handed_at_once_each_open_their_own_contents_and_a_share_takes_a_fresh_picture()
    {
        var player = Guest(account => account.Hold(chips: 10_000));
        // Waits until the client knows the boxes, as the popup takes its name and contents from
        // them.
        player.WaitUntil(() => ZuvorRandomBoxManager.Instance.GetRandomByBoxID(902) != null);
        // A short old file, so that the length check after sharing tells a fresh picture from this
        // one.
        player.Host.Files.Write("screenshot.png", [1, 2, 3]);

        Control("give-box", "901,902", player);
        player.WaitForText("นายท่านได้ หีบหยก");
        player.Wait(1);
        player.Screenshot("random-box", 0.5);
        player.Click("chest");
        player.WaitForText("ชิ้นส่วนหยก 3 ชิ้น");
        player.Wait(1.5);
        Assert.True(player.Sees("50,000") && player.Sees("5"));
        // The second box's prize must not show while the first is open.
        Assert.False(player.Sees("ชิ้นส่วนทับทิม"));
        player.Screenshot("random-box-open");

        player.Click("แชร์");
        player.WaitUntil(() => player.Host.Files.Read("screenshot.png") is { Length: > 3 });
        Assert.Equal(0x89, player.Host.Files.Read("screenshot.png")![0]);
        player.Screenshot("random-box-shared");
        player.WaitForText("แชร์รูปภาพ");
        player.Press(Key.Escape);
        player.WaitUntil(() => !player.Sees("แชร์รูปภาพ"));

        player.Click("ตกลง");
        player.WaitForText("นายท่านได้ หีบทับทิม");
        player.Click("chest");
        player.WaitForText("ชิ้นส่วนทับทิม 2 ชิ้น");
        // Start balance plus one reward from each box: 10,000 + 50,000 + 20,000 = 80,000.
        Assert.Equal(10_000 + 50_000 + 20_000, player.Account.Chips);
        player.WaitUntil(() => GameState.Instance.zuvorUser.currentChip == 80_000);
        player.Click("ตกลง");
        player.WaitUntil(() => player.Find<ZuvorRandomBoxPopUp>() == null);
    }

    [Fact]
    public void A_box_bought_in_the_shop_and_one_claimed_from_a_mail_open_in_the_chest()
    {
        var player = Guest(account => account.Hold(chips: 10_000, tickets: 25));
        BuyJade(player);
        Assert.Equal(15, player.Account.Tickets);
        player.Click("chest");
        player.WaitForText("ชิ้นส่วนหยก 3 ชิ้น");
        // 10,000 at the start plus the jade box's 50,000, waited for on the client's side.
        player.WaitUntil(() => GameState.Instance.zuvorUser.currentChip == 60_000);
        player.Click("ตกลง");
        // The first popup must be gone before the mail part, or the later chest click could meet
        // the wrong box.
        player.WaitUntil(() => player.Find<ZuvorRandomBoxPopUp>() == null);

        // A mail's box, claimed on its own, is opened by hand: it names no mail, and its code is the sender's.
        Control("mail", Goods.Box, 1L, 1, 902, false, player);
        player.Click("Back");
        player.WaitForScene("LobbyScene");
        player.Click("กล่องข้อความ");
        player.WaitForScene("Inbox_V2");
        player.Click("กล่องสมบัติปริศนา");
        player.Click("รับของ");
        player.WaitForText("นายท่านได้ หีบทับทิม");
        player.Click("chest");
        player.WaitForText("ชิ้นส่วนทับทิม 2 ชิ้น");
        // Box 902, the staff sender's code, and zero in the last field.
        Assert.Equal($"u32:902 u32:{Mailbox.FromStaff} u32:0", Fields(player.LastSent(PacketId.CS_REQUEST_OPEN_RANDOM_BOX)));
        player.Screenshot("inbox-box-open");
        player.Click("ตกลง");
        player.WaitUntil(() => player.Find<ZuvorRandomBoxPopUp>() == null);
        // Both boxes are booked: 60,000 after the shop's and 20,000 more from the mail's.
        Assert.Equal(80_000, player.Account.Chips);
    }

    /// <summary>
    /// Checks the popup controller's current popup at three moments: the deal, the box over it, and
    /// the deal again once the box is confirmed. Waiting for the deal first matters, for otherwise
    /// the box could arrive with nothing to displace.
    /// </summary>
    [Fact]
    public void A_box_handed_over_while_a_deal_shows_comes_in_front_and_the_deal_comes_back()
    {
        var player = Guest();
        player.WaitUntil(() => ZuvorRandomBoxManager.Instance.GetRandomByBoxID(901) != null);
        Control("offer-deal", "stepup", player);
        player.WaitUntil(() => player.Read(() => BVXPopUpController.GetInstance().currentPopup is ZuvorTargetDealPopup));

        Control("give-box", "901", player);
        player.WaitUntil(() => player.Read(() => BVXPopUpController.GetInstance().currentPopup is ZuvorRandomBoxPopUp));
        player.WaitForText("นายท่านได้ หีบหยก");
        player.Click("chest");
        player.WaitForText("ชิ้นส่วนหยก 3 ชิ้น");
        player.Click("ตกลง");
        player.WaitUntil(() => player.Read(() => BVXPopUpController.GetInstance().currentPopup is ZuvorTargetDealPopup));
        Assert.Null(player.Find<ZuvorRandomBoxPopUp>());
    }

    // In the shop, for 10 tickets; the popup comes up in the shop.
    private static void BuyJade(Player player)
    {
        player.OpenShop();
        player.Click("กล่องสุ่ม");
        // The shop fills its cells some time after the tab is chosen; until then BuyButton gives
        // null. The forced non-null use below relies on this wait.
        player.WaitUntil(() => BuyButton(player, "หีบหยก") != null);
        player.Screenshot("shop-boxes");
        player.Click(BuyButton(player, "หีบหยก")!);
        player.WaitForText("ยืนยัน");
        player.Click("ตกลง");
        player.WaitForText("นายท่านได้ หีบหยก");
    }

    // The price is the cell's button.
    private static Node? BuyButton(Player player, string box) => player.Read(() => player.App.World.FindAll<ZuvorShopDealCell>()
        .Select(cell => cell.Node.GetAllInChildren<Label>().ToList())
        .FirstOrDefault(labels => labels.Any(label => label.Text == box))?[3].Node);

    /// <summary>
    /// Takes the next three numbers in the order they were written; the reader is used up by it, so
    /// a message can be formatted this way once.
    /// </summary>
    private static string Fields(FrameReader message) => $"u32:{message.U32()} u32:{message.U32()} u32:{message.U32()}";
}
