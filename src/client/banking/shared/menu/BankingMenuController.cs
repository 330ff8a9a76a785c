namespace bvx.zuvor;

/// <summary>
/// A banking table's menu: stand up, back to the lobby, the rules and the settings. While it is open only it takes touches,
/// its own buttons included, and the table has them back once it has shrunk away ("Animations/Banking/Menu"). Each table
/// says what its buttons do.
/// </summary>
public abstract class BankingMenuController : Component
{
    public const string CloseMenuTrigger = "CloseMenuTrigger";

    private Animator m_animator = null!;

    public bool IsOpen => Node.Active;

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

    /// <summary>The table is going: the menu goes at once, and its end no longer gives the table touches back.</summary>
    public void Drop() => (IsClosing, Node.Active) = (false, false);

    /// <summary>The table's own rules, in a popup.</summary>
    protected abstract BVXPopUp Rules();

    protected abstract void StandUp();

    protected abstract void BackToLobby();

    protected abstract void Settings();

    protected override void OnCreated()
    {
        m_animator = Node.Require<Animator>();
        Node.Active = false;
    }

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
