/*
 * Supplies the mailbox case for the base class's scroll measurement, which opens the scene once
 * and then alternates between 20 and 200 mails. Each fill replaces the controller's mails and
 * reloads the scene before handing back the content node to scroll.
 */
namespace Zuvor.Benchmarks;

/// <summary>The mailbox with a few gifts and with two hundred.</summary>
internal sealed class InboxTrial : ScrollTrial
{
    private static readonly ItemType[] Gifts = [ItemType.Chip, ItemType.Gold, ItemType.Sticker, ItemType.Fragment];

    protected override string Name => "inbox";

    protected override int Long => 200;

    protected override void Open()
    {
        Client.Click("กล่องข้อความ");
        Client.WaitFor<ZuvorInboxScene>();
    }

    protected override Node Fill(int count)
    {
        var now = Time.UtcNow.ToUnixTimeSeconds();
        List<ZuvorInbox> mails = [];
        for (int id = 1; id <= count; id++)
        {
            var mail = new ZuvorInbox(id, $"ของขวัญจากทีมงาน ({id})", "นายท่านได้รับของขวัญจากทีมงาน", InboxType.InboxNormal,
                InboxMessageType.MessageTypeGift, "", isSee: id % 3 == 0, isReceive: false, isTemp: false, now + id * 3600, 8, now);
            // The modulo cycles through the four gift types: id 1 takes Gold, and id 4 wraps to
            // index 0, Chip.
            mail.AddZuvorInboxItem(1, Gifts[id % Gifts.Length], id * 100L);
            mails.Add(mail);
        }
        ZuvorInboxController.Instance.SetAll(mails, []);
        var scene = Client.App.World.FindAll<ZuvorInboxScene>().Single();
        scene.ReloadInbox();
        return scene.Node.GetInChildren<RecyclerView>()!.Node.Require<ScrollArea>().Content!;
    }
}
