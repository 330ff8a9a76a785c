namespace bvx.zuvor;

// The first step of a sign-in: the master server names the game server. Its strings end in a zero byte.
public partial class Packet
{
    /// <param name="transferUserUID">The older account of a data transfer; null for an ordinary sign-in.</param>
    public void SendRequestUserServerID(
        string userAccountKey, GameAccountTypeID accountType, string clientVersion, OSType osType, bool isGuest, string? transferUserUID)
    {
        var frame = Frame(PacketId.CM_USER_SERVER_ID)
            .WriteStringMaster(userAccountKey).WriteStringMaster(clientVersion).WriteUInt8((int)osType).WriteUInt8((int)accountType)
            .WriteBoolean(isGuest).WriteBoolean(transferUserUID != null);
        Send(transferUserUID == null ? frame : frame.WriteStringMaster(transferUserUID));
    }

    [Receives(PacketId.MC_USER_SERVER_ID)]
    private void RecvUserServerID(int packetID, PacketReader reader)
    {
        // From a game server it would start a whole new sign-in, as often as that server liked.
        if (!IsToMaster)
        {
            Log.Warning("Dropped MC_USER_SERVER_ID: only the master server names the game server.");
            return;
        }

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
}
