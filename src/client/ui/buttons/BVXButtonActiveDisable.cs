namespace BVXEngine.Button;

/// <summary>A toggle that can be disabled. It clicks on any release, so a card can be dragged off the deck.</summary>
public class BVXButtonActiveDisable : BVXButtonActive
{
    public Sprite? DisableButtonSprite;
    public bool BeginWithDisableSprite;

    private bool m_isDisable;

    protected override Sprite? RestingSprite => m_isDisable ? DisableButtonSprite : base.RestingSprite;

    public bool IsDisable() => m_isDisable;

    public void SetIsDisable(bool disable)
    {
        m_isDisable = disable;
        ShowSprite(disable ? DisableButtonSprite : NormalButtonSprite);
    }

    public override void TriggerMouseDown()
    {
        if (!m_isDisable)
            base.TriggerMouseDown();
    }

    public override void TriggerMouseUp()
    {
        if (m_isDisable)
            return;
        base.TriggerMouseUp();
        base.onTriggerMouseAsClick();
    }

    // The release has already clicked.
    public override void onTriggerMouseAsClick() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetIsDisable(BeginWithDisableSprite);
    }

    protected override void OnPointerEnter()
    {
        if (!m_isDisable)
            base.OnPointerEnter();
    }
}
