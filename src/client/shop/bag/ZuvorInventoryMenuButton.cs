namespace bvx.zuvor;

/// <summary>A tab of the bag, with the mark of something new in it.</summary>
public sealed class ZuvorInventoryMenuButton : Component
{
    [Bind] private BVXButton m_button = null!;
    [Bind] public Node m_notification = null!;
    private Action<ZuvorInventoryMenuButton>? m_actionClick;

    public void SetAction(Action<ZuvorInventoryMenuButton> action) => m_actionClick = action;

    public void OnClickMenuButton() => m_actionClick?.Invoke(this);

    public void SetSelectedButton() => m_button.SetChosen(true);

    public void SetDeselectedButton() => m_button.SetChosen(false);
}
