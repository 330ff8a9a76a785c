/*
 * Checks that a failed store payment is reported the same way from six selling places. BuyFrom
 * leads the player to one place, presses its price and returns a test of whether that place is in
 * front again. The theory then fails the payment in the store panel, dismisses the warning and
 * waits for that test to hold.
 */
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>A store payment that fails, from each place that sells through the store.</summary>
public sealed class FailedPaymentJourneys : Journey
{
    private const string Warning = "กรุณาลองใหม่อีกครั้งนะ";

    /// <summary>Opens the place and presses its store price; then whether the place is back in front of the player.</summary>
    private Func<Player, bool> BuyFrom(string place, Player player)
    {
        void Press(string text)
        {
            player.WaitForText(text);
            player.Click(text);
        }

        switch (place)
        {
            case "the shop's gold":
                player.OpenShop();
                player.Click("โกลด์");
                Press("100 โกลด์");
                // The returned function is run only after the payment has failed, so it looks at
                // the screen of that moment and not at the one before the purchase.
                return _ => BVXSceneController.Instance.GameScene == BVXSceneController.ShopScene;
            case "a flash deal of three" or "a flash deal of one":
                // The ending of the place's name picks the version: "one" gives the Big deal at
                // ฿199.00, "three" the Festival deal at ฿35.00.
                bool isBig = place.EndsWith("one");
                Control("flash-deal", isBig ? FlashDeals.Version.Big : FlashDeals.Version.Festival);
                FlashDealJourneys.LeaveTheShop(player);
                Press(isBig ? "฿199.00" : "฿35.00");
                return _ => player.Find<ZuvorFlashDealPopupBase>() is { IsShow: true };
            case "the day's offer":
                player.WaitFor<ZuvorNewDailyReward>();
                player.Click("card");
                player.WaitFor<ZuvorDailyRewardInvitePayment>();
                player.Wait(1);
                player.Click("m_buyButton");
                return _ => player.Find<ZuvorDailyRewardInvitePayment>() is { IsShow: true };
            case "a target deal":
                Control("offer-deal", "welcome", player);
                var deal = TargetDealJourneys.Popup(player);
                player.Click(TargetDealJourneys.Cell(player, "300 โกลด์").Node.GetInChildren<BVXButton>()!);
                // Tests the very popup that was opened, so a new one in its place would not count.
                return _ => deal.Node.IsActiveInTree;
            default:
                SeasonalPackJourneys.Open(player, "สงกรานต์");
                Press("฿79.00");
                // Unlike the other popups, the seasonal one is expected to be gone after the
                // failure.
                return _ => player.Find<ZuvorSeasonalPromotionPopup>() is null;
        }
    }

    [Theory]
    [InlineData("the shop's gold")]
    [InlineData("a flash deal of three")]
    [InlineData("a flash deal of one")]
    [InlineData("the day's offer")]
    [InlineData("a target deal")]
    [InlineData("a seasonal pack")]
    public void AFailedPaymentIsToldWhereverItWasBoughtFrom(string place)
    {
        // The daily offer is set up before Guest signs in, while the flash and target deals are
        // given by BuyFrom to a player already in the game.
        if (place == "the day's offer")
        {
            World.Get<DailyReward>().IsOn = true;
            Control("daily-offer", DailyReward.Offers.ChipsOrPack);
        }
        var player = Guest();
        var isBack = BuyFrom(place, player);
        player.WaitFor<StorePanel>();

        player.Click("จำลองล้มเหลว");

        player.WaitForText(Warning);
        player.Click("ตกลง");
        player.WaitUntil(() => isBack(player) && !player.Sees(Warning));
        // Neither flag may stay up, whichever place the purchase began in.
        Assert.False(ZuvorFlashDealManager.IsAttemptToBuyFlashDeal || ZuvorDailyRewardManager.IsAttemptToBuyDailyReward);
    }
}
