namespace bvx.zuvor;

// Where the community links lead.
public sealed partial record ClientSettings
{
    public string CommunityFacebookUrl { get; init; } = "https://facebook.zuvor.example/zuvor.community";

    public string CommunityVideoUrl { get; init; } = "https://video.zuvor.example/@zuvor";

    /// <summary>The group chat's invitation page, before its code.</summary>
    public string CommunityLineGroupUrl { get; init; } = "https://line.zuvor.example/ti/g2/";

    /// <summary>The group's invitation code. None is built in: whoever holds it can join the group.</summary>
    public string CommunityLineGroupCode { get; init; } = "";
}
