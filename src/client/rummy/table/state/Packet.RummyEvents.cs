/*
 * Turns the rummy table's effect, mark and warning messages into calls on _gameState, and sends
 * one message the other way, when animations are done. Each handler is tied to its packet id by
 * the Receives attribute, decodes its fields from the reader and passes them on at once, keeping
 * nothing itself. The final read of a message is wrapped in Last, and since arguments are
 * evaluated first, Last gets the reader only after that read.
 */
namespace bvx.zuvor;

// The rummy table's effects, marks and warnings.
public partial class Packet
{
    public void SendAniDone() => Send(PacketId.CS_ANI_DONE);

    /// <summary>
    /// Each entry is read as a one-byte type, an Int32 and a string. Constructor arguments are
    /// evaluated left to right, so their order here is the order of the message. The type byte is
    /// cast without a range check, so a number outside the enum reaches the game state as it is.
    /// </summary>
    [Receives(PacketId.SC_ANI)]
    private void RecvAni(int packetID, PacketReader reader) => _gameState.recvAni(Last(reader, reader.ReadList8(() =>
        new ZuvorAnimation((ZuvorAnimationTypeID)reader.ReadUInt8(), reader.ReadInt32(), reader.ReadString()))));

    [Receives(PacketId.SC_ZUVOR_ANI_TING_PEE_HUA)]
    private void RecvZuvorAniTingPeeHua(int packetID, PacketReader reader) =>
        _gameState.recvZuvorAniTingPeeHua(Last(reader, ReadSeat(reader)));

    [Receives(PacketId.SC_ZUVOR_ANI_TING_PEE_SPETO)]
    private void RecvZuvorAniTingPeeSpeto(int packetID, PacketReader reader) =>
        _gameState.recvZuvorAniTingPeeSpeto(Last(reader, ReadSeat(reader)));

    [Receives(PacketId.SC_ZUVOR_ANI_WAS_FAAKED_SPETO)]
    private void RecvZuvorAniWasFaakedSpeto(int packetID, PacketReader reader) =>
        _gameState.recvZuvorAniWasFaakedSpeto(Last(reader, ReadSeat(reader)));

    [Receives(PacketId.SC_ZUVOR_SPECIAL_GEB_HUA)]
    private void RecvZuvorSpecialGetHua(int packetID, PacketReader reader) =>
        _gameState.recvZuvorSpecialGebHua(Last(reader, ReadSeat(reader)));

    [Receives(PacketId.SC_ZUVOR_SPECIAL_SPETO_2_CLUB)]
    private void RecvZuvorSpecialSpeto2Club(int packetID, PacketReader reader) =>
        _gameState.recvZuvorSpecialSpeto2Club(Last(reader, ReadSeat(reader)));

    [Receives(PacketId.SC_ZUVOR_SPECIAL_SPETO_Q_SPADES)]
    private void RecvZuvorSpecialSpetoQSpades(int packetID, PacketReader reader) =>
        _gameState.recvZuvorSpecialSpetoQSpades(Last(reader, ReadSeat(reader)));

    [Receives(PacketId.SC_ZUVOR_AI_TAKE_PLACE)]
    private void RecvZuvorAITakePlace(int packetID, PacketReader reader) =>
        _gameState.recvZuvorAITakePlace(Last(reader, ReadSeat(reader)));

    /// <summary>
    /// No field is read for this warning or the next one: the packet id alone says what to show.
    /// </summary>
    [Receives(PacketId.SC_ZUVOR_WARNING_PEE_HUA)]
    private void RecvZuvorWarningPeeHua(int packetID, PacketReader reader) => _gameState.recvZuvorWarningPeeHua();

    [Receives(PacketId.SC_ZUVOR_WARNING_PEE_SPETO)]
    private void RecvZuvorWarningPeeSpeto(int packetID, PacketReader reader) => _gameState.recvZuvorWarningPeeSpeto();

    /// <summary>
    /// This message and the next one name the player by seat index alone, read with ReadSitIndex,
    /// where the effects above use ReadSeat.
    /// </summary>
    [Receives(PacketId.SC_REMOVE_USER_FROM_ROOM)]
    private void RecvRemoveUserFromRoom(int packetID, PacketReader reader) =>
        _gameState.recvRemoveUserFromRoom(Last(reader, ReadSitIndex(reader)));

    [Receives(PacketId.SC_ANOTHER_USER_RECONNECTED)]
    private void RecvAnotherUserReconnected(int packetID, PacketReader reader) =>
        _gameState.recvAnotherUserReconnected(Last(reader, ReadSitIndex(reader)));
}
