namespace bvx.zuvor;

/// <summary>
/// What a paid purchase still has to tell the game server. A closed line drops whatever is sent on it, a purchase that the
/// store delivers again arrives during sign-in, before there is a game server, and the player may quit before the next
/// login: so each one waits in the data folder, beside the pending purchase reports, for its own account's login, and is
/// sent once, in the order of the purchases.
/// </summary>
public sealed class PurchaseFollowUps
{
    public const string FOLLOW_UPS_PREF_KEY = "PURCHASE_FOLLOW_UPS_PREFS_KEY";

    private readonly KeptList<FollowUp> kept = new(FOLLOW_UPS_PREF_KEY, "the purchases' follow-ups", IsSound);

    public enum Kind { SaveIapLog, BuyCredit, DailyRewardBuy }

    public static PurchaseFollowUps Instance => Singleton.Get<PurchaseFollowUps>();

    private IReadOnlyList<FollowUp> Held => kept.Held;

    /// <summary>The purchase of a product, for the server's log.</summary>
    public void SaveIapLog(string productID) => Send(new(GameState.m_userUID, Kind.SaveIapLog, productID));

    /// <summary>Tournament credits paid for in the store.</summary>
    public void BuyCredit(int offer) => Send(new(GameState.m_userUID, Kind.BuyCredit, Offer: offer));

    /// <summary>The daily reward's offer paid for in the store.</summary>
    public void DailyRewardBuy() => Send(new(GameState.m_userUID, Kind.DailyRewardBuy));

    /// <summary>The player is logged in on this state's server: what that account's purchases left to say goes now.</summary>
    public void SendHeld(GameState state)
    {
        var (mine, others) = (Held.Where(followUp => followUp.Uid == GameState.m_userUID).ToList(), Held.Where(followUp => followUp.Uid != GameState.m_userUID).ToList());
        if (mine.Count == 0)
            return;
        // Off the disk first: a follow-up is sent once, and a quit while sending loses rather than repeats it.
        kept.Keep(others);
        mine.ForEach(followUp => Deliver(state, followUp));
    }

    // At once to the game server that the buyer is logged in to, unless earlier ones of theirs still wait.
    private void Send(FollowUp followUp)
    {
        var state = GameState.Instance;
        if (state.isConnectedToLobby && state.IsConnected() && !Held.Any(waiting => waiting.Uid == followUp.Uid))
            Deliver(state, followUp);
        else
            kept.Keep([.. Held, followUp]);
    }

    private static void Deliver(GameState state, FollowUp followUp)
    {
        switch (followUp.Kind)
        {
            case Kind.SaveIapLog: state.SendRequestSaveIapLog(followUp.ProductID); break;
            case Kind.BuyCredit: state.requestBuyCreditTournament(followUp.Offer); break;
            case Kind.DailyRewardBuy: state.SendRequestDailyRewardBuyIAP(); break;
        }
    }

    private static bool IsSound(FollowUp followUp) => followUp is { Uid: not null, ProductID: not null } && Enum.IsDefined(followUp.Kind);

    /// <param name="Uid">The buyer: only their login sends it.</param>
    /// <param name="ProductID">The product of a log.</param>
    /// <param name="Offer">The tournament's offer of a credit purchase.</param>
    public sealed record FollowUp(string Uid, Kind Kind, string ProductID = "", int Offer = 0);
}
