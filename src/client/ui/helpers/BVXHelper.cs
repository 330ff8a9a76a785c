using System.Globalization;

namespace bvx.zuvor;

/// <summary>Unix times, texts of time left, and lists kept in the preferences.</summary>
public static partial class BVXHelper
{
    private const int ThaiHoursAhead = 7;

    public static int getUnixTimeStampFromCurrenTime() => unchecked((int)Time.UtcNow.ToUnixTimeSeconds());

    /// <summary>The clock in Thailand, though marked as UTC.</summary>
    public static DateTime getDateTimeFromCurrentTime() => Time.UtcNow.UtcDateTime.AddHours(ThaiHoursAhead);

    /// <summary>The instant on the device's own clock.</summary>
    public static DateTime getDateTimeFromTimestamp(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds).LocalDateTime;

    public static string getTimeFromTimeStamp(int seconds) =>
        DateTimeOffset.FromUnixTimeSeconds(seconds).ToString("HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>A time that is not marked as UTC is the device's.</summary>
    public static long GetUnixTimeStampFromDateTime(DateTime dateTime) => new DateTimeOffset(dateTime.ToUniversalTime()).ToUnixTimeSeconds();

    // Never the desktop's culture: a Thai one would read the year as Buddhist.
    public static long GetUnixTimeStampFromString(string dateTime) =>
        GetUnixTimeStampFromDateTime(DateTime.Parse(dateTime, CultureInfo.InvariantCulture));

    public static TimeSpan GetLastestTime(long timeInPast) => -GetTimeSpanTimeLeft(timeInPast);

    public static TimeSpan GetTimeSpanTimeLeft(long timeInFuture) => DateTimeOffset.FromUnixTimeSeconds(timeInFuture) - Time.UtcNow;

    /// <summary>Days, hours, minutes and seconds to a moment; one that has passed reads as none left.</summary>
    public static string GetTimeLeft(long timeInFuture) => TimeLeftText(SecondsLeft(timeInFuture));

    /// <summary>Whole seconds to a unix time, none once it has passed.</summary>
    public static long SecondsLeft(long timeInFuture) => Clock.SecondsTo(DateTimeOffset.FromUnixTimeSeconds(timeInFuture));

    public static string TimeLeftText(long seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0} วัน {1:d2}:{2:d2}:{3:d2}", left.Days, left.Hours, left.Minutes, left.Seconds);
    }

    /// <summary>Keeps a label telling the time left to an end, asked anew every frame, after a text of its own.</summary>
    public static void ShowTimeLeft(Label label, Func<long> end, string before = "") =>
        Clock.Of(label).Show(() => SecondsLeft(end()), seconds => before + TimeLeftText(seconds));

    /// <summary>Keeps the label, if any, telling the time left to an end, which is asked anew every frame; done once less than a second is left.</summary>
    public static IEnumerator CountDownTo(Label? label, Func<long> end)
    {
        if (label != null)
            ShowTimeLeft(label, end);
        yield return Wait.Until(() => GetTimeSpanTimeLeft(end()) < TimeSpan.FromSeconds(1));
    }

    public static string GetDayLeft(long timeInFuture) =>
        ((long)Math.Ceiling(GetTimeSpanTimeLeft(timeInFuture).TotalDays)).ToString(CultureInfo.InvariantCulture);

    public static string Encode(IReadOnlyCollection<string> texts) => Convert.ToBase64String(StoredList.Write(texts));

    /// <summary>The list that <see cref="Encode"/> stored. Anything else reads as empty.</summary>
    public static List<string> Decode(string? serialized)
    {
        byte[] bytes = new byte[serialized?.Length ?? 0];
        return Convert.TryFromBase64String(serialized ?? "", bytes, out int length) ? StoredList.Read(bytes[..length]) : [];
    }
}
