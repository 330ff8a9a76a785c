/*
 * Drives the mailbox through the client's screens: claiming many mails at once, following a
 * picture's link, and buying room when the box is full. Each journey signs in from a fresh start,
 * has the server send mails, and then opens the inbox scene. The helpers at the end read the page
 * requests from the sent frames and compare the colours of mail tags in a captured picture.
 */
using SkiaSharp;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class InboxJourneys : SignInJourney
{
    [Fact]
    public void TwentyFiveMailsAreClaimedInOneSummaryAndTheNextAccountFindsNoneOfThem()
    {
        var player = StartFresh();
        Choose(player, "Facebook");
        ClickOnPanel(player, "สมชาย");
        player.WaitForScene(Lobby);
        Control("mail", Goods.Chip, 1_000L, 21, 0, false, player);
        Control("mail", Goods.Fragment, 3L, 1, 23, false, player);
        Control("mail", Goods.Sticker, 7L, 1, 104, false, player);
        Control("mail", Goods.Box, 1L, 1, 901, false, player);
        Control("mail", null, 0L, 1, 0, false, player);
        // 21 + 1 + 1 + 1 + 1 = 25 mails must be counted by the client before the inbox is opened,
        // so that the pages asked for are predictable.
        player.WaitUntil(() => player.Read(() => ZuvorInboxController.Instance.numInboxALL) == 25);
        player.Screenshot("lobby-inbox-dot");

        player.Click("กล่องข้อความ");
        player.WaitForScene("Inbox_V2");
        // Pages start ten mails apart, so 25 mails take three requests, the last of them starting
        // at 20.
        Assert.Equal([0, 10, 20], PagesAskedFor(player));
        player.Screenshot("inbox");
        // This must come before everything is claimed, as it needs three unread mails whose items
        // are still waiting.
        AReadMailWhoseItemsWaitLooksAsUnreadOnesDo(player);
        player.Click("ประกาศจากทีมงาน");
        player.Screenshot("inbox-notice");

        player.Click("รับทั้งหมด");
        player.WaitForText("ของรางวัลที่ได้รับ", seconds: 10);
        player.Screenshot("inbox-claim-all", settleSeconds: 2);
        Assert.Equal(player.Account.Chips, player.Read(() => GameState.Instance.zuvorUser.currentChip));
        player.Click("ตกลง");

        player.Click("Back");
        player.WaitForScene(Lobby);
        player.Click("Settings");
        player.Click("ออกจากระบบ");
        // The second account signs in within the same running client, so mails kept from the first
        // one would show up in its inbox.
        Choose(player, "Facebook");
        ClickOnPanel(player, "ต้นกล้า");
        player.WaitForScene(Lobby);
        player.Click("กล่องข้อความ");
        player.WaitForScene("Inbox_V2");
        player.WaitForText("ยังไม่มีข้อความ");
        player.Screenshot("inbox-empty");
    }

    [Fact]
    public void APictureLeadsOnlyToAPlaceOfTheGame()
    {
        var player = StartFresh();
        Choose(player, "Guest");
        player.WaitForScene(Lobby);
        Control("mail-picture", "?scene=TableScene", player);
        Control("mail-picture", "?scene=RankingScene", player);
        player.Click("กล่องข้อความ");
        player.WaitForScene("Inbox_V2");
        // Sorted from the top of the screen down. The checks below need the TableScene mail at
        // index 1 and the RankingScene mail at index 0.
        var mails = player.Read(() => player.App.World.FindAll<ZuvorInboxCellTemplate>().Where(cell => cell.Node.Active).OrderByDescending(cell => cell.Node.WorldPosition.Y).ToList());

        player.Click(mails[1]);
        player.Wait(1);
        player.Screenshot("inbox-picture");
        player.Click("m_inboxPicture");
        // A refused link gives no event to wait for, so the test allows half a second for a scene
        // change before checking that the inbox is still open.
        player.Wait(0.5);
        Assert.Equal("Inbox_V2", player.Scene);

        player.Click(mails[0]);
        player.Click("m_inboxPicture");
        player.WaitForScene("RankingScene");
    }

    [Fact]
    public void AFullMailboxSaysSoAndMoreRoomIsBoughtInTheStore()
    {
        var player = StartFresh();
        Choose(player, "Guest");
        player.WaitForScene(Lobby);
        // Plain notices fill the box to exactly Mailbox.Size, the count at which the full-box
        // popup is expected.
        Control("mail", null, 0L, Mailbox.Size, 0, false, player);
        player.Click("กล่องข้อความ");
        player.WaitFor<ZuvorInboxFullPopUp>();
        player.Wait(0.5);
        player.Screenshot("inbox-full");
        player.Click("ขยายกล่อง");
        player.WaitFor<ZuvorBuySlotInboxPopup>();
        player.Wait(0.5);
        player.Screenshot("inbox-buy-slots");
        player.Click("m_priceText");
        player.WaitForText("นี่คือการซื้อทดสอบ");
        player.Click("ซื้อ");
        player.WaitUntil(() => player.Read(() => ZuvorInboxController.Instance.numMaxInbox) == Mailbox.Size + Mailbox.SlotsSold);
    }

    /// <summary>
    /// Reads the first U32 of each inbox count request, in the order sent. The frames cover the
    /// whole connection so far, so earlier visits to the inbox would be listed too.
    /// </summary>
    private static List<int> PagesAskedFor(Player player) =>
        [.. player.Network.Sent.Select(frame => new FrameReader(frame)).Where(frame => frame.Id == PacketId.CS_REQUEST_MAIL_INBOX_COUNT).Select(frame => frame.U32())];

    private static void AReadMailWhoseItemsWaitLooksAsUnreadOnesDo(Player player)
    {
        var waiting = player.Read(() => player.App.World.FindAll<ZuvorInboxCellTemplate>()
            .Where(cell => cell.Node.IsActiveInTree && cell.m_zuvorInbox is { IsWaiting: true, InboxIsSee: false })
            .OrderByDescending(cell => cell.Node.WorldRect.Y).Take(3).ToList());
        Assert.Equal(3, waiting.Count);
        // The first and third cells are compared. The second is clicked in between, so that
        // neither of the compared cells was the last one clicked when the picture is taken.
        var (read, unread) = (waiting[0], waiting[2]);
        player.Click(read);
        player.Click(waiting[1]);
        // Both the mail's data and the cell's read mark must have changed, or the capture could
        // still show the unread look.
        player.WaitUntil(() => read.m_zuvorInbox is { InboxIsSee: true } && read.Node.Find("m_readState")!.Active, 10, "the mail to be read");
        player.Screenshot("inbox-read");
        Assert.Equal(TagColour(player, unread), TagColour(player, read));
    }

    /// <summary>The colour drawn on the face of a cell's "can claim" tag, beside its words.</summary>
    private static SKColor TagColour(Player player, ZuvorInboxCellTemplate cell)
    {
        // Tag, view and scale are taken in one Read, so they belong to the same moment and can be
        // combined below.
        var (tag, view, scale) = player.Read(() => (cell.Node.Find("m_receiveItem")!.WorldRect, player.App.Viewport.Visible, player.App.Viewport.PixelsPerUnit));
        using var screen = SKBitmap.Decode(player.App.Renderer.CapturePng());
        // World heights grow upwards and pixel rows downwards, so the row is measured from the
        // view's top. With view.X 0, view.Top 640 and scale 2, a tag at X 100 with centre Y 600
        // gives pixel (212, 80). The 6 units move the sample inside the tag's left edge.
        return screen.GetPixel((int)((tag.X + 6 - view.X) * scale), (int)((view.Top - tag.Center.Y) * scale));
    }
}
