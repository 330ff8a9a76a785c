using System.Text.Json;

namespace bvx.zuvor;

/// <summary>The pending list. Once the store has consumed a purchase, this is the only trace of it.</summary>
public sealed record InvalidateItemData(List<InvalidateItem> items)
{
    public const string INVALIDATE_ITEMS_PREF_KEY = "INVALIDATE_ITEMS_PREFS_KEY";
    public const int MAX_REQUEST_TIMES = 3;

    private static Preferences Preferences => App.Current.Preferences;

    /// <summary>
    /// The entries that can be reported. One that cannot, as one without a price, is set aside alone: the rest are still
    /// reported, and support may still get a receipt out of it.
    /// </summary>
    public static InvalidateItemData Load()
    {
        string stored = Preferences.GetString(INVALIDATE_ITEMS_PREF_KEY);
        if (stored == "")
            return new([]);
        if (KeptEntries.Of<InvalidateItem>(stored, "items", IsReportable) is not (var items, var unreportable))
        {
            SetAside(stored, "The pending purchases were unreadable");
            Preferences.Delete(INVALIDATE_ITEMS_PREF_KEY);
            return new([]);
        }

        var list = new InvalidateItemData(items);
        if (unreportable.Count > 0)
        {
            SetAside($"[{string.Join(',', unreportable)}]", $"{unreportable.Count} of the pending purchases could not be reported");
            Preferences.SetString(INVALIDATE_ITEMS_PREF_KEY, JsonSerializer.Serialize(list));
        }
        return list;
    }

    private static void SetAside(string entries, string what)
    {
        string aside = $"{INVALIDATE_ITEMS_PREF_KEY}_DAMAGED_{Time.UtcNow.ToUnixTimeSeconds()}";
        Preferences.SetString(aside, entries);
        Log.Error($"{what} and have been set aside as {aside}.");
    }

    /// <summary>False when the entry is still on the list on disk, which refused the change.</summary>
    public static bool RemoveInvalidateData(string transactionID)
    {
        var list = Load();
        return transactionID == "" || list.items.RemoveAll(item => item.receiptData.TransactionID == transactionID) == 0 || list.Save();
    }

    /// <summary>
    /// Counts one more report of an entry. True when it is the last: the entry has then left the list on disk. While the disk
    /// refuses the count, no report is the last, for the entry comes back at the next start.
    /// </summary>
    public static bool CountReport(string transactionID)
    {
        var list = Load();
        bool isLast = list.Find(transactionID) is { } item && ++item.requestTimes >= MAX_REQUEST_TIMES && list.items.Remove(item);
        return list.Save() && isLast;
    }

    public InvalidateItem? Find(string transactionID) => items.Find(item => item.receiptData.TransactionID == transactionID);

    /// <summary>Writes the list to disk now. False if the disk refused it.</summary>
    public bool Save()
    {
        Preferences.SetString(INVALIDATE_ITEMS_PREF_KEY, JsonSerializer.Serialize(this));
        return Preferences.Save();
    }

    /// <summary>An entry with all that its report sends.</summary>
    private static bool IsReportable(InvalidateItem item) =>
        item is { productID: not null, productPrice: not null, receiptData: { Store: not null, TransactionID: not null, Payload: not null } };
}
