namespace Zuvor.Sandbox;

/// <summary>One pot: its chips and the seats that may win it.</summary>
public sealed record KawkeaPot(long Chips, IReadOnlyList<int> Seats);

/// <summary>The main pot and the side pots, from what each seat has put in.</summary>
public static class KawkeaPots
{
    /// <summary>The table shows three pots.</summary>
    public const int Shown = 3;

    /// <summary>
    /// Cuts the chips at each level at which a player still in went all in. Chips of those who folded stay in the pots
    /// they reach; nobody who folded may win one.
    /// </summary>
    public static List<KawkeaPot> Split(IReadOnlyDictionary<int, long> putIn, IReadOnlySet<int> live, IReadOnlySet<int> allIn)
    {
        long[] levels = [.. putIn.Where(seat => live.Contains(seat.Key) && allIn.Contains(seat.Key)).Select(seat => seat.Value)
            .Append(putIn.Values.DefaultIfEmpty(0).Max()).Where(level => level > 0).Distinct().Order()];
        List<KawkeaPot> pots = [];
        long below = 0;
        foreach (var level in levels)
        {
            long chips = putIn.Values.Sum(amount => Math.Clamp(amount, below, level) - below);
            int[] seats = [.. live.Where(seat => putIn.GetValueOrDefault(seat) >= level).Order()];
            below = level;
            // Chips above every player still in belong with the pot below them.
            if (seats.Length == 0 && pots.Count > 0)
                pots[^1] = pots[^1] with { Chips = pots[^1].Chips + chips };
            else if (chips > 0)
                pots.Add(new KawkeaPot(chips, seats));
        }
        return pots;
    }

    /// <summary>The amounts as the table shows them: the pots beyond the third together in the third.</summary>
    public static IEnumerable<long> Amounts(IReadOnlyList<KawkeaPot> pots) => pots.Count <= Shown
        ? pots.Select(pot => pot.Chips)
        : [.. pots.Take(Shown - 1).Select(pot => pot.Chips), pots.Skip(Shown - 1).Sum(pot => pot.Chips)];
}
