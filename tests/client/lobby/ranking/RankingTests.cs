/*
 * Checks the ranking's data and the sums its screen rests on. The catalogue and the rewards live
 * in ZuvorRankingController, so those tests open a Wire and go through packets or a login. The
 * tests of periods and rows call static functions with plain values and need no client.
 */
using System.Globalization;

namespace Zuvor.Client.Tests;

public sealed class RankingTests
{
    [Fact]
    public void TheCatalogueFilesBoardsAndTiersAndTheNextReplacesIt()
    {
        using var wire = new Wire();
        // Of the four flags after a board's subtitles, the first files it under the hall of fame,
        // and the last two stand for weekly and monthly.
        wire.Receive(PacketId.SC_RANKING_LIST_AND_REWARD,
            "u32:2 u32:1 S:score S:icon 08 04 S:100,500 00 00 01 01  u32:2 S:knock S:icon 02 04 S:'' 01 00 00 00 " +
            "u32:2 u32:1 S:a u16:4 u16:10 08 04 S:100 02 u32:1 S:chips 03 u32:0 u64:900  u32:2 S:b u16:1 u16:1 08 04 S:100 04 u32:0");
        var ranking = ZuvorRankingController.Instance;

        Assert.Equal(["weekly", "monthly"], Assert.Single(ranking.RankingLists).Durations);
        Assert.Equal([""], Assert.Single(ranking.HallOfFameLists).RankingSubTitle);
        // A reward's code joins the tier's two numbers, its text and its period: 8, 4, 100 and
        // weekly. The period byte 02 gives weekly, while 04 adds nothing and leaves 84100.
        Assert.Equal(900, Assert.Single(ranking.GetRankingRewardFromCode("84100weekly")!).RankingTreasureItemObject[0].treasureUnitValue);
        Assert.Single(ranking.GetRankingRewardFromCode("84100")!);

        wire.Receive(PacketId.SC_RANKING_LIST_AND_REWARD, "u32:0 u32:0");
        Assert.Empty(ranking.RankingLists);
        Assert.Null(ranking.GetRankingRewardFromCode("84100weekly"));
    }

    [Fact]
    public void RewardsOutlastALoginButNotAChangeOfAccount()
    {
        using var wire = new Wire();
        bool LogInAs(string uid)
        {
            wire.State.ForgetEarlierLogins(uid);
            return ZuvorRankingController.Instance.IsHaveAnyUserRankingReward();
        }
        // This login makes 1 the known account before the reward is added, so that the next login
        // as 1 is no change of account. The login as 2 must come last, since it drops the reward.
        wire.Read(() => LogInAs("1"));
        wire.Read(() => { ZuvorRankingController.Instance.AddUserRankingReward("24daily"); return 0; });

        Assert.True(wire.Read(() => LogInAs("1")));
        Assert.False(wire.Read(() => LogInAs("2")));
    }

    /// <summary>
    /// Weeks turn at midnight before a Wednesday, such as 7 January 2026. Sunday the 4th therefore
    /// ends with the 7th, while midnight on the 7th already belongs to the new week and gives the
    /// 14th.
    /// </summary>
    [Theory]
    [InlineData("daily", "2026-01-31 23:59", "2026-02-01")]
    [InlineData("weekly", "2026-01-06 12:00", "2026-01-07")]
    [InlineData("weekly", "2026-01-07 00:00", "2026-01-14")]
    [InlineData("weekly", "2026-01-04 12:00", "2026-01-07")]
    [InlineData("monthly", "2026-12-31 12:00", "2027-01-01")]
    public void APeriodEndsJustBeforeTheNextBegins(string duration, string now, string next) => Assert.Equal(
        DateTime.Parse(next, CultureInfo.InvariantCulture).AddTicks(-1),
        RankingPeriodTab.EndOf(duration, DateTime.Parse(now, CultureInfo.InvariantCulture)));

    /// <summary>
    /// The first three players share one row and the rest fill rows by width. Of 100 players 97
    /// remain: at 831 five fit in a row, giving 20 + 1 = 21 rows; at 830 four fit, giving 25 + 1;
    /// at 600 three, giving 33 + 1.
    /// </summary>
    [Theory]
    [InlineData(0, 831, 0)]
    [InlineData(3, 831, 1)]
    [InlineData(4, 831, 2)]
    [InlineData(100, 831, 21)]
    [InlineData(100, 830, 26)]
    [InlineData(100, 600, 34)]
    public void ThePodiumHasARowOfItsOwn(int players, int width, int rows) =>
        Assert.Equal(rows, ZuvorRankingMainPanelCellContainer.RowsFor(players, ZuvorRankingScene.GetCellAmountPerRow(width)));
}
