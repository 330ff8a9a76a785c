/*
 * Tries the sources of free chips: rewarded videos reached from the hub, the daily top-up and a
 * game master's gift. The constructor switches the FreeChips feature on before a guest is created,
 * and each journey then compares the client's wallet with the server's account.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class FreeChipsJourneys : Journey
{
    public FreeChipsJourneys() => World.Get<FreeChips>().IsOn = true;

    [Fact]
    public void TheHubGathersItsButtonsAndTheVideoOfferCountsDownItsViews()
    {
        // Without a cooldown, the second video can be asked for as soon as the first is finished.
        Control("remote", RCController.KEY_REWARDED_ADS_COOLDOWN, "0");
        var player = Guest(account => account.Hold(chips: 5_000));
        player.WaitUntil(() => player.Read(() => BVXAdsController.GetInstance().IsInitialized));
        player.Click("ชิปฟรี");
        player.WaitFor<ZuvorChipFreePopupController>();
        player.Wait(1);
        player.Screenshot("free-chips");
        Assert.True(player.Sees("แสตมป์"));

        // The offer shows the views left before the one about to be watched, so two rounds read 5
        // and then 4. Together they raise the purse from 5,000 to 6,000.
        foreach (var left in new[] { "5ครั้ง", "4ครั้ง" })
        {
            player.Click("ชิปฟรี");
            player.Click("ดูวิดีโอ");
            player.WaitForText(left);
            player.Screenshot("video-offer");
            player.Click("m_buttonOK");
            player.WaitForText("ปิดโฆษณา");
            player.Click("ปิดโฆษณา");
            player.WaitForText("ดูวิดีโอครบแล้ว");
            player.Click("ตกลง");
        }
        player.WaitUntil(() => player.Read(() => GameState.Instance.zuvorUser.currentChip) == 6_000);
        Assert.Equal(6_000, player.Account.Chips);
    }

    [Fact]
    public void TheGameMastersGiftIsAddedAndTheDailyTopUpReplacesAnEmptyPurse()
    {
        var player = Guest(account => account.Hold(chips: 120));
        player.WaitForText("บราโว่!");
        player.Screenshot("daily-top-up");
        player.Click("ตกลง");
        // The 120 chips held are replaced, not added to. The final 51,000 bears this out: a top-up
        // of 1,000 and the gift of 50,000, with no 120 left over.
        Assert.Equal(FreeChips.TopUp, player.Read(() => GameState.Instance.zuvorUser.currentChip));

        Control("gm-gift", 50_000, player);
        player.WaitForText("จีเอ็มใจดีแจกชิปให้คุณ 50000 ชิป");
        player.Click("ตกลง");
        Assert.Equal(player.Account.Chips, player.Read(() => GameState.Instance.zuvorUser.currentChip));
        Assert.Equal(51_000, player.Account.Chips);
    }
}
