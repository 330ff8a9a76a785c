using System.Xml.Linq;

namespace Zuvor.Sandbox;

/// <summary>
/// The first store purchase's offer. No message says when it ends: its layout does. The bundle host writes there the Thai
/// midnight that closes the fourteenth day of the sandbox's run, so that the popup counts down to a date a player
/// believes; the date in the file is only for a host that writes nothing.
/// </summary>
public static class FirstPurchaseOffer
{
    public const string Bundle = "package_deal", Layout = "FirstTopup.xml";
    public static readonly TimeSpan Lasts = TimeSpan.FromDays(14);
    private static readonly TimeSpan Thai = TimeSpan.FromHours(7);

    /// <summary>The midnight that closes the offer's fourteenth day, the day of the start being the first.</summary>
    public static long EndOf(DateTimeOffset start) => new DateTimeOffset(start.ToOffset(Thai).Date + Lasts, Thai).ToUnixTimeSeconds();

    public static string Stamped(string layout, long end)
    {
        var document = XDocument.Parse(layout, LoadOptions.PreserveWhitespace);
        document.Root!.SetAttributeValue("m_unixTimeExpired", end);
        return document.ToString(SaveOptions.DisableFormatting);
    }
}
