namespace bvx.zuvor;

/// <summary>A Pokdeng stake. <paramref name="icon"/> is the number of its picture, from 1.</summary>
public readonly record struct PokdengExchangeRate(int id, ulong exchangeRate, string icon, int chipIcon) : IBankingStake;
