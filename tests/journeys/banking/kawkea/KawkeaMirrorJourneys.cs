/*
 * Plays three games on a seeded table and compares the client with the server whenever new
 * messages have been handled. The theory makes a SeededTable for its seed, and Play sits the
 * player down, puts the comparison into the frame runner and then waits for the end-of-game
 * packets. The comparison also asks ResultPlaces whether results, stakes and badges keep clear of
 * what they must not cover. Its counters are shared with the end of Play, which fails if too
 * little was seen.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// A full table of bots and the player, game after seeded game: whenever the client has handled all that the server sent,
/// its seats, stakes, pots, cards and chips are the server's.
/// </summary>
public sealed class KawkeaMirrorJourneys
{
    private const int Games = 3;

    [Theory]
    [InlineData(3), InlineData(8)]
    public void Seven_seats_show_the_servers_table_after_every_burst_of_messages(int seed)
    {
        using var game = new SeededTable(seed);
        game.Play();
    }

    /// <summary>The player's own turn and the automatic actions between turns, in the same place.</summary>
    private static readonly string[] ActionButtons =
        ["m_actionPass", "m_actionFight", "m_actionRaise", "m_actionAllIn", "Fold", "AutoPassAndFold", "AutoPass", "AutoFight", "AutoAllIn"];

    /// <summary>The felt inside the table's art (either dress): its rail is 22 wide, with a shadow of 10 more below.</summary>
    private static Rect Felt(Node scene)
    {
        // The art counts as 900 units across, so art 1,800 wide gives a unit of 2 and a felt 1,712
        // wide. The height loses 54 units: the rail twice and the shadow once.
        var art = scene.Find("felt")!.WorldRect;
        float unit = art.Width / 900;
        return new Rect(art.X + 22 * unit, art.Y + 32 * unit, art.Width - 44 * unit, art.Height - 54 * unit);
    }

    private const float FeltCorner = 214;

    private sealed class SeededTable(int seed) : KawkeaJourney(seed)
    {
        public void Play()
        {
            (Hall.BotsUpTo, Hall.BotPace, Hall.BreakSeconds) = (KawkeaRoom.SeatCount, 0.3, 2);
            var player = Guest(account => account.Hold(chips: 50_000));
            AtTheTable(player);
            player.Click("Sit4");
            var room = Hall.RoomOf(player.Account)!;
            int compared = 0, checks = 0, results = 0, stakes = 0, badges = 0, firsts = 0;
            // This takes over the stepping of the app, so without the Step call the game would
            // stand still.
            player.FrameRunner = delta =>
            {
                player.App.Step(delta);
                int received = player.Network.Received.Count;
                // A burst met while the client is busy leaves compared as it was, so a later frame
                // still checks it.
                if (received == compared || !KawkeaMirror.IsQuiet(player))
                    return;
                compared = received;
                checks++;
                KawkeaMirror.AssertShowsTheServersTable(room, player);
                Node[] seated = [.. KawkeaTableScene.GetInstance()!.PlayerSlots.Where(slot => slot.User != null).Select(slot => slot.Node)];
                results += ResultPlaces.AssertCoverNobody(seated, "m_portrait", "m_textName", "m_anotherPlayerCardController");
                ResultPlaces.AssertByTheirSeats(seated, Felt(KawkeaTableScene.GetInstance()!.Node), FeltCorner, null,
                    "m_portrait", "m_anotherPlayerCardController", "m_myCardController");
                stakes += ResultPlaces.AssertStakesCoverNobody(seated, "m_portrait", "m_textName", "m_anotherPlayerCardController", "m_myCardController");
                var scene = KawkeaTableScene.GetInstance()!.Node;
                ResultPlaces.AssertStakesClearOf(seated, scene, [.. ActionButtons, "m_badge"]);
                ResultPlaces.AssertStakesOnTheFelt(seated, Felt(scene), FeltCorner);
                badges += ResultPlaces.AssertClear(scene, ["m_badge"], "m_crownHolder", "m_textName", "secondsText");
                firsts += ResultPlaces.AssertClear(scene, ["m_winnerGameObject"],
                    "m_portrait", "m_crownHolder", "m_textName", "m_badge", "secondsText", "m_betChipTextBox", "m_notificationObject", "m_chipResult");
            };
            int Ended() => player.Network.Received.Count(frame => LineCuts.Id(frame) == PacketId.SC_KAWKEA_END_GAME);
            player.WaitUntil(() =>
            {
                if (player.CanClick("สู้")) player.Click("สู้");
                return Ended() >= Games;
            }, Games * 120, $"{Games} games");
            Assert.Equal(KawkeaRoom.SeatCount, room.Seats.Count());
            // A runner that never got to compare would pass unnoticed. The floors grow with Games:
            // three games need more than 30 checks and more than 21 stakes.
            Assert.True(checks > Games * 10 && results > Games && stakes > Games * 7 && badges > Games && firsts > Games,
                $"only {checks} checks, {results} with results, {stakes} with stakes, {badges} with badges, {firsts} with the first player's tag showing");
        }
    }
}
