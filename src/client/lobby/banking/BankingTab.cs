/*
 * Switches a lobby tab between its mode page and its stake page, and tracks the selected stake
 * cell. ShowPage turns one page on and the other off, HideTab turns both off, and GoBack steps
 * from stakes to modes to hidden. Derived tabs fill the pages through AddMode and AddCell.
 */
namespace bvx.zuvor;

/// <summary>A banking game's tab: first a choice of mode, then one of stake.</summary>
public abstract class BankingTab<TCell>(string bannerTemplate) : LobbyGameTab(bannerTemplate) where TCell : BankingStakeCell
{
    [Bind] protected Node m_modeSelect = null!, m_modeLayout = null!, m_roomSelectPopup = null!, m_exchangeRatePanel = null!;
    [Bind] protected Layout m_exchangeRateCellPrefab = null!;
    [Bind] protected Label m_gameModeText = null!;

    protected TCell? m_currentSelectedCell { get; private set; }

    public virtual void BackToModeSelect()
    {
        CloseBannerInfo();
        ShowPage(isRoomList: false);
    }

    public override void HideTab()
    {
        base.HideTab();
        m_modeSelect.Active = m_roomSelectPopup.Active = false;
    }

    protected void GoBack()
    {
        if (m_roomSelectPopup.Active)
            BackToModeSelect();
        else
            HideTab();
    }

    protected void ShowPage(bool isRoomList) => (m_modeSelect.Active, m_roomSelectPopup.Active) = (!isRoomList, isRoomList);

    /// <summary>
    /// A template that yields no button is passed over, so the other modes still appear.
    /// </summary>
    protected void AddMode(string template, Action choose) =>
        Prefab.TryMake<LobbyMainGameButton>(ZuvorResources.THEME_BUNDLE, template, m_modeLayout)?.SetLobbyButton(choose);

    protected TCell AddCell() => m_exchangeRateCellPrefab.Instantiate<TCell>(m_exchangeRatePanel);

    protected void Select(TCell? cell)
    {
        // The old highlight goes off first, so choosing the same cell again leaves it lit.
        m_currentSelectedCell?.SetSelected(false);
        m_currentSelectedCell = cell;
        cell?.SetSelected(true);
    }
}
