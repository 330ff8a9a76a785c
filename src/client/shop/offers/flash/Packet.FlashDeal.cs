namespace bvx.zuvor;

// The flash deal that may follow the player out of the shop or the bag.
public partial class Packet
{
    [Receives(PacketId.SC_FLASH_DEAL)]
    private void RecvFlashDeal(int packetID, PacketReader reader)
    {
        string name = reader.ReadString();
        reader.EnsureComplete();
        _gameState.recvFlashDeal(name);
    }

    /// <summary>It carries nothing, and whatever it carries is let be.</summary>
    [Receives(PacketId.SC_FLASH_DEAL_V2)]
    private void RecvResponseFlashDealV2(int packetID, PacketReader reader) => _gameState.recvFlashDealV2();
}
