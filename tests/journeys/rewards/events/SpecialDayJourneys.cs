using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class SpecialDayJourneys : Journey
{
    [Fact]
    public void TheSpecialDaysGiftIsClaimedOnce()
    {
        var player = Guest(account => account.Chips = 5_000);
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
        Assert.False(player.CanClick("รับไปแล้ว"));
    }

    [Fact]
    public void TheYingLenCardAndRewardComeOnlyWhenTheServerSendsThem()
    {
        var player = Guest();
        Control("yinglen", 3, 4, false, player);
        player.WaitFor<ZuvorYinglenPopup>();
        player.Wait(1);
        player.Screenshot("yinglen");
        player.Click("Close");
        Control("yinglen-reward", 5_000, 0, player);
        player.WaitForText("5,000 ชิป");
        player.Screenshot("yinglen-reward");
        Assert.Equal(player.Account.Chips, player.Read(() => GameState.Instance.zuvorUser.currentChip));
    }
}
