/*
 * Fetches ranking rows over HTTP, in general or among friends, for one board or for a hall of
 * fame. The four public methods pick a path and the fields that name the board; Get puts them into
 * a query, Post into a form together with the list of friends. Both hand their request to Fetch,
 * which awaits the reply and splits the user's own row from the rest. Nothing is kept between
 * calls except the service's base address.
 */
using System.Reactive.Linq;
using System.Text.Json;

namespace bvx.zuvor;

/// <summary>One answer of the ranking service.</summary>
public sealed record RankingPage(UserRanking Own, UserRanking[] Rows);

// The ranking web service. A fetch that fails throws an HttpRequestException or a JsonException.
public partial class ZuvorRankingController
{
    private const string GetUsersRankingURL = "/getRankingByEvent", GetHallOfFameURL = "/getWorldRankingByEvent";
    private const string GetFriendsRankingURL = "/getFriendsScoreEvent", GetFriendsHallOfFameURL = "/getWorldScoreFriendsEvent";

    // Not before the first fetch: the login may come sooner than the remote configuration.
    private string RankingServiceBaseURL => field ??= RCController.GetStringValue(RCController.KEY_RANKING_URL);

    public Task<RankingPage> GetUserRanking(
        string uid, RankingType rankingType, RankingGameMode gameMode, string subTitle, string rankingDuration) =>
        Get(GetUsersRankingURL, uid, Board(rankingType, gameMode, subTitle, rankingDuration));

    /// <summary>
    /// A hall of fame is named by its event alone, without mode, stake or period.
    /// </summary>
    public Task<RankingPage> GetHallOfFame(string uid, RankingType rankingType) => Get(GetHallOfFameURL, uid, Event(rankingType));

    public Task<RankingPage> GetFriendsRanking(
        string myUID, string[] uids, RankingType rankingType, RankingGameMode gameMode, string subTitle, string rankingDuration) =>
        Post(GetFriendsRankingURL, myUID, uids, Board(rankingType, gameMode, subTitle, rankingDuration));

    public Task<RankingPage> GetFriendsHallOfFame(string myUID, string[] uids, RankingType rankingType) =>
        Post(GetFriendsHallOfFameURL, myUID, uids, Event(rankingType));

    private static (string, string) Event(RankingType type) => ("eventType", $"{(int)type}");

    private static (string, string)[] Board(RankingType type, RankingGameMode gameMode, string subTitle, string duration) =>
        [Event(type), ("gameMode", $"{(int)gameMode}"), ("subTitle", subTitle), ("rankingDuration", duration)];

    /// <summary>
    /// The reply is one array with the user's own row first. A single element gives a page with no
    /// other rows; an empty array throws.
    /// </summary>
    private static async Task<RankingPage> Fetch(Func<IObserver<string>, CancellationToken, IEnumerator> request) =>
        JsonHelper.FromJson<UserRanking>(await TaskStream.From(request)) is [var own, .. var rows]
            ? new RankingPage(own, rows)
            : throw new JsonException("The reply lacks the user's own row.");

    private Task<RankingPage> Get(string path, string uid, params (string, string)[] fields)
    {
        string url = $"{RankingServiceBaseURL}{path}?{HttpRequest.Query([("uid", uid), .. fields, ("isServerRequest", "0")])}";
        return Fetch((observer, cancellation) => ObservableWebRequest.Get(url, observer, cancellation));
    }

    /// <summary>
    /// The friends travel as one field, their ids joined by commas; with no friends that field is
    /// empty.
    /// </summary>
    private Task<RankingPage> Post(string path, string uid, string[] friends, params (string, string)[] fields)
    {
        (string, string)[] form = [("uid", uid), ("uids", string.Join(',', friends)), .. fields];
        return Fetch((observer, cancellation) => ObservableWebRequest.Post(RankingServiceBaseURL + path, form, observer, cancellation));
    }
}
