/*
 * Keeps an on/off state that a click flips and that Active and Inactive set directly, drawing it
 * on targetSprite.
 */
namespace BVXEngine.Button;

/// <summary>A button that swaps an image between two pictures after its listeners have run.</summary>
public class BVXUIButtonActive : BVXButton
{
    public Sprite? ActiveButtonSprite, InactiveButtonSprite;
    [Bind] public Image? targetSprite;
    public bool enableButton = true;

    public bool IsActive { get; private set; }

    public void Active() => ShowActive(true);

    public void Inactive() => ShowActive(false);

    public override void onTriggerMouseAsClick()
    {
        if (!enableButton)
            return;
        base.onTriggerMouseAsClick();
        // The handler has run by now and saw the old state. If it called Active() itself, this
        // flips the button back to inactive.
        ShowActive(!IsActive);
    }

    protected override void OnCreated()
    {
        targetSprite?.Sprite ??= InactiveButtonSprite;
        base.OnCreated();
    }

    private void ShowActive(bool active)
    {
        IsActive = active;
        targetSprite?.Sprite = active ? ActiveButtonSprite : InactiveButtonSprite;
    }
}
