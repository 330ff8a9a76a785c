/*
 * Drives rummy rooms through the frames of RawPlayer and the console commands of world.Controls,
 * then compares the packets heard, the chips and the table with what the room itself holds. A test
 * makes its players with Player, opens a game with Start, and moves time on with Wait or plays to
 * the end with PlayOut. These helpers share the world and players fields, so a test that changes
 * the world must replace its players too. Nothing happens in real time: the world's clock moves
 * only when Wait advances it.
 */
using Zuvor.Sandbox;
using static bvx.zuvor.Packet.PacketId;

namespace Zuvor.Journeys;

/// <summary>Rummy rooms as bare frames see them.</summary>
public class RummyRoomTests
{
    private const string Opening = "1=7c,7d,Qs,Ks,As,Kd,3h,5c,9d,Jh,2d 2=4h,4d,4c head=7h deck=Kh";
    /// <summary>
    /// Seat 1 can lay 2s-4s, 6h-9h and the four jacks, 11 cards in three melds, and then discard
    /// the Ac it draws. Going out in one turn is therefore possible straight after the first draw.
    /// </summary>
    private const string DarkKnock = "1=2s,3s,4s,6h,7h,8h,9h,Jc,Jd,Jh,Js head=Kd deck=Ac";

    /// <summary>
    /// Wait and PlayOut serve only the players in this list; one built without Player must be made
    /// to read by the test itself.
    /// </summary>
    private readonly List<RawPlayer> players = [];
    private World world = NewWorld(seed: 1);

    /// <summary>
    /// Looked up at each use, so that it follows the world field when a test replaces it.
    /// </summary>
    private RummyHall Hall => world.Get<RummyHall>();

    [Theory]
    [InlineData(RummyMode.OneRound, 2, 12)]
    [InlineData(RummyMode.To250, 3, 4)]
    [InlineData(RummyMode.To500, 4, 2)]
    public void EveryoneSeesTheTrueTableAndChipsAreConserved(RummyMode mode, int seats, int games)
    {
        for (var seed = 0; seed < games; seed++)
        {
            world = NewWorld(seed);
            players.Clear();
            var (me, watcher) = (Player(), Player());
            // Summed once both accounts exist; a player made later would bring new chips and upset
            // the comparison after the game.
            var chips = world.Accounts.All.Sum(account => account.Chips);
            var table = Start(me, bots: seats - 1, mode);
            Wait(10);
            Hall.RoomOf(me.Account)!.Watch(watcher.Account);

            PlayOut(table);

            Assert.Empty(Hall.Refusals);
            Assert.Empty(Hall.Rooms);
            Assert.Equal(chips, world.Accounts.All.Sum(account => account.Chips));
            Assert.Equal(AccountBook.StartingChips + me.Gained, me.Account.Chips);
            // The piggy bank tells what it saved of each game after the game's own end.
            Assert.Equal([SC_ZUVOR_ROUND_SCORE, SC_ZUVOR_ALL_SCORE, SC_GIVE_XP], me.Heard.Where(id => id != SC_RESPONSE_NOTIFICATION_PIGGY_BANK).ToArray()[^3..]);
            Assert.DoesNotContain(SC_GIVE_XP, watcher.Heard);
            if (mode != RummyMode.OneRound)
                Assert.InRange(me.Scores.Values.Max(), mode == RummyMode.To250 ? 250 : 500, int.MaxValue);
        }
    }

    [Fact]
    public void BotsFillARoomAndTheNewRoundIsShownBeforeItIsDealt()
    {
        var me = Player();
        me.Send(CS_ZUVOR_QUICK_JOIN);
        // Alone in the room, the player gets no packet for this start: the expected list goes
        // straight from the first sit to the change of seat. The second start comes after the bots
        // have filled the room.
        me.Send(CS_ZUVOR_START);
        me.Send(new FrameWriter(CS_ZUVOR_CHANGE_SEAT).U8(3));
        Wait(10);
        me.Send(CS_ZUVOR_START);

        Assert.Equal(
        [
            SC_ZUVOR_JOIN, SC_ZUVOR_SIT, SC_ZUVOR_CHANGE_SEAT, SC_ZUVOR_SIT, SC_ZUVOR_SIT, SC_ZUVOR_SIT,
            SC_ZUVOR_READY, SC_ZUVOR_READY, SC_ZUVOR_READY, SC_START_WAIT_READY_TIMEOUT, SC_STOP_WAIT_READY_TIMEOUT,
            SC_ANI, SC_ZUVOR_START_ROUND, SC_SET_ACTIVE_PLAYER,
        ], me.Heard);
        Assert.Equal((3, 3, 7), (me.Seat, me.Turn, me.Hands[3].Count));
    }

    [Fact]
    public void TheUnreadyAreSentOutAndTheHostIsHandedOn()
    {
        Hall.BotsFill = false;
        var (host, guest, idler) = (Player(), Player(), Player());
        // The order of joining matters: the first to join becomes the host, whose start opens the
        // wait for those who are not ready.
        players.ForEach(player => player.Send(CS_ZUVOR_QUICK_JOIN));
        var room = Assert.Single(Hall.Rooms);
        guest.Send(CS_ZUVOR_READY);
        host.Send(CS_ZUVOR_START);
        // The idler never says it is ready, so it is put out when the time is up, and no table is
        // made.
        Wait(RummyRoom.KickSeconds);
        Assert.Null(room.Table);
        Assert.Equal([SC_ZUVOR_KICK, SC_STOP_WAIT_READY_TIMEOUT, SC_ZUVOR_STANDUP], idler.Heard[^3..]);

        host.Send(CS_ZUVOR_STANDUP);
        // No Wait follows the host's leaving, so the guest must be told to read what it caused.
        guest.Listen();
        Assert.Equal([SC_ZUVOR_UNREADY, SC_ZUVOR_STANDUP], guest.Heard[^2..]);
        Assert.Equal(guest.Account, room.Host!.Account);

        world.Controls.Run("drop", guest.Account);
        Assert.Empty(Hall.Rooms);
    }

    [Fact]
    public void ABotHostStartsOnceThePersonIsReady()
    {
        var (me, room) = (Player(), Hall.Open(world.Servers[1], new RoomSettings(RummyMode.OneRound, 100)));
        // The bot sits down before the person joins, which makes it the host in seat 1 and leaves
        // seat 2 to the person.
        room.SeatBots(1);
        me.Send(CS_ZUVOR_QUICK_JOIN);
        Wait(10);
        Assert.Null(room.Table);

        me.Send(CS_ZUVOR_READY);
        Wait(1);
        Assert.Equal((2, 1), (me.Seat, me.Turn));
    }

    [Fact]
    public void ADarkKnockStandsOrFallsWhole()
    {
        var me = Player();
        var table = Start(me, rig: DarkKnock);
        me.Play(new RummyMove.Discard(Card.Parse("2s")));
        me.Play(new RummyMove.Draw());
        var knock = (RummyMove.GoOut)table.Advice;
        me.Heard.Clear();

        me.Play(knock.Steps[0]);
        me.Play(new RummyMove.GoOut(knock.Steps[1..]));
        Assert.Empty(me.Heard);
        // The three refusals are the discard before drawing, the first meld laid alone, and the
        // knock that lacks that meld. None of them sends the player a packet, and the full knock
        // can still be played afterwards.
        Assert.Equal(3, Hall.Refusals.Count);

        me.Play(knock);
        Assert.Equal([SC_ZUVOR_GERD, SC_ZUVOR_GERD, SC_ZUVOR_GERD, SC_ZUVOR_TING, SC_ANI, SC_ZUVOR_ROUND_SCORE], me.Heard[..6]);
        Assert.Equal([TableEffect.NewRound, TableEffect.LastCard, TableEffect.DarkKnock], me.Effects);
        Assert.Equal(1, me.Account[Tally.DarkKnock]);
    }

    [Fact]
    public void AtTheSlowestPaceThatBotsMayBeGivenTheirGameStillEnds()
    {
        var me = Player();
        world.Controls.Run("bot-pace", ControlTable.MostPace);
        var table = Start(me, bots: 2);

        PlayOut(table);

        Assert.Empty(Hall.Rooms);
    }

    [Fact]
    public void AGameGoesOnWithoutAnswersThroughTheLastTurns()
    {
        var me = Player();
        me.Acknowledges = false;
        var table = Start(me, rig: Opening + " left=1");
        Assert.DoesNotContain(SC_ZUVOR_START_ROUND, me.Heard);
        Wait(10);
        me.Send(CS_ANI_DONE);
        Assert.Equal(1, me.Turn);

        Wait(30);
        // The player has sent no move, so the one draw and the one discard heard were made by the
        // table on its own.
        Assert.Equal([SC_ZUVOR_JUA, SC_ZUVOR_TING], me.Heard.Where(id => id is SC_ZUVOR_JUA or SC_ZUVOR_TING));
        Assert.Equal(TableEffect.OutOfCards, me.Effects[^1]);
        Wait(60);
        Assert.True(me.IsLastTurn);
        Assert.Equal(2, table.Outcomes.Count);
    }

    [Fact]
    public void APlayerWhoseLineIsCutMidTurnFindsTheSameTable()
    {
        var (me, other) = (Player(), Player());
        var table = Start(me, bots: 0, rig: Opening, guest: other);
        // It is seat 1's turn, so this draw is refused; it is the single refusal expected at the
        // end.
        other.Play(new RummyMove.Draw());
        me.Play(new RummyMove.Lay(Card.ParseAll("7c 7d 7h"), Card.Parse("7h")));
        Assert.Equal([SC_ZUVOR_GEB, SC_ZUVOR_SPECIAL_GEB_HUA, SC_ZUVOR_GERD], me.Heard[^3..]);

        world.Controls.Run("drop", me.Account);
        // One second short of the takeover, so that no bot may take the seat; the check on
        // SC_ZUVOR_AI_TAKE_PLACE below depends on it.
        Wait(RummyTable.TakeOverSeconds - 1);
        me.Reconnect();
        me.Send(CS_ZUVOR_REQUEST_GAME_TURN_DATA);

        Assert.Equal([SC_RECONNECT_ROOM_STATE, SC_ZUVOR_RESPONSE_GAME_TURN_DATA], me.Heard[^2..]);
        // Of the 11 cards dealt, 7c and 7d went into the meld and 7h came from the pile, which
        // leaves 9.
        Assert.Equal(((4, true), 9, 15), (me.Replayed, me.Hands[1].Count, table.SecondsLeft));
        Assert.Equal(me.Account.Uid, me.Owners[Card.Parse("7h")]);
        PlayOut(table);
        Assert.Contains(SC_ANOTHER_USER_RECONNECTED, other.Heard);
        Assert.DoesNotContain(SC_ZUVOR_AI_TAKE_PLACE, other.Heard);
        Assert.Contains("turn", Assert.Single(Hall.Refusals));
    }

    [Fact]
    public void ABotFinishesTheGameOfAnAbsentPlayerWhoIsPaidOnceOnReturning()
    {
        var me = Player();
        Start(me, rig: DarkKnock);
        world.Controls.Run("drop", me.Account);
        Wait(60);

        me.Reconnect();
        Assert.Equal(SC_RESPONSE_RECONNECT_END_GAME, me.Heard[^1]);
        // The line is cut again before the result is confirmed. Chips must still be at their
        // starting sum after the new login, because the gain is paid only on the answer to the
        // dialog; the second answer must pay nothing.
        world.Controls.Run("drop", me.Account);
        me.LogIn();
        Assert.Equal(AccountBook.StartingChips, me.Account.Chips);
        me.Send(new FrameWriter(CS_OK_DIALOG_RECONNECT_END_GAME).U32(me.Dialog));
        me.Send(new FrameWriter(CS_OK_DIALOG_RECONNECT_END_GAME).U32(me.Dialog));

        Assert.InRange(me.Gained, 1, long.MaxValue);
        Assert.Equal(AccountBook.StartingChips + me.Gained, me.Account.Chips);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void AResultThatWaitsForAnAbsentPlayerOutlivesAStopAndPaysOnce(bool tournament)
    {
        using var kept = new KeptWorld(DateTimeOffset.UnixEpoch.AddYears(56), seed: 1, bundleFolder: "");
        world = kept.World;
        var me = Player();
        var table = Start(me, rig: DarkKnock);
        // The cashier is swapped while the game is running, so the gain goes to the entrant's
        // credit and the chips stay as they were.
        if (tournament) Hall.RoomOf(me.Account)!.Cashier = new TournamentCashier(world, world.Get<Tournament>().Board);
        world.Controls.Run("drop", me.Account);
        Wait(60);
        long gain = table.Outcomes.Single(outcome => outcome.Player == me.Account).Gain;
        Assert.InRange(gain, 1, long.MaxValue);

        world = kept.Restart();
        players.Clear();
        // The old account object belongs to the world before the restart, so the player is found
        // again by Uid in the new one.
        var back = new RawPlayer(world, world.Accounts.Find(me.Account.Uid)!);
        Assert.Equal(gain, back.Gained);
        back.Send(new FrameWriter(CS_OK_DIALOG_RECONNECT_END_GAME).U32(back.Dialog));
        back.Send(new FrameWriter(CS_OK_DIALOG_RECONNECT_END_GAME).U32(back.Dialog));

        var (chips, credit) = (back.Account.Chips, back.Account.State<Entrant>().Credit);
        Assert.Equal(tournament ? (AccountBook.StartingChips, 1_000 + gain) : (AccountBook.StartingChips + gain, 1_000), (chips, credit));
    }

    [Fact]
    public void AClosedRoomTellsEachInTheirOwnWay()
    {
        var (me, away, watcher, awayWatcher) = (Player(), Player(), Player(), Player());
        Start(me, guest: away);
        Hall.Rooms[0].Watch(watcher.Account);
        Hall.Rooms[0].Watch(awayWatcher.Account);
        // Start lets the guest join before it seats bots, so seat 2 is the player who goes away.
        world.Controls.Run("drop-seat", 2);
        world.Controls.Run("drop", awayWatcher.Account);
        world.Controls.Run("level-up", me.Account);
        world.Controls.Run("close-room");
        Wait(60);
        away.LogIn();
        awayWatcher.LogIn();

        Assert.Equal([SC_ZUVOR_NOT_ENOUGH_PLAYER_END, SC_ZUVOR_KICK, SC_ZUVOR_STANDUP], me.Heard[^3..]);
        // The range takes the fifth to the third packet from the end, in the order of the commands
        // that led to them. The one before the last is left unchecked.
        Assert.Equal([SC_ZUVOR_AI_TAKE_PLACE, SC_NUMBER_USER_OBSERVER, SC_LEVEL_UP], watcher.Heard[^5..^2]);
        Assert.Equal(SC_DIALOG_FORCE_OBSERV_LEAVE, watcher.Heard[^1]);
        Assert.Contains(SC_SHOW_DIALOG_RECONNECT_MOKA, away.Heard);
        Assert.Contains(SC_DIALOG_RECONNECT_ENDGAME_OBSERV, awayWatcher.Heard);
        Assert.Equal((2, AccountBook.StartingChips + me.Gained), (me.Account.Level, me.Account.Chips));
    }

    [Fact]
    public void LinesMayComeAndGoAtAnyMoment()
    {
        for (var seed = 0; seed < 12; seed++)
        {
            world = NewWorld(seed);
            players.Clear();
            var (me, other, dice) = (Player(), Player(), new Random(seed));
            var table = Start(me, bots: seed % 3, RummyMode.To250, guest: other);

            // About one step in eight cuts a line for 0 to 44 seconds, and in a third of these
            // cases the player also stops acknowledging. The dice are seeded, so a failing seed
            // can be played again.
            PlayOut(table, meddle: () =>
            {
                if (dice.Next(8) != 0) return;
                var player = players[dice.Next(2)];
                player.Acknowledges = dice.Next(3) != 0;
                world.Controls.Run("drop", player.Account);
                Wait(dice.Next(45));
                player.Reconnect();
            });

            Assert.Empty(Hall.Refusals);
            Assert.Equal(0, table.Outcomes.Sum(outcome => outcome.Gain));
        }
    }

    private static World NewWorld(int seed) => new(DateTimeOffset.UnixEpoch.AddYears(56), seed, bundleFolder: "");

    /// <summary>
    /// Sorts the cards in each group and then the groups, so that melds compare equal whatever
    /// order they are kept in.
    /// </summary>
    private static string Text(IEnumerable<IEnumerable<Card>> groups) =>
        string.Join(" | ", groups.Select(cards => string.Join(' ', Meld.Sorted(cards))).Order());

    /// <summary>
    /// Compares one client's view with the round. Its own hand must match card for card; for other
    /// seats the number of cards must match, and the cards must be hidden as long as that seat has
    /// not melded.
    /// </summary>
    private static void AssertSees(RawPlayer player, Round round)
    {
        Assert.Equal(round.Pile, player.Pile);
        Assert.Equal(round.Deck.Count, player.DeckCount);
        Assert.Equal(Text(round.Melds.Select(meld => meld.Cards)), Text(player.Melds));
        foreach (var seat in round.Seats)
        {
            Assert.Equal(round.Hand(seat).Count, player.Hands[seat].Count);
            if (seat == player.Seat) Assert.Equal(round.Hand(seat), player.Hands[seat]);
            else if (!round.HasMelded(seat)) Assert.All(player.Hands[seat], card => Assert.Equal(Card.Hidden, card));
        }
    }

    /// <summary>
    /// Clears what the login brought, so that Heard starts with the packets the test causes.
    /// </summary>
    private RawPlayer Player()
    {
        players.Add(new RawPlayer(world));
        players[^1].Heard.Clear();
        return players[^1];
    }

    /// <summary>
    /// Sets the rig before anyone sits, then seats the host, the guest and the bots in that order,
    /// which fixes them to seats 1, 2 and up. The guest must be ready before the host starts.
    /// </summary>
    private RummyTable Start(
        RawPlayer host, int bots = 1, RummyMode mode = RummyMode.OneRound, string rig = "", RawPlayer? guest = null)
    {
        world.Controls.Run("rig", rig);
        Hall.Join(host.Account.Session!, new RoomSettings(mode, Stake: 100));
        guest?.Send(CS_ZUVOR_QUICK_JOIN);
        guest?.Send(CS_ZUVOR_READY);
        world.Controls.Run("seat-bots", bots);
        host.Send(CS_ZUVOR_START);
        Wait(0);
        return Hall.RoomOf(host.Account)!.Table!;
    }

    /// <summary>
    /// Reads all waiting news before the clock first moves and again after every second, so Wait(0)
    /// only delivers and Wait(2) advances twice and reads three times. The inner loop runs until
    /// nobody has news, since one player's answer can bring news to another.
    /// </summary>
    private void Wait(int seconds)
    {
        for (var second = 0; second <= seconds; second++)
        {
            if (second > 0) world.Clock.Advance(1);
            while (players.Find(player => player.HasNews) is { } listener) listener.Listen();
        }
    }

    /// <summary>
    /// Plays the table's advice for listed players and otherwise lets a second pass so that bots
    /// can move. Watchers have seat 0 and never move; a turn of 0 means nobody is to move, and the
    /// views are not compared then. The cap on steps turns a game that hangs into a failure.
    /// </summary>
    private void PlayOut(RummyTable table, Action? meddle = null)
    {
        for (var steps = 0; table.Outcomes.Count == 0; steps++)
        {
            Assert.True(steps < 10_000, "The game does not end.");
            meddle?.Invoke();
            Wait(0);
            if (table.Turn != 0) players.ForEach(player => AssertSees(player, table.Round));
            if (players.Find(player => player.Seat != 0 && player.Seat == table.Turn) is { } mover) mover.Play(table.Advice);
            else Wait(1);
        }
        // The last move may have ended the game before the other players read its packets.
        Wait(0);
    }
}
