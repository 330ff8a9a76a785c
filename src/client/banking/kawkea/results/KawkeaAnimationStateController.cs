namespace bvx.zuvor;

/// <summary>One of the table's banners. Its animation's end hands it back to the table.</summary>
public sealed class KawkeaAnimationStateController : BankingBanner
{
    public KawkeaAnimationState m_animationState;

    public KawkeaAnimationState State => m_animationState;

    public void Show() => ShowWords();

    public void PlayAnimationFinish()
    {
        if (KawkeaTableScene.GetInstance() is { } table) table.StartTask(table.PlayAnimationFinish(this));
    }
}
