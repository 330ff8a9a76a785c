namespace bvx.zuvor;

/// <summary>
/// What both kinds of hand share: the cards, their faces (three at most) and the animator that deals and turns them,
/// driven by "CardNum" and "OpenCard". A card that the animator deals flies in from <see cref="DealFrom"/>, if the table
/// says where that is.
/// </summary>
public abstract class BankingHand : Component
{
    public const string CardNum = "CardNum", OpenCard = "OpenCard";

    /// <summary>Between one dealt card's setting off and the next's, as the animator staggers them.</summary>
    private const double DealStagger = 0.12;

    [Bind] protected Animator m_cardAnimator = null!;
    [Bind] protected PokdengCardScoreController m_pokdengCardScoreController = null!;
    [Bind] protected Image m_cardFront1 = null!, m_cardFront2 = null!, m_cardFront3 = null!;

    protected List<PokdengCard>? m_pokdengCards;
    protected PokdengCardResult m_pokdengCardResult;
    protected KawkeaCardResult m_kawkeaCardResult;
    protected int m_pokdengCardMultiply, m_pokdengCardPoint;
    private int flown;

    /// <summary>Where dealt cards come from: the dealer, or the middle of the table.</summary>
    public Node? DealFrom { get; set; }

    /// <summary>The game whose rules the hand follows, from the scene it was made in.</summary>
    public BankingGame Game { get; set; } = BankingGameOf.Scene;

    public PokdengCardScoreController Score => m_pokdengCardScoreController;

    public int GetCardCount() => m_pokdengCards?.Count ?? 0;

    public IReadOnlyList<PokdengCard> GetAllCard() => m_pokdengCards ?? [];

    public KawkeaCardResult KawkeaResult => m_kawkeaCardResult;

    public int Multiply => m_pokdengCardMultiply;

    public int Point => m_pokdengCardPoint;

    /// <summary>Whether the animator is on: a hand that was dealt, and not cleared since.</summary>
    public bool IsShown => m_cardAnimator.Node.Active;

    public void AddCard(PokdengCard pokdengCard) => (m_pokdengCards ??= []).Add(pokdengCard);

    public void SetCardResultAndMultiply(PokdengCardResult cardResult, int multiply, int point) =>
        (m_pokdengCardResult, m_pokdengCardMultiply, m_pokdengCardPoint) = (cardResult, multiply, point);

    public void SetKawkeaCardResultAndMultiply(KawkeaCardResult cardResult, int multiply, int point) =>
        (m_kawkeaCardResult, m_pokdengCardMultiply, m_pokdengCardPoint) = (cardResult, multiply, point);

    public abstract void PlayAnimationCard();

    /// <summary>Face i shows card i; a face-down card, or a fourth, shows none.</summary>
    public void UpdateCardFront()
    {
        Image[] faces = [m_cardFront1, m_cardFront2, m_cardFront3];
        for (int i = 0; i < faces.Length; i++)
            faces[i].Sprite = m_pokdengCards?.ElementAtOrDefault(i) is { } card ? BVXResourcesManager.Instance.GetSprite(card.GetCardSpriteString()) : null;
    }

    public void ClearCard()
    {
        HideScore();
        m_cardAnimator.Node.Active = false;
        m_cardAnimator.SetInteger(CardNum, 0);
        m_pokdengCards?.Clear();
        flown = 0;
    }

    protected void HideScore()
    {
        if (Game == BankingGame.Kawkea)
            m_pokdengCardScoreController.HideKawkeaCardScore();
        else
            m_pokdengCardScoreController.HideCardScore();
    }

    /// <summary>Sets "CardNum", and flies each card that has not yet come from the dealer.</summary>
    protected void Deal(int cards)
    {
        m_cardAnimator.SetInteger(CardNum, cards);
        if (DealFrom is not { } dealer || !m_cardAnimator.Node.Active)
            return;
        Image[] faces = [m_cardFront1, m_cardFront2, m_cardFront3];
        for (; flown < Math.Min(cards, faces.Length); flown++)
        {
            var (card, place) = (faces[flown].Node.Parent!, faces[flown].Node.Parent!.Parent!);
            card.Fly(dealer.WorldRect, () => place.IsAlive() ? place.WorldRect : null, Flight.UsualSeconds, Ease.OutCubic, resize: false)
                .After(DealStagger * flown);
        }
    }
}
