namespace Zuvor.Sandbox;

/// <summary>
/// What the sandbox adds to anything a player holds: an account's balances (through <see cref="Account.Add"/>) and what a
/// feature keeps itself, items, points, credit. A sum stops at 0 and at the most that its type holds (which every field
/// that writes it carries), so that no balance wraps round into one that no frame can write, and no login could then be
/// answered.
/// </summary>
public static class Sums
{
    public static int Add(int held, long more) => (int)Math.Clamp(held + more, 0, int.MaxValue);

    public static long Add(long held, long more) =>
        more > 0 && held > long.MaxValue - more ? long.MaxValue : Math.Max(0, held + more);
}
