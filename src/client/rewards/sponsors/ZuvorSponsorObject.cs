namespace bvx.zuvor;

/// <summary>The tab that a sponsor is listed under; All lists every sponsor.</summary>
public enum SponsorTab { All = 1, Campaign = 2, Games = 3 }

/// <summary>How a mission's link opens: None in the browser with a signed token, WebView inside with the plain uid.</summary>
public enum SponsorLinkType { None = 1, WebView = 2 }

/// <summary>A sponsor, or one of its missions: the list message sends both in this one shape.</summary>
public sealed class ZuvorSponsorObject
{
    /// <summary>A sponsor's place in the list, from 1; a mission's own id.</summary>
    public int ID { get; init; }
    public string Name { get; init; } = "";
    public string DeepLink { get; init; } = "";
    public string CodeRef { get; init; } = "";

    /// <summary>For a mission: the logo of its sponsor, which is how it is grouped.</summary>
    public string SponsorLogo { get; init; } = "";
    public string SponsorBanner { get; init; } = "";
    public string SponsorVerticalBanner { get; init; } = "";
    public string Description { get; init; } = "";
    public long MaxChipReward { get; init; }
    public List<ZuvorItem> RewardItems { get; init; } = [];
    public SponsorTab SponsorType { get; init; }
    public SponsorLinkType LinkType { get; init; }
    public bool IsFinish { get; init; }
    public bool IsClaim { get; set; }
    public int MissionProgress { get; init; }
    public int MissionProgressLimite { get; init; }
    public long EndTime { get; init; }
}
