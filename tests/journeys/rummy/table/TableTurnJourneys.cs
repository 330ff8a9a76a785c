/*
 * Plays single turns on rigged deals and checks the client's hand, pile and melds as well as the
 * packets it sends. A rig string names the cards of a seat, the head of the pile, the next cards
 * of the deck and how many are left in it; the rest of a journey depends on those cards. PickUp,
 * Select and Lay work the client's table, and AssertShowsTheServersTable compares it with the
 * server's. Moves of a last turn or a dark knock are held on the client until the knock, so
 * calling them off must restore the server's table.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class TableTurnJourneys : RummyJourney
{
    [Fact]
    public void The_hand_is_sorted_and_dragged_and_a_card_is_drawn_and_discarded()
    {
        var player = StartGame("1=Ks,2d,9h,Ac,9c,5s,3d head=Jh deck=7h");
        var client = player.Client;
        client.Screenshot("table-dealing", settleSeconds: 0.4);

        // The first click orders by suit, then by rank; the second by rank, then by suit, which
        // puts 9c before 9h. The ace ranks above the king in both.
        client.Click("m_sortCardOnHandButton");
        Assert.Equal("9c Ac 2d 3d 9h 5s Ks", player.Hand);
        client.Click("m_sortCardOnHandButton");
        Assert.Equal("2d 3d 5s 9c 9h Ks Ac", player.Hand);
        client.Screenshot("table-my-turn", settleSeconds: 1);

        // A drag of 130 moves the card two places, from third to fifth, so one place is 65 wide.
        client.Drag(player.InHand("5s").Node, new Vector2(130, 0));
        Assert.Equal("2d 3d 9c 9h 5s Ks Ac", player.Hand);
        client.Wait(0.3);
        var start = player.InHand("2d").Node.WorldRect.Center;
        client.PressAt(start);
        // The pointer goes two places to the right and one back before release. 2d ends up one
        // place on, so the last position counts and not the farthest.
        client.MoveTo(start + new Vector2(130, 0), frames: 8);
        client.MoveTo(start + new Vector2(65, 0), frames: 8);
        client.Release();
        Assert.Equal("3d 2d 9c 9h 5s Ks Ac", player.Hand);

        player.Draw();
        Assert.True(player.InHand("7h").Node.WorldRect.Y > 200, "A drawn card flies in from the deck.");
        player.Lay("Ks", "ทิ้ง");
        Assert.Equal("3d 2d 9c 9h 5s Ac 7h", player.Hand);
        // Only the start of the pile is compared, since other seats may already have discarded on
        // top of Ks.
        Assert.StartsWith("Jh Ks", player.Pile);
    }

    [Fact]
    public void A_pick_up_is_melded_and_a_lay_off_takes_the_seats_colour()
    {
        var player = StartGame("1=7c,7d,7s,2h,3h,4h,Kd head=7h");
        player.PickUp("7h");
        Assert.Equal("7h", player.Selected);
        // A second pick-up of the same card puts it back, which leaves the hand without 7h.
        player.PickUp("7h");
        Assert.DoesNotContain("7h", player.Hand);

        player.PickUp("7h");
        // 7h is still selected from the pick-up, so two more cards make the three of the meld.
        player.Select("7c 7d");
        Assert.Equal(3, player.Selected.Split(' ').Length);
        player.Client.Screenshot("table-pick-up");
        player.Lay("7c 7d 7h", "เกิด");
        player.Select("7s");
        player.Client.Click("ฝาก");
        player.Client.Screenshot("table-lay-off");
        // The lay-off was begun without choosing a meld. After this click 7s must still be free to
        // be selected and laid off from the start.
        player.Client.ClickAt(new Vector2(480, 600));
        player.Lay("7s", "ฝาก", onMeldWith: "7c");
        player.Lay("2h 3h 4h", "ลง");

        Assert.Equal("7c 7d 7h 7s | 2h 3h 4h", player.Melds(1));
        Assert.Equal(Color.FromBytes(255, 125, 125), player.InMelds(1, "7s").Tint);
        Assert.True(player.Table.getPlayerSlotAtSitIndex(1).isSpecialGebHua);
        // Seven cards and the pick-up make eight; the melds and the lay-off use seven, so Kd is
        // the last card and closes the round.
        player.Lay("Kd", "ปิด");
        player.Client.WaitFor<ZuvorDialogScoreResultEndRound>();
    }

    [Fact]
    public void Each_illegal_try_shows_its_hint_and_sends_nothing()
    {
        var player = StartGame("1=7c,7d,9s,2h,3h,4h,Kd head=7h");
        // Before a draw or a pick-up there is nothing to meld, lay off or discard, so no button offers it.
        foreach (var cards in new[] { "Kd", "2h 3h 4h" })
        {
            player.Select(cards);
            Assert.False(player.Table.Node.Find("m_consoleButton")!.Active);
        }
        // The three tries fail for different reasons: two cards are too few, 7h 7c Kd is neither a
        // set nor a run, and the whole hand would leave nothing to discard.
        player.PickUp("7h");
        Refused("7h 7c", "เกิด", ZuvorHint.PLEASE_SELECT_AT_LEAST_3_CARDS_FOR_LONG);
        Refused("7h 7c Kd", "เกิด", ZuvorHint.CANNOT_LONG_AND_GERD);
        Refused(player.Hand, "เกิด", ZuvorHint.CANNOT_LONG_HAVE_TO_LEFT_1_CARD_FOR_TING);
        // A real meld has to come first, because a lay-off before it is refused with another hint,
        // and the button for later melds is ลง instead of เกิด.
        player.Lay("7c 7d 7h", "เกิด");
        Refused("9s", "ฝาก", ZuvorHint.CANNOT_FAAK);
        Refused("9s Kd", "ทิ้ง", ZuvorHint.PLEASE_SELECT_1_CARD_FOR_TING);
        Refused("9s 2h 3h", "ลง", ZuvorHint.CANNOT_LONG_AND_GERD);
        player.Client.Screenshot("table-hint");

        void Refused(string cards, string button, int hint) => AssertRefused(player, cards, button, hint);
    }

    [Fact]
    public void A_meld_of_the_piles_cards_alone_is_refused()
    {
        // The run 4d 5d 6d is to consist of pile cards alone: 4d is the head, and the two seats
        // discard 5d and 6d on it. Picking up 4d then takes the three together.
        var (first, second) = StartDuel("1=5d,Kc,Qh,9s 2=6d,Jc,2h,8s head=4d deck=3c,7s");
        first.Draw();
        first.Lay("5d", "ทิ้ง");
        second.WaitForTurn();
        second.Draw();
        second.Lay("6d", "ทิ้ง");
        first.WaitForTurn();
        first.PickUp("4d");
        AssertRefused(first, "4d 5d 6d", "เกิด", ZuvorHint.CANNOT_GEB_TEM_TO_GERD);
    }

    [Fact]
    public void A_dark_knock_is_tried_cancelled_and_then_made()
    {
        var player = StartGame("1=7c,7d,7s,2h,3h,4h,Kd head=Js deck=5h");
        var client = player.Client;
        player.Draw();
        AssertRefused(player, "5h", "ฝาก", ZuvorHint.CANNOT_FAAK_BEFORE_GERD);
        // This meld is only held on the client, as the player hasn't met the conditions for a
        // knock: 2h 3h 4h and 5h are still in hand, so closing with Kd is refused.
        player.Lay("7c 7d 7s", "เกิด");
        AssertRefused(player, "Kd", "ปิด", ZuvorHint.CANNOT_DARK_KNOCK);
        AssertRefused(player, "Kd 5h", "ปิด", ZuvorHint.PLEASE_SELECT_1_CARD_FOR_PID_DARKKNOCK);
        player.Lay("2h 3h 4h", "ลง");
        // The draw made eight cards, and seven now lie on the table. Kd alone remains, which is
        // what the knock needs.
        player.Lay("5h", "ฝาก", onMeldWith: "2h");
        client.Screenshot("table-dark-knock", settleSeconds: 3);

        client.Click("ยกเลิก");
        player.AssertShowsTheServersTable();
        // A lay-off is tinted on the table, so the tint has to be cleared when the card returns to
        // the hand.
        Assert.Equal(Color.White, player.InHand("5h").Tint);
        // Nothing of the held melds may have reached the server before the cancel, or it couldn't
        // be undone on the client alone.
        Assert.DoesNotContain(PacketId.CS_ZUVOR_GERD, client.Sent);

        player.Lay("7c 7d 7s", "เกิด");
        player.Lay("2h 3h 4h", "ลง");
        player.Lay("5h", "ฝาก", onMeldWith: "2h");
        player.Lay("Kd", "ปิด");
        // The knock is announced first, then the held melds go out and the closing discard
        // follows. 5h has no packet of its own between them, although it was laid off separately.
        // SkipWhile drops whatever was sent before the knock.
        Assert.Equal(
            [PacketId.CS_ZUVOR_DARK_KNOCK, PacketId.CS_ZUVOR_GERD, PacketId.CS_ZUVOR_GERD, PacketId.CS_ZUVOR_TING],
            client.Sent.SkipWhile(id => id != PacketId.CS_ZUVOR_DARK_KNOCK).Take(4));
        player.AssertShowsTheServersTable();
        Assert.NotNull(player.Round.Knock);
    }

    [Fact]
    public void A_held_lay_off_on_another_seats_meld_is_taken_back_and_then_sent()
    {
        // Seat 2 holds eleven cards and draws As. Two runs of five and the lay-off of 7s use
        // eleven of the twelve, so only As remains to knock with.
        var (owner, knocker) = StartDuel("1=7c,7d,Kd 2=7s,2c,3c,4c,5c,6c,9h,10h,Jh,Qh,Kh head=7h deck=As");
        owner.PickUp("7h");
        owner.Lay("7c 7d 7h", "เกิด");
        owner.Lay("Kd", "ทิ้ง");
        knocker.WaitForTurn();
        knocker.Draw();
        HoldAllButTheAce();
        // The lay-off shows on seat 1's meld for the knocker, though it is only held there. The
        // cancel must take 7s out of another seat's meld.
        Assert.Equal("7c 7d 7h 7s", knocker.Melds(1));

        knocker.Client.Click("ยกเลิก");
        knocker.AssertShowsTheServersTable();

        HoldAllButTheAce();
        knocker.Lay("As", "ปิด");
        Assert.True(knocker.Round.Knock?.IsDark);
        // The knock reaches the owner's client over its own line, so that client needs time to
        // show it before the comparison.
        owner.Client.Step(2);
        owner.AssertShowsTheServersTable();

        void HoldAllButTheAce()
        {
            knocker.Lay("2c 3c 4c 5c 6c", "เกิด");
            knocker.Lay("9h 10h Jh Qh Kh", "ลง");
            knocker.Lay("7s", "ฝาก", onMeldWith: "7c");
        }
    }

    [Fact]
    public void A_cancelled_last_turn_keeps_the_melds_made_before_it()
    {
        var (melder, _) = MeldThenCallOffTheNines();
        melder.AssertShowsTheServersTable();
        melder.PickUp("9d");
        // The ลง button is offered only after a first meld, so the client must still know of the
        // sevens laid in the earlier turn.
        Assert.True(melder.Client.CanClick("ลง"));
    }

    [Fact]
    public void A_dark_knock_called_off_in_a_later_round_lays_back_only_that_rounds_melds()
    {
        var (melder, other) = MeldThenCallOffTheNines(RummyMode.To250, nextDeal: "1=8c,8d,8s,Kd 2=2c,5d,Qs head=Js deck=5h,6h");
        // One card was left in the deck and has been drawn, so the round ends once both seats have
        // passed.
        melder.Client.Click("จบ");
        other.WaitForTurn();
        other.Client.Click("จบ");

        // 8c in the server's hand for seat 1 marks the new deal. Either seat may begin, so the
        // wait accepts both, and the other seat plays first if the turn is its own.
        melder.Client.WaitUntil(() => melder.Round.Hand(1).Contains(Card.Parse("8c")) && (melder.HasTurn || other.HasTurn), seconds: 60);
        if (other.HasTurn)
            other.PlayTurn();
        melder.WaitForTurn();
        melder.Draw();
        melder.Lay("8c 8d 8s", "เกิด");
        // The sevens of the first round must be gone from the seat's melds, and the cancel must
        // not bring them back.
        Assert.Equal("8c 8d 8s", melder.Melds(1));
        melder.Client.Click("ยกเลิก");
        melder.AssertShowsTheServersTable();
        Assert.Equal("", melder.Melds(1));
    }

    [Fact]
    public void The_deck_runs_out_and_the_last_turn_is_passed_or_knocked()
    {
        // The deck holds just Ac and 5c, one draw for each seat, so the turns after those are last
        // turns, where a player passes or knocks.
        var (passer, knocker) = StartDuel("1=Qh 2=2c,3c,4c,5d,6d,7d,8d,9d,9s,Jh,Kh head=As deck=Ac,5c left=2");
        var first = passer.Client;
        passer.Draw();
        passer.Lay("Qh", "ทิ้ง");
        knocker.WaitForTurn();
        knocker.Draw();
        knocker.Lay("5c", "ทิ้ง");

        passer.WaitForTurn();
        first.Screenshot("table-last-turn");
        // While a pick-up is held the turn can't be passed. Cancelling puts 5c back on the pile
        // and makes passing possible again.
        passer.PickUp("5c");
        Assert.False(first.CanClick("จบ"));
        first.Click("ยกเลิก");
        passer.AssertShowsTheServersTable();
        first.Click("จบ");

        knocker.WaitForTurn();
        // Qh lies under 5c, so picking it up takes both. The thirteen cards then give melds of
        // three, four and five, with 9s left for the knock.
        knocker.PickUp("Qh");
        knocker.Lay("Jh Qh Kh", "เกิด");
        knocker.Lay("2c 3c 4c 5c", "ลง");
        knocker.Lay("5d 6d 7d 8d 9d", "ลง");
        knocker.Select("9s");
        var second = knocker.Client;
        // The button is clicked directly, so that the table can be examined before the server has
        // dealt with the knock.
        second.Click("ปิด");
        // The knock is on its way, and the turn is over: nothing may start a second one before the server answers.
        Assert.False(knocker.Table.Node.Find("guide")!.Active || knocker.Table.Deck.IsEnabled);
        Assert.DoesNotContain(knocker.Round.Melds, meld => meld.Seat == 2);
        second.WaitUntil(() => !knocker.Hand.Contains("9s"));
        Assert.Equal(2, knocker.Round.Knock?.Seat);
        knocker.AssertShowsTheServersTable();
        Assert.Empty(Hall.Refusals);
    }

    [Fact]
    public void A_press_meant_for_a_card_that_has_left_raises_none_of_those_that_slide_into_its_place()
    {
        var player = StartGame("1=Ks,2d,9h,Ac,9c,5s,3d head=Jh deck=7h");
        var client = player.Client;
        player.Draw();
        // The position is taken while Ac is still there. After the discard 9c slides into it: a
        // click too early must select nothing, and the same click later selects 9c.
        var aim = player.InHand("Ac").Node.WorldRect.Center;
        player.Lay("Ac", "ทิ้ง");
        client.Wait(0.1);
        client.ClickAt(aim);
        Assert.Equal("", player.Selected);
        client.Wait(0.2);
        client.ClickAt(aim);
        Assert.Equal("9c", player.Selected);
    }

    [Fact]
    public void A_turn_that_times_out_takes_back_the_pick_up()
    {
        var player = StartGame("head=7h");
        player.PickUp("7h");
        // Counted after the pick-up, so an unchanged number at the end shows that the timeout sent
        // no move for it either.
        int sent = MovesSent(player);
        player.Client.WaitUntil(() => !player.HasTurn, seconds: 35);
        Assert.DoesNotContain("7h", player.Hand);
        // The client can give up the turn before the server moves on, so the server's turn is
        // waited for separately.
        player.Client.WaitUntil(() => player.Round.Turn != 1);
        Assert.Equal(sent, MovesSent(player));
        player.WaitForTurn();
        player.AssertShowsTheServersTable();
    }

    [Fact]
    public void What_is_not_on_the_table_changes_nothing_and_the_effects_go_on()
    {
        var player = StartGame("head=7h");
        var client = player.Client;
        int Acknowledged() => client.Sent.Count(id => id == PacketId.CS_ANI_DONE);
        // These frames go straight to the client and leave the server's round untouched, so the
        // table must still equal it afterwards.
        client.Push(player.Room.At(2)!.Frame(PacketId.SC_ZUVOR_GEB).U8(1).U8(0));
        client.Push(player.Room.At(2)!.Frame(PacketId.SC_ZUVOR_FAAK).U8(3).U8(1).U8(2).U8(3).U8(1).U8(4));
        client.Step(3);
        player.AssertShowsTheServersTable();

        // The acknowledgements don't follow the length of the list: an empty one is answered once,
        // [1, 99] once and [4, 12] twice.
        foreach (var (effects, acknowledgements) in new (int[], int)[] { ([], 1), ([1, 99], 1), ([99, 12], 1), ([4, 12], 2) })
        {
            int before = Acknowledged();
            client.Push(new FrameWriter(PacketId.SC_ANI).List8(effects, (frame, id) => frame.U8(id).I32(2).S("")));
            client.Wait(5);
            Assert.Equal(acknowledgements, Acknowledged() - before);
        }

        // A fed discard's verdict sent on its own is acknowledged twice, which servers allow for.
        foreach (var (verdict, acknowledgements) in new[]
            { (PacketId.SC_ZUVOR_ANI_TING_PEE_HUA, 2), (PacketId.SC_ZUVOR_ANI_TING_PEE_SPETO, 2), (PacketId.SC_ZUVOR_ANI_WAS_FAAKED_SPETO, 1) })
        {
            int before = Acknowledged();
            client.Push(player.Room.At(2)!.Frame(verdict));
            client.Wait(5);
            Assert.Equal(acknowledgements, Acknowledged() - before);
        }
        Assert.Empty(Hall.Refusals);
    }

    /// <summary>
    /// The count is taken before the cards are selected and again once the hint is up, so a move
    /// sent despite the hint is noticed.
    /// </summary>
    private static void AssertRefused(RummyPlayer player, string cards, string button, int hint)
    {
        int before = MovesSent(player);
        player.Select(cards);
        player.Client.Click(button);
        Assert.Equal(hint, player.Client.WaitFor<ZuvorHint>().Shown);
        Assert.Equal(before, MovesSent(player));
    }

    /// <summary>
    /// Matches by the name of the packet id, so requests such as ready or start count too. Only
    /// differences between two counts are meaningful; CS_ANI_DONE stays out.
    /// </summary>
    private static int MovesSent(RummyPlayer player) => player.Client.Sent.Count(id => $"{id}".StartsWith("CS_ZUVOR"));

    /// <summary>Seat 1 melds the sevens, then in its next turn picks up a nine, tries to lay the nines and calls it off.</summary>
    private (RummyPlayer Melder, RummyPlayer Other) MeldThenCallOffTheNines(RummyMode mode = RummyMode.OneRound, string nextDeal = "")
    {
        // The other seat draws the only card left, which makes the melder's second turn a last
        // turn. By then the hand is 9s and 9c, and the pick-up of 9d completes the set.
        var (melder, other) = StartDuel("1=7c,7d,Kd,9s,9c 2=9d,Qs head=7h deck=9h left=1", mode);
        // Set while the first round is running, the rig applies to the deal after it.
        if (nextDeal != "")
            Control("rig", nextDeal);
        melder.PickUp("7h");
        melder.Lay("7c 7d 7h", "เกิด");
        melder.Lay("Kd", "ทิ้ง");
        other.WaitForTurn();
        other.Draw();
        other.Lay("9d", "ทิ้ง");
        melder.WaitForTurn();
        melder.PickUp("9d");
        melder.Lay("9c 9d 9s", "ลง");
        melder.Client.Click("ยกเลิก");
        return (melder, other);
    }
}
