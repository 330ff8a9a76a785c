namespace bvx.zuvor;

// The master server's messages. Its strings end in a zero byte.
public partial class Packet
{
    private static readonly string[] TransferFields =
    [
        "uid", "userAccountKey", "currentChip", "HighesyChip", "level", "playCount", "knock", "knockColor", "darkKnock",
        "darkKnockColor", "tingNgo", "DaiNgo", "Name",
    ];

    /// <param name="transferUserUID">The older account of a data transfer; null for an ordinary sign-in.</param>
    public void SendRequestUserServerID(
        string userAccountKey, GameAccountTypeID accountType, string clientVersion, OSType osType, bool isGuest, string? transferUserUID)
    {
        var frame = Frame(PacketId.CM_USER_SERVER_ID)
            .WriteStringMaster(userAccountKey).WriteStringMaster(clientVersion).WriteUInt8((int)osType).WriteUInt8((int)accountType)
            .WriteBoolean(isGuest).WriteBoolean(transferUserUID != null);
        Send(transferUserUID == null ? frame : frame.WriteStringMaster(transferUserUID));
    }

    public void SendUpgradeGuestSystem(string uid, GameAccountTypeID accountType, string guestID, string clientVersion, OSType osType) =>
        Send(Frame(PacketId.CM_UPGRADE_GUEST_SYSTEM)
            .WriteStringMaster(uid).WriteUInt8((int)accountType).WriteStringMaster(guestID).WriteStringMaster(clientVersion)
            .WriteUInt8((int)osType));

    public void SendsendForceTransferUserData(string oldUID, string newAccountKey, GameAccountTypeID platform) =>
        Send(Frame(PacketId.CM_UPGRADE_TRANSFER_USER)
            .WriteStringMaster(oldUID).WriteStringMaster(newAccountKey).WriteUInt8((int)platform));

    [Receives(PacketId.MC_USER_SERVER_ID)]
    private void RecvUserServerID(int packetID, PacketReader reader)
    {
        var (server_id, server_host, server_port) = (reader.ReadUInt8AsInt(), reader.ReadStringMaster(), reader.ReadStringMaster());
        var (isMaintenance, jsonAssetBundle, isBeta) = (reader.ReadFlag(), reader.ReadStringMaster(), reader.ReadFlag());
        var (uid, isNeedInviteUpdate) = (reader.ReadStringMaster(), reader.ReadFlag());
        var inviteVersion = isNeedInviteUpdate ? reader.ReadStringMaster() : "";
        var purchaseIAPKeys = reader.ReadList32(reader.ReadStringMaster);
        reader.EnsureComplete();
        _gameState.recvUserServerID(
            server_id, server_host, server_port, isMaintenance, jsonAssetBundle, isBeta, uid, isNeedInviteUpdate, inviteVersion,
            purchaseIAPKeys);
    }

    [Receives(PacketId.MC_FORCE_UPGRADE_GUEST_SYSTEM)]
    private void RecvForceUpgradeGuestSystem(int packetID, PacketReader reader) => _gameState.recvForceUpgradeGuestSystem();

    [Receives(PacketId.MC_UPGRADE_GUEST_SYSTEM_COMPLETE)]
    private void RecvUpgradeGuestSystemComplete(int packetID, PacketReader reader) => _gameState.recvUpgradeGuestSystemComplete();

    [Receives(PacketId.MC_MAKE_TRANSFER_SCENE)]
    private void RecvUpgradeTransferUserData(int packetID, PacketReader reader) =>
        _gameState.recvTransferUserData(reader.ReadList8(() => TransferFields.ToDictionary(key => key, _ => reader.ReadStringMaster())));

    [Receives(PacketId.MC_TRANSFER_USER_COMPLETE)]
    private void RecvTransferUserComplete(int packetID, PacketReader reader) =>
        _gameState.recvUpgradeTransferComplete(reader.ReadBoolean());
}
