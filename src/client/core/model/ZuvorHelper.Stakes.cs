namespace bvx.zuvor.util;

/// <summary>One choice of a picker: the text shown, and the value that it stands for.</summary>
public record PickerEntry(string label, int data);

// The rummy stakes of the current game server, in the order of its login answer.
public static partial class ZuvorHelper
{
    private static List<PickerEntry> kDataExchangeRate => Singleton.Get<Stakes>().Entries;

    public static PickerEntry getDataProvider(string label, int data) => new(label, data);

    public static void setExchangeRateDataArray(List<int> stakes) =>
        Singleton.Get<Stakes>().Entries = stakes.ConvertAll(stake => getDataProvider(getTextMoney(stake), stake));

    public static List<PickerEntry> getExchangeRateDataArray() => [.. kDataExchangeRate];

    public static List<PickerEntry> getExchangeRateDataProvider() => getExchangeRateDataArray();

    /// <summary>The last stake before the first that those chips cannot afford; the first when they afford none.</summary>
    public static int getDefaultIndexExchangeRateFromCurrentChip(long chips) =>
        Math.Max(0, kDataExchangeRate.TakeWhile(stake => stake.data <= chips / Game.MINIMUM_CHIP_MULTIPLIER).Count() - 1);

    private sealed class Stakes
    {
        public List<PickerEntry> Entries = [];
    }
}
