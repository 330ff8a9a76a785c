namespace bvx.zuvor;

/// <summary>A Kawkea stake, its buy-in limits and the game modes that offer it.</summary>
public readonly record struct KawkeaExchangeRate(
    int id, ulong exchangeRate, ushort minMultiplier, ushort maxMultiplier, string icon, int chipIcon, List<int> modeAllow) : IBankingStake
{
    // A stake past what 64 bits hold asks for all of them, rather than wrap to a few chips.
    public ulong minChip => ulong.CreateSaturating((UInt128)exchangeRate * minMultiplier);

    public ulong maxChip => ulong.CreateSaturating((UInt128)minChip * maxMultiplier);

    public List<int> GetAllowModeList() => modeAllow;
}
