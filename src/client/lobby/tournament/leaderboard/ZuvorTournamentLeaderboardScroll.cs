namespace bvx.zuvor;

/// <summary>Pulling the board down fetches it again, but not more often than the service can bear.</summary>
public sealed class ZuvorTournamentLeaderboardScroll : Component
{
    private const double LoadingSeconds = 2, RestSeconds = 20;

    [Bind] private Node loadingObj = null!;

    /// <summary>The spinner, on a cover that keeps the pointer off the list.</summary>
    [Bind] private Node reloadImg = null!;

    [Bind] private ScrollArea scrollRect = null!;
    private bool CanRefreshLeaderboard = true;

    private void OnBeginDrag() => loadingObj.Active = CanRefreshLeaderboard;

    private void OnEndDrag()
    {
        loadingObj.Active = false;
        if (CanRefreshLeaderboard && scrollRect.NormalizedPosition.Y >= 1)
            StartTask(RefreshLeaderboard());
    }

    private IEnumerator RefreshLeaderboard()
    {
        ZuvorAnalytic.GetInstance()?.Tournament("TournamentLeaderboard");
        (CanRefreshLeaderboard, reloadImg.Active) = (false, true);
        ZuvorTournamentLeaderboardController.instance?.Refresh();
        yield return Wait.Seconds(LoadingSeconds);
        reloadImg.Active = false;
        yield return Wait.Seconds(RestSeconds);
        CanRefreshLeaderboard = true;
    }
}
