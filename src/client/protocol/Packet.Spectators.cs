namespace bvx.zuvor;

// Watching others play.
public partial class Packet
{
    public void SendZuvorObserverJoin(string roomID, string password) =>
        Send(Frame(PacketId.CS_ZUVOR_OBSERVER_JOIN).WriteString(roomID).WriteString(password));

    public void SendRequestOpenPokdengLive(bool openLive) => Send(Frame(PacketId.CS_REQUEST_OPEN_POKDENG_LIVE).WriteBoolean(openLive));
}
