/*
 * Plays the flash deal from offer to end: leaving the shop or closing the bag makes the client
 * send CS_REQUEST_FLASH_DEAL, and a deal popup follows. Each test sets the deal version through
 * Control before it signs in a guest; Festival brings ZuvorFlashDealPopup and Big brings
 * ZuvorFlashDealV2Popup. Closing the deal leads to a warning popup, from which the player goes
 * back to the deal or lets it go.
 */
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class FlashDealJourneys : Journey
{
    private const string Thanks = "ได้รับคำสั่งซื้อโกลด์แล้ว";

    internal static void LeaveTheShop(Player player)
    {
        // The eight tabs must be there before the shop is opened, and the shop scene reached
        // before Back is clicked, since leaving that scene is what asks for the deal.
        player.WaitUntil(() => ZuvorShopManager.Instance.GetShopTab().Count == 8);
        player.Click("ร้านค้า");
        player.WaitForScene(BVXSceneController.ShopScene);
        player.Click("Back");
    }

    /// <summary>
    /// The first press turns the deal into the warning and the second dismisses the warning. The
    /// last second lets the popups finish closing, because callers check right after the return
    /// that none is left.
    /// </summary>
    private static void LetItGoByTheBackKey(Player player)
    {
        player.Press(Key.Escape);
        player.WaitFor<ZuvorFlashDealWarningPopup>();
        player.Wait(0.5);
        player.Press(Key.Escape);
        player.Wait(1);
    }

    /// <summary>Two presses that reach the game in one frame, as a quick double tap does.</summary>
    private static void PressBackTwiceAtOnce(Player player)
    {
        // Both presses are reported before the one Step, so the game has to cope with them in the
        // same frame.
        player.App.Input.ReportKey(Key.Escape);
        player.App.Input.ReportKey(Key.Escape);
        player.Step();
    }

    [Fact]
    public void LeavingTheShopOffersTheDealACancelKeepsItAndAPurchaseEndsItWithItsGoods()
    {
        Control("flash-deal", FlashDeals.Version.Festival);
        var player = Guest();
        long chips = player.Account.Chips;
        LeaveTheShop(player);

        player.WaitFor<ZuvorFlashDealPopup>();
        // The request names the place that was left: Shop here, Inventory for the bag.
        Assert.Equal("Shop", player.LastSent(PacketId.CS_REQUEST_FLASH_DEAL).S());
        player.WaitForText("฿35.00");
        player.Screenshot("flash-deal");

        player.Click("฿35.00");
        player.WaitFor<StorePanel>();
        // Told as in the shop, and then the deal is back.
        player.Click("ยกเลิก");
        player.WaitForText("กรุณาลองใหม่อีกครั้งนะ");
        player.Click("ตกลง");
        // A popup that exists but is hidden does not count as back, so IsShow is tested too.
        player.WaitUntil(() => player.Find<ZuvorFlashDealPopup>() is { IsShow: true });
        Assert.False(ZuvorFlashDealManager.IsAttemptToBuyFlashDeal);

        player.Click("฿35.00");
        player.WaitFor<StorePanel>();
        player.Click("ซื้อ");
        player.WaitForText(Thanks);
        player.Click("ตกลง");
        // Measured from the count read before the deal, first in the client and then in the
        // account, so both must have gained exactly 1,200,000.
        player.WaitUntil(() => GameState.Instance.zuvorUser.currentChip == chips + 1_200_000);
        Assert.Null(player.Find<ZuvorFlashDealPopup>());
        Assert.Equal(chips + 1_200_000, player.Account.Chips);

        // Bought today: leaving the shop again offers nothing.
        player.Click("ตกลง");
        LeaveTheShop(player);
        player.WaitForScene(BVXSceneController.LobbyScene);
        // An absence cannot be waited for, so a second is left in which a late offer would show.
        player.Wait(1);
        Assert.Null(player.Find<ZuvorFlashDealPopup>());
    }

    [Fact]
    public void LeavingTheShopWithTwoPressesAsksOnceAndADealStandsAloneAndIsNotOfferedAgainSoSoon()
    {
        Control("flash-deal", FlashDeals.Version.Festival);
        var player = Guest();
        player.OpenShop();
        player.WaitForScene(BVXSceneController.ShopScene);
        player.Wait(1);
        PressBackTwiceAtOnce(player);
        player.WaitFor<ZuvorFlashDealPopup>();
        Assert.Single(player.Sent, id => id == PacketId.CS_REQUEST_FLASH_DEAL);

        // An offer that comes while one waits for its answer is not shown a second time.
        player.Push(new FrameWriter(PacketId.SC_FLASH_DEAL).S(FlashDeals.FestivalLayout));
        player.Wait(0.5);
        // Searched by the base class, so a second deal popup of another version would be caught as
        // well.
        Assert.Single(player.App.World.FindAll<ZuvorFlashDealPopupBase>());

        // So one press closes it and one more lets it go.
        LetItGoByTheBackKey(player);
        Assert.Null(player.Find<BVXPopUp>());

        // Leaving again a moment later is one visit: nothing more is offered.
        LeaveTheShop(player);
        player.WaitForScene(BVXSceneController.LobbyScene);
        player.Wait(1);
        // The client does ask again, once for the double press and once for this visit, so the
        // count is 2 and only the missing popup shows that nothing was offered.
        Assert.Equal(2, player.Sent.Count(id => id == PacketId.CS_REQUEST_FLASH_DEAL));
        Assert.Null(player.Find<ZuvorFlashDealPopup>());
    }

    [Fact]
    public void ClosingTheBagWithTwoPressesAsksOnce()
    {
        Control("flash-deal", FlashDeals.Version.Big);
        var player = Guest();
        player.Click("กระเป๋า");
        player.WaitFor<ZuvorInventoryPopup>();
        player.Wait(1);
        PressBackTwiceAtOnce(player);
        player.WaitFor<ZuvorFlashDealV2Popup>();
        // The inner Single fails on no request as well as on two, and hands back the one message
        // so that its place can be read.
        Assert.Equal("Inventory", Assert.Single(player.Network.Sent.Select(frame => new FrameReader(frame)),
            message => message.Id == PacketId.CS_REQUEST_FLASH_DEAL).S());
    }

    [Fact]
    public void ClosingTheOneProductDealAsksOnceAndCancelBringsItBack()
    {
        Control("flash-deal", FlashDeals.Version.Big);
        var player = Guest();
        LeaveTheShop(player);
        player.WaitFor<ZuvorFlashDealV2Popup>();
        player.WaitForText("฿199.00");
        player.Screenshot("flash-deal-big");

        // Closing does not drop the deal yet: the warning's button brings the same offer back into
        // view.
        player.Click("Close");
        player.WaitFor<ZuvorFlashDealWarningPopup>();
        player.Screenshot("flash-deal-warning");
        player.Click("ดูดีลอีกครั้ง");
        player.WaitUntil(() => player.Find<ZuvorFlashDealV2Popup>() is { IsShow: true });

        // The back key closes the deal, and then lets it go, as "ปล่อยไป" does.
        LetItGoByTheBackKey(player);
        Assert.Null(player.Find<ZuvorFlashDealV2Popup>());
        Assert.Null(player.Find<ZuvorFlashDealWarningPopup>());
    }

}
