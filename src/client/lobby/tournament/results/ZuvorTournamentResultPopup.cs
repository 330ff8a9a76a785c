/*
 * Shows the player's rank and score after a stage and picks the animation that suits the outcome.
 * CreateRewardPopup fills the fields and labels first, and OnStarted reads them to choose a
 * trigger. Claim sends the reward request and closes the popup without waiting for a reply.
 */
namespace bvx.zuvor;

/// <summary>How a stage ended for the player, with the button that asks for its reward.</summary>
public sealed class ZuvorTournamentResultPopup : TournamentPopup
{
    private const int Passed = 1;

    [Bind] private string PassTrigger = "Qualify_Pass", FailTrigger = "Qualify_Fail";
    [Bind] private string WinnerTriger = "Tournament_1st", BelowWinnerTriger = "Tournament_Below1st";
    [Bind] private Animator m_States = null!;
    [Bind] private Label rank = null!, score = null!;
    private int round, dialog_type;

    public static ZuvorTournamentResultPopup? CreateRewardPopup(int dialogType, int rank, int round, int score)
    {
        if (Make<ZuvorTournamentResultPopup>("TournamentResult") is not { } popup)
            return null;
        Log.Info($"dialogType {dialogType}");
        (popup.dialog_type, popup.round, popup.isKeptAcrossScenes) = (dialogType, round, true);
        popup.rank.Text = ZuvorHelper.getTextMoney(rank);
        popup.score.Text = $"{ZuvorHelper.getTextMoney(score)} <size=70%>คะแนน";
        return popup;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Log.Info($"round Awake {round}");
        // The final goes by rank alone and reads it back from the label, so first place must stay
        // written as exactly "1". Qualifying goes by dialog_type, where anything but 1 is a fail.
        // Other rounds set no trigger.
        if (round == (int)TournamentRound.FINAL)
            m_States.SetTrigger(rank.Text == "1" ? WinnerTriger : BelowWinnerTriger);
        else if (round == (int)TournamentRound.QUALIFY)
            m_States.SetTrigger(dialog_type == Passed ? PassTrigger : FailTrigger);
    }

    private void Claim()
    {
        Track("TournamentResult");
        GameState.Instance.requestRecvTournamentRewerd();
        Dismiss();
    }
}
