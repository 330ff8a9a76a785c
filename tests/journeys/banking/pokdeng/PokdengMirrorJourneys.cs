using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// A full table of bots and the player, game after seeded game: whenever the client has handled all that the server sent,
/// its seats, bets, cards and chips are the server's.
/// </summary>
public sealed class PokdengMirrorJourneys
{
    private const int Games = 4;

    [Theory]
    [InlineData(3, "bot"), InlineData(7, "bot"), InlineData(12, "volunteer")]
    public void Seven_seats_show_the_servers_table_after_every_message(int seed, string dealer)
    {
        using var game = new SeededTable(seed);
        game.Play(dealer);
    }

    private sealed class SeededTable(int seed) : PokdengJourney(seed)
    {
        public void Play(string dealer)
        {
            Control("pokdeng-pace", 0.3);
            Control("pokdeng-dealer", dealer);
            var player = Join(chips: 100 * PokdengRoom.DealStakes);
            var room = Hall.RoomOf(player.Account)!;
            Sit(player, 5);
            Hall.Bots.Seat(room, 6);
            int compared = 0, checks = 0, results = 0;
            player.FrameRunner = delta =>
            {
                player.App.Step(delta);
                int received = player.Network.Received.Count;
                if (received == compared || !PokdengMirror.IsQuiet(player))
                    return;
                compared = received;
                checks++;
                PokdengMirror.AssertShowsTheServersTable(room, player);
                results += AssertResultsCoverNobody();
            };
            int Ended() => player.Network.Received.Count(frame => new FrameReader(frame).Id == PacketId.SC_POKDENG_END_GAME);
            player.WaitUntil(() => Ended() >= Games, Games * 60, $"{Games} games");
            Assert.Equal(PokdengRoom.Chairs, room.Seats.Count);
            Assert.True(checks > Games * 10 && results > Games, $"only {checks} checks, {results} with results showing");
            if (dealer == "volunteer")
                Assert.Contains(player.Network.Received, frame => new FrameReader(frame) is { Id: PacketId.SC_POKDENG_SET_DEALER } set && !set.Bool());
        }

        /// <summary>The results that rise over the seats cover no picture, name or purse, and none another; answers how many show.</summary>
        private static int AssertResultsCoverNobody()
        {
            var slots = Table.PlayerSlots.Where(slot => slot.User != null).ToList();
            var shown = slots.Select(slot => slot.Node.GetInChildren<PokdengChipResultController>()!.Node)
                .SelectMany(result => result.GetAllInChildren<Box>().Where(box => box.Node.IsActiveInTree).Select(box => (box.Node, result))).ToList();
            foreach (var (pill, result) in shown)
            {
                foreach (var slot in slots)
                {
                    foreach (string part in (string[])["portrait", "m_textName", "m_textCurrentChip"])
                    {
                        var node = slot.Node.Find(part)!;
                        var rect = part == "portrait" ? node.WorldRect : node.Parent!.WorldRect;
                        Assert.False(pill.WorldRect.Overlaps(rect), $"a result covers the {part} of seat {slot.SeatPosition}");
                    }
                }
                Assert.DoesNotContain(shown, other => other.result != result && other.Node.WorldRect.Overlaps(pill.WorldRect));
            }
            return shown.Count;
        }
    }
}
