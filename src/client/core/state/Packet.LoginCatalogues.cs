/*
 * Decodes the ads, bag, lotto, stakes, sale actions, profile items and piggy bank of the login
 * answer. RecvLogin calls these readers in frame order; each consumes exactly its own section, so
 * the next one starts at the right byte. Sections that feed shared controllers collect into locals
 * and return an Action, while the bag and the stakes are returned as plain objects for
 * recvLoggedIn. Counts and flags in the frame decide how much follows, so they must be read even
 * where their values are not kept.
 */
namespace bvx.zuvor;

// The sections of the login answer that belong to features. Each returns what applies it, to run once the frame is whole.
public partial class Packet
{
    /// <summary>
    /// Stands in the result field when there is no result; the field is read as signed so that it
    /// can match.
    /// </summary>
    private const int NoLottoResult = -1;

    private static Action ReadLoginAds(PacketReader reader)
    {
        var (removeBanner, removeInterstitial) = (reader.ReadFlag(), reader.ReadFlag());
        var (totalGold, goldRemoveBanner, goldRemoveInterstitial) = (reader.ReadAmountUInt32(), reader.ReadAmountUInt32(), reader.ReadAmountUInt32());
        return () => BVXAdsController.GetInstance().Initialize(
            isUserRemoveBanner: removeBanner,
            isUserRemoveInterstitial: removeInterstitial,
            totalGold: totalGold,
            goldRemoveBanner: goldRemoveBanner,
            goldRemoveInterstitial: goldRemoveInterstitial);
    }

    private static ZuvorUserInventory ReadLoginInventory(PacketReader reader)
    {
        var inventory = new ZuvorUserInventory();
        // The count is one byte, so a bag holds at most 255 entries here, and a count of 0 gives
        // an empty inventory.
        for (var left = reader.ReadUInt8(); left > 0; left--)
        {
            // All four fields are read before the expiry is judged, so a skipped item still leaves
            // the reader at the start of the next.
            var (id, count, expiry, received) = (reader.ReadUInt32AsInt(), reader.ReadInt32(), reader.ReadInt64(), reader.ReadInt64());
            // The bag shows when an item runs out; one whose end no calendar holds costs only itself, not the login.
            if (IsUnixTime(expiry))
                inventory.CreateUserInventory(id, count, expiry, received, false);
            else
                Log.Warning($"Skipped the item {id} of the bag, whose end {expiry} is not a time");
        }
        return inventory;
    }

    private static Action ReadLoginLotto(PacketReader reader)
    {
        var bets = reader.ReadList8(() => new ZuvorLottoObject(reader.ReadString(), reader.ReadUInt64AsLong()));
        // The win block and the loss block are both in the frame even without a result, so their
        // fields are read whatever the marker says. Markers of -1 and 5, for example, give won
        // false and lost true, and the loss is shown.
        var won = reader.ReadInt32() != NoLottoResult;
        var win = new LottoResult(isWin: true, reader.ReadString(), reader.ReadAmountUInt32(), reader.ReadString());
        var lost = reader.ReadInt32() != NoLottoResult;
        // A loss has no amount in the frame; the 0 is supplied here and reads nothing.
        var loss = new LottoResult(isWin: false, reader.ReadString(), lottoChip: 0, reader.ReadString());
        var history = reader.ReadList8(() => new ZuvorLottoObject(reader.ReadString(), reader.ReadString()));
        // The last byte is not used, but it has to be consumed or the stakes that follow would
        // start one byte early.
        var (rewardTimeDiff, closeTimeDiff, _) = (reader.ReadUInt32AsInt(), reader.ReadUInt32AsInt(), reader.ReadUInt8());
        return () =>
        {
            var lotto = ZuvorLottoManager.Instance;
            // Bets and history are cleared before they are filled, so a second login in the same
            // run replaces the lists and does not double them.
            lotto.clearUserBetLotto();
            bets.ForEach(lotto.addUserBetLotto);
            // When both markers hold a result, the win is the one shown; with neither, nothing is.
            if (won || lost)
                lotto.initShowWinLoseOnLogin(won ? win : loss);
            lotto.getLottoHistory().Clear();
            history.ForEach(lotto.addLottoHistory);
            lotto.initLottoTimer(rewardTimeDiff, closeTimeDiff);
        };
    }

    private static PokdengExchangeRate ReadPokdengStake(PacketReader reader) =>
        new(id: reader.ReadUInt8(), exchangeRate: reader.ReadUInt64(), icon: reader.ReadString(), chipIcon: reader.ReadUInt8());

    /// <summary>
    /// Named arguments are evaluated in the order written, so this order is the wire order. The
    /// allowed modes come last as a list with its own count.
    /// </summary>
    private static KawkeaExchangeRate ReadKawkeaStake(PacketReader reader) => new(
        id: reader.ReadUInt8(),
        exchangeRate: reader.ReadUInt64(),
        minMultiplier: reader.ReadUInt16(),
        maxMultiplier: reader.ReadUInt16(),
        icon: reader.ReadString(),
        chipIcon: reader.ReadUInt8(),
        modeAllow: reader.ReadList8(reader.ReadUInt8AsInt));

    /// <summary>
    /// Entries wait in a list because the catalogue is shared. Applying them clears it first, so
    /// actions missing from this answer disappear, and for a repeated id the later entry wins.
    /// </summary>
    private static Action ReadLoginActions(PacketReader reader)
    {
        var actions = new List<ZuvorSaleActionData>();
        for (var left = reader.ReadCount32(); left > 0; left--)
            actions.Add(new ZuvorSaleActionData(
                id: reader.ReadUInt32AsInt(),
                name: reader.ReadString(),
                layoutName: reader.ReadString(),
                ticketPrice: reader.ReadAmountUInt32(),
                isNew: reader.ReadFlag(),
                isSale: reader.ReadFlag(),
                isHot: reader.ReadFlag(),
                isLimited: reader.ReadFlag(),
                isAvailable: reader.ReadFlag(),
                unlockType: reader.ReadString(),
                unlockUnit: reader.ReadUInt32AsInt()));
        return () =>
        {
            var catalogue = ZuvorSaleActionController.GetInstance().saleActionsData;
            catalogue.Clear();
            actions.ForEach(action => catalogue[action.id] = action);
        };
    }

    // What is worn goes to the user of this answer, which nobody sees before the answer is applied.
    private static Action ReadLoginProfileItems(PacketReader reader, ZuvorProfileItemActiveID worn)
    {
        var items = new List<ZuvorProfileItemData>();
        for (var left = reader.ReadCount32(); left > 0; left--)
        {
            // An ownership block follows an entry only when its flag says the player has the item.
            // Of two entries with only the second owned, the frame holds entry, entry, ownership.
            var item = ReadProfileCatalogueEntry(reader);
            items.Add(item.profileItemIsHave ? ReadProfileOwnership(reader, item, worn) : item);
        }
        return () => items.ForEach(ZuvorProfileItemData.Store);
    }

    /// <summary>
    /// The last three arguments are placeholders that read nothing. The ownership flag is the final
    /// field read, and it tells the caller whether the real values come next.
    /// </summary>
    private static ZuvorProfileItemData ReadProfileCatalogueEntry(PacketReader reader) => new(
        profileItemID: reader.ReadUInt32AsInt(),
        profileItemType: (ProfileItemType)reader.ReadUInt8(),
        profileItemName: reader.ReadString(),
        profileItemLayoutName: reader.ReadString(),
        profileItemDescription: reader.ReadString(),
        profileItemUnlockTime: reader.ReadString(),
        profileItemUnlockType: reader.ReadString(),
        profileItemAvailable: reader.ReadUInt8(),
        profileItemExpireTimeValue: reader.ReadUInt32AsInt(),
        itemLevel: (ItemLevel)reader.ReadUInt8(),
        profileItemWhereToGet: (ItemWhereToGet)reader.ReadUInt8(),
        profileExchangeFragmentID: reader.ReadUInt32AsInt(),
        profileExchangeFragmentNeed: reader.ReadUInt32AsInt(),
        profilePromotionType: (ProfilePromotion)reader.ReadUInt8(),
        profileItemIsHave: reader.ReadFlag(),
        profileItemExpiredDate: "",
        profileItemReceivedTimeStamp: 0,
        profileItemIsSee: false);

    private static ZuvorProfileItemData ReadProfileOwnership(PacketReader reader, ZuvorProfileItemData item, ZuvorProfileItemActiveID worn)
    {
        var (expiry, isWorn, received, isSeen) = (reader.ReadString(), reader.ReadFlag(), reader.ReadInt64(), reader.ReadBoolean());
        // Only crowns and frames are noted as worn. If two crowns were marked, the later one in
        // the frame would stay.
        if (isWorn && item.profileItemType == ProfileItemType.Crown)
            worn.profileCrownActiveID = item.profileItemID;
        if (isWorn && item.profileItemType == ProfileItemType.Frame)
            worn.profileFrameActiveID = item.profileItemID;
        // The with expression yields a copy with the three placeholders filled in, so the caller
        // must store the returned item.
        return item with { profileItemExpiredDate = expiry, profileItemReceivedTimeStamp = received, profileItemIsSee = isSeen };
    }

    private static Action ReadLoginPiggyBank(PacketReader reader)
    {
        var isHaveEvent = reader.ReadBoolean();
        // The level byte exists only during an event; reading it without one would take the byte
        // that belongs to the ranking of the next section, the subscriptions.
        var level = isHaveEvent ? reader.ReadUInt8AsInt() : 0;
        return () =>
        {
            var bank = ZuvorPiggyBankController.Instance;
            bank.IsHavePiggyBankEvent = isHaveEvent;
            if (isHaveEvent)
                bank.PiggyBankLevel = level;
        };
    }
}
