/*
 * Shows a board's rules and reward tiers on two tabs. CreateRankingRulePopup makes the popup and
 * fills it for the code it is given; ReloadContent moves to another stake by changing only the
 * sub-menu key of m_rewardCode, so the period stays as it was. Both paths end up in
 * SetupRewardRows, which looks the tiers up in ZuvorRankingController.
 */
namespace bvx.zuvor;

/// <summary>A board's rules, and its rewards for one period, stake by stake.</summary>
public sealed class ZuvorRankingRulePopup : BVXPopUp
{
    private const int PodiumPlaces = 3;

    [Bind] private Dropdown m_dropdownK = null!;
    [Bind] private Label m_header = null!;
    [Bind] private Node m_rewardContent = null!, m_rewardTab = null!, m_ruleTab = null!, m_textHeader = null!, m_textNoReward = null!;
    [Bind] private Layout m_rewardRowTop = null!, m_rewardRowRegular = null!;
    [Bind] private BVXButton m_rewardTabButton = null!, m_ruleTabButton = null!;
    private string[] subTitles = [];
    private RankingCode m_rewardCode;

    public static ZuvorRankingRulePopup? CreateRankingRulePopup(ZuvorRankingListObject board, RankingCode code)
    {
        var popup = Prefab.TryMake<ZuvorRankingRulePopup>(ZuvorResources.RANKING_BUNDLE, "Ranking_Rule");
        popup?.Initialize(board, code);
        return popup;
    }

    public static string ParseExchangeRate(string subTitle) => ZuvorRankingListObject.SubTitleText(subTitle) + "K";

    private void Initialize(ZuvorRankingListObject board, RankingCode code)
    {
        (autoHide, subTitles, m_rewardCode) = (false, board.RankingSubTitle, code);
        // A title may hold a backslash and an n as two characters, its mark for a line break; the
        // header stays on one line.
        m_header.Text = board.RankingTitle.Replace(@"\n", "");
        m_dropdownK.Options = [.. subTitles.Select(ParseExchangeRate)];
        // Set silently, as the rows are built just below.
        m_dropdownK.SetWithoutNotify(Array.IndexOf(subTitles, code.subMenuKey));
        // A board without sub-titles has a single empty one, so there is no stake to pick.
        m_dropdownK.Node.Active = subTitles is not [""];
        SetupRewardRows();
        onClickRewardTab();
    }

    private void ReloadContent()
    {
        m_rewardCode = m_rewardCode.EditSubKey(subTitles[m_dropdownK.Value]);
        // SetupRewardRows only adds rows, so the old ones must go first.
        m_rewardContent.DestroyChildren();
        SetupRewardRows();
    }

    private void SetupRewardRows()
    {
        var tiers = ZuvorRankingController.Instance.GetRankingRewardFromCode(m_rewardCode.fullCode);
        (m_textHeader.Active, m_textNoReward.Active) = (tiers != null, tiers == null);
        foreach (var tier in tiers?.Where(tier => tier.RankingTreasureItemObject.Count > 0) ?? [])
        {
            // A tier that starts at rank 2 gets a podium row, one that starts at 4 the regular
            // row.
            var template = tier.RankingLowerRank is >= 1 and <= PodiumPlaces ? m_rewardRowTop : m_rewardRowRegular;
            template.Instantiate<ZuvorRankingRuleRewardRow>(m_rewardContent).SetRow(tier);
        }
    }

    private void onClickRewardTab() => ShowTab(rewards: true);

    private void onClickRuleTab() => ShowTab(rewards: false);

    private void ShowTab(bool rewards)
    {
        (m_rewardTab.Active, m_ruleTab.Active) = (rewards, !rewards);
        m_rewardTabButton.SetChosen(rewards);
        m_ruleTabButton.SetChosen(!rewards);
    }
}
