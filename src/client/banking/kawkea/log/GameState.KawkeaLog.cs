namespace bvx.zuvor;

// The Kawkea game log's requests and answers. An answer that finds no table is dropped.
public partial class GameState
{
    public void SendRequestKawkeaHistory() => _Packet.SendRequestKawkeaHistory();

    public void SendRequestPlayersPlayKawkeaInRoom(long roomId, int gameNumber) => _Packet.SendRequestPlayersPlayRoom(roomId, gameNumber);

    public void recvKawkeaHistory(List<RoomLogData> games) => Kawkea?.SetUpKawkeaHistory(games);

    public void recvPlayersPlayKaekeaInRoom(RoomLogData game) => Kawkea?.SetShowPlayersPlayKaekeaInRoom(game);
}
