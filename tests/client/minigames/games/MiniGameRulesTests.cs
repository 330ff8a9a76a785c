/*
 * Checks two rules of the mini games that need no connection: which address may receive the
 * player's token, and which tarot draw counts as today's. Both are functions given their whole
 * input, including the current time and the time zone, so the results do not depend on the machine
 * running the tests. A refused address is null, while a missing draw is an empty object.
 */
namespace Zuvor.Client.Tests;

public sealed class MiniGameRulesTests
{
    /// <summary>
    /// Plain http passes only for this machine. The token follows the path directly, so the host
    /// must already have ended; the plus sign in it is escaped as %2B.
    /// </summary>
    [Theory]
    [InlineData("https://games.example/play/", "https://games.example/play/t%2B1/tarot_daily/")]
    [InlineData("http://127.0.0.1:14480/play/", "http://127.0.0.1:14480/play/t%2B1/tarot_daily/")]
    [InlineData("http://localhost/play/", "http://localhost/play/t%2B1/tarot_daily/")]
    [InlineData("http://games.example/play/", null)]
    [InlineData("ftp://games.example/", null)]
    [InlineData("javascript:alert(1)//", null)]
    [InlineData("/play/", null)]
    [InlineData("", null)]
    // The token would end the host's name, or become the host.
    [InlineData("https://games.example", null)]
    [InlineData("https://games.example/play/?x=1#", "https://games.example/play/?x=1#t%2B1/tarot_daily/")]
    [InlineData("https://games.example:", null)]
    [InlineData("https://games.example/pl\nay/", null)]
    public void Only_a_secure_page_or_this_machine_is_given_the_token_and_only_on_its_own_host(string gamePath, string? address) =>
        Assert.Equal(address, MiniGame.PlayAddress(gamePath, "t+1", "tarot_daily"));

    /// <summary>
    /// A time without a zone is taken as local. 06:59 less seven hours is 23:59 the day before and
    /// fails, while 07:00 becomes midnight and passes. 02:00Z is 09:00 Thai time, so it stays on
    /// the same day.
    /// </summary>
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

        // Without a draw for today, or with a date that cannot be read, the result has id 0 and an
        // empty createdAt, and is not null.
        Assert.Equal(isToday ? 9 : 0, found.id);
        Assert.Equal(isToday, found.createdAt != "");
    }
}
