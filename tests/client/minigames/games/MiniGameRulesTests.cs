namespace Zuvor.Client.Tests;

public sealed class MiniGameRulesTests
{
    [Theory]
    [InlineData("https://games.example/play/", true)]
    [InlineData("http://127.0.0.1:14480/play/", true)]
    [InlineData("http://localhost/play/", true)]
    [InlineData("http://games.example/play/", false)]
    [InlineData("ftp://games.example/", false)]
    [InlineData("javascript:alert(1)//", false)]
    [InlineData("/play/", false)]
    [InlineData("", false)]
    public void Only_a_secure_page_or_this_machine_may_be_given_the_token(string gamePath, bool isSafe) =>
        Assert.Equal(isSafe, MiniGame.IsSafeForToken(gamePath));

    [Theory]
    [InlineData("2026-03-05T02:00:00Z", "2026-03-05T12:00:00+07:00", true)]
    [InlineData("2026-03-05T02:00:00Z", "2026-03-06T12:00:00+07:00", false)]
    [InlineData("2026-03-05T06:59:00", "2026-03-05T12:00:00+07:00", false)]
    [InlineData("2026-03-05T07:00:00", "2026-03-05T12:00:00+07:00", true)]
    [InlineData("yesterday", "2026-03-05T12:00:00+07:00", false)]
    public void Todays_card_is_a_draw_of_today_seven_hours_back(string createdAt, string now, bool isToday)
    {
        var thai = TimeZoneInfo.CreateCustomTimeZone("Thai", TimeSpan.FromHours(7), "Thai", "Thai");
        var draws = new[] { new TarotCardData { id = 9, createdAt = createdAt } };

        var found = MiniGameTarot.IsOpenCardToDay(draws, DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture), thai);

        Assert.Equal(isToday ? 9 : 0, found.id);
        Assert.Equal(isToday, found.createdAt != "");
    }
}
