namespace bvx.zuvor;

/// <summary>
/// The table's menu: stand up, back to the lobby, the settings and the rules. Only the menu takes touches while it is open,
/// and the table has them back once it has shrunk away.
/// </summary>
public sealed class PokdengMenuController : Component
{
    public const string CloseMenuTrigger = "CloseMenuTrigger";

    private Animator m_animator = null!;

    public bool IsClosing { get; private set; }

    public void Show()
    {
        IsClosing = false;
        Node.Active = true;
        BVXRaycastController.DisableRaycastAllObjectExcept(Node);
    }

    public void OnClickClose()
    {
        if (!Node.Active || IsClosing)
            return;
        IsClosing = true;
        m_animator.SetTrigger(CloseMenuTrigger);
    }

    /// <summary>The end of the closing animation.</summary>
    public void AnimationCloseFinish()
    {
        IsClosing = false;
        BVXRaycastController.EnableRaycastAllObject();
        Node.Active = false;
    }

    protected override void OnCreated()
    {
        m_animator = Node.Require<Animator>();
        Node.Active = false;
    }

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
