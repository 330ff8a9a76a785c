namespace bvx.card;

/// <summary>Calls a method, with itself as the argument, when a press on its card is released.</summary>
public sealed class BVXCardClickEvent : Component
{
    private BVXSelector? m_delegate;

    public void AddEventListener(object target, string func) => m_delegate = new BVXSelector(target, func);

    public void TriggerMouseUp() => m_delegate?.performSelector(this);

    protected override void OnPointerUp() => TriggerMouseUp();
}
