namespace BVXEngine.Button;

/// <summary>The game's button: a click handler by name, a picture for the press, and two looks for a tab.</summary>
public class BVXButton : Zuvor.Engine.Button
{
    [Bind] public Node? m_menuButtonNomalState;
    [Bind] public Node? m_menuButtonActState;

    /// <summary>Shown while pressed. Without one the button keeps its picture.</summary>
    public Sprite? MouseDownButtonSpite;

    public Sprite? NormalButtonSprite;

    private BVXSelector? m_delegate, m_delegateMouseDown, m_delegateMouseUp;
    private Image? m_renderer;

    public BVXButton() => m_MouseDownScale = 1;

    public float m_MouseDownScale { get => PressScale; set => PressScale = value; }

    public bool hidden { get => !Node.Active; set => Node.Active = !value; }

    /// <summary>The picture that belongs to the button's present state.</summary>
    protected virtual Sprite? RestingSprite => NormalButtonSprite;

    /// <summary>Sets the one handler by name, which is called with the button.</summary>
    public virtual void AddEventListener(object target, string func) => m_delegate = new BVXSelector(target, func);

    public virtual void RemoveEventListener() => m_delegate = null;

    public virtual void AddEventForMouseDownAndMouseUp(BVXSelector? mouseDown, BVXSelector? mouseUp) =>
        (m_delegateMouseDown, m_delegateMouseUp) = (mouseDown, mouseUp);

    public virtual void TriggerMouseDown()
    {
        base.OnPointerDown();
        ShowSprite(MouseDownButtonSpite);
        m_delegateMouseDown?.performSelector();
    }

    public virtual void TriggerMouseUp()
    {
        base.OnPointerUp();
        if (MouseDownButtonSpite != null)
            ShowSprite(RestingSprite);
        m_delegateMouseUp?.performSelector();
    }

    public virtual void onTriggerMouseAsClick()
    {
        base.OnClick();
        m_delegate?.performSelector(this);
    }

    public void SetSelectedButton() => ShowSelected(true);

    public void SetDeselectedButton() => ShowSelected(false);

    /// <summary>A chosen tab wears its selected look and takes no clicks.</summary>
    public void SetChosen(bool isChosen)
    {
        (GreysWhenOff, Interactable) = (false, !isChosen);
        ShowSelected(isChosen);
    }

    public void SetNormalSprite(Sprite? normalSprite) => NormalButtonSprite = normalSprite;

    protected void ShowSprite(Sprite? sprite) => m_renderer?.Sprite = sprite ?? m_renderer.Sprite;

    protected void ShowSelected(bool selected)
    {
        m_menuButtonActState?.Active = selected;
        m_menuButtonNomalState?.Active = !selected;
    }

    protected override void OnCreated()
    {
        m_renderer = Node.Get<Image>();
        NormalButtonSprite ??= m_renderer?.Sprite;
    }

    protected override void OnPointerDown()
    {
        if (Interactable)
            TriggerMouseDown();
    }

    protected override void OnPointerUp()
    {
        if (Interactable || IsHeld)
            TriggerMouseUp();
        base.OnPointerUp();
    }

    protected override void OnClick()
    {
        if (Interactable)
            onTriggerMouseAsClick();
    }
}
