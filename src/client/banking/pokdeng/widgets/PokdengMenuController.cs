namespace bvx.zuvor;

/// <summary>The table's menu: stand up, back to the lobby, the settings and the rules. Only the menu takes touches while it is open.</summary>
public sealed class PokdengMenuController : Component
{
    public void Show()
    {
        Node.Active = true;
        BVXRaycastController.DisableRaycastAllObjectExcept(Node);
    }

    public void OnClickClose()
    {
        if (!Node.Active)
            return;
        Node.Active = false;
        BVXRaycastController.EnableRaycastAllObject();
    }

    protected override void OnCreated() => Node.Active = false;

    private void OnClickButtonTutorial()
    {
        BVXPopUpController.GetInstance().add(ZuvorTutorialPokdengMiniPopup.CreateTutorialMiniPopup());
        OnClickClose();
    }

    private void OnClickButtonStandUp() => PokdengTableScene.GetInstance()?.OnClickButtonStandUp();

    private void OnClickButtonBackToLobby() => PokdengTableScene.GetInstance()?.OnClickButtonBackToLobby();

    private void OnClickButtonSetting()
    {
        OnClickClose();
        PokdengTableScene.GetInstance()?.OnClickButtonSetting();
    }
}
