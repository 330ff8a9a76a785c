namespace Zuvor.Sandbox;

public enum Provider { Facebook = 1, GameCenter, GooglePlay, GuestIos, Guest, Line, Apple, None }

/// <summary>A player as the servers know them. What only one feature cares about lives in <see cref="State{T}"/>.</summary>
public sealed class Account(string uid, Server firstServer)
{
    private readonly int[] tallies = new int[Enum.GetValues<Tally>().Length];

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

    public long Chips
    {
        get;
        set
        {
            field = Math.Max(0, value);
            HighestChips = Math.Max(HighestChips, field);
        }
    }

    public long HighestChips { get; internal set; }

    public int Gold { get; set; } = 120;

    public int Tickets { get; set; } = 30;

    public int Level { get; set; } = 1;

    /// <summary>Experience gained within the level.</summary>
    public int Xp { get; set; }

    public int RequiredXp => Level * 100;

    public int Crown { get; set; } = ProfileItems.PlainCrown;

    public int Frame { get; set; } = ProfileItems.PlainFrame;

    public int Conduct { get; set; } = 100;

    public int ReportPoints { get; set; } = 5;

    public int FriendPoints { get; set; }

    public bool MusicMuted { get; set; }

    public bool EffectsMuted { get; set; }

    public bool VibrationOff { get; set; }

    public int Logins { get; set; }

    public DateTimeOffset? LastLogin { get; set; }

    /// <summary>Where the master sends the player. A client never chooses a server itself.</summary>
    public Server NextServer { get; set; } = firstServer;

    /// <summary>The player's connection to a game server, while there is one.</summary>
    public Session? Session { get; internal set; }

    public ref int this[Tally tally] => ref tallies[(int)tally];

    internal States States { get; } = new();

    /// <summary>A feature's own record for this player, made on first use. A person's is kept if its type is [Kept].</summary>
    public T State<T>() where T : class, new() => States.Get<T>();

    /// <summary>Goes nowhere when the player is a bot or offline.</summary>
    public void Send(FrameWriter frame) => Session?.Send(frame);

    public override string ToString() => $"{Uid} {Name}: {Provider}, {Chips} chips, {Gold} gold, {Tickets} tickets";
}
