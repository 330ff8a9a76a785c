/*
 * Covers what happens when a player taps another at the table: picking targets, paying in tickets,
 * buying missing tickets with chips, the missiles' flight, and reporting. PressSeat opens the
 * popup, Cell finds an action's price in it, and InFlight counts the missiles on screen. Outcomes
 * are compared between the client's own user state, the sandbox account and the packets sent. Some
 * journeys skip the popup and push frames, or have the company throw, to reach cases the buttons
 * cannot produce.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public class ThrowJourneys : TalkJourney
{
    [Fact]
    public void The_back_key_closes_a_players_dialog_at_the_table_and_asks_nothing()
    {
        var me = StartGame();
        PressSeat(me, 2);
        me.Client.Press(Key.Escape);
        me.Client.WaitUntil(() => me.Client.Find<ZuvorActionPopup>() == null, seconds: 1);
        // The text asks whether to leave the table. Back must be used up by the open popup and not
        // also reach the table.
        Assert.False(me.Client.Sees("นายท่านจะออกจริงๆใช่มั้ยขอรับ"));
    }

    [Fact]
    public void Two_targets_double_the_price_and_missing_tickets_are_bought_with_chips()
    {
        // With no tickets at all, the throw has to go through the exchange first.
        var me = StartGame(client: Guest(account => account.Hold(tickets: 0, chips: 50_000)));
        var client = me.Client;
        var popup = PressSeat(me, 2);
        Assert.Contains("3", TextsOf(Cell(popup, "สาดน้ำ")));
        // The pressed seat is already a target, so adding a second takes the price from 3 to 6.
        client.Click(popup.Node.GetAllInChildren<ZuvorActionTargetUser>().ElementAt(1));
        Assert.Contains("6", TextsOf(Cell(popup, "สาดน้ำ")));
        client.Screenshot("player-popup");

        client.Click("สาดน้ำ");
        client.WaitForText("ทิกเก็ตไม่เพียงพอ");
        client.Wait(0.3);
        client.Click("m_increaseTicketButton");
        client.Screenshot("tickets-exchange");
        // The raised offer is 7 tickets for 3,500 chips, 500 apiece, which leaves 46,500 of the
        // 50,000.
        Assert.True(client.Sees("3,500") && client.Sees("46,500"));
        client.Click("แลกเลย");
        client.WaitForText("ได้รับทิกเก็ต");
        client.Screenshot("tickets-received");
        client.Click("ตกลง");
        // The popup is still open and covers the table, so the throw can be repeated without
        // pressing the seat again.
        Assert.False(client.CanClick("Chat"));

        client.Click("สาดน้ำ");
        client.WaitUntil(() => InFlight(client).Count == 2);
        var user = client.Read(() => GameState.Instance.zuvorUser);
        // Seven tickets bought less six spent leaves one, and the throw itself takes no chips.
        Assert.Equal((1, 46_500L), (user.ticket, user.currentChip));
        client.Screenshot("throw-flight", settleSeconds: 0.7);
        Assert.Null(client.Find<ZuvorActionPopup>());
        client.Screenshot("throw-hit", settleSeconds: 1.1);
        // At the moment of the hit both missiles must sit exactly on their targets' seats, in
        // target order.
        Assert.Equal([SeatOf(me, 2).WorldXY, SeatOf(me, 3).WorldXY], InFlight(client).Select(item => item.Node.XY));
        client.WaitUntil(() => InFlight(client).Count == 0, seconds: 3);
        Assert.True(client.CanClick("Chat"));
    }

    [Fact]
    public void A_throw_that_the_server_charges_as_a_round_ends_costs_the_tickets_shown()
    {
        var me = StartGame(rig: "left=2", players: 2, mode: RummyMode.To250, client: Guest(account => account.Hold(tickets: 6)));
        var client = me.Client;
        client.WaitUntil(() => me.Table.m_isEndGame, seconds: 300);
        var target = At(me, 2).Uid;
        // Sent straight from the game state because the round is over and the score is up. The
        // return value is there since Read needs a result.
        client.Read(() => { GameState.Instance.sendAction([target], 1); return 0; });
        client.WaitUntil(() => !me.Table.m_isEndGame, seconds: 300);
        // One ticket is charged, 6 to 5, and the account and the client's display must agree once
        // the next round has begun.
        Assert.Equal((5, 5), (client.Account.Tickets, client.Read(() => GameState.Instance.zuvorUser.ticket)));
    }

    [Fact]
    public void Nothing_is_sent_for_a_locked_action_or_to_nobody_and_targets_follow_the_seats()
    {
        var client = Guest();
        var me = Sit(client, OpenRoom(client));
        me.Room.SeatBots(2);
        client.Wait(1);
        var popup = PressSeat(me, 2);
        client.Click("ระเบิด");
        // Clicking the preselected target takes it out, so the next action has nobody to hit. The
        // single check below covers both the locked action and the empty target list.
        client.Click(popup.Node.GetInChildren<ZuvorActionTargetUser>()!);
        client.Click("มะเขือเทศ");
        Assert.DoesNotContain(PacketId.CS_ACTION, client.Sent);

        client.Click("ทุกคน");
        // At one ticket per target, "everyone" means the two bots and costs 2. The price falls to
        // 1 as seat 3 empties, and the popup closes when the last target goes.
        Assert.Contains("2", TextsOf(Cell(popup, "มะเขือเทศ")));
        Control("drop-seat", 3);
        client.WaitUntil(() => TextsOf(Cell(popup, "มะเขือเทศ")).Contains("1"));
        Control("drop-seat", 2);
        client.WaitUntil(() => client.Find<ZuvorActionPopup>() == null, seconds: 1);
    }

    [Fact]
    public void The_player_popup_leads_to_a_report_on_that_player()
    {
        var me = StartGame();
        var (client, reported) = (me.Client, At(me, 4));
        PressSeat(me, 4);
        client.Click("Report");
        var report = client.WaitFor<DialogReportPlayerPopup>();
        client.Wait(0.3);
        Assert.Contains(TextsOf(report.Node), text => text.Contains(reported.Name));
        Assert.Null(client.Find<ZuvorActionPopup>());

        client.Click("ใช้คำหยาบคาย");
        client.Click("ส่งรายงาน");
        client.WaitForText("รายงานผู้เล่นท่านนี้เรียบร้อย");
        // The account loses exactly one cause's worth of conduct, since one reason was ticked.
        client.WaitUntil(() => reported.Conduct == 100 - Profiles.ConductPerCause);
        Assert.Null(client.Find<DialogReportPlayerPopup>());
    }

    [Fact]
    public void Everything_in_the_catalogue_flies_hits_and_goes_and_the_unknown_is_skipped()
    {
        var me = StartGame();
        var (client, company) = (me.Client, CompanyOf(me));
        // An unknown missile and a thrower who isn't at the table must both be ignored. Either one
        // flying would break the count in the first batch.
        company.Throw(At(me, 2), [At(me, 1)], id: 999, paid: 0);
        company.Throw(World.Accounts.CreateBot("ผู้ชม"), [At(me, 1)], id: 1, paid: 0);
        // Chunks of four give each missile in a batch its own throwing seat.
        foreach (var (batch, missiles) in TableTalk.Missiles.Chunk(4).Index())
        {
            foreach (var (i, missile) in missiles.Index())
                company.Throw(At(me, i + 1), [At(me, (i + 2) % 4 + 1)], missile.Id, paid: 0);
            client.Screenshot($"throws-{batch + 1}-flying", settleSeconds: 0.8);
            Assert.Equal(missiles.Length, InFlight(client).Count);
            client.Screenshot($"throws-{batch + 1}-hitting", settleSeconds: 1.15);
            // The table must be clear before the next batch, or leftovers would be counted with
            // it.
            client.WaitUntil(() => InFlight(client).Count == 0, seconds: 3);
        }
    }

    [Theory]
    [InlineData(0, 10, "m_increaseTicketButton", 0.35, 5)]
    [InlineData(0, 3, "m_increaseTicketButton", 1, 3)]
    [InlineData(5, 3, "m_increaseTicketButton", 0, 5)]
    [InlineData(5, 3, "m_decreaseTicketButton", 0, 4)]
    [InlineData(5, 9, "m_decreaseTicketButton", 1, 1)]
    public void Holding_a_button_steps_the_count_within_the_offer(int suggested, int most, string button, double held, int ordered)
    {
        var client = Guest();
        client.Push(new FrameWriter(PacketId.SC_SHOW_BUY_TICKET_POPUP).U32(suggested).U32(most).U32(1000));
        var dialog = client.WaitFor<ZuvorBuyTicketPopup>();
        client.Wait(0.3);
        client.PressAt(dialog.Node.Find(button)!.WorldXY);
        client.Wait(held);
        client.Release();
        client.Wait(0.3);
        client.Click("แลกเลย");
        Assert.Equal(ordered, client.LastSent(PacketId.CS_REQUEST_BUY_TICKET).U32());
    }

    [Fact]
    public void Without_spare_chips_no_ticket_is_offered()
    {
        // One chip short of the 500 that a single ticket costs.
        var client = Guest(account => account.Hold(chips: 499));
        client.Click(client.WaitFor<ZuvorTicketBarV2>().Node.GetInChildren<BVXButton>()!);
        client.WaitFor<ZuvorCantBuyTicket>();
        client.Screenshot("tickets-no-chips");
        client.Click("ตกลง");
        LeaveWalletsApart("the tickets left are a frame that the sandbox never booked");
        client.Push(new FrameWriter(PacketId.SC_RESPONSE_USER_TICKET_LEFT).I32(7));
        client.WaitUntil(() => GameState.Instance.zuvorUser.ticket == 7);
    }

    [Fact]
    public void Tickets_bought_for_a_linked_room_lead_on_to_watching_it()
    {
        var host = Guest();
        var room = Sit(host, OpenRoom(host, isPrivate: true)).Room;
        var client = Guest(account => account.Hold(tickets: 0));
        // Stored as a followed room link would leave it; the last check expects the key to be gone
        // once the room is joined.
        client.App.Preferences.SetString(ZuvorDeepLinkController.OfferedRoomKey, room.Code);
        client.Read(GameState.GetInstance).zuvorObserverJoinPrivateRoom(room.Code);
        client.WaitForText("ทิกเก็ตไม่เพียงพอ");
        client.Click("แลกเลย");
        client.WaitForText("ได้รับทิกเก็ต");
        // Nothing asks for the room again after this click, so the purchase itself has to resume
        // the interrupted join.
        client.Click("ตกลง");

        var marks = client.WaitFor<ClientJoinVoiceChatRoom>();
        client.Screenshot("voice-spectator");
        Assert.Equal([true, false], marks.Node.GetAllInChildren<BVXButtonActive>().Select(mark => mark.IsActive()));
        Assert.False(client.App.Preferences.Has(ZuvorDeepLinkController.OfferedRoomKey));
    }

    private static Node Cell(ZuvorActionPopup popup, string name) =>
        popup.Node.GetAllInChildren<ZuvorActionCell>().Single(cell => TextsOf(cell.Node).Contains(name)).Node;
}
