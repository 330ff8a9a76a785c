/*
 * Asks the server for the mini-games and turns its replies into calls on the game state. Each
 * receiver reads its fields in wire order, runs the reader's completeness check, and only then
 * hands the values on, so no half-read list gets through.
 */
namespace bvx.zuvor;

// The mini-games on offer, and the server's word that a play may start.
public partial class Packet
{
    public void SendRequestGetMiniGames() => Send(PacketId.CS_REQUEST_GET_MINI_GAMES);

    [Receives(PacketId.SC_RESPONSE_GET_MINI_GAMES)]
    private void RecvResponseGetMiniGames(int packetID, PacketReader reader)
    {
        var games = new List<MiniGameData>();
        for (int count = reader.ReadCount32(); count > 0; count--)
        {
            // Named arguments are evaluated as written, so this order is the message's layout:
            // moving one shifts the reads after it.
            games.Add(new MiniGameData(
                gameID: reader.ReadUInt32AsInt(), gameName: reader.ReadString(), layoutName: reader.ReadString(),
                miniGameType: (MiniGameType)reader.ReadUInt8(), supGameType: reader.ReadString(), gamePath: reader.ReadString(),
                miniGamePurchaseType: (MiniGamePurchaseType)reader.ReadUInt8(), purchasePrice: reader.ReadString(),
                gameOrder: reader.ReadUInt8(), isShow: reader.ReadBoolean(), isUnlock: reader.ReadBoolean(), limitPlay: reader.ReadUInt8(),
                openTime: reader.ReadInt64(), endTime: reader.ReadInt64(),
                miniGamePurchaseRightType: (MiniGamePurchaseType)reader.ReadUInt8(), purchaseRightPrice: reader.ReadString()));
        }
        var records = new List<UserMiniGamesData>();
        for (int count = reader.ReadCount32(); count > 0; count--)
        {
            // Initializers also run in written order. The free plays are not read here;
            // MiniGamesPopup sets them before it makes the buttons.
            records.Add(new UserMiniGamesData
            {
                gameID = reader.ReadUInt32AsInt(), playCount = reader.ReadUInt8(), updateTime = reader.ReadInt64(), endTime = reader.ReadInt64(),
            });
        }
        reader.EnsureComplete();
        _gameState.RecvResponseMiniGameAll(games, records);
    }

    [Receives(PacketId.SC_RESPONSE_START_MINI_GAME)]
    private void RecvResponseStartMiniGame(int packetID, PacketReader reader)
    {
        // Tuple elements are read left to right; the discarded byte must still be consumed, or the
        // flag would come from it.
        var (gameID, _, isStratGame) = (reader.ReadUInt32AsInt(), reader.ReadUInt8(), reader.ReadBoolean());
        reader.EnsureComplete();
        _gameState.RecvResponseStartMiniGame(gameID, isStratGame);
    }
}
