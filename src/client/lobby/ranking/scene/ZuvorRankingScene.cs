/*
 * Drives the choices of the ranking screen. OnStarted shows a placeholder for the player's own row
 * and starts Initialize, which waits for the catalogue, builds a menu button per board and selects
 * the first. The selected button, the friend filter and duration together define a request; the
 * period and filter handlers change their part and call ReloadRanking. Board and SubMenuKey read
 * the selected button, so they need a selection first.
 */
namespace bvx.zuvor;

/// <summary>The rankings: a menu of boards, a period, a filter, and the reward of what is chosen.</summary>
public sealed partial class ZuvorRankingScene : Component
{
    [Bind] private Node m_rankingMenuPanel = null!, m_rankingTimeGameObject = null!, allTimeCaption = null!;
    [Bind] private Label m_resetRankingTimeText = null!;
    [Bind] private List<RankingPeriodTab> periodTabs = [];
    [Bind] private BVXButton m_rankingFilterAll = null!, m_rankingFilterFriend = null!, claimButton = null!, ruleButton = null!;
    private ZuvorRankingListButton? m_selectedRankingListButton;
    private bool m_isFilterRankingOnlyFriend;
    private string duration = ZuvorRankingController.RankingDurationMonthly;

    private static ZuvorRankingController Ranking => ZuvorRankingController.Instance;

    private ZuvorRankingListObject Board => m_selectedRankingListButton!.RankingListObject;

    private string SubMenuKey => m_selectedRankingListButton!.SelectedSubMenu.GetSubMenuKey;

    protected override void OnStarted()
    {
        ShowFilter();
        m_userRankingProfile.SetRankingProfileData(new UserRanking { uid = GameState.m_userUID });
        StartTask(Initialize());
    }

    private IEnumerator Initialize()
    {
        // The catalogue follows the login, and may still be on its way.
        m_noRankingText.Active = true;
        yield return Wait.Until(() => Ranking.RankingLists.Count + Ranking.HallOfFameLists.Count > 0);

        List<ZuvorRankingListObject> boards = [.. Ranking.RankingLists];
        // The hall-of-fame lists share one board, placed after the ordinary ones: 3 ranking lists
        // and 2 of these make 4 buttons.
        if (Ranking.HallOfFameLists.Count > 0)
            boards.Add(ZuvorRankingListObject.Combine(Ranking.HallOfFameLists));
        var buttons = boards.ConvertAll(board =>
            ZuvorRankingListButton.CreateRankingListButton(board, m_rankingMenuPanel, OnClickMenuRankingList, _ => ReloadRanking()));
        (m_noRankingText.Active, ruleButton.hidden) = (false, false);
        yield return null;
        // The wait above ends only when there is at least one list, so there is a first button.
        OnClickMenuRankingList(buttons[0]);
    }

    private void OnClickMenuRankingList(ZuvorRankingListButton button)
    {
        m_selectedRankingListButton?.SetDeselectedButton();
        m_selectedRankingListButton = button;
        button.SetSelectedButton();
        // The period is set before the sub-menu because the callback given to the button is
        // ReloadRanking, which sends duration. A board without durations falls back to monthly.
        ShowPeriod(Board.Durations.FirstOrDefault(ZuvorRankingController.RankingDurationMonthly));
        button.SetFirstSubMenu();
        // The dots are looked up by SubMenuKey, so they come after the sub-menu is chosen.
        ShowPeriodDots();
    }

    private void OnClickRankingType(RankingPeriodTab tab)
    {
        ShowPeriod(tab.duration);
        ReloadRanking();
    }

    private void OnClickFilter(bool onlyFriends)
    {
        m_isFilterRankingOnlyFriend = onlyFriends;
        ShowFilter();
        ReloadRanking();
    }

    private void OnClickReceiveReward()
    {
        // Disabled at once, so that a second tap does not send the claim again;
        // SetSelectedRankingCode decides it anew after the next load.
        claimButton.Interactable = false;
        GameState.Instance.SendRequestReceiveRankingReward(Ranking.CurrentRankingCode.fullCode);
        ShowPeriodDots();
    }

    private void OnClickRule()
    {
        // Without a selection there is no popup, and the last arm, which reads Board, is not
        // reached.
        BVXPopUp? popup = m_selectedRankingListButton switch
        {
            null => null,
            { RankingListObject.IsHallOfFame: true } => ZuvorRankingRuleHallOfFamePopup.CreateRankingRuleHallOfFamePopup(),
            _ => ZuvorRankingRulePopup.CreateRankingRulePopup(Board, Board.CodeOf(SubMenuKey, duration)),
        };
        if (popup != null)
            BVXPopUpController.GetInstance().add(popup);
    }

    private void OnClickButtonClose() => BVXSceneController.Go(BVXSceneController.LobbyScene);

    private void ShowFilter()
    {
        m_rankingFilterAll.SetChosen(!m_isFilterRankingOnlyFriend);
        m_rankingFilterFriend.SetChosen(m_isFilterRankingOnlyFriend);
    }

    private void ShowPeriod(string chosen)
    {
        duration = chosen;
        foreach (var tab in periodTabs)
        {
            tab.hidden = !Board.Durations.Contains(tab.duration);
            tab.SetChosen(tab.duration == chosen);
        }

        (m_rankingTimeGameObject.Active, allTimeCaption.Active) = (!Board.IsHallOfFame, Board.IsHallOfFame);
        // The method itself is passed, not its result, and it reads duration whenever it is
        // called.
        BVXHelper.ShowTimeLeft(m_resetRankingTimeText, ResetTime, "รีเซ็ตใน: ");
    }

    /// <summary>
    /// Each tab is checked with the code of its own period, so a dot can show on a tab that is not
    /// chosen.
    /// </summary>
    private void ShowPeriodDots() =>
        periodTabs.ForEach(tab => tab.redDot.Active = Ranking.IsHaveUserRankingReward(Board.CodeOf(SubMenuKey, tab.duration).fullCode));

    private long ResetTime() => BVXHelper.GetUnixTimeStampFromDateTime(RankingPeriodTab.EndOf(duration, Time.UtcNow.LocalDateTime));
}
