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

    private static string RSAEncodeData(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    private static string? RSADecodeData(string encoded)
    {
        var bytes = new byte[encoded.Length];
        return Convert.TryFromBase64String(encoded, bytes, out int length) ? Encoding.UTF8.GetString(bytes, 0, length) : null;
    }
}
