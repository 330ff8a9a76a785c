/*
 * Passes the video-ad offer between the server, the offer's popups and the ad player, whose result
 * comes back to FinishPlayRewardAds.
 */
using OnClosedStatus = bvx.zuvor.BVXAdsRewarded.OnClosedStatus;

namespace bvx.zuvor;

// The daily video-ad offer: a view watched to the end is reported, and the server pays it.
public partial class GameState
{
    public void SendRequestVideoAdsCondition() => _Packet.SendRequestVideoAdsCondition();

    public void recvResponseDailyVideoAds(int current, int max) => BVXVideoAdsController.RetrieveVideoCondition(current, max);

    public IEnumerator startVideoAds() => BVXAdsController.GetInstance().ShowRewardedVideoAd(FinishPlayRewardAds);

    public void requestPlayVideoAdsFinish() => _Packet.SendRequestPlayVideoAdsFinish();

    /// <summary>
    /// Only Rewarded is reported to the server, and it returns before the toast. Each other status
    /// ends in a warning toast, and NoAdsAvailable is first logged with both analytics services.
    /// </summary>
    public void FinishPlayRewardAds(OnClosedStatus status)
    {
        hideLoading();
        if (status == OnClosedStatus.Rewarded)
        {
            requestPlayVideoAdsFinish();
            return;
        }
        if (status == OnClosedStatus.NoAdsAvailable)
        {
            AttributionController.Instance.AFNoVideoAdsInventory();
            ZuvorAnalytic.GetInstance()?.ShowVideoAdsButNoInventory();
        }
        NativeDeviceController.Instance.ToastLengthShort(BVXAdsRewarded.GetOnCloseWarningText(status));
    }
}
