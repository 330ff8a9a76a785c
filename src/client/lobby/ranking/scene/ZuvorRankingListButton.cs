/*
 * Makes one board's menu entry together with its sub-menu buttons, and reports clicks through two
 * callbacks, one for the board and one for the sub-menu. A click on the board only calls m_action;
 * its look changes through SetSelectedButton and SetDeselectedButton. Sub-menus are handled
 * within: OnClickSubMenu moves the choice and then calls m_subAction, which can already read the
 * new SelectedSubMenu.
 */
namespace bvx.zuvor;

/// <summary>A board in the scene's menu. While it is chosen, its sub-menus unfold below it.</summary>
public sealed class ZuvorRankingListButton : Component
{
    [Bind] private Image m_rankingIcon = null!;
    [Bind] private Label m_rankingListNameText = null!;
    [Bind] private BVXButton m_button = null!;
    [Bind] private Node m_subMenu = null!, m_notificationRedDot = null!;
    private Action<ZuvorRankingListButton> m_action = null!;
    private Action<ZuvorRankingListSubMenuButton> m_subAction = null!;
    private ZuvorRankingListSubMenuButton m_firstSubMenu = null!;

    public ZuvorRankingListObject RankingListObject { get; private set; } = null!;

    public ZuvorRankingListSubMenuButton SelectedSubMenu { get; private set; } = null!;

    public static ZuvorRankingListButton CreateRankingListButton(
        ZuvorRankingListObject board, Node parent, Action<ZuvorRankingListButton> action,
        Action<ZuvorRankingListSubMenuButton> subAction)
    {
        var button = Prefab.Make<ZuvorRankingListButton>(ZuvorResources.RANKING_MENU_BUTTON, parent);
        (button.RankingListObject, button.m_action, button.m_subAction) = (board, action, subAction);
        button.Fill(board);
        return button;
    }

    /// <summary>
    /// Takes the same path as a click, so m_subAction runs too.
    /// </summary>
    public void SetFirstSubMenu() => OnClickSubMenu(m_firstSubMenu);

    public void SetSelectedButton()
    {
        // Puts out the dot alone; the reward stays claimable in ZuvorRankingController.
        m_notificationRedDot.Active = false;
        m_button.SetChosen(true);
        // A board without sub-titles has one nameless sub-menu, which is nothing to choose from.
        m_subMenu.Active = RankingListObject.RankingSubTitle is not [""];
        m_subMenu.Alpha = 0;
        m_subMenu.FadeTo(1, 0.2);
    }

    public void SetDeselectedButton()
    {
        m_button.SetChosen(false);
        m_subMenu.Active = false;
    }

    private void Fill(ZuvorRankingListObject board)
    {
        m_rankingListNameText.Text = board.RankingTitle.Replace(@"\n", "\n");
        m_rankingIcon.Sprite = ZuvorResources.RANKING_BUNDLE.Load<Sprite>(board.RankingIcon);

        // A hall of fame's key is its event's number, found at the same index as its title, so
        // such a board must come from Combine.
        var subMenus = board.RankingSubTitle.Select((name, i) => ZuvorRankingListSubMenuButton.CreateRankingListSubMenuButton(
            board.APartOfRankingCode, board.IsHallOfFame ? $"{(int)board.RankingHallOfFameKey[i]}" : name,
            name, m_subMenu, OnClickSubMenu));
        // The query is lazy: ToList creates the buttons, and running it again would create a
        // second set. The first becomes the choice without a callback, so that OnClickSubMenu has
        // one to deselect.
        SelectedSubMenu = m_firstSubMenu = subMenus.ToList()[0];

        // The sub-menus' own dots are folded away, so this one speaks for them too.
        m_notificationRedDot.Active = !board.IsHallOfFame && board.RankingSubTitle.Append("")
            .Any(key => ZuvorRankingController.Instance.IsHaveUserRankingRewardStartWith(board.APartOfRankingCode + key));
    }

    private void OnClickButton() => m_action(this);

    private void OnClickSubMenu(ZuvorRankingListSubMenuButton sub)
    {
        // Deselecting first keeps a button chosen when it is clicked twice.
        SelectedSubMenu.SetDeselectedButton();
        SelectedSubMenu = sub;
        sub.SetSelectedButton();
        m_subAction(sub);
    }
}
