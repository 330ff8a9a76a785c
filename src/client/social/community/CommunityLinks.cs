using System.Text.RegularExpressions;

namespace bvx.zuvor;

/// <summary>The addresses of the game's community, from the settings.</summary>
public static partial class CommunityLinks
{
    private const string LineGroupQuery = "?utm_source=invitation&utm_medium=link_copy&utm_campaign=default";

    public static string Facebook => Game.Settings.CommunityFacebookUrl;

    public static string Video => Game.Settings.CommunityVideoUrl;

    /// <summary>None without a code of the group chat's form, so that a setting cannot add to the path or the query.</summary>
    public static string? LineGroup(string code) =>
        InvitationCode().IsMatch(code) ? Game.Settings.CommunityLineGroupUrl + code + LineGroupQuery : null;

    [GeneratedRegex("^[A-Za-z0-9-]{38}$")]
    private static partial Regex InvitationCode();
}
