/*
 * Asks for the sponsor missions and for a mission's reward, and handles the two answers. The list
 * answer becomes two lists of ZuvorSponsorObject, sponsors and missions, which go to
 * ZuvorSponsorController together. The reward answer becomes an alert and, when its flag is set, a
 * call that marks the mission claimed.
 */
namespace bvx.zuvor;

// Sponsor missions.
public partial class Packet
{
    public void SendRequestSponsorMissionList() => Send(Frame(PacketId.CS_REQUEST_SPONSOR_MISSION));

    /// <summary>The mission's id travels in 16 bits.</summary>
    public void SendRequestReceiveSponsorReward(int codeRef) =>
        Send(Frame(PacketId.CS_REQUEST_RECEIVE_SPONSOR_REWARD).WriteUInt16(codeRef & 0xFFFF));

    // Never refused for what is left over, nor for what is missing.
    [Receives(PacketId.SC_RESPONSE_USER_SPONSOR)]
    private void RecvResponseUserSponsor(int packetID, PacketReader reader)
    {
        // The count is a signed byte, so it is at most 127; a negative one such as -1 skips the
        // loop and leaves sponsors empty.
        int count = reader.ReadInt8();
        var sponsors = new List<ZuvorSponsorObject>();
        // Counts from 1 because the controller looks up a sponsor's missions at index id - 1:
        // sponsor 3 is at index 2.
        for (int id = 1; id <= count; id++)
        {
            _ = reader.ReadUInt8(); // the sponsor's id is its place
            sponsors.Add(new ZuvorSponsorObject
            {
                ID = id,
                SponsorLogo = reader.ReadString(),
                SponsorBanner = reader.ReadString(),
                SponsorVerticalBanner = reader.ReadString(),
                Name = reader.ReadString(),
                Description = reader.ReadString(),
                MaxChipReward = reader.ReadUInt64AsLong(),
                DeepLink = reader.ReadString(),
                SponsorType = (SponsorTab)reader.ReadUInt8(),
            });
        }

        // An initializer reads its members in the order written, which is the wire's.
        var missions = reader.ReadList16(() => new ZuvorSponsorObject
        {
            ID = reader.ReadUInt16(),
            CodeRef = reader.ReadString(),
            SponsorLogo = reader.ReadString(),
            Description = reader.ReadString(),
            LinkType = (SponsorLinkType)reader.ReadUInt8(),
            DeepLink = reader.ReadString(),
            RewardItems = reader.ReadList8(() => new ZuvorItem(reader.ReadUInt32AsInt(), (ItemType)reader.ReadUInt8(), reader.ReadUInt64AsLong())),
            IsFinish = reader.ReadBoolean(),
            IsClaim = reader.ReadBoolean(),
            MissionProgress = reader.ReadUInt16(),
            MissionProgressLimite = reader.ReadUInt16(),
            EndTime = (int)reader.ReadInt64(), // the low 32 bits, signed
        });
        // One call replaces both lists, since the controller groups missions under sponsors by
        // comparing their SponsorLogo.
        ZuvorSponsorController.Instance.SetSponsorMissionData(missions, sponsors);
    }

    [Receives(PacketId.SC_RESPONSE_SPONSOR_REWARD)]
    private void RecvResponseSponsorMissionReward(int packetID, PacketReader reader)
    {
        var (title, message, canClaim) = (reader.ReadString(), reader.ReadString(), reader.ReadBoolean());
        var (sponsorID, missionID) = (reader.ReadUInt8AsInt(), reader.ReadUInt16AsInt());
        reader.EnsureComplete();
        // The alert shows either way; only with canClaim true is the mission marked claimed and an
        // open board reloaded.
        _gameState.recvAlert(title, message, isMini: false);
        if (canClaim)
            _gameState.recvSponsorRewardButton(sponsorID, missionID);
    }
}
