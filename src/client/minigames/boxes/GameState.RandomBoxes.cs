namespace bvx.zuvor;

// Random boxes: the server hands one over with a code, the player opens it, and the reply brings what was inside.
public partial class GameState
{
    /// <summary>The box waits its turn among the dialogs, with its own code.</summary>
    public void RecvRandomBox(int boxID, int code, long inboxId)
    {
        if (ZuvorRandomBoxManager.Instance.GetRandomByBoxID(boxID) is not { } box)
        {
            Log.Warning($"Random box {boxID} is not in the catalogue");
            return;
        }
        BVXPopUpController.GetInstance().add(ZuvorRandomBoxPopUp.CreateRandomBoxPopUp(box, code));
    }

    public void SendRequestOpenRandomBox(int boxID, int code, long inboxId) => _Packet.SendRequestOpenRandomBox(boxID, code, inboxId);

    /// <summary>The items are stored already; the popup that asked, found by the code, shows them.</summary>
    public void RecvResponeOpenRandomBox(long remainChip, int remainGold, int remainTicket, List<RandomBoxResult> results, long inboxId)
    {
        (zuvorUser.currentChip, zuvorUser.gold, zuvorUser.ticket) = (remainChip, remainGold, remainTicket);
        ZuvorRandomBoxPopUp.Asking(results is [var first, ..] ? first.code : null)?.ReceiveOpenRandomBox(results);
    }
}
