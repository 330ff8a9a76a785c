/*
 * Writes amounts, scores and item kinds as display text. An amount that arrives as text is read by
 * Parse into a decimal, then written in full with grouped digits or shortened by Abbreviated,
 * which answers null below a thousand so that the caller picks its own fallback. The shortened
 * forms that take a number turn it into text first, so both kinds share one set of thresholds.
 * Icon and Tint add the rich-text tags. Nothing here keeps state; colours and random letters come
 * from the running App.
 */
using System.Globalization;

namespace bvx.zuvor.util;

/// <summary>The texts of amounts and item kinds that screens show. They read the same whatever the system's locale.</summary>
public static partial class ZuvorHelper
{
    private const string KeyLetters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>
    /// Fixed, so that the comma that groups digits on the way out is the one that Parse and
    /// getIntMoney expect on the way in.
    /// </summary>
    private static CultureInfo English => CultureInfo.GetCultureInfo("en-US");

    public static string getTextMoney(long amount) => amount.ToString("n0", English);

    public static string getTextMoney(ulong amount) => amount.ToString("n0", English);

    /// <summary>
    /// Goes through Parse, so an unreadable text gives "0"; a fraction is rounded away.
    /// </summary>
    public static string getTextMoney(string amount) => Parse(amount).ToString("n0", English);

    /// <summary>
    /// Undoes getTextMoney: "1,234" gives 1234. Unlike Parse it throws on a text that is no whole
    /// number, or one beyond a long.
    /// </summary>
    public static long getIntMoney(string text) => long.Parse(text.Replace(",", ""), English);

    public static string getTextFriendPoint(int points) => getTextMoney(points) + "p";

    public static string getFriendDays(int days) => getTextMoney(days) + " วัน";

    public static string getFragment(int count) => $" {getTextMoney(count)} ชิ้น";

    public static string getTextMoneyWithIcon(string amount, ShopCurrency currency) => getTextMoney(amount) + Icon(currency);

    public static string getTextMoneyWithIcon(long amount, ShopCurrency currency) => getTextMoney(amount) + Icon(currency);

    public static string getTextMoneyWithKOrM(long amount) => getTextMoneyWithKOrM(amount.ToString(English));

    public static string getTextMoneyWithKOrM(string amount) => Abbreviated(amount) ?? getTextMoney(amount);

    /// <summary>
    /// Falls back to the text as it came, not to getTextMoney: an unreadable amount stays visible
    /// here, where getTextMoneyWithKOrM shows "0".
    /// </summary>
    public static string getTextMoneyWithIconWithKOrM(string amount, ShopCurrency currency) =>
        (Abbreviated(amount) ?? amount) + Icon(currency);

    public static string getTextMoneyWithIconAndColorWithKOrM(string amount, ShopCurrency currency) =>
        Icon(currency) + Tint(currency) + (Abbreviated(amount) ?? amount);

    public static string getTextMoneyWithMoreThanTenM(long amount) => getTextMoneyWithMoreThanTenM(amount.ToString(English));

    /// <summary>
    /// Shortens from ten million on, so the K form never appears: 9,999,999 stays in full and
    /// 12,345,678 becomes "12.35M".
    /// </summary>
    public static string getTextMoneyWithMoreThanTenM(string amount) =>
        Parse(amount) >= 10_000_000 ? getTextMoneyWithKOrM(amount) : getTextMoney(amount);

    /// <summary>
    /// The three sections serve positive, negative and zero: 5 gives "+5", -5 gives "-5", and 0
    /// carries no sign.
    /// </summary>
    public static string GetScorePointString(long score) => score.ToString("+0;-0;0", English);

    public static Color getPositiveColor() => App.Current.Resources.Styles["gain"];

    public static Color getNegativeColor() => App.Current.Resources.Styles["loss"];

    /// <summary>
    /// A kind without a case shows as an empty text instead of throwing, so a new ItemType needs
    /// its line here.
    /// </summary>
    public static string GetItemNameByType(ItemType type) => type switch
    {
        ItemType.Other => "อิ่นๆ",
        ItemType.Deal => "ข้อเสนอ",
        ItemType.Gold => "โกลด์",
        ItemType.Chip => "ชิป",
        ItemType.Ticket => "ตั๋ว",
        ItemType.Sticker => "สติ๊กเกอร์",
        ItemType.Crown => "มงกุฎ",
        ItemType.Frame => "กรอบรูป",
        ItemType.PackageDeal => "แพ็คเกจอิ่นๆ",
        ItemType.TreasureBox => "กล่องสมบัติ",
        ItemType.TournamentReward => "รางวัลการแข่...",
        ItemType.Fragment => "ชิ้นส่วน",
        _ => "",
    };

    /// <summary>The key that a share link is tracked by.</summary>
    public static string genShareTrackingGenerateKey() =>
        RandomString(20) + Time.UtcNow.ToLocalTime().ToString("MMddyyyyhhmmss", English);

    public static string RandomString(int length) => App.Current.Host.Random.GetString(KeyLetters, length);

    /// <summary>A server's amount; a text that is none shows as 0 rather than ending the screen that shows it.</summary>
    private static decimal Parse(string amount) => decimal.TryParse(amount, NumberStyles.Number, English, out decimal value) ? value : 0;

    /// <summary>
    /// The larger bound must be tested first, as a million also passes the second. At most two
    /// decimals are kept, without trailing zeros: 1,234,567 gives "1.23M" and 1,500 gives "1.5K".
    /// Negative amounts match neither bound and give null.
    /// </summary>
    private static string? Abbreviated(string amount) => Parse(amount) switch
    {
        >= 1_000_000 and var value => (value / 1_000_000).ToString("0.##M", English),
        >= 1_000 and var value => (value / 1_000).ToString("0.##K", English),
        _ => null,
    };

    private static string Icon(ShopCurrency currency) => currency switch
    {
        ShopCurrency.Gold => " <sprite=0>",
        ShopCurrency.Chip => " <sprite=1>",
        ShopCurrency.Ticket => " <sprite=2>",
        _ => "",
    };

    /// <summary>
    /// Only opens a colour, so it has to stand before the amount that it tints.
    /// </summary>
    private static string Tint(ShopCurrency currency) => currency switch
    {
        ShopCurrency.Gold => "<#F15A24> ",
        ShopCurrency.Chip => "<#C14245> ",
        ShopCurrency.Ticket => "<#006837> ",
        _ => "",
    };
}
