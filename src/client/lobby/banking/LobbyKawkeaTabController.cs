/*
 * Lists the stakes that the chosen mode offers and turns the player's choice into a join request
 * or a change of server. A mode button calls ShowTab, which stores the mode and has ShowStakes
 * build the cells and hand them to the wheel. The wheel's Chosen event selects a cell by its
 * index. Playing a stake and quick join both end in ChangeToKawkeaServer.
 */
namespace bvx.zuvor;

/// <summary>The Kawkea tab. It opens on any server, and moves to the game's own when the player plays.</summary>
public sealed partial class LobbyKawkeaTabController() : BankingTab<LobbyKawkeaExchangeRateCell>("Lobby_KawkeaRankReward")
{
    /// <summary>The stake that stands for a quick join.</summary>
    public const long AnyStake = 999999;

    private readonly List<LobbyKawkeaExchangeRateCell> m_tempExchangeRate = [];
    [Bind] private StakeWheel wheel = null!;
    private int m_modeGame;

    /// <summary>The highest least buy-in of all the stakes shown so far, in whichever mode.</summary>
    private long m_highestRate;

    public static LobbyKawkeaTabController? GetInstance() => Singleton.Find<LobbyKawkeaTabController>();

    public void ShowTab(string? modeName, int modeGame, bool isRoomList)
    {
        if (modeName != null)
            m_gameModeText.Text = "นายท่านอยู่ในโหมด" + modeName;
        // Zero keeps the mode chosen before, as a null name keeps the text above.
        if (modeGame != 0)
            m_modeGame = modeGame;
        Open();
        ShowPage(isRoomList);
        if (isRoomList)
            ShowStakes();
        GameState.Instance.lobbyRefreshNumUserPlayingKawkeaInRoom();
    }

    public override void BackToModeSelect()
    {
        base.BackToModeSelect();
        ClearStakes();
    }

    public void onClickButtonPlay()
    {
        Lobby.playSoundClickButton();
        // With no cell selected, the click only makes its sound.
        if (m_currentSelectedCell?.ExchangeRate is { } stake)
            ChangeToKawkeaServer((long)stake.exchangeRate, long.CreateSaturating(stake.minChip), m_modeGame);
    }

    public void onClickQuickJoin()
    {
        Lobby.playSoundClickButton();
        // Quick join names no stake, so the dearest least buy-in seen stands for the cost: after
        // stakes that ask 1000 and 5000, a player needs 5000 chips to count as able to pay.
        ChangeToKawkeaServer(AnyStake, m_highestRate, m_modeGame);
    }

    public void recvLobbyKawkeaRoomListRefresh(int count) => ShowPlayers(count);

    protected override void OnCreated()
    {
        Singleton.Set(this);
        // The index is a position in the list given to wheel.Begin, so that list must not be
        // reordered while the wheel uses it.
        wheel.Chosen += index => Select(m_tempExchangeRate[index]);
    }

    protected override void OnStarted()
    {
        AddMode("But_Kawkea3Cards", () => ShowTab("เก้าเก 3 ใบ", 3, isRoomList: true));
        AddMode("But_Kawkea2Cards", () => ShowTab("เก้าเก 2 ใบ", 2, isRoomList: true));
        AddMode("But_KawkeaMaster", () => ShowTab("เซียนเก้าเก", 1, isRoomList: true));
        AddMode("But_KawkeaFun", () => ShowTab("เก้าเกหฤหรรษา", 4, isRoomList: true));
    }

    private static void ChangeToKawkeaServer(long roomBetRate, long minBuyin, int modeGame)
    {
        var state = GameState.Instance;
        int server = (int)RCController.GetLongValue(RCController.KEY_KAWKEA_SERVER);
        // One who cannot pay is not moved: this server's answer says what they lack.
        bool canPay = state.zuvorUser.currentChip >= minBuyin;
        // Server 0 means the game is closed, whatever the player holds. This has to be tested
        // first, or 0 could be taken for a server to move to.
        if (server == 0)
            new ZuvorSimplePopUpAlert("ขออภัย", "9 เกกำลังปรับปรุงระบบอยู่\nจะกลับมาพบนายท่านเร็วๆนี้\nเล่นเคมโบ หรือป๊อกเด้งฆ่าเวลาก่อนนะขอรับ").Queue();
        else if (canPay && server != Game.SERVERID)
            ZuvorLobbyControllerV2.ChangeServer(server, roomBetRate, modeGame);
        else if (canPay && roomBetRate == AnyStake)
            state.SendRequestKawkeaQuickJoin(modeGame);
        else
            state.SendRequestJoinKawkeaRoomWithBetRate(roomBetRate, modeGame);
    }

    private void ShowStakes()
    {
        ClearStakes();
        // Index comes after the filter, so it matches the cell's place in m_tempExchangeRate and
        // not the stake's place in the full list. If only the second and fourth stakes allow the
        // mode, they get 0 and 1.
        foreach (var (index, stake) in KawkeaExchangeRates.Where(stake => stake.GetAllowModeList().Contains(m_modeGame)).Index())
        {
            var cell = AddCell();
            // The click goes to the wheel and not straight to Select; the selection follows from
            // the wheel's Chosen event.
            cell.SetKawkeaExchangeRate(() => wheel.Choose(index), stake);
            m_tempExchangeRate.Add(cell);
            m_highestRate = Math.Max(m_highestRate, long.CreateSaturating(stake.minChip));
        }
        wheel.Begin(m_tempExchangeRate, 0);
    }

    private void ClearStakes()
    {
        // Deselecting comes first because Select still calls the old cell to turn its highlight
        // off, which must happen before the cells are destroyed.
        Select(null);
        m_exchangeRatePanel.DestroyChildren();
        m_tempExchangeRate.Clear();
    }
}
