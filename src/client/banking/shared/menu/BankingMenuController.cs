namespace bvx.zuvor;

/// <summary>
/// A banking table's menu: stand up, back to the lobby, the rules and the settings. While it is open only it takes touches,
/// its own buttons included. Each table says what its buttons do.
/// </summary>
public abstract class BankingMenuController : Component
{
    public bool IsOpen => Node.Active;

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

    /// <summary>The table's own rules, in a popup.</summary>
    protected abstract BVXPopUp Rules();

    protected abstract void StandUp();

    protected abstract void BackToLobby();

    protected abstract void Settings();

    protected override void OnCreated() => Node.Active = false;

    private void OnClickButtonTutorial()
    {
        BVXPopUpController.GetInstance().add(Rules());
        OnClickClose();
    }

    private void OnClickButtonStandUp() => StandUp();

    private void OnClickButtonBackToLobby() => BackToLobby();

    private void OnClickButtonSetting()
    {
        OnClickClose();
        Settings();
    }
}
