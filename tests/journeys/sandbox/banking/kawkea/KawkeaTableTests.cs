/*
 * Runs whole Kawkea tables in a sandbox world whose clock the tests move by hand. Joined and
 * Seated bring raw players to a table, Wait and WaitFor advance the clock in quarter seconds and
 * let each listed player read its frames, and PlayGame plays one game with a given choice of
 * actions. Tests that need exact bets slow the bots down and act for them through the game itself.
 * World, hall and player list are shared by the helpers, so a test that changes or restarts the
 * world must replace the field and clear the list before it goes on.
 */
using Zuvor.Sandbox;
using static bvx.zuvor.Packet.PacketId;

namespace Zuvor.Journeys;

/// <summary>Kawkea tables as bare frames see them.</summary>
public sealed class KawkeaTableTests
{
    /// <summary>
    /// The lines that Advance listens on; they belong to the world they were made in.
    /// </summary>
    private readonly List<KawkeaRawPlayer> players = [];
    private World world = NewWorld(seed: 1);

    /// <summary>
    /// Looked up at each use, so it follows the field when a test puts another world there.
    /// </summary>
    private KawkeaHall Hall => world.Get<KawkeaHall>();

    /// <summary>
    /// The mode is the number of cards first dealt; with 2 a third may come later. The seeds vary
    /// the deals and the bots.
    /// </summary>
    [Theory]
    [InlineData(3, 0), InlineData(3, 1), InlineData(2, 2), InlineData(2, 3), InlineData(2, 4)]
    public void GamesAgainstBotsRunInOrderAndKeepEveryChip(int mode, int seed)
    {
        world = NewWorld(seed);
        var me = Seated(mode);
        var room = Hall.RoomOf(me.Account)!;
        // The table must be full before its chips are counted, since a bot sitting down later
        // would bring its own chips into the sum.
        WaitFor(() => room.Seats.Count() == Hall.BotsUpTo ? room : null);
        long chips = Chips(room);
        for (int games = 0; games < 3; games++)
        {
            // PlayGame stops at an end-of-game message in Heard, so the one from the previous game
            // has to go first.
            me.Heard.Clear();
            // Owing nothing it sends type 4, owing less than 500 type 1, and from 500 up it gives
            // up the hand, which keeps its bets small.
            PlayGame(me, (owed, hand) => owed == 0 ? (4, 0) : owed < 500 ? (1, 0) : (0, 0));
            // Drops the messages whose number and place depend on how the bets run or on who comes
            // and goes. Distinct keeps first arrivals, so the rest can be compared as one order.
            var heard = me.Heard.Where(id => id != SC_RESPONSE_KAWKEA_FIGHT_ACTION && id != SC_KAWKEA_MAKE_END_TURN
                && id != SC_KAWKEA_CHANGE_TURN && id != SC_KAWKEA_OPEN_CARD && id != SC_REPONSE_KAWKEA_USER_BUY_IN_CHIP
                && id != SC_RESPONSE_KAWKEA_SIT && id != SC_KAWKEA_BUY_IN_CHIP_IN_GAME
                // Bots talk at the table whenever they like.
                && id is not (SC_CHAT or SC_EMOTICON or SC_STICKER or SC_ACTION)).Distinct().ToList();
            PacketId[] order =
            [
                SC_CHECK_KAWKEA_USER_READY, SC_KAWKEA_START_GAME_ANI, SC_KAWKEA_SET_LASTWINNER_FIRST_PLAY, SC_KAWKEA_SHOW_CONSOLE_BET,
                SC_RESPONSE_KAWKEA_USER_BET, SC_KAWKEA_END_BET_PHASE, SC_KAWKEA_UPDATE_CHIP_IN_POT, SC_RESPONSE_KAWKEA_DEAL_CARD,
                .. mode == 2 ? [SC_KAWKEA_DEAL_CARD_TO_PLAYER_PLAY] : Array.Empty<PacketId>(),
                SC_KAWKEA_PLAYER_RESULT, SC_KAWKEA_GAME_RESULT, SC_GIVE_XP, SC_KAWKEA_END_GAME,
            ];
            // A game can end before the third card is due. ThirdCardWithheld is then still null
            // and the message is not expected.
            Assert.Equal(order.Where(id => mode != 2 || id != SC_KAWKEA_DEAL_CARD_TO_PLAYER_PLAY || me.ThirdCardWithheld is not null), heard);
            // Three cards in mode 3, and in mode 2 only if the third was really dealt to this
            // player; otherwise two.
            Assert.Equal(mode == 2 && me.ThirdCardWithheld == false ? 3 : mode, me.Hand.Count);
            Assert.True(me.Results[me.Winner].Gain > 0);
            // What the winner gains is exactly what the others lose, so the table keeps nothing
            // for itself.
            Assert.Equal(0, me.Results.Values.Sum(result => result.Gain));
            Assert.Equal(chips, Chips(room));
        }
        Assert.Empty(Hall.Refusals);
    }

    [Fact]
    public void AnAllInMakesASidePotThatOnlyThoseWhoPaidCanWin()
    {
        // Keeps the bots from acting on their own while the test plays their turns; set before
        // anyone sits, so that it holds from the first game.
        Hall.BotPace = 1000;
        // Queued before the game is dealt. Seat 2 gets three threes, the best hand there is, so
        // the test knows who wins both pots.
        Hall.Rigs.Enqueue(KawkeaRig.Parse("1=9c,Kd,Kh 2=3c,3d,3h 3=8c,Kc,Qd 4=2c,5d,Qh"));
        var me = Seated(mode: 3, seat: 4, buyIn: 500);
        var room = Hall.RoomOf(me.Account)!;
        // A turn above 0 means that the cards are out and a seat is to act.
        var game = WaitFor(() => room.Game is { Turn: > 0 } game ? game : null);
        // Seat 1 acts first: it raises beyond what seat 4 has, and the others follow.
        Assert.True(game.Act(1, KawkeaAction.Raise, 1_000));
        Assert.True(game.Act(2, KawkeaAction.Fight));
        Assert.True(game.Act(3, KawkeaAction.Fight));
        // Seat 4 has 400 left after the ante of 100, so following a bet of 1,000 is turned into an
        // all-in of 400.
        me.Send(new FrameWriter(CS_REQUEST_KAWKEA_FIGHT).U8(1).U64(0));
        Assert.Equal((4, 3), me.Actions[^1]);
        Assert.Equal(400, me.RoundBets[4]);
        Wait(2);

        // Seat 4 is in for 500, so the main pot takes 500 from each of the four. The others put in
        // 1,100 each, and their further 600 make the side pot.
        Assert.Equal([4 * 500, 3 * 600], me.Pots);
        Wait(10);
        Assert.Equal(2, me.Winner);
        // Both pots, 3,800 in all, less the 1,100 that seat 2 put in itself: 2,700.
        Assert.Equal(2_000 + 1_800 - 1_100, me.Results[2].Gain);
        Assert.Equal(-500, me.Results[4].Gain);
    }

    [Fact]
    public void ASeatThatTheAnteLeavesWithoutChipsIsAllInAndNeverWaitedFor()
    {
        Hall.BotPace = 1000;
        // The buy-in equals the ante, so seat 4 has nothing left to bet once the game begins.
        var me = Seated(mode: 3, seat: 4, buyIn: 100);
        var room = Hall.RoomOf(me.Account)!;
        var game = WaitFor(() => room.Game is { Turn: > 0 } game ? game : null);
        Assert.Contains((4, (int)KawkeaAction.AllIn), me.Actions);
        // Turn is 0 when nobody is left to act, which ends the round of passes.
        while (game.Turn != 0)
        {
            Assert.NotEqual(4, game.Turn);
            Assert.True(game.Act(game.Turn, KawkeaAction.Pass));
        }
        Wait(3);
        Assert.NotEqual(0, me.Winner);
        // Each seat paid only the ante of 100, and adding the winner's own 100 to the gain gives
        // the whole pot.
        Assert.Equal(game.Seats.Count * 100, me.Results[me.Winner].Gain + 100);
    }

    [Fact]
    public void TheSecondRoundFollowsAThirdCardThatFoldedPlayersAndWatchersDoNotGet()
    {
        Hall.BotPace = 1000;
        var me = Seated(mode: 2, seat: 3);
        // Joined without taking a seat, to see what a watcher is told.
        var watcher = Joined(mode: 2);
        var room = Hall.RoomOf(me.Account)!;
        var game = WaitFor(() => room.Game is { Turn: > 0 } game ? game : null);
        while (game.Turn != 3) Assert.True(game.Act(game.Turn, KawkeaAction.Pass));
        // Ending the turn folds the hand, so seat 3 is out before the third card is dealt.
        me.Send(CS_REQUEST_KAWKEA_END_TURN);
        while (game.Turn != 0) Assert.True(game.Act(game.Turn, KawkeaAction.Pass));
        Wait(3);
        Assert.Equal(true, me.ThirdCardWithheld);
        Assert.Equal(true, watcher.ThirdCardWithheld);
        Assert.Equal(2, me.Hand.Count);
        // A seat is to act again, so the second round of bets goes on without the folded player.
        Assert.True(game.Turn > 0);
    }

    [Fact]
    public void TimeRunsOutAsAPassWhileNothingIsOwedAndAsAFoldOnceItIs()
    {
        Hall.BotPace = 1000;
        // Seat 1 acts first, so its turn can be timed from the start of the betting.
        var me = Seated(mode: 3, seat: 1);
        var game = WaitFor(() => Hall.RoomOf(me.Account)!.Game is { Turn: 1 } game ? game : null);
        Assert.Equal((1, KawkeaGame.TurnSeconds, 0, 0), me.Turn);
        Wait(KawkeaGame.TurnSeconds);
        Assert.Equal((1, (int)KawkeaAction.Pass), me.Actions[^1]);
        // The raise makes the turn come round again, now with 300 owed, so that the same seat can
        // be timed out in the other case.
        Assert.True(game.Act(game.Turn, KawkeaAction.Raise, 300));
        while (game.Turn != 1) Assert.True(game.Act(game.Turn, KawkeaAction.Fight));
        // Acting through the game does not make the player read, so its frames wait until it
        // listens.
        me.Listen();
        Assert.Equal((1, KawkeaGame.TurnSeconds, 300, 1), me.Turn);
        // Ends the turn by the sandbox's control, without moving the clock through another full
        // turn.
        world.Controls.Run("kawkea-timeout", 1);
        me.Listen();
        Assert.Equal((1, (int)KawkeaAction.Fold), me.Actions[^1]);
    }

    [Fact]
    public void APlayerBackInTheMiddleOfAGameIsShownTheTableAndTheTurn()
    {
        Hall.BotPace = 1000;
        var me = Seated(mode: 3, seat: 2);
        var game = WaitFor(() => Hall.RoomOf(me.Account)!.Game is { Turn: > 0 } game ? game : null);
        while (game.Turn != 2) Assert.True(game.Act(game.Turn, KawkeaAction.Raise, game.Highest + 100));
        // The seats before this one raised, so the player has a bet to follow, and its record must
        // later show that action and amount.
        me.Send(new FrameWriter(CS_REQUEST_KAWKEA_FIGHT).U8(1).U64(0));
        me.Cut();
        Wait(1);
        // Logging in forgets the earlier messages, so the list compared below starts with the
        // first join.
        me.LogIn();
        me.Send(new FrameWriter(CS_REQUEST_JOIN_KAWKEA_ROOM).U64(100).U8(3));
        me.Send(new FrameWriter(CS_REQUEST_JOIN_KAWKEA_ROOM).U64(100).U8(0));
        me.Send(CS_REQUEST_KAWKEA_CURRENT_TURN);

        // Two joins were sent, but the table is shown only once.
        Assert.Equal([SC_KAWKEA_ANOTHER_USER_RECONNECTED, SC_KAWKEA_USER_RECONNECTED, SC_KAWKEA_CHANGE_TURN], me.Heard);
        var mine = me.Records.Single(record => record.Uid == me.Account.Uid);
        // The player's own three cards come back open, while the other seats' hands must stay
        // hidden.
        Assert.Equal((2, (int)KawkeaAction.Fight, game.RoundBet(2), 3, true), (mine.Seat, mine.State, mine.Bet, mine.Cards, mine.Open));
        Assert.All(me.Records.Where(record => record.Uid != me.Account.Uid), record => Assert.False(record.Open));
        Assert.Contains(me.Records, record => record.State == 99);
    }

    [Fact]
    public void TheLogListsAPlayersGamesAndEveryoneInOneOfThem()
    {
        var me = Seated(mode: 3);
        // Gives up at its first turn, so the ante is all it can lose.
        PlayGame(me, (_, _) => (0, 0));
        me.Send(CS_REQUEST_KAWKEA_HISTORY);
        var mine = Assert.Single(me.Log);
        Assert.Equal((long.Parse(Hall.RoomOf(me.Account)!.Code), 1, me.Account.Uid, (int)KawkeaResult.Folded), (mine.Room, mine.Game, mine.Uid, mine.Result));
        Assert.Equal(-100, mine.Gain);

        me.Send(new FrameWriter(CS_REQUEST_FIND_PALYERS_ROOM_HISTORY).U64(mine.Room).U8(1));
        // Asked for by room and game number, the log has one line for each seat instead of one for
        // each game of the player.
        Assert.Equal(Hall.RoomOf(me.Account)!.Seats.Count(), me.Log.Count);
        me.Send(new FrameWriter(CS_REQUEST_FIND_PALYERS_ROOM_HISTORY).U64(mine.Room).U8(2));
        // No finished game has the number 2. Read empties Log before filling it, so this is the
        // new answer and not a leftover.
        Assert.Empty(me.Log);
    }

    [Fact]
    public void LeavingGivesTheChipsBackAndSendsThePlayerToALobbyServer()
    {
        var me = Seated(mode: 3, buyIn: 1_500);
        // The buy-in leaves the wallet as soon as the player sits, and standing up must bring it
        // back in full.
        Assert.Equal(100_000 - 1_500, me.Account.Chips);
        me.Send(CS_REQUEST_KAWKEA_STAND_UP);
        me.Send(CS_REQUEST_KAWKEA_LEAVE_ROOM);
        Assert.Equal([SC_RESPONSE_KAWKEA_STAND_UP, SC_KAWKEA_LEAVE_ROOM], me.Heard[^2..]);
        Assert.Equal(100_000, me.Account.Chips);
        Assert.Same(world.Servers[1], me.Account.NextServer);
    }

    [Fact]
    public void ChipsLeftAtATableThatIsNoMoreComeBackAtTheNextLogin()
    {
        var player = new KawkeaRawPlayer(world, chips: 1_000);
        player.Cut();
        // Puts 700 at a table by hand, as if the player's room had vanished while the player was
        // away.
        player.Account.State<KawkeaPurse>().AtTable = 700;
        player.LogIn();
        // The purse must be emptied as the 700 is paid out, or the next login would pay it again.
        Assert.Equal((1_700, 0), (player.Account.Chips, player.Account.State<KawkeaPurse>().AtTable));
    }

    [Fact]
    public void AGameThatAStopCutsShortGivesEveryChipPutInBackOnce()
    {
        using var kept = new KeptWorld(DateTimeOffset.UnixEpoch, seed: 1, bundleFolder: "");
        // Replaces the field so that Hall and the helpers work in the world that can be restarted.
        world = kept.World;
        Hall.BotPace = 1000;
        var me = Seated(mode: 3, seat: 4, buyIn: 2_000);
        var room = Hall.RoomOf(me.Account)!;
        var game = WaitFor(() => room.Game is { Turn: > 0 } game ? game : null);
        // The three seats before the player pass, which brings the turn to seat 4.
        foreach (int bot in new[] { 1, 2, 3 }) Assert.True(game.Act(bot, KawkeaAction.Pass));
        me.Send(new FrameWriter(CS_REQUEST_KAWKEA_FIGHT).U8((int)KawkeaAction.Raise).U64(500));
        // 100,000 less the buy-in of 2,000 is in the wallet; of those 2,000, the ante of 100 and
        // the raise of 500 are in the pot and 1,400 still at the seat.
        Assert.Equal((98_000, 1_400, 600), (me.Account.Chips, room.SeatOf(me.Account)!.Chips, game.PutIn(4)));

        world = kept.Restart();
        // The old player's line belongs to the stopped world and must not be listened to any more.
        players.Clear();
        var back = new KawkeaRawPlayer(world, world.Accounts.Find(me.Account.Uid)!);
        // Wallet, seat and pot together: 98,000 + 1,400 + 600.
        Assert.Equal(100_000, back.Account.Chips);
        back.Cut();
        // A second login must find nothing more to pay out.
        back.LogIn();
        Assert.Equal((100_000, 0), (back.Account.Chips, back.Account.State<KawkeaPurse>().AtTable));
    }

    [Fact]
    public void WhatAGamePaidAPlayerAwayIsToldAtTheirNextTableThoughAStopCameBetween()
    {
        using var kept = new KeptWorld(DateTimeOffset.UnixEpoch, seed: 1, bundleFolder: "");
        world = kept.World;
        var me = Seated(mode: 3);
        var room = Hall.RoomOf(me.Account)!;
        WaitFor(() => room.Game is { Turn: > 0 } game ? game : null);
        // The line drops while the game is running; it plays on without the player and notes what
        // it paid.
        me.Cut();
        // WaitFor returns reference types only, so the number is wrapped in an array and taken out
        // again. Zero is a result too, only null means still waiting.
        long missed = WaitFor(() => Hall.MissedBy(me.Account) is { } gain ? new[] { gain } : null, seconds: 120)[0];

        world = kept.Restart();
        players.Clear();
        var back = new KawkeaRawPlayer(world, world.Accounts.Find(me.Account.Uid)!);
        back.Send(new FrameWriter(CS_REQUEST_JOIN_KAWKEA_ROOM).U64(100).U8(3));
        back.Send(CS_REQUEST_KAWKEA_HISTORY);
        // The first request after the join ends with the dialog; the second ends with the plain
        // history, so the result is told once.
        Assert.Equal((SC_SHOW_DIALOG_RECONNECT_END_GAME, (int?)missed), (back.Heard[^1], back.Missed));
        back.Send(CS_REQUEST_KAWKEA_HISTORY);
        Assert.Equal(SC_RESPONSE_KAWKEA_HISTORY, back.Heard[^1]);
    }

    [Fact]
    public void AJoinIsAnsweredOnceOnALineAndOnlyThoseWhoCanPaySit()
    {
        var me = Joined(mode: 3);
        me.Send(new FrameWriter(CS_REQUEST_JOIN_KAWKEA_ROOM).U64(100).U8(0));
        Assert.Single(me.Heard, SC_RESPONSE_KAWKEA_JOIN);

        // One chip short of the stake of 100: the join brings an alert and nothing else, and with
        // exactly 100 the quick join works.
        var poor = new KawkeaRawPlayer(world, chips: 99);
        poor.Send(new FrameWriter(CS_REQUEST_JOIN_KAWKEA_ROOM).U64(100).U8(3));
        Assert.Equal([SC_ALERT], poor.Heard);
        poor.Account.Hold(chips: 100);
        poor.Send(new FrameWriter(CS_REQUEST_KAWKEA_QUICK_JOIN).U8(2));
        Assert.Equal(2, Hall.RoomOf(poor.Account)!.Cards);
    }

    /// <summary>
    /// A fixed start time and a given seed make a run repeatable.
    /// </summary>
    private static World NewWorld(int seed) => new(DateTimeOffset.UnixEpoch, seed, bundleFolder: "");

    /// <summary>In the wallets of everyone at the table, and on it.</summary>
    private static long Chips(KawkeaRoom room) => room.Seats.Sum(seat => seat.Chips + seat.Account.Chips);

    private KawkeaRawPlayer Joined(int mode, long stake = 100)
    {
        var player = new KawkeaRawPlayer(world);
        players.Add(player);
        player.Send(new FrameWriter(CS_REQUEST_JOIN_KAWKEA_ROOM).U64(stake).U8(mode));
        return player;
    }

    /// <summary>
    /// Follows the order the table expects: join, ask for a seat, be asked for the buy-in, and only
    /// then send the chips.
    /// </summary>
    private KawkeaRawPlayer Seated(int mode, int seat = 4, long buyIn = 2_000)
    {
        var player = Joined(mode);
        player.Send(new FrameWriter(CS_REQUEST_SIT_KAWKEA_ROOM).U8(seat));
        Assert.Equal(SC_KAWKEA_BUY_IN_CHIP_IN_GAME, player.Heard[^1]);
        player.Send(new FrameWriter(CS_SEND_KAWKEA_BUY_IN_CHIP).U64(buyIn));
        return player;
    }

    /// <summary>
    /// Moves the world's clock, not real time. Wait(2) is eight steps, and a part of a quarter
    /// second is rounded up to a whole one.
    /// </summary>
    private void Wait(double seconds)
    {
        for (double waited = 0; waited < seconds; waited += 0.25) Advance();
    }

    private void Advance()
    {
        // The clock goes first, so that the players read in the same step what it set off.
        world.Clock.Advance(0.25);
        players.ForEach(player => player.Listen());
    }

    private T WaitFor<T>(Func<T?> found, double seconds = 60) where T : class
    {
        for (double waited = 0; waited < seconds; waited += 0.25)
        {
            // Looks before it advances, so a condition that already holds costs no time.
            if (found() is { } value) return value;
            Advance();
        }
        throw new TimeoutException("Waited a minute in vain.");
    }

    /// <summary>Plays one game to its end, choosing the player's action from what it owes.</summary>
    private void PlayGame(KawkeaRawPlayer me, Func<long, List<int>, (int Type, long Chips)> choose)
    {
        // Heard must not hold an end-of-game message from before, or the loop below would not run
        // at all.
        var room = Hall.RoomOf(me.Account)!;
        var game = WaitFor(() => room.Game);
        while (!me.Heard.Contains(SC_KAWKEA_END_GAME))
        {
            Advance();
            // The game may have moved on since the player last read, or the player may not have
            // heard of its turn yet; it acts only when both agree.
            if (game.Turn != me.Seat || me.Turn.Seat != me.Seat) continue;
            // With a highest bet of 300 and 100 already put in, 200 is owed. A seat with no bet in
            // this round counts as 0.
            var (type, chips) = choose(me.Turn.Highest - me.RoundBets.GetValueOrDefault(me.Seat), me.Hand);
            me.Send(type == 0 ? new FrameWriter(CS_REQUEST_KAWKEA_END_TURN) : new FrameWriter(CS_REQUEST_KAWKEA_FIGHT).U8(type).U64(chips));
        }
    }
}
