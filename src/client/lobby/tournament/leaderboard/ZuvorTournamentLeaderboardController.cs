/*
 * Fetches the ranking for the present stage and shows it in a recycled list. A refresh starts a
 * task that posts the stage's board name and the user's uid, then parses the reply. The first row
 * is taken as the player's own and feeds the user's rank and the profile; the others become the
 * list. A failed, unreadable or empty reply leaves the earlier board and rank in place.
 */
using System.Text.Json;

namespace bvx.zuvor;

/// <summary>The board of the present stage, from the leaderboard service.</summary>
public sealed class ZuvorTournamentLeaderboardController : Component
{
    private const float RowHeight = 69, RowSpacing = 5;

    [Bind] private Node NoRankingImg = null!;
    [Bind] private RecyclerView recyclerView = null!;
    private TournamentLeaderboardData[] leaderboards = [];

    public static ZuvorTournamentLeaderboardController? instance => Singleton.Find<ZuvorTournamentLeaderboardController>();

    /// <summary>Replaces a request under way, whose answer could be the last stage's.</summary>
    public void Refresh() => RestartTask(RequestLeaderboard(GameState.m_userUID));

    protected override void OnCreated() => Singleton.Set(this);

    protected override void OnStarted() => Refresh();

    private IEnumerator RequestLeaderboard(string uid)
    {
        // RESTING still shows the qualifying board; every other round, CLOSE included, asks for
        // the final's.
        bool isQualifying = ZuvorTournamentManager.Instance.getTournamentRound is TournamentRound.QUALIFY or TournamentRound.RESTING;
        var sending = App.Host.Http.Send(HttpRequest.Form(
            RCController.GetStringValue(RCController.KEY_RANKING_TOURNAMENT_URL),
            [("leaderboard", isQualifying ? "tournament_qualify" : "tournament_final"), ("uid", uid)]));
        yield return sending;

        var reply = sending.Outcome();
        if (!reply.IsSuccess)
        {
            Log.Warning($"The leaderboard did not come: {reply.Problem}");
        }
        else if (Parse(reply.Text) is [var own, .. var board])
        {
            leaderboards = board;
            // Must be set before the list is filled, because each cell compares its rank with this
            // one to pick the background of the player's own row.
            GameState.Instance.zuvorUser.tournamentRank = own.r;
            ZuvorTounamentProfile.instance?.setProfileFromLeadboard(own.r, own.pt);
            SetLeaderboard();
        }
    }

    private static TournamentLeaderboardData[] Parse(string json)
    {
        try
        {
            return JsonHelper.FromJson<TournamentLeaderboardData>(json);
        }
        catch (JsonException e)
        {
            Log.Warning($"The leaderboard cannot be read: {e.Message}");
            // An empty array fails the caller's pattern, which needs at least the player's own
            // row.
            return [];
        }
    }

    private void SetLeaderboard()
    {
        // A reply with one row is valid: it gives the player's rank, an empty list and the picture
        // for no ranking.
        recyclerView.Init(
            leaderboards.Length, RowHeight, RowSpacing,
            (index, cell) => cell.Require<ZuvorTournamentLeaderboardCell>().SetLeaderboardCell(leaderboards[index]),
            cell => cell.Require<ZuvorTournamentLeaderboardCell>().ClearCell());
        NoRankingImg.Active = leaderboards.Length == 0;
    }
}
