namespace bvx.zuvor;

// The mini-games popup: the games on offer come from the server, the free plays from the mini-games service.
public partial class GameState
{
    public void RequestGetMiniGames() => _Packet.SendRequestGetMiniGames();

    public void RecvResponseMiniGameAll(List<MiniGameData> games, List<UserMiniGamesData> records) =>
        MiniGamesPopup.GetInstance()?.SetData(games, records);

    public void RecvResponseStartMiniGame(int gameID, bool isStratGame) => MiniGamesPopup.GetInstance()?.StartMiniGame(gameID, isStratGame);
}
