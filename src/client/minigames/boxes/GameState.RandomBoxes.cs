namespace bvx.zuvor;

// Random boxes: the server hands one over with a code, the player opens it, and the reply brings what was inside.
public partial class GameState
{
    /// <summary>The box waits its turn among the dialogs, with its own code.</summary>
    public void RecvRandomBox(int boxID, int code, long inboxId)
    {
        // A claim-all opens its boxes at once, and its summary shows what they held: no picture of the box is needed.
        if (ClaimReceiveItemsAll.Instance.CheckClaimReceiveAll())
        {
            SendRequestOpenRandomBox(boxID, code, inboxId);
            return;
        }
        if (ZuvorRandomBoxManager.Instance.GetRandomByBoxID(boxID) is not { } box)
        {
            Log.Warning($"Random box {boxID} is not in the catalogue");
            return;
        }

        var popups = BVXPopUpController.GetInstance();
        var popup = ZuvorRandomBoxPopUp.CreateRandomBoxPopUp(box, code);
        if (popups.currentPopup is ZuvorTargetDealPopup or ZuvorSponsorPopup or ZuvorJackpotPopup)
            popups.swap(popup);
        else
            popups.add(popup);
    }

    public void SendRequestOpenRandomBox(int boxID, int code, long inboxId) => _Packet.SendRequestOpenRandomBox(boxID, code, inboxId);

    /// <summary>The items are stored already; the popup that asked, found by the code, shows them.</summary>
    public void RecvResponeOpenRandomBox(long remainChip, int remainGold, int remainTicket, List<RandomBoxResult> results, long inboxId)
    {
        (zuvorUser.serverChip, zuvorUser.serverGold, zuvorUser.serverTicket) = (remainChip, remainGold, remainTicket);
        var claims = ClaimReceiveItemsAll.Instance;
        if (claims.CheckClaimReceiveAll())
        {
            // One group under the first result's code; each result counts as one reply, and an empty box as one too.
            claims.File(results is [var head, ..] ? head.code : 0, results.ConvertAll(ZuvorRandomBoxResultCell.GetRandomBoxResultData),
                isItemGroup: true, replies: Math.Max(1, results.Count));
            return;
        }
        ZuvorRandomBoxPopUp.Asking(results is [var first, ..] ? first.code : null)?.ReceiveOpenRandomBox(results);
    }
}
