using System.Text.Json.Nodes;

namespace Zuvor.Sandbox;

/// <summary>The host of the downloadable bundles, and the list of them that the master hands out.</summary>
public sealed class Bundles : Feature
{
    public static readonly IReadOnlyList<string> Keys =
    [
        "shop", "sticker", "news", "theme", "action", "flashdeal", "profile_item", "tournament", "tutorial", "scene",
        "slot_machine", "daily_login_stamp", "package_deal", "friends", "ranking",
    ];

    private readonly Dictionary<string, int> bumps = [];
    private readonly Lazy<Dictionary<string, string>?> firstPurchase;

    public Bundles(World world) : base(world)
    {
        long end = FirstPurchaseOffer.EndOf(Clock.Now);
        firstPurchase = new(() => Path.Combine(World.BundleFolder, FirstPurchaseOffer.Bundle, FirstPurchaseOffer.Layout) is var file && File.Exists(file)
            ? new() { [FirstPurchaseOffer.Layout] = FirstPurchaseOffer.Stamped(File.ReadAllText(file), end) }
            : null);
        Route("GET", "/bundles/{key}/{platform}/{version}", Download);
        Control("bundle", "Lets a bundle stall (hang), answer 404 (missing) or work again", (string key, ServiceState state) =>
            World.Web.SetState($"/bundles/{Known(key)}/", state));
        Control("bump-bundle", "Gives a bundle a new version", (string key) => bumps[Known(key)] = bumps.GetValueOrDefault(key) + 1);
    }

    /// <summary>What every download brings in place of its bundle, like a host that was made for another client.</summary>
    public byte[]? Substitute { get; set; }

    /// <summary>The list gives one address for all the bundles.</summary>
    public bool SharesOneAddress { get; set; }

    /// <summary>The list gives addresses of plain http, which a client must not fetch.</summary>
    public bool IsOverPlainHttp { get; set; }

    public string List() => new JsonObject(Keys.Select(key => KeyValuePair.Create<string, JsonNode?>(key, new JsonObject
    {
        ["bundle_name"] = Plain(World.Web.Address($"/bundles/{Listed(key)}/PLATFORM/VERSION")),
        ["version_number"] = Pack(Listed(key)).Version,
    }))).ToJsonString();

    private string Listed(string key) => SharesOneAddress ? Keys[0] : key;

    private string Plain(string address) => IsOverPlainHttp ? "http" + address["https".Length..] : address;

    private WebAnswer Download(WebCall call) =>
        Keys.Contains(call["key"]) && Pack(call["key"]) is var pack && call["version"] == $"{pack.Version}"
            ? new WebAnswer(200, Substitute ?? pack.Zip, "application/zip")
            : WebAnswer.NotFound;

    private BundlePack Pack(string key)
    {
        var pack = BundlePack.Of(Path.Combine(World.BundleFolder, key), key == FirstPurchaseOffer.Bundle ? firstPurchase.Value : null);
        return pack with { Version = pack.Version ^ bumps.GetValueOrDefault(key) };
    }

    private static string Known(string key) =>
        Keys.Contains(key) ? key : throw new ArgumentException($"The bundles are: {string.Join(", ", Keys)}.");
}
