namespace bvx.zuvor;

/// <summary>What the lobby and the tables need of a banking game's stake.</summary>
public interface IBankingStake
{
    ulong exchangeRate { get; }

    int chipIcon { get; }
}

/// <summary>One banking game's stakes from the last login answer, lowest first.</summary>
public sealed class BankingStakes<T> where T : struct, IBankingStake
{
    public List<T> Rates { get; private set; } = [];

    public void Set(List<T> rates) => Rates = [.. rates.OrderBy(stake => stake.exchangeRate)];

    /// <summary>The chip picture of a stake; 0 for one that the login did not name.</summary>
    public int ChipIconOf(ulong rate) => Rates.Find(stake => stake.exchangeRate == rate).chipIcon;
}
