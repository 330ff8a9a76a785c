namespace bvx.zuvor;

/// <summary>One of the table's banners. Its animation's end hands it back to the table.</summary>
public sealed class KawkeaAnimationStateController : Component
{
    [Bind] private Label? m_text = null;

    public KawkeaAnimationState m_animationState;

    public KawkeaAnimationState State => m_animationState;

    public string Text
    {
        set
        {
            if (m_text != null) m_text.Text = value;
        }
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void PlayAnimationFinish()
    {
        if (KawkeaTableScene.GetInstance() is { } table) table.StartTask(table.PlayAnimationFinish(this));
    }
}
