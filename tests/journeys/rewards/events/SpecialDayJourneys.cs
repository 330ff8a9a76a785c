/*
 * Covers rewards tied to events: the special day's gift, a World Cup bet that is turned down and
 * the YingLen card with its reward. The journeys compare the chips on the server's account with
 * those in the client's GameState, since a credit could reach one without the other. The World Cup
 * journey skips the screens and hands request frames straight to the player's session, then reads
 * the answers from the received frames.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class SpecialDayJourneys : Journey
{
    [Fact]
    public void TheSpecialDaysGiftIsClaimedOnce()
    {
        var player = Guest(account => account.Hold(chips: 5_000));
        player.Click("วันพิเศษ");
        player.WaitFor<ZuvorSpecialEventPopup>();
        player.Wait(1);
        player.Screenshot("special-day");
        player.Click("รับของรางวัล");
        player.WaitForText("ของขวัญวันพิเศษ");
        player.Click("ตกลง");
        Assert.Equal(5_000 + SpecialDays.Gift, player.Read(() => GameState.Instance.zuvorUser.currentChip));

        player.Click("วันพิเศษ");
        player.WaitForText("รับไปแล้ว");
        // The button's caption has changed to say the gift was taken, and it must also refuse
        // clicks, so a second claim cannot be started from it.
        Assert.False(player.CanClick("รับไปแล้ว"));
    }

    [Fact]
    public void NoWorldCupIsPlayedHereSoABetIsRefusedAndNothingIsWon()
    {
        var player = Guest(account => account.Hold(chips: 5_000));
        // A bet of the two values 3 and 1,000, then a request for the reward, are put into the
        // session as if the client had sent them.
        player.Session.Receive(new FrameWriter(PacketId.CS_REQUEST_BET_WORLD_CUP).U32(3).U32(1_000).ToArray());
        player.Session.Receive(new FrameWriter(PacketId.CS_RECEIVE_WORLD_CUP_REWARD).ToArray());
        // The reward request went second, so its answer is the one to wait for. The step after it
        // gives the client a turn to handle what arrived before its log and wallet are checked.
        player.WaitUntil(() => player.Network.Received.Count(frame => new FrameReader(frame).Id == PacketId.SC_WORLD_CUP_REWARD) == 1);
        player.Step();

        var answers = player.Network.Received.Select(frame => new FrameReader(frame)).Where(frame => frame.Id is PacketId.SC_RESPONSE_USER_BET_WORLD_CUP or PacketId.SC_WORLD_CUP_REWARD);
        // The two answers differ in width: the reward's figure is read as U32 and the bet's as U8.
        // Both must be 0, in the order in which the requests were made.
        Assert.Equal([(PacketId.SC_RESPONSE_USER_BET_WORLD_CUP, 0), (PacketId.SC_WORLD_CUP_REWARD, 0)], answers.Select(frame => (frame.Id, frame.Id == PacketId.SC_WORLD_CUP_REWARD ? frame.U32() : frame.U8())));
        Assert.DoesNotContain(player.Logged, entry => entry.Text.Contains("WORLD_CUP", StringComparison.Ordinal));
        Assert.Equal((5_000, 5_000), (player.Account.Chips, player.Read(() => GameState.Instance.zuvorUser.currentChip)));
    }

    [Fact]
    public void TheYingLenCardAndRewardComeOnlyWhenTheServerSendsThem()
    {
        var player = Guest();
        long chips = player.Account.Chips;
        Control("yinglen", 3, 4, false, player);
        player.WaitFor<ZuvorYinglenPopup>();
        player.Wait(1);
        player.Screenshot("yinglen");
        player.Click("Close");
        Control("yinglen-reward", 5_000, 0, player);
        player.WaitForText("5,000 ชิป");
        player.Screenshot("yinglen-reward");
        // The server has credited the chips; the wallet shows them with the reward, and counts them once when told whole.
        Assert.Equal((chips + 5_000, chips + 5_000), (player.Account.Chips, player.Read(() => GameState.Instance.zuvorUser.currentChip)));
        // Read takes a function with a result, hence the unused 0. If the reward were counted
        // again on top of the full figure, the wallet would show chips + 10,000.
        player.Read(() => { GameState.Instance.requestZuvorUserProfileData(player.Account.Uid); return 0; });
        player.WaitUntil(() => player.Network.Received.Any(frame => new FrameReader(frame).Id == PacketId.SC_ZUVOR_USER_PROFILE));
        player.Step(2);
        Assert.Equal(chips + 5_000, player.Read(() => GameState.Instance.zuvorUser.currentChip));
    }
}
