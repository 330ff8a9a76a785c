/*
 * Builds a cell for each Pokdeng stake and turns the play buttons into join requests sent through
 * GameState. Showing the tab also asks for the number of players, which comes back later through
 * recvLobbyRoomListRefresh. The stakes are read once, in OnStarted, so a list set after that adds
 * no cells here.
 */
namespace bvx.zuvor;

/// <summary>The Pokdeng tab. The mode only changes its heading: a join names a stake and nothing else.</summary>
public sealed partial class LobbyPokdengTabController() : BankingTab<LobbyPokdengExchangeRateCell>("Lobby_PokdengRankReward")
{
    public static LobbyPokdengTabController? GetInstance() => Singleton.Find<LobbyPokdengTabController>();

    public void ShowTab(int gameModeCard, bool isRoomList)
    {
        // Mode 0, which the lobby passes, leaves the heading as it was.
        if (gameModeCard != 0)
            m_gameModeText.Text = $"นายท่านอยู่ในโหมดป๊อกเด้ง {gameModeCard} ใบ";
        Open();
        ShowPage(isRoomList);
        GameState.Instance.lobbyRefreshNumUserPlayingPokdengInRoom();
    }

    public void onClickButtonPlay()
    {
        // With no cell selected the rate is null, and nothing is reported or sent.
        if (m_currentSelectedCell?.ExchangeRate.exchangeRate is not { } rate)
            return;
        ZuvorAnalytic.GetInstance()?.OnClickPokdengJoinRoomWithFilter((int)rate);
        GameState.Instance.SendRequestJoinPokdengRoomWithBetRate((long)rate);
        Lobby.playSoundClickButton();
    }

    public void onClickQuickJoin()
    {
        ZuvorAnalytic.GetInstance()?.OnClickPokdengQuickJoin();
        GameState.Instance.SendRequestPokdengQuickJoin();
        Lobby.playSoundClickButton();
    }

    public void recvLobbyRoomListRefresh(int count) => ShowPlayers(count);

    protected override void OnCreated() => Singleton.Set(this);

    protected override void OnStarted()
    {
        foreach (var stake in PokdengExchangeRates)
        {
            var cell = AddCell();
            cell.SetPokdengExchangeRate(() => Select(cell), stake);
            // Passes the cell already selected, if there is one, so a later stake does not take
            // the selection from an earlier one.
            Select(m_currentSelectedCell ?? cell);
        }
        AddMode("But_Pokdeng2Cards", () => ShowTab(2, isRoomList: true));
        AddMode("But_Pokdeng3Cards", () => ShowTab(3, isRoomList: true));
    }
}
