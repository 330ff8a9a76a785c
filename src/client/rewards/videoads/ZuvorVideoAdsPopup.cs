/*
 * Tells the player how many video views are left and starts one on OK. The constructor builds the
 * layout, writes the count and binds both buttons; OK records the choice, dismisses the dialog and
 * hands over to GameState.
 */
namespace bvx.zuvor;

/// <summary>Offers one of the day's views left.</summary>
public sealed class ZuvorVideoAdsPopup : SimpleDialog<ZuvorSimpleDialogPopup>
{
    public const string Layout = "Prefabs/Dialog/AdsVideo/dialog_videoAds1";

    public ZuvorVideoAdsPopup(int videoAdsLeft) : base(Prefab.Make<ZuvorSimpleDialogPopup>(Layout))
    {
        m_videoAdsLeft = videoAdsLeft;
        simpleDialogPopup.message = "^c070F" + ZuvorHelper.getTextMoney(videoAdsLeft) + "ครั้ง";
        simpleDialogPopup.buttonOK!.AddEventListener(this, nameof(onClickButtonOK));
        simpleDialogPopup.buttonCancel!.AddEventListener(this, nameof(onClickButtonClose));
    }

    public int m_videoAdsLeft { get; }

    public void onClickButtonOK(BVXButton button)
    {
        ZuvorAnalytic.GetInstance()?.ShowVideoDailyRewardAds(3);
        AttributionController.Instance.AFPlayVideoAds();
        simpleDialogPopup.Dismiss();
        // The task runs on GameState, not on this popup, which has just been dismissed.
        GameState.Instance.StartTask(GameState.Instance.startVideoAds());
    }

    public void onClickButtonClose(BVXButton button) => simpleDialogPopup.Dismiss();
}
