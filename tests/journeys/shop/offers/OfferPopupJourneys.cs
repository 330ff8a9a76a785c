/*
 * Covers the offers that lead a player to pay: the first purchase popup, the rewards for the
 * month's paid sum, and the popup that sells chips to a player who is short of them. Each test
 * brings about its condition by a real purchase, a pushed packet, a Control call or a guest with
 * few chips, then checks the popup's texts and what it leads to. Where chips or rewards change
 * hands, the account is checked as well as the client.
 */
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class OfferPopupJourneys : Journey
{
    [Fact]
    public void TheFirstPurchasePopupLeadsToAStorePurchaseThatTakesItAway()
    {
        var player = Guest();
        player.Click("เติมครั้งแรก");
        player.WaitFor<ZuvorFirstPurchasePopup>();
        player.WaitForText("เหลือ");
        // The offer ends with the fourteenth Thai day of the sandbox's run, of which this is the first.
        Assert.True(player.Sees("เหลือ 13 วัน "), string.Join(" | ", player.Texts.Where(text => text.StartsWith("เหลือ", StringComparison.Ordinal))));
        player.Screenshot("first-purchase");

        player.Click("เติมเลย");
        player.WaitForScene(BVXSceneController.ShopScene);
        player.Click("100 โกลด์");
        player.PayAndTakeTheGoods();
        player.Click("Back");
        player.WaitForScene(BVXSceneController.LobbyScene);
        // The lobby gets half a second to settle, so that the button is not found missing merely
        // because it has yet to be drawn.
        player.Wait(0.5);
        Assert.False(player.CanClick("เติมครั้งแรก"));

        // The server remembers it too.
        player = Restart(player);
        // Restart gives a new player, which replaces the old one in the variable. Sign-in and the
        // lobby are awaited first, or the missing button would prove nothing.
        player.WaitUntil(() => player.IsSignedIn && player.Scene == BVXSceneController.LobbyScene);
        player.Wait(0.5);
        Assert.False(player.CanClick("เติมครั้งแรก"));
    }

    [Fact]
    public void ThePaidRewardPopupShowsTheMonthsTiersAndTheTimeLeft()
    {
        var player = Guest();
        player.WaitUntil(() => ZuvorShopManager.Instance.GetShopTab().Count == 8);
        // The sum is pushed to the client without any purchase, and must have arrived before the
        // popup is opened, since the popup is expected to show it.
        player.Push(new FrameWriter(PacketId.SC_RESPONSE_USER_SUMMARY_PAY).U32(1_000));
        player.WaitUntil(() => GameState.Instance.zuvorUser.summaryPaid == 1_000);
        player.Click("ร้านค้า");
        player.Click("PaidUserRules");

        var rules = player.WaitFor<ZuvorPaidUserRewardPopUp>();
        player.WaitForText("1,000");
        player.WaitForText("เหลือ");
        player.Screenshot("paid-user-rewards");
        // An active unlock node marks a tier as reached: a sum of 1,000 opens the first two of the
        // four.
        var tiers = rules.Node.Subtree().Where(node => node.Name == "unlock").Select(node => node.Active).ToList();
        Assert.Equal([true, true, false, false], tiers);
        Assert.Equal(41, player.Find<Slider>()!.Value);

        // One at a time: the lobby's button gives nothing while it is open.
        Assert.Null(ZuvorPaidUserRewardPopUp.zuvorPaidUserRewardPopup());
        player.Click("Close");
        // The first popup must be gone before the lobby's button is tried, or the last wait could
        // be met by the old one.
        player.WaitUntil(() => !rules.IsAlive());
        player.Click("Back");
        LobbyOffers.ScrollTo(player, "ยอดเติม");
        player.Click("ยอดเติม");
        player.WaitFor<ZuvorPaidUserRewardPopUp>();
    }

    [Fact]
    public void AStepOfTheMonthsPaidSumPaysItsRewardOnce()
    {
        var player = Guest();
        long chips = player.Account.Chips;
        player.OpenShop();
        player.WaitForScene(BVXSceneController.ShopScene);
        player.Click("โกลด์");
        // Each pass adds 999 baht to the month's sum: 999 after the first, 1,998 after the second.
        for (int i = 0; i < 2; i++)
        {
            player.Click("3,800 โกลด์");
            player.PayAndTakeTheGoods();
            if (i == 0)
            {
                // 999 baht reaches the first step, 300, and no other.
                player.WaitForText("ยอดเติมเดือนนี้ครบ 300 บาท");
                Assert.True(player.Sees("100,000 ชิป"));
                player.Screenshot("paid-user-reward-step");
                player.Click("ตกลง");
                // The pack bought is gold, so the 100,000 chips can only come from the step's
                // reward.
                player.WaitUntil(() => player.Account.Chips == chips + 100_000);
            }
        }
        // 1,998 baht: the second step, 30 tickets, and the first not again.
        player.WaitForText("ยอดเติมเดือนนี้ครบ 1,000 บาท");
        Assert.True(player.Sees("ตั๋ว 30 ใบ"));
        // Had the first step paid again, the account would stand at 200,000 above the start.
        Assert.Equal(chips + 100_000, player.Account.Chips);
        player.WaitUntil(() => GameState.Instance.zuvorUser.summaryPaid == 1_998);
    }

    /// <summary>
    /// An empty title makes the popup fall back to its own heading, which says that the room cannot
    /// be entered; any other title is shown as given.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("เติมชิปก่อนนะ")]
    public void ShortOfChipsThePersuadePopupOffersThePackThatCoversThem(string title)
    {
        var player = Guest();
        player.WaitUntil(() => ZuvorShopManager.Instance.GetShopTab().Count == 8);
        long chips = player.Account.Chips;
        Control("persuade", 30_000L, title);

        var popup = player.WaitFor<ZuvorPersuadeBuyChipPopup>();
        player.WaitForText(title == "" ? "เข้าเล่นห้องนี้ไม่ได้" : title);
        player.WaitForText("ขาดอีก 30,000 ชิป");
        // The shortage is 30,000, and the pack offered holds 50,000, enough to cover it.
        Assert.Equal(50_000, popup.persuadeItem!.UnitValue);
        player.Screenshot("persuade-buy-chips");

        player.Click("ซื้อเลย");
        player.WaitForText("เจ้าได้ซื้อไอเท็มนี้เรียบร้อยแล้ว");
        // The account must have the chips by the time the success message shows, while the
        // client's count is given time to follow.
        Assert.Equal(chips + 50_000, player.Account.Chips);
        player.WaitUntil(() => GameState.Instance.zuvorUser.currentChip == chips + 50_000);
    }

    [Fact]
    public void SittingAtAPokdengTableWithoutTheChipsOpensThePersuadePopup()
    {
        Control("pokdeng-bots", false);
        // With 600 chips the guest can enter the table's scene, but taking a seat is refused.
        var player = Guest(account => account.Hold(chips: 600));
        player.WaitUntil(() => ZuvorShopManager.Instance.GetShopTab().Count == 8);
        player.EnterPokdengTable();
        // Single fails unless exactly one button for position 6 is active, so a hidden duplicate
        // does not get clicked.
        var seat = PokdengTableScene.GetInstance()!.Node.GetAllInChildren<PokdengSeatButton>()
            .Single(button => button.SeatPosition == 6 && button.Node.IsActiveInTree);

        player.Click(seat.Node.Children[0]);

        var popup = player.WaitFor<ZuvorPersuadeBuyChipPopup>();
        player.WaitForText("เข้าเล่นห้องนี้ไม่ได้");
        // Only a lower bound is checked: the pack must hold more chips than the guest owns,
        // whatever the table asks for.
        Assert.True(popup.persuadeItem!.UnitValue > player.Session.Account.Chips);
        player.Screenshot("persuade-at-pokdeng");
        player.Click("Close");
        player.WaitUntil(() => !popup.IsAlive());
    }
}
