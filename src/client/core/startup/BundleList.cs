/*
 * Turns the master server's JSON into bundle records by looking up each key in
 * ZuvorResources.BundleKeys, so the client's key order decides the result and entries under other
 * keys are ignored.
 */
using System.Globalization;
using System.Text.Json;

namespace bvx.zuvor;

/// <summary>Reads the master server's list of bundles.</summary>
public static class BundleList
{
    /// <summary>Every bundle, in the order of downloading; null unless the text describes them all.</summary>
    public static List<BVXAssetBundle>? Parse(string json, OSType os)
    {
        try
        {
            using var list = JsonDocument.Parse(json);
            return [.. ZuvorResources.BundleKeys.Select(key => Read(key, list.RootElement.GetProperty(key), os))];
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            // One missing key, null name or version that is no 32-bit integer voids the whole
            // list, so a caller never gets a partial one.
            return null;
        }
    }

    private static BVXAssetBundle Read(string key, JsonElement entry, OSType os)
    {
        int version = entry.GetProperty("version_number").GetInt32();
        // With version 7 on ANDROID, "cards_PLATFORM_VERSION" becomes "cards_android_7"; the match
        // is case-sensitive.
        string address = (entry.GetProperty("bundle_name").GetString() ?? throw new FormatException())
            .Replace("PLATFORM", PlatformWord(os))
            .Replace("VERSION", version.ToString(CultureInfo.InvariantCulture));
        return new BVXAssetBundle(address, version, key);
    }

    private static string PlatformWord(OSType os) => os switch
    {
        OSType.IOS => "iphone",
        OSType.ANDROID => "android",
        OSType.WEBGL => "webgl",
        _ => "facebook",
    };
}
