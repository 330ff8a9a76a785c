namespace bvx.zuvor;

/// <summary>The search for opponents. Only the server ends it, even when the player cancels.</summary>
public sealed class ZuvorMatchingPopup : TournamentPopup
{
    [Bind] private BVXButton buttonCancelMatching = null!;

    public static ZuvorMatchingPopup? Instance => Singleton.Find<ZuvorMatchingPopup>();

    public static ZuvorMatchingPopup? CreateMatchingPopup() => Make<ZuvorMatchingPopup>("Matching_Tournament");

    protected override void OnCreated()
    {
        base.OnCreated();
        Singleton.Set(this);
        buttonCancelMatching.Click += cancelMatching;
    }

    private static void cancelMatching()
    {
        Track("TournamentCancelGame");
        // During a move between servers the line is the master's, which has no search to end.
        if (ZuvorNetworkProcessing.GetInstance().isLoggedIn)
            GameState.Instance.requestCancelMatching();
    }
}
