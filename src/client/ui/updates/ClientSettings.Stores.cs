namespace bvx.zuvor;

public sealed partial record ClientSettings
{
    /// <summary>The game's page in the App Store.</summary>
    public string AppStoreUrl { get; init; } = "https://store.zuvor.example/app/zuvor";

    /// <summary>The game's page in the Android market.</summary>
    public string MarketUrl { get; init; } = "market://details?id=example.zuvor";
}
