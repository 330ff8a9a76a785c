/*
 * Plays Pokdeng rounds against a sandbox world whose clock moves only when a test advances it.
 * Seated brings a player to a table, and Wait moves time on while the players in the shared list
 * read and answer what came. The rig control fixes the cards, so that hands, scores and payments
 * can be worked out beforehand. xUnit makes a new instance for a test case, so neither the world
 * nor the players carry over.
 */
using Zuvor.Sandbox;
using static bvx.zuvor.Packet.PacketId;

namespace Zuvor.Journeys;

/// <summary>Pokdeng tables as bare frames see them.</summary>
public sealed class PokdengTableTests
{
    private static readonly DateTimeOffset Start = DateTimeOffset.UnixEpoch.AddYears(56);
    private static readonly string Bundles = Path.Combine(Repository.Root, "bundles");

    /// <summary>
    /// Not readonly, since one test puts a kept world here and later its restarted one. Hall,
    /// Seated and Control read the field when called and so follow the change.
    /// </summary>
    private World world = new(Start, seed: 1, Bundles);

    /// <summary>
    /// Quiets the bots only in the world built with the instance; a world that a test makes itself
    /// is not touched.
    /// </summary>
    public PokdengTableTests() => world.Get<BotTalk>().IsOn = false;

    private PokdengHall Hall => world.Get<PokdengHall>();

    private readonly List<PokdengLine> lines = [];

    /// <summary>Time passes, and every player reads what came.</summary>
    private void Wait(PokdengLine _, double seconds)
    {
        // Goes in steps of a tenth of a second, so a ready check is answered about when it comes
        // and not after the whole wait.
        for (double passed = 0; passed < seconds; passed += 0.1)
        {
            world.Clock.Advance(0.1);
            lines.ForEach(line => line.Listen());
        }
    }

    /// <summary>
    /// Asks for the history before sitting, because the table's news is held back until then. A
    /// player made in another way must be added to the list, or Wait will not listen for them.
    /// </summary>
    private PokdengLine Seated(int seat, long chips = 50_000)
    {
        var player = new PokdengLine(world, chips);
        lines.Add(player);
        player.Send(new FrameWriter(CS_REQUEST_JOIN_POKDENG_ROOM).U64(100));
        player.Send(CS_REQUEST_POKDENG_HISTORY);
        player.Send(new FrameWriter(CS_REQUEST_SIT_POKDENG_ROOM).U8(seat));
        return player;
    }

    /// <summary>
    /// The early player gives the table a game to start. The second one joins without asking for
    /// the history, so the start banner must stay unheard for three seconds and then come right
    /// behind the two history frames.
    /// </summary>
    [Fact]
    public void A_join_is_answered_and_the_table_is_heard_only_once_the_history_is_asked_for_and_then_all_of_it()
    {
        world.Get<PokdengHall>().Bots.IsOn = false;
        var early = Seated(2);
        var player = new PokdengLine(world);
        lines.Add(player);
        player.Send(new FrameWriter(CS_REQUEST_JOIN_POKDENG_ROOM).U64(100));
        Assert.Equal(SC_RESPONSE_POKDENG_JOIN, player.Heard[^1]);
        Assert.Equal(early.Account.Uid, player.Seats[2]);
        Wait(player, 3);
        Assert.DoesNotContain(SC_POKDENG_START_GAME_ANI, player.Heard);

        int heard = player.Heard.Count;
        player.Send(CS_REQUEST_POKDENG_HISTORY);
        // What the table said meanwhile follows the history, in order: the news is held, not lost.
        Assert.Equal([SC_RESPONSE_POKDENG_HISTORY, SC_RESPONSE_POKDENG_DEALER_HISTORY, SC_POKDENG_START_GAME_ANI], player.Heard[heard..]);
    }

    [Fact]
    public void A_rigged_round_is_bet_dealt_drawn_opened_and_paid_by_the_rules()
    {
        Hall.Bots.IsOn = false;
        // Gives seat 6 a two and a three, the dealer a king and a five, and makes a four the next
        // card drawn.
        Control("pokdeng-rig", "6=2c,3d dealer=Kh,5s next=4h");
        var player = Seated(6);
        Wait(player, 2.5);
        Assert.Equal(PokdengFrames.BannerStart, player.Banners[^1]);
        Wait(player, 4.5);
        Assert.Equal(PokdengFrames.BannerBet, player.Banners[^1]);
        player.Send(new FrameWriter(CS_REQUEST_POKDENG_BET).U64(200));
        Assert.Equal(200, player.Bets[6]);
        Wait(player, 7);
        // The card bytes here fit (rank - 1) * 4 + suit, with clubs 1, diamonds 2, hearts 3 and
        // spades 4: the two of clubs is 5, the three of diamonds 10.
        Assert.Equal([5, 10], player.Hand);
        Assert.Equal((7, 1, 5), player.Score);
        Assert.Equal(6, player.Turn);

        player.Send(CS_REQUEST_POKDENG_JUA);
        // 2 + 3 + 4 = 9 against the house's 5, which draws on 4 or fewer only.
        Assert.Equal((5, 3, 9), player.Score);
        Wait(player, 4);
        Assert.Equal([51, 20], player.Opened[0]);
        // The bet of 200 times the hand's 3 gives 600, which takes the balance from 50,000 to
        // 50,600.
        Assert.Equal(600, player.Gains[6]);
        Assert.Equal(PokdengFrames.BannerWin, player.Banners[^1]);
        Assert.Equal(50_600, player.Account.Chips);
        Wait(player, 4);
        Assert.Contains(SC_POKDENG_END_GAME, player.Heard);

        player.Send(CS_REQUEST_POKDENG_HISTORY);
        Assert.Equal(1, player.PlayedRows);
        Assert.StartsWith("[{", player.FirstPlayedCards);
    }

    /// <summary>
    /// The player never bets or draws: the table puts in 100 for them and the hand stays at two
    /// cards. The stand-up request comes in mid-game, so the seat must still be theirs right after
    /// it.
    /// </summary>
    [Fact]
    public void Silence_bets_the_stake_and_stays_and_a_stand_up_waits_for_the_games_end()
    {
        Hall.Bots.IsOn = false;
        Control("pokdeng-rig", "3=2c,3d dealer=Kh,5s");
        var player = Seated(3);
        Wait(player, 14);
        Assert.Equal((100L, 3), (player.Bets[3], player.Turn));
        player.Send(CS_REQUEST_STANDUP_POKDENG_ROOM);
        Assert.Equal(player.Account.Uid, player.Seats[3]);

        Wait(player, 10);
        Assert.Equal(2, player.Hand.Count);
        Wait(player, 8);
        Assert.Contains(SC_POKDENG_END_GAME, player.Heard);
        Assert.False(player.Seats.ContainsKey(3));
        // The stand-up must be the very next frame after the game's end, not merely a later one.
        Assert.Equal(player.Heard.IndexOf(SC_POKDENG_END_GAME) + 1, player.Heard.IndexOf(SC_RESPONSE_POKDENG_STAND_UP));
    }

    /// <summary>
    /// The first seat gets the chips that dealing asks for at a stake of 100; the second is there
    /// to play against it.
    /// </summary>
    [Fact]
    public void A_player_who_asks_deals_three_games_and_is_told_whom_they_won_from()
    {
        Hall.Bots.IsOn = false;
        var dealer = Seated(1, chips: 100 * PokdengRoom.DealStakes);
        var other = Seated(5);
        Wait(dealer, 3);
        Assert.True(dealer.ReadyOffersDealing);
        dealer.Send(CS_REQUEST_POKDENG_REQUEST_DEALER);
        Wait(dealer, 4);
        Assert.Equal((1, 1), (dealer.Dealer, other.Dealer));
        // The dealer places no bet and so must not be shown the betting console.
        Assert.DoesNotContain(SC_POKDENG_SHOW_CONSOLE_BET, dealer.Heard);

        Wait(dealer, 30);
        Assert.Contains(SC_POKDENG_DEALER_RESULT, dealer.Heard);
        Assert.DoesNotContain(SC_POKDENG_DEALER_RESULT, other.Heard);
        // With a player dealing, chips only pass between these two accounts, so their sum must not
        // change.
        Assert.Equal(100 * PokdengRoom.DealStakes + 50_000, dealer.Account.Chips + other.Account.Chips);
    }

    /// <summary>
    /// Uses a world of its own for its seed, and a watcher who takes no seat and is not in the
    /// shared list, so the loop listens for them itself.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Seven_seats_of_bots_play_on_and_no_chip_is_made_or_lost(int seed)
    {
        var world = new World(DateTimeOffset.UnixEpoch.AddYears(56), seed, Path.Combine(Repository.Root, "bundles"));
        var watcher = new PokdengLine(world);
        watcher.Send(new FrameWriter(CS_REQUEST_JOIN_POKDENG_ROOM).U64(500));
        watcher.Send(CS_REQUEST_POKDENG_HISTORY);
        var room = world.Get<PokdengHall>().RoomOf(watcher.Account)!;
        world.Controls.Run("pokdeng-seat-bots", 7, watcher.Account);
        world.Controls.Run("pokdeng-dealer", "volunteer");
        // Gives the seats a known balance before time moves, so that any later difference comes
        // from play.
        foreach (var seat in room.Seats)
            seat.Account.Hold(chips: 10_000_000);
        for (int second = 0; second < 300; second++)
        {
            world.Clock.Advance(1);
            watcher.Listen();
        }

        // Compares the accounts with the gains the watcher was told of, so a payment that is
        // booked but not announced, or the reverse, fails here. The sum of 70,000,000 holds
        // because a seat deals: a win from the house would bring chips in from outside.
        Assert.All(room.Seats, seat => Assert.Equal(10_000_000 + watcher.Totals.GetValueOrDefault(seat.Number), seat.Account.Chips));
        Assert.Equal(10_000_000 * 7, room.Seats.Sum(seat => seat.Account.Chips));
        // Guards against a table that stands still, where the sums would hold without a game.
        Assert.True(watcher.Heard.Count(id => id == SC_POKDENG_END_GAME) >= 5);
        Assert.Equal(room.Seats.ToDictionary(seat => seat.Number, seat => seat.Account.Uid), watcher.Seats);
    }

    /// <summary>
    /// Cuts the line during the player's own turn and logs the same account in again.
    /// </summary>
    [Fact]
    public void A_player_back_from_a_lost_line_finds_the_table_and_asks_for_the_turn()
    {
        Hall.Bots.IsOn = false;
        Control("pokdeng-rig", "4=2c,3d dealer=Kh,5s");
        var player = Seated(4);
        Wait(player, 14);
        Assert.Equal(4, player.Turn);
        player.Cut();
        player.LogIn();
        Assert.Contains(SC_POKDENG_USER_RECONNECTED, player.Heard);
        Assert.Equal(2, player.Hand.Count);
        player.Send(CS_REQUEST_POKDENG_CURRENT_TURN);
        // Turn still holds 4 from before the cut, so it is the id of the last frame that proves
        // the request was answered.
        Assert.Equal((SC_POKDENG_CHANGE_TURN, 4), (player.Heard[^1], player.Turn));
    }

    [Fact]
    public void What_a_game_paid_a_player_away_is_told_at_their_next_table_though_a_stop_came_between()
    {
        // From here Hall, Control and Seated work on the kept world.
        using var kept = new KeptWorld(Start, seed: 1, Bundles);
        world = kept.World;
        Hall.Bots.IsOn = false;
        // Two twos make 4 against the dealer's 9, so the 100 bet for the absent player is lost.
        Control("pokdeng-rig", "3=2c,2d dealer=Kh,9s");
        var player = Seated(3);
        Wait(player, 7);
        Assert.Equal(PokdengRoom.Phase.Betting, Hall.RoomOf(player.Account)!.Now);
        player.Cut();
        // Waits for the balance to change, and gives up after 60 rounds so that a game that never
        // pays fails the next assertion instead of hanging.
        for (int waited = 0; player.Account.Chips == 50_000 && waited < 60; waited++) Wait(player, 1);
        Assert.Equal(49_900, player.Account.Chips);

        // The earlier line and its account belong to the stopped world. The list is emptied and
        // the account looked up again by uid, so that what is tested is what the file kept.
        world = kept.Restart();
        lines.Clear();
        var back = new PokdengLine(world, world.Accounts.Find(player.Account.Uid)!);
        back.Send(new FrameWriter(CS_REQUEST_JOIN_POKDENG_ROOM).U64(100));
        back.Send(CS_REQUEST_POKDENG_HISTORY);
        Assert.Equal((SC_SHOW_DIALOG_RECONNECT_END_GAME, (int?)-100), (back.Heard[^1], back.Missed));
        // Asking again must end with the dealer history: the dialog is told once.
        back.Send(CS_REQUEST_POKDENG_HISTORY);
        Assert.Equal(SC_RESPONSE_POKDENG_DEALER_HISTORY, back.Heard[^1]);
    }

    private object? Control(string name, params object?[] arguments) => world.Controls.Run(name, arguments);
}
