/*
 * Makes the button for one sub-menu and hands its clicks to the callback of the board's button,
 * which moves the choice.
 */
namespace bvx.zuvor;

/// <summary>One stake of a board, or one event of the hall of fame.</summary>
public sealed class ZuvorRankingListSubMenuButton : Component
{
    [Bind] private Label m_exchangeRateText = null!;
    [Bind] private BVXButton m_button = null!;
    [Bind] private Node m_notificationRedDot = null!, chip = null!;
    private Action<ZuvorRankingListSubMenuButton> m_action = null!;

    public string GetSubMenuKey { get; private set; } = "";

    public static ZuvorRankingListSubMenuButton CreateRankingListSubMenuButton(
        string aPartOfRankingCode, string subMenuKey, string subMenuName, Node parent, Action<ZuvorRankingListSubMenuButton> action)
    {
        var sub = Prefab.Make<ZuvorRankingListSubMenuButton>(ZuvorResources.RANKING_SUBMENU_BUTTON, parent);
        (sub.GetSubMenuKey, sub.m_action) = (subMenuKey, action);
        // A sub-title that parses as a whole number counts as a stake and shows the chip; any
        // other text goes without chip and dot.
        bool isStake = sub.chip.Active = long.TryParse(subMenuName, out _);
        sub.m_exchangeRateText.Text = ZuvorRankingListObject.SubTitleText(subMenuName);
        // Prefix 84 and stake 100 ask for 84100daily, 84100weekly and 84100monthly; one claimable
        // reward among them lights the dot.
        sub.m_notificationRedDot.Active =
            isStake && ZuvorRankingController.Instance.IsHaveUserRankingRewardStartWith(aPartOfRankingCode + subMenuKey);
        return sub;
    }

    public void SetSelectedButton()
    {
        m_notificationRedDot.Active = false;
        m_button.SetChosen(true);
    }

    public void SetDeselectedButton() => m_button.SetChosen(false);

    private void OnClickSubMenuButton() => m_action(this);
}
