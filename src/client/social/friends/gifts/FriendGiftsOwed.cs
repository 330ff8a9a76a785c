namespace bvx.zuvor;

/// <summary>
/// The game server's half of gifts that the friends service has recorded. The line may go between the two halves, or take
/// a sent half with it, and the player may quit before it is back: so each half waits in the data folder until the game
/// server has answered it, and goes again at each login of its account. The server pays one gift a friend a day,
/// however often it is told.
/// </summary>
public sealed class FriendGiftsOwed
{
    public const string OWED_PREF_KEY = "FRIEND_GIFTS_OWED_PREFS_KEY";

    private readonly KeptList<Owed> kept = new(OWED_PREF_KEY, "the friend gifts owed", IsSound);

    /// <summary>The halves sent on this line, oldest first: the server answers each, in order.</summary>
    private readonly Queue<Owed> unanswered = [];

    public static FriendGiftsOwed Instance => Singleton.Get<FriendGiftsOwed>();

    private IReadOnlyList<Owed> Held => kept.Held;

    /// <summary>A gift that the friends service has recorded: the game server is to pay its points.</summary>
    public void Give(string reciverUID, int friendDays, int friendPoint)
    {
        var owed = new Owed(GameState.m_userUID, reciverUID, friendDays, friendPoint);
        kept.Keep([.. Held, owed]);
        var state = GameState.Instance;
        if (state.isConnectedToLobby && state.IsConnected())
            Send(state, owed);
    }

    /// <summary>The player is logged in on this state's server: what that account still owes goes now.</summary>
    public void SendHeld(GameState state)
    {
        unanswered.Clear();
        foreach (var owed in Held.Where(owed => owed.Uid == GameState.m_userUID).ToList())
            Send(state, owed);
    }

    /// <summary>The server has answered the oldest half sent on this line, paid or not: it is owed no more.</summary>
    public void Answered()
    {
        // By reference: two gifts may be alike, and each is owed on its own.
        if (unanswered.TryDequeue(out var owed) && Held.Any(other => ReferenceEquals(other, owed)))
            kept.Keep([.. Held.Where(other => !ReferenceEquals(other, owed))]);
    }

    private void Send(GameState state, Owed owed)
    {
        unanswered.Enqueue(owed);
        state.SendRequestSendFriendGift(owed.Receiver, owed.Days, owed.Points);
    }

    private static bool IsSound(Owed owed) => owed is { Uid: not null, Receiver: not null };

    /// <param name="Uid">The giver: only their login sends it.</param>
    /// <param name="Receiver">The friend whom the gift went to.</param>
    /// <param name="Days">The days of the friendship when the gift was given.</param>
    /// <param name="Points">What the gift was worth then.</param>
    public sealed record Owed(string Uid, string Receiver, int Days, int Points);
}
