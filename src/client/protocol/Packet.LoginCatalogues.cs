/*
 * Decodes the parts of the login answer that fill feature catalogues, called by RecvLogin in frame
 * order. Each reader must consume exactly its own bytes, even for values it discards, or the next
 * section starts at the wrong place. Inventory and stakes are returned to the caller; ads, lotto,
 * sale actions, profile items and the piggy bank go directly into their shared managers.
 * Conditional fields, such as profile ownership, are read only when a flag before them says they
 * are present.
 */
namespace bvx.zuvor;

// The sections of the login answer that belong to features.
public partial class Packet
{
    private const int NoLottoResult = -1;

    private static void ReadLoginAds(PacketReader reader)
    {
        // Named arguments are evaluated as written, whatever the parameter order, so this list is
        // the wire layout.
        BVXAdsController.GetInstance().Initialize(
            isUserRemoveBanner: reader.ReadFlag(),
            isUserRemoveInterstitial: reader.ReadFlag(),
            totalGold: reader.ReadUInt32AsInt(),
            goldRemoveBanner: reader.ReadUInt32AsInt(),
            goldRemoveInterstitial: reader.ReadUInt32AsInt());
    }

    private static ZuvorUserInventory ReadLoginInventory(PacketReader reader)
    {
        var inventory = new ZuvorUserInventory();
        for (var left = reader.ReadUInt8(); left > 0; left--)
            inventory.CreateUserInventory(reader.ReadUInt32AsInt(), reader.ReadInt32(), reader.ReadInt64(), reader.ReadInt64(), false);
        return inventory;
    }

    private static void ReadLoginLotto(PacketReader reader)
    {
        var lotto = ZuvorLottoManager.Instance;
        // Cleared first, so that a repeated login does not add the same bets twice.
        lotto.clearUserBetLotto();
        reader.ReadList8(() => new ZuvorLottoObject(reader.ReadString(), reader.ReadUInt64AsLong())).ForEach(lotto.addUserBetLotto);

        // Both results take up bytes even when absent, so both are read in full before one is
        // chosen. With first numbers 5 and -1 the win is stored; with -1 and -1 the field keeps
        // its value; if both are present the win takes precedence.
        var won = reader.ReadInt32() != NoLottoResult;
        var win = new LottoResult(isWin: true, reader.ReadString(), reader.ReadUInt32AsInt(), reader.ReadString());
        var lost = reader.ReadInt32() != NoLottoResult;
        // A loss has no chip field in the frame, so lottoChip is fixed at 0 rather than read.
        var loss = new LottoResult(isWin: false, reader.ReadString(), lottoChip: 0, reader.ReadString());
        if (won || lost)
            lotto.m_needShowWinLoseOnLogin = won ? win : loss;

        lotto.getLottoHistory().Clear();
        reader.ReadList8(() => new ZuvorLottoObject(reader.ReadString(), reader.ReadString())).ForEach(lotto.addLottoHistory);

        // The last byte is discarded but must be read, so that the stakes that follow start in
        // place.
        var (rewardTimeDiff, closeTimeDiff, _) = (reader.ReadUInt32AsInt(), reader.ReadUInt32AsInt(), reader.ReadUInt8());
        lotto.initLottoTimer(rewardTimeDiff, closeTimeDiff);
    }

    private static PokdengExchangeRate ReadPokdengStake(PacketReader reader) =>
        new(id: reader.ReadUInt8(), exchangeRate: reader.ReadUInt64(), icon: reader.ReadString(), chipIcon: reader.ReadUInt8());

    /// <summary>
    /// The mode list has its own count byte: an empty icon and two modes make 1 + 8 + 2 + 2 + 8 + 1
    /// + 1 + 2 = 25 bytes.
    /// </summary>
    private static KawkeaExchangeRate ReadKawkeaStake(PacketReader reader) => new(
        id: reader.ReadUInt8(),
        exchangeRate: reader.ReadUInt64(),
        minMultiplier: reader.ReadUInt16(),
        maxMultiplier: reader.ReadUInt16(),
        icon: reader.ReadString(),
        chipIcon: reader.ReadUInt8(),
        modeAllow: reader.ReadList8(reader.ReadUInt8AsInt));

    private static void ReadLoginActions(PacketReader reader)
    {
        var catalogue = ZuvorSaleActionController.GetInstance().saleActionsData;
        catalogue.Clear();
        for (var left = reader.ReadCount32(); left > 0; left--)
        {
            var action = new ZuvorSaleActionData(
                id: reader.ReadUInt32AsInt(),
                name: reader.ReadString(),
                layoutName: reader.ReadString(),
                ticketPrice: reader.ReadUInt32AsInt(),
                isNew: reader.ReadFlag(),
                isSale: reader.ReadFlag(),
                isHot: reader.ReadFlag(),
                isLimited: reader.ReadFlag(),
                isAvailable: reader.ReadFlag(),
                unlockType: reader.ReadString(),
                unlockUnit: reader.ReadUInt32AsInt());
            catalogue[action.id] = action;
        }
    }

    private static void ReadLoginProfileItems(PacketReader reader, ZuvorProfileItemActiveID worn)
    {
        for (var left = reader.ReadCount32(); left > 0; left--)
        {
            var item = ReadProfileCatalogueEntry(reader);
            // Ownership bytes follow only an owned item; reading them for others would eat the
            // next item's id.
            ZuvorProfileItemData.Store(item.profileItemIsHave ? ReadProfileOwnership(reader, item, worn) : item);
        }
    }

    /// <summary>
    /// profileItemIsHave must stay the last read, as it decides whether ownership follows. The
    /// three values after it are not in the frame; they are defaults that ReadProfileOwnership
    /// replaces for owned items.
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
        // Worn is recorded for crowns and frames only; of two worn crowns the later stands.
        if (isWorn && item.profileItemType == ProfileItemType.Crown)
            worn.profileCrownActiveID = item.profileItemID;
        if (isWorn && item.profileItemType == ProfileItemType.Frame)
            worn.profileFrameActiveID = item.profileItemID;
        return item with { profileItemExpiredDate = expiry, profileItemReceivedTimeStamp = received, profileItemIsSee = isSeen };
    }

    private static void ReadLoginPiggyBank(PacketReader reader)
    {
        var bank = ZuvorPiggyBankController.Instance;
        bank.IsHavePiggyBankEvent = reader.ReadBoolean();
        // Without an event no level is read, and PiggyBankLevel keeps its earlier value.
        if (bank.IsHavePiggyBankEvent)
            bank.PiggyBankLevel = reader.ReadUInt8AsInt();
    }
}
