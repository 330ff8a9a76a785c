/*
 * Loads the selected board and puts it on screen. ReloadRanking starts a Fetch and a timer side by
 * side; ShowWhenFetched waits for the task, drops it if newestFetch has moved on, and otherwise
 * fills the list, the player's own row and the claim button. ShowFailure serves both a failed
 * fetch and a timer that runs out, and it does not cancel the fetch.
 */
namespace bvx.zuvor;

// Fetching the chosen board and showing its rows.
public sealed partial class ZuvorRankingScene
{
    /// <summary>How long the spinner may block the screen. An answer that comes later is still shown.</summary>
    private const double PatienceSeconds = 8;

    [Bind] private RecyclerView rankingRecyclerView = null!;
    [Bind] private ZuvorRankingProfileCell m_userRankingProfile = null!;
    [Bind] private Node m_noRankingText = null!, failureNotice = null!;
    private Task<RankingPage>? newestFetch;
    private string[]? friendUIDs;

    /// <summary>
    /// The limits are exclusive: a width of 830 gives 4, 831 gives 5, and 600 gives 3.
    /// </summary>
    public static int GetCellAmountPerRow(float width) => width > 830 ? 5 : width > 600 ? 4 : 3;

    private void ReloadRanking()
    {
        if (m_selectedRankingListButton is null)
            return;
        failureNotice.Active = false;
        GameState.Instance.showLoading();
        // Drops the previous request's timer, so that this one gets the full wait.
        CancelCalls(nameof(ShowFailure));
        CallAfter(PatienceSeconds, ShowFailure);
        StartTask(ShowWhenFetched(newestFetch = Fetch(Board, SubMenuKey, duration)));
    }

    /// <summary>
    /// Board, key and period come in as arguments, so a change of selection during an await does
    /// not mix two requests. For the hall of fame, a key that is not a number throws inside the
    /// task and so ends in ShowFailure.
    /// </summary>
    private async Task<RankingPage> Fetch(ZuvorRankingListObject board, string key, string period)
    {
        string uid = GameState.m_userUID;
        // The friend list is kept once it has been fetched and serves later friend-only requests
        // of this scene.
        string[]? friends = m_isFilterRankingOnlyFriend ? friendUIDs ??= await FriendUIDs(uid) : null;
        if (board.IsHallOfFame)
        {
            var type = (RankingType)int.Parse(key);
            return await (friends is null ? Ranking.GetHallOfFame(uid, type) : Ranking.GetFriendsHallOfFame(uid, friends, type));
        }

        Log.Info($"rankingDuration : {period}");
        return await (friends is null
            ? Ranking.GetUserRanking(uid, board.RankingType, board.RankingGameMode, key, period)
            : Ranking.GetFriendsRanking(uid, friends, board.RankingType, board.RankingGameMode, key, period));
    }

    private static async Task<string[]> FriendUIDs(string uid) =>
        [.. (await FriendsManager.Instance.GetFriendUserListDataAsync(uid)).Select(friend => friend.uid)];

    private IEnumerator ShowWhenFetched(Task<RankingPage> fetch)
    {
        yield return Wait.Until(() => fetch.IsCompleted);
        // After quick changes only the latest request may touch the screen; an older one leaves
        // the spinner and the timer to it.
        if (fetch != newestFetch)
            yield break;

        CancelCalls(nameof(ShowFailure));
        if (!fetch.IsCompletedSuccessfully)
        {
            Log.Warning($"The ranking could not be fetched: {fetch.Exception?.InnerException?.Message}");
            ShowFailure();
            yield break;
        }

        GameState.Instance.hideLoading();
        SetRankingTableView(fetch.Outcome());
        SetSelectedRankingCode();
    }

    private void ShowFailure()
    {
        GameState.Instance.hideLoading();
        failureNotice.Active = true;
    }

    private void SetRankingTableView(RankingPage page)
    {
        (m_noRankingText.Active, failureNotice.Active) = (page.Rows is [], false);
        m_userRankingProfile.SetRankingProfileData(page.Own);
        int perRow = GetCellAmountPerRow(rankingRecyclerView.Node.Width);
        rankingRecyclerView.Init(
            ZuvorRankingMainPanelCellContainer.RowsFor(page.Rows.Length, perRow), ZuvorRankingMainPanelCellContainer.Height, spacing: 0,
            (index, row) => row.Require<ZuvorRankingMainPanelCellContainer>().SetRankingRow(page.Rows, index, perRow));
    }

    private void SetSelectedRankingCode()
    {
        // The stored code is what OnClickReceiveReward sends later, so it is set together with the
        // state of the claim button.
        string code = (Ranking.CurrentRankingCode = Board.CodeOf(SubMenuKey, duration)).fullCode;
        claimButton.hidden = Board.IsHallOfFame || Ranking.GetRankingRewardFromCode(code) is null;
        claimButton.Interactable = Ranking.IsHaveUserRankingReward(code);
        ShowPeriodDots();
    }
}
