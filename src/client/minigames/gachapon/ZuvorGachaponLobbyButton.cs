namespace bvx.zuvor;

/// <summary>The lobby's way to the machines, with a dot while one of them has something the player has not seen.</summary>
public sealed class ZuvorGachaponLobbyButton : Component
{
    [Bind] private Node m_notification = null!;

    public void OnClickGachaponButton() => BVXSceneController.Go(BVXSceneController.GachaponScene);

    protected override void OnUpdate() => m_notification.Active = ZuvorGachaponManager.Instance.IsHaveNotificationInGachaponMachine;
}
