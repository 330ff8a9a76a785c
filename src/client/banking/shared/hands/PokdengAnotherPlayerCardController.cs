/*
 * Keeps a hand in two stages: dealing only raises the card count, while opening stores the result,
 * swaps in the real cards and triggers the turn, whose end calls back to show the badge from that
 * stored result.
 */
namespace bvx.zuvor;

/// <summary>Another player's hand, or the bot dealer's: dealt face down, and turned over when the server shows it.</summary>
public sealed class PokdengAnotherPlayerCardController : BankingHand
{
    public override void PlayAnimationCard()
    {
        int count = GetCardCount();
        // Deal flies cards only while the animator is on, so a lone Pokdeng card waits for the
        // second.
        if ((Game == BankingGame.Pokdeng && count == 2) || (Game == BankingGame.Kawkea && count >= GameState.Instance.ModeGame))
            m_cardAnimator.Node.Active = true;
        Deal(count);
    }

    public void OpenPlayAnimationOpenCard(IReadOnlyList<PokdengCard> openCard, PokdengCardResult cardResult, int multiply, int point)
    {
        SetCardResultAndMultiply(cardResult, multiply, point);
        TurnOver(openCard);
    }

    public void OpenPlayAnimationKawkeaOpenCard(IReadOnlyList<PokdengCard> openCard, KawkeaCardResult cardResult, int multiply, int point)
    {
        SetKawkeaCardResultAndMultiply(cardResult, multiply, point);
        TurnOver(openCard);
    }

    public void OpenCardAnimationFinish() => m_pokdengCardScoreController.SetCardScore(m_pokdengCardResult, m_pokdengCardMultiply, m_pokdengCardPoint, 0);

    /// <summary>
    /// The last 0 is the multiplier's mark, so this badge shows none, whatever was stored.
    /// </summary>
    public void KawkeaOpenCardAnimationFinish() => m_pokdengCardScoreController.SetKawkeaCardScore(m_kawkeaCardResult, m_pokdengCardPoint, 0, 0);

    private void TurnOver(IReadOnlyList<PokdengCard> openCard)
    {
        // A copy, because ClearCard empties this list in place.
        m_pokdengCards = [.. openCard];
        UpdateCardFront();
        Deal(openCard.Count);
        m_cardAnimator.SetTrigger(OpenCard);
    }
}
