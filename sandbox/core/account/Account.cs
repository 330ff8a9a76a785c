namespace Zuvor.Sandbox;

public enum Provider { Facebook = 1, GameCenter, GooglePlay, GuestIos, Guest, Line, Apple, None }

/// <summary>A player as the servers know them. What only one feature cares about lives in <see cref="State{T}"/>.</summary>
public sealed class Account(string uid, Server firstServer)
{
    private readonly int[] tallies = new int[Enum.GetValues<Tally>().Length];

    // Written only by Add, so that no balance goes below 0 or past its top.
    private readonly long[] balances = Opening();

    public string Uid => uid;

    public Provider Provider { get; set; } = Provider.Guest;

    /// <summary>The id that the provider knows the player by.</summary>
    public string Key { get; set; } = "";

    /// <summary>Empty until the first login brings one.</summary>
    public string Name { get; set; } = "";

    /// <summary>A built-in picture's number, a Facebook id or a LINE picture's address.</summary>
    public string Picture { get; set; } = "0";

    public bool IsBot { get; init; }

    public bool IsGameMaster { get; set; }

    public long Chips => Held(Balance.Chips);

    /// <summary>The most chips ever held.</summary>
    public long HighestChips { get; internal set; }

    public int Gold => (int)Held(Balance.Gold);

    public int Tickets => (int)Held(Balance.Tickets);

    /// <summary>Earned by sending gifts to friends.</summary>
    public int FriendPoints => (int)Held(Balance.FriendPoints);

    public int Level { get; set; } = 1;

    /// <summary>Experience gained within the level.</summary>
    public int Xp { get; set; }

    public int RequiredXp => Level * 100;

    public int Crown { get; set; } = ProfileItems.PlainCrown;

    public int Frame { get; set; } = ProfileItems.PlainFrame;

    public int Conduct { get; set; } = 100;

    public int ReportPoints { get; set; } = 5;

    public bool MusicMuted { get; set; }

    public bool EffectsMuted { get; set; }

    public bool VibrationOff { get; set; }

    public int Logins { get; set; }

    public DateTimeOffset? LastLogin { get; set; }

    /// <summary>Where the master sends the player. A client never chooses a server itself.</summary>
    public Server NextServer { get; set; } = firstServer;

    /// <summary>The player's connection to a game server, while there is one.</summary>
    public Session? Session { get; internal set; }

    private static long[] Opening()
    {
        var balances = new long[Enum.GetValues<Balance>().Length];
        (balances[(int)Balance.Gold], balances[(int)Balance.Tickets]) = (120, 30);
        return balances;
    }

    public long Held(Balance balance) => balances[(int)balance];

    /// <summary>
    /// Adds to a balance, or takes from it where the change is below 0, stopping at 0 and at the balance's top. Returns
    /// what was booked, which is what the client is to be told.
    /// </summary>
    public long Add(Balance balance, long change)
    {
        long held = Held(balance);
        long now = Math.Min(Sums.Add(held, change), Top(balance));
        balances[(int)balance] = now;
        if (balance == Balance.Chips)
            HighestChips = Math.Max(HighestChips, now);
        return now - held;
    }

    /// <summary>Takes a price whole, or nothing when the balance is short of it.</summary>
    public bool TryCharge(Balance balance, long price)
    {
        if (price < 0 || Held(balance) < price)
            return false;
        Add(balance, -price);
        return true;
    }

    /// <summary>How much more a balance can take before it stops at its top.</summary>
    public long Room(Balance balance) => Top(balance) - Held(balance);

    /// <summary>Brings a balance up to at least an amount.</summary>
    public void TopUp(Balance balance, long least) => Add(balance, Math.Max(0, least - Held(balance)));

    /// <summary>The most that the frames which tell a balance can write.</summary>
    public static long Top(Balance balance) => balance switch
    {
        Balance.Chips => long.MaxValue,
        Balance.Gold or Balance.Tickets => int.MaxValue,
        _ => ushort.MaxValue,
    };

    public ref int this[Tally tally] => ref tallies[(int)tally];

    internal States States { get; } = new();

    /// <summary>A feature's own record for this player, made on first use. A person's is kept if its type is [Kept].</summary>
    public T State<T>() where T : class, new() => States.Get<T>();

    /// <summary>Goes nowhere when the player is a bot or offline.</summary>
    public void Send(FrameWriter frame) => Session?.Send(frame);

    public override string ToString() => $"{Uid} {Name}: {Provider}, {Chips} chips, {Gold} gold, {Tickets} tickets";
}
