namespace bvx.zuvor;

public sealed partial record ClientSettings
{
    /// <summary>The game's page in the App Store.</summary>
    public string AppStoreUrl { get; init; } = "https://store.zuvor.example/app/zuvor";
}
