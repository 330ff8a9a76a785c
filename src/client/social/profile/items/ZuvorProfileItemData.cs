using System.Globalization;

namespace bvx.zuvor;

public enum ProfileItemType { Crown = 1, Frame = 2 }

/// <summary>
/// A crown or a frame, with the user's ownership folded in. A change stores a new record in the catalogue, so screens look
/// items up by id when they need them.
/// </summary>
public partial record ZuvorProfileItemData(
    int profileItemID,
    ProfileItemType profileItemType,
    string profileItemName,
    string profileItemLayoutName,
    string profileItemDescription,
    string profileItemUnlockTime,
    string profileItemUnlockType,
    int profileItemAvailable,
    int profileItemExpireTimeValue,
    bool profileItemIsHave,
    string profileItemExpiredDate,
    ItemLevel itemLevel,
    ItemWhereToGet profileItemWhereToGet,
    int profileExchangeFragmentID,
    int profileExchangeFragmentNeed,
    ProfilePromotion profilePromotionType,
    long profileItemReceivedTimeStamp,
    bool profileItemIsSee) : ZuvorInventoryInterface
{
    /// <summary>The expiry text of an item that never expires.</summary>
    public const string PermanentText = "ถาวร";

    public bool profileItemIsSee { get; set; } = profileItemIsSee;

    public bool profileItemIsGetRecently => !profileItemIsSee;

    public string profileItemIconName => profileItemLayoutName.Replace("Item", "Icon");

    /// <summary>The expiry as a local time, when the text is a date.</summary>
    private DateTimeOffset? Expiry =>
        DateTimeOffset.TryParse(profileItemExpiredDate, CultureInfo.InvariantCulture, out var expiry) ? expiry : null;

    public int GetItemID() => profileItemID;

    public string GetItemName() => profileItemName;

    public string GetItemDescription() => profileItemDescription;

    public bool GetIsHaveItem() => profileItemIsHave;

    public ItemType GetItemType() => profileItemType == ProfileItemType.Crown ? ItemType.Crown : ItemType.Frame;

    public ItemLevel GetItemLevel() => itemLevel;

    public ItemWhereToGet GetItemWhereToGet() => profileItemWhereToGet;

    public long GetTimeLeft() =>
        profileItemExpiredDate == PermanentText ? ZuvorInventoryInterface.Permanent : Expiry?.ToUnixTimeSeconds() ?? 0;

    public long GetItemReceivedUnixTimeStamp() => profileItemReceivedTimeStamp;

    public bool GetIsItemGetRecently() => profileItemIsGetRecently;

    public int GetFragmentNeedForExchange() => profileExchangeFragmentNeed;

    public ProfilePromotion GetPromotionType() => profilePromotionType;

    public string? GetItemUnlockType() => profileItemUnlockType;

    public int GetExchangeFragmentID() => profileExchangeFragmentID;
}
