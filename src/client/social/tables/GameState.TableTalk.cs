/*
 * Carries table talk both ways between the table's screen and the packets. The send methods report
 * the use to analytics where needed and pass the message to Packet; the recv methods are called by
 * Packet and forward to the current SocialTable, dropping the message if there is none. A throw
 * also touches the wallet, which recvAction settles before it looks for a table.
 */
namespace bvx.zuvor;

// What players at a table send one another. Nothing shows until the server relays it, to its sender too.
public partial class GameState
{
    public void chat(string msg)
    {
        // Text that processCommandLine accepts as a command is not sent as chat.
        if (!processCommandLine(msg))
            _Packet.SendChat(msg);
    }

    public void SendEmoticon(int emoticonID)
    {
        AttributionController.Instance.AFUseEmoticon();
        ZuvorAnalytic.GetInstance()?.SendEmoticon(emoticonID);
        _Packet.SendEmoticon(emoticonID);
    }

    public void SendSticker(int stickerId)
    {
        AttributionController.Instance.AFUseSticker();
        ZuvorAnalytic.GetInstance()?.SendSticker(stickerId);
        _Packet.SendSticker(stickerId);
    }

    public void sendAction(List<string> sendToUids, int actionId) => _Packet.SendAction(m_userUID, sendToUids, actionId);

    public void ShareRoomNumber(ZuvorRoom shared) =>
        NativeDeviceController.Instance.ShareTextContent($"เซิร์ฟเวอร์ {zuvorUser.serverID} รหัสห้องส่วนตัว {shared.id}");

    /// <summary>
    /// Types 2 and 3 are the special ones; any other number, known or not, shows as ordinary chat.
    /// </summary>
    public void recvChat(int msgType, string from, string msg, int sitIndex) =>
        SocialTable.Current?.chat(msgType switch { 2 => TypeChat.System, 3 => TypeChat.God, _ => TypeChat.Chat }, from, msg, sitIndex);

    public void recvEmoticon(string uid, int sitIndex, int emoticonID) => SocialTable.Current?.showEmoticon(uid, sitIndex, emoticonID);

    public void recvSticker(string uid, int sitIndex, int stickerId) => SocialTable.Current?.showSticker(uid, sitIndex, stickerId);

    /// <summary>A throw that the server charged is paid though it comes as a round ends, or after the table has gone.</summary>
    public void recvAction(string uid, List<string> sendToUids, int actionId, int ticketPrice)
    {
        // Payment depends only on who threw, while the drawing below also needs a table whose
        // round has not ended.
        if (isMe(uid))
            PayForThrow(actionId, sendToUids.Count, ticketPrice);
        if (SocialTable.Current is { m_isEndGame: false } table)
            table.showAction(uid, sendToUids, actionId);
    }

    private void PayForThrow(int actionId, int targets, int ticketPrice)
    {
        // The price is taken once, not per target: a price of 5 with three targets takes 5.
        zuvorUser.Lose(ticketPrice, Wallet.Ticket);
        ZuvorActionPopup.actionPopup?.onClickCloseButton();
        // A free throw still closes the action popup above, but is not counted as a use in
        // analytics.
        if (ticketPrice <= 0)
            return;
        AttributionController.Instance.AFUseAction();
        ZuvorAnalytic.GetInstance()?.SendAction(actionId, targets);
    }
}
