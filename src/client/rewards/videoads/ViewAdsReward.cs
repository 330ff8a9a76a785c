/*
 * Plays a rewarded video on a button press and turns its closing status into a yes or no for the
 * caller. OnCreated registers the component as the singleton that GetInstance looks up, wires the
 * buttons and draws the first state. A press goes through PlayAds to BVXAdsController, and the
 * status comes back to FinishPlayRewardAds. The count, button and dial are drawn from public
 * properties whose setters redraw nothing, so whoever changes them calls the Update methods
 * afterwards.
 */
using OnClosedStatus = bvx.zuvor.BVXAdsRewarded.OnClosedStatus;

namespace bvx.zuvor;

/// <summary>A view-ads widget: one rewarded video at a press, how many of the limit are watched, and a cooldown's dial.</summary>
public sealed class ViewAdsReward : Component
{
    [Bind] private BVXButton playAdsButton = null!, testUpdateButton = null!;
    [Bind] private Label statusText = null!, playerViewAdsText = null!;
    [Bind] private Node contentReward = null!;
    [Bind] private Image cooldownUI = null!;

    public int addDateTime { get; set; } = 1;
    public DateTime tempDateTime { get; set; }
    public DateTime coolDownTime { get; set; }
    public int playerWatchAds { get; set; }
    public int limitNumber { get; set; }
    public int targetItemId { get; set; }
    public bool showCoolDown { get; private set; }
    public bool test { get; set; } = true;
    public WatchAdsData watchAdsData { get; } = new() { complete = false };

    public bool completeLoading => watchAdsData.complete;

    public Node RewardContent => contentReward;

    public static ViewAdsReward? GetInstance() => Singleton.Find<ViewAdsReward>();

    /// <param name="callback">True exactly when the video was watched to its reward.</param>
    public void PlayAds(Action<bool>? callback)
    {
        Log.Info("View Play Ads...");
        StartTask(BVXAdsController.GetInstance().ShowRewardedVideoAd(status => FinishPlayRewardAds(status, callback)));
    }

    public void FinishPlayRewardAds(OnClosedStatus status, Action<bool>? callback)
    {
        Log.Info("FinishPlayRewardAds...");
        GameState.Instance.hideLoading();
        switch (status)
        {
            case OnClosedStatus.Fail or OnClosedStatus.Skip or OnClosedStatus.Rewarded or OnClosedStatus.NoAdsAvailable:
                statusText.Text = $"{status}";
                break;
            // The text keeps its last message, but the callback still runs and hears false.
            case OnClosedStatus.Cooldown:
                break;
            // Any other status stops here with the loading screen already hidden, and the callback
            // is not called.
            default:
                return;
        }
        callback?.Invoke(status == OnClosedStatus.Rewarded);
    }

    public void UpdatePlayerViewAdsText() => playerViewAdsText.Text = string.Format("{0} / {1}", playerWatchAds, limitNumber);

    /// <summary>Only ever takes the button away; the cooldown's end gives it back.</summary>
    public void UpdatePlayAdsButton()
    {
        if (playerWatchAds >= limitNumber)
            playAdsButton.Interactable = false;
    }

    public void UpdateCoolDownTime()
    {
        // Once coolDownTime has passed, the difference is zero or negative, so the value is at
        // most 0 and the code below ends the cooldown.
        int value = (coolDownTime - Time.UtcNow.UtcDateTime).Seconds / addDateTime;
        cooldownUI.FillAmount = Math.Clamp(value, 0, 1);
        if (value > 0)
            return;
        showCoolDown = false;
        cooldownUI.Node.Active = false;
        playAdsButton.Interactable = true;
    }

    public IEnumerator UpdateTimeLeft()
    {
        yield return Wait.Seconds(1);
    }

    protected override void OnCreated()
    {
        Singleton.Set(this);
        // A press on the widget's own button has no callback, so the status text is its only
        // feedback here.
        playAdsButton.Click += () => PlayAds(callback: null);
        testUpdateButton.Click += Refresh;
        testUpdateButton.Node.Active = test;
        Refresh();
    }

    private void Refresh()
    {
        UpdatePlayerViewAdsText();
        UpdatePlayAdsButton();
        UpdateCoolDownTime();
    }
}
