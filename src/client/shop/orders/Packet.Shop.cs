using System.Globalization;

namespace bvx.zuvor;

// The shop's catalogue: twelve sections in one message, each record filed as it is read.
public partial class Packet
{
    [Receives(PacketId.SC_ITEM_SHOP)]
    private void RecvItemShop(int packetID, PacketReader reader)
    {
        var shop = ZuvorShopManager.Instance;
        shop.ClearAllShopList();
        ZuvorInventoryManager.Instance.ClearInventory();

        ReadDealTab(reader, ItemType.Deal, shop.AddZuvorShopDealToDict);
        foreach (var tab in new[] { ItemType.Gold, ItemType.Chip, ItemType.Ticket, ItemType.Sticker, ItemType.Crown, ItemType.Frame })
            ReadOfferTab(reader, tab);
        ReadInventoryCatalogue(reader);
        ReadCreditOffers(reader);
        var seasonalPromotions = reader.ReadList32(() => ReadSeasonalPack(reader));
        ReadStoreSaleItems(reader);
        ReadDealTab(reader, ItemType.TreasureBox, shop.AddZuvorRandomBoxToDict);

        reader.EnsureComplete();
        _gameState.recvItemShop(seasonalPromotions);
    }

    private static void ReadTabHeader(PacketReader reader, ItemType tab) =>
        ZuvorShopManager.Instance.SetShopTab(tab, timeStamp: reader.ReadUInt64AsInt(),
            isShow: reader.ReadBoolean(), order: reader.ReadUInt8());

    private static void ReadDealTab(PacketReader reader, ItemType tab, Action<ZuvorShopDealObject> file)
    {
        ReadTabHeader(reader, tab);
        for (int left = reader.ReadCount32(); left > 0; left--)
        {
            file(new ZuvorShopDealObject(
                ShopItemType: tab,
                ID: reader.ReadUInt32AsInt(),
                Name: reader.ReadString(),
                Currency: (ShopCurrency)reader.ReadUInt8(),
                m_price: reader.ReadString(),
                ShopDealURL: reader.ReadString(),
                BuyLimit: reader.ReadUInt32AsInt(),
                EndEventTime: reader.ReadInt64(),
                IsSubscriptions: tab == ItemType.Deal && reader.ReadBoolean()));
        }
    }

    private static void ReadOfferTab(PacketReader reader, ItemType tab)
    {
        ReadTabHeader(reader, tab);
        for (int left = reader.ReadUInt16(); left > 0; left--)
            ZuvorShopManager.Instance.AddZuvorShopObjectToDict(tab == ItemType.Gold ? ReadGoldOffer(reader) : ReadOffer(reader, tab));
    }

    private static ZuvorShopObject ReadOffer(PacketReader reader, ItemType tab) => new(
        m_shopItemType: tab,
        m_shopID: reader.ReadUInt32AsInt(),
        m_inventoryID: reader.ReadUInt32AsInt(),
        m_shopName: reader.ReadString(),
        m_shopIcon: tab is ItemType.Gold or ItemType.Chip or ItemType.Ticket ? reader.ReadString() : "",
        m_shopCurrency: (ShopCurrency)reader.ReadUInt8(),
        m_price: reader.ReadString(),
        m_discountPrice: reader.ReadString(),
        m_unitValue: tab == ItemType.Chip ? reader.ReadUInt64AsLong() : reader.ReadUInt32AsInt(),
        m_shopTag: (ShopTag)reader.ReadUInt8(),
        m_bonusText: reader.ReadString());

    private static ZuvorGold ReadGoldOffer(PacketReader reader) => new(ReadOffer(reader, ItemType.Gold))
    {
        ShopIsFirstPurchse = reader.ReadBoolean(),
        ShopFirstPurchaseText = reader.ReadString(),
        m_firstPurchaseValue = reader.ReadUInt32AsInt(),
    };

    private static void ReadInventoryCatalogue(PacketReader reader)
    {
        for (int left = reader.ReadCount32(); left > 0; left--)
        {
            ZuvorInventoryManager.Instance.AddInventory(new(
                Id: reader.ReadUInt32AsInt(),
                InventoryName: reader.ReadString(),
                ItemType: (ItemType)reader.ReadUInt8(),
                ItemLevel: (ItemLevel)reader.ReadUInt8(),
                WhereToGet: (ItemWhereToGet)reader.ReadUInt8(),
                InventoryDescription: reader.ReadString()));
        }
    }

    private static void ReadCreditOffers(PacketReader reader)
    {
        var offers = ZuvorTournamentManager.Instance.zuvorTournamentSaleItems;
        offers.Clear();
        offers.AddRange(reader.ReadList32(() => new ZuvorTournamentSaleItem(
            reader.ReadUInt32AsInt(), reader.ReadString(), (PurchaseType)reader.ReadUInt8(),
                reader.ReadString(), reader.ReadUInt64AsLong())));
    }

    private static ZuvorSeasonalPromotionPack ReadSeasonalPack(PacketReader reader) => new(
        m_id: reader.ReadUInt32AsInt(),
        m_items: reader.ReadList8(() =>
            new ZuvorSeasonalPromotionItem(reader.ReadString(), reader.ReadUInt32AsInt(), reader.ReadUInt32AsInt())),
        m_unitPrice: (SeasonalPromotionPurchaseType)reader.ReadUInt8(),
        m_purchasePrice: reader.ReadString(),
        m_optionalPrice: reader.ReadString(),
        m_endEventTime: long.TryParse(reader.ReadString(), CultureInfo.InvariantCulture, out long end)
            ? (int)end
            : throw new InvalidDataException("a seasonal pack's end is not a time"));

    private static void ReadStoreSaleItems(PacketReader reader)
    {
        foreach (var item in reader.ReadList16(() =>
            new ZuvorSaleItemIAP(reader.ReadUInt16(), reader.ReadString(), reader.ReadUInt32AsInt())))
            ZuvorSaleItemIAPController.GetInstance().zuvorSaleItemIAPs[item.m_id] = item;
    }
}
