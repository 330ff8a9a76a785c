/*
 * Reports the two tutorial flags to the server through one packet method, told apart by field
 * name, and credits the finishing reward to zuvorUser.
 */
namespace bvx.zuvor;

public partial class GameState
{
    public void sendHavePassedTutorial() => _Packet.SendHaveSeenPersuadeTutorial("isPassLesson");

    public void sendHaveSeenPersuadeTutorial() => _Packet.SendHaveSeenPersuadeTutorial("isPersuadeLesson");

    public void recvResponseFinishedTutorialReward(long rewardAmount) => zuvorUser.Gain(rewardAmount);
}
