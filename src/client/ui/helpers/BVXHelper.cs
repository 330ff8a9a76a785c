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
    public static string GetTimeLeft(long timeInFuture)
    {
        var left = TimeSpan.FromTicks(Math.Max(0, GetTimeSpanTimeLeft(timeInFuture).Ticks));
        return string.Format(CultureInfo.InvariantCulture, "{0} วัน {1:d2}:{2:d2}:{3:d2}", left.Days, left.Hours, left.Minutes, left.Seconds);
    }

    /// <summary>Shows the time left to an end every second until less than a second is left; the end is asked anew each time.</summary>
    public static IEnumerator CountDownTo(Func<long> end, Action<string> show)
    {
        while (true)
        {
            long at = end();
            show(GetTimeLeft(at));
            if (GetTimeSpanTimeLeft(at) < TimeSpan.FromSeconds(1))
                yield break;
            yield return Wait.Seconds(1);
        }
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
