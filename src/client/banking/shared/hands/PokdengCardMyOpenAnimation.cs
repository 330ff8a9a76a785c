namespace bvx.zuvor;

/// <summary>Tells the player's hand that its animation has ended.</summary>
public sealed class PokdengCardMyOpenAnimation : Component
{
    private PokdengMyCardController m_cardController => Node.GetInParents<PokdengMyCardController>()!;

    public void OnAnimationFinish() => m_cardController.OpenCardAnimationFinish();
}
