namespace bvx.zuvor;

/// <summary>Makes a method of <see cref="Packet"/> the receive operation of a message. It has the form of a callback.</summary>
/// <seealso cref="Packet.ReceiveCallback"/>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class ReceivesAttribute(PacketId id) : Attribute
{
    public PacketId Id => id;
}
