namespace bvx.zuvor;

/// <summary>A tab of the point shop. Its items come when it is first opened.</summary>
public sealed class ZantoPointData
{
    public int id;
    public string title = "";

    /// <summary>Names the tab's icon.</summary>
    public string prefabTabButton = "";
    public string urlImageTab = "";
    public bool isShow;
    public long openTime, endTime;
    public int menuOrder;
    public List<ZantoPointItem> zantoPointItems = [];
}

/// <summary>Something that points buy, with how many the player may buy and has bought.</summary>
public sealed class ZantoPointItem
{
    public int id;

    /// <summary>The tab that it belongs to.</summary>
    public int zantoPointID;
    public string title = "";
    public string urlImage = "";

    /// <summary>The point that pays for it.</summary>
    public int zantoPointType;
    public int purchasePoint;

    /// <summary>0 for no limit.</summary>
    public int limitNumber;
    public int itemOrder;
    public long openTime, endTime;
    public int numBuy;
}
