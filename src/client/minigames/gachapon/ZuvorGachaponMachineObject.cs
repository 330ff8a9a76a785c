/*
 * Keeps what the catalogue says of one machine and answers what depends on the clock, the currency
 * or the player's last look. The packet reader constructs it, calls SetMachineEvent once and then
 * AddGachapon for each prize, which files it into one of the two groups. After a play,
 * ZuvorGachaponManager rewrites the free play time, the guarantee count and the total. The badge
 * compares the server's stamp with a time in the preferences, so a look is remembered when a new
 * catalogue replaces this object.
 */
using System.Globalization;

namespace bvx.zuvor;

/// <summary>One machine: its prices, times, events and its two groups of prizes.</summary>
public sealed class ZuvorGachaponMachineObject
{
    /// <summary>
    /// Prefix of the preference key. ZuvorGachaponManager builds the same key, with the same
    /// invariant number, to delete those of machines that have gone, so the two must change
    /// together.
    /// </summary>
    public const string MACHINENOTIFICATION = "MACHINENOTIFICATION";

    private readonly string m_machinePricePlayOneTime, m_machinePricePlayTenTime;
    private bool m_machineNotification;
    private bool m_isSort;

    public ZuvorGachaponMachineObject(
        int id, string name, long openTime, long closeTime, string buttonImageURL, string backgroundImageURL, int tag, long notification,
        string pricePlayOneTime, string pricePlayTenTime, ShopCurrency currency, int highLightRate, bool haveEvent)
    {
        (MachineID, MachineName, MachineOpenTime, MachineCloseTime) = (id, name, openTime, closeTime);
        (MachineButtonImageURL, MachineBackgroundImageURL, MachineTag) = (buttonImageURL, backgroundImageURL, tag);
        (m_machinePricePlayOneTime, m_machinePricePlayTenTime, MachineCurrency) = (pricePlayOneTime, pricePlayTenTime, currency);
        (HightLightRate, MachineHaveEvent) = (highLightRate, haveEvent);
        // Keeps the low 32 bits of the stamp, as the preferences hold an int. MachineID must be
        // set by now, because the key is made from it.
        SetMachineShowNotification(unchecked((int)notification));
    }

    public int MachineID { get; }
    public string MachineName { get; }
    public long MachineOpenTime { get; }
    public long MachineCloseTime { get; }
    public string MachineButtonImageURL { get; }
    public string MachineBackgroundImageURL { get; }
    public int MachineTag { get; }
    public ShopCurrency MachineCurrency { get; }
    public int HightLightRate { get; }
    public bool IsShowHighLight { get; private set; }
    public bool MachineHaveEvent { get; }
    public int TotalOpenGachapon { get; set; }
    public bool MachineHavePlayFreeEvent { get; private set; }
    public long MachineNextPlayFreeTime { get; set; }
    public long MachineGuaranteeCloseTime { get; private set; }
    public int MachineOpenUntilGuarantee { get; set; }
    public ZuvorGachaponMachineMileage? MachineMileage { get; private set; }
    public List<ZuvorGachaponObject> GachaponList { get; } = [];
    public List<ZuvorGachaponObject> GachaponHighlightList { get; } = [];
    private bool m_machineHaveGuarantee;

    /// <summary>A store price is two product keys, iOS then Android; the second is this device's.</summary>
    public string MachinePriceOneTime => StorePrice(m_machinePricePlayOneTime);

    public string MachinePriceTenTime => StorePrice(m_machinePricePlayTenTime);

    /// <summary>
    /// At the closing second itself the guarantee is already over.
    /// </summary>
    public bool MachineIsHaveGuarantee => m_machineHaveGuarantee && Now < MachineGuaranteeCloseTime;

    /// <summary>Whether the free play may be taken now; at its very second it may not yet.</summary>
    public bool IsPlayFreeNow => MachineHavePlayFreeEvent && Now > MachineNextPlayFreeTime;

    public bool MachineNeedShowNotification() => m_machineNotification;

    private static long Now => Time.UtcNow.ToUnixTimeSeconds();

    private string Key => MACHINENOTIFICATION + MachineID.ToString(CultureInfo.InvariantCulture);

    public void SetMachineEvent(
        bool haveGuarantee, long guaranteeCloseTime, int openUntilGuarantee, bool havePlayFree, long nextPlayFreeTime, int totalOpen,
        ZuvorGachaponMachineMileage? mileage)
    {
        (m_machineHaveGuarantee, MachineGuaranteeCloseTime, MachineOpenUntilGuarantee) = (haveGuarantee, guaranteeCloseTime, openUntilGuarantee);
        (MachineHavePlayFreeEvent, MachineNextPlayFreeTime, TotalOpenGachapon, MachineMileage) = (havePlayFree, nextPlayFreeTime, totalOpen, mileage);
    }

    public void AddGachapon(ZuvorGachaponObject prize)
    {
        if (!prize.IsHighlight)
        {
            GachaponList.Add(prize);
            return;
        }
        GachaponHighlightList.Add(prize);
        // One such prize is enough for the whole machine. A normal prize has returned above, so
        // its flag does not count.
        IsShowHighLight |= prize.IsShowHighLight;
    }

    /// <summary>Highest level first, once.</summary>
    public void SortGachapon()
    {
        // A prize added after the first sort would stay at the end of its group, so add them all
        // before calling this.
        if (m_isSort)
            return;
        Sort(GachaponHighlightList);
        Sort(GachaponList);
        m_isSort = true;

        static void Sort(List<ZuvorGachaponObject> prizes)
        {
            // The sort is stable, so prizes of one level keep the order in which the server sent
            // them. The result is copied back into the same list, which the property exposes
            // without a setter.
            var sorted = prizes.OrderByDescending(prize => prize.GachaponLevel).ToList();
            prizes.Clear();
            prizes.AddRange(sorted);
        }
    }

    /// <summary>The normal group's first, then the highlight group's.</summary>
    public ZuvorGachaponObject? GetGachaponByID(int id) =>
        GachaponList.Find(prize => prize.GachaponID == id) ?? GachaponHighlightList.Find(prize => prize.GachaponID == id);

    /// <summary>The badge shows when the server's stamp is later than when the user last looked.</summary>
    public void SetMachineShowNotification(int stamp) => m_machineNotification = App.Current.Preferences.GetInt(Key) < stamp;

    public void SaveMachineShowNotification()
    {
        // The time of the look is saved, not the server's stamp: after a look at 1000, a stamp of
        // 1000 or less shows no badge and 1001 does. Without a badge nothing is written.
        if (m_machineNotification)
            App.Current.Preferences.SetInt(Key, BVXHelper.getUnixTimeStampFromCurrenTime());
        m_machineNotification = false;
    }

    /// <summary>
    /// Only a store price is split: "a,b" gives "b", and a text without a comma comes back whole.
    /// Prices in other currencies are returned as they are, even with a comma in them.
    /// </summary>
    private string StorePrice(string price) =>
        MachineCurrency == ShopCurrency.Iap && price.Split(',') is [_, var android, ..] ? android : price;
}
