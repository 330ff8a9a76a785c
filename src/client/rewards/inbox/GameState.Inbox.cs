/*
 * Carries mailbox traffic between the packets and the inbox controller, which holds the mails. The
 * paged route asks for the total, lets the controller's task request pages, merges each one and
 * then enters the inbox scene. The other route receives all the mail at once and goes straight
 * there.
 */
namespace bvx.zuvor;

// The mailbox: opening it page by page, and the player's see, claim and delete.
public partial class GameState
{
    private static ZuvorInboxController Inbox => ZuvorInboxController.Instance;

    /// <summary>The lobby's inbox button: how many mails there are, and then the pages.</summary>
    public void RequestUserInboxCount()
    {
        showLoading();
        _Packet.SendRequestInboxCount();
    }

    public void RecvMailInboxAll(int total)
    {
        // Stored before the task starts, so the loader can see the total from its first step.
        Inbox.NumMailInboxAll = total;
        StartTask(Inbox.TempLoadMailInboxAll());
    }

    public void SendRequestMailInboxByCount(int startCount)
    {
        // Lowered before the request leaves, so a value from the page before is not taken for this
        // one's.
        Inbox.TempLoadMailInbox = false;
        _Packet.SendRequestLoadMailInboxByCount(startCount);
    }

    /// <summary>
    /// A page changes only the mail lists; the unseen counts are set where the whole mailbox
    /// arrives.
    /// </summary>
    public void NewrecvZuvorInbox(List<ZuvorInbox> normal, List<ZuvorInbox> iap, int unseenNormal, int unseenIAP, int count) =>
        Inbox.MergePage(normal, iap);

    public void ChangeSceneInboxScene()
    {
        Inbox.startLoadInboxData = false;
        hideLoading();
        BVXSceneController.Go(BVXSceneController.InboxScene);
    }

    public void CheckLoadUserInboxs() => StartTask(Inbox.CheckLoadUserInboxs());

    public void ReLoadLobbyScene()
    {
        hideLoading();
        BVXSceneController.Go(BVXSceneController.LobbyScene);
    }

    public void recvZuvorInbox(List<ZuvorInbox> normal, List<ZuvorInbox> iap, int unseenNormal, int unseenIAP)
    {
        hideLoading();
        // Lists and counts are filled before the scene changes, so the inbox opens on the new
        // mail.
        Inbox.SetAll(normal, iap);
        (Inbox.numInboxNormal, Inbox.numInboxIAP) = (unseenNormal, unseenIAP);
        BVXSceneController.Go(BVXSceneController.InboxScene);
    }

    public void recvZuvorNewInbox(int count)
    {
        Inbox.numInboxALL = count;
        Inbox.MarkStale();
        // Outside the lobby there is no label to refresh, but the count is already stored.
        ZuvorLobbyControllerV2.GetInstance()?.updateTextNewInbox();
    }

    public void zuvorAcceptInbox(int id, bool isDelete) => _Packet.SendZuvorAcceptInbox(id, isDelete);

    public void zuvorAcceptInboxAll(InboxType inboxType, bool isDelete) => _Packet.SendZuvorAcceptInboxAll((int)inboxType, isDelete);

    public void SendRequestSeeInbox(int id) => _Packet.SendRequestSeeInbox(id);
}
