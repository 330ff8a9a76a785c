namespace bvx.zuvor;

public partial class GameState
{
    public void zuvorObserverJoinPrivateRoom(string roomID) => _Packet.SendZuvorObserverJoin(roomID, password: roomID);

    /// <param name="openLive">True asks for the stream's address, false only whether it is on.</param>
    public void SendRequestOpenPokdengLive(bool openLive) => _Packet.SendRequestOpenPokdengLive(openLive);
}
