/*
 * Checks the lotto's timers, the clean-up and checking of typed numbers and amounts, and the
 * layout of the bet rows. The timers live in the shared manager and start with initLottoTimer, so
 * those tests call it before reading anything. The input rules are static functions: editing turns
 * the typed text into what is shown, and AmountOf turns text into the number that CheckAmount
 * judges.
 */
namespace Zuvor.Client.Tests;

public sealed class LottoRulesTests : IDisposable
{
    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    private static ZuvorLottoManager Lotto => ZuvorLottoManager.Instance;

    [Theory]
    [InlineData(3600, true)]
    [InlineData(3599, false)]
    public void Betting_closes_an_hour_before_the_draw(int secondsToDraw, bool open)
    {
        // The second value is the time left to bet. For 3600 it is 0 and betting is still open;
        // for 3599 it is -1 and closed.
        Lotto.initLottoTimer(secondsToDraw, secondsToDraw - 3600);
        Assert.Equal(open, Lotto.isLottoStatusOpen());

        if (open)
        {
            // Just over a second takes the remaining 0 below zero.
            wire.Wait(1.1);
            Assert.False(Lotto.isLottoStatusOpen());
        }
    }

    /// <summary>
    /// Whole days are dropped: 90,000 seconds is a day and an hour and shows as 01:00:00. A time
    /// already past shows zeros, not a negative.
    /// </summary>
    [Theory]
    [InlineData(90_000, "01:00:00")]
    [InlineData(3_725, "01:02:05")]
    [InlineData(-20, "00:00:00")]
    public void The_countdowns_wrap_at_a_day_and_stop_at_zero(int seconds, string shown)
    {
        Lotto.initLottoTimer(seconds, seconds);
        Assert.Equal((shown, shown), (Lotto.lottoCanBuyTimeLeft(), Lotto.lottoAnnouceTimeLeft()));
    }

    [Theory]
    [InlineData("7", "07")]
    [InlineData("07", "07")]
    [InlineData("", "")]
    public void A_one_digit_number_gains_a_zero(string typed, string kept) =>
        Assert.Equal(kept, ZuvorLottoBuyNumberController.NumberAfterEditing(typed));

    [Theory]
    [InlineData("07", true)]
    [InlineData("7", false)]
    [InlineData("123", false)]
    [InlineData("ab", false)]
    public void Only_two_digits_make_a_number(string number, bool valid) =>
        Assert.Equal(valid, ZuvorLottoBuyNumberController.IsLottoNumber(number));

    /// <summary>
    /// An empty field becomes 100, and commas already typed are accepted. Null means that the
    /// amount does not fit a signed 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData("", "100")]
    [InlineData("20000", "20,000")]
    [InlineData("10,000", "10,000")]
    [InlineData("2147483647", "2,147,483,647")]
    [InlineData("2147483648", null)]
    [InlineData("99999999999999999999999", null)]
    public void An_amount_reads_with_separators_once_edited_unless_it_is_beyond_32_bits(string typed, string? shown) =>
        Assert.Equal(shown, ZuvorLottoBuyNumberController.AmountAfterEditing(typed));

    /// <summary>
    /// The balance is checked before the maximum: 150,000,001 with 100 chips is refused for lack of
    /// chips. 4294967296 must count as too large; cut to 32 bits it would become 0 and fall below
    /// the minimum. Text that is no number counts as below the minimum.
    /// </summary>
    [Theory]
    [InlineData("9,999", 1_000_000_000L, LottoRefusal.BelowMinimum)]
    [InlineData("10,000", 10_000L, null)]
    [InlineData("150,000,000", 150_000_000L, null)]
    [InlineData("150000001", 1_000_000_000L, LottoRefusal.AboveMaximum)]
    [InlineData("150000001", 100L, LottoRefusal.NotEnoughChips)]
    [InlineData("20000", 19_999L, LottoRefusal.NotEnoughChips)]
    [InlineData("4294967296", 10_000_000_000L, LottoRefusal.AboveMaximum)]
    [InlineData("100", 1_000L, LottoRefusal.BelowMinimum)]
    [InlineData("ab", 1_000L, LottoRefusal.BelowMinimum)]
    public void The_first_failing_check_of_an_amount_names_its_dialog(string typed, long chips, LottoRefusal? refusal) =>
        Assert.Equal(refusal, ZuvorLottoBuyNumberController.CheckAmount(ZuvorLottoBuyNumberController.AmountOf(typed), chips));

    /// <summary>
    /// A row holds three bets and a part row counts as a whole one, so 4 bets need two rows and 7
    /// need three.
    /// </summary>
    [Fact]
    public void Seven_bets_make_three_rows() =>
        Assert.Equal((0, 1, 1, 2, 3), (ZuvorLottoScene.RowsFor(0), ZuvorLottoScene.RowsFor(1), ZuvorLottoScene.RowsFor(3),
            ZuvorLottoScene.RowsFor(4), ZuvorLottoScene.RowsFor(7)));
}
