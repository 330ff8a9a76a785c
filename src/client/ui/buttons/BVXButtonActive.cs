/*
 * Keeps an on/off state on top of the plain button and redraws both looks whenever SetIsActive
 * changes it. A latched button ignores press, release and click until code calls
 * SetIsActive(false).
 */
namespace BVXEngine.Button;

/// <summary>A button that flips between two looks, pictures or the two state children, before its handler runs.</summary>
public class BVXButtonActive : BVXButton
{
    public Sprite? ActiveButtonSprite;
    public bool BeginWithActiveSprite;
    public bool CannotClickWhenActive;
    public bool AutoChangeSpriteToActiveWhenClick = true;

    private bool m_isActive;

    protected override Sprite? RestingSprite => m_isActive ? ActiveButtonSprite : NormalButtonSprite;

    private bool IsLatched => CannotClickWhenActive && m_isActive;

    public bool IsActive() => m_isActive;

    public void SetIsActive(bool active)
    {
        m_isActive = active;
        ShowSprite(RestingSprite);
        ShowSelected(active);
    }

    public override void TriggerMouseDown()
    {
        if (!IsLatched)
            base.TriggerMouseDown();
    }

    public override void TriggerMouseUp()
    {
        if (!IsLatched)
            base.TriggerMouseUp();
    }

    public override void onTriggerMouseAsClick()
    {
        if (IsLatched)
            return;
        // An active button turns inactive whatever the flag says; an inactive one turns active
        // only if AutoChangeSpriteToActiveWhenClick is set. The handler runs next and reads the
        // new state from IsActive().
        SetIsActive(!m_isActive && AutoChangeSpriteToActiveWhenClick);
        base.onTriggerMouseAsClick();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Runs after the base, which finds the image and fills in NormalButtonSprite.
        SetIsActive(BeginWithActiveSprite);
    }
}
