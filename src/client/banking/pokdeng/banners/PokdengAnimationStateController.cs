namespace bvx.zuvor;

/// <summary>One of the table's banners. Its animation's end tells the table, which does what follows that state.</summary>
public sealed class PokdengAnimationStateController : Component
{
    [Bind] private Label? m_text = null;
    [Bind] private Node? m_requestDealerButton = null;

    public PokdengAnimationState m_animationState;

    public string Text
    {
        set
        {
            if (m_text != null)
                m_text.Text = value;
        }
    }

    public bool ShowDealerButton
    {
        set
        {
            if (m_requestDealerButton != null)
                m_requestDealerButton.Active = value;
        }
    }

    public bool IsShown => Node.Active;

    /// <summary>Off and on again, so that its animation starts afresh.</summary>
    public void Show(bool showsDealerButton)
    {
        ShowDealerButton = showsDealerButton;
        Node.Active = false;
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    /// <summary>The end of the banner's animation.</summary>
    public void PlayAnimationFinish()
    {
        if (PokdengTableScene.GetInstance() is { } table)
            table.StartTask(table.PlayAnimationFinish(this));
    }

    protected override void OnCreated() => Node.Active = false;

    private void OnClickButtonRequestDealer() => PokdengTableScene.GetInstance()?.OnClickButtonRequestDealer(m_requestDealerButton!);
}
