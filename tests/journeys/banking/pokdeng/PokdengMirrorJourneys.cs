/*
 * Plays four seeded games at a full table and compares client and server on the way, not just at
 * the end. SeededTable seats the player and six bots, then puts its own FrameRunner in place,
 * which steps the app and runs the checks whenever new frames have been handled. The counters it
 * keeps show at the end that the checks really ran.
 */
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
            // The purse is the table's stake of 100 times DealStakes, as in the journeys where the
            // player is offered the deal.
            var player = Join(chips: 100 * PokdengRoom.DealStakes);
            var room = Hall.RoomOf(player.Account)!;
            Sit(player, 5);
            Hall.Bots.Seat(room, 6);
            int compared = 0, checks = 0, results = 0, stakes = 0, badges = 0;
            player.FrameRunner = delta =>
            {
                player.App.Step(delta);
                int received = player.Network.Received.Count;
                // Frames that arrive while the client is still busy are not skipped: compared
                // stays behind until the first quiet frame, which checks the state they led to
                // together.
                if (received == compared || !PokdengMirror.IsQuiet(player))
                    return;
                compared = received;
                checks++;
                PokdengMirror.AssertShowsTheServersTable(room, player);
                Node[] seated = [.. Table.PlayerSlots.Where(slot => slot.User != null).Select(slot => slot.Node)];
                results += ResultPlaces.AssertCoverNobody(seated, "portrait", "m_textName", "m_textCurrentChip");
                // The house's node counts as a rival for a result only while the house deals; with
                // a player dealing, null is passed.
                ResultPlaces.AssertByTheirSeats(seated, Table.Node.Find("felt")!.WorldRect, 204, Table.BotDealer.IsDealer ? Table.BotDealer.Node : null,
                    "portrait", "m_anotherPlayerCardController", "m_myCardController");
                stakes += ResultPlaces.AssertStakesCoverNobody(seated, "portrait", "m_textName", "m_textCurrentChip", "m_anotherPlayerCardController", "m_myCardController");
                ResultPlaces.AssertStakesClearOf(seated, Table.Node, "Jua", "Yuu", "m_badge");
                ResultPlaces.AssertStakesOnTheFelt(seated, Table.Node.Find("felt")!.WorldRect, 204);
                badges += ResultPlaces.AssertClear(Table.Node, ["m_badge", "m_dealerMark"], "m_crownHolder", "m_textName", "Jua", "Yuu");
            };
            // Received keeps the frames since the start, so this counts the games ended so far.
            int Ended() => player.Network.Received.Count(frame => new FrameReader(frame).Id == PacketId.SC_POKDENG_END_GAME);
            player.WaitUntil(() => Ended() >= Games, Games * 60, $"{Games} games");
            Assert.Equal(PokdengRoom.Chairs, room.Seats.Count);
            // With four games this asks for more than 40 checks and more than 4 sightings of
            // results, stakes and badges, so that a run in which the client was hardly ever quiet
            // cannot pass.
            Assert.True(checks > Games * 10 && results > Games && stakes > Games && badges > Games,
                $"only {checks} checks, {results} with results, {stakes} with stakes, {badges} with badges showing");
            // A fresh reader stands at the frame's first field, so Bool reads the flag that a
            // SET_DEALER frame opens with; one of them must carry false.
            if (dealer == "volunteer")
                Assert.Contains(player.Network.Received, frame => new FrameReader(frame) is { Id: PacketId.SC_POKDENG_SET_DEALER } set && !set.Bool());
        }
    }
}
