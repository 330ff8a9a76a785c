/*
 * Holds the crowns and frames of the run in four dictionaries by id: all items of each type, and
 * those that fragments buy. Store files a record in the first pair and, if it has an exchange
 * fragment, in the second as well. A grant looks the item up, makes a changed copy and stores that
 * under the same id, so a record fetched earlier does not show the new ownership. Marking an item
 * as seen changes the stored record in place instead.
 */
using System.Globalization;

namespace bvx.zuvor;

// The catalogue of the run. An id that is both a crown and a frame resolves to the crown.
public partial record ZuvorProfileItemData
{
    private static Catalogue All => Singleton.Get<Catalogue>();

    /// <summary>
    /// Returns the live dictionary, not a copy: AddProfileItem writes through it, and a caller's
    /// changes would reach the catalogue too.
    /// </summary>
    public static Dictionary<int, ZuvorProfileItemData> GetProfileData(ProfileItemType type) =>
        type == ProfileItemType.Crown ? All.profileCrownData : All.profileFrameData;

    public static Dictionary<int, ZuvorProfileItemData> GetExchangeProfileData(ProfileItemType type) =>
        type == ProfileItemType.Crown ? All.exchangeProfileCrownData : All.exchangeProfileFrameData;

    public static ZuvorProfileItemData? GetProfileItemDataWithKey(int id) =>
        All.profileCrownData.GetValueOrDefault(id) ?? All.profileFrameData.GetValueOrDefault(id);

    public static ZuvorProfileItemData? GetExchangeProfileItemDataWithKey(int id) =>
        All.exchangeProfileCrownData.GetValueOrDefault(id) ?? All.exchangeProfileFrameData.GetValueOrDefault(id);

    public static void AddProfileItem(ZuvorProfileItemData item) => GetProfileData(item.profileItemType)[item.profileItemID] = item;

    public static void AddExchangeProfileItem(ZuvorProfileItemData item) =>
        GetExchangeProfileData(item.profileItemType)[item.profileItemID] = item;

    /// <summary>Files an item in the catalogue, and among the exchangeable ones when fragments buy it.</summary>
    public static void Store(ZuvorProfileItemData item)
    {
        // The same record goes into both dictionaries, so ownership and the seen mark agree
        // wherever it is looked up.
        AddProfileItem(item);
        if (item.profileExchangeFragmentID != 0)
            AddExchangeProfileItem(item);
    }

    /// <summary>Grants the user an item, or adds the days to one that is already owned.</summary>
    public static void AddProfileItem(int id, long days)
    {
        if (GetProfileItemDataWithKey(id) is not { } item)
        {
            Log.Warning($"Granted profile item {id} is not in the catalogue");
            return;
        }

        var forGood = days == ZuvorInventoryInterface.Permanent;
        // Days cannot shorten permanent ownership, so such a grant ends here and leaves the
        // receipt time and seen mark alone. A permanent grant goes on, even for an item already
        // owned for good.
        if (!forGood && item is { profileItemIsHave: true, profileItemExpiredDate: PermanentText })
            return;

        var now = Time.UtcNow;
        // Days are added to the expiry of an owned item: two days left and five granted make
        // seven. An item not owned, or one whose expiry is not a date, counts from now. Local time
        // is used because the text is stored without an offset and Expiry reads it back as local.
        var from = (item.profileItemIsHave ? item.Expiry : null) ?? now.ToLocalTime();
        Store(item with
        {
            profileItemIsHave = true,
            profileItemExpiredDate =
                forGood ? PermanentText : from.AddDays(days).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            profileItemReceivedTimeStamp = now.ToUnixTimeSeconds(),
            profileItemIsSee = false,
        });
    }

    /// <summary>
    /// An id that is not in the catalogue is ignored.
    /// </summary>
    public static void SetProfileItemIsSee(int id) => GetProfileItemDataWithKey(id)?.profileItemIsSee = true;

    private sealed class Catalogue
    {
        public readonly Dictionary<int, ZuvorProfileItemData> profileCrownData = [];
        public readonly Dictionary<int, ZuvorProfileItemData> profileFrameData = [];
        public readonly Dictionary<int, ZuvorProfileItemData> exchangeProfileCrownData = [];
        public readonly Dictionary<int, ZuvorProfileItemData> exchangeProfileFrameData = [];
    }
}
