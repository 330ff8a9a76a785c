/*
 * Holds the player back from another rewarded video for a time that remote configuration gives in
 * milliseconds. StartCooldown records an earned reward in memory and in the preferences, and
 * Initialize reads it back through RestoreCooldown. TryShowAd asks CheckIsCooldown before each
 * showing, and that is where an expired pause is cleared. The toast's text is worked out from the
 * same remaining time.
 */
using System.Globalization;

namespace bvx.zuvor;

// The pause after an earned reward, which a restart does not end.
public sealed partial class BVXAdsRewarded
{
    public const string KEY_IS_REWARDED_AD_COOLDOWN_FIRST_TIME = "is_rewarded_ad_cooldown_first_time";
    public const string KEY_IS_REWARDED_AD_COOLDOWN = "is_rewarded_ad_cooldown";
    public const string KEY_LAST_EARNED_REWARD_TIME = "last_earned_reward_time";

    private static readonly CultureInfo StoredCulture = CultureInfo.GetCultureInfo("en-US");

    private bool m_isCooldown;
    private DateTimeOffset m_lastEarnedRewardDateTime;

    /// <summary>Hours, minutes and seconds, each after a space; empty in the last second.</summary>
    public static string CooldownRemainingTimeText
    {
        get
        {
            if (Instance.MillisecondsLeft is not (> 0 and var milliseconds))
                return "0 วินาที";
            // 3,725,000 ms splits into 1 hour, 2 minutes and 5 seconds; a part that is zero is
            // left out, so 3,600,000 ms shows the hour alone.
            var left = TimeSpan.FromMilliseconds(milliseconds);
            return Piece(left.Hours, "ชม.") + Piece(left.Minutes, "นาที") + Piece(left.Seconds, "วินาที");

            static string Piece(int count, string unit) => count > 0 ? $" {count} {unit}" : "";
        }
    }

    private static Preferences Store => App.Current.Preferences;

    private double MillisecondsLeft =>
        RCController.GetDoubleValue(RCController.KEY_REWARDED_ADS_COOLDOWN, forceFetchData: true)
        - (Time.UtcNow - m_lastEarnedRewardDateTime).TotalMilliseconds;

    public void StartCooldown()
    {
        (m_isCooldown, m_lastEarnedRewardDateTime) = (true, Time.UtcNow);
        Store.SetInt(KEY_IS_REWARDED_AD_COOLDOWN_FIRST_TIME, 1);
        Store.SetInt(KEY_IS_REWARDED_AD_COOLDOWN, 1);
        // Stored as local time in whole seconds, with no offset. RestoreCooldown parses it as
        // local time in the same culture, so the format and culture must change on both sides
        // together.
        Store.SetString(KEY_LAST_EARNED_REWARD_TIME, Time.UtcNow.LocalDateTime.ToString("G", StoredCulture));
    }

    private bool CheckIsCooldown()
    {
        // No timer ends the pause; it ends at the first check after the time has run out, and the
        // stored flag is cleared with it.
        if (m_isCooldown && MillisecondsLeft < 0)
        {
            m_isCooldown = false;
            Store.SetInt(KEY_IS_REWARDED_AD_COOLDOWN, 0);
        }
        return m_isCooldown;
    }

    /// <summary>
    /// The order matters: without the first key nothing is parsed, and a time that cannot be parsed
    /// means no cooldown. The parse also fills in the time of the last reward, which
    /// MillisecondsLeft needs.
    /// </summary>
    private void RestoreCooldown() => m_isCooldown =
        Store.Has(KEY_IS_REWARDED_AD_COOLDOWN_FIRST_TIME)
        && DateTimeOffset.TryParse(Store.GetString(KEY_LAST_EARNED_REWARD_TIME), StoredCulture, out m_lastEarnedRewardDateTime)
        && Store.GetInt(KEY_IS_REWARDED_AD_COOLDOWN) != 0;
}
