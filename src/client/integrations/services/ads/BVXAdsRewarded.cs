/*
 * Offers the rewarded video and records whether the reward was earned. BVXAdsController calls
 * Initialize once the ad service has started, then TryShowAd for each request. After a success it
 * watches IsPlaying and EarnedReward to settle the outcome, and starts the cooldown itself if the
 * reward came. AdSlot loads the next video after each close.
 */
namespace bvx.zuvor;

/// <summary>The video that a player chooses to watch. The reward itself is for the caller to ask of the server.</summary>
public sealed partial class BVXAdsRewarded() : AdSlot(AdKind.Rewarded)
{
    private const int MostRetries = 3;

    private int loadAdsErrorCount;

    public enum OnClosedStatus { Fail, Skip, Rewarded, Cooldown, NoAdsAvailable }

    public enum OnShowedStatus { Success, Cooldown, NoAdsAvailable }

    public static BVXAdsRewarded Instance => Singleton.Get<BVXAdsRewarded>();

    public bool EarnedReward { get; private set; }

    /// <summary>The toast for an outcome.</summary>
    public static string GetOnCloseWarningText(OnClosedStatus status) => status switch
    {
        OnClosedStatus.Fail => "พบข้อผิดพลาด",
        OnClosedStatus.Skip => "ดูโฆษณาไม่จบจะไม่ได้รับรางวัลนะขอรับ",
        OnClosedStatus.Rewarded => "ได้รับรางวัล",
        OnClosedStatus.Cooldown => "สามารถดูโฆษณาได้อีกใน" + CooldownRemainingTimeText,
        OnClosedStatus.NoAdsAvailable => "ยังไม่สามารถดูโฆษณาได้ในขณะนี้",
        _ => "",
    };

    public void Initialize()
    {
        LoadAd();
        RestoreCooldown();
    }

    public OnShowedStatus TryShowAd()
    {
        // Checked before the stock, so a player who is only waiting is not reported as finding no
        // video.
        if (CheckIsCooldown())
            return OnShowedStatus.Cooldown;
        if (Ad is not { CanShow: true })
        {
            LoadAd();
            Analytic?.ShowVideoAdsButNoInventory();
            return OnShowedStatus.NoAdsAvailable;
        }

        (IsPlaying, EarnedReward) = (true, false);
        Analytic?.VideoAdsStart();
        // The reward may arrive after the close, so the flag stays readable until the next showing
        // resets it.
        Ad.Show(onReward: () => EarnedReward = true);
        return OnShowedStatus.Success;
    }

    protected override void OnLoaded(IAd ad)
    {
        base.OnLoaded(ad);
        loadAdsErrorCount = 0;
    }

    protected override void OnLoadFailed(string error)
    {
        // Three retries follow a first failure, so the fourth failure in a row stops the loop.
        // Only a successful load resets the count; until then a later request gets a single try.
        if (loadAdsErrorCount >= MostRetries)
            return;
        loadAdsErrorCount++;
        LoadAd();
    }

    protected override void OnClosed() => Analytic?.VideoAdsComplete();
}
