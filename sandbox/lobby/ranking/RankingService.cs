/*
 * Serves the ranking boards over four routes, two for all players and two that may be narrowed to
 * friends. Each finished rummy game is recorded in the kept state of its human players, and points
 * are totalled from those records or from the account's tallies when a board is asked for. On
 * boards with a period, bots get generated points instead. Serve checks the request, scores and
 * sorts the accounts, and writes the rows.
 */
namespace Zuvor.Sandbox;

/// <summary>The ranking web service. Every reply is the asker's own row, then the board.</summary>
public sealed class RankingService : Feature
{
    private const int LongestBoard = 100;

    public RankingService(World world) : base(world)
    {
        Route("GET", "/ranking/getRankingByEvent", call => Serve(call.Query, isHallOfFame: false));
        Route("GET", "/ranking/getWorldRankingByEvent", call => Serve(call.Query, isHallOfFame: true));
        Route("POST", "/ranking/getFriendsScoreEvent", call => Serve(call.Form, isHallOfFame: false));
        Route("POST", "/ranking/getWorldScoreFriendsEvent", call => Serve(call.Form, isHallOfFame: true));
        // Bots are left out, so only people build up a list of games.
        World.Get<RummyHall>().GameEnded += (room, outcomes) =>
        {
            foreach (var outcome in outcomes.Where(outcome => !outcome.Player.IsBot))
                outcome.Player.State<Games>().Add(new Game(room.Settings.Stake, outcome.Total, outcome.Rank, outcome.Gain));
        };
    }

    private static long RealPoints(Account player, Board board, string subTitle)
    {
        // A game belongs to the highest sub-menu its stake reaches: with stakes 10, 100 and 1,000,
        // a stake of 500 counts under "100". A stake below 10 yields "0", which no sub-menu is
        // called. Boards without stakes take every game.
        var games = player.State<Games>()
            .Where(game => board.Stakes is [] || $"{board.Stakes.LastOrDefault(least => least <= game.Stake)}" == subTitle);
        return board.Feat switch
        {
            Feat.Score => games.Sum(game => Math.Max(0, game.Total)),
            Feat.Wins => games.Count(game => game.Rank == 1),
            Feat.ChipsWon => games.Sum(game => Math.Max(0, game.Gain)),
            Feat.Knocks => player[Tally.Knock],
            Feat.ColourKnocks => player[Tally.KnockColor],
            Feat.DarkKnocks => player[Tally.DarkKnock],
            _ => player[Tally.PlayCount],
        };
    }

    /// <summary>Always the same for one bot and board. It has dice of its own, so that it changes no deal.</summary>
    private static long MadeUpPoints(Account bot, Board board, string subTitle, Period period)
    {
        // The seed is computed by hand because string.GetHashCode differs from one process to the
        // next, which would reshuffle the bots at each start.
        var dice = new Random($"{bot.Name}{board.Feat}{subTitle}{period}".Aggregate(0, (seed, letter) => seed * 31 + letter));
        // Longer periods grow more slowly than their days, and the power of 2.5 keeps high scores
        // rare. For a par of 9,000 over a week, 7^0.85 is about 5.2, so the ceiling is near
        // 47,000, while a middling roll of 0.5 gives about 8,300.
        return (long)(board.Par * Math.Pow(RankingBoards.DaysOf(period), 0.85) * Math.Pow(dice.NextDouble(), 2.5));
    }

    private static object Row(Account player, int rank, long points) => new
    {
        uid = player.Uid,
        name = player.Name,
        level = $"{player.Level}",
        rank = $"{rank}",
        point = points,
        profile_pic_id = player.Picture,
        account_type_id = $"{(int)player.Provider}",
        crown_id = player.Crown,
        frame_id = player.Frame,
    };

    private WebAnswer Serve(Func<string, string?> field, bool isHallOfFame)
    {
        var asker = World.Accounts.Find(field("uid") ?? "");
        // One feat can have both a periodic board and a hall of fame, as Knocks does, so the event
        // type alone does not settle which is meant.
        var board = RankingBoards.All.FirstOrDefault(board =>
            $"{(int)board.Feat}" == field("eventType") && board.Periods is [] == isHallOfFame);
        // A hall of fame must come without a readable duration and any other board with one;
        // otherwise the answer is 400.
        bool hasPeriod = Enum.TryParse(field("rankingDuration"), ignoreCase: true, out Period period);
        if (asker is null || board is null || hasPeriod == isHallOfFame)
            return WebAnswer.Text("no such board", 400);

        string subTitle = field("subTitle") ?? "";
        // Without this field every account is ranked. With it, the asker is still included beside
        // the friends named.
        string[]? friends = field("uids")?.Split(',');
        var standings = World.Accounts.All
            .Where(player => friends is null || player == asker || friends.Contains(player.Uid))
            .Select(player => (Player: player,
                Points: player.IsBot && hasPeriod ? MadeUpPoints(player, board, subTitle, period) : RealPoints(player, board, subTitle)))
            .Where(entry => entry.Points > 0)
            .OrderByDescending(entry => entry.Points)
            .ToList();
        // An asker with no points is not in the standings, so FindIndex gives -1 and the rank
        // becomes 0. The row is made from the full list, so someone in 250th place still sees that
        // rank though the board stops at 100.
        var own = Row(asker, standings.FindIndex(entry => entry.Player == asker) + 1, RealPoints(asker, board, subTitle));
        return WebAnswer.Json(standings.Take(LongestBoard).Select((entry, index) =>
            Row(entry.Player, index + 1, entry.Points)).Prepend(own));
    }

    private sealed record Game(int Stake, int Total, int Rank, long Gain);

    [Kept]
    private sealed class Games : List<Game>;
}
