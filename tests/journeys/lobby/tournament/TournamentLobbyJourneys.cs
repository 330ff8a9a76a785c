/*
 * Exercises the tournament lobby around the matches themselves: its clocks and stages, buying
 * credit, waiting seats, rewards, leaderboard and rules. Tests enter through the base class, then
 * change the round with sandbox controls or push single frames to create states and orders of
 * arrival that are hard to reach by playing. Many end by counting sent packets or comparing
 * wallets, because the main risk is a purchase or reward that is counted twice or sent when it
 * should not be.
 */
using System.Numerics;
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class TournamentLobbyJourneys : TournamentJourney
{
    [Fact]
    public void A_round_message_neither_lifts_the_lock_nor_hurries_the_clocks()
    {
        var player = Entered();
        // Starts a lock of 30 seconds, whose countdown has to go on undisturbed by the two round
        // messages that follow.
        player.Push(new FrameWriter(PacketId.SC_RESPONSE_USER_CHECK_BLACKLIST).U16(30).Bool(true).U16(9));
        player.Push(new FrameWriter(PacketId.SC_MAKE_USER_BLACKLIST));
        Begin(TournamentStage.Qualify, minutes: 3);
        player.Wait(10.5);
        Begin(TournamentStage.Qualify, minutes: 10);
        player.Step(2);
        // After 10.5 seconds the lock has lost 10 whole seconds and reads 20. The new round is two
        // frames old, so its 10 minutes already show as 9: only whole minutes left are shown.
        Assert.True(player.Sees("ปลดล็อคในอีก 20 วินาที") && player.Sees("เหลือเวลาอีก  9 นาที"));
        Assert.False(CanJoin(player));

        // The first clock would tick here, had it been left running.
        player.Wait(50);
        // About 50 seconds of the new round have gone, which leaves some 9 minutes and 10 seconds,
        // so the text must not have changed.
        Assert.True(player.Sees("เหลือเวลาอีก  9 นาที"));
        Begin(TournamentStage.Qualify, minutes: 2);
        // Zero shows as soon as less than a minute is left; the limit of 125 seconds spans the
        // whole two-minute round with a little to spare.
        player.WaitForText("เหลือเวลาอีก  0 นาที", seconds: 125);

        // An end that has passed already, as a server whose clock is behind might send.
        player.Push(new FrameWriter(PacketId.SC_RESPONSE_TOURNAMENT_ROUND).U8((int)TournamentStage.Qualify).Bool(true)
            .S(ServerClock.Text(World.Clock.Now.AddMinutes(-90))));
        player.Step(4);
        // An end 90 minutes in the past has to read as zero and not as a negative time.
        Assert.True(player.Sees("เหลือเวลาอีก  0 นาที"));
    }

    [Theory]
    [InlineData(TournamentStage.Resting, "พักการแข่งขัน", "ระบบการแข่งขันปิดอยู่")]
    [InlineData(TournamentStage.Final, "รอบชิงแชมป์", "นายท่านไม่ผ่านเข้ารอบชิงแชมป์")]
    [InlineData(TournamentStage.Preparing, "ทัวร์นาเมนท์ปิดอยู่", "ระบบการแข่งขันปิดอยู่")]
    [InlineData(TournamentStage.Closed, "ปิดสนาม", "ระบบการแข่งขันปิดอยู่")]
    [InlineData(TournamentStage.Off, "รอบคัดเลือก", "ระบบการแข่งขันปิดอยู่")]
    public void One_who_did_not_qualify_can_neither_play_nor_buy(TournamentStage stage, string shown, string reason)
    {
        var player = Entered();
        Begin(stage);
        player.WaitUntil(() => player.Sees(shown) && player.Sees("ท่านไม่มีสิทธิ์ลงแข่ง"));
        player.Screenshot($"tournament-stage-{stage}".ToLowerInvariant());
        // The notice that nobody has scored belongs to Preparing, Closed and Off; in Resting and
        // Final it must be absent.
        Assert.Equal(stage is not (TournamentStage.Resting or TournamentStage.Final), player.Sees("ยังไม่มีใครทำคะแนน"));
        Assert.False(CanJoin(player));
        // The purchase button still reacts, but what it brings up is the reason for the refusal.
        player.Click("BuyCredit");
        player.WaitForText(reason);
    }

    [Fact]
    public void A_store_offer_may_use_up_the_allowance_but_not_exceed_it()
    {
        // The allowance is set before login, so the client learns of it with its first data. At 4,
        // the ฿49.00 offer goes beyond it and the ฿35.00 one still fits.
        var player = Guest(account => account.State<Entrant>().QualifyAllowance = 4);
        player.Click("ทัวร์นาเมนต์");
        player.WaitForScene(Arena);
        player.Click("BuyCredit");
        player.Click("฿49.00");
        player.WaitForText("จำนวนเครดิตสูงสุดที่แลกได้ต่อวัน");
        player.Screenshot("tournament-credits-refused");
        player.Click("ตกลง");

        player.Click("BuyCredit");
        player.Click("฿35.00");
        player.Click("ซื้อ");
        player.WaitForText("5,000");
        // One packet for two attempts: the refused offer must not have reached the server.
        Assert.Single(player.Sent, PacketId.CS_REQUEST_BUY_CREDIT);
    }

    [Fact]
    public void A_purchase_paid_while_the_line_is_down_is_followed_up_once_at_the_next_login()
    {
        var player = Guest(account => account.State<Entrant>().QualifyAllowance = 4);
        player.Click("ทัวร์นาเมนต์");
        player.WaitForScene(Arena);
        player.Click("BuyCredit");
        player.Click("฿35.00");
        player.WaitFor<StorePanel>();
        // The line is cut while the store's panel is open, so the payment completes with no
        // connection to report it on.
        Control("drop", player);
        player.WaitForText("ขาดการเชื่อมต่อ");

        player.Click("ซื้อ");
        player.WaitUntil(() => player.Find<StorePanel>() is null);
        // Nothing can be sent yet, so the client has to remember the purchase until it is signed
        // in again.
        Assert.DoesNotContain(PacketId.CS_REQUEST_BUY_CREDIT, player.Sent);
        player.Wait(0.5);
        player.Click("ตกลง");
        player.WaitUntil(() => player.IsSignedIn && player.Sent.Contains(PacketId.CS_REQUEST_SAVE_IAP_LOG));

        // Gives a second follow-up time to go out; without this wait, a duplicate sent slightly
        // later would escape the two checks below.
        player.Wait(1);
        Assert.Single(player.Sent, PacketId.CS_REQUEST_BUY_CREDIT);
        Assert.Single(player.Sent, PacketId.CS_REQUEST_SAVE_IAP_LOG);
        // The server booked the purchase once; a repeated one would have made it 10,000.
        Assert.Equal(5000, player.Account.State<Entrant>().Credit);
    }

    [Fact]
    public void A_seat_that_comes_before_the_search_waits_for_it()
    {
        var player = Entered();
        player.Push(new FrameWriter(PacketId.SC_RESPONSE_JOIN_WAITING_ROOM).U8(2));
        player.Step(5);
        // The seat came before any search was under way, so the client has to keep it and show
        // nothing for now.
        Assert.Null(player.Find<ZuvorWaitingPopup>());

        // Now the search is confirmed, and the seat kept from before has to be filled in without
        // being sent again.
        player.Push(new FrameWriter(PacketId.SC_RESPONSE_USER_JOIN_MATCH_ROOM));
        player.WaitForText("นับถอยหลัง 14 วินาที");

        Assert.Null(player.Find<ZuvorMatchingPopup>());
        // Seats count from one, so the pushed seat 2 is the second of the four, and only its
        // highlight is on.
        Assert.Equal([false, true, false, false], player.App.World.FindAll<ZuvorWaitingPlayerObject>()
            .Select(seat => seat.Node.Find("hilightPlayerSitIcon")!.Active));
    }

    [Fact]
    public void An_open_credit_dialog_follows_a_purchase_made_elsewhere()
    {
        var player = Entered();
        player.Click("BuyCredit");
        player.WaitForText("10,000 เครดิต");

        LeaveWalletsApart("the purchase is a frame that the sandbox never booked");
        player.Push(new FrameWriter(PacketId.SC_RESPONSE_BUY_CREDIT).U8(1).U64(40_000).U64(7_000).U32(0).U32(3).U32(0));

        // The dialog was never closed: its offer has to go from 10,000 to 3,000 credits by itself,
        // and the pushed balances of 7,000 and 40,000 have to appear too.
        player.WaitForText("3,000 เครดิต");
        Assert.True(player.Sees("7,000") && player.Sees("40,000"));
    }

    [Fact]
    public void An_offer_that_never_came_sells_nothing()
    {
        var player = Entered();
        // Emptying the client's list after entry leaves the dialog as it would be had no offer
        // arrived.
        player.Read(() => ZuvorTournamentManager.Instance.zuvorTournamentSaleItems).Clear();
        player.Click("BuyCredit");
        player.WaitForText("N/A");

        player.Click("N/A");
        // Two frames give a wrongly sent request or a closing dialog time to show itself.
        player.Step(2);

        Assert.DoesNotContain(PacketId.CS_REQUEST_BUY_CREDIT, player.Sent);
        Assert.NotNull(player.Find<ZuvorTournamentBuyCreditQualifyPopup>());
    }

    [Fact]
    public void A_finalist_is_urged_to_the_pack_and_the_champion_gets_a_crown()
    {
        var player = Entered();
        // The points have to be there before the final begins, since the change of stage decides
        // who has qualified.
        Control("tournament-points", 5000, player);
        Begin(TournamentStage.Final);
        player.WaitForText("ท่านผ่านเข้ารอบชิงแชมป์");
        player.Screenshot("tournament-result-pass");
        player.Click("รับรางวัล");
        player.Click("m_chestButton");
        player.Click("เก็บรางวัล");

        player.Click("BuyCredit");
        player.Screenshot("tournament-credits-final");
        player.Click("20,000");
        player.Screenshot("tournament-credits-invite");
        player.Click("Close");
        player.Click("20,000");
        // Twice the 20,000 offer was clicked, and both times it led to the pack's invitation
        // instead of a purchase.
        Assert.DoesNotContain(PacketId.CS_REQUEST_BUY_CREDIT, player.Sent);
        player.Click("แลกชุดเล็กด้วยชิป");
        // The new number of matches comes with the server's answer, so the dialog is opened again
        // only once it is there.
        player.WaitUntil(() => player.Find<ZuvorTournamentScene>()!.Node.Find("canPlayFinal")!.Require<Label>().Text == "7");
        player.Click("BuyCredit");
        // With the chip pack bought, only the second of the three offers may still be used.
        Assert.Equal([false, true, false], player.App.World.FindAll<ZuvorTournamentBuyCreditButton>().Select(offer => offer.creditButton.Interactable));
        player.Click("฿35.00");
        player.Click("ซื้อ");
        player.Click("ตกลง");
        player.Click("BuyCredit");
        // The second pack uses up what a finalist may buy, so the dialog now gives way to a
        // refusal.
        player.WaitForText("เกินจำนวนสูงสุดที่นายท่านแลกได้");
        player.Click("ตกลง");

        Control("tournament-points", 1250, player);
        // The stage is announced again so that the client takes up the points just set.
        Begin(TournamentStage.Final);
        player.WaitForText("1250 pts");
        player.Screenshot("tournament-final");
        Begin(TournamentStage.Closed);
        player.WaitForText("ท่านคือแชมป์");
        player.Screenshot("tournament-result-champion");
        player.Click("รับรางวัล");
        player.WaitForText("หีบแชมป์");
        player.Screenshot("tournament-chest");
        player.Click("m_chestButton");
        player.Screenshot("tournament-chest-opening", settleSeconds: 0.9);
        player.WaitForText("มงกุฎปีกเทวดา");
        player.Screenshot("tournament-reward");

        // A file of one byte stands where the screenshot will go. Finding more than 1000 bytes
        // after sharing proves that a new picture was written and not an old one reused.
        player.Host.Files.Write("screenshot.png", [1]);
        player.Click("แชร์");
        player.WaitFor<StandIns.SharePanel>();
        Assert.True(player.Host.Files.Read("screenshot.png")!.Length > 1000);
        // Closes the share panel, which would otherwise lie over the reward's button.
        player.Press(Key.Escape);
        player.Click("เก็บรางวัล");
        // Two packs and two chests have changed the balances by now, so one of them booked wrongly
        // would show here.
        AssertHasTheServersPurse(player);
        Assert.True(ZuvorProfileItemData.GetProfileItemDataWithKey(11)!.profileItemIsHave);
    }

    /// <summary>
    /// Both ways of leaving the chest are tried, because the client might add its chips on
    /// collecting or on closing, on top of a wallet that already includes them.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chest_is_counted_once_though_the_wallet_is_told_whole_before_it_is_collected_or_goes_unopened(bool isCollected)
    {
        var player = Entered();
        Control("tournament-points", 5000, player);
        Begin(TournamentStage.Final);
        player.Click("รับรางวัล");
        player.WaitFor<ZuvorTournamentRewardPopup>();
        // A ticket's answer tells the whole wallet, the chest's chips in it.
        int tickets = player.Account.Tickets;
        // Read is used to run an action on the player's side; it needs a result, hence the zero.
        player.Read(() => { GameState.Instance.requestBuyTicket(1); return 0; });
        // The extra ticket is the sign that the answer, and the whole wallet with it, has arrived.
        player.WaitUntil(() => GameState.Instance.zuvorUser.ticket == tickets + 1);
        Assert.Equal(player.Account.Chips, player.Read(() => GameState.Instance.zuvorUser.serverChip));
        if (isCollected)
        {
            player.Click("m_chestButton");
            player.Click("เก็บรางวัล");
        }
        else
        {
            // As when an update is demanded: every dialog goes.
            player.Read(() => { BVXPopUpController.GetInstance().closeAll(); return 0; });
            // One frame for the closing of the dialogs to take effect before the wallets are
            // compared.
            player.Step();
        }
        AssertHasTheServersPurse(player);
    }

    [Fact]
    public void The_board_is_pulled_at_most_every_22_seconds_and_outlasts_a_failure()
    {
        var player = Entered();
        string leader = World.Get<Tournament>().Ranked(TournamentStage.Qualify)[0].Name;
        player.WaitForText(leader);
        Control("service", "/getLeaderboard", "fail");
        // Returns the total of leaderboard requests so far, not those of this pull, so an
        // unchanged number means that the pull asked for nothing.
        int Pull()
        {
            player.Drag(player.Find<RecyclerView>()!.Node, new Vector2(0, -120));
            player.Wait(3);
            return player.Network.Requests.Count(request => $"{request}".Contains("/getLeaderboard"));
        }

        // Entering made the first request and the first pull the second. The next pull comes about
        // 3 seconds later, inside the limit, and adds none.
        Assert.Equal([2, 2], [Pull(), Pull()]);
        // The pull that went out failed, and the rows loaded before it have to stay.
        Assert.True(player.Sees(leader));

        Control("service", "/getLeaderboard", "ok");
        Control("tournament-points", 9999, player);
        // With the 3 seconds waited in each of the two pulls, this makes 22 since the first one,
        // so the next is let through.
        player.Wait(16);
        Assert.Equal(3, Pull());
        // The new rows show that the board recovers from the failure, with the player's fresh
        // score among them.
        Assert.True(player.Sees("9999 pts") && player.Sees(player.Account.Name));
    }

    [Fact]
    public void The_rules_have_three_tabs_and_a_prize_explains_itself()
    {
        var player = Entered();
        player.Click("กติกา");
        player.Screenshot("tournament-rules");
        Assert.True(player.Sees("ใครก็ลงแข่งได้"));
        player.Click("buttonReward");
        player.Click("600,000 ชิป");
        player.Screenshot("tournament-rules-rewards");
        // The jade chest is named only once the prize has been clicked; the text of the first tab
        // has to be gone, as tabs replace each other.
        Assert.True(player.Sees("หีบหยก") && !player.Sees("ใครก็ลงแข่งได้"));
        player.Click("buttonFinal");
        player.Step();
        Assert.True(player.Sees("เฉพาะผู้ผ่านเข้ารอบ") && !player.Sees("หีบหยก"));
    }
}
