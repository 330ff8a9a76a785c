/*
 * Carries the tutorial's two messages: a flag name goes out as a string, and the reward amount
 * comes in and goes straight to _gameState.
 */
namespace bvx.zuvor;

public partial class Packet
{
    /// <param name="fieldName">The flag to set on the server.</param>
    public void SendHaveSeenPersuadeTutorial(string fieldName) => Send(Frame(PacketId.CS_SEEN_OR_PASS_TUTORIAL).WriteString(fieldName));

    [Receives(PacketId.SC_RESPONSE_FINISHED_TUTORIAL_REWARD)]
    private void RecvResponseFinishedTutorialReward(int packetID, PacketReader reader) =>
        _gameState.recvResponseFinishedTutorialReward(reader.ReadAmountInt64());
}
