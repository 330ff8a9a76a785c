namespace bvx.zuvor;

/// <summary>The older lobby's way to move an account.</summary>
public sealed class ZuvorLobbyTransfer : Component
{
    private void OpenTransfer() => BVXSceneController.Go(BVXSceneController.RequestTransferScene);
}
