/*
 * Carries the messages of a data transfer between GameState and the two servers. The game server
 * is asked to check a uid with its chips and gold, and its answer gives GameState the older
 * account's key to keep across a new sign-in. The master server's messages then offer the
 * accounts, take the forced transfer and report how it ended.
 */
namespace bvx.zuvor;

// Moving a player's data to another account: the master server's part (strings that end in a zero byte), then the game server's.
public partial class Packet
{
    /// <summary>
    /// Each account arrives as one string per name, read in exactly this order, so swapping two
    /// names would file values under the wrong keys without an error. The account cards and the
    /// test for the current account look values up by these spellings.
    /// </summary>
    private static readonly string[] TransferFields =
    [
        "uid", "userAccountKey", "currentChip", "HighesyChip", "level", "playCount", "knock", "knockColor", "darkKnock",
        "darkKnockColor", "tingNgo", "DaiNgo", "Name",
    ];

    public void SendsendForceTransferUserData(string oldUID, string newAccountKey, GameAccountTypeID platform) =>
        Send(Frame(PacketId.CM_UPGRADE_TRANSFER_USER)
            .WriteStringMaster(oldUID).WriteStringMaster(newAccountKey).WriteUInt8((int)platform));

    [Receives(PacketId.MC_MAKE_TRANSFER_SCENE)]
    private void RecvUpgradeTransferUserData(int packetID, PacketReader reader) =>
        _gameState.recvTransferUserData(reader.ReadList8(() => TransferFields.ToDictionary(key => key, _ => reader.ReadStringMaster())));

    [Receives(PacketId.MC_TRANSFER_USER_COMPLETE)]
    private void RecvTransferUserComplete(int packetID, PacketReader reader) =>
        _gameState.recvUpgradeTransferComplete(reader.ReadBoolean());

    public void SendCheckTransferUserData(string UID, ulong currentChip, uint currentGold) =>
        Send(Frame(PacketId.CS_REQUEST_CHECK_TRANSFER_DATA).WriteString(UID).WriteUInt64(currentChip).WriteUInt32(currentGold));

    [Receives(PacketId.SC_USER_MAKE_TRANFER_SCENE)]
    private void RecvUserTransferScene(int packetID, PacketReader reader)
    {
        var oldAccountkey = reader.ReadString();
        reader.EnsureComplete();
        _gameState.RecvMakeUserTransferScene(oldAccountkey);
    }
}
