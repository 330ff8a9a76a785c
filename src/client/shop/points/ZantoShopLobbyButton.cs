namespace bvx.zuvor;

/// <summary>The lobby's way to the point shop.</summary>
public sealed class ZantoShopLobbyButton : Component
{
    private void OnClickButton() => BVXSceneController.Go(BVXSceneController.ShopZantoPoint);
}
