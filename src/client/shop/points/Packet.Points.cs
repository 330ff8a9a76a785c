/*
 * Requests are framed with an id where one is needed. Handlers read lists whose initialisers run
 * in wire order, so moving a property line changes how the message is parsed. Once EnsureComplete
 * returns, menus and items go through GameState to the open panel, while balances are stored in
 * GameState itself.
 */
namespace bvx.zuvor;

// The point currencies and the point shop.
public partial class Packet
{
    public void SendRequestGetShopPointMenu() => Send(Frame(PacketId.CS_REQUEST_GET_SHOP_POINT_MENU));

    public void SendRequestGetItemsPointByPointID(int pointID) => Send(Frame(PacketId.CS_REQUEST_GET_ITEMS_POINT_BY_ID).WriteUInt32(pointID));

    public void SendRequestBuyItemPointId(int itemId) => Send(Frame(PacketId.CS_REQUEST_BUY_ITEM_POINT_ID).WriteUInt32(itemId));

    public void SendRequestUserZantoPoint() => Send(Frame(PacketId.CS_REQUEST_USER_ZANTO_POINT));

    [Receives(PacketId.SC_RESPONSE_SHOP_POINT_MENU)]
    private void RecvShopPointMenu(int packetID, PacketReader reader)
    {
        var tabs = reader.ReadList8(() => new ZantoPointData
        {
            id = reader.ReadUInt32AsInt(),
            title = reader.ReadString(),
            prefabTabButton = reader.ReadString(),
            urlImageTab = reader.ReadString(),
            isShow = reader.ReadBoolean(),
            openTime = reader.ReadUInt64AsLong(),
            endTime = reader.ReadUInt64AsLong(),
            menuOrder = reader.ReadUInt32AsInt(),
        });
        reader.EnsureComplete();
        _gameState.recvMenuShopPoint(tabs);
    }

    [Receives(PacketId.SC_RESPONSE_ITEMS_SHOP_POINT)]
    private void RecvItemsShopPoint(int packetID, PacketReader reader)
    {
        // Two ids with different uses: zantoPointID is the tab that the item belongs to, and
        // zantoPointType is the currency whose balance pays for it.
        var items = reader.ReadList8(() => new ZantoPointItem
        {
            id = reader.ReadUInt32AsInt(),
            zantoPointID = reader.ReadUInt32AsInt(),
            title = reader.ReadString(),
            urlImage = reader.ReadString(),
            zantoPointType = reader.ReadUInt8(),
            purchasePoint = reader.ReadAmountUInt32(),
            limitNumber = reader.ReadUInt32AsInt(),
            itemOrder = reader.ReadUInt32AsInt(),
            openTime = reader.ReadUInt64AsLong(),
            endTime = reader.ReadUInt64AsLong(),
            numBuy = reader.ReadUInt32AsInt(),
        });
        reader.EnsureComplete();
        // The answer has no tab id of its own, so the last item supplies it. An empty list passes
        // 0, and the panel ignores empty lists.
        _gameState.recvItemShopPoint(items is [.., var last] ? last.zantoPointID : 0, items);
    }

    [Receives(PacketId.SC_RESPONSE_USER_POINTS)]
    private void RecvUserPoints(int packetID, PacketReader reader)
    {
        var balances = reader.ReadList8(() => new UserPoint { zantoPointID = reader.ReadUInt8(), point = reader.ReadUInt64AsLong() });
        // The game type is shifted by one: 0 on the wire becomes enum value 1.
        var counters = reader.ReadList8(() => new ZantoPointCounter
        {
            gameType = (PointGameType)(reader.ReadUInt8() + 1),
            playCount = reader.ReadUInt32AsInt(),
            pointID = reader.ReadUInt8(),
            maxGame = reader.ReadUInt32AsInt(),
        });
        reader.EnsureComplete();
        // Every balance gets the whole counter list, and UpdatePlayerPoint keeps those with its
        // pointID. A counter whose point has no balance in this message is therefore not stored.
        foreach (var balance in balances)
            _gameState.UpdatePlayerPoint(balance.zantoPointID, balance.point, counters, serverUpdate: true);
    }
}
