namespace bvx.zuvor;

/// <summary>Tells another player's hand that it has been turned over, so that its badge shows.</summary>
public sealed class PokdengCardRivalOpenAnimation : Component
{
    private PokdengAnotherPlayerCardController m_cardController => Node.GetInParents<PokdengAnotherPlayerCardController>()!;

    public void OnAnimationFinish()
    {
        if (m_cardController.Game == BankingGame.Kawkea)
            m_cardController.KawkeaOpenCardAnimationFinish();
        else
            m_cardController.OpenCardAnimationFinish();
    }
}
