namespace bvx.zuvor;

/// <summary>A hand's badge: its rank in words and the multiplier it is paid at, as the server scored it.</summary>
public sealed class PokdengCardScoreController : Component
{
    /// <summary>Where a badge without a mark stands, so that it keeps to the middle of the hand.</summary>
    private static readonly Vector2 Unmarked = new(25, 0);

    [Bind] private Node m_badge = null!, m_twoDeng = null!, m_threeDeng = null!, m_fiveDeng = null!;
    [Bind] private List<Node> m_faces = [];
    [Bind] private Label m_badgeText = null!;

    public IReadOnlyList<PokdengCardScore> cardScores { get; private set; } = [];

    public IReadOnlyList<PokdengCardScore> cardKawkeaScores { get; private set; } = [];

    /// <summary>The badge on show, or none.</summary>
    public PokdengCardScore? Shown { get; private set; }

    /// <summary>The mark on show: 2, 3 or 5 เด้ง, or 0 for none.</summary>
    public int ShownDeng => m_twoDeng.Active ? 2 : m_threeDeng.Active ? 3 : m_fiveDeng.Active ? 5 : 0;

    /// <summary>Index by rank: the points, then ตอง, เรียง, เซียน, ป๊อกแปด, ป๊อกเก้า and เรียงสี.</summary>
    public static int PokdengIndex(PokdengCardResult result, int point) => result switch
    {
        PokdengCardResult.POINT when point is >= 0 and <= 9 => point,
        PokdengCardResult.TONG => 10,
        PokdengCardResult.STRAIGHT => 11,
        PokdengCardResult.SIAN => 12,
        PokdengCardResult.POKEIGHT => 13,
        PokdengCardResult.POKNINE => 14,
        PokdengCardResult.STRAIGHT_FLUSH => 15,
        _ => -1,
    };

    /// <summary>Index by rank: the points, then สี, เรียง, เซียน, เรียงสี, ตอง, ตองเอซ, ตองสอง and ตองสาม.</summary>
    public static int KawkeaIndex(KawkeaCardResult result, int point) => result switch
    {
        KawkeaCardResult.POINT when point is >= 0 and <= 9 => point,
        KawkeaCardResult.SUITKAWKEA => 10,
        KawkeaCardResult.STRAIGHT => 11,
        KawkeaCardResult.SIAN => 12,
        KawkeaCardResult.STRAIGHT_FLUSH => 13,
        KawkeaCardResult.TONG => 14,
        KawkeaCardResult.TONGACE => 15,
        KawkeaCardResult.TONGTWO => 16,
        KawkeaCardResult.TONGTHREE => 17,
        _ => -1,
    };

    public void SetCardScore(PokdengCardResult cardResult, int multiply, int point)
    {
        Node.Active = true;
        HideBadge();
        cardScores.ElementAtOrDefault(PokdengIndex(cardResult, point))?.SetDeng(multiply);
    }

    /// <summary>Only once every card is in: a count other than 0 is cards still to come.</summary>
    public void SetCardScore(PokdengCardResult cardResult, int multiply, int point, int cardCount)
    {
        if (cardCount == 0)
            SetCardScore(cardResult, multiply, point);
    }

    public void SetKawkeaCardScore(KawkeaCardResult cardResult, int point, int cardCount, int playerType)
    {
        Node.Active = true;
        if (cardCount != 0 && !(cardCount == 1 && GameState.Instance.ModeGame == 2))
            return;
        HideBadge();
        cardKawkeaScores.ElementAtOrDefault(KawkeaIndex(cardResult, point))?.SetDeng(playerType);
    }

    public void HideCardScore() => Hide();

    public void HideKawkeaCardScore() => Hide();

    internal void Show(PokdengCardScore badge, int deng)
    {
        Shown = badge;
        m_badge.Active = true;
        m_badge.XY = deng == 0 ? Unmarked : Vector2.Zero;
        m_badgeText.Text = badge.Text;
        for (int tier = 0; tier < m_faces.Count; tier++)
            m_faces[tier].Active = tier == (int)badge.Tier;
        m_twoDeng.Active = deng == 2;
        m_threeDeng.Active = deng == 3;
        m_fiveDeng.Active = deng == 5;
    }

    protected override void OnCreated()
    {
        cardScores = [.. Points(), Badge("ตอง", ScoreTier.Special), Badge("เรียง", ScoreTier.Special), Badge("เซียน", ScoreTier.Special),
            Badge("ป๊อกแปด", ScoreTier.Top), Badge("ป๊อกเก้า", ScoreTier.Top), Badge("เรียงสี", ScoreTier.Top)];
        cardKawkeaScores = [.. Points(), Badge("สี", ScoreTier.Special), Badge("เรียง", ScoreTier.Special), Badge("เซียน", ScoreTier.Special),
            Badge("เรียงสี", ScoreTier.Top), Badge("ตอง", ScoreTier.Top), Badge("ตองเอซ", ScoreTier.Top), Badge("ตองสอง", ScoreTier.Top),
            Badge("ตองสาม", ScoreTier.Top)];
        Hide();
    }

    private IEnumerable<PokdengCardScore> Points() =>
        Enumerable.Range(0, 10).Select(point => point == 0 ? Badge("บอด", ScoreTier.Blind) : Badge($"{point} แต้ม", ScoreTier.Points));

    private PokdengCardScore Badge(string text, ScoreTier tier) => new(this, text, tier);

    private void Hide()
    {
        Node.Active = false;
        HideBadge();
    }

    private void HideBadge()
    {
        Shown = null;
        m_badge.Active = m_twoDeng.Active = m_threeDeng.Active = m_fiveDeng.Active = false;
    }
}
