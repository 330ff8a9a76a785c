namespace bvx.zuvor;

/// <summary>The player's own hand, face up. Its badge shows when the deal's animation ends.</summary>
public sealed class PokdengMyCardController : BankingHand
{
    /// <summary>Below the hand, where the template puts the badge; a Kawkea hand's moves 30 left for a third card of the two-card mode.</summary>
    private Vector2 m_badgePlace;

    public int m_tempCardsCount { get; private set; } = 99;

    public override void PlayAnimationCard()
    {
        HideScore();
        UpdateCardFront();
        int count = GetCardCount();
        m_tempCardsCount = count - 1;
        switch (Game)
        {
            case BankingGame.Pokdeng when count == 2:
                m_cardAnimator.Node.Active = true;
                Deal(2);
                break;
            case not BankingGame.Kawkea:
                Deal(count);
                break;
            default:
                float shift = GameState.Instance.ModeGame == 2 && count == 3 ? -30 : 0;
                m_pokdengCardScoreController.Node.XY = m_badgePlace + new Vector2(shift, 0);
                m_cardAnimator.Node.Active = true;
                Deal(count);
                break;
        }
    }

    protected override void OnCreated() => m_badgePlace = m_pokdengCardScoreController.Node.XY;

    /// <summary>The end of the deal's animation, through <see cref="PokdengCardMyOpenAnimation"/>.</summary>
    public void OpenCardAnimationFinish()
    {
        m_tempCardsCount--;
        if (Game == BankingGame.Pokdeng)
            m_pokdengCardScoreController.SetCardScore(m_pokdengCardResult, m_pokdengCardMultiply, m_pokdengCardPoint);
        else if (Game == BankingGame.Kawkea && (GetCardCount() == 3 || GameState.Instance.ModeGame == 2))
            m_pokdengCardScoreController.SetKawkeaCardScore(m_kawkeaCardResult, m_pokdengCardPoint, m_tempCardsCount, m_pokdengCardMultiply);
    }
}
