/*
 * Sends the client's requests for a deal and for an order of its item, and turns the server's deal
 * and bingo messages into objects. A deal handler reads its whole message first, then files the
 * deals in ZuvorTargetDealController, and last tells _gameState, which looks the deal up by id and
 * would find none if told sooner. The two bingo result messages go straight to _gameState and
 * leave the deal table alone. Fields carry no names, so the order of the reads is the message's
 * format.
 */
namespace bvx.zuvor;

// Target deals and their bingo boards.
public partial class Packet
{
    public void SendRequestTargetDeal(int targetDealID) => Send(Frame(PacketId.CS_REQUEST_TARGET_DEAL).WriteUInt32(targetDealID));

    public void SendRequestMakeOrderTargetDeal(int targetDealItemID) =>
        Send(Frame(PacketId.CS_REQUEST_MAKE_ORDER_TARGET_DEAL).WriteUInt32(targetDealItemID));

    [Receives(PacketId.SC_RESPONSE_USER_TARGET_DEAL)]
    private void RecvResponseUserTargetDeal(int packetID, PacketReader reader)
    {
        bool isDetail = reader.ReadBoolean();
        // One number with two meanings: after true it is the deal's id, after false the count of
        // records that follow. So true, 12 is the detail of deal 12, and false, 3 announces three
        // short records.
        int value = reader.ReadUInt32AsInt();
        List<ZuvorTargetDealObject> deals = [];
        if (isDetail)
        {
            var deal = new ZuvorTargetDealObject(value, reader.ReadString()) { PopupLayoutName = reader.ReadString() };
            foreach (var item in reader.ReadList32(() => ReadDealItem(reader, value, special: null)))
                deal.AddTargetDealItem(item);
            deal.EndTime = ReadUnixTime(reader);
            deals.Add(deal);
        }
        else
        {
            // The list holds no items; a deal's detail is asked for when its popup opens.
            deals.AddRange(ReadCountedList(reader, value, () => new ZuvorTargetDealObject(reader.ReadUInt32AsInt(), reader.ReadString())
            {
                EndTime = ReadUnixTime(reader),
                Full = reader.ReadBoolean(),
            }));
        }
        reader.EnsureComplete();

        // Filed after the last read, so a message that throws on the way leaves the table as it
        // was.
        deals.ForEach(ZuvorTargetDealController.Instance.AddTargetDeal);
        // A list has no single deal to open, so -1 stands in for the id; the false flag makes the
        // receiver return before it looks the id up.
        _gameState.RecvResponseUserTargetDeal(isDetail, isDetail ? value : -1);
    }

    [Receives(PacketId.SC_RESPONSE_USER_BINGO)]
    private void RecvResponseUserBinngoDeal(int packetID, PacketReader reader)
    {
        int id = reader.ReadUInt32AsInt();
        var deal = new ZuvorTargetDealObject(id, reader.ReadString(), isBingo: true) { PopupLayoutName = reader.ReadString() };
        // A reward item is the big reward or nothing.
        foreach (var item in reader.ReadList32(() => ReadDealItem(reader, id, special: reader)))
        {
            // Items in other currencies pass whatever their price.
            if (item.Currency != ShopCurrency.Bingo || item.Price == ZuvorTargetDealObject.BigItem)
                deal.AddTargetDealItem(item);
        }
        // Arguments are evaluated from left to right, so they must stay in the message's order;
        // the deal's id is passed in, not read.
        var board = reader.ReadList32(() => new ZuvorBingoDealItemObject(
            reader.ReadUInt32AsInt(), id, reader.ReadString(), (BingoType)reader.ReadUInt8(), reader.ReadUInt8(),
            reader.ReadBoolean(), reader.ReadBoolean(), reader.ReadBoolean()));
        var positions = reader.ReadList8(() => (int)reader.ReadUInt8());
        deal.EndTime = ReadUnixTime(reader);

        foreach (var cell in board)
        {
            switch (cell.RewardType)
            {
                case BingoType.pool: deal.AddBingoDealItem(cell); break;
                case BingoType.row: deal.AddBingoRewardItem(cell); break;
                // The type byte is cast unchecked, so a value other than pool or row lands here.
                default: deal.AddBingoBigRewardItem(cell); break;
            }
        }
        positions.ForEach(deal.AddBingoPoolPos);
        ZuvorTargetDealController.Instance.AddTargetDeal(deal);
        _gameState.RecvResponseUserTargetDeal(true, id);
    }

    [Receives(PacketId.SC_RESPONSE_RANDOM_BINGO)]
    private void RecvResponseRandomBingo(int packetID, PacketReader reader) =>
        _gameState.RecvResponseRandomBingo(reader.ReadUInt32AsInt(), reader.ReadString(), reader.ReadUInt8(), reader.ReadUInt8(),
            reader.ReadBoolean(), reader.ReadUInt8());

    [Receives(PacketId.SC_RESPONSE_UNLOCK_BINGO_BIG_REWARD)]
    private void RecvResponseUnlockBinngoReward(int packetID, PacketReader reader)
    {
        // Read into a local first, because the id precedes the rewards in the message but follows
        // them in the call.
        int id = reader.ReadUInt32AsInt();
        _gameState.RecvResponseUnlockBinngoReward(reader.ReadList8(reader.ReadString), id);
    }

    /// <summary>An item of either deal message; the bingo message carries the special flag after the price.</summary>
    private static ZuvorTargetDealItemObject ReadDealItem(PacketReader reader, int dealID, PacketReader? special)
    {
        int id = reader.ReadUInt32AsInt();
        string name = reader.ReadString(), image = reader.ReadString();
        var currency = ReadShopCurrency(reader);
        string price = reader.ReadString();
        // Without the special reader no byte is consumed and the item is not special.
        bool isSpecial = special?.ReadBoolean() ?? false;
        // Read as limit, order, bought; the constructor below takes bought before order.
        int buyLimit = reader.ReadUInt32AsInt(), itemOrder = reader.ReadUInt32AsInt(), numUserBuy = reader.ReadUInt32AsInt();
        return new ZuvorTargetDealItemObject(id, dealID, name, image, currency, price, buyLimit, numUserBuy, itemOrder, isSpecial);
    }

    private static ShopCurrency ReadShopCurrency(PacketReader reader) =>
        reader.ReadUInt8() is var value && Enum.IsDefined((ShopCurrency)value) ? (ShopCurrency)value
            : throw new InvalidDataException($"{value} is not a currency.");

    /// <summary>Records after a count that was read before it was known to be one; below 1 is none.</summary>
    private static List<T> ReadCountedList<T>(PacketReader reader, int count, Func<T> readRecord)
    {
        List<T> records = [];
        for (int i = 0; i < count; i++)
        {
            // Checked before a record is read: a count of 5 with two records present throws at i =
            // 2.
            if (reader.IsComplete())
                throw new InvalidDataException($"{count} deals with {i} in the message");
            records.Add(readRecord());
        }
        return records;
    }
}
