/*
 * Plays whole rummy games against bots through the client's widgets and checks what the client
 * shows against the server. RummyJourney opens the room, seats the bots and starts the game;
 * RummyPlayer then plays the turns and describes both tables as text that can be compared. The
 * comparison at every turn runs in a nested journey, so that each case has its own seed. The last
 * test plays no round: it fills the table with cards and checks only where they lie.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class TableGameJourneys : RummyJourney
{
    [Fact]
    public void A_game_of_several_rounds_pays_what_its_result_says()
    {
        var player = StartGame(players: 3, mode: RummyMode.To250);
        var (client, table) = (player.Client, player.Room.Table!);
        while (client.Find<DialogScoreEndResult>() == null)
        {
            player.PlayRound(player.AssertShowsTheServersTable);
            // PlayRound returns once the round's score is up. Without this wait for the next round
            // or the final result, it would return at once on the same flag.
            client.WaitUntil(() => !player.Table.m_isEndGame || client.Find<DialogScoreEndResult>() != null);
        }

        Assert.True(client.Sees("2nd"));
        Assert.Equal(client.Account.Chips, client.Read(() => GameState.Instance.zuvorUser.currentChip));
        // Seat 1 is the client's. The plus is trimmed, so "+1,500" is compared as "1,500", while a
        // loss keeps its minus.
        Assert.Contains(client.Texts, text => text.TrimStart('+') == $"{table.Outcomes.Single(outcome => outcome.Seat.Number == 1).Gain:N0}");
        Assert.Empty(Hall.Refusals);
    }

    [Fact]
    public void A_quick_game_from_the_lobby_against_bots_at_their_own_pace_leads_back_there()
    {
        var client = Guest();
        client.Click("เคมโบ");
        client.Click("เล่นด่วน");
        client.WaitUntil(() => Hall.RoomOf(client.Account)?.Seats.Count == 4);
        // The lobby chose the seat here, so the room is looked up by account instead of coming
        // from Sit.
        var player = new RummyPlayer(client, Hall.RoomOf(client.Account)!);
        StartAs(player);
        player.PlayRound();

        client.WaitFor<DialogScoreEndResult>();
        client.Click("กลับล็อบบี้");
        client.WaitForScene("LobbyScene", seconds: 60);
    }

    [Theory]
    [InlineData(2, 2), InlineData(3, 2), InlineData(4, 3), InlineData(5, 4), InlineData(6, 4), InlineData(7, 4)]
    [InlineData(8, 2), InlineData(9, 3), InlineData(10, 3), InlineData(11, 4), InlineData(12, 4), InlineData(13, 4)]
    public void The_table_equals_the_servers_at_every_turn(int seed, int players)
    {
        using var game = new SeededGame(seed);
        game.Play(players);
    }

    private sealed class SeededGame(int seed) : RummyJourney(seed)
    {
        public void Play(int players)
        {
            var player = StartGame(players: players);
            var client = player.Client;
            // The server may begin a turn before the client shows its clock, so descriptions queue
            // up in order until their clocks appear.
            var (begun, held) = (new Queue<string>(), 0);
            // Starting from 0 and null makes the first frame check the turn that StartGame left
            // running.
            var (lastTurn, shown) = (0, (ZuvorTimer?)null);
            // The server's table as each turn begins, before its seat moves, is held against the client's as that turn's clock appears.
            client.FrameRunner = delta =>
            {
                client.App.Step(delta);
                // Turn 0 lies between turns: it is not queued but is remembered below, so 1, 0, 1
                // counts as two turns.
                if (player.Room.Table!.Turn is var turn && turn != lastTurn && turn != 0)
                    begun.Enqueue(player.ServersTable());
                lastTurn = player.Room.Table.Turn;
                // A different timer object marks a new turn. A clock without a begun turn makes
                // Dequeue throw.
                if (client.Find<ZuvorTimer>() is { } timer && timer != shown)
                {
                    shown = timer;
                    Assert.Equal(begun.Dequeue(), player.ShownTable());
                    held++;
                }
            };
            player.PlayRound();
            client.FrameRunner = null;

            // With four players at least nine turns must be compared, and an empty queue proves
            // that the client showed each turn that began.
            Assert.True(held > 2 * players && begun.Count == 0, $"{held} turns held, {begun.Count} not shown");
            Assert.Empty(Hall.Refusals);
        }
    }

    [Fact]
    public void A_crowded_table_keeps_its_cards_apart()
    {
        var player = StartGame("1=2c,3c,4c");
        var (client, table) = (player.Client, player.Table);
        player.Crowd();
        player.Select("2c 3c 4c");
        client.Screenshot("table-crowded", settleSeconds: 1);

        Node[] regions = [.. table.MeldAreas.Select(area => area.Node), table.Pile.Node, table.getMyCardListDisplay().Node];
        Rect[] fixtures =
            [table.Deck.TopCard, table.Node.Find("m_consoleButton")!.WorldRect, .. Enumerable.Range(1, 4).Select(seat => table.getPlayerSlotAtSitIndex(seat).CardsRect)];
        IEnumerable<Rect> CardsIn(Node region) => region.GetAllInChildren<BVXCardDisplay>().Select(view => view.Node.WorldRect);
        // Cards may overlap within their own region, where they are fanned, but not those of
        // another region or a fixture.
        Assert.All(regions, region => Assert.DoesNotContain(
            regions.Except([region]).SelectMany(CardsIn).Concat(fixtures), other => CardsIn(region).Any(other.Overlaps)));
    }
}
