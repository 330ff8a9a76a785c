/*
 * Sends mails for both mailbox tabs, empties each tab, and checks that the red dots in the mailbox
 * and the lobby go out. The lobby's dot is checked again after a quick game, so a dot that returns
 * with the lobby would be caught. Dot looks a node up by name in the client's world and takes its
 * being found as the dot being lit.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The red dots of the mailbox follow the mails that are unseen, wherever the player has seen them.</summary>
public sealed class InboxDotJourneys : RummyJourney
{
    [Fact]
    public void NoDotIsLeftOnceEveryMailIsClaimedAndDeleted()
    {
        var player = Guest();
        Control("mail", Goods.Chip, 1_000L, 2, 0, false, player);
        Control("mail", null, 0L, 1, 0, false, player);
        Control("mail", Goods.Gold, 5L, 1, 0, true, player);
        // Two chip mails, one notice and one gold mail make 4. Waiting for all of them keeps a
        // late mail from lighting a dot after the tabs are emptied.
        player.WaitUntil(() => player.Read(() => ZuvorInboxController.Instance.numInboxALL) == 4);
        Assert.True(Dot(player, "m_inboxRedDot"));

        player.Click("กล่องข้อความ");
        player.WaitForScene("Inbox_V2");
        Assert.True(Dot(player, "m_notificationInboxNormal") && Dot(player, "m_notificationInboxIAP"));
        ClaimAllAndDeleteAll(player);
        player.Click("การซื้อ");
        ClaimAllAndDeleteAll(player);
        player.Screenshot("inbox-emptied");
        Assert.False(Dot(player, "m_notificationInboxNormal") || Dot(player, "m_notificationInboxIAP"));

        player.Click("Back");
        player.WaitForScene("LobbyScene");
        Assert.False(Dot(player, "m_inboxRedDot"));
        PlayAQuickGame(player);
        player.Wait(1);
        player.Screenshot("lobby-after-the-mail-and-a-game");
        Assert.False(Dot(player, "m_inboxRedDot"));
    }

    /// <summary>
    /// Works on the open tab only, so the caller changes tabs between its two calls. Claiming
    /// leaves plain notices unseen, so those are clicked one by one before the delete. The list is
    /// completed inside Read, and the clicks follow outside it.
    /// </summary>
    private static void ClaimAllAndDeleteAll(Player player)
    {
        player.Click("รับทั้งหมด");
        player.WaitForText("ของรางวัลที่ได้รับ", seconds: 10);
        player.Click("ตกลง");
        // A notice is seen by being read; a gift by being claimed.
        foreach (var notice in player.Read(() => player.App.World.FindAll<ZuvorInboxCellTemplate>()
            .Where(cell => cell.Node.IsActiveInTree && cell.m_zuvorInbox is { IsClaimable: false }).ToList()))
            player.Click(notice);
        player.Click("ลบทั้งหมด");
        player.WaitForText("ยังไม่มีข้อความ");
    }

    private static bool Dot(Player player, string name) => player.Read(() => player.App.World.Find(name) is not null);
}
