/*
 * Plays the target deals: packs bought in steps, a choice of one pack, a bingo board, and a
 * welcome deal with free, advert, link and store items. Most tests offer a deal with Control, act
 * on its popup, and compare the cells with the account on the sandbox. Some switch on TargetDeals
 * instead, so that the deals come by themselves after login, one popup at a time; each must then
 * be closed before the next is waited for. Popup, Cell and InFront find what is on show, while Buy
 * presses and confirms but leaves it to its caller to wait for the result.
 */
using Zuvor.StandIns;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class TargetDealJourneys : Journey
{
    internal static ZuvorTargetDealPopup Popup(Player player) => player.WaitFor<ZuvorTargetDealPopup>();

    /// <summary>
    /// Looks the popup and the cell up again at each call, so the state read is the present one.
    /// First throws if no cell has the name.
    /// </summary>
    internal static ZuvorTargetDealItemCell Cell(Player player, string name) =>
        player.Read(() => Popup(player).ItemCells.First(cell => cell.GetItemData!.Name == name));

    /// <summary>
    /// For items that ask for confirmation. A store item opens the store panel instead, so tests
    /// press its button directly.
    /// </summary>
    private static void Buy(Player player, string name)
    {
        var cell = Cell(player, name);
        player.Click(cell.Node.GetInChildren<BVXButton>()!);
        player.WaitFor<ZuvorSimpleDialogPopupV2>();
        player.Click("ตกลง");
        // Three frames let the confirmed purchase set off; its outcome is not awaited here.
        player.Step(3);
    }

    [Fact]
    public void AStepUpPackOpensItsStepsInOrder()
    {
        var player = Guest(account => account.Hold(gold: 500));
        Control("offer-deal", "stepup", player);
        Popup(player);
        player.Wait(1);
        player.Screenshot("deal-stepup");
        string[] steps = ["ขั้นที่ 1: 10,000 ชิป", "ขั้นที่ 2: 100,000 ชิป", "ขั้นที่ 3: ตั๋ว 30 ใบ", "ขั้นที่ 4: 1,000,000 ชิป"];
        // Only the first step can be bought at the start. Each purchase moves the single true one
        // place on, so a step already bought closes again.
        Assert.Equal([true, false, false, false], steps.Select(step => player.Read(() => Cell(player, step).IsCanBuy)));
        Assert.True(player.Sees("ต้องซื้อสินค้าชิ้นที่ 1"));

        long chips = player.Account.Chips;
        Buy(player, steps[0]);
        player.WaitUntil(() => player.Account.Chips == chips + 10_000);
        Assert.Equal([false, true, false, false], steps.Select(step => player.Read(() => Cell(player, step).IsCanBuy)));
        Buy(player, steps[1]);
        // The two steps have cost 20 of the 500 gold. The wait is for the account, and the cells
        // are compared after it.
        player.WaitUntil(() => player.Account.Gold == 480);
        Assert.Equal([false, false, true, false], steps.Select(step => player.Read(() => Cell(player, step).IsCanBuy)));
        AssertButtonsLookAsTheyAct(player);
        Assert.Equal(StepupPackType.Done, player.Read(() => Cell(player, steps[1]).PackState));
        player.Screenshot("deal-stepup-second");
    }

    [Fact]
    public void APurchaseInAPackOfOneChoiceClosesTheOthers()
    {
        var player = Guest(account => account.Hold(gold: 100));
        Control("offer-deal", "choose", player);
        Popup(player);
        player.Wait(1);
        player.Screenshot("deal-choose");
        AssertAllOpen(player);
        Buy(player, "ตั๋ว 15 ใบ");
        player.WaitUntil(() => player.Account.Tickets > 0);
        // The pack just bought is closed like the rest. What tells them apart is the state: Done
        // for the one bought, Lock for those not chosen.
        Assert.All(player.Read(() => Popup(player).ItemCells.ToList()), cell => Assert.False(player.Read(() => cell.IsCanBuy)));
        Assert.Equal(StepupPackType.Done, player.Read(() => Cell(player, "ตั๋ว 15 ใบ").PackState));
        Assert.Equal(StepupPackType.Lock, player.Read(() => Cell(player, "150,000 ชิป").PackState));
        Assert.True(player.Sees("ซื้อได้แค่ครั้งเดียวแต่แพ็ค"));
        player.Screenshot("deal-choose-bought");
    }

    // Nothing bought yet: every pack of the choice is open, none marked closed.
    private static void AssertAllOpen(Player player)
    {
        var cells = player.Read(() => Popup(player).ItemCells.ToList());
        Assert.Equal(3, cells.Count);
        Assert.All(cells, cell => Assert.True(player.Read(() => cell.IsCanBuy && cell.PackState == StepupPackType.UnLock)));
        Assert.False(player.Sees("ปิดแล้ว"));
    }

    /// <summary>
    /// Waits until the controller's current popup is the deal asked for. Finding a deal popup in
    /// the tree would not do, as several deals may be waiting their turn.
    /// </summary>
    private static ZuvorTargetDealPopup InFront(Player player, int dealID)
    {
        player.WaitUntil(() => player.Read(() => BVXPopUpController.GetInstance().currentPopup is ZuvorTargetDealPopup popup && popup.DealID == dealID));
        player.Wait(0.5);
        return player.Read(() => (ZuvorTargetDealPopup)BVXPopUpController.GetInstance().currentPopup!);
    }

    private static void Close(Player player, ZuvorTargetDealPopup popup)
    {
        player.Click("Close");
        // Waits for this very popup to be gone, so that a following InFront cannot meet one that
        // is still closing.
        player.WaitUntil(() => player.Read(() => !popup.IsAlive()));
    }

    [Fact]
    public void ADealsPopupShownToOneAccountIsShownToTheNextOnTheDeviceToo()
    {
        var player = Start("LoginScene");
        SignInWithFacebook(player, "สมชาย");
        Control("offer-deal", "stepup", player);
        Close(player, InFront(player, DealBook.Stepup));

        // The second account on the same device gets the same deal, so a record of the popup
        // having been shown must not carry over from the first.
        SignInAnew(player, "ต้นกล้า");
        Control("offer-deal", "stepup", player);
        Close(player, InFront(player, DealBook.Stepup));
    }

    [Fact]
    public void WithTheFourDealsOfferedTogetherThePackOfOneChoiceSellsOneAndKeepsItAcrossAReopening()
    {
        // Set before the guest signs in, so that the login itself brings the four deals with no
        // call to offer them.
        World.Get<TargetDeals>().IsOn = true;
        var player = Guest(account => account.Hold(gold: 100));
        Close(player, InFront(player, DealBook.Welcome));
        Close(player, InFront(player, DealBook.Stepup));

        var choose = InFront(player, DealBook.Choose);
        AssertAllOpen(player);
        player.Screenshot("deal-choose-with-the-others");
        // The balance before the purchase is kept so that the wait can ask for exactly 15 more
        // tickets.
        int tickets = player.Account.Tickets;
        Buy(player, "ตั๋ว 15 ใบ");
        player.WaitUntil(() => player.Account.Tickets == tickets + 15);
        // The pack costs 30 of the 100 gold. The cells below then read Lock, Done, Lock, as the
        // pack bought is the middle one.
        Assert.Equal(70, player.Account.Gold);
        Assert.Equal([StepupPackType.Lock, StepupPackType.Done, StepupPackType.Lock],
            player.Read(() => choose.ItemCells.Select(cell => cell.PackState).ToList()));
        Close(player, choose);
        // The bingo popup is still to come after the purchase, and the notice that the deal was
        // bought is looked for only when that popup is closed.
        Close(player, InFront(player, DealBook.Bingo));
        player.WaitForText("ซื้อดีลสำเร็จ");
        player.Click("ตกลง");

        // Opened again from its lobby button: the choice made stays made, the others closed.
        player.Click("เลือกหนึ่งแพ็ก");
        choose = InFront(player, DealBook.Choose);
        player.Screenshot("deal-choose-reopened");
        Assert.Equal([StepupPackType.Lock, StepupPackType.Done, StepupPackType.Lock],
            player.Read(() => choose.ItemCells.Select(cell => cell.PackState).ToList()));
        Assert.All(player.Read(() => choose.ItemCells.ToList()), cell => Assert.False(player.Read(() => cell.IsCanBuy)));
        Assert.True(player.Sees("เลือกแล้ว"));
        Close(player, choose);

        // The choice made, the server lists the pack as used up: after the next login it has neither popup nor button.
        player = Restart(player);
        // The pack of one choice used to stand between the step-up pack and the bingo. Were it
        // still offered, it would be in front and the wait for the bingo would not end.
        Close(player, InFront(player, DealBook.Welcome));
        Close(player, InFront(player, DealBook.Stepup));
        Close(player, InFront(player, DealBook.Bingo));
        Assert.False(player.CanClick("เลือกหนึ่งแพ็ก"));
        Assert.True(player.CanClick("บิงโกเทศกาล"));
    }

    [Fact]
    public void ABingoPurchaseRevealsACellAndAFullRowOpensItsReward()
    {
        var player = Guest(account => account.Hold(gold: 1_000));
        Control("offer-deal", "bingo", player);
        // The same popup is used to the end of the test, so the draws have to change the board
        // already on show.
        var popup = Popup(player);
        player.Wait(1);
        player.Screenshot("deal-bingo");
        Assert.True(player.Sees("เปิดทั้งกระดานเพื่อปลดล็อค"));

        Buy(player, "20,000 ชิป");
        // One purchase must reveal exactly one cell; a second one received would keep this wait
        // from ending.
        player.WaitUntil(() => player.Read(() => popup.BoardCells.Count(cell => cell.GetBingoItem!.IsRecieve)) == 1);
        player.Wait(2.5);
        player.Screenshot("deal-bingo-revealed");
        player.Click("ตกลง");

        // The rest of the board, drawn by the server until a row is whole.
        while (!player.Read(() => popup.RowCells.Any(row => row.Node.GetInChildren<BVXButton>()!.Interactable)))
        {
            // One draw for each pass. The server picks the cells, so the number of passes until a
            // row is whole differs, and the loop watches for a row button that can be pressed.
            Control("reveal-bingo", player);
            player.Wait(2.5);
            // A draw does not have to leave a notice to confirm, so the button is pressed only if
            // it is there.
            if (player.CanClick("ตกลง"))
                player.Click("ตกลง");
        }
        var open = player.Read(() => popup.RowCells.First(row => row.Node.GetInChildren<BVXButton>()!.Interactable));
        // Which row gets whole first is left to the draw, and so is the kind of its reward. All
        // three balances are kept, and a rise in one is enough.
        long chips = player.Account.Chips, gold = player.Account.Gold, tickets = player.Account.Tickets;
        player.Click(open.Node.GetInChildren<BVXButton>()!);
        player.Click("ตกลง");
        player.WaitUntil(() => player.Find<RewardPassPanel>()?.Node.Active == true);
        player.Wait(0.5);
        player.Screenshot("deal-bingo-row");
        Assert.True(player.Account.Chips > chips || player.Account.Gold > gold || player.Account.Tickets > tickets);
        // The account is paid first; the client's own gold must then catch up with it.
        player.WaitUntil(() => player.Read(() => GameState.Instance.zuvorUser.gold) == player.Account.Gold);
        player.Click("ตกลง");
        player.Wait(0.5);
        player.Screenshot("deal-bingo-row-claimed");

        // The whole board opens the big reward, which pays every cell again.
        while (player.Read(() => popup.BoardCells.Any(cell => !cell.GetBingoItem!.IsRecieve)))
        {
            Control("reveal-bingo", player);
            player.Wait(2.5);
            if (player.CanClick("ตกลง"))
                player.Click("ตกลง");
        }
        player.WaitForText("รับรางวัลใหญ่");
        // Read again because the row's reward may have added chips since the earlier figure.
        chips = player.Account.Chips;
        player.Click("รับรางวัลใหญ่");
        player.Click("ตกลง");
        player.Wait(2.5);
        player.Screenshot("deal-bingo-big");
        Assert.True(player.Find<RewardPassPanel>()!.Node.Active);
        Assert.True(player.Account.Chips > chips);
        // After the big reward each cell must be unlocked, which is a separate mark from the
        // received one that the loop above waits for.
        Assert.All(player.Read(() => popup.BoardCells.ToList()), cell => Assert.True(player.Read(() => cell.GetBingoItem!.IsUnlock)));
    }

    [Fact]
    public void AnAdItemKeepsItsCooldownAfterARestart()
    {
        // Sets the remote value for the cooldown of rewarded adverts to 0 before the guest comes
        // in, so that the cooldown seen below is the item's own.
        Control("remote", RCController.KEY_REWARDED_ADS_COOLDOWN, "0");
        var player = Guest();
        // The item is paid for by watching an advert, so the adverts must be ready before it is
        // pressed.
        player.WaitUntil(() => player.Read(() => BVXAdsController.GetInstance().IsInitialized));
        Control("offer-deal", "welcome", player);
        Popup(player);
        Buy(player, "ตั๋ว 10 ใบ");
        player.WaitForText("ปิดโฆษณา");
        player.Click("ปิดโฆษณา");
        // The tickets are looked for only after the advert is closed. The cell is waited for
        // separately, as it shuts when the client learns of the purchase.
        player.WaitUntil(() => player.Account.Tickets >= 10);
        player.WaitUntil(() => player.Read(() => !Cell(player, "ตั๋ว 10 ใบ").IsCanBuy));
        player.Wait(1.5);
        player.Screenshot("deal-ad-cooldown");
        // The prefix matches from 00:29:59 down to 00:29:00, so the test does not depend on the
        // exact second, but the later checks must still come within that minute.
        Assert.Contains(player.Texts, text => text.StartsWith("00:29:", StringComparison.Ordinal));

        // A question in front hides the popup for a while: its countdowns go on once it is back.
        string cooldown = player.Texts.First(text => text.StartsWith("00:29:", StringComparison.Ordinal));
        string timeLeft = player.Texts.First(text => text.Contains(" วัน ", StringComparison.Ordinal));
        player.Click(Cell(player, "50,000 ชิป").Node.GetInChildren<BVXButton>()!);
        player.WaitFor<ZuvorSimpleDialogPopupV2>();
        player.Click("ยกเลิก");
        // Longer than two ticks of a second. The old texts must be gone while one with the same
        // prefix is there, which tells a running countdown from a frozen or missing one.
        player.Wait(2.5);
        Assert.DoesNotContain(cooldown, player.Texts);
        Assert.DoesNotContain(timeLeft, player.Texts);
        Assert.Contains(player.Texts, text => text.StartsWith("00:29:", StringComparison.Ordinal));
        player.Click("Close");

        // The new start must bring the cooldown back: the item is still closed and its time still
        // runs.
        player = Restart(player);
        player.WaitUntil(() => player.IsSignedIn && player.Scene == "LobbyScene");
        player.Click("ดีลต้อนรับ");
        Popup(player);
        player.Wait(1.5);
        Assert.False(player.Read(() => Cell(player, "ตั๋ว 10 ใบ").IsCanBuy));
        Assert.Contains(player.Texts, text => text.StartsWith("00:29:", StringComparison.Ordinal));
    }

    [Fact]
    public void AfterLoginTheStampsComeFirstThenTheDealsOneAtATime()
    {
        World.Get<LoginStamps>().IsOn = World.Get<TargetDeals>().IsOn = true;
        var player = Guest();
        player.WaitFor<ZuvorDailyLoginStampPanel>();
        // The deal popup may already exist as long as it is not shown: the expression gives null
        // both when there is none and when it is hidden.
        Assert.Null(player.Find<ZuvorTargetDealPopup>() is { IsShow: true } ? player.Find<ZuvorTargetDealPopup>() : null);
        player.Screenshot("deal-login-stamps");
        player.Click("Close");

        List<int> shown = [];
        for (int i = 0; i < 4; i++)
        {
            // Takes whichever deal is in front and notes its id, so that a wrong order shows up in
            // the final comparison and not as a wait that never ends.
            player.WaitUntil(() => player.Read(() => BVXPopUpController.GetInstance().currentPopup is ZuvorTargetDealPopup));
            var popup = player.Read(() => (ZuvorTargetDealPopup)BVXPopUpController.GetInstance().currentPopup!);
            shown.Add(player.Read(() => popup.DealID));
            player.Wait(0.5);
            if (i == 0)
                player.Screenshot("deal-welcome");
            player.Click("Close");
            // Without this wait the next pass could meet the same popup while it closes and count
            // it twice.
            player.WaitUntil(() => player.Read(() => !popup.IsAlive()));
        }
        Assert.Equal([DealBook.Welcome, DealBook.Stepup, DealBook.Choose, DealBook.Bingo], shown);
        player.Wait(1);
        player.Screenshot("deal-lobby-buttons");
        Assert.True(player.CanClick("บิงโกเทศกาล"));
    }

    [Fact]
    public void AFreeItemTakenToItsLimitIsMarkedSoldOutAndItsButtonLooksOff()
    {
        var player = Guest();
        Control("offer-deal", "welcome", player);
        Popup(player);
        player.Wait(1);
        // Checked before and after the purchase, so that the look of the buttons is compared both
        // with the free item open and with it sold out.
        AssertButtonsLookAsTheyAct(player);
        long chips = player.Account.Chips;
        Buy(player, "ชิปต้อนรับฟรี");
        player.WaitUntil(() => player.Account.Chips == chips + 5_000);
        player.WaitUntil(() => player.Read(() => !Cell(player, "ชิปต้อนรับฟรี").IsCanBuy));
        player.Wait(1);
        Assert.True(player.Sees("หมดแล้ว"));
        AssertButtonsLookAsTheyAct(player);
        player.Screenshot("deal-welcome-sold-out");

        // The packets sent so far are counted, so that the press on the closed button can be shown
        // to send nothing.
        int sent = player.Sent.Count();
        var button = player.Read(() => Cell(player, "ชิปต้อนรับฟรี").Node.GetInChildren<BVXButton>()!.Node);
        Assert.False(player.CanClick(button));
        // CanClick already refuses the button, so the press is made at its place on the screen, as
        // a finger would, and must neither send a packet nor open the question.
        player.ClickAt(player.Read(() => button.WorldRect.Center));
        player.Step(3);
        Assert.Equal(sent, player.Sent.Count());
        Assert.Null(player.Find<ZuvorSimpleDialogPopupV2>());
    }

    // A price button that does not act wears the kit's look of a button that is off, and one that acts does not.
    private static void AssertButtonsLookAsTheyAct(Player player) =>
        Assert.All(player.Read(() => Popup(player).ItemCells.ToList()), cell => player.Read(() =>
        {
            var button = cell.Node.GetInChildren<BVXButton>()!;
            // An item that can be bought needs a live button that is not grey; one that cannot
            // needs a dead button in grey. A grey button that still acts fails as well.
            Assert.Equal((cell.IsCanBuy, !cell.IsCanBuy), (button.Interactable, button.Node.Shade == Shade.Grey));
            return 0;
        }));

    [Fact]
    public void AStoreItemOfADealThatSoldOutIsRefusedAtTheClick()
    {
        var player = Guest();
        Control("offer-deal", "welcome", player);
        Popup(player);
        // The deal sells out on the server while its popup stays open, and the frames after it let
        // the news reach the client before the press.
        Control("sell-out-deal", "welcome", player);
        player.Step(3);

        player.Click(Cell(player, "300 โกลด์").Node.GetInChildren<BVXButton>()!);
        player.WaitForText("ขออภัยเจ้าไม่สามารถซื้อไอเท็มนี้ได้");
        Assert.Null(player.Find<StorePanel>());
        // The mark of a store purchase under way must be down, since the refusal comes before the
        // store opens.
        Assert.False(player.Read(() => ZuvorTargetDealController.IsAttemptToBuyTargetDealIAP));
    }

    [Fact]
    public void AFailedStorePaymentIsToldInFrontOfTheDealAndTheDealComesBack()
    {
        var player = Guest();
        Control("offer-deal", "welcome", player);
        var popup = Popup(player);
        player.Click(Cell(player, "300 โกลด์").Node.GetInChildren<BVXButton>()!);
        player.WaitFor<StorePanel>();

        player.Click("จำลองล้มเหลว");

        player.WaitForText("กรุณาลองใหม่อีกครั้งนะ");
        player.Screenshot("deal-payment-failed");
        player.Click("ตกลง");
        // The popup held from the start must be back in view; another one opened in its place
        // would not satisfy this.
        player.WaitUntil(() => popup.Node.IsActiveInTree);
        // The failed payment must not use up the item: it counts as bought 0 times and no purchase
        // is left under way.
        Assert.Equal(0, player.Read(() => Cell(player, "300 โกลด์").GetItemData!.NumUserBuy));
        Assert.False(player.Read(() => ZuvorTargetDealController.IsAttemptToBuyTargetDealIAP));
    }

    [Fact]
    public void AStoreItemIsCountedWhenTheStoreSaysSoAndItsGoldArrives()
    {
        var player = Guest();
        Control("offer-deal", "welcome", player);
        Popup(player);
        int gold = player.Account.Gold;
        player.Click(Cell(player, "300 โกลด์").Node.GetInChildren<BVXButton>()!);
        player.WaitFor<StorePanel>();
        player.Click("ซื้อ");
        // The gold comes to the account by way of the store. The client's count and the closed
        // cell are checked after it.
        player.WaitUntil(() => player.Account.Gold == gold + 300);
        // What it cost counts towards the month's paid rewards, as a shop pack's price does.
        player.WaitUntil(() => player.Read(() => GameState.Instance.zuvorUser.summaryPaid) == 35);
        Assert.Equal(1, player.Read(() => Cell(player, "300 โกลด์").GetItemData!.NumUserBuy));
        Assert.False(player.Read(() => Cell(player, "300 โกลด์").IsCanBuy));
        // The store's payment is what counts the item, so the client must not also send the order
        // by which other items are bought.
        Assert.DoesNotContain(PacketId.CS_REQUEST_MAKE_ORDER_TARGET_DEAL, player.Sent);
    }

    [Fact]
    public void ADrawForAnotherDealLeavesTheBoardInFrontAlone()
    {
        var player = Guest();
        Control("offer-deal", "welcome", player);
        Control("offer-deal", "bingo", player);
        var welcome = Popup(player);
        player.Click("Close");
        // Closing the welcome deal brings the bingo to the front; only then is its popup taken to
        // watch the board.
        player.WaitUntil(() => player.Read(() => BVXPopUpController.GetInstance().currentPopup is ZuvorTargetDealPopup { DealID: DealBook.Bingo }));
        var bingo = player.Read(() => (ZuvorTargetDealPopup)BVXPopUpController.GetInstance().currentPopup!);

        // A draw of cell 5 for the welcome deal while the bingo is in front. It must leave the
        // board untouched, with no cell received.
        player.Push(new FrameWriter(PacketId.SC_RESPONSE_RANDOM_BINGO).U32(DealBook.Welcome).S("bingo_star").U8(1).U8(5).Bool(false).U8(0));
        player.Wait(2.5);
        Assert.DoesNotContain(player.Read(() => bingo.BoardCells.ToList()), cell => player.Read(() => cell.GetBingoItem!.IsRecieve));

        // The same message with only the deal's id changed. It shows that the first was passed
        // over for its id; cell 5 counts from one, so it is BoardCells[4].
        player.Push(new FrameWriter(PacketId.SC_RESPONSE_RANDOM_BINGO).U32(DealBook.Bingo).S("bingo_star").U8(1).U8(5).Bool(false).U8(0));
        player.Wait(2.5);
        Assert.True(player.Read(() => bingo.BoardCells[4].GetBingoItem!.IsRecieve));
        Assert.Equal("bingo_star", player.Read(() => bingo.BoardCells[4].GetImageName));
    }

    [Fact]
    public void ALinkItemOpensItsWebPageAndNothingElse()
    {
        var player = Guest();
        Control("offer-deal", "welcome", player);
        Popup(player);
        Buy(player, "ติดตามข่าวเทศกาล");
        // Single fails if the link opened more than one page, or none.
        Assert.Equal(World.Web.Address("/festival"), player.Host.Opened.Single().AbsoluteUri);
        player.WaitUntil(() => player.Sent.Contains(PacketId.CS_REQUEST_MAKE_ORDER_TARGET_DEAL));

        // A server's link that is not a web page goes neither to the system nor to the server.
        int orders = player.Sent.Count(id => id == PacketId.CS_REQUEST_MAKE_ORDER_TARGET_DEAL);
        player.Read(() =>
        {
            var controller = ZuvorTargetDealController.Instance;
            // The item is built by hand, with a file address for its link, because the welcome
            // deal does not offer such a one. The confirmation is then called directly in place of
            // a press.
            controller.BuyTargetDeal(new ZuvorTargetDealItemObject(1, DealBook.Welcome, "x", "", ShopCurrency.Link, "file:///etc/passwd", 0, 0, 1, false), null);
            controller.onBuyItemConfirmDialogOK();
            return 0;
        });
        // The one page opened is still the festival's, and the number of orders has not moved.
        Assert.Single(player.Host.Opened);
        Assert.Equal(orders, player.Sent.Count(id => id == PacketId.CS_REQUEST_MAKE_ORDER_TARGET_DEAL));
    }

    [Fact]
    public void AnOpenDealPopupAndItsButtonGoWhenTheServerEndsTheDeal()
    {
        var player = Guest();
        Control("offer-deal", "choose", player);
        var popup = Popup(player);
        // The button is looked for while the deal is on, so that its absence at the end means that
        // it was removed.
        Assert.True(player.Read(() => player.Find<ZuvorTargetDealLobbyButton>() != null));
        Control("end-deal", "choose", player);
        player.WaitForText("ได้หมดเวลาลงแล้ว");
        player.Screenshot("deal-ended");
        // The popup goes by itself when the deal ends; the test confirms only the notice that
        // tells of it.
        Assert.False(player.Read(() => popup.IsAlive()));
        player.Click("ตกลง");
        player.Step(2);
        Assert.Null(player.Find<ZuvorTargetDealLobbyButton>());
    }

    [Theory]
    [InlineData("news")]
    [InlineData("where-to-get")]
    public void ADealShownBeforeOpensAgainFromTheOlderNewsOrAnItemsWhereToGet(string from)
    {
        var player = Guest();
        Control("offer-deal", "choose", player);
        var first = Popup(player);
        player.Click("Close");
        // The first popup must be gone, or the last wait would be met by it and not by one opened
        // again.
        player.WaitUntil(() => player.Read(() => !first.IsAlive()));

        player.Read(() =>
        {
            if (from == "news")
            {
                // A news page made only for this press, removed again in the same call. The popup
                // name given to it must lead to the same deal as the direct call in the other
                // branch.
                var page = new Node("page").Add<ZuvorNews>();
                (page.newsType, page.defaultPopupName) = (NewsOpenType.DEAL, "503");
                page.onClickNews();
                page.Node.Destroy();
            }
            else
            {
                ZuvorItemWhereToGetController.GoToWhereToGetItem(ItemWhereToGet.PACKAGE_DEAL, null, DealBook.Choose);
            }
            return 0;
        });
        // Asks for the deal's id and for the popup to be shown, as finding a popup in the tree
        // would not prove that it had opened.
        player.WaitUntil(() => player.Find<ZuvorTargetDealPopup>() is { IsShow: true, DealID: DealBook.Choose });
    }
}

