namespace bvx.zuvor;

/// <summary>Says what a guest profile is before one is made.</summary>
public sealed class GuestPolicyScene : Component
{
    private void Accept() => BVXSceneController.Go(BVXSceneController.GuestLoginScene);

    private void Decline() => BVXSceneController.Go(BVXSceneController.FacebookLoginScene);
}
