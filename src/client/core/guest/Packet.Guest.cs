namespace bvx.zuvor;

// A guest's upgrade to a full account, through the master server (strings that end in a zero byte).
public partial class Packet
{
    public void SendUpgradeGuestSystem(string uid, GameAccountTypeID accountType, string guestID, string clientVersion, OSType osType) =>
        Send(Frame(PacketId.CM_UPGRADE_GUEST_SYSTEM)
            .WriteStringMaster(uid).WriteUInt8((int)accountType).WriteStringMaster(guestID).WriteStringMaster(clientVersion)
            .WriteUInt8((int)osType));

    [Receives(PacketId.MC_FORCE_UPGRADE_GUEST_SYSTEM)]
    private void RecvForceUpgradeGuestSystem(int packetID, PacketReader reader) => _gameState.recvForceUpgradeGuestSystem();

    [Receives(PacketId.MC_UPGRADE_GUEST_SYSTEM_COMPLETE)]
    private void RecvUpgradeGuestSystemComplete(int packetID, PacketReader reader) => _gameState.recvUpgradeGuestSystemComplete();
}
