namespace bvx.zuvor;

public sealed partial record ClientSettings
{
    /// <summary>The terms of a package that renews.</summary>
    public string SubscriptionTermsUrl { get; init; } = "https://www.zuvor.example/subscription-terms";

    public string PrivacyPolicyUrl { get; init; } = "https://www.zuvor.example/privacy";

    /// <summary>How to cancel or change a weekly package in either store.</summary>
    public string CancelSubscriptionUrl { get; init; } = "https://www.zuvor.example/subscription-cancel";
}
