namespace bvx.zuvor;

/// <summary>One of the table's banners. Its animation's end tells the table, which does what follows that state.</summary>
public sealed class PokdengAnimationStateController : BankingBanner
{
    [Bind] private Node? m_requestDealerButton = null;

    public PokdengAnimationState m_animationState;

    public bool ShowDealerButton
    {
        set
        {
            if (m_requestDealerButton != null)
                m_requestDealerButton.Active = value;
        }
    }

    /// <summary>Off and on again, so that its animation starts afresh.</summary>
    public void Show(bool showsDealerButton)
    {
        ShowDealerButton = showsDealerButton;
        Node.Active = false;
        ShowWords();
    }

    /// <summary>The end of the banner's animation.</summary>
    public void PlayAnimationFinish()
    {
        if (PokdengTableScene.GetInstance() is { } table)
            table.StartTask(table.PlayAnimationFinish(this));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.Active = false;
    }

    private void OnClickButtonRequestDealer() => PokdengTableScene.GetInstance()?.OnClickButtonRequestDealer(m_requestDealerButton!);
}
