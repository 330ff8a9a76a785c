namespace bvx.zuvor;

/// <summary>A Kawkea stake, its buy-in limits and the game modes that offer it.</summary>
public readonly record struct KawkeaExchangeRate(
    int id, ulong exchangeRate, ushort minMultiplier, ushort maxMultiplier, string icon, int chipIcon, List<int> modeAllow) : IBankingStake
{
    public ulong minChip => exchangeRate * minMultiplier;

    public ulong maxChip => minChip * maxMultiplier;

    public List<int> GetAllowModeList() => modeAllow;
}
