/*
 * Checks the model's rules for money text, share keys, default stakes, ratings, chip notices and a
 * room's minimum. Most cases call static helpers with plain numbers. The share key and the stakes
 * are tested with a Wire open, and a small observer records what a user announces.
 */
using System.Globalization;

namespace Zuvor.Client.Tests;

public class ModelTests
{
    /// <summary>
    /// Short forms round to two decimals inside their unit: 1,005 becomes 1.01K, and 999,999
    /// becomes 1000K without moving on to 1M. The ten-million form goes by the signed value, so
    /// -20,000,000,000 stays written out.
    /// </summary>
    public static TheoryData<string, string> Amounts => new()
    {
        { ZuvorHelper.getTextMoney("3000000000"), "3,000,000,000" },
        { ZuvorHelper.getTextMoneyWithIcon("-5000000000", ShopCurrency.Ticket), "-5,000,000,000 <sprite=2>" },
        { ZuvorHelper.getTextMoneyWithKOrM(999), "999" },
        { ZuvorHelper.getTextMoneyWithKOrM(1_005), "1.01K" },
        { ZuvorHelper.getTextMoneyWithKOrM(999_999), "1000K" },
        { ZuvorHelper.getTextMoneyWithKOrM(1_000_000), "1M" },
        { ZuvorHelper.getTextMoneyWithIconWithKOrM("0999", ShopCurrency.Iap), "0999" },
        { ZuvorHelper.getTextMoneyWithIconAndColorWithKOrM("1200000", ShopCurrency.Chip), " <sprite=1><#C14245> 1.2M" },
        { ZuvorHelper.getTextMoneyWithMoreThanTenM(9_999_999), "9,999,999" },
        { ZuvorHelper.getTextMoneyWithMoreThanTenM(12_345_678), "12.35M" },
        { ZuvorHelper.getTextMoneyWithMoreThanTenM(-20_000_000_000), "-20,000,000,000" },
        { string.Join(' ', new[] { 7, 0, -7_000_000_000 }.Select(ZuvorHelper.GetScorePointString)), "+7 0 -7000000000" },
    };

    [Theory, MemberData(nameof(Amounts))]
    public void Amounts_read_as_players_know_them(string actual, string expected) => Assert.Equal(expected, actual);

    [Fact]
    public void The_money_arithmetic_lives_with_the_model_and_no_member_hides_it()
    {
        var model = typeof(ZuvorUser);
        var amounts = Assert.Single(model.Assembly.GetTypes(), type => type.Name == "Amounts");
        Assert.Equal(model.Namespace, amounts.Namespace);
        // Inside its class a member called Amounts would be found before the type of that name, so
        // members of any visibility are searched.
        var everything = System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic |
            System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.DeclaredOnly;
        Assert.DoesNotContain(model.Assembly.GetTypes().SelectMany(type => type.GetMembers(everything)), member => member.Name == amounts.Name);
    }

    [Fact]
    public void The_share_key_has_a_Gregorian_date_under_a_Thai_locale()
    {
        using var wire = new Wire();
        // The Thai calendar is 543 years ahead, so a year written in the current culture would
        // start with 25 and miss the 20 in the pattern.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("th-TH");

        Assert.Matches(@"^[a-zA-Z0-9]{20}\d{4}20\d{8}$", ZuvorHelper.genShareTrackingGenerateKey());
    }

    /// <summary>
    /// Stakes are taken to rise along the list: with 1000 placed before 100, the same 20,000 chips
    /// give index 0. When even the first stake is out of reach, the answer is also 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 500, 1000 }, 2_999, 0)]
    [InlineData(new[] { 100, 500, 1000 }, 20_000, 1)]
    [InlineData(new[] { 100, 500, 1000 }, 300_000_000_000, 2)]
    [InlineData(new[] { 1000, 100 }, 20_000, 0)]
    public void The_default_stake_is_the_highest_affordable(int[] stakes, long chips, int index)
    {
        using var wire = new Wire();
        ZuvorHelper.setExchangeRateDataArray([.. stakes]);

        Assert.Equal(index, ZuvorHelper.getDefaultIndexExchangeRateFromCurrentChip(chips));
    }

    /// <summary>
    /// No games played gives 100 with no division by zero. Leaving 41 of 100 gives 58, so
    /// whole-number arithmetic, which gives 59, would change the result.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 1)]
    [InlineData(5, 1, 80, 1)]
    [InlineData(10, 3, 70, 2)]
    [InlineData(100, 41, 58, 2)]
    [InlineData(10, 6, 40, 3)]
    public void Leaving_games_lowers_the_rating(int played, int left, int percent, int frame) =>
        Assert.Equal((percent, frame), (ZuvorUser.calculateRatingPercent(played, left), ZuvorUser.calculateRatingMCFrame(played, left)));

    [Fact]
    public void Chips_raise_the_record_never_go_negative_and_notify_once()
    {
        var user = new ZuvorUser("1", "A") { highestChip = 300 };
        var widget = new ChipWidget();
        user.addObserver(widget);

        user.currentChip = 500;
        // Held at 0, while the record keeps the 500 that the line before raised it to.
        user.currentChip = -20;

        Assert.Equal([(500, 500), (0, 500)], widget.Shown);
    }

    [Fact]
    public void A_high_stake_does_not_overflow_the_minimum()
    {
        // The minimum is thirty stakes, 3,000,000,000 here, which is past int.MaxValue, so the
        // product has to be worked out in long.
        var room = ZuvorRoom.createZuvorRoom(exchangeRate: 100_000_000);

        Assert.Equal((false, true), (room.verifyMinChip(2_999_999_999), room.verifyMinChip(3_000_000_000)));
    }

    private sealed class ChipWidget : IBVXObserver
    {
        public List<(long, long)> Shown { get; } = [];

        /// <summary>
        /// Copies the numbers at the moment of the notice; a kept reference to the user would show
        /// only the final state.
        /// </summary>
        public void notify(IBVXSubject? o) => Shown.Add((((ZuvorUser)o!).currentChip, ((ZuvorUser)o).highestChip));
    }
}
