namespace bvx.zuvor;

/// <summary>
/// One reel: a strip of cards behind the kit's reel window. The strip is dealt afresh as the reel is told where to stop,
/// with the result's card where it will come to rest.
/// </summary>
public sealed class ZuvorSlotmachineCardList : Component
{
    /// <summary>Five reels of these take 50 of the 52 cards, so no card shows twice.</summary>
    public const int StripLength = 10;

    private readonly int[] strip = new int[StripLength];
    private Reel reel = null!;

    public event Action<ZuvorSlotmachineCardList>? Stopped;

    public bool IsSpinning => reel.IsSpinning;

    /// <summary>The card in the middle of the window.</summary>
    public int ShownCard => strip[reel.Symbol];

    /// <summary>Each place of the strip takes the deck's first card, which leaves it.</summary>
    public void InitCards(List<int> deck)
    {
        for (int i = 0; i < strip.Length; i++)
            strip[i] = Take(deck);
        reel.Repaint();
    }

    public void Spin() => reel.Spin();

    /// <summary>Deals the strip again from the deck, the result where the reel will rest, and slows it down to there.</summary>
    public void StopOn(int result, List<int> deck, double seconds)
    {
        int rest = (reel.Symbol + StripLength / 2) % StripLength;
        for (int i = 0; i < strip.Length; i++)
            strip[i] = i == rest ? result : Take(deck);
        reel.Repaint();
        reel.StopOn(rest, seconds);
    }

    protected override void OnCreated()
    {
        reel = Node.Require<Reel>();
        reel.Symbols = StripLength;
        reel.Paint = (cell, place) =>
        {
            if (strip[place] != 0)
                cell.GetInChildren<ZuvorSlotmachineCard>()!.SetCard(strip[place]);
        };
        reel.Stopped += _ => Stopped?.Invoke(this);
    }

    private static int Take(List<int> deck)
    {
        int card = deck[0];
        deck.RemoveAt(0);
        return card;
    }
}
