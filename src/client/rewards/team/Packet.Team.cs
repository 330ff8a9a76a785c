namespace bvx.zuvor;

// The team event.
public partial class Packet
{
    public void SendRequestTeamData() => Send(Frame(PacketId.CS_REQUEST_TEAM_DATA));

    // Never refused for what is left over, nor for what is missing.
    [Receives(PacketId.SC_RESPONSE_TEAM_EVENT)]
    private void RecvResponseTeamEvent(int packetID, PacketReader reader)
    {
        var teams = reader.ReadList8(() =>
            new ZuvorTeamObject(reader.ReadUInt8(), reader.ReadString(), reader.ReadUInt32AsInt(), reader.ReadUInt64AsLong()));
        int myTeam = reader.ReadUInt32AsInt();
        ZuvorTeamController.Instance.SetTeam(teams);
        _gameState.RecvResponseTeamEvent(myTeam);
    }
}
