/*
 * Plays rounds through the client and holds what it shows against the server's own figures and
 * table. HoldEveryTurn is set up before the first PlayRound and hands back a function, which is
 * read only after play has stopped and the client's FrameRunner has been cleared. The seeded runs
 * differ in bots and players, while the crowded table is rigged and compares card rectangles
 * instead.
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
        var turns = player.HoldEveryTurn();
        // The number of rounds isn't known beforehand, so the result dialog ends the loop. The
        // wait inside keeps PlayRound from starting on a table still marked as ended, and its
        // second condition lets go when no further round comes.
        while (client.Find<DialogScoreEndResult>() == null)
        {
            player.PlayRound();
            client.WaitUntil(() => !player.Table.m_isEndGame || client.Find<DialogScoreEndResult>() != null);
        }
        client.FrameRunner = null;
        Assert.Equal(0, turns().Pending);

        Assert.True(client.Sees("2nd"));
        Assert.Equal(client.Account.Chips, client.Read(() => GameState.Instance.zuvorUser.currentChip));
        // A gain of 1500 is looked for as 1,500 and matches a text of +1,500. A loss keeps its
        // minus sign, as only a plus is trimmed.
        Assert.Contains(client.Texts, text => text.TrimStart('+') == $"{table.Outcomes.Single(outcome => outcome.Seat.Number == 1).Gain:N0}");
        Assert.Empty(Hall.Refusals);
    }

    [Fact]
    public void A_quick_game_from_the_lobby_against_bots_at_their_own_pace_leads_back_there() => PlayAQuickGame(Guest());

    [Theory]
    [InlineData(2, 2), InlineData(3, 2), InlineData(4, 3), InlineData(5, 4), InlineData(6, 4), InlineData(7, 4)]
    [InlineData(8, 2), InlineData(9, 3), InlineData(10, 3), InlineData(11, 4), InlineData(12, 4), InlineData(13, 4)]
    public void The_table_equals_the_servers_at_every_turn(int seed, int players)
    {
        using var game = new SeededGame(seed);
        game.Play(players);
    }

    /// <summary>
    /// The seed goes to the base constructor, so a theory that receives it as an argument needs a
    /// journey of its own, disposed after the run.
    /// </summary>
    private sealed class SeededGame(int seed) : RummyJourney(seed)
    {
        public void Play(int players)
        {
            var player = StartGame(players: players);
            var turns = player.HoldEveryTurn();
            player.PlayRound();
            player.Client.FrameRunner = null;

            // The lower bound keeps the test from passing on an almost empty round: with 4 players
            // at least 9 turns must have been held.
            Assert.True(turns() is var (held, pending) && held > 2 * players && pending == 0, $"Turns held and pending: {turns()}");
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

        // Cards may overlap within their own region, as in a fanned hand, so a region is compared
        // only with the cards of the other regions and with the fixtures.
        Node[] regions = [.. table.MeldAreas.Select(area => area.Node), table.Pile.Node, table.getMyCardListDisplay().Node];
        Rect[] fixtures =
            [table.Deck.TopCard, table.Node.Find("m_consoleButton")!.WorldRect, .. Enumerable.Range(1, 4).Select(seat => table.getPlayerSlotAtSitIndex(seat).CardsRect)];
        IEnumerable<Rect> CardsIn(Node region) => region.GetAllInChildren<BVXCardDisplay>().Select(view => view.Node.WorldRect);
        Assert.All(regions, region => Assert.DoesNotContain(
            regions.Except([region]).SelectMany(CardsIn).Concat(fixtures), other => CardsIn(region).Any(other.Overlaps)));
    }
}
