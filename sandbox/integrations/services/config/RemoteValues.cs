/*
 * Answers two web requests with JSON: a GET for a table of named values and a POST for a small
 * settings object. The constructor fills in the addresses, registers both routes and adds the
 * controls that change what they return. Replies are built from the fields on each request, so a
 * change shows in the next one.
 */
using System.Globalization;

namespace Zuvor.Sandbox;

/// <summary>Both remote configurations. The first is also how the client finds the friends and ranking services here.</summary>
public sealed class RemoteValues : Feature
{
    /// <summary>
    /// Held as functions and called for each request, so an address is worked out when it is asked
    /// for, not while the features are being constructed.
    /// </summary>
    private readonly Dictionary<string, Func<string>> values = new()
    {
        ["gg_rewarded_placement_id"] = () => "sandbox-rewarded",
        ["gg_interstitial_placement_id"] = () => "sandbox-interstitial",
    };

    private int imageVersion = 1;
    private string updateReward = "50,000";

    public RemoteValues(World world) : base(world)
    {
        values["friend_server_url"] = () => World.Web.Address("/friends");
        values["ranking_normal_url"] = () => World.Web.Address("/ranking");
        values["ranking_server_url"] = () => World.Web.Address("/getLeaderboard");

        AddressSetting("remoteConfigUrl", "/config/values");
        Route("GET", "/config/values", _ => WebAnswer.Json(values.ToDictionary(pair => pair.Key, pair => pair.Value())));
        // Adds a new key or replaces an existing one, the built-in addresses included.
        Control("remote", "Sets a remote value, such as pokdeng_server", (string key, string value) => { values[key] = () => value; });

        AddressSetting("remoteSettingsUrl", "/config/settings");
        Route("POST", "/config/settings", call =>
        {
            // Null when the body has no app object or no version in it, which also clears an
            // earlier value.
            LastAppVersion = (string?)call.Json["app"]?["appVersion"];
            return WebAnswer.Json(new { cachePackageImageVersion = imageVersion, updateRewardChip = updateReward });
        });
        Control("image-version", "Raises the picture caches' version, which the next sign-in hears of", () => ++imageVersion);
        Control("update-reward", "Sets the chips that the update prompts promise", (string chips = "") =>
        {
            // Shown as it stands, as "50,000" is.
            if (chips != "" && !(long.TryParse(chips, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out long amount) && amount >= 0))
                throw new ArgumentException($"\"{chips}\" will not do for chips: a number such as 50,000, or \"\" for none.");
            updateReward = chips;
        });
    }

    /// <summary>The version that the last request for the settings named.</summary>
    public string? LastAppVersion { get; private set; }
}
