using System.Diagnostics;
using Xunit.Abstractions;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// A seeded round is played once to learn what reaches the client, then again from the start for each of those messages,
/// with the line cut right after it. Whatever was lost on the way, the table that the client rebuilds is the server's.
/// </summary>
public sealed class LineCutJourneys(ITestOutputHelper output)
{
    /// <summary>Between them, the rounds hold every kind of message that a round sends; the last is cut short to reach a last turn.</summary>
    [Theory]
    [InlineData(8, 3, ""), InlineData(11, 4, ""), InlineData(2, 4, "left=5")]
    public void A_line_cut_after_any_message_of_a_round_brings_back_the_servers_table(int seed, int players, string rig)
    {
        var watch = Stopwatch.StartNew();
        int before;
        List<byte[]> round;
        using (var whole = new SeededRound(seed, players, rig))
            (before, round) = whole.Play();

        List<int> over = [];
        foreach (var cut in Enumerable.Range(1, round.Count))
        {
            try
            {
                using var replay = new SeededRound(seed, players, rig);
                if (!replay.PlayAndCut(cut, before, round))
                    over.Add(cut);
            }
            catch (Exception fault)
            {
                throw new InvalidOperationException($"The line was cut after message {cut} of {round.Count}, {SeededRound.Id(round[cut - 1])}:\n{fault.Message}", fault);
            }
        }
        output.WriteLine($"{round.Count} cut points in {watch.Elapsed.TotalSeconds:F1} s; the game was over on return after {string.Join(", ", over)}");
        // The last turn may be played out without a word to the client, so the game can be over before its last message.
        Assert.True(over.Count == 0 || over.SequenceEqual(Enumerable.Range(over[0], round.Count - over[0] + 1)),
            $"Once a cut finds the game over, every later one must: {string.Join(", ", over)}");
    }

    /// <summary>One round against bots, in a world of its own: seeded alike, it sends the client the same frames.</summary>
    private sealed class SeededRound(int seed, int players, string rig = "") : RummyJourney(seed)
    {
        /// <summary>
        /// Everything that reaches the client before the round begins, and the frames of the round: from its deal, which
        /// starts the game for the client, to its score, which ends it.
        /// </summary>
        public (int Before, List<byte[]> Round) Play()
        {
            var player = Deal(cut: null);
            player.PlayRound();
            var received = player.Client.Network.Received;
            int start = received.FindIndex(frame => Id(frame) == PacketId.SC_ZUVOR_START_ROUND);
            int end = received.FindIndex(start, frame => Id(frame) == PacketId.SC_ZUVOR_ROUND_SCORE);
            return (start, received[start..end]);
        }

        /// <summary>Whether the table came back: a game that ended meanwhile is only told of.</summary>
        public bool PlayAndCut(int cut, int before, List<byte[]> round)
        {
            var player = Deal(before + cut);
            var client = player.Client;
            try
            {
                player.PlayRound();
            }
            catch (LineCut)
            {
            }
            var network = client.Network;
            Assert.True(network.IsCut, $"The round ended before message {cut} of {round.Count}");
            Assert.Equal(round.Take(cut).Select(Id), network.Received.Skip(before).Select(Id));

            // Nobody moves while the client is away, so that the table it rebuilds can be held still against the server's.
            (Hall.BotPace, client.FrameRunner) = (1000, null);
            int cutAt = network.Received.Count;
            bool IsOver() => network.Received.Skip(cutAt).Any(frame => Id(frame) == PacketId.SC_RESPONSE_RECONNECT_END_GAME);
            client.WaitUntil(() => IsOver() || (player.Table.isFromReconnect && client.Find<ZuvorWaitingReconnectPopup>() == null));
            if (IsOver())
            {
                // The round was played out while the client was away, and with it the game.
                Assert.True(player.Room.IsClosed);
                client.WaitForText("นายท่านขาดการเชื่อมต่อ");
                return false;
            }
            client.Wait(0.5);
            player.AssertShowsTheServersTable();
            AssertOffersTheServersMoves(player);
            Assert.Empty(Hall.Refusals);
            return true;
        }

        /// <summary>Whether the player must take a card or discard one, and whether a meld of theirs lets them lay more.</summary>
        private static void AssertOffersTheServersMoves(RummyPlayer player)
        {
            var (table, round) = (player.Room.Table!, player.Round);
            int state = table.Turn != player.Seat ? ZuvorTableScene.ZUVOR_PLAYER_STATE_PLAYING_NOT_ACTIVE
                : round.HasTaken ? ZuvorTableScene.ZUVOR_PLAYER_STATE_PLAYING_ACTIVE_WAITTING : ZuvorTableScene.ZUVOR_PLAYER_STATE_PLAYING_ACTIVE_WAITGEBJUA;
            Assert.Equal(state, player.Table.ZuvorPlayerState);
            Assert.Equal(state == ZuvorTableScene.ZUVOR_PLAYER_STATE_PLAYING_ACTIVE_WAITGEBJUA, player.Table.Deck.IsEnabled);
            Assert.Equal(round.HasMelded(player.Seat), player.Table.Node.Find("m_buttonLong")!.Active);
        }

        /// <summary>Seats the client among bots and starts the round; from then on, a cut line stops what it does.</summary>
        private RummyPlayer Deal(int? cut)
        {
            var client = Guest();
            var player = Sit(client, OpenRoom(client, players: players));
            player.Room.SeatBots(players - 1);
            client.Network.CutAfter = cut;
            client.FrameRunner = delta =>
            {
                client.App.Step(delta);
                if (client.Network.IsCut)
                    throw new LineCut();
            };
            try
            {
                StartAs(player, rig);
            }
            catch (LineCut)
            {
            }
            return player;
        }

        public static PacketId Id(byte[] frame) => new FrameReader(frame).Id;
    }

    private sealed class LineCut : Exception;
}
