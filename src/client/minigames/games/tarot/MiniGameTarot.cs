using System.Globalization;
using System.Text.Json;

namespace bvx.zuvor;

/// <summary>The tarot's panel: today's card once it is drawn, the play buttons until then.</summary>
public sealed class MiniGameTarot : MiniGame
{
    /// <summary>Where the history is, before the token: the layout's, a path of the mini-games service or a whole address.</summary>
    public string APIHistory = "";

    [Bind] private TarotCaardDetails tarotDetails = null!;

    public override void Init(MiniGamesPopup popup, MiniGameData game, UserMiniGamesData record)
    {
        base.Init(popup, game, record);
        GetHistory();
        OnCloseWebview.Add(GetHistory);
    }

    public void GetHistory() => StartTask(LoadHistory());

    /// <summary>Today's card among the draws, or an empty one. The service writes its times seven hours ahead.</summary>
    public static TarotCardData IsOpenCardToDay(IEnumerable<TarotCardData> tarotHistoryData) =>
        IsOpenCardToDay(tarotHistoryData, Time.UtcNow, TimeZoneInfo.Local);

    /// <param name="zone">The device's: a time with a zone of its own is read in this one, one without is taken as it is.</param>
    public static TarotCardData IsOpenCardToDay(IEnumerable<TarotCardData> tarotHistoryData, DateTimeOffset now, TimeZoneInfo zone)
    {
        string today = Day(TimeZoneInfo.ConvertTime(now, zone).DateTime);
        return tarotHistoryData.FirstOrDefault(entry => LocalTime(entry.createdAt, zone) is { } drawn && Day(drawn.AddHours(-7)) == today)
            ?? new TarotCardData();
    }

    private static string Day(DateTime time) => time.ToString("dMMMyyyy", CultureInfo.InvariantCulture);

    private static DateTime? LocalTime(string text, TimeZoneInfo zone)
    {
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var parsed))
            return null;
        return parsed.Kind == DateTimeKind.Unspecified
            ? parsed
            : TimeZoneInfo.ConvertTime(DateTimeOffset.Parse(text, CultureInfo.InvariantCulture), zone).DateTime;
    }

    private IEnumerator LoadHistory()
    {
        loadingObj.Active = true;
        (bool isDone, HistoryTarotData? reply) = (false, null);
        _ = ApiBVXAdapter.Get(MiniGamesPopup.ServiceAddress(APIHistory) + Uri.EscapeDataString(GameState.Instance.API_USER_TOKEN ?? ""), text =>
        {
            reply = Read(text);
            isDone = true;
        }, () => isDone = true);
        yield return Wait.Until(() => isDone);

        if (reply?.data is { total: not 0 } history)
        {
            var today = IsOpenCardToDay(history.data.Where(entry => entry.tarotDescription.type == miniGameData.supGameType));
            bool isDrawn = today.createdAt != "";
            if (isDrawn)
            {
                tarotDetails.Open();
                tarotDetails.Init(today);
            }
            playGameButtonsObj.Active = !isDrawn;
        }
        loadingObj.Active = false;
    }

    private static HistoryTarotData? Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<HistoryTarotData>(json, JsonHelper.Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
