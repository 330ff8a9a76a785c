namespace BVXEngine.Button;

/// <summary>A button with listeners for the press and the release, for values that run while it is held.</summary>
public class BVXButtonUI : BVXButton
{
    public event Action? eventListPointerDown, eventListPointerUp;

    public void AddEventToEventListPointerDownAndUp(Action actionPoinerDown, Action actionPoinerUp)
    {
        eventListPointerDown += actionPoinerDown;
        eventListPointerUp += actionPoinerUp;
    }

    protected override void OnPointerDown()
    {
        base.OnPointerDown();
        eventListPointerDown?.Invoke();
    }

    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        eventListPointerUp?.Invoke();
    }

    protected override void OnClick()
    {
        if (Node.Layer != Node.BlockedLayer)
            base.OnClick();
    }
}
