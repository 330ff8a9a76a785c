/*
 * Sends orders and turns the server's replies about them into calls on _gameState. The handlers
 * that read fields take them in wire order, since nothing in a message names them, and call
 * EnsureComplete before they change any state.
 */
namespace bvx.zuvor;

// Orders, and the goods that a purchase brings.
public partial class Packet
{
    public void SendOrder(int itemId, ItemType itemType) =>
        Send(Frame(PacketId.CS_MAKE_ORDER).WriteUInt32(itemId).WriteUInt8((int)itemType));

    public void SendRequestSaveIapLog(string productID) => Send(Frame(PacketId.CS_REQUEST_SAVE_IAP_LOG).WriteString(productID));

    [Receives(PacketId.SC_ORDER_RESULT)]
    private void RecvOrderResult(int packetID, PacketReader reader)
    {
        // A refusal carries nothing more. The zeros passed on are not balances: recvOrderResult
        // returns on false before it would use them.
        if (!reader.ReadBoolean())
        {
            reader.EnsureComplete();
            _gameState.recvOrderResult(false, null, 0, 0, 0, []);
            return;
        }

        // These are the balances left after the order and overwrite the user's; the amounts in
        // RecvBatchItem are added instead.
        var (chips, gold, tickets) = (reader.ReadBalance64(), reader.ReadBalance32(), reader.ReadBalance32());
        var points = reader.ReadList8(() => new UserPoint { zantoPointID = reader.ReadUInt8(), point = reader.ReadUInt64AsLong() });
        var item = reader.ReadBoolean() ? ReadOrderedItem(reader) : null;
        reader.EnsureComplete();
        // The item enters the inventory first, because recvOrderResult looks it up there by id to
        // show a sticker or a fragment.
        if (item != null)
        {
            // A sticker set travels in the same fields. Granted as a fragment, a renewed one would keep its old expiry.
            var type = item.inventoryObject is { ItemType: ItemType.Sticker } ? ItemType.Sticker : ItemType.Fragment;
            _gameState.AddItem(type, item.id, item.unitValue, item.expireDate);
        }
        _gameState.recvOrderResult(true, item, chips, gold, tickets, points);
    }

    private static ZuvorUserInventoryObject ReadOrderedItem(PacketReader reader)
    {
        // The initializers run in the order written, which must stay the wire order.
        var item = new ZuvorUserInventoryObject
        {
            id = reader.ReadUInt32AsInt(),
            unitValue = Amounts.Narrow(reader.ReadUInt64AsLong()),
            expireDate = ReadUnixTime(reader),
        };
        _ = reader.ReadUInt32(); // the inbox id
        return item;
    }

    [Receives(PacketId.SC_BATCH_ITEM)]
    private void RecvBatchItem(int packetID, PacketReader reader)
    {
        var (chips, gold, tickets) = (reader.ReadUInt64AsLong(), reader.ReadAmountUInt32(), reader.ReadAmountUInt32());
        var (credits, title, message) = (reader.ReadUInt64AsLong(), reader.ReadString(), reader.ReadString());
        var item = new ZuvorItem(reader.ReadUInt32AsInt(), (ItemType)reader.ReadUInt8(), reader.ReadUInt64AsLong());
        // The last field is read only to be dropped, so that the message counts as fully read.
        var (code, _) = (reader.ReadUInt8AsInt(), reader.ReadUInt32());
        reader.EnsureComplete();
        _gameState.recvBatchItem(chips, gold, tickets, credits, title, message, item, code);
    }

    [Receives(PacketId.SC_SEND_DIALOG_BUY_GOLD)]
    private void RecvDialogBuyGold(int packetID, PacketReader reader) => _gameState.recvDialogBuyGold();
}
