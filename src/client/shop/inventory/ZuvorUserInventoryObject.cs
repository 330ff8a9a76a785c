namespace bvx.zuvor;

/// <summary>One owned sticker or fragment. Times are Unix seconds; an expiry of 0 means never.</summary>
public class ZuvorUserInventoryObject
{
    public int id;
    public int unitValue;
    public long expireDate;
    public long receivedTimeStamp;
    public bool isGetRecently;

    /// <summary>Looked up when used: the login names owned items before the catalogue describes them.</summary>
    public ZuvorInventoryObject? inventoryObject => ZuvorInventoryManager.Instance.GetZuvorInventoryObjectByInventoryID(id);
}
