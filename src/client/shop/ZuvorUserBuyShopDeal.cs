namespace bvx.zuvor;

/// <summary>How often the user has bought one deal.</summary>
public class ZuvorUserBuyShopDeal
{
    public int itemID;
    public int buyCount;
}
