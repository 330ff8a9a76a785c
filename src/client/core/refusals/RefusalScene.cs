namespace bvx.zuvor;

/// <summary>The game server has refused the login. The button starts the whole sign-in again.</summary>
public abstract class RefusalScene : Component
{
    public void onButtonOkClick() => BVXSceneController.Go(BVXSceneController.LoginScene);
}

public sealed class ZuvorLoginServerBusyScene : RefusalScene;

public sealed class ZuvorMultipleLoginScene : RefusalScene;
