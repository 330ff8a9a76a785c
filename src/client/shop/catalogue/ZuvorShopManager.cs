/*
 * Holds the offers of the shop's catalogue and finds them again by type and id. Gold, chips and
 * tickets are filed one offer per id, while stickers, crowns and frames are grouped in lists by
 * inventory id; deals and random boxes have their own dictionaries. ClearAllShopList has to run
 * before a catalogue is filed anew, because repeated keys throw.
 */
namespace bvx.zuvor;

/// <summary>The shop's catalogue, filed by tab in the order of its arrival. It lasts for the run.</summary>
public sealed partial class ZuvorShopManager
{
    private readonly OrderedDictionary<int, ZuvorShopDealObject> m_shopDealDict = [], m_randomBoxDict = [];
    private readonly OrderedDictionary<int, ZuvorShopObject> m_goldDict = [], m_chipDict = [], m_ticketDict = [];

    // By inventory id: an item has an offer for each duration and currency.
    private readonly OrderedDictionary<int, List<ZuvorShopObject>> m_stickerDict = [], m_crownDict = [], m_frameDict = [];

    public static ZuvorShopManager Instance => Singleton.Get<ZuvorShopManager>();

    public void ClearAllShopList()
    {
        // The tabs are cleared too, since filing the same tab order twice would throw.
        IDictionary[] all =
            [m_shopDealDict, m_randomBoxDict, m_goldDict, m_chipDict, m_ticketDict, m_stickerDict, m_crownDict, m_frameDict, m_shopTab];
        Array.ForEach(all, container => container.Clear());
    }

    public void AddZuvorShopObjectToDict(ZuvorShopObject offer)
    {
        // A type belongs to at most one of the two groups, so one of these steps does nothing; an
        // offer of any other type is dropped silently.
        GetZuvorShopDictWithShopItemType(offer.ShopItemType)?.AddOnce(offer.ID, offer);
        // The first offer for inventory id 7 creates its list, and a second finds the key taken
        // and is appended to that list.
        if (GetZuvorShopDictListWithShopItemType(offer.ShopItemType) is { } items && !items.TryAdd(offer.InventoryID, [offer]))
            items[offer.InventoryID].Add(offer);
    }

    public void AddZuvorShopDealToDict(ZuvorShopDealObject deal) => m_shopDealDict.AddOnce(deal.ID, deal);

    public void AddZuvorRandomBoxToDict(ZuvorShopDealObject box) => m_randomBoxDict.AddOnce(box.ID, box);

    public OrderedDictionary<int, ZuvorShopDealObject> GetZuvorShopDealDict() => m_shopDealDict;

    public OrderedDictionary<int, ZuvorShopDealObject> GetZuvorRandomBoxDict() => m_randomBoxDict;

    public OrderedDictionary<int, ZuvorShopObject>? GetZuvorShopDictWithShopItemType(ItemType type) => type switch
    {
        ItemType.Gold => m_goldDict,
        ItemType.Chip => m_chipDict,
        ItemType.Ticket => m_ticketDict,
        _ => null,
    };

    public OrderedDictionary<int, List<ZuvorShopObject>>? GetZuvorShopDictListWithShopItemType(ItemType type) => type switch
    {
        ItemType.Sticker => m_stickerDict,
        ItemType.Crown => m_crownDict,
        ItemType.Frame => m_frameDict,
        _ => null,
    };

    /// <summary>
    /// Single offers are found directly by key. The grouped ones are keyed by inventory id, so
    /// their lists are searched for the offer's own id; null means no match or a type that is not
    /// filed here.
    /// </summary>
    public ZuvorShopObject? GetZuvorShopObjectFromShopIDAndItemType(int id, ItemType type) =>
        GetZuvorShopDictWithShopItemType(type)?.GetValueOrDefault(id)
        ?? GetZuvorShopDictListWithShopItemType(type)?.Values.SelectMany(offers => offers).FirstOrDefault(offer => offer.ID == id);
}
