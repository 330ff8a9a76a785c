/*
 * Reads the shop catalogue in two phases. RecvItemShop walks the sections in wire order, and the
 * Read methods take their fields from the reader at once but only append the resulting changes to
 * the list filing. When the message has proved complete, those actions run in the order they were
 * added, and the seasonal packs go to _gameState last. No section is marked by a name or a length,
 * so a field read too much, too little or out of turn shifts everything after it.
 */
using System.Globalization;

namespace bvx.zuvor;

// The shop's catalogue: twelve sections in one message. Each record is filed once the whole message has read, so that
// a broken one leaves the catalogue as it was.
public partial class Packet
{
    [Receives(PacketId.SC_ITEM_SHOP)]
    private void RecvItemShop(int packetID, PacketReader reader)
    {
        var shop = ZuvorShopManager.Instance;
        // The two clearing actions come first in the list, so they run after the whole message is
        // read and before any new record is added.
        List<Action> filing = [shop.ClearAllShopList, ZuvorInventoryManager.Instance.ClearInventory];

        ReadDealTab(reader, ItemType.Deal, filing, shop.AddZuvorShopDealToDict);
        // The order of this array is the order of the tabs in the message, not a matter of
        // display; each tab's place in the shop comes from its header.
        foreach (var tab in new[] { ItemType.Gold, ItemType.Chip, ItemType.Ticket, ItemType.Sticker, ItemType.Crown, ItemType.Frame })
            ReadOfferTab(reader, tab, filing);
        ReadInventoryCatalogue(reader, filing);
        ReadCreditOffers(reader, filing);
        // The packs are not filed with the rest: recvItemShop takes them once the other sections
        // are in place, and then sets up the flash deals.
        var seasonalPromotions = reader.ReadList32(() => ReadSeasonalPack(reader));
        ReadStoreSaleItems(reader, filing);
        ReadDealTab(reader, ItemType.TreasureBox, filing, shop.AddZuvorRandomBoxToDict);

        reader.EnsureComplete();
        filing.ForEach(file => file());
        _gameState.recvItemShop(seasonalPromotions);
    }

    private static void ReadTabHeader(PacketReader reader, ItemType tab, List<Action> filing)
    {
        var (timeStamp, isShow, order) = (reader.ReadUInt64AsInt(), reader.ReadBoolean(), reader.ReadUInt8());
        filing.Add(() => ZuvorShopManager.Instance.SetShopTab(tab, isShow: isShow, order: order, timeStamp: timeStamp));
    }

    /// <summary>
    /// Serves both the deals and the treasure boxes, which differ in the dictionary that file adds
    /// to and in one field. Deal records end with a subscription flag; for a treasure box the
    /// &amp;&amp; stops before the read, so nothing is consumed and the value is false.
    /// </summary>
    private static void ReadDealTab(PacketReader reader, ItemType tab, List<Action> filing, Action<ZuvorShopDealObject> file)
    {
        ReadTabHeader(reader, tab, filing);
        for (int left = reader.ReadCount32(); left > 0; left--)
        {
            // Arguments are evaluated in the order written, named or not, so moving one here
            // changes which bytes it gets. The variable belongs to one turn of the loop, so each
            // action files its own deal.
            var deal = new ZuvorShopDealObject(
                ShopItemType: tab,
                ID: reader.ReadUInt32AsInt(),
                Name: reader.ReadString(),
                Currency: (ShopCurrency)reader.ReadUInt8(),
                m_price: reader.ReadString(),
                ShopDealURL: reader.ReadString(),
                BuyLimit: reader.ReadUInt32AsInt(),
                EndEventTime: ReadUnixTime(reader),
                IsSubscriptions: tab == ItemType.Deal && reader.ReadBoolean());
            filing.Add(() => file(deal));
        }
    }

    private static void ReadOfferTab(PacketReader reader, ItemType tab, List<Action> filing)
    {
        ReadTabHeader(reader, tab, filing);
        // The count is 16 bits wide here, but 32 in the deal tabs.
        for (int left = reader.ReadUInt16(); left > 0; left--)
        {
            var offer = tab == ItemType.Gold ? ReadGoldOffer(reader) : ReadOffer(reader, tab);
            filing.Add(() => ZuvorShopManager.Instance.AddZuvorShopObjectToDict(offer));
        }
    }

    /// <summary>
    /// The layout depends on the tab. Gold, chip and ticket offers carry an icon, while for the
    /// others the icon is empty and nothing is read for it. The unit value takes 64 bits for chips
    /// and 32 for the rest, so a chip offer read as a ticket would leave four bytes for the next
    /// field.
    /// </summary>
    private static ZuvorShopObject ReadOffer(PacketReader reader, ItemType tab) => new(
        m_shopItemType: tab,
        m_shopID: reader.ReadUInt32AsInt(),
        m_inventoryID: reader.ReadUInt32AsInt(),
        m_shopName: reader.ReadString(),
        m_shopIcon: tab is ItemType.Gold or ItemType.Chip or ItemType.Ticket ? reader.ReadString() : "",
        m_shopCurrency: (ShopCurrency)reader.ReadUInt8(),
        m_price: reader.ReadString(),
        m_discountPrice: reader.ReadString(),
        m_unitValue: tab == ItemType.Chip ? reader.ReadUInt64AsLong() : reader.ReadAmountUInt32(),
        m_shopTag: (ShopTag)reader.ReadUInt8(),
        m_bonusText: reader.ReadString());

    /// <summary>
    /// The constructor's argument is evaluated before the initializers, so the shared fields are
    /// read first and the three that only gold has follow them.
    /// </summary>
    private static ZuvorGold ReadGoldOffer(PacketReader reader) => new(ReadOffer(reader, ItemType.Gold))
    {
        ShopIsFirstPurchse = reader.ReadBoolean(),
        ShopFirstPurchaseText = reader.ReadString(),
        m_firstPurchaseValue = reader.ReadAmountUInt32(),
    };

    private static void ReadInventoryCatalogue(PacketReader reader, List<Action> filing)
    {
        for (int left = reader.ReadCount32(); left > 0; left--)
        {
            ZuvorInventoryObject item = new(
                Id: reader.ReadUInt32AsInt(),
                InventoryName: reader.ReadString(),
                ItemType: (ItemType)reader.ReadUInt8(),
                ItemLevel: (ItemLevel)reader.ReadUInt8(),
                WhereToGet: (ItemWhereToGet)reader.ReadUInt8(),
                InventoryDescription: reader.ReadString());
            filing.Add(() => ZuvorInventoryManager.Instance.AddInventory(item));
        }
    }

    private static void ReadCreditOffers(PacketReader reader, List<Action> filing)
    {
        var read = reader.ReadList32(() => new ZuvorTournamentSaleItem(
            reader.ReadUInt32AsInt(), reader.ReadString(), (PurchaseType)reader.ReadUInt8(),
                reader.ReadString(), reader.ReadUInt64AsLong()));
        // The clearing at the head of the list does not cover the tournament offers, so this
        // action empties them itself. It refills the same list object, and does so only after the
        // message has been read.
        filing.Add(() =>
        {
            var offers = ZuvorTournamentManager.Instance.zuvorTournamentSaleItems;
            offers.Clear();
            offers.AddRange(read);
        });
    }

    /// <summary>
    /// The end time travels as decimal text. Text that is no number throws, and since nothing has
    /// been filed by then, the whole message is dropped and not just this pack.
    /// </summary>
    private static ZuvorSeasonalPromotionPack ReadSeasonalPack(PacketReader reader) => new(
        m_id: reader.ReadUInt32AsInt(),
        m_items: reader.ReadList8(() =>
            new ZuvorSeasonalPromotionItem(reader.ReadString(), reader.ReadUInt32AsInt(), reader.ReadAmountUInt32())),
        m_unitPrice: (SeasonalPromotionPurchaseType)reader.ReadUInt8(),
        m_purchasePrice: reader.ReadString(),
        m_optionalPrice: reader.ReadString(),
        m_endEventTime: long.TryParse(reader.ReadString(), CultureInfo.InvariantCulture, out long end)
            ? (int)end
            : throw new InvalidDataException("a seasonal pack's end is not a time"));

    private static void ReadStoreSaleItems(PacketReader reader, List<Action> filing)
    {
        var items = reader.ReadList16(() => new ZuvorSaleItemIAP(reader.ReadUInt16(), reader.ReadString(), reader.ReadAmountUInt32()));
        // Items are stored by id, so if two in one message share an id, the later one stays.
        filing.Add(() => items.ForEach(item => ZuvorSaleItemIAPController.GetInstance().zuvorSaleItemIAPs[item.m_id] = item));
    }
}
