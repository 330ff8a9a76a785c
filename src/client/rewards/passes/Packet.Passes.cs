/*
 * Sends the pass requests and turns the server's three pass answers into calls on _gameState. The
 * reader moves forward through one frame, so a Recv method must read its fields in wire order,
 * even those it throws away. RecvPassList fills a PassData with the pass rows first and then lays
 * the user's states over them. RecvUpdateUserCliamItemPassLogin collects what a claim granted, and
 * RecvUpdateUserBuyPassPremium passes its values on as read. All three call EnsureComplete before
 * the game state hears of anything.
 */
namespace bvx.zuvor;

// Login and reward passes. The four requests are named as the server names them, "SC_" though the client sends them.
public partial class Packet
{
    public void SendRequestPassID(int passID) => Send(Frame(PacketId.SC_REQUEST_PASS_ID).WriteUInt32(passID));

    public void SendClaimItemPassByID(int passID, int itemID, int claimType) =>
        Send(Frame(PacketId.SC_REQUEST_CLAIM_PASS_ITEM).WriteUInt32(passID).WriteUInt32(itemID).WriteUInt8(claimType));

    public void SendCompensationClaimItemPassByID(int passID, int itemID, int claimType) =>
        Send(Frame(PacketId.SC_REQUEST_COMPENSATION_CLAIM_ITEM).WriteUInt32(passID).WriteUInt32(itemID).WriteUInt8(claimType));

    public void SendBuyPassPremium(int passID) => Send(Frame(PacketId.SC_REQUEST_BUY_PASS_PREMIUM).WriteUInt32(passID));

    [Receives(PacketId.SC_RESPONSE_PASS_LIST)]
    private void RecvPassList(int packetID, PacketReader reader)
    {
        // The initializer assigns in the order written, so moving a line here changes which bytes
        // a field gets.
        var pass = new PassData
        {
            name = reader.ReadString(),
            prefabName = reader.ReadString(),
            passType = reader.ReadUInt8(),
            openTime = ReadUnixTime(reader),
            endTime = ReadUnixTime(reader),
            nowTime = ReadUnixTime(reader),
            currency = (ShopCurrency)reader.ReadUInt8(),
            purchasePrice = reader.ReadString(),
        };
        // Must come before the user states, which are matched to these rows by itemID.
        pass.itemPassDatas.AddRange(reader.ReadList32(() => new ItemPassData
        {
            passID = reader.ReadUInt32AsInt(),
            itemID = reader.ReadUInt32AsInt(),
            imageItemFreeURL = reader.ReadString(),
            imageItemPremiumURL = reader.ReadString(),
            itemOrder = reader.ReadUInt8(),
            itemType = ReadPassItemType(reader),
        }));

        // The grouping is not kept: the states of all groups go to this one pass, in wire order.
        foreach (var group in reader.ReadList32(() => reader.ReadList32(() => ReadUserPassState(reader))))
        {
            foreach (var state in group)
                ApplyUserPassState(pass, state);
        }

        // Read only to step over it; without this the tag below would start too early.
        _ = reader.ReadBoolean();
        pass.userPassTag = reader.ReadString();
        pass.userClaimPassDay = reader.ReadUInt8();
        pass.updateUserClaimItemTime = ReadUnixTime(reader);
        pass.isStampToday = reader.ReadBoolean();
        // The pass id is taken from the first row; with no rows it stays 0.
        if (pass.itemPassDatas is [var first, ..])
            pass.id = first.passID;
        reader.EnsureComplete();
        _gameState.recvPassList(pass);
    }

    [Receives(PacketId.SC_RESPONSE_UPATE_USER_CLIAM_ITEM_LOGIN)]
    private void RecvUpdateUserCliamItemPassLogin(int packetID, PacketReader reader)
    {
        var rows = reader.ReadList32(() => new RewardPassLogin(reader.ReadUInt32AsInt(), reader.ReadUInt8(), reader.ReadUInt8()));
        var rewards = new List<UserRewardPassData>();
        bool unlockJockpot = false;
        PassDay? day = null;
        int entries = reader.ReadCount32();
        // One true entry is enough to set unlockJockpot, the last entry's day wins, and no entries
        // leave day null.
        for (int i = 0; i < entries; i++)
        {
            // A null reward is left out, but the rest of its entry must still be read, or the next
            // entry would start in the wrong place.
            if (ReadPassReward(reader) is { } reward)
                rewards.Add(reward);
            unlockJockpot |= reader.ReadBoolean();
            _ = (reader.ReadUInt32(), reader.ReadString());
            day = new PassDay(reader.ReadUInt8(), ReadUnixTime(reader), reader.ReadBoolean());
        }

        reader.EnsureComplete();
        Log.Info($"userCliamItemCount: {rows.Count}, rewardDataCount: {entries}, userRewardPassDatas: {rewards.Count}");
        _gameState.recvShowCliamItem(rows, rewards, unlockJockpot, day);
    }

    [Receives(PacketId.SC_RESPONSE_UPATE_USER_BUY_PASS_PREMIUM)]
    private void RecvUpdateUserBuyPassPremium(int packetID, PacketReader reader)
    {
        var (passTag, itemID, claimItemFree, claimItemPremium) =
            (reader.ReadString(), reader.ReadUInt32AsInt(), reader.ReadUInt8AsInt(), reader.ReadUInt8AsInt());
        var (jockpot, itemType) = (reader.ReadBoolean(), ReadPassItemType(reader));
        var (currencyType, decreaseChip) = ((ShopCurrency)reader.ReadUInt8(), reader.ReadUInt64AsLong());
        reader.EnsureComplete();
        Log.Info($"{passTag}, {itemID}, {claimItemFree}, {claimItemPremium}, {jockpot}, {itemType}");
        _gameState.PassUpdateItemPremium(passTag, itemID, claimItemFree, claimItemPremium, jockpot, itemType, currencyType, decreaseChip);
    }

    /// <summary>
    /// A wire byte of 1 becomes 2, Jockpot, and 2 becomes 3, Unlock.
    /// </summary>
    private static PassItemType ReadPassItemType(PacketReader reader) => (PassItemType)(reader.ReadUInt8() + 1);

    private static ItemPassData ReadUserPassState(PacketReader reader) => new()
    {
        userTabId = reader.ReadString(),
        userClaimItemId = reader.ReadUInt32AsInt(),
        userClaimItemFree = reader.ReadUInt8(),
        userClaimItemPremium = reader.ReadUInt8(),
        userJockpot = reader.ReadUInt8(),
        userItemType = ReadPassItemType(reader),
    };

    // The last state read sets the pass's jackpot byte; a state writes into the first row of its id only.
    private static void ApplyUserPassState(PassData pass, ItemPassData state)
    {
        pass.jockpot = state.userJockpot;
        // With no row of that id the row values are dropped, though the jackpot byte above and the
        // unlock below still take effect.
        if (pass.itemPassDatas.Find(row => row.itemID == state.userClaimItemId) is { } row)
        {
            row.userTabId = state.userTabId;
            row.userClaimItemId = state.userClaimItemId;
            row.userClaimItemFree = state.userClaimItemFree;
            row.userClaimItemPremium = state.userClaimItemPremium;
            row.userJockpot = state.userJockpot;
            row.userItemType = state.userItemType;
        }
        // This only sets the flag, so a later state of another type does not clear it.
        if (state.userItemType == PassItemType.Jockpot)
            pass.unlockJockpot = true;
    }

    // Each kind has its own body; a list of values keeps its last. Unknown kinds carry no body and give no reward.
    private static UserRewardPassData? ReadPassReward(PacketReader reader)
    {
        var type = (ItemType)reader.ReadUInt8();
        // Reads the whole list although one value is kept, so that the reader ends up behind it:
        // 5, 9 gives 9, and an empty list gives 0.
        int Last() => reader.ReadList32(reader.ReadUInt32AsInt) is [.., var last] ? last : 0;
        switch (type)
        {
            case ItemType.Gold or ItemType.Chip or ItemType.Ticket:
                return new(type, 0, (uint)Last(), 0);
            case ItemType.Sticker:
                // A sticker set: its id, then when it runs out.
                int sticker = Last();
                return new(type, sticker, 1, ReadUnixTime(reader));
            case ItemType.Crown or ItemType.Frame or ItemType.Fragment:
                // Two lists follow, ids and then amounts, so the id has to be taken first: a list
                // of 7 and a list of 2, 3 give id 7 with value 3.
                int id = Last();
                return new(type, id, (uint)Last(), 0);
            default:
                return null;
        }
    }
}
