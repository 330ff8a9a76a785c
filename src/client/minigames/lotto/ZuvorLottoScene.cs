/*
 * Draws the lotto screen from the manager's list of bets and keeps it current by observing that
 * list. A change in the bets leads to notify, which refreshes the total, the empty background and
 * the table; the table then asks back for its row count and for each row. The countdown runs apart
 * from this, on a clock of its own. The scene registers as observer on start and must leave again
 * when destroyed, because the manager is reached through a singleton and is not owned by the
 * scene.
 */
namespace bvx.zuvor;

/// <summary>The lotto: the bet entry, the bets on the coming draw, three to a row, and the time left to bet.</summary>
public sealed class ZuvorLottoScene : Component, IBVXObserver
{
    private const string CellName = "LottoCellTemplate";
    private const int BetsPerRow = 3;
    private const float RowHeight = 115;

    [Bind] private Node m_noLottoBackground = null!, m_themeSlot = null!;
    [Bind] private Label m_timeLottoLeft = null!, m_totalBetLotto = null!;
    [Bind] private BVXTableView m_tableView = null!;
    [Bind] private Layout m_lottoCell = null!;
    [Bind] private BVXButton m_backLobbyButton = null!, m_showRuleButton = null!, m_showLottoHistoryButton = null!;

    private static ZuvorLottoManager Lotto => ZuvorLottoManager.Instance;

    /// <summary>Rows of three, the last perhaps short.</summary>
    public static int RowsFor(int bets) => (bets + BetsPerRow - 1) / BetsPerRow;

    public void setBetLottoData()
    {
        m_totalBetLotto.Text = ZuvorHelper.getTextMoney(Lotto.totalUserBetLotto) + " ชิป";
        m_noLottoBackground.Active = Lotto.getUserBetLotto().Count == 0;
        // Makes the table ask again for its rows, since a bet added or replaced can change both
        // their number and their contents.
        m_tableView.ReloadData();
    }

    public void setLottoCanBuyTimeLeftToTextMesh() =>
        Clock.Of(m_timeLottoLeft).Show(() => Lotto.SecondsToCloseWhileOpen, ZuvorLottoManager.CanBuyText("", "หมดเวลาเดิมพันแล้ว"));

    public void notify(IBVXSubject subject) => setBetLottoData();

    public void onClickBackLobbyButton(BVXButton sender) => BVXSceneController.Go(BVXSceneController.LobbyScene);

    public void onClickShowRuleButton(BVXButton sender) => new ZuvorLottoRulePopup().Queue();

    public void onClickLottoHistoryButton(BVXButton sender) => BVXPopUpController.GetInstance().add(ZuvorLottoHistoryPopup.Create());

    public int GetNumberOfSections() => 1;

    /// <summary>
    /// Rounds up: 7 bets give (7 + 2) / 3 = 3 rows, 6 give 2, and none gives 0.
    /// </summary>
    public int GetNumberOfRowsForSection(int section) => RowsFor(Lotto.getUserBetLotto().Count);

    public float GetHeightForRowAtIndexPath(BVXTableIndexPath indexPath) => RowHeight;

    public float GetPositionXForRowAtIndexPath(BVXTableIndexPath indexPath) => 0;

    /// <summary>
    /// Fills one row of the table, reusing a row that has gone out of use where there is one.
    /// </summary>
    public Node GetCellForIndexPath(BVXTableIndexPath indexPath)
    {
        var row = m_tableView.DequeueReusableCellWithName(CellName) ?? CreateNewCell();
        var bets = Lotto.getUserBetLotto();
        var cells = row.GetAllInChildren<ZuvorLottoCell>().ToList();
        for (int i = 0; i < cells.Count; i++)
        {
            // The bet behind a cell: row 2, cell 1 shows bet 2 * 3 + 1 = 7. This holds only while
            // the row layout has BetsPerRow cells.
            int index = indexPath.row * BetsPerRow + i;
            // Set both ways, because a reused row may come with cells hidden or filled for other
            // bets.
            cells[i].Node.Active = index < bets.Count;
            if (index >= bets.Count)
                continue;
            cells[i].lottoNumber = bets[index].lottoNumber;
            cells[i].lottoBetChip = bets[index].lottoBetChip;
        }
        return row;
    }

    public Node CreateNewCell()
    {
        var row = m_lottoCell.Instantiate();
        // The table looks for reusable rows by this name, so it must match the one asked for
        // above.
        row.Name = CellName;
        return row;
    }

    protected override void OnCreated() => m_tableView.Init(
        0, GetHeightForRowAtIndexPath, GetNumberOfSections, GetNumberOfRowsForSection, GetCellForIndexPath, GetPositionXForRowAtIndexPath);

    protected override void OnStarted()
    {
        Lobby.PlaceThemed("Lotto_theme", m_themeSlot);
        m_backLobbyButton.AddEventListener(this, nameof(onClickBackLobbyButton));
        m_showRuleButton.AddEventListener(this, nameof(onClickShowRuleButton));
        m_showLottoHistoryButton.AddEventListener(this, nameof(onClickLottoHistoryButton));
        // The observer hears only of later changes, so the bets already placed are drawn by the
        // direct call that follows.
        Lotto.addObserver(this);
        setBetLottoData();
        setLottoCanBuyTimeLeftToTextMesh();
    }

    protected override void OnDestroyed() => Lotto.removeObserver(this);
}
