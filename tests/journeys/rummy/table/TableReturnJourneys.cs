/*
 * Breaks the client's connection in the middle of a game and checks what it is shown and told on
 * its return. Control acts on the sandbox from outside the client, for example to drop a line or
 * refuse connections. A successful return builds a new table, which is compared with the server's;
 * a game that ended or was void is reported in a dialog, and the client's answer to it is checked
 * among its sent packets.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class TableReturnJourneys : RummyJourney
{
    [Fact]
    public void A_cut_line_brings_back_the_same_hand_and_melds()
    {
        var player = StartGame("1=7c,7d,9s,2h,3h,4h,Kd head=7h");
        var client = player.Client;
        player.PickUp("7h");
        player.Lay("7c 7d 7h", "เกิด");
        // Discarding ends the first turn, so the line is cut in the second one, after a card was
        // drawn. That is why the deck must be disabled on return.
        player.Select("Kd");
        client.Click("ทิ้ง");
        player.WaitForTurn();
        player.Draw();
        // The old table may also show the player's turn, so only a different table object proves
        // that the rebuild has happened.
        var oldTable = player.Table;

        Control("drop", client);
        client.WaitFor<ZuvorWaitingReconnectPopup>();
        client.WaitUntil(() => player.Table != oldTable && player.HasTurn);
        Assert.Null(client.Find<ZuvorWaitingReconnectPopup>());
        player.AssertShowsTheServersTable();
        Assert.Equal(Color.White, player.InMelds(1, "7c").Tint);
        Assert.False(player.Table.Deck.IsEnabled);
        Assert.True(player.Table.getPlayerSlotAtSitIndex(1).isSpecialGebHua);

        // The restored turn must be playable to its end, with no move refused by the server.
        player.Lay("2h 3h 4h", "ลง");
        player.PlayTurn();
        Assert.Empty(Hall.Refusals);
    }

    [Fact]
    public void A_card_laid_off_by_another_seat_keeps_its_colour_in_the_replay()
    {
        var (owner, layer) = StartDuel("1=7c,7d,Kd 2=7s,Kc,Ks head=7h");
        owner.PickUp("7h");
        owner.Lay("7c 7d 7h", "เกิด");
        owner.Lay("Kd", "ทิ้ง");
        layer.WaitForTurn();
        layer.PickUp("Kd");
        layer.Lay("Kc Kd Ks", "เกิด");
        layer.Lay("7s", "ฝาก", onMeldWith: "7c");

        Control("drop", owner.Client);
        owner.Client.WaitUntil(() => owner.Table.isFromReconnect);
        // The lay-off keeps a tint of its own although it lies in seat 1's meld. Kd was discarded
        // by seat 1 but melded by seat 2, and like other melded cards it stays white.
        Assert.Equal(Color.FromBytes(146, 208, 237), owner.InMelds(1, "7s").Tint);
        Assert.Equal(Color.White, owner.InMelds(2, "Kd").Tint);
    }

    [Fact]
    public void Three_failed_attempts_end_in_the_dialog_and_the_missed_result_is_booked_later()
    {
        var player = StartGame(players: 2);
        var client = player.Client;
        var (server, account) = (client.Session.Server, client.Account);
        client.ExpectError("Connection refused");
        // The refusals are set before the line drops, so that the first attempt to return already
        // meets one. The count of 3 must be down to 0 when the dialog appears.
        Control("refuse", server, 3);
        Control("drop", client);
        client.WaitForText("นายท่านขาดการเชื่อมต่อ");
        Assert.Equal(0, server.Refusals);

        // The game goes on without the client until its room closes. Only then does the click on
        // the dialog let it return, to learn that the game is over.
        client.WaitUntil(() => player.Room.IsClosed, seconds: 300);
        client.Click("ตกลง");
        client.WaitForText("ได้จบไปแล้ว");
        client.Screenshot("table-missed-result");
        client.Click("ตกลง");
        client.Wait(0.2);
        Assert.Contains(PacketId.CS_OK_DIALOG_RECONNECT_END_GAME, client.Sent);
        Assert.Equal(account.Chips, client.Read(() => GameState.Instance.zuvorUser.currentChip));
    }

    [Fact]
    public void A_void_game_is_told_and_acknowledged()
    {
        var client = Guest();
        // The message is sent straight from the server side, so no game has to be played and
        // voided first.
        World.Get<RummyReturns>().Tell(client.Account, PacketId.SC_SHOW_DIALOG_RECONNECT_MOKA);
        client.WaitForText("เกมเป็นโมฆะ");
        client.Screenshot("table-void-game");
        client.Click("ตกลง");
        Assert.Equal(1, client.LastSent(PacketId.CS_OK_DIALOG_RECONNECT_MOKA).U32());
    }

    [Fact]
    public void A_bot_takes_a_lost_seat_and_a_level_is_shown_and_paid()
    {
        var player = StartGame();
        var client = player.Client;
        Control("drop-seat", 3);
        client.WaitUntil(() => player.Table.getPlayerSlotAtSitIndex(3).isBot);
        Control("level-up", client);
        client.WaitFor<ZuvorDialogLevelUp>();
        client.Screenshot("table-level-up");
        Assert.Equal(client.Account.Level, player.Table.getPlayerSlotAtSitIndex(1).level);
        Assert.Equal(client.Account.Chips, client.Read(() => GameState.Instance.zuvorUser.currentChip));
    }
}
