namespace Zuvor.Sandbox;

/// <summary>What the three games are played for.</summary>
public sealed class Stakes : Feature
{
    public static readonly IReadOnlyList<int> Zuvor = [10, 50, 100, 500, 1_000, 5_000, 10_000, 50_000];
    public static readonly IReadOnlyList<int> Pokdeng = [100, 500, 1_000, 5_000, 20_000, 100_000];
    public static readonly IReadOnlyList<int> Kawkea = [100, 500, 2_000, 10_000, 50_000, 200_000];

    public Stakes(World world) : base(world)
    {
        Section(LoginSection.ZuvorStakes, (_, frame) => frame.List8(Zuvor, (_, stake) => frame.U32(stake)));
        Section(LoginSection.PokdengStakes, (_, frame) => frame.List8(Pokdeng.Index(), (_, stake) =>
            frame.U8(stake.Index + 1).U64(stake.Item).S($"{stake.Index + 1}").U8(stake.Index)));
        // A Kawkea stake travels with its buy-in as two multipliers: the least of the stake, and the most of the least.
        Section(LoginSection.KawkeaStakes, (_, frame) => frame.List8(Kawkea.Index(), (_, stake) =>
        {
            var (least, most) = KawkeaRoom.BuyInLimits(stake.Item);
            frame.U8(stake.Index + 1).U64(stake.Item).U16(least / stake.Item).U16(most / least).S($"{stake.Index + 1}").U8(stake.Index)
                .List8(KawkeaModes(stake.Item), (_, mode) => frame.U8(mode));
        }));
    }

    /// <summary>Mode 1, the masters' table, is for the higher stakes alone.</summary>
    private static int[] KawkeaModes(int stake) => stake < 2_000 ? [2, 3, 4] : [1, 2, 3, 4];
}
