namespace bvx.zuvor;

/// <summary>Zanto, the house's dealer: a figure at the top of the table, a hand of cards and the mark of the dealer.</summary>
public sealed class PokdengBotDealerSlotController : Component
{
    [Bind] private Node m_dealerMark = null!, m_centerPosition = null!;
    [Bind] private PokdengAnotherPlayerCardController m_anotherPlayerCardController = null!;

    public Vector2 CenterPosition => m_centerPosition.WorldXY;

    public Node Center => m_centerPosition;

    public PokdengAnotherPlayerCardController Hand => m_anotherPlayerCardController;

    public bool IsDealer => m_dealerMark.Active;

    /// <summary>Two cards face down, on a Pokdeng table.</summary>
    public void InitializeCardOnHand()
    {
        Hand.ClearCard();
        if (Hand.Game == BankingGame.Pokdeng)
        {
            Hand.AddCard(PokdengCard.Back);
            Hand.AddCard(PokdengCard.Back);
        }
        Hand.PlayAnimationCard();
    }

    public void AddCardToHand()
    {
        Hand.AddCard(PokdengCard.Back);
        Hand.PlayAnimationCard();
    }

    public void OpenCard(IReadOnlyList<PokdengCard> cards, PokdengCardResult cardResult, int multiply, int point) =>
        Hand.OpenPlayAnimationOpenCard(cards, cardResult, multiply, point);

    public void ClearCard() => Hand.ClearCard();

    public void SetJao(bool isDealer) => m_dealerMark.Active = isDealer;
}
