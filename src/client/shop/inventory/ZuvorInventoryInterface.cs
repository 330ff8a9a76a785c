namespace bvx.zuvor;

/// <summary>What stickers, fragments, crowns and frames have in common, so that one list can show them all.</summary>
public interface ZuvorInventoryInterface
{
    /// <summary>As a time left or a number of days: the item never expires.</summary>
    const int Permanent = 999999;

    int GetItemID();

    string GetItemName();

    string GetItemDescription();

    bool GetIsHaveItem();

    ItemType GetItemType();

    ItemLevel GetItemLevel();

    ItemWhereToGet GetItemWhereToGet();

    /// <summary>The moment of expiry in Unix seconds, <see cref="Permanent"/>, or 0 for an item that is not owned.</summary>
    long GetTimeLeft();

    long GetItemReceivedUnixTimeStamp();

    bool GetIsItemGetRecently();

    int GetFragmentNeedForExchange();

    ProfilePromotion GetPromotionType();

    string? GetItemUnlockType();

    int GetExchangeFragmentID();
}

public enum ItemLevel { Normal, Rare, Epic, Legend, Limited }

public enum ItemWhereToGet
{
    NONE, SHOP_CROWN, SHOP_FRAME, SHOP_DEAL, SHOP_STICKER, SHOP_RANDOMBOX,
    TOURNAMENT, RANKING, GACHAPON, PACKAGE_DEAL, LOGIN_STAMP, MISSION,
}

public enum ProfilePromotion { None, newAvaliable, Sale }
