namespace bvx.zuvor;

/// <summary>A column of stakes that comes to rest on one, and an arrow for each way that it can still turn.</summary>
public sealed class StakeWheel : Component
{
    public float m_exchangeRateSnapSpeed = 14;

    /// <summary>Whether the stake on which a drag comes to rest becomes the chosen one.</summary>
    public bool choosesByDrag = true;

    [Bind] private ScrollRectSnap m_exchangeRateScrollRectSnap = null!;
    [Bind] private Column m_exchangeRateLayoutGroup = null!;
    [Bind] private Node m_exchangeRateButtonDecrease = null!, m_exchangeRateButtonIncrease = null!;
    private int count;

    /// <summary>Each carries the place of a stake: the one being left, the one aimed at, the one at rest.</summary>
    public event Action<int>? Leaving, Chosen, Settled;

    public int Index { get; private set; } = -1;

    public Node Content => m_exchangeRateLayoutGroup.Node;

    private bool HasStake => Index >= 0 && Index < count;

    public void Begin(IReadOnlyList<Component> cells, int index)
    {
        count = cells.Count;
        m_exchangeRateLayoutGroup.Arrange();
        m_exchangeRateScrollRectSnap.Initialize([.. cells.Select(cell => cell.Node.Size)], m_exchangeRateLayoutGroup.Spacing);
        m_exchangeRateButtonDecrease.Active = m_exchangeRateButtonIncrease.Active = false;
        TurnTo(index);
    }

    public void OnClickExchangeRateIncrease() => Step(+1);

    public void OnClickExchangeRateDecrease() => Step(-1);

    /// <summary>Makes a stake the chosen one where it stands.</summary>
    public void Choose(int index)
    {
        Index = index;
        Raise(Chosen);
        ShowArrows();
    }

    protected override void OnCreated()
    {
        m_exchangeRateScrollRectSnap.onStartCheckSnap += OnExchangeRateScrollRectStartCheckSnap;
        m_exchangeRateScrollRectSnap.onBeginSnap += OnExchangeRateScrollRectBeginSnap;
        m_exchangeRateScrollRectSnap.onCompleteSnap += OnExchangeRateScrollRectCompleteSnap;
    }

    private void OnExchangeRateScrollRectBeginDrag() => m_exchangeRateScrollRectSnap.StopSnap();

    private void OnExchangeRateScrollRectEndDrag() => m_exchangeRateScrollRectSnap.StartCheckSnap();

    private void OnExchangeRateScrollRectStartCheckSnap() => Raise(Leaving);

    private void OnExchangeRateScrollRectBeginSnap(int target)
    {
        if (choosesByDrag && target != Index)
            Choose(target);
    }

    private void OnExchangeRateScrollRectCompleteSnap() => Raise(Settled);

    private void Step(int by)
    {
        if (!HasStake)
            return;
        Raise(Leaving);
        TurnTo(Math.Clamp(Index + by, 0, count - 1));
    }

    private void TurnTo(int index)
    {
        Choose(index);
        m_exchangeRateScrollRectSnap.SnapToIndex(index, m_exchangeRateSnapSpeed);
    }

    private void ShowArrows()
    {
        if (HasStake)
            (m_exchangeRateButtonDecrease.Active, m_exchangeRateButtonIncrease.Active) = (Index > 0, Index == 0 || Index < count - 1);
    }

    private void Raise(Action<int>? news)
    {
        if (HasStake)
            news?.Invoke(Index);
    }
}
