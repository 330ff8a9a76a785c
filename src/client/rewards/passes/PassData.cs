namespace bvx.zuvor;

/// <summary>One pass as the server sends it: its days, its premium price and how far the user has come.</summary>
public sealed class PassData
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string prefabName { get; set; } = "";

    /// <summary>1: the login pass, which opens at once. Others are only kept.</summary>
    public int passType { get; set; }
    public long openTime { get; set; }
    public long endTime { get; set; }
    public long nowTime { get; set; }
    public ShopCurrency currency { get; set; }

    /// <summary>The store's product id of the premium unlock, when it is paid in money.</summary>
    public string purchasePrice { get; set; } = "";
    public int jockpot { get; set; }
    public bool unlockJockpot { get; set; }
    public string userPassTag { get; set; } = "";

    /// <summary>Days claimed so far, and so the index of the next one.</summary>
    public int userClaimPassDay { get; set; }
    public long updateUserClaimItemTime { get; set; }
    public bool isStampToday { get; set; }
    public List<ItemPassData> itemPassDatas { get; init; } = [];
}
