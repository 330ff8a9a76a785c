namespace bvx.zuvor;

/// <summary>The scene of the point shop, whose panel the shop bundle brings.</summary>
public sealed class LevelShopPointController : Component
{
    protected override void OnStarted() =>
        Prefab.TryMake<ShopZantoPointPanel>(ZuvorResources.SHOP_BUNDLE, "ShopZantoPointPanel", Node);
}
