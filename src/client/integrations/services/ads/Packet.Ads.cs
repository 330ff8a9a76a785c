/*
 * Takes the server's word on each removal as one byte and hands it to BVXAdsController, whose
 * setters treat only 1 as removed and queue the popup when that is new.
 */
namespace bvx.zuvor;

// The removal of ads, which a player earns by buying gold.
public partial class Packet
{
    [Receives(PacketId.SC_REMOVE_BANNER)]
    private void RecvResponseRemoveBanner(int packetID, PacketReader reader)
    {
        var value = reader.ReadInt8();
        reader.EnsureComplete();
        BVXAdsController.GetInstance().IsUserRemoveBanner = value;
    }

    [Receives(PacketId.SC_REMOVE_INTERSTITIAL)]
    private void RecvResponseRemoveInterstitial(int packetID, PacketReader reader)
    {
        var value = reader.ReadInt8();
        reader.EnsureComplete();
        BVXAdsController.GetInstance().IsUserRemoveInterstitial = value;
        // Depends on the packet's value alone, not on whether the setter saw a change.
        if (value == 1)
            AttributionController.Instance.AFRemoveAds();
    }
}
