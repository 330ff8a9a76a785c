using System.Globalization;
using System.Text;

namespace bvx.zuvor;

/// <summary>Account values in the preferences, kept as Base64 text. That is an encoding, not a cipher.</summary>
internal static class EncodedStore
{
    private static Preferences Store => App.Current.Preferences;

    /// <summary>The stored text; null when there is none or it does not decode.</summary>
    public static string? Read(string key) => Store.Has(key) ? RSADecodeData(Store.GetString(key)) : null;

    public static int? ReadNumber(string key) => int.TryParse(Read(key), CultureInfo.InvariantCulture, out int number) ? number : null;

    public static void Write(string key, string value) => Store.SetString(key, RSAEncodeData(value));

    public static void Write(string key, int value) => Write(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Writes a value that names the account, and saves it at once. One that the disk refused is told in the window and
    /// taken back, so that a later save does not keep a choice that went no further.
    /// </summary>
    /// <returns>False when the disk refused it.</returns>
    public static bool Keep(string key, string value)
    {
        if (Read(key) == value)
            return true;
        string? before = Store.Has(key) ? Store.GetString(key) : null;
        Write(key, value);
        if (Flush())
            return true;
        if (before is null)
            Store.Delete(key);
        else
            Store.SetString(key, before);
        return false;
    }

    /// <summary>Saves what waits to be saved, the account's key among it, telling the window when the disk refuses.</summary>
    public static bool Flush()
    {
        if (Store.Save())
            return true;
        UnkeptAccountAlert.Show();
        return false;
    }

    public static bool Keep(string key, int value) => Keep(key, value.ToString(CultureInfo.InvariantCulture));

    private static string RSAEncodeData(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    private static string? RSADecodeData(string encoded)
    {
        var bytes = new byte[encoded.Length];
        return Convert.TryFromBase64String(encoded, bytes, out int length) ? Encoding.UTF8.GetString(bytes, 0, length) : null;
    }
}
