/*
 * Turns profile requests and player reports into frames for the server, and reads its answers and
 * conduct updates into values for the game state. A profile answer becomes a fresh ZuvorUser that
 * goes to recvZuvorUserProfile, which matches it to the request by uid. The fields are told apart
 * only by their position, so reads and writes must keep their order.
 */
namespace bvx.zuvor;

// Players' profiles, their conduct, and reports on them.
public partial class Packet
{
    public void SendRequestZuvorUserProfileData(string uid) => Send(Frame(PacketId.CS_ZUVOR_USER_PROFILE).WriteString(uid));

    public void SendRequestReportPlayer(List<int> reportList, string reportedUID)
    {
        // The count goes first in a single byte, then a byte for each cause, then the uid: two
        // causes give 2, cause, cause, uid.
        var frame = Frame(PacketId.CS_REQUEST_REPORT_PLAYER).WriteUInt8(reportList.Count);
        reportList.ForEach(cause => frame.WriteUInt8(cause));
        Send(frame.WriteString(reportedUID));
    }

    [Receives(PacketId.SC_ZUVOR_USER_PROFILE)]
    private void RecvZuvorUserProfile(int packetID, PacketReader reader)
    {
        // Initialisers run in written order, so the uid, the current chips and the highest chips
        // are read in that sequence. The name is left empty here, and the game state works with
        // the remembered one.
        var user = new ZuvorUser(uid: reader.ReadString(), name: "")
        {
            currentChip = reader.ReadUInt64AsLong(),
            highestChip = reader.ReadUInt64AsLong(),
        };
        ReadProgress(reader, user);
        user.gold = reader.ReadAmountUInt32();
        user.isVIP = reader.ReadFlag();
        user.isPlayedAlphaTest = reader.ReadFlag();
        user.zuvorProfileItemActiveID.profileCrownActiveID = reader.ReadUInt32AsInt();
        user.zuvorProfileItemActiveID.profileFrameActiveID = reader.ReadUInt32AsInt();
        user.currentFriendPoint = reader.ReadAmountUInt32();
        reader.EnsureComplete();
        _gameState.recvZuvorUserProfile(user);
    }

    [Receives(PacketId.SC_UPDATE_CONDUCT_POINT)]
    private void RecvUpdateConductPoint(int packetID, PacketReader reader)
    {
        var conductPoint = reader.Whole(reader.ReadUInt8AsInt());
        _gameState.RecvUpdateConductPoint(conductPoint);
    }

    [Receives(PacketId.SC_UPDATE_REPORT_POINT)]
    private void RecvUpdateReportPoint(int packetID, PacketReader reader)
    {
        var reportPoint = reader.Whole(reader.ReadUInt8AsInt());
        _gameState.RecvUpdateReportPoint(reportPoint);
    }
}
