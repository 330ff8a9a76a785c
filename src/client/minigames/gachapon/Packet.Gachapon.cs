/*
 * Sends the requests for a play, a random box and a mileage claim, and turns the server's
 * catalogue and results into game data. Both receivers first read into locals, and only after the
 * end of the message do they touch the managers or the game state. The catalogue goes to
 * ZuvorGachaponManager and ZuvorRandomBoxManager; a result updates the machine's counters, adds
 * the items and ends in the GameState handler of its kind. Fields have no names in the message, so
 * the order of the reads is the format, and moving one misreads all that follow.
 */
namespace bvx.zuvor;

// The gachapon machines and random boxes: the catalogue, a play, a mileage claim and the prizes that come of them.
public partial class Packet
{
    /// <summary>
    /// The first byte of a result, which decides whether counters may follow, whether box rows are
    /// collected and which handler is called. A result of any other kind still adds its items but
    /// reaches no handler.
    /// </summary>
    private const int GachaponKind = 0, RandomBoxKind = 1;

    /// <summary>
    /// The amount travels in one byte and the mask keeps its low eight bits: 10 goes out as 10, but
    /// 256 would go out as 0.
    /// </summary>
    public void SendRequestOpenGachapon(int machineID, int openGachaponAmount, bool isNeedExchangeTicket, bool isRequestFreeOpen) =>
        Send(Frame(PacketId.CS_REQUEST_OPEN_GACHAPON).WriteBoolean(isNeedExchangeTicket).WriteUInt32(machineID)
            .WriteUInt8(openGachaponAmount & 0xff).WriteBoolean(isRequestFreeOpen));

    /// <summary>
    /// The inbox id is a long here but 32 bits in the message, so only its low half is sent; the
    /// result brings it back in the same width.
    /// </summary>
    public void SendRequestOpenRandomBox(int boxID, int code, long inboxId) =>
        Send(Frame(PacketId.CS_REQUEST_OPEN_RANDOM_BOX).WriteUInt32(boxID).WriteUInt32(code).WriteUInt32(inboxId & 0xffff_ffff));

    public void SendRequestOpenMileageBox(int machineID, int mileageBoxID) =>
        Send(Frame(PacketId.CS_REQUEST_CLAIM_GACHAPON_MILEAGE_REWARD).WriteUInt32(machineID).WriteUInt8(mileageBoxID));

    // Only a whole message replaces the catalogue. The scene counts down to every time here, so one that no calendar
    // holds drops the message.
    [Receives(PacketId.SC_GACHAPON_ITEMS)]
    private void RecvGachaponItem(int packetID, PacketReader reader)
    {
        var machines = reader.ReadList32(() => ReadMachine(reader));
        // The initializer runs after the constructor's arguments, so the picture text is read
        // fourth, as the message has it; its setter then splits it into the closed and the open
        // picture.
        var boxes = Last(reader, reader.ReadList32(() =>
            new RandomBox(reader.ReadUInt32AsInt(), reader.ReadString(), reader.ReadString()) { boxURLImage = reader.ReadString() }));
        // FinishAddGachapon must come last, because it works out the badge keys to keep and the
        // machines open now from the filled list. The random boxes are not cleared: new ones are
        // laid over those already known.
        var gachapon = ZuvorGachaponManager.Instance;
        gachapon.ClearAllGachapon();
        machines.ForEach(gachapon.AddGachaponMachine);
        boxes.ForEach(ZuvorRandomBoxManager.Instance.AddRandomBox);
        gachapon.FinishAddGachapon();
    }

    [Receives(PacketId.SC_RESPONSE_OPEN_GACHAPON)]
    private void RecvResponseOpenGachapon(int packetID, PacketReader reader)
    {
        int kind = reader.ReadUInt8();
        // The balances come with every kind. The flag after them is read only for a gachapon play,
        // since && stops before it otherwise, and the four counters follow only when that flag is
        // true.
        var (remainChip, remainGold, remainTicket) = (reader.ReadBalance64(), reader.ReadBalance32(), reader.ReadBalance32());
        (int, long, int, int)? opened = kind == GachaponKind && reader.ReadBoolean()
            ? (reader.ReadUInt32AsInt(), ReadUnixTime(reader), reader.ReadUInt32AsInt(), reader.ReadUInt32AsInt())
            : null;

        // Nothing is granted before the whole message has read.
        var (gachaponIDs, randomBoxResults) = (new List<int>(), new List<RandomBoxResult>());
        List<(ItemType, int, int, long)> granted = [];
        for (int rows = reader.ReadCount32(); rows > 0; rows--)
        {
            var (inventoryID, itemType, unitValue, expireDate) =
                (reader.ReadUInt32AsInt(), (ItemType)reader.ReadUInt8(), reader.ReadAmountUInt32(), ReadUnixTime(reader));
            // The last two matter only to random boxes, but every row carries them, so a play
            // reads them too.
            var (gachaponID, treasureID, code) = (reader.ReadUInt32AsInt(), reader.ReadInt32(), reader.ReadInt32());
            granted.Add((itemType, inventoryID, unitValue, expireDate));
            gachaponIDs.Add(gachaponID);
            if (kind == RandomBoxKind)
                randomBoxResults.Add(new RandomBoxResult(inventoryID, itemType, unitValue, treasureID, code));
        }
        long inboxId = reader.ReadUInt32();
        reader.EnsureComplete();

        // Matches only when counters came. The manager drops them unless this machine is the
        // selected one.
        if (opened is var (machineId, nextFree, untilGuarantee, total))
            ZuvorGachaponManager.Instance.SetOpenGachaponData(machineId, nextFree, untilGuarantee, total);
        foreach (var (itemType, inventoryID, unitValue, expireDate) in granted)
            GameState.Instance.AddItem(itemType, inventoryID, unitValue, expireDate);

        // Called last, so the items are already added when a play's result is put on show.
        if (kind == GachaponKind)
            _gameState.RecvResponseOpenGachapon(remainChip, remainGold, remainTicket, gachaponIDs);
        else if (kind == RandomBoxKind)
            _gameState.RecvResponeOpenRandomBox(remainChip, remainGold, remainTicket, randomBoxResults, inboxId);
    }

    /// <summary>
    /// C# evaluates named arguments in the order they are written, so the argument lists here
    /// follow the message and not the parameter lists; keep that order when adding a field.
    /// </summary>
    private static ZuvorGachaponMachineObject ReadMachine(PacketReader reader)
    {
        var machine = new ZuvorGachaponMachineObject(
            id: reader.ReadUInt32AsInt(), name: reader.ReadString(), openTime: ReadUnixTime(reader), closeTime: ReadUnixTime(reader),
            buttonImageURL: reader.ReadString(), backgroundImageURL: reader.ReadString(), tag: reader.ReadUInt8(),
            notification: reader.ReadInt64(), pricePlayOneTime: reader.ReadString(), pricePlayTenTime: reader.ReadString(),
            currency: (ShopCurrency)reader.ReadUInt8(), highLightRate: reader.ReadUInt32AsInt(), haveEvent: reader.ReadBoolean());
        if (machine.MachineHaveEvent)
        {
            // The guarantee and the free play each have a flag, and their own fields follow only
            // when it is true; otherwise zeros are used and nothing is read.
            bool guarantee = reader.ReadBoolean();
            var (guaranteeCloseTime, openUntilGuarantee) = guarantee ? (ReadUnixTime(reader), reader.ReadUInt32AsInt()) : (0L, 0);
            bool playFree = reader.ReadBoolean();
            long nextPlayFree = playFree ? ReadUnixTime(reader) : 0;
            var (time1, time2, time3, time4, total) =
                (reader.ReadUInt32AsInt(), reader.ReadUInt32AsInt(), reader.ReadUInt32AsInt(), reader.ReadUInt32AsInt(), reader.ReadUInt32AsInt());
            var mileage = new ZuvorGachaponMachineMileage(
                time1, time2, time3, time4, reader.ReadBoolean(), reader.ReadBoolean(), reader.ReadBoolean(), reader.ReadBoolean());
            machine.SetMachineEvent(guarantee, guaranteeCloseTime, openUntilGuarantee, playFree, nextPlayFree, total, mileage);
        }
        else
        {
            // The message goes straight on to the prizes here. The null mileage is what makes a
            // mileage bar hide its group.
            machine.SetMachineEvent(false, 0, 0, false, 0, 0, null);
        }

        for (int prizes = reader.ReadCount32(); prizes > 0; prizes--)
        {
            machine.AddGachapon(new ZuvorGachaponObject(
                GachaponID: reader.ReadUInt32AsInt(), GachaponName: reader.ReadString(), GachaponDropRate: reader.ReadUInt32AsInt(),
                GachaponItemType: (ItemType)reader.ReadUInt8(), InventoryID: reader.ReadUInt32AsInt(), IsLimited: reader.ReadBoolean(),
                IsHighlight: reader.ReadBoolean(), IconName: reader.ReadString(), m_itemLevel: (ItemLevel)reader.ReadUInt8(),
                IsShowHighLight: reader.ReadBoolean()));
        }
        return machine;
    }
}
