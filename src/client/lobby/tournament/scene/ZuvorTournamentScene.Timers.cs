/*
 * Runs the two clocks of the tournament lobby: the lock on the join button, in seconds, and the
 * time left in the round. When the lock ends it calls SetTournamentRoundPermission, which also
 * starts the round's clock afresh through SetTimeLeft.
 */
using System.Globalization;

namespace bvx.zuvor;

public sealed partial class ZuvorTournamentScene
{
    private IEnumerator timerBlackList(int timeLeft)
    {
        for (; timeLeft > 0; timeLeft--)
        {
            timeBlackList.Text = $"ปลดล็อคในอีก <#FF6D00>{timeLeft} วินาที";
            yield return Wait.Seconds(1);
        }
        // The lock goes first, because the refresh reads it to decide whether the join button can
        // be pressed.
        buttonLockJoinMatch.Active = false;
        SetTournamentRoundPermission();
    }

    private void SetTimeLeft()
    {
        StopTask(nameof(TournamentTimer));
        if (Round is TournamentRound.CLOSE or TournamentRound.PREPARING)
        {
            tournament_time.Text = "ทัวร์นาเมนท์ปิดอยู่";
            return;
        }

        // A time that cannot be parsed counts as none left and shows 0 minutes.
        var left = DateTime.TryParse(Tournament.getRoundTime, CultureInfo.InvariantCulture, out var end)
            ? end - BVXHelper.getDateTimeFromCurrentTime()
            : TimeSpan.Zero;
        // Only the largest unit is shown, rounded down: 2 days and 5 hours reads as 2 days. Only
        // minutes tick by themselves.
        if (left.Days > 0)
            ShowTimeLeft(left.Days, "วัน");
        else if (left.Hours > 0)
            ShowTimeLeft(left.Hours, "ชั่วโมง");
        else
            StartTask(TournamentTimer(Math.Max(0, left.Minutes)));
    }

    private IEnumerator TournamentTimer(int minutesLeft)
    {
        ShowTimeLeft(minutesLeft, "นาที");
        while (minutesLeft > 0)
        {
            yield return Wait.Seconds(60);
            ShowTimeLeft(--minutesLeft, "นาที");
        }
    }

    private void ShowTimeLeft(int count, string unit) => tournament_time.Text = $"เหลือเวลาอีก <#FCEE21> {count} {unit}";
}
