/*
 * Follows real-money purchases from the store panel to the credited gold, through failures of the
 * payment service, the disk and the game itself. A purchase passes through the store's own order
 * file, the pending list in the preferences (Pending) and the posts to the payment service
 * (Reports); the tests break one of these and check that the buyer is credited once. Restarts on
 * the same disk carry the first two over, while Reports covers a single run. SignIn puts another
 * account on a used disk, to show that a purchase stays with its buyer.
 */
using System.Text;
using System.Text.Json;
using System.Web;
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class StoreJourneys : Journey
{
    /// <summary>
    /// A guest begins with 120 gold. One purchase therefore makes 320, a second 420 and a third
    /// 520.
    /// </summary>
    private const int StartingGold = 120, Bought = 100;

    /// <summary>A pack's first purchase gives twice its gold.</summary>
    private const int FirstTime = 2 * Bought;
    private const string Thanks = "ได้รับคำสั่งซื้อโกลด์แล้ว";

    /// <summary>
    /// Loads the list again on each access, so it shows what is pending now, also after a restart.
    /// </summary>
    private static List<InvalidateItem> Pending => InvalidateItemData.Load().items;

    [Fact]
    public void APurchaseIsReportedOnceAndCredited()
    {
        var player = Guest();
        player.OpenShop();
        player.Click("โกลด์");
        player.WaitForText("ซื้อครั้งแรก");
        player.Screenshot("shop-gold");
        player.Click("100 โกลด์");
        player.WaitFor<StorePanel>();
        // With raycasts on the game's objects turned off, the store panel must still take the
        // click on its buy button.
        BVXRaycastController.DisableRaycastAllObject();
        player.WaitForText("฿35.00");
        player.Screenshot("store-test-panel");

        player.Click("ซื้อ");
        player.WaitForText(Thanks);
        player.Screenshot("store-thanks");
        player.Click("ตกลง");
        player.WaitUntil(() => GameState.Instance.zuvorUser.gold == StartingGold + FirstTime);
        player.Wait(0.5);
        // Buying one pack must remove only its own first-purchase mark: three others are still
        // shown, while the flag of item 201 is down.
        Assert.Equal(3, player.Texts.Count(text => text.StartsWith("ซื้อครั้งแรก")));
        Assert.False(ZuvorShopManager.Instance.GetZuvorShopObjectFromShopIDAndItemType(201, ItemType.Gold)!.ShopIsFirstPurchse);

        var form = HttpUtility.ParseQueryString(Assert.Single(Reports(player)));
        // Joining the keys checks their names, their order and that there are no others;
        // optionalPayload is absent because this purchase has none.
        Assert.Equal("UID accountID platform productID price mainPayload googlePayVer", string.Join(' ', form.AllKeys));
        Assert.Equal(("ga@device-1", "35", "4"), (form["accountID"], form["price"], form["googlePayVer"]));
        Assert.Equal(form["productID"], player.LastSent(PacketId.CS_REQUEST_SAVE_IAP_LOG).S());
        Assert.Empty(Pending);
        // The account id in the report contains the device's id, which must not reach the log.
        Assert.DoesNotContain(player.Logged, entry => entry.Text.Contains("device-1"));
    }

    [Theory]
    [InlineData("ยกเลิก")]
    [InlineData("จำลองล้มเหลว")]
    public void APurchaseThatDoesNotHappenClearsEveryAttempt(string button)
    {
        var player = Guest();
        OpenStore(player);
        // Raised by hand, although the purchase comes from the shop, to show that a failure clears
        // the attempts of other sellers too.
        ZuvorTournamentManager.Instance.tournamentAttempBuyCredit = true;

        player.Click(button);

        player.WaitForText("กรุณาลองใหม่อีกครั้งนะ");
        player.Click("ตกลง");
        Assert.False(ZuvorShopManager.IsAttemptToBuyShopIAP || ZuvorTournamentManager.Instance.tournamentAttempBuyCredit);
        Assert.Empty(Reports(player));
    }

    /// <summary>
    /// While the first report has no answer, the second purchase only joins the list: one post, two
    /// pending. When the service recovers, the first is settled, and the second goes at the next
    /// login. The total is 120 + 200 + 100 = 420.
    /// </summary>
    [Fact]
    public void AHangingReportHoldsUpTheNextButLosesNothing()
    {
        var player = Guest();
        Control("service", "/payment", ServiceState.Hang);
        Buy(player);
        Buy(player);
        Assert.Equal((1, 2), (Reports(player).Count, Pending.Count));

        Control("service", "/payment", ServiceState.Ok);
        player.WaitUntil(() => Pending.Count == 1);
        player = SignInAgain(player);

        Assert.Equal(StartingGold + FirstTime + Bought, GameState.Instance.zuvorUser.gold);
        Assert.Empty(Pending);
    }

    /// <summary>
    /// With true, the quit comes after the store panel has closed; with false, it comes right after
    /// the press on buy. Both must end with the same gold, because the purchase is kept on disk in
    /// either case.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterACrashThePurchaseIsCreditedOnceAndOnlyToItsBuyer(bool storeHasDelivered)
    {
        var player = Guest();
        var buyer = player.Account;
        Control("service", "/payment", ServiceState.Down);
        OpenStore(player);
        player.Click("ซื้อ");
        if (storeHasDelivered)
            player.WaitUntil(() => player.Find<StorePanel>() is null);
        // The disk has to be taken from the host before the quit; the later starts run on it and
        // find the purchase there.
        var disk = player.Host.Files;
        Quit(player);
        Control("service", "/payment", ServiceState.Ok);

        // Another account on the same disk must neither report nor be thanked for a purchase that
        // is not its own.
        var other = World.Accounts.Create(Provider.Guest, "another-device");
        other.Name = "คนอื่น";
        player = SignIn(disk, other);
        Assert.Empty(Reports(player));
        Assert.False(player.Sees(Thanks));
        Quit(player);

        player = SignIn(disk, buyer);
        // The buyer's login sends the one report, and the login after it sends none, so the 200
        // gold cannot be given twice.
        Assert.Single(Reports(player));
        Assert.Empty(Reports(SignInAgain(player)));
        Assert.Equal((StartingGold + FirstTime, StartingGold), (buyer.Gold, other.Gold));
    }

    [Fact]
    public void APurchaseMadeWhileThePaymentServiceIsDownIsCreditedOnceItIsBack()
    {
        var player = Guest();
        var buyer = player.Account;
        Control("service", "/payment", ServiceState.Down);
        player.OpenShop();
        player.Click("โกลด์");
        player.Click("100 โกลด์");
        player.WaitFor<StorePanel>();
        player.Click("ซื้อ");
        player.WaitForText(Thanks);
        player.Click("ตกลง");
        var disk = player.Host.Files;
        Quit(player);

        var other = World.Accounts.Create(Provider.Guest, "another-device");
        // Adds up the posts of the five starts below; those made in the run of the purchase itself
        // are not in it.
        int posts = 0;
        for (int start = 1; start <= 5; start++)
        {
            // The service is down for starts 1 and 2 and back from start 3. Start 2 belongs to the
            // other account, so the buyer's purchase can be credited at start 3 at the earliest,
            // leaving 4 and 5 to show that nothing is repeated.
            if (start == 3)
                Control("service", "/payment", ServiceState.Ok);
            player = SignIn(disk, start == 2 ? other : buyer);
            posts += Reports(player).Count;
            // The last start keeps running, because the checks after the loop read the state of a
            // live game.
            if (start < 5)
                Quit(player);
        }

        Assert.Equal((StartingGold + FirstTime, StartingGold), (buyer.Gold, other.Gold));
        // One post at the first start, refused; none for the other account; the one that is credited; then none.
        Assert.Equal(2, posts);
        Assert.Empty(Pending);
    }

    [Fact]
    public void WhatAPaidPurchaseHasToTellTheServerOutlivesAQuitAndGoesOnceAtItsBuyersNextLogin()
    {
        // Also the expected order: the comparison after the buyer's login fails if a packet is
        // missing, repeated or out of turn.
        PacketId[] followUps = [PacketId.CS_REQUEST_SAVE_IAP_LOG, PacketId.CS_REQUEST_BUY_CREDIT, PacketId.CS_REQUEST_DAILY_REWARD_BUY_IAP];
        var player = Guest();
        var buyer = player.Account;
        // Without a connection none of the three can be sent at once, so they have to be stored
        // and found again on the next start.
        player.Network.Unplug();
        player.WaitUntil(() => !GameState.Instance.IsConnected());
        // Read expects a function with a result, hence the 0, which nobody uses.
        player.Read(() =>
        {
            PurchaseFollowUps.Instance.SaveIapLog("zuvor.gold.100.thb35");
            PurchaseFollowUps.Instance.BuyCredit(1);
            PurchaseFollowUps.Instance.DailyRewardBuy();
            return 0;
        });
        var disk = player.Host.Files;
        Quit(player);

        var other = World.Accounts.Create(Provider.Guest, "another-device");
        player = SignIn(disk, other);
        Assert.DoesNotContain(player.Sent, followUps.Contains);
        Quit(player);

        player = SignIn(disk, buyer);
        Assert.Equal(followUps, player.Sent.Where(followUps.Contains));
        Assert.Equal("zuvor.gold.100.thb35", player.LastSent(PacketId.CS_REQUEST_SAVE_IAP_LOG).S());
        Assert.Equal(1, player.LastSent(PacketId.CS_REQUEST_BUY_CREDIT).U32());
        Assert.DoesNotContain(SignInAgain(player).Sent, followUps.Contains);
    }

    [Fact]
    public void AFollowUpThatDoesNotReadCostsOnlyItself()
    {
        var player = Guest();
        string uid = player.Account.Uid;
        // The first entry has text where its Offer should be a number, and the sound one stands
        // behind it, so the test fails if reading stops at the first bad entry. Both carry the uid
        // of the account that signs in, so neither is held back for another buyer.
        player.App.Preferences.SetString("PURCHASE_FOLLOW_UPS_PREFS_KEY",
            $$"""[{"Uid":"{{uid}}","Kind":1,"Offer":"one"},{"Uid":"{{uid}}","Kind":0,"ProductID":"zuvor.gold.100.thb35"}]""");
        player.Step();

        player = SignInAgain(player);
        player.ExpectError("follow-ups were unreadable");

        Assert.Equal("zuvor.gold.100.thb35", player.LastSent(PacketId.CS_REQUEST_SAVE_IAP_LOG).S());
        Assert.DoesNotContain(PacketId.CS_REQUEST_BUY_CREDIT, player.Sent);
    }

    [Fact]
    public void AWeeklyPackageIsBoughtAndShowsItsWeekAndItsTerms()
    {
        var player = Guest();
        player.OpenShop();
        player.WaitForText("แพ็กเกจรายสัปดาห์");
        player.Click("คลิกเลย");
        var package = player.WaitFor<ZuvorShopSubscriptionsPopup>();
        player.WaitForText("฿49.00");
        player.Screenshot("shop-package");
        player.Click("฿49.00");
        player.WaitFor<StorePanel>();
        player.Click("ซื้อ");

        player.WaitForText("สมัครแล้ว ต่ออายุอัตโนมัติ");
        // The seconds are left out of the text because they run on: just after the purchase, a
        // week shows as 6 days 23:59 and some seconds.
        player.WaitForText("6 วัน 23:59:");
        player.Screenshot("shop-package-held");
        // The package cannot be bought while it renews itself. Once the renewal is stopped below,
        // the button must work again, even though the week is still running.
        Assert.False(player.CanClick("m_buyButton"));
        player.Click("ข้อกำหนดการใช้บริการ");
        Assert.Equal(Settings.SubscriptionTermsUrl, Assert.Single(player.Host.Opened).AbsoluteUri);

        Control("stop-renewing", player);
        player.WaitForText("ยกเลิกการต่ออายุแล้ว");
        Assert.True(player.CanClick("m_buyButton"));
        player.Click("Close");
        // The thanks is awaited only after the package's popup has been closed, and the popup must
        // be gone by then.
        player.WaitForText(Thanks);
        Assert.False(package.IsAlive());
    }

    /// <summary>
    /// The deal may be bought once. The second press must fail before a store panel appears, so the
    /// player is never asked for money, and the count stays at 1.
    /// </summary>
    [Fact]
    public void ASoldOutDealOfTheStoreIsRefusedBeforeThePlayerPays()
    {
        var player = Guest();
        player.OpenShop();
        player.WaitForText("ชุดเริ่มต้นสุดคุ้ม");
        player.Click("฿59.00");
        player.PayAndTakeTheGoods();
        player.WaitForText("1/1");
        player.Screenshot("shop-deal-sold-out");

        player.Click("฿59.00");

        player.WaitForText("ล้มเหลว");
        Assert.Null(player.Find<StorePanel>());
        Assert.Equal(1, GameState.Instance.buyShopDeal[101].buyCount);
    }

    [Fact]
    public void ADealOfOneBoughtFromTwoWindowsAtOnceIsSoldOnceAndTheSecondIsRefundedInWords()
    {
        const string Refunded = "ระบบได้คืนเงินให้นายท่านแล้ว";
        List<string> noted = [];
        // Collects what the world notes from here on, to find the one line about the refund at the
        // end.
        World.Noted += noted.Add;
        var first = Guest();
        var account = first.Account;
        long chips = account.Chips;
        first.OpenShop();
        first.Click("฿59.00");
        first.WaitFor<StorePanel>();
        // The first window's line goes while its sheet stays open, and the second signs in on another server.
        Control("refuse", World.Servers[1], 1_000);
        // Together with the refusal on the first server, this sends the account's next login
        // elsewhere, so both windows can have the same deal open in their store panels at once.
        account.NextServer = World.Servers[4];
        Control("drop", account);
        var second = Start("LoginScene", DataFolderOf(account));
        second.WaitUntil(() => second.IsSignedIn && second.Scene != "LoginScene");
        second.OpenShop();
        second.Click("฿59.00");
        second.WaitFor<StorePanel>();

        first.Click("ซื้อ");
        // Waits on the server's account and not on the first window's display, so the second
        // purchase surely comes after the deal is used up.
        first.WaitUntil(() => account.Chips == chips + 500_000);
        second.Click("ซื้อ");
        // The condition also acts: while the refund is not in sight, it presses OK on whatever
        // dialog stands before it.
        second.WaitUntil(() =>
        {
            if (!second.Sees(Refunded) && second.CanClick("ตกลง"))
                second.Click("ตกลง");
            return second.Sees(Refunded);
        });

        second.Screenshot("store-deal-refunded");
        Assert.Equal(chips + 500_000, account.Chips);
        Assert.Single(noted, line => line.Contains("is refunded"));
        // Both payments are reported, but only one counts: the chips rise once by 500,000 and the
        // sum paid is 59, not 118.
        Assert.Equal(2, Reports(first).Count + Reports(second).Count);
        Assert.Equal(59, second.Read(() => GameState.Instance.zuvorUser.summaryPaid));
    }

    /// <summary>A pack bought while the disk takes the store's order but refuses the pending report: told so, then thanked.</summary>
    private (Player Player, MemoryFileStore Disk) BoughtWithTheReportUnkept(ServiceState payment, string? screen = null)
    {
        var player = Guest();
        Control("service", "/payment", payment);
        OpenStore(player);
        player.Click("ซื้อ");
        var disk = (MemoryFileStore)player.Host.Files;
        // The moment matters. After the press the store has already written its order, so only the
        // pending report is refused; set before the press, the payment itself would fail, as in
        // the full-disk test below.
        disk.IsReadOnly = true;
        player.ExpectError("could not be saved");
        player.WaitForText(UnkeptAccountAlert.Message);
        if (screen != null)
            player.Screenshot(screen);
        player.Click("ตกลง");
        player.WaitForText(Thanks);
        return (player, disk);
    }

    [Fact]
    public void APurchaseThatCouldNotBeWrittenDownIsDeliveredAgain()
    {
        var (player, disk) = BoughtWithTheReportUnkept(ServiceState.Down);
        // An error naming the store's file would mean that its order was not written either, and
        // then there would be nothing to deliver again.
        Assert.DoesNotContain(player.Logged, entry => entry.Text.Contains(TestStore.FileName));
        Quit(player);
        disk.IsReadOnly = false;
        Control("service", "/payment", ServiceState.Ok);

        // The pending report was lost with the quit, but the store still holds its order and
        // delivers it again on this start, now with the disk and the service working.
        player = Start("LoginScene", disk);

        player.WaitForText(Thanks);
        Assert.Equal(("LobbyScene", StartingGold + FirstTime), (player.Scene, GameState.Instance.zuvorUser.gold));
        Assert.Single(player.Sent, PacketId.CS_REQUEST_SAVE_IAP_LOG);
    }

    /// <summary>A store that cannot write the order down takes no payment, so nothing paid for waits on a report that is lost.</summary>
    [Fact]
    public void OnAFullDiskTheStoreTakesNoPaymentAndThePurchaseFails()
    {
        var player = Guest();
        Control("service", "/payment", ServiceState.Fail);
        player.OpenShop();
        player.Click("โกลด์");
        player.Click("100 โกลด์");
        player.WaitFor<StorePanel>();
        var disk = (MemoryFileStore)player.Host.Files;
        // Made read-only before the press, so the store cannot write its order and the purchase
        // must end with the failure notice.
        disk.IsReadOnly = true;

        player.Click("ซื้อ");

        player.WaitForText("กรุณาลองใหม่อีกครั้งนะ");
        player.Screenshot("store-disk-full");
        Assert.False(player.Sees(Thanks));
        Assert.Empty(Reports(player));
        player.Click("ตกลง");
        Quit(player);
        disk.IsReadOnly = false;
        Control("service", "/payment", ServiceState.Ok);

        player = InLobby(Start("LoginScene", disk));
        player.Wait(1);
        // With disk and service working again, a forgotten order or report would show itself in
        // this run; none may.
        Assert.Empty(Reports(player));
        Assert.False(player.Sees(Thanks));
        Assert.Equal(StartingGold, player.Account.Gold);
    }

    /// <summary>The store holds the order, but the report is only in memory: the window says so, and it goes again.</summary>
    [Fact]
    public void AReportThatCannotBeSavedIsToldAndSentAgainWhileTheGameRuns()
    {
        var (player, _) = BoughtWithTheReportUnkept(ServiceState.Fail, "store-report-unkept");
        player.Click("ตกลง");
        // The first post, which the failing service refuses. The disk stays read-only to the end
        // of the test, so the retries can only come from memory.
        Assert.Single(Reports(player));

        // Refused once more, then accepted with the service back: all in this run, with the disk still full.
        player.WaitUntil(() => Reports(player).Count == 2, seconds: IAPController.UnkeptReportSeconds + 5);
        // Gives the refusal time to arrive, so the gold is compared after the second answer and
        // not before it.
        player.Wait(1);
        Assert.Equal(StartingGold, player.Account.Gold);
        Control("service", "/payment", ServiceState.Ok);
        player.WaitUntil(() => player.Account.Gold == StartingGold + FirstTime, seconds: IAPController.UnkeptReportSeconds + 5);
        // Two full intervals without a further post show that the retries stop after success: two
        // refused and one accepted make 3.
        player.Wait(2 * IAPController.UnkeptReportSeconds);
        Assert.Equal(3, Reports(player).Count);
    }

    /// <summary>
    /// The run of the purchase posts once, and three logins post once each. The counter in the
    /// entry reads 1 and 2 after the first two logins; after the third, which makes the fourth
    /// post, the entry is dropped and its transaction is logged as an error.
    /// </summary>
    [Fact]
    public void TheFourthReportIsTheLastAndItsLossIsLogged()
    {
        var player = Guest();
        Control("service", "/payment", ServiceState.Fail);
        Buy(player);
        string transaction = Pending[0].receiptData.TransactionID;
        for (int restarts = 1; restarts <= 2; restarts++)
        {
            player = SignInAgain(player);
            Assert.Equal(restarts, Assert.Single(Pending).requestTimes);
        }

        // Restarts without SignInAgain, so the error is announced as expected before the wait for
        // the lobby in which it is logged.
        player = Restart(player, "LoginScene");
        player.ExpectError(transaction);
        player.WaitForScene("LobbyScene");

        Assert.Single(Reports(player));
        Assert.Empty(Pending);
        Assert.Contains(player.Logged, entry => entry.Level == LogLevel.Error && entry.Text.Contains(transaction));
    }

    /// <summary>
    /// The stored entry names no buyer, so it is not held back: the account that signs in reports
    /// it and gets the 200 gold. Its optional payload has to come last in the form.
    /// </summary>
    [Fact]
    public void AnEntryWithoutABuyerIsReportedForWhoeverSignsIn()
    {
        var player = Guest();
        player.App.Preferences.SetString("INVALIDATE_ITEMS_PREFS_KEY", """
            {"items":[{"productID":"zuvor.gold.100.thb35","productPrice":"35","optionalPayload":"x","receiptData":{"Store":"S",
            "TransactionID":"T1","Payload":"{\"orderId\":\"T1\",\"productId\":\"zuvor.gold.100.thb35\"}"},"requestTimes":0}]}
            """);
        player.Step();

        player = SignInAgain(player);

        Assert.EndsWith("&googlePayVer=4&optionalPayload=x", Assert.Single(Reports(player)));
        Assert.Equal(StartingGold + FirstTime, player.Account.Gold);
    }

    /// <summary>
    /// Three kinds of damage: an entry without a price, a bare null, and text where the request
    /// counter needs a number.
    /// </summary>
    [Theory]
    [InlineData("""{"productID":"zuvor.gold.100.thb35","receiptData":{"Store":"S","TransactionID":"T0","Payload":"{}"}}""")]
    [InlineData("null")]
    [InlineData("""{"productID":"zuvor.gold.100.thb35","productPrice":"35","receiptData":{"Store":"S","TransactionID":"T0","Payload":"{}"},"requestTimes":"one"}""")]
    public void AnEntryThatCannotBeReportedCostsOnlyItselfAndThoseBehindItGoInTheSameStart(string unreportable)
    {
        var player = Guest();
        // Builds a sound entry without a buyer; the order number must be the same in the receipt
        // and in the payload, which is JSON inside JSON.
        string Entry(string order) => JsonSerializer.Serialize(new InvalidateItem("zuvor.gold.100.thb35", "35", null,
            new ReceiptData("S", order, JsonSerializer.Serialize(new { orderId = order, productId = "zuvor.gold.100.thb35" }))));
        player.App.Preferences.SetString("INVALIDATE_ITEMS_PREFS_KEY", $$"""{"items":[{{unreportable}},{{Entry("T1")}},{{Entry("T2")}}]}""");
        player.Step();

        player = SignInAgain(player);
        player.ExpectError("could not be reported");

        // T1 and T2 stand behind the damaged entry and are both credited in this one start: 120 +
        // 200 + 100 = 420.
        player.WaitUntil(() => player.Account.Gold == StartingGold + FirstTime + Bought);
        Assert.Equal(2, Reports(player).Count);
        Assert.Empty(Pending);
        string aside = Assert.Single(player.App.Preferences.Keys, key => key.StartsWith("INVALIDATE_ITEMS_PREFS_KEY_DAMAGED_"));
        // The damaged entry is kept word for word under a key of its own, wrapped in a JSON list.
        Assert.Equal($"[{unreportable}]", player.App.Preferences.GetString(aside));
    }

    /// <summary>An entry set aside leaves the pending list at once, even with nothing behind it to report: it is not set aside at every start.</summary>
    [Fact]
    public void AnEntryThatCannotBeReportedIsSetAsideOnceAndLeavesTheList()
    {
        const string Unreportable = """{"productID":"zuvor.gold.100.thb35","receiptData":{"Store":"S","TransactionID":"T0","Payload":"{}"}}""";
        var player = Guest();
        player.App.Preferences.SetString("INVALIDATE_ITEMS_PREFS_KEY", $$"""{"items":[{{Unreportable}}]}""");
        player.Step();

        player = SignInAgain(player);
        player.ExpectError("could not be reported");
        player.Wait(1);
        string aside = Assert.Single(player.App.Preferences.Keys, key => key.StartsWith("INVALIDATE_ITEMS_PREFS_KEY_DAMAGED_"));
        Assert.Equal($"[{Unreportable}]", player.App.Preferences.GetString(aside));
        Assert.DoesNotContain("T0", player.App.Preferences.GetString("INVALIDATE_ITEMS_PREFS_KEY"));

        // The second start must find nothing more to set aside: the same single key remains, and
        // no report is sent.
        player = SignInAgain(player);
        player.Wait(1);
        Assert.Equal([aside], player.App.Preferences.Keys.Where(key => key.StartsWith("INVALIDATE_ITEMS_PREFS_KEY_DAMAGED_")));
        Assert.Empty(Reports(player));
    }

    [Fact]
    public void AReceiptThatIsNotJsonCostsOnlyItselfAndABacklogIsThankedForOnce()
    {
        var account = World.Accounts.Create(Provider.Guest, "device-backlog");
        var disk = DataFolderOf(account);
        // Builds a purchase as the store keeps it in its file: the payload is serialized into the
        // receipt, and the receipt into the purchase. Passing a receipt replaces that text, which
        // is how the unreadable one is made.
        StorePurchase Paid(string order, string? receipt = null) => new(
            new ProductData("zuvor.gold.100.thb35", "100 โกลด์", "", "฿35.00", 35, "THB"), order,
            receipt ?? JsonSerializer.Serialize(new ReceiptData("TestStore", order, JsonSerializer.Serialize(new { orderId = order, productId = "zuvor.gold.100.thb35" }))),
            null);
        // Written before the game first starts on this disk, with the unreadable receipt in front,
        // so the three sound ones have to get past it.
        disk.Write(TestStore.FileName, JsonSerializer.SerializeToUtf8Bytes(new[] { Paid("TEST.1.A", "not json"), Paid("TEST.1.B"), Paid("TEST.1.C"), Paid("TEST.1.D") }));

        var player = InLobby(Start("LoginScene", disk));

        player.WaitForText(Thanks);
        player.Click("ตกลง");
        player.Wait(0.5);
        // One press on OK must be enough for three purchases; a thanks for each would show the
        // next one here.
        Assert.False(player.Sees(Thanks));
        // The first of the three sound purchases gives 200 and the others 100 each, so 120 becomes
        // 520.
        player.WaitUntil(() => Pending.Count == 0 && player.Account.Gold == StartingGold + FirstTime + 2 * Bought);
        // The unreadable order is not confirmed, so it alone stays in the store's file.
        var left = Assert.Single(JsonDocument.Parse(disk.Read(TestStore.FileName)!).RootElement.EnumerateArray());
        Assert.Equal("TEST.1.A", left.GetProperty("TransactionId").GetString());
    }

    /// <summary>
    /// Counts attempts, not successes: a post that was refused or is still unanswered is in the
    /// list too. It covers this player's run only, so the list begins empty after a restart.
    /// </summary>
    private static List<string> Reports(Player player) =>
        [.. player.Network.Requests.Where(request => request.Url.EndsWith("/payment")).Select(post => Encoding.UTF8.GetString(post.Body!))];

    /// <summary>
    /// Skips the shop's screen and orders item 201, the 100 gold pack, directly. The wait is needed
    /// because the order cannot be made before the shop's data has arrived.
    /// </summary>
    private static void OpenStore(Player player)
    {
        player.WaitUntil(() => ZuvorShopManager.Instance.GetShopTab().Count > 0);
        ZuvorShopManager.Instance.MakeShopOrder(201, ItemType.Gold);
        player.WaitFor<StorePanel>();
    }

    /// <summary>
    /// Returning does not mean that the gold was credited: the thanks also appears while the
    /// payment service hangs or fails.
    /// </summary>
    private static void Buy(Player player)
    {
        OpenStore(player);
        player.Click("ซื้อ");
        player.WaitForText(Thanks);
        player.Click("ตกลง");
    }

    private static Player InLobby(Player player)
    {
        player.WaitForScene("LobbyScene");
        player.Wait(0.2);
        return player;
    }

    /// <summary>
    /// Restart ends the given player's run, so callers go on with the returned one. The new login
    /// is what sends pending reports and follow-ups.
    /// </summary>
    private Player SignInAgain(Player player) => InLobby(Restart(player, "LoginScene"));

    /// <summary>Starts the game on a used data folder, with its stored account swapped for another.</summary>
    private Player SignIn(IFileStore disk, Account account)
    {
        var log = new Logger(new HeadlessHost(Clock));
        // Only keys found in the account's own folder are written over the used disk. The others
        // stay, and with them the pending purchases left there by the earlier account.
        Preferences stored = new(disk, log), theirs = new(DataFolderOf(account), log);
        foreach (string key in theirs.Keys)
            stored.SetString(key, theirs.GetString(key));
        // Has to be saved before Start, which reads the account to sign in from this disk.
        stored.Save();
        return InLobby(Start("LoginScene", disk));
    }
}
