namespace bvx.zuvor;

/// <summary>
/// What a paid purchase still has to tell the game server. A closed line drops whatever is sent on it, and a purchase that
/// the store delivers again arrives during sign-in, before there is a game server: so each one waits for a login, and is
/// sent once, in the order of the purchases.
/// </summary>
public sealed class PurchaseFollowUps
{
    private readonly Queue<Action<GameState>> held = [];

    public static PurchaseFollowUps Instance => Singleton.Get<PurchaseFollowUps>();

    /// <summary>Sends at once to the game server that the player is logged in to, or else at the next login.</summary>
    public void Send(Action<GameState> followUp)
    {
        var state = GameState.Instance;
        if (held.Count == 0 && state.isConnectedToLobby && state.IsConnected())
            followUp(state);
        else
            held.Enqueue(followUp);
    }

    /// <summary>The player is logged in on this state's server.</summary>
    public void SendHeld(GameState state)
    {
        while (held.TryDequeue(out var followUp))
            followUp(state);
    }
}
