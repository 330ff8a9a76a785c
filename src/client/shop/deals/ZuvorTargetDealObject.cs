namespace bvx.zuvor;

/// <summary>How a bingo deal's record is filed: a hidden cell of the board, a row's reward, or the board's big reward.</summary>
public enum BingoType { none, pool, row, big }

/// <summary>One deal that the server offers this player, with its items and, for a bingo deal, its board.</summary>
public sealed class ZuvorTargetDealObject
{
    /// <summary>The price of the bingo deal's big reward, which the whole board unlocks.</summary>
    public const string BigItem = "big_item";

    private readonly List<ZuvorTargetDealItemObject> m_targetDealItemList = [];
    private readonly List<ZuvorBingoDealItemObject>? m_bingoDealItemList, m_bingoRewardItemList, m_bingoBigRewardItemList;
    private readonly List<int>? m_pos;

    public ZuvorTargetDealObject(int id, string lobbyLayoutName, bool isBingo = false)
    {
        (ID, LobbyLayoutName) = (id, lobbyLayoutName);
        if (isBingo)
            (m_bingoDealItemList, m_bingoRewardItemList, m_bingoBigRewardItemList, m_pos) = ([], [], [], []);
    }

    public int ID { get; }

    public string LobbyLayoutName { get; }

    public string PopupLayoutName { get; set; } = "";

    /// <summary>Unix seconds.</summary>
    public long EndTime { get; set; }

    /// <summary>Every item is used up: the lobby shows no button for it.</summary>
    public bool Full { get; set; }

    public bool IsBingo => m_pos != null;

    public void AddTargetDealItem(ZuvorTargetDealItemObject item) => m_targetDealItemList.Add(item);

    public void AddBingoDealItem(ZuvorBingoDealItemObject item) => m_bingoDealItemList?.Add(item);

    public void AddBingoRewardItem(ZuvorBingoDealItemObject item)
    {
        item.Currency = ShopCurrency.Bingo;
        m_bingoRewardItemList?.Add(item);
    }

    public void AddBingoBigRewardItem(ZuvorBingoDealItemObject item) => m_bingoBigRewardItemList?.Add(item);

    public void AddBingoPoolPos(int position) => m_pos?.Add(position);

    public IReadOnlyList<ZuvorTargetDealItemObject> GetTargetDealItemList() => m_targetDealItemList;

    public IReadOnlyList<ZuvorBingoDealItemObject> GetBingoRewardItemList() => m_bingoRewardItemList ?? [];

    public IReadOnlyList<ZuvorBingoDealItemObject> GetBingoBigRewardItemList() => m_bingoBigRewardItemList ?? [];

    /// <summary>The board, every hidden cell given one of the positions still to hand out, once.</summary>
    public IReadOnlyList<ZuvorBingoDealItemObject> GetBingoDealItemList()
    {
        if (m_bingoDealItemList is null || m_pos is null)
            return [];
        foreach (int position in m_pos)
        {
            if (m_bingoDealItemList.Find(item => item.ItemPos == 0) is { } unplaced)
                unplaced.ItemPos = position;
        }
        return m_bingoDealItemList;
    }

    /// <summary>Marks the deal full unless one of its items can still be bought.</summary>
    public void CheckFull() =>
        Full = m_targetDealItemList.All(item => item.BuyLimit != 0 && item.NumUserBuy >= item.BuyLimit);
}

/// <summary>One item of a deal, ordered by its own message.</summary>
public sealed class ZuvorTargetDealItemObject(
    int id, int targetDealID, string name, string urlImage, ShopCurrency currency, string price, int buyLimit, int numUserBuy,
    int itemOrder, bool isSpecial) : IShopOrder
{
    /// <summary>The bingo deal's big reward sits at this order.</summary>
    public const int BigRewardOrder = 99;

    public int ID => id;

    public int TargetDealID => targetDealID;

    public string Name => name;

    public string UrlImage => urlImage;

    public ShopCurrency Currency => currency;

    /// <summary>The amount in decimal digits; the link to open; or, paid in the store, the Android product id.</summary>
    public string Price => currency == ShopCurrency.Iap && price.IndexOf(',') is >= 0 and var comma ? price[(comma + 1)..] : price;

    public string TotalPrice => Price;

    public ItemType ShopItemType => ItemType.Other;

    /// <summary>0 for no limit.</summary>
    public int BuyLimit => buyLimit;

    public int NumUserBuy { get; set; } = numUserBuy;

    public int ItemOrder => itemOrder;

    public bool IsSpecial => isSpecial;

    public bool IsSoldOut => buyLimit != 0 && NumUserBuy >= buyLimit;
}

/// <summary>A cell of a bingo board, a row's reward or a big reward.</summary>
public sealed class ZuvorBingoDealItemObject(
    int id, int targetDealID, string nameImage, BingoType type, int itemPos, bool isRecieve, bool isUnlock, bool rowCanClaim) : IShopOrder
{
    public int ID => id;

    public int TargetDealID => targetDealID;

    /// <summary>The reward's sprite name.</summary>
    public string Name => nameImage;

    public BingoType RewardType => type;

    /// <summary>The board position from 1, or the row's number.</summary>
    public int ItemPos { get; set; } = itemPos;

    public ShopCurrency Currency { get; set; }

    public ItemType ShopItemType => ItemType.Other;

    public string TotalPrice => "";

    public bool IsRecieve { get; set; } = isRecieve;

    public bool IsUnlock { get; set; } = isUnlock;

    public bool IsCanClaim => rowCanClaim;
}
