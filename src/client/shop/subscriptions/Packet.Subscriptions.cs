/*
 * Turns the server's list of held subscriptions into a dictionary by product, and hands it to the
 * game state only after the duplicate and completeness checks.
 */
namespace bvx.zuvor;

// The packages that a player holds, by store product.
public partial class Packet
{
    [Receives(PacketId.SC_RESPONSE_SUBSCRIPTION)]
    private void RecvResponseSubscription(int packetID, PacketReader reader)
    {
        var held = reader.ReadList32(() => new Subsciptions(reader.ReadString(), reader.ReadInt64(), reader.ReadBoolean()));
        // Checked first, for ToDictionary would fail on a repeated key with an ArgumentException.
        if (held.DistinctBy(subscription => subscription.SubscriptionKey).Count() != held.Count)
            throw new InvalidDataException("a subscription is listed twice");
        reader.EnsureComplete();
        _gameState.RecvResponseSubscription(held.ToDictionary(subscription => subscription.SubscriptionKey));
    }
}
