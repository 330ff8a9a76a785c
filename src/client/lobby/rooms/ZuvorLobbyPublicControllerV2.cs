/*
 * Collects the filters for a public game and sends them in onClickButtonPlay, while
 * onClickQuickJoin asks without them. OnStarted wires the buttons and builds the stake cells. Mode
 * and turn time change on a tap, through Choose; the stake changes when the wheel reports Chosen.
 */
namespace bvx.zuvor;

/// <summary>The mode, turn time and stake with which the server is asked for a public table.</summary>
public sealed class ZuvorLobbyPublicControllerV2 : Component
{
    [Bind] private List<ZuvorPublicRoomFilterButton> m_listButtonGameMode = [];
    [Bind] private ZuvorDialogTurnTimeV2 m_zuvorLobbyTurnTime = null!;
    [Bind] private Layout m_roomExchangeRatePrefab = null!;
    [Bind] private StakeWheel wheel = null!;
    private List<ZuvorExchangeRateCell> exchangeRateCells = [];
    private int currentGameMode = ZuvorRoom.GAME_MODE_ONE_ROUND, currentTurnTime, currentExchangeRate;

    /// <summary>
    /// The button's index is the mode itself, counted from 1 in OnStarted.
    /// </summary>
    public void onClickRoomMode(ZuvorPublicRoomFilterButton button) => currentGameMode = Choose(button, m_listButtonGameMode);

    /// <summary>
    /// Here the index counts from 0 and picks the seconds from the array, so times and buttons must
    /// be in the same order.
    /// </summary>
    public void onClickTurnTime(ZuvorPublicRoomFilterButton button) =>
        currentTurnTime = m_zuvorLobbyTurnTime.m_listFilterTurnTime[Choose(button, m_zuvorLobbyTurnTime.m_listFilterTurnTimeButton)];

    public void onClickButtonPlay()
    {
        GameState.Instance.quickJoinWithFilter(currentGameMode, currentTurnTime, currentExchangeRate);
        Lobby.playSoundClickButton();
    }

    public void onClickQuickJoin()
    {
        GameState.Instance.quickJoin();
        Lobby.playSoundClickButton();
    }

    protected override void OnStarted()
    {
        currentTurnTime = m_zuvorLobbyTurnTime.m_listFilterTurnTime[0];
        GameState.Instance.lobbyRefreshNumUserPlayingInRoom();
        foreach (var (i, button) in m_listButtonGameMode.Index())
            button.SetButtonActionAndIndex(() => onClickRoomMode(button), i + 1);
        foreach (var (i, button) in m_zuvorLobbyTurnTime.m_listFilterTurnTimeButton.Index())
            button.SetButtonActionAndIndex(() => onClickTurnTime(button), i);
        // Play before any tap uses the first mode and the first turn time, so those are the ones shown chosen.
        Choose(m_listButtonGameMode[0], m_listButtonGameMode);
        Choose(m_zuvorLobbyTurnTime.m_listFilterTurnTimeButton[0], m_zuvorLobbyTurnTime.m_listFilterTurnTimeButton);

        // The cells follow the provider's order, so one index serves the provider, the wheel's
        // events and the default stake.
        exchangeRateCells = ZuvorHelper.getExchangeRateDataProvider().ConvertAll(stake =>
        {
            var cell = m_roomExchangeRatePrefab.Instantiate<ZuvorExchangeRateCell>(wheel.Content);
            // No click action is given, since the stake comes from the wheel's events.
            cell.InitExchangeRateCell(null, stake);
            return cell;
        });
        // The handlers are attached before Begin, so that whatever the wheel raises from then on
        // reaches them. Until the first Chosen, currentExchangeRate is 0.
        wheel.Leaving += index => exchangeRateCells[index].DeselectedRoomFilterButton();
        wheel.Chosen += index => currentExchangeRate = exchangeRateCells[index].GetExchangeRate();
        wheel.Settled += index => exchangeRateCells[index].SelectedRoomFilterButton();
        wheel.Begin(exchangeRateCells, ZuvorHelper.getDefaultIndexExchangeRateFromCurrentChip(GameState.Instance.zuvorUser.currentChip));
    }

    /// <summary>
    /// Clears the whole group before marking one, so that a single button looks chosen.
    /// </summary>
    private static int Choose(ZuvorPublicRoomFilterButton button, List<ZuvorPublicRoomFilterButton> among)
    {
        among.ForEach(other => other.DeselectedRoomFilterButton());
        button.SelectedRoomFilterButton();
        return button.GetButtonIndex();
    }
}
